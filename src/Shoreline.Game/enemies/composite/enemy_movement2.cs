/*
 * Walks a soldier between wander positions until a hit or an alarm sends it to attack. A request
 * goes to position_distributor, next_pos_is claims the offered position, Update notices the
 * arrival, and the end of the idle animation leads to the next request. Reactions use the same
 * wait as enemy_attacking_1: wait_for names a state, Update sees it begin and end, and state_ended
 * acts on it. hand_over is the way out: it cancels pending work, disables this component and
 * enables the attacker.
 */
using System.Collections;
using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Navigation;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Player;

namespace Shoreline.Game.Enemies;

/// <summary>
/// The walk-and-react soldier: walks slowly between wander positions and idles at each; a hit or the alarm makes it
/// react, after which it hands over to <c>enemy_attacking_1</c>.
/// </summary>
public sealed class enemy_movement2 : Component
{
    public const string mover_speed_param = "mover_speed";
    public const string rand_idle_param = "rand_idle";
    public const string being_hit_param = "being_hit";
    public const string being_react_param = "being_react";
    public const string running_param = "running";
    public const string rand_reaction_param = "rand_reaction";
    public const string idle_state = "idle_state";
    public const string hit_state = "hit_state";
    public const string first_reaction_state = "first_reaction_state";
    public const string hit_state_2 = "hit_state_2";
    public const float idle_speed = 0.1f;
    public const float walk_speed = 0.2f;

    /// <summary>
    /// Lies between idle_speed (0.1) and walk_speed (0.2), so the animator parameter itself tells
    /// an idler from a walker.
    /// </summary>
    private const float idling_below = 0.11f;
    private const int test_every = 5;
    private const float arrival_distance = 0.2f;

    public Animator? anim_controller;
    public NavAgent? agent;
    public position_distributor? normal_pos_distributor;
    /// <summary>
    /// -1 while no position is held; otherwise the index this soldier has locked in the table.
    /// </summary>
    public int mover_pos_number = -1;
    public Transform? target_transform;
    public bool is_normal_moving;
    public string[] states = [idle_state, hit_state, first_reaction_state, hit_state_2];
    public string current_state_name = "";
    public bool waiting_end_state;
    public bool wait_for_anim_start;
    /// <summary>
    /// True once the reaction has begun. It keeps a hit or an alarm from starting the reaction a
    /// second time.
    /// </summary>
    public bool is_chukanna;
    /// <summary>
    /// Set by the first hit. The alarm is ignored after that, because the hit has its own way to
    /// the attack.
    /// </summary>
    public bool is_hitted;
    public int counter;
    public bool golden_bullet_start;

    protected override void Awake()
    {
        agent = GetComponent<NavAgent>();
        anim_controller ??= GetComponentInChildren<Animator>();
        normal_pos_distributor = FindWithTag(GameTags.dest_wand)?.GetComponent<position_distributor>();
    }

    /// <summary>
    /// The random delay spreads the first requests of soldiers that start together.
    /// </summary>
    protected override void Start() => Invoke(Messages.request_for_next_pos, Random.Range(0.01f, 0.3f));

    protected override void Update()
    {
        // Neither the arrival counter nor the animation wait advances during the golden bullet.
        if (golden_effect_controller.is_golden_bullet) return;
        if (golden_bullet_start)
        {
            golden_bullet_start = false;
            start_movement();
        }
        if (is_normal_moving && ++counter >= test_every)
        {
            counter = 0;
            if (target_transform != null && Vector3.Distance(Transform.Position, target_transform.Position) < arrival_distance)
            {
                agent?.ResetPath();
                // Cleared so that the arrival is handled once, and so that a hit from now on is
                // treated as one on an idler.
                is_normal_moving = false;
                play_idle_anim();
            }
        }
        if (!waiting_end_state || anim_controller == null) return;
        var info = anim_controller.GetCurrentAnimatorStateInfo(0);
        // Wait for the named state to appear before watching for its end; the animator may still
        // be in the previous state when the wait begins.
        if (wait_for_anim_start)
        {
            if (info.IsName(current_state_name)) wait_for_anim_start = false;
        }
        else if (!info.IsName(current_state_name))
        {
            state_ended(current_state_name);
        }
    }

    [Message(Messages.request_for_next_pos)]
    public void request_for_next_pos() => normal_pos_distributor?.get_random_pos_2(this, mover_pos_number);

    /// <summary>An offered wander position: taken when free, otherwise the soldier asks again.</summary>
    public void next_pos_is(Transform? position, int index)
    {
        var table = normal_pos_distributor;
        // An index outside the table is dropped, and the soldier stays where it is without asking
        // again.
        if (table == null || index < 0 || index >= table.pos_free_lock_wand.Length) return;
        // The offer is only a suggestion: another soldier may hold the position, so the lock is
        // tested here and set below.
        if (table.pos_free_lock_wand[index])
        {
            mover_pos_number = -1;
            // asking again at once while every position is held would never end: try again next frame
            if (Array.IndexOf(table.pos_free_lock_wand, false) < 0) StartCoroutine(ask_next_frame());
            else table.get_random_pos_2(this, -1);
            return;
        }
        // Locked before the walk starts, so a soldier offered the same index in the meantime is
        // turned away.
        table.pos_free_lock_wand[index] = true;
        target_transform = position;
        mover_pos_number = index;
        move_to_next_pos();
    }

