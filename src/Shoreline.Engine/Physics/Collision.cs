using System.Numerics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Physics;

/// <summary>A solid contact between two colliders, as the colliding component sees it.</summary>
public sealed class Collision
{
    public Collision(Collider collider, Vector3 point = default, Vector3 normal = default, Vector3 relativeVelocity = default)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        RelativeVelocity = relativeVelocity;
    }

    /// <summary>The other collider.</summary>
    public Collider Collider { get; }
    public SceneObject SceneObject => Collider.SceneObject;
    public Transform Transform => Collider.Transform;
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>Where the two touched, on the other collider's surface.</summary>
    public Vector3 Point { get; }

    /// <summary>Points away from the other collider, towards the receiver.</summary>
    public Vector3 Normal { get; }

    /// <summary>The receiver's velocity relative to the other at the moment they met.</summary>
    public Vector3 RelativeVelocity { get; }
}
