/*
 * Takes the hit point and the target by message, flies to the point, then damages the target and
 * destroys itself. Damage follows from arrival, not from a collision, so set_final_target has to
 * come before the first Update.
 */
using System.Numerics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player;

/// <summary>A plain bullet that answers the golden bullet's set-up messages and flies straight to the hit point.</summary>
public sealed class simple_bullet_mover : Component
{
    private const string target_tag = "enemy";

    public float speed_of_bullet = 1000f;
    public float bullet_damage_value = 10f;
    public Vector3 final_target;
    public SceneObject? final_gb;

    [Message(Messages.set_final_target)]
    public void set_final_target(Vector3 point)
    {
        final_target = point;
        Transform.LookAt(point);
    }

    [Message(Messages.set_final_gb)]
    public void set_final_gb(SceneObject? target)
    {
        if (target != null) final_gb = target;
    }

    protected override void Update()
    {
        if (Time.TimeScale <= 0f) return;
        Transform.Position = Motion.MoveTowards(Transform.Position, final_target, speed_of_bullet * Time.DeltaTime);
        // MoveTowards ends exactly on the point without overshooting, so plain inequality is
        // enough to detect arrival.
        if (Transform.Position != final_target) return;
        // A target destroyed during the flight takes no damage, but the bullet still ends.
        if (final_gb != null && !final_gb.IsDestroyed && final_gb.CompareTag(target_tag))
            final_gb.SendMessage(Messages.damage_is, bullet_manager.Instance.bullet_damage_capacity);
        Destroy(SceneObject);
    }
}
