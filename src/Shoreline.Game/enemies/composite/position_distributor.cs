using System.Collections;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies;

/// <summary>
/// The wander table and the attack table (a copy of the firing table): positions that soldiers hold while they head
/// for or stand at one, so that no two soldiers use the same spot.
/// </summary>
public sealed class position_distributor : Component
{
    private const int tries_at_once = 4;

    public Transform?[] wandering_pos = [];
    public bool[] pos_free_lock_wand = [];
    public int counter_wand;
    public Transform?[] attacking_positions = [];
    public bool[] attacking_free_poses = [];
    public int counter_attack_pos;
    public int counter;

    private bool tables_made;

    protected override void Start() => ensure_tables();

    /// <summary>Gives an <c>enemy_movement1</c> a free wander position other than the one it holds; when none is free it waits, one try a frame.</summary>
    public void get_random_position(enemy_movement1 mover, int held)
    {
        ensure_tables();
        if (wandering_pos.Length == 0) return;
        if (held_draw.try_draw_free(pos_free_lock_wand, Random, out var drawn)) give_wander(mover, held, drawn);
        else StartCoroutine(wait_for_wander(mover, held));
    }

    /// <summary>Offers an <c>enemy_movement2</c> a random wander position, held or not; its own hold is freed first.</summary>
    public void get_random_pos_2(enemy_movement2 mover, int held)
    {
        ensure_tables();
        if (wandering_pos.Length == 0) return;
        var drawn = Random.Range(0, wandering_pos.Length);
        if (held >= 0 && held < pos_free_lock_wand.Length) pos_free_lock_wand[held] = false;
        counter_wand = drawn;
        mover.next_pos_is(wandering_pos[drawn], drawn);
    }

    /// <summary>Gives an attacker a free attack position: up to four draws at once, then one a frame from <c>give_position</c>.</summary>
    public void get_random_attacking_pos_2(enemy_attacking_1 attacker, int held)
    {
        ensure_tables();
        if (attacking_positions.Length == 0) return;
        counter = 1;
        counter_attack_pos = Random.Range(0, attacking_positions.Length);
        while (true)
        {
            if (counter > tries_at_once)
            {
                StartCoroutine(give_position(attacker, held));
                return;
            }
            if (!attacking_free_poses[counter_attack_pos])
            {
                give_attack(attacker, held, counter_attack_pos);
                return;
            }
            counter++;
            counter_attack_pos = Random.Range(0, attacking_positions.Length);
        }
    }

    public void release_wand_pos(int index)
    {
        if (index >= 0 && index < pos_free_lock_wand.Length) pos_free_lock_wand[index] = false;
    }

    public void release_attacking_pos(int index)
    {
        if (index >= 0 && index < attacking_free_poses.Length) attacking_free_poses[index] = false;
    }

    private IEnumerator give_position(enemy_attacking_1 attacker, int held)
    {
        while (true)
        {
            yield return null;
            counter_attack_pos = Random.Range(0, attacking_positions.Length);
            if (attacking_free_poses[counter_attack_pos]) continue;
            give_attack(attacker, held, counter_attack_pos);
            yield break;
        }
    }

    private IEnumerator wait_for_wander(enemy_movement1 mover, int held)
    {
        while (true)
        {
            yield return null;
            var drawn = Random.Range(0, wandering_pos.Length);
            if (pos_free_lock_wand[drawn]) continue;
            give_wander(mover, held, drawn);
            yield break;
        }
    }

    // a soldier removed while it waited takes nothing
    private void give_wander(enemy_movement1 mover, int held, int drawn)
    {
        if (mover.IsDestroyed) return;
        held_draw.take(pos_free_lock_wand, held, drawn);
        counter_wand = drawn;
        mover.set_next_firing_pos(wandering_pos[drawn], drawn);
    }

    private void give_attack(enemy_attacking_1 attacker, int held, int drawn)
    {
        if (attacker.IsDestroyed) return;
        held_draw.take(attacking_free_poses, held, drawn);
        attacker.next_pos_is(attacking_positions[drawn], drawn);
    }

    // soldiers made in the same frame as the tables may ask before the tables' first frame
    private void ensure_tables()
    {
        if (tables_made) return;
        tables_made = true;
        pos_free_lock_wand = new bool[wandering_pos.Length];
        var firing = FindWithTag(GameTags.dest_pos)?.GetComponent<dest_positions>();
        attacking_positions = firing == null ? [] : [.. firing.dest_pos];
        attacking_free_poses = new bool[attacking_positions.Length];
    }
}
