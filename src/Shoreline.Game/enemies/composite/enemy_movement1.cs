/*
 * Moves a soldier through two modes that share one agent and one animator. Start gathers the
 * components and asks position_distributor for a wander position, which arrives in
 * set_next_firing_pos; start_firing ends wandering for good and asks the dest_positions table
 * instead, which answers through set_next_firing_pos_for_firing. Positions arrive by callback,
 * possibly some frames after the request, and a firing move begins only after a further short
 * delay. Update runs the steps in a fixed order and shuts the soldier down once enemy_damage
 * reports it dead.
 */
using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Navigation;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies;

/// <summary>
/// The patrol-and-cover soldier: before the alarm it walks from wander position to wander position and looks around
/// at each; after it, it runs from firing position to firing position and fires from cover or beside a pillar.
/// </summary>
public sealed partial class enemy_movement1 : Component
{
    public const string scared_run_param = "scared_run";
    public const string look_here_there_param = "look_here_there";
    public const string idle_look_param = "idle_look";
    public const string look_here_there_tag = "look_here_there_tag";
    public const string idle_look_tag = "idle_look_tag";
    public const string after_fire_simple_run_param = "after_fire_simple_run";
    public const string crouch_param = "crouch";
    public const string one_frame_param = "one_frame";
    public const string idle_pillar_param = "idle_pillar";
    public const string after_pillar_run_param = "after_pillar_run";
    public const string start_fire_for_pillar_param = "start_fire_for_pillar";
    public const string firing_stand_tag = "firing_stand_tag";
    public const string idle_for_pillar_tag = "idle_for_pillar";
    public const string hit_tag = "hit_tag";

    /// <summary>
    /// Shared by the three step counters, so each kind of arrival is tested on every fifth call of
    /// its step.
    /// </summary>
    private const int test_every = 5;
    private const float arrival_distance = 1f;
    private const float pillar_side_distance = 2f;
    private const int cycles_per_position = 15;
    private const float run_on_speed = 4f;
    private const float move_delay = 0.1f;

    public Animator? anim;
    public Transform? player_look_pos;
    public position_distributor? pos_dest;
    public dest_positions? dest_positions_script;
    public enemy_damage? en_dam;
    /// <summary>
    /// The destination as it was when the move was ordered. Arrival is measured against this copy,
    /// so a transform that moves later does not shift the goal.
    /// </summary>
    public Vector3 target_point_wand;
    public Vector3 target_point_firing;
    public NavAgent? navmesh;
    /// <summary>
    /// Index held in the wander table, -1 for none. It is passed along with the next request so
    /// that the table knows which hold is being given up.
    /// </summary>
    public int recieve_pos_wand = -1;
    public int recieve_pos_firing = -1;
    /// <summary>
    /// Set by the alarm and never cleared in this class, so move_next_target refuses wander moves
    /// from then on.
    /// </summary>
    public bool stop_next_pos;
    public int counter;
    public int counter_firing_mode;
    public int counter_pillar;
    public bool seeing_around;
    public bool is_soldier_dead;
    /// <summary>
    /// Reads the other way round from its name: true means that no alarm has been taken yet, and
    /// the first one sets it to false.
    /// </summary>
    public bool is_firing_mode_already_on = true;
    public bool crouching;
    public int fifteen_times;
    public bool firing_mode_activated;
    /// <summary>
    /// Only 0 or 1: which of the two look-arounds is played next.
    /// </summary>
    public int altering_look_here_there;
    public Transform? target_transform;
    public Transform? target_transform_for_firing;
    public bool pillar_bool;
    public target_properties? target_pro_script;
    public int fifteen_times_pillar;
    public bool one_time;
    public bool pillar_check;
    /// <summary>
    /// The place beside the pillar, kept so that pillar_firing_start can measure the distance to
    /// it.
    /// </summary>
    public Transform? rec_pos_pillar;
    public bool firsttime_look_towards_player_bool = true;

    /// <summary>The component has run its first frame: its animator is known.</summary>
    public bool has_started => anim != null;

    protected override void Start()
    {
        Log.Write(SceneObject.Name);
        // This field also answers has_started, so without an animator the soldier goes on ignoring
        // alarms.
        anim = GetComponentInChildren<Animator>();
        navmesh = GetComponent<NavAgent>();
        en_dam = GetComponent<enemy_damage>();
        pos_dest = FindWithTag(GameTags.dest_wand)?.GetComponent<position_distributor>();
        player_look_pos = FindWithTag(GameTags.Player)?.Transform;
        dest_positions_script = firing_table();
        // Comes last because the answer may arrive within this call, and it needs the agent found
        // above.
        pos_dest?.get_random_position(this, recieve_pos_wand);
    }

