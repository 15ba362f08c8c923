/*
 * Runs a soldier through a loop of attack positions: run there, fire a series of shots, crouch,
 * ask for the next one. Start asks position_distributor for a position, next_pos_is receives it
 * and sets the agent moving, and Update tests for arrival and then begins the attack. From there
 * the animator sets the pace: wait_for names a state, Update watches it being entered and then
 * left, and state_ended chooses what follows. Only one state is awaited at a time, so a new
 * wait_for replaces the one before it. When enemy_movement2 is on the same soldier, it enables
 * this component as it hands over.
 */
using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Navigation;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Audio;
using Shoreline.Game.Player;

namespace Shoreline.Game.Enemies;

/// <summary>
/// The composite soldier's attack: runs from attack position to attack position, and at each one plays its shooting
/// state over and over, one bullet per play, then crouches and moves on.
/// </summary>
public sealed class enemy_attacking_1 : Component
{
    public const string hide_param = "hide";
    public const string attack_param = "attack";
    public const string shoot_param = "shoot";
    public const string running_param = "running";
    public const string being_hit_param = "being_hit";
    public const string rand_running_param = "rand_running";
    public const string shooting_state = "shooting_state";
    public const string crouch_state = "crouch_state";
    public const string hit_state = "hit_state";

    /// <summary>
    /// Arrival is tested on every fifth running frame, not on each one; counter holds the frames
    /// since the last test.
    /// </summary>
    private const int test_every = 5;
    private const float arrival_distance = 0.4f;
    private const int aimed_shot_every = 5;
    private const float hit_pulse = 0.2f;

    public SceneObject? animtor_obj;
    public Animator? anim_controller;
    public Template? bullet_prefab;
    public Transform? bullet_fire_pos;
    public Transform? cam_transform;
    /// <summary>
    /// Runs on from position to position without a reset, so the rhythm of aimed shots carries
    /// over: bullets 5, 10, 15 and so on go to the player.
    /// </summary>
    public int bullet_count;
    public NavAgent? agent;
    public position_distributor? pos_distributor;
    /// <summary>
    /// Index of the held attack position, -1 before the first. It goes back to the distributor with
    /// each request and on release.
    /// </summary>
    public int mover_pos_number = -1;
    public Transform? target_transform;
    public string[] states = [shooting_state, crouch_state, hit_state];
    public string current_state_name = "";
    public bool waiting_end_state;
    public bool wait_for_anim_start;
    public int counter;
    public bool is_running;
    public int shoot_counter;
    /// <summary>
    /// Drawn anew by start_attack on each arrival, so this starting value is replaced before any
    /// shot is counted.
    /// </summary>
    public int max_shooting_allowed = 5;
    public Transform? player_transform;
    /// <summary>
    /// Set by stop_movement. The first Update after the golden bullet has ended sees it and resumes
    /// the agent.
    /// </summary>
    public bool golden_bullet_start;
    public interactive_sound_player? sound_manager;

    protected override void Awake()
    {
        agent = GetComponent<NavAgent>();
        anim_controller ??= GetComponentInChildren<Animator>();
        pos_distributor = FindWithTag(GameTags.dest_wand)?.GetComponent<position_distributor>();
    }

    protected override void Start()
    {
        request_for_next_attacking_pos();
        player_transform = FindWithTag(GameTags.Player)?.Transform;
        cam_transform = Camera.Main(World)?.Transform;
        sound_manager = FindWithTag(GameTags.interactive_sound)?.GetComponent<interactive_sound_player>();
    }

    protected override void Update()
    {
        // Leaving here freezes the arrival counter and the animation wait together, so the soldier
        // carries on from the same step afterwards.
        if (golden_effect_controller.is_golden_bullet) return;
        if (golden_bullet_start)
        {
            golden_bullet_start = false;
            start_movement();
        }
        // The counter rises only while is_running holds, because && skips the increment otherwise.
        if (is_running && ++counter >= test_every)
        {
            counter = 0;
            if (target_transform != null && Vector3.Distance(Transform.Position, target_transform.Position) < arrival_distance)
            {
                agent?.ResetPath();
                is_running = false;
                start_attack();
            }
        }
        if (!waiting_end_state || anim_controller == null) return;
        var info = anim_controller.GetCurrentAnimatorStateInfo(0);
        // The wait has two halves. A parameter set now need not show in the current state yet, so
        // the state must first be seen to begin; without this half, the old state would pass for
        // the end of the new one.
        if (wait_for_anim_start)
        {
            if (!info.IsName(current_state_name)) return;
            wait_for_anim_start = false;
            // Firing on entry gives one bullet for each play, since wait_for_anim_start has just
            // been cleared and is set again only by the next wait_for.
            if (current_state_name == shooting_state) shoot();
        }
        else if (!info.IsName(current_state_name))
        {
            state_ended(current_state_name);
        }
    }

    /// <summary>
    /// Takes the offered position as it is: unlike enemy_movement2.next_pos_is, it neither tests
    /// nor sets a lock here.
    /// </summary>
    public void next_pos_is(Transform? position, int index)
    {
        target_transform = position;
        mover_pos_number = index;
        move_to_next_pos();
    }

