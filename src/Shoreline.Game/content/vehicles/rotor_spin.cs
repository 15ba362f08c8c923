using System.Numerics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Content.Vehicles;

/// <summary>Turns a rotor about one of its own axes; it stops with the clock, as everything does behind the pause panel.</summary>
public sealed class rotor_spin : Component
{
    /// <summary>The local axis the rotor turns about.</summary>
    public Vector3 axis = Vector3.UnitY;

    /// <summary>Degrees per scaled second.</summary>
    public float speed = 1080f;

    protected override void Update() => Transform.Rotate(axis * (speed * Time.DeltaTime));
}
