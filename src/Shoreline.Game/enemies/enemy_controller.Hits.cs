/*
 * Turns hits on the soldier into lost health and a single death. The message handlers all go
 * through take_hit, while bullets touching the trigger are handled in OnTriggerEnter; both paths
 * share lose_health, spill_blood and report_death. A hit that leaves health at zero or less sets
 * is_dead, which stops the normal Update, starts a death clip and ends in report_death, whose
 * is_soldier_dead flag keeps later hits from counting the death again.
 */
using Shoreline.Engine.Scenes;
using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Game.Core;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Enemies;

public sealed partial class enemy_controller
{
    private const int projectile_hit = 200;
    private const int air_strike_hit = 1000;
    private const int blast_hit = 100;
    private const float blast_radius = 15f;
    private const int plain_bullet_hit = 50;
    /// <summary>
    /// Damage must be above this for a bullet to blast the other soldiers; exactly 80 does not.
    /// </summary>
    private const int strong_bullet = 80;
    private const float blast_clip_speed = 0.8f;
    private const float death_delay = 4f;

    private enum hit_kind { shot, blast, air_strike }

    /// <summary>
    /// The cast drops the fraction, so 49.9 costs 49 health.
    /// </summary>
    [Message(Messages.damage_is)]
    public void damage_is(float amount) => take_hit((int)amount, hit_kind.shot);

    [Message(Messages.damage)]
    public void damage() => take_hit(projectile_hit, hit_kind.shot);

    [Message(Messages.die_with_air_strike)]
    public void die_with_air_strike() => take_hit(air_strike_hit, hit_kind.air_strike);

    /// <summary>A blast at <paramref name="position"/>: within 15 units the body drops under gravity and takes 100.</summary>
    [Message(Messages.explode)]
    public void explode(Vector3 position)
    {
        if (Vector3.Distance(Transform.Position, position) > blast_radius) return;
        // Gravity is switched on before the hit is applied, so a soldier with more than 100 health
        // left drops too, although it survives.
        if (gameobject_rigid != null)
        {
            gameobject_rigid.IsKinematic = false;
            gameobject_rigid.UseGravity = true;
        }
        take_hit(blast_hit, hit_kind.blast);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != GameTags.Bullet) return;
        var projectile = other.GetComponentInParent<Damage>();
        if (projectile != null)
        {
            lose_health(projectile.DamageValue);
            // The blast goes out even if this soldier survives, and it does not chain: explode
            // ends in take_hit, which sends no blast on.
            if (projectile.DamageValue > strong_bullet) explode_others();
        }
        else
        {
            lose_health(plain_bullet_hit);
        }
        spill_blood();
        if (health_value > 0 || is_soldier_dead) return;
        is_dead = true;
        anim?.Stop();
        make_current(death_clip, 0.1f);
        report_death();
        (projectile?.SceneObject ?? other.SceneObject).SendMessage(Messages.Active);
    }

    private void take_hit(int amount, hit_kind kind)
    {
        if (is_soldier_dead) return;
        lose_health(amount);
        spill_blood();
        if (health_value > 0) return;
        is_dead = true;
        if (kind == hit_kind.blast)
        {
            var blast = anim?[clip(blast_death_clip)];
            if (blast != null) blast.Speed = blast_clip_speed;
            make_current(blast_death_clip, 0.01f);
        }
        else
        {
            make_current(death_clip, 0.01f);
        }
        if (kind == hit_kind.air_strike && air_strike_explosion != null)
            Instantiate(air_strike_explosion, Transform.Position, Quaternion.Identity);
        report_death();
    }

    /// <summary>
    /// Health may go below zero (100 less 200 gives -100), so callers test for zero or less.
    /// </summary>
    private void lose_health(int amount)
    {
        health_value -= amount;
        health_dis_contrl?.SendMessage(Messages.change_health, health_value);
    }

    private void spill_blood()
    {
        if (blood_prefab != null && blood_ins_pos != null) Instantiate(blood_prefab, blood_ins_pos.Position, Quaternion.Identity);
    }

    // the list is copied: a soldier the blast kills retags itself while we walk it
    private void explode_others()
    {
        foreach (var soldier in FindAllWithTag(GameTags.enemy_soldier).ToArray())
            if (soldier != SceneObject && !soldier.IsDestroyed) soldier.SendMessage(Messages.explode, Transform.Position);
    }

    /// <summary>
    /// The new tag takes the body out of enemy_spawner's count of live enemies at once, so a wave
    /// can begin during the 4 seconds the body remains.
    /// </summary>
    private void report_death()
    {
        is_soldier_dead = true;
        SceneObject.Tag = GameTags.dead_soldier;
        GameManager.soldier_killed++;
        FindWithTag(GameTags.ingamegui)?.GetComponent<InGameGUI>()?.update_soldier_killed();
        Destroy(SceneObject, death_delay);
    }
}
