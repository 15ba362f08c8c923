using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Core;

namespace Shoreline.Game.Enemies;

/// <summary>
/// The projectile of soldiers and vehicle guns: flies straight to the point its shooter chose, hurts the player or
/// the base it touches on the way; a rocket explodes on the player or at its target.
/// </summary>
public sealed class enemy_bullet_mover : Component
{
    private const float speed = 150f;
    private const float rocket_arrival_damage = 5f;

    public Vector3 target;
    public float damage = 2f;
    public bool is_rocket;

    protected override void Awake() => face_target();

    protected override void Start()
    {
        face_target();
        if (!is_rocket) damage = Math.Clamp(GameManager.level_no / 2, 2, 5);
    }

    protected override void Update()
    {
        if (target == Vector3.Zero) return;
        if (Transform.Position != target)
        {
            Transform.Position = Motion.MoveTowards(Transform.Position, target, speed * Time.DeltaTime);
            return;
        }
        if (is_rocket)
        {
            SendMessage(Messages.show_explosion);
            var player = FindWithTag(GameTags.Player);
            if (Random.Range(1, 5) == 3 && player != null) player.SendMessage(Messages.make_damage, rocket_arrival_damage);
        }
        Destroy(SceneObject);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == GameTags.Player)
        {
            other.SendMessage(Messages.make_damage, damage);
            if (!is_rocket) return;
            SendMessage(Messages.show_explosion);
            SendMessage(Messages.Active);
        }
        else if (other.Tag == GameTags.@base)
        {
            FindWithTag(GameTags.Player)?.SendMessage(Messages.MakeBaseDamage, damage);
        }
    }

    private void face_target()
    {
        if (target != Transform.Position) Transform.LookAt(target);
    }
}
