using Shoreline.Game.Player.Health;
using System.Numerics;
using Shoreline.Engine.Cameras;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Session;
using Shoreline.Game.Player;

namespace Shoreline.Game.Enemies.Boats;

/// <summary>
/// A boat's rocket: flies straight to the point its boat chose at 150 units a second. It hurts the player it passes
/// through, bursts on the base, and on arrival shakes the view and now and then hurts the player.
/// </summary>
public sealed class RocketMover : Component
{
    private const float Speed = 150f;
    private const float ShellDamage = 10f;
    private const float ArrivalDamage = 6f;

    public Vector3 Target;
    public float Damage = 2f;
    public bool IsRocket;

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
        if (!IsRocket) Damage = ShellDamage;
    }

    protected override void Update()
    {
        if (Target == Vector3.Zero) return;
        if (Transform.Position != Target)
        {
            Transform.Position = Motion.MoveTowards(Transform.Position, Target, Speed * Time.DeltaTime);
            return;
        }
        if (IsRocket) Arrive();
        Destroy(SceneObject);
    }

    private void Arrive()
    {
        var shake = FindWithTag(GameTags.MainCamera)?.GetComponent<CameraShake>();
        if (shake != null) shake.Enabled = true;
        var player = FindWithTag(GameTags.Player);
        if (Random.Range(1, 5) == 3 && player?.GetComponent<PlayerHealth>() != null)
            PlayerHits.Hurt(player, ArrivalDamage, DamageSource.Boats, _origin);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == GameTags.Player)
        {
            PlayerHits.Hurt(other.SceneObject, Damage, DamageSource.Boats, _origin);
        }
        else if (other.Tag == GameTags.Base && IsRocket)
        {
            SendMessage(Messages.ShowExplosion);
            SendMessage(Messages.Active);
        }
    }

    private void FaceTarget()
    {
        if (Target != Transform.Position) Transform.LookAt(Target);
    }
}
