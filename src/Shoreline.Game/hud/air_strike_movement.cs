/*
 * Flies a straight line through the player's position, which is read once in Start, so later
 * movement does not shift the path. Start fixes both ends and schedules make_runable; after that
 * Update moves the plane, and its first moving frame also starts destroy_enemies, so flight and
 * kills run side by side. The object's removal is scheduled even when no player was found.
 */
using System.Collections;
using System.Numerics;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.Timing;

namespace Shoreline.Game.Hud;

/// <summary>
/// The air-strike plane: it lines up on the player, waits a moment, then sweeps across the battlefield, and while it
/// flies every soldier dies, every boat goes down and every other enemy takes lethal damage, one after another.
/// </summary>
public sealed class air_strike_movement : Component
{
    public const float lead_in = 50f;
    public const float run_out = 150f;
    public const float speed = 120f;
    public const float start_delay = 1.5f;
    public const float lifetime = 8f;
    public const float strike_gap = 0.1f;
    public const int lethal_damage = 1000;

    public SceneObject? player_trans;
    public Vector3 start_pos;
    public Vector3 final_pos;
    public bool can_move;
    public bool call_destruction;

    protected override void Start()
    {
        player_trans = FindWithTag(GameTags.Player);
        if (player_trans != null)
        {
            // With v = (0, 0, 1) and the player at the origin, the path runs from z = -50 to z =
            // 150: 200 units at 120 a second, about 1.7 s.
            var v = Transform.InverseTransformDirection(Vector3.UnitZ);
            var p = player_trans.Transform.Position;
            start_pos = p - lead_in * v;
            final_pos = p + run_out * v;
            Transform.Position = start_pos;
            Transform.LookAt(p);
            FindWithTag(GameTags.interactive_sound)?.SendMessage(Messages.play_request_air_support);
            Invoke(Messages.make_runable, start_delay);
        }
        else
        {
            Log.Write("Player not found");
        }
        Destroy(SceneObject, lifetime);
    }

    [Message(Messages.make_runable)]
    public void make_runable() => can_move = true;

    protected override void Update()
    {
        if (!can_move || player_trans == null) return;
        Transform.Position = move_towards(Transform.Position, final_pos, speed * Time.DeltaTime);
        if (call_destruction) return;
        call_destruction = true;
        StartCoroutine(destroy_enemies());
    }

    /// <summary>
    /// Soldiers and boats are listed before the first wait and may die before their turn, hence the
    /// IsDestroyed checks. The Enemy tag is searched only after those waits, and its objects are
    /// struck without a gap.
    /// </summary>
    private IEnumerator destroy_enemies()
    {
        var soldiers = FindAllWithTag(GameTags.enemy_soldier);
        var boats = FindAllWithTag(GameTags.enemy_boat);
        foreach (var soldier in soldiers)
        {
            if (!soldier.IsDestroyed) soldier.SendMessage(Messages.die_with_air_strike);
            yield return new WaitForSeconds(strike_gap);
        }
        foreach (var boat in boats)
        {
            if (!boat.IsDestroyed) boat.SendMessage(Messages.Do_Destroy);
            yield return new WaitForSeconds(strike_gap);
        }
        foreach (var enemy in FindAllWithTag(GameTags.Enemy)) enemy.SendMessage(Messages.damage, lethal_damage);
    }

    /// <summary>
    /// A gap no longer than step ends exactly on the target, so the plane cannot overshoot: with a
    /// step of 2, a remaining 1.5 is closed at once.
    /// </summary>
    private static Vector3 move_towards(Vector3 from, Vector3 to, float step)
    {
        var gap = to - from;
        var distance = gap.Length();
        return distance <= step || distance < 1e-6f ? to : from + gap / distance * step;
    }
}