    protected override void Update()
    {
        if (en_dam != null && en_dam.is_dead)
        {
            if (is_soldier_dead) return;
            // Must be set before the call below, which removes the agent only when this flag is
            // true. It also makes later frames return at once.
            is_soldier_dead = true;
            stop_nav_mesh();
            return;
        }
        // Order matters: a pillar confirmed in firing_arrival is left by pillar_step_out in the
        // same frame, and the counting steps come last so that they see the flags set before them.
        wander_arrival();
        look_around_end();
        firing_arrival();
        pillar_step_out();
        pillar_firing_start();
        pillar_firing_count();
        cover_firing_count();
    }

    /// <summary>A wander position from the table; ignored once alarmed, though the hold it was given is kept.</summary>
    public void set_next_firing_pos(Transform? position, int index)
    {
        recieve_pos_wand = index;
        if (firing_mode_activated) return;
        target_transform = position;
        move_next_target();
    }

    public void move_next_target()
    {
        // A refused move leaves target_point_wand as it was, so arrival is still judged by the
        // last order carried out.
        if (stop_next_pos || target_transform == null || navmesh == null) return;
        navmesh.SetDestination(target_transform.Position);
        navmesh.Resume();
        target_point_wand = target_transform.Position;
    }

    /// <summary>The alarm: stop wandering and, the first time, ask for a firing position.</summary>
    [Message(Messages.start_firing)]
    public void start_firing()
    {
        // An alarm before Start is dropped, not kept for later.
        if (!has_started) return;
        set(after_fire_simple_run_param, false);
        set(look_here_there_param, false);
        set(idle_look_param, false);
        set(scared_run_param, true);
        // Each alarm allows one more turn towards the player, even when no new position is
        // requested.
        firsttime_look_towards_player_bool = true;
        firing_mode_activated = true;
        stop_next_pos = true;
        // A repeated alarm stops here: its animator flags are set again, but the soldier keeps the
        // position it has or is waiting for.
        if (!is_firing_mode_already_on) return;
        is_firing_mode_already_on = false;
        firing_table()?.get_random_position_for_firing(this, recieve_pos_firing);
    }

    public void set_next_firing_pos_for_firing(Transform? position, int index)
    {
        target_transform_for_firing = position;
        recieve_pos_firing = index;
        // The goal is known now, but target_point_firing changes only when the delayed call runs;
        // until then distances are measured to the previous point.
        Invoke(Messages.move_firing_positions, move_delay);
    }

    [Message(Messages.move_firing_positions)]
    public void move_firing_positions()
    {
        if (firing_mode_activated) set(scared_run_param, true);
        set(crouch_param, false);
        if (target_transform_for_firing == null || navmesh == null) return;
        navmesh.SetDestination(target_transform_for_firing.Position);
        // Drops a firing cycle left open at the old position; otherwise leaving the stand would
        // count as a finished cycle at the new one.
        crouching = false;
        navmesh.Resume();
        target_point_firing = target_transform_for_firing.Position;
    }

    /// <summary>The golden bullet: the soldier halts where it is until its next move order.</summary>
    [Message(Messages.golden_shot_stop_navmesh_agent)]
    public void golden_shot_stop_navmesh_agent()
    {
        navmesh?.ResetPath();
        navmesh?.Stop();
    }

    public void stop_nav_mesh()
    {
        // Without a path there is nothing to stop, and the method ends before the removal below,
        // even for a dead soldier.
        if (navmesh == null || !navmesh.HasPath) return;
        navmesh.Stop();
        navmesh.ResetPath();
        // For a living soldier this is only a halt. For a dead one the agent is destroyed and the
        // component disabled, which ends its Update.
        if (!is_soldier_dead) return;
        navmesh.Enabled = false;
        Destroy(navmesh);
        Enabled = false;
    }

    /// <summary>
    /// Looks the table up on first use and keeps it. While none has been found, each call searches
    /// again, so a table that appears later is still picked up.
    /// </summary>
    private dest_positions? firing_table() =>
        dest_positions_script ??= FindWithTag(GameTags.dest_pos)?.GetComponent<dest_positions>();

    private void set(string parameter, bool value) => anim?.SetBool(parameter, value);

    /// <summary>
    /// False when there is no animator, which a caller waiting for a state to end reads as ended.
    /// </summary>
    private bool in_state_tagged(string tag) => anim != null && anim.GetCurrentAnimatorStateInfo(0).IsTag(tag);

    private float distance_to(Vector3 point) => Vector3.Distance(Transform.Position, point);

    private void halt()
    {
        navmesh?.ResetPath();
        // The path is cleared as well, so a later Resume alone does not send the soldier back to
        // the old goal.
        navmesh?.Stop();
    }

    // turns about the vertical axis only
    private void face_player()
    {
        if (player_look_pos == null) return;
        var p = player_look_pos.Position;
        var flat = new Vector3(p.X, Transform.Position.Y, p.Z);
        if (flat != Transform.Position) Transform.LookAt(flat);
    }
}
