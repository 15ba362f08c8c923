using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player;

/// <summary>Spins a machine gun's barrel cluster about its own forward axis; the gun sets the speed.</summary>
public sealed class barrel_spinner : Component
{
    /// <summary>Degrees per scaled second.</summary>
    public float speed;

    protected override void Update()
    {
        if (speed != 0f) Transform.Rotate(new System.Numerics.Vector3(0f, 0f, speed * Time.DeltaTime));
    }
}
