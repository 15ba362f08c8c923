using System.Numerics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies.Vehicles;

/// <summary>Turns a rotor about one of its own axes; it stops with the clock, as everything does behind the pause panel.</summary>
public sealed class RotorSpin : Component
{
    /// <summary>The local axis the rotor turns about.</summary>
    public Vector3 Axis = Vector3.UnitY;

    /// <summary>Degrees per scaled second.</summary>
    public float Speed = 1080f;

    protected override void Update() => Transform.Rotate(Axis * (Speed * Time.DeltaTime));
}