    public void move_to_next_pos()
    {
        if (agent == null || target_transform == null) return;
        agent.Resume();
        agent.SetDestination(target_transform.Position);
        agent.Speed = Random.Range(1.5f, 1.9f);
        // Raises the parameter above idling_below, so hit_play_2 and start_action no longer see an
        // idler.
        anim_controller?.SetFloat(mover_speed_param, walk_speed);
        is_normal_moving = true;
    }

    public void play_idle_anim()
    {
        // The whole-number draw gives 0, 1 or 2, since its upper bound is left out.
        anim_controller?.SetFloat(rand_idle_param, Random.Range(0, 3));
        anim_controller?.SetFloat(mover_speed_param, idle_speed);
        wait_for(idle_state);
    }

    public void hit_play_2()
    {
        is_hitted = true;
        // A walker plays hit_state and then its reaction, while an idler plays hit_state_2 and
        // goes straight on to attack. A soldier that is neither, such as one already reacting to a
        // hit, gets no new animation.
        if (is_normal_moving)
        {
            // The agent is stopped only when it has a path to stop on.
            if (agent != null && agent.HasPath) agent.Stop();
            is_normal_moving = false;
            anim_controller?.SetBool(being_hit_param, true);
            wait_for(hit_state);
        }
        else if (mover_speed() < idling_below)
        {
            anim_controller?.SetBool(being_hit_param, true);
            wait_for(hit_state_2);
        }
    }

    /// <summary>The alarm: a walker reacts; an idler (or one not yet started) goes straight to attack.</summary>
    public void start_action()
    {
        if (is_hitted) return;
        if (is_normal_moving)
        {
            if (agent != null && agent.HasPath) agent.Stop();
            if (!is_chukanna) play_reaction();
        }
        else if (mover_speed() < idling_below)
        {
            // Parameters are set before the hand-over because no later step of this component will
            // set them.
            anim_controller?.SetFloat(mover_speed_param, walk_speed);
            anim_controller?.SetBool(running_param, true);
            anim_controller?.SetBool(being_hit_param, false);
            hand_over();
        }
    }

    public void release_position() => normal_pos_distributor?.release_wand_pos(mover_pos_number);

    public void stop_movement()
    {
        agent?.Stop();
        // Asks Update to resume the agent in the first frame after the golden bullet.
        golden_bullet_start = true;
    }

    public void start_movement() => agent?.Resume();

    private IEnumerator ask_next_frame()
    {
        // Gives the others a frame in which to free a position before the table is asked again.
        yield return null;
        request_for_next_pos();
    }

    private void play_reaction()
    {
        // Set here, in the one method that starts the reaction, so both the hit and the alarm
        // respect it.
        is_chukanna = true;
        anim_controller?.SetBool(being_react_param, true);
        // Picks one of two values, 0 or 1, with a whole-number draw from 0 and 1.
        anim_controller?.SetFloat(rand_reaction_param, Random.Range(0, 2) == 1 ? 1f : 0f);
        wait_for(first_reaction_state);
    }

    private void wait_for(string state)
    {
        current_state_name = state;
        waiting_end_state = true;
        wait_for_anim_start = true;
    }

    private void state_ended(string state)
    {
        // Cleared first, because play_reaction below starts a new wait that must survive this
        // method.
        waiting_end_state = false;
        switch (state)
        {
            case idle_state:
                // Leaves the idle pose before a position is known. Until one is taken the soldier
                // counts as neither walking nor idling.
                anim_controller?.SetFloat(mover_speed_param, walk_speed);
                request_for_next_pos();
                break;
            case hit_state:
                anim_controller?.SetBool(being_hit_param, false);
                // A hit taken on the walk still leads to the reaction, and only the end of that
                // reaction hands over.
                if (!is_chukanna) play_reaction();
                break;
            case first_reaction_state:
                // The parameter is cleared before the hand-over, since Update stops watching the
                // animator afterwards.
                anim_controller?.SetBool(being_react_param, false);
                hand_over();
                break;
            case hit_state_2:
                anim_controller?.SetFloat(mover_speed_param, walk_speed);
                anim_controller?.SetBool(being_hit_param, false);
                hand_over();
                break;
        }
    }

    // a request still pending would steer the agent away from the attacker's positions
    private void hand_over()
    {
        CancelInvoke();
        StopAllCoroutines();
        // Also tells enemy_damage where to send hits and freezes, because it calls only enabled
        // components.
        Enabled = false;
        var attacker = GetComponent<enemy_attacking_1>();
        // With no attacker on the object the soldier simply stays without a driver.
        if (attacker != null) attacker.Enabled = true;
    }

    // before the animator is known the soldier counts as idling
    private float mover_speed() => anim_controller?.GetFloat(mover_speed_param) ?? 0f;
}