    public void move_to_next_pos()
    {
        // Without an agent or a target no run begins, and is_running keeps its value.
        if (agent == null || target_transform == null) return;
        agent.Resume();
        agent.SetDestination(target_transform.Position);
        is_running = true;
        set(running_param, true);
        agent.Speed = Random.Range(3.5f, 4.5f);
        anim_controller?.SetFloat(rand_running_param, 0f);
    }

    /// <summary>A hit: while running the soldier stops for its hit state; while shooting it only flinches.</summary>
    public void play_hit_2()
    {
        if (!is_running)
        {
            set(being_hit_param, true);
            // The flinch is a short pulse of the parameter. The wait for the shooting state is
            // left untouched, so the series of shots goes on being counted.
            Invoke(Messages.make_hit_false, hit_pulse);
            return;
        }
        agent?.Stop();
        set(being_hit_param, true);
        // is_running stays true and the destination is not set again: when hit_state ends,
        // state_ended resumes the agent towards the same target.
        wait_for(hit_state);
    }

    [Message(Messages.make_hit_false)]
    public void make_hit_false() => set(being_hit_param, false);

    public void stop_movement()
    {
        if (agent != null)
        {
            // Zeroing the velocity as well keeps the agent from coasting on after the stop.
            agent.Velocity = Vector3.Zero;
            agent.Stop();
        }
        golden_bullet_start = true;
    }

    public void start_movement() => agent?.Resume();

    public void release_position() => pos_distributor?.release_attacking_pos(mover_pos_number);

    public void request_for_next_attacking_pos() => pos_distributor?.get_random_attacking_pos_2(this, mover_pos_number);

    private void start_attack()
    {
        is_running = false;
        // The whole-number draw leaves out its upper bound, as the index draws in dest_positions
        // also rely on, so this gives 5 to 14.
        max_shooting_allowed = Random.Range(5, 15);
        set(hide_param, true);
        set(attack_param, true);
        set(shoot_param, true);
        wait_for(shooting_state);
        face_player();
    }

    // one bullet per play of the shooting state: near the camera, every fifth one at the player
    private void shoot()
    {
        face_player();
        if (golden_effect_controller.is_golden_bullet || bullet_prefab == null || bullet_fire_pos == null) return;
        var bullet = Instantiate(bullet_prefab, bullet_fire_pos.Position, Quaternion.Identity);
        sound_manager?.play_bullet_sound();
        // Falls back from the camera to the player and then to the world origin, so a target
        // exists even when neither was found.
        var eye = cam_transform?.Position ?? player_transform?.Position ?? Vector3.Zero;
        // The sideways offset is a whole number, -2, -1, 0 or 1, while the height varies
        // continuously. Both follow the world axes, not the direction of view.
        var target = eye + new Vector3(Random.Range(-2, 2), Random.Range(-1.5f, 0.5f), 0f);
        bullet_count++;
        if (bullet_count % aimed_shot_every == 0 && player_transform != null) target = player_transform.Position;
        var mover = bullet.GetComponent<enemy_bullet_mover>();
        if (mover != null) mover.target = target;
    }

    private void state_ended(string state)
    {
        // Cleared before the switch because a case may call wait_for, which sets it again;
        // clearing it afterwards would cancel that new wait.
        waiting_end_state = false;
        switch (state)
        {
            case shooting_state:
                shoot_counter++;
                // The test comes after the increment and is strict, so a position gets one play
                // more than the limit: with 5, plays one to five repeat and the sixth leads to the
                // crouch.
                if (shoot_counter > max_shooting_allowed)
                {
                    shoot_counter = 0;
                    set(shoot_param, false);
                    set(hide_param, false);
                    set(attack_param, false);
                    wait_for(crouch_state);
                }
                else
                {
                    wait_for(shooting_state);
                }
                break;
            case crouch_state:
                // Nothing is awaited from here until next_pos_is is called, which starts the next
                // run.
                request_for_next_attacking_pos();
                break;
            case hit_state:
                start_movement();
                set(being_hit_param, false);
                break;
        }
    }

    private void wait_for(string state)
    {
        current_state_name = state;
        waiting_end_state = true;
        wait_for_anim_start = true;
    }

    private void set(string parameter, bool value) => anim_controller?.SetBool(parameter, value);

    // turns the soldier and its model about the vertical axis only
    private void face_player()
    {
        if (player_transform == null) return;
        var p = player_transform.Position;
        var flat = new Vector3(p.X, Transform.Position.Y, p.Z);
        // A target equal to the soldier's own position gives no direction to turn to, so the turn
        // is skipped.
        if (flat != Transform.Position) Transform.LookAt(flat);
        // The model is turned separately at its own height, and only when it is a different
        // transform from the soldier's.
        if (animtor_obj != null && animtor_obj.Transform != Transform)
        {
            var model = animtor_obj.Transform.Position;
            var level = new Vector3(p.X, model.Y, p.Z);
            if (level != model) animtor_obj.Transform.LookAt(level);
        }
    }
}
