/*
 * Sends damage and death messages to a single soldier and checks his health, tag, reaction and
 * removal together with the mission's kill count and the effects made. Messages act at once, so
 * most checks follow directly without a step; only the death animation and the removal of the body
 * need frames. The rule shared by the tests is that a soldier dies once, whatever reaches him
 * afterward.
 */
using Shoreline.Game.Enemies.Soldiers;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Tests.Composite;

public sealed class DamageTests
{
    private static CompositeRig Rig() => CompositeRig.Create(CompositeRig.Row(4, 20f), CompositeRig.Covers(CompositeRig.Row(4, 30f)));

    /// <summary>
    /// Health starts at 100: three hits of 30 leave 10, and a fourth brings it to -20 and kills. A
    /// hit of 99.9 leaves him alive with a health value of 1, not 0. In the last case the first hit
    /// already kills, so the other two change neither health nor blood.
    /// </summary>
    [Theory]
    [InlineData(new[] { 30f, 30f, 30f }, 10, false, 3)]
    [InlineData(new[] { 30f, 30f, 30f, 30f }, -20, true, 4)]
    [InlineData(new[] { 130f }, -30, true, 1)]
    [InlineData(new[] { 99.9f }, 1, false, 1)]
    [InlineData(new[] { 10000f, 30f, 130f }, -9900, true, 1)]
    public void Hits_lower_health_bleed_until_the_death_and_the_death_is_counted_once(float[] hits, int health, bool dead, int bleeds)
    {
        using var rig = Rig();
        var soldier = rig.Add(CompositeSoldiers.Assault, new Vector3(0f, 0f, 20f));
        rig.Mission.Begin();
        rig.World.Steps(2);
        var damage = soldier.GetComponent<SoldierHealth>()!;

        foreach (var h in hits) soldier.SendMessage(Messages.DamageIs, h);

        Assert.Equal(health, damage.HealthValue);
        Assert.Equal(dead, damage.IsDead);
        Assert.Equal(dead ? GameTags.DeadSoldier : GameTags.EnemySoldier, soldier.Tag);
        Assert.Equal(dead ? 1 : 0, World.Current!.Session.Mission.SoldierKilled);
        Assert.Equal(bleeds, rig.BloodMade);
        Assert.Equal(dead ? 1 : 0, rig.Mission.Announcer!.Count(Messages.PlayYouSpotted));
    }

    [Fact]
    public void A_killing_hit_plays_no_reaction_and_the_body_goes_two_and_a_half_seconds_later()
    {
        using var rig = Rig();
        var soldier = rig.Add(CompositeSoldiers.Assault, new Vector3(0f, 0f, 20f));
        rig.Mission.Begin();
        rig.World.Steps(2);
        var walker = soldier.GetComponent<WanderingSoldierMovement>()!;

        soldier.SendMessage(Messages.DamageIs, 130f);

        Assert.False(walker.IsHit);
        Assert.False(walker.Enabled);
        rig.World.Steps(60);
        Assert.True(soldier.GetComponent<Engine.Animation.Animator>()!.GetCurrentAnimatorStateInfo(0).IsName("dead"));
        // The body must still be there 145 frames after the hit and be gone at 155, which brackets
        // two and a half seconds, or 150 frames at 60 a second.
        rig.World.Steps(85);
        Assert.False(soldier.IsDestroyed);
        rig.World.Steps(10);
        Assert.True(soldier.IsDestroyed);
    }

    [Fact]
    public void An_air_strike_explodes_even_on_a_dead_soldier_but_counts_nothing_more()
    {
        using var rig = Rig();
        var soldier = rig.Add(CompositeSoldiers.Patrol, new Vector3(0f, 0f, 20f));
        rig.Mission.Begin();
        rig.World.Steps(2);

        soldier.SendMessage(Messages.DieWithAirStrike);
        soldier.SendMessage(Messages.DieWithAirStrike);
        soldier.SendMessage(Messages.DieWithBarrelExplosion);

        // Both air strikes explode, though the second meets a dead soldier, while the barrel
        // message adds no explosion. Kill and blood are counted for the first strike alone.
        Assert.Equal(2, rig.ExplosionsMade);
        Assert.Equal(1, World.Current!.Session.Mission.SoldierKilled);
        Assert.Equal(1, rig.BloodMade);
    }

    [Fact]
    public void In_ragdoll_mode_a_hit_plays_no_reaction_and_the_kill_swaps_in_the_ragdoll_at_once()
    {
        using var rig = Rig();
        var soldier = rig.Add(CompositeSoldiers.Assault, new Vector3(0f, 0f, 20f));
        var damage = soldier.GetComponent<SoldierHealth>()!;
        damage.TestingNewEnemy = true;
        var ragdolls = 0;
        // Counts each time the template is built, so the test can tell one swap from several.
        damage.RagdollPrefab = new Engine.Scenes.Template("ragdoll", w => { ragdolls++; return w.CreateObject("ragdoll"); });
        rig.Mission.Begin();
        rig.World.Steps(2);

        soldier.SendMessage(Messages.DamageIs, 30f);
        Assert.False(soldier.GetComponent<WanderingSoldierMovement>()!.IsHit);
        soldier.SendMessage(Messages.DamageIs, 130f);
        // One frame is enough for the body to go in this mode, while an ordinary death keeps it
        // for two and a half seconds.
        rig.World.Steps(1);

        Assert.Equal(1, ragdolls);
        Assert.True(soldier.IsDestroyed);
        Assert.Equal(1, World.Current!.Session.Mission.SoldierKilled);
    }
}
