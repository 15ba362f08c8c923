/*
 * Flies in a straight line to Target and removes itself on arrival, on touching an enemy or when
 * its life runs out.
 */
using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player;

/// <summary>A player projectile that flies to a fixed point and damages the enemy it touches on the way.</summary>
public sealed class PlayerBulletMover : Component
{
    private const float Speed = 200f;
    private const float Life = 2f;
    private const int HitStrength = 2;

    public Vector3 Target;

    protected override void Start()
    {
        // Zero counts as no target, so Target must be set before Start runs.
        if (Target == Vector3.Zero) Destroy(SceneObject);
        // At 200 units a second, 2 seconds limit the flight to about 400 units.
        Destroy(SceneObject, Life);
    }

    protected override void Update()
    {
        if (Transform.Position == Target)
        {
            Destroy(SceneObject);
            return;
        }
        Transform.Position = Motion.MoveTowards(Transform.Position, Target, Speed * Time.DeltaTime);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Other colliders are ignored, and the flight goes on.
        if (other.Tag != GameTags.Enemy) return;
        other.SendMessage(Messages.Damage, HitStrength);
        Destroy(SceneObject);
    }
}
