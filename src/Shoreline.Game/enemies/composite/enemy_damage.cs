/*
 * Keeps a soldier's health and turns messages into damage, alarm, freeze and death. Each kind of
 * damage ends in take_hit, which either has the running component play a hit reaction or marks the
 * soldier dead and calls die. Sibling components are looked up at the moment of use and, for
 * enemy_movement2 and enemy_attacking_1, called only while enabled, so calls follow the soldier as
 * one hands over to the other. enemy_movement1 is not told of a death: it reads is_dead in its own
 * Update.
 */
using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Navigation;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Core;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Enemies;

/// <summary>
/// The composite soldier's health: takes every hit and alarm sent to the soldier, passes hit reactions, alarms and
/// the golden-bullet freeze on to its movement and attack components, and carries out the death once.
/// </summary>
public sealed class enemy_damage : Component
{
    /// <summary>
    /// Far above the default health, so one blast kills: 100 - 1000 leaves -900.
    /// </summary>
    private const int blast_hit = 1000;
    private const float body_stays = 2.5f;
    public const string dead_param = "dead";

    /// <summary>
    /// Switches to a shorter course: no hit reactions, a ragdoll at death, and the object destroyed
    /// at once instead of after body_stays.
    /// </summary>
    public bool testing_new_enemy;
    public Template? raggdoll_prefab;
    public int health_value = 100;
    public bool is_dead;
    public NavAgent? navmesh;
    public Template? blood_prefab;
    public Template? explosion_prefeb;
    public SceneObject? health_dis_contrl;
    public Animator? animator;

    protected override void Start()
    {
        navmesh = GetComponent<NavAgent>();
        animator = GetComponentInChildren<Animator>();
    }

    /// <summary>
    /// The cast drops the fraction, so 33.7 takes 33 and 0.9 takes nothing, though such a hit still
    /// shows blood and a reaction.
    /// </summary>
    [Message(Messages.damage_is)]
    public void damage_is(float amount) => take_hit((int)amount);

    [Message(Messages.die_with_air_strike)]
    public void die_with_air_strike()
    {
        take_hit(blast_hit);
        // Stands outside take_hit, so the explosion appears even when the soldier was already
        // dead.
        if (explosion_prefeb != null) Instantiate(explosion_prefeb, Transform.Position, Quaternion.Identity);
    }

    [Message(Messages.die_with_barrel_explosion)]
    public void die_with_barrel_explosion() => take_hit(blast_hit);

    /// <summary>The alarm. A patrol soldier made this frame (the spawner's alarm) ignores it: its movement has not started.</summary>
    [Message(Messages.start_shooting)]
    public void start_shooting()
    {
        var patrol = GetComponent<enemy_movement1>();
        if (patrol != null)
        {
            if (!patrol.has_started) return;
            patrol.start_firing();
            animator?.SetBool(enemy_movement1.scared_run_param, true);
        }
        var walker = GetComponent<enemy_movement2>();
        if (runs(walker)) walker!.start_action();
    }

    /// <summary>Freezes the soldier for the golden bullet.</summary>
    [Message(Messages.golden_shot_stop_navmesh_agent)]
    public void golden_shot_stop_navmesh_agent()
    {
        animator?.StopPlayback();
        // Only these two are told from here; enemy_movement1 has its own handler for the same
        // message.
        var walker = GetComponent<enemy_movement2>();
        if (runs(walker)) walker!.stop_movement();
        var attacker = GetComponent<enemy_attacking_1>();
        if (runs(attacker)) attacker!.stop_movement();
    }

    [Message(Messages.my_spawn_id)]
    public void my_spawn_id(int id)
    {
    }

    [Message(Messages.destroy_me)]
    public void destroy_me() => Destroy(SceneObject);

    private void take_hit(int amount)
    {
        // Hits on a body still lying there change nothing, which keeps the kill from being counted
        // twice.
        if (is_dead) return;
        health_value -= amount;
        if (blood_prefab != null) Instantiate(blood_prefab, Transform.Position, Quaternion.Identity);
        // The value is not clamped, so the receiver can be sent zero or a negative number.
        health_dis_contrl?.SendMessage(Messages.change_health, health_value);
        if (testing_new_enemy)
        {
            if (health_value > 0) return;
            if (raggdoll_prefab != null) Instantiate(raggdoll_prefab, Transform.Position, Transform.Rotation);
        }
        else if (health_value > 0)
        {
            var walker = GetComponent<enemy_movement2>();
            if (runs(walker)) walker!.hit_play_2();
            var attacker = GetComponent<enemy_attacking_1>();
            if (runs(attacker)) attacker!.play_hit_2();
            return;
        }
        // Set before die runs, so a hit arriving during the death work is turned away by the test
        // at the top.
        is_dead = true;
        die();
    }

    private void die()
    {
        var walker = GetComponent<enemy_movement2>();
        var attacker = GetComponent<enemy_attacking_1>();
        // Both answers are taken before anything is disabled, because runs would return false
        // afterwards and the release would be skipped.
        var walker_runs = runs(walker);
        var attacker_runs = runs(attacker);
        if (walker_runs) walker!.release_position();
        if (attacker_runs) attacker!.release_position();
        if (walker_runs) walker!.Enabled = false;
        if (attacker_runs) attacker!.Enabled = false;
        navmesh?.Stop();
        animator?.SetBool(dead_param, true);
        // From here on searches by tag find the body as a dead soldier.
        SceneObject.Tag = GameTags.dead_soldier;
        GameManager.soldier_killed++;
        // Called after the count has gone up, so the display can read the new total.
        FindWithTag(GameTags.ingamegui)?.GetComponent<InGameGUI>()?.update_soldier_killed();
        FindWithTag(GameTags.interactive_sound)?.SendMessage(Messages.play_you_spotted);
        if (testing_new_enemy) Destroy(SceneObject);
        else Invoke(Messages.destroy_me, body_stays);
    }

    /// <summary>
    /// A disabled component has either handed over or not yet taken over, so it must not steer the
    /// agent.
    /// </summary>
    private static bool runs(Component? c) => c != null && c.IsActiveAndEnabled;
}
