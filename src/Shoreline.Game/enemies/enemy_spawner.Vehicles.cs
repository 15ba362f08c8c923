using Shoreline.Engine.Scenes;
using System.Numerics;

namespace Shoreline.Game.Enemies;

// helicopters and humvees sent after the waves; a missing template still counts as sent
public sealed partial class enemy_spawner
{
    private const float heli_interval = 12f;
    private const float humvee_interval = 10f;

    /// <summary>Schedules every helicopter of the level, 12 s apart.</summary>
    public void invoke_heli()
    {
        for (var i = 1; i <= number_of_helis[level_no]; i++) Invoke(Messages.make_heli, heli_interval * i);
    }

    /// <summary>Draws the next humvee spawn point and schedules every humvee of the level, 10 s apart.</summary>
    public void invoke_humvees()
    {
        humvee_rand_pos = Random.Range(0, max_humvee_start_pos);
        if (number_of_humvees[level_no] <= 0) return;
        for (var i = 1; i <= number_of_humvees[level_no]; i++) Invoke(Messages.make_humvee, humvee_interval * i);
    }

    /// <summary>Creates one helicopter at the next helicopter spawn point and tells it the point's index.</summary>
    [Message(Messages.make_heli)]
    public void make_heli()
    {
        if (heli_prefab == null || max_heli_start_pos == 0) return;
        var point = heli_start_pos!.trasn[ran_heli_start_pos];
        if (point != null)
        {
            var heli = Instantiate(heli_prefab, point.Position, Quaternion.Identity);
            heli.SendMessage(Messages.my_spawn_id, ran_heli_start_pos);
        }
        ran_heli_start_pos = (ran_heli_start_pos + 1) % max_heli_start_pos;
    }

    /// <summary>Creates one humvee at the next humvee spawn point and tells it the point's index.</summary>
    [Message(Messages.make_humvee)]
    public void make_humvee()
    {
        if (humvee_prefab == null || max_humvee_start_pos == 0) return;
        var point = start_pos_script!.trasn[humvee_rand_pos];
        if (point != null)
        {
            var humvee = Instantiate(humvee_prefab, point.Position, Quaternion.Identity);
            humvee.SendMessage(Messages.set_spawn_id, humvee_rand_pos);
        }
        humvee_rand_pos = (humvee_rand_pos + 1) % max_humvee_start_pos;
    }

    private void send_heli()
    {
        make_heli();
        heli_generated++;
    }

    private void send_humvee()
    {
        make_humvee();
        humvee_generated++;
    }
}
