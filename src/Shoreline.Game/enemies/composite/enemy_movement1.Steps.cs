/*
 * Holds the steps that enemy_movement1.Update runs one after another in each frame of a living
 * soldier. Each step tests the shared flags and returns when it is not its turn, so the flags
 * together form the state machine: wander and look around, arrive at a firing position, then fire
 * from cover or step out from a pillar. Animator tags confirm each change, since a flag such as
 * seeing_around or crouching is set only once the tagged state is really playing. Fifteen counts
 * at a position lead to a request for another one.
 */
namespace Shoreline.Game.Enemies;

public sealed partial class enemy_movement1
{
    // at a wander position: halt and play the next look-around
    private void wander_arrival()
    {
        // Lets every fifth call through: the first four only raise the counter.
        if (++counter < test_every) return;
        counter = 0;
        if (target_transform == null || seeing_around || firing_mode_activated) return;
        if (distance_to(target_point_wand) >= arrival_distance) return;
        halt();
        var look = altering_look_here_there == 0 ? look_here_there_param : idle_look_param;
        set(look, true);
        // Until the look-around is really playing the flag stays false, so the step repeats every
        // fifth frame. Setting it early would make look_around_end take the look as finished.
        if (in_state_tagged(look_tag())) seeing_around = true;
    }

    private void look_around_end()
    {
        if (!seeing_around || in_state_tagged(look_tag())) return;
        seeing_around = false;
        set(altering_look_here_there == 0 ? look_here_there_param : idle_look_param, false);
        // Switched only after the parameter is cleared, because the parameter and the tag are both
        // chosen by this value. It goes 0, 1, 0, so the two look-arounds take turns.
        altering_look_here_there = 1 - altering_look_here_there;
        pos_dest?.get_random_position(this, recieve_pos_wand);
    }

    private string look_tag() => altering_look_here_there == 0 ? look_here_there_tag : idle_look_tag;

    // at a firing position: crouch behind cover or wait at a pillar; a new firing cycle starts here every time
    private void firing_arrival()
    {
        // Has its own counter, so wander tests do not shift its rhythm.
        if (++counter_firing_mode < test_every) return;
        counter_firing_mode = 0;
        if (target_transform_for_firing == null || crouching) return;
        if (distance_to(target_point_firing) >= arrival_distance) return;
        halt();
        set(after_fire_simple_run_param, false);
        set(scared_run_param, false);
        var properties = target_transform_for_firing.SceneObject.GetComponent<target_properties>();
        // a position without properties is taken as cover, so its soldier never stands there idle for good
        if (properties == null || properties.is_blocker)
        {
            set(crouch_param, true);
            set(one_frame_param, true);
            set(after_fire_simple_run_param, false);
        }
        if (properties != null && properties.is_pillar)
        {
            // Kept for pillar_step_out, which asks it for the place beside the pillar.
            target_pro_script = properties;
            set(crouch_param, false);
            set(idle_pillar_param, true);
            halt();
            if (in_state_tagged(idle_for_pillar_tag)) pillar_bool = true;
        }
        // Marks a firing cycle as under way. It also stops this step from running again until
        // cover_firing_count sees the stand end.
        if (in_state_tagged(firing_stand_tag)) crouching = true;
    }

    // only the first pillar of a soldier's life leads to a step-out
    private void pillar_step_out()
    {
        if (!pillar_bool || one_time || navmesh == null) return;
        rec_pos_pillar = target_pro_script?.get_pillar_new_destination();
        navmesh.ResetPath();
        if (rec_pos_pillar != null) navmesh.SetDestination(rec_pos_pillar.Position);
        navmesh.Resume();
        set(idle_pillar_param, false);
        set(after_pillar_run_param, true);
        // Set once and not cleared by any step, which is what limits the step-out to a single
        // time.
        one_time = true;
    }

    private void pillar_firing_start()
    {
        if (!pillar_bool) return;
        if (++counter_pillar < test_every) return;
        counter_pillar = 0;
        // A wider limit than at a firing position: within 2 units of the side point counts as
        // arrived.
        if (rec_pos_pillar == null || distance_to(rec_pos_pillar.Position) >= pillar_side_distance) return;
        face_player();
        halt();
        set(after_pillar_run_param, false);
        set(start_fire_for_pillar_param, true);
        set(one_frame_param, true);
        // Counting may begin only after the firing stand has been seen, otherwise the time before
        // it would count too.
        if (in_state_tagged(firing_stand_tag)) pillar_check = true;
    }

    private void pillar_firing_count()
    {
        // Adds one for a frame in which the animator is outside the firing stand, once that stand
        // has been reached.
        if (pillar_bool && pillar_check && !in_state_tagged(firing_stand_tag))
        {
            look_once_at_player();
            fifteen_times_pillar++;
            set(crouch_param, false);
        }
        if (fifteen_times_pillar < cycles_per_position) return;
        run_on();
        pillar_bool = false;
        // Flags and count are reset before the request, so the next position starts from zero.
        fifteen_times_pillar = 0;
        firing_table()?.get_random_position_for_firing(this, recieve_pos_firing);
    }

    private void cover_firing_count()
    {
        if (crouching && !in_state_tagged(firing_stand_tag))
        {
            look_once_at_player();
            // Clearing the flag makes one stand count once. The soldier is still at its point, so
            // firing_arrival starts the next cycle; when the count goes from 14 to 15, it moves on
            // instead.
            crouching = false;
            fifteen_times++;
            set(crouch_param, false);
        }
        if (fifteen_times < cycles_per_position) return;
        run_on();
        crouching = false;
        fifteen_times = 0;
        firing_table()?.get_random_position_for_firing(this, recieve_pos_firing);
    }

    private void look_once_at_player()
    {
        // Turns once per alarm: start_firing sets the flag again.
        if (!firsttime_look_towards_player_bool) return;
        face_player();
        firsttime_look_towards_player_bool = false;
    }

    private void run_on()
    {
        set(one_frame_param, false);
        set(start_fire_for_pillar_param, false);
        set(after_fire_simple_run_param, true);
        // Only animation and speed change here; the new destination comes later through
        // move_firing_positions.
        if (navmesh != null) navmesh.Speed = run_on_speed;
    }
}
