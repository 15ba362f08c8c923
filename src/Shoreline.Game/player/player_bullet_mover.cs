/*
 * Moves toward target each frame and destroys the object on arrival, on touching an enemy or when
 * its life runs out, whichever comes first; target has to be set before Start, where a zero vector
 * counts as none.
 */
using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player;

/// <summary>A player projectile that flies to a fixed point and damages the enemy it touches on the way.</summary>
public sealed class player_bullet_mover : Component
{
    private const float speed = 200f;
    private const float life = 2f;
    private const int hit_strength = 2;

    public Vector3 target;

    protected override void Start()
    {
        if (target == Vector3.Zero) Destroy(SceneObject);
        // At 200 units a second for 2 seconds, a target beyond about 400 units is not reached.
        Destroy(SceneObject, life);
    }

    protected override void Update()
    {
        if (Transform.Position == target)
        {
            Destroy(SceneObject);
            return;
        }
        Transform.Position = Motion.MoveTowards(Transform.Position, target, speed * Time.DeltaTime);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != GameTags.Enemy) return;
        other.SendMessage(Messages.damage, hit_strength);
        Destroy(SceneObject);
    }
}
