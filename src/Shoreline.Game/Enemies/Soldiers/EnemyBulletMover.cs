using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Player.Health;

namespace Shoreline.Game.Enemies.Soldiers;

/// <summary>
/// The projectile of soldiers and vehicle guns: flies straight to the point its shooter chose, hurts the player or
/// the base it touches on the way; a rocket explodes on the player or at its target.
/// </summary>
public sealed class EnemyBulletMover : Component
{
    private const float Speed = 150f;
    private const float RocketArrivalDamage = 5f;

    public Vector3 Target;
    public float Damage = 2f;
    public bool IsRocket;
    /// <summary>Who fired it, for the debrief: a soldier unless a vehicle's gun says otherwise.</summary>
    public DamageSource Source = DamageSource.Soldiers;

    // where it was fired from, for the player's damage-direction wedge
    private Vector3 _origin;

    protected override void Awake()
    {
        _origin = Transform.Position;
        FaceTarget();
    }

    protected override void Start()
    {
        FaceTarget();
        if (!IsRocket) Damage = Math.Clamp(World.Session.Mission.LevelNo / 2, 2, 5);
        // the shooter's flash where the bullet leaves the muzzle
        if (!IsRocket && Target != Vector3.Zero) VisualEffects.Of(World).MuzzleFlash(Transform.Position, Target - Transform.Position, 0.7f);
    }

    protected override void Update()
    {
        if (Target == Vector3.Zero) return;
        if (Transform.Position != Target)
        {
            Transform.Position = Motion.MoveTowards(Transform.Position, Target, Speed * Time.DeltaTime);
            return;
        }
        if (IsRocket)
        {
            SendMessage(Messages.ShowExplosion);
            var player = FindWithTag(GameTags.Player);
            if (Random.Range(1, 5) == 3 && player != null) PlayerHits.Hurt(player, RocketArrivalDamage, Source, _origin);
        }
        Destroy(SceneObject);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == GameTags.Player)
        {
            PlayerHits.Hurt(other.SceneObject, Damage, Source, _origin);
            if (!IsRocket) return;
            SendMessage(Messages.ShowExplosion);
            SendMessage(Messages.Active);
        }
        else if (other.Tag == GameTags.Base)
        {
            if (FindWithTag(GameTags.Player) is { } player) PlayerHits.HurtBase(player, Damage, Source);
        }
    }

    private void FaceTarget()
    {
        if (Target != Transform.Position) Transform.LookAt(Target);
    }
}
