namespace Shoreline.Engine.Physics;

/// <summary>A solid contact between two colliders, as the colliding component sees it.</summary>
public sealed class Collision
{
    public Collision(Collider collider) => Collider = collider;

    /// <summary>The other collider.</summary>
    public Collider Collider { get; }
}
