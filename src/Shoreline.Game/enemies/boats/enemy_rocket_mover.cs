using System.Numerics;
using Shoreline.Engine.Cameras;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Player;

namespace Shoreline.Game.Enemies;

/// <summary>
/// A boat's rocket: flies straight to the point its boat chose at 150 units a second. It hurts the player it passes
/// through, bursts on the base, and on arrival shakes the view and now and then hurts the player.
/// </summary>
public sealed class enemy_rocket_mover : Component
{
    private const float speed = 150f;
    private const float shell_damage = 10f;
    private const float arrival_damage = 6f;

    public Vector3 target;
    public float damage = 2f;
    public bool is_rocket;

    protected override void Awake() => face_target();

    protected override void Start()
    {
        face_target();
        if (!is_rocket) damage = shell_damage;
    }

    protected override void Update()
    {
        if (target == Vector3.Zero) return;
        if (Transform.Position != target)
        {
            Transform.Position = Motion.MoveTowards(Transform.Position, target, speed * Time.DeltaTime);
            return;
        }
        if (is_rocket) arrive();
        Destroy(SceneObject);
    }

    private void arrive()
    {
        var shake = FindWithTag(GameTags.MainCamera)?.GetComponent<CameraShake>();
        if (shake != null) shake.Enabled = true;
        var player = FindWithTag(GameTags.Player);
        if (Random.Range(1, 5) == 3 && player?.GetComponent<player_damage_controller>() != null)
            player.SendMessage(Messages.make_damage, arrival_damage);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == GameTags.Player)
        {
            other.SendMessage(Messages.make_damage, damage);
        }
        else if (other.Tag == GameTags.@base && is_rocket)
        {
            SendMessage(Messages.show_explosion);
            SendMessage(Messages.Active);
        }
    }

    private void face_target()
    {
        if (target != Transform.Position) Transform.LookAt(target);
    }
}
