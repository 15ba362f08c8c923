using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player.Rifle;

/// <summary>Spins a machine gun's barrel cluster about its own forward axis; the gun sets the speed.</summary>
public sealed class BarrelSpinner : Component
{
    /// <summary>Degrees per scaled second.</summary>
    public float Speed;

    protected override void Update()
    {
        if (Speed != 0f) Transform.Rotate(new System.Numerics.Vector3(0f, 0f, Speed * Time.DeltaTime));
    }
}
