using System.Collections;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies;

/// <summary>
/// The firing table (or the boats' patrol table): positions that a soldier holds while it heads for or stands at one.
/// </summary>
public sealed class dest_positions : Component
{
    public Transform?[] dest_pos = [];
    public bool[] pos_free_lock_fired = [];
    public int counter_fired;

    protected override void Start() => ensure_flags();

    /// <summary>Gives the soldier a free firing position other than the one it holds; when none is free it waits, one try a frame.</summary>
    public void get_random_position_for_firing(enemy_movement1 mover, int held)
    {
        ensure_flags();
        if (dest_pos.Length == 0) return;
        if (held_draw.try_draw_free(pos_free_lock_fired, Random, out var drawn)) give(mover, held, drawn);
        else StartCoroutine(wait_for_free(mover, held));
    }

    /// <summary>A random position, holding nothing; null for an empty table.</summary>
    public Transform? get_random_position() => dest_pos.Length == 0 ? null : dest_pos[Random.Range(0, dest_pos.Length)];

    private IEnumerator wait_for_free(enemy_movement1 mover, int held)
    {
        while (true)
        {
            yield return null;
            var drawn = Random.Range(0, dest_pos.Length);
            if (pos_free_lock_fired[drawn]) continue;
            give(mover, held, drawn);
            yield break;
        }
    }

    private void give(enemy_movement1 mover, int held, int drawn)
    {
        // a soldier removed while it waited takes nothing
        if (mover.IsDestroyed) return;
        held_draw.take(pos_free_lock_fired, held, drawn);
        counter_fired = drawn;
        mover.set_next_firing_pos_for_firing(dest_pos[drawn], drawn);
    }

    // soldiers made in the same frame as the table may ask before the table's first frame
    private void ensure_flags()
    {
        if (pos_free_lock_fired.Length != dest_pos.Length) pos_free_lock_fired = new bool[dest_pos.Length];
    }
}
