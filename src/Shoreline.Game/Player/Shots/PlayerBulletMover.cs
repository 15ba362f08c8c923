using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player.Shots;

/// <summary>
/// A player projectile that flies to a point and damages the enemy it touches on the way. A point on a moving
/// object is followed, so a shot that hit a flying helicopter still reaches it.
/// </summary>
public sealed class PlayerBulletMover : Component
{
    private const float Speed = 200f;
    private const float Life = 2f;
    private const int HitStrength = 2;

    public Vector3 Target;

    private Transform? _carrier;
    private Vector3 _localTarget;
    // contacts are found on physics steps: a bullet that arrived waits for one before it goes
    private bool _steppedAtTarget;
    private bool _spent;

    /// <summary>The shot's point on <paramref name="obj"/>, carried along as the object moves.</summary>
    public void FollowPointOn(Transform obj, Vector3 point)
    {
        _carrier = obj;
        _localTarget = obj.InverseTransformPoint(point);
        Target = point;
    }

    protected override void Start()
    {
        if (Target == Vector3.Zero) Destroy(SceneObject);
        Destroy(SceneObject, Life);
    }

    protected override void FixedUpdate()
    {
        if (Transform.Position == Target) _steppedAtTarget = true;
    }

    protected override void Update()
    {
        if (_carrier != null && !_carrier.SceneObject.IsDestroyed) Target = _carrier.TransformPoint(_localTarget);
        if (Transform.Position == Target)
        {
            if (_steppedAtTarget) Destroy(SceneObject);
            return;
        }
        _steppedAtTarget = false;
        Transform.Position = Motion.MoveTowards(Transform.Position, Target, Speed * Time.DeltaTime);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_spent || other.Tag != GameTags.Enemy) return;
        _spent = true;
        other.SendMessage(Messages.Damage, HitStrength);
        Destroy(SceneObject);
    }
}
