/*
 * Checks that the health the player loses agrees with what the mission record holds for each
 * source, with the wedge that points to the shooter and with the debrief panel. Each test starts
 * the scene through Battle.Start, brings damage in by a projectile, a message or a direct entry in
 * the record, and reads the result. Fire makes the projectile itself, so the place of the shooter
 * and the source are known beforehand.
 */
using System.Globalization;
using System.Numerics;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Enemies.Boats;
using Shoreline.Game.Enemies.Soldiers;
using Shoreline.Game.Hud;
using Shoreline.Game.Mission;
using Shoreline.Game.Player.Health;
using Shoreline.Game.Session;

namespace Shoreline.Game.Tests.Play;

/// <summary>What the player is told of the hits they take, in the real mission scene: where from, and in the debrief, by whom.</summary>
public sealed class DamageTakenTests
{
    private static readonly DamageSource[] Sources = Enum.GetValues<DamageSource>();

    public static TheoryData<string, DamageSource> Projectiles => new()
    {
        { "soldier bullet", DamageSource.Soldiers },
        { "boat rocket", DamageSource.Boats },
    };

    /// <summary>
    /// A name other than "soldier bullet" gives a boat rocket, so a new kind in Projectiles needs
    /// its own branch here. The target is set before the next step, so the projectile has it from
    /// its first move.
    /// </summary>
    private static SceneObject Fire(World world, string projectile, Vector3 from, Vector3 at)
    {
        if (projectile == "soldier bullet")
        {
            var bullet = world.Instantiate(SoldierEffects.Bullet, from, Quaternion.Identity);
            bullet.GetComponent<EnemyBulletMover>()!.Target = at;
            return bullet;
        }
        var rocket = world.Instantiate(BoatRocket.Rocket, from, Quaternion.Identity);
        rocket.GetComponent<RocketMover>()!.Target = at;
        return rocket;
    }

    [Theory]
    [MemberData(nameof(Projectiles))]
    public void A_hit_points_the_wedge_at_its_shooter_and_the_record_keeps_only_the_health_it_took(string projectile, DamageSource source)
    {
        using var world = Battle.Start(2);
        var player = world.FindWithTag(GameTags.Player)!;
        var health = player.GetComponent<PlayerHealth>()!;
        // One unit above the player's position, so the shot comes in at the body and not at the
        // ground.
        var chest = player.Transform.Position + new Vector3(0f, 1f, 0f);
        var left = health.PlayerLeft;

        var shot = Fire(world, projectile, chest + new Vector3(40f, 0f, 20f), chest);
        world.StepUntil(() => shot.IsDestroyed, 120);
        // The loss is read from the health, not from the projectile's own damage figure. The
        // record must match it exactly, and the other sources must stay at 0.
        var took = left - health.PlayerLeft;
        Assert.True(took > 0f);
        Assert.Equal(took, world.Session.Record.DamageFrom(source));
        Assert.All(Sources.Where(s => s != source), s => Assert.Equal(0f, world.Session.Record.DamageFrom(s)));
        var wedge = world.Find("damage_direction")!;
        Assert.True(wedge.ActiveInHierarchy);
        // the shooter is to the right of a view that looks out to sea (+Z)
        Assert.True(wedge.GetComponent<RectTransform>()!.AnchoredPosition.X > 0f);

        // a second small hit at once is ignored by the health, and so by the record
        shot = Fire(world, projectile, chest + new Vector3(40f, 0f, 20f), chest);
        // The second projectile ends like the first, but both figures must still equal the first
        // loss.
        world.StepUntil(() => shot.IsDestroyed, 120);
        Assert.Equal(took, left - health.PlayerLeft);
        Assert.Equal(took, world.Session.Record.DamageFrom(source));
    }

    [Fact]
    public void The_bird_is_blamed_for_the_health_it_took_not_for_its_whole_blow()
    {
        using var world = Battle.Start(2);
        var player = world.FindWithTag(GameTags.Player)!;
        var left = player.GetComponent<PlayerHealth>()!.PlayerLeft;
        player.SendMessage(Messages.KillThePlayer);
        // The message does not have to act at once, so the test waits for the first entry against
        // the bird.
        world.StepUntil(() => world.Session.Record.DamageFrom(DamageSource.Bird) > 0f, 180);
        // The blow is greater than the health that was left, so the record must stop at what there
        // was to lose.
        Assert.Equal(left, world.Session.Record.DamageFrom(DamageSource.Bird));
    }

    public static TheoryData<bool, string> Ends => new()
    {
        { true, "level_success_panel" },
        { false, "level_fail_panel" },
    };

    [Theory]
    [MemberData(nameof(Ends))]
    public void The_result_panel_debriefs_the_mission(bool won, string panelName)
    {
        using var world = Battle.Start(2);
        var aimedAt = Battle.InPlainSight(world, GameTags.EnemySoldier);
        Battle.FireAt(world, aimedAt);
        // The first shot was aimed at a soldier in plain sight; this one points steeply down and
        // ahead to miss. One hit in two shots gives the 50% expected below.
        Battle.FireAt(world, Battle.Eye(world) + new Vector3(0f, -20f, 30f));
        // The two amounts round in different directions: 12.4 alone would show as 12, and 7.6 as
        // 8.
        world.Session.Record.Took(DamageSource.Boats, 12.4f);
        world.Session.Record.Took(DamageSource.Vehicles, 7.6f);
        var longest = MathF.Round(world.Session.Record.LongestShot);

        var outcome = world.FindObjectOfType<MissionOutcome>()!;
        // The result is set before the game is ended, because it decides which of the two panels
        // comes up.
        outcome.IsGameStatus = won;
        outcome.CallGameEnd();
        // Reached through the canvas, as the panel may still be hidden at this point; the wait
        // below is for it to show.
        var panel = world.Find("hud_canvas")!.Transform.Find(panelName)!.SceneObject;
        world.StepUntil(() => panel.ActiveInHierarchy, 300);

        string Shown(string name) => panel.Transform.FindDeep(name)!.SceneObject.GetComponent<Text>()!.Content;
        Assert.Equal("50%", Shown("debrief_accuracy"));
        Assert.Equal(longest + " m", Shown("debrief_longest_shot"));
        // the wave's soldiers fire on the player meanwhile: whole numbers of what the record holds
        var record = world.Session.Record;
        // The invariant culture keeps the expected text the same whatever the machine's language.
        string Damage(DamageSource source) => MathF.Round(record.DamageFrom(source)).ToString(CultureInfo.InvariantCulture);
        Assert.Equal((Damage(DamageSource.Soldiers), Damage(DamageSource.Boats), Damage(DamageSource.Vehicles), Damage(DamageSource.Bird)),
            (Shown("debrief_damage_soldiers"), Shown("debrief_damage_boats"), Shown("debrief_damage_vehicles"), Shown("debrief_damage_bird")));
        // At least and not exactly, since fire during the battle may add to the 7.6 entered above.
        Assert.True(record.DamageFrom(DamageSource.Vehicles) >= 7.6f);
        // the victory card lists the head shots among its results already
        Assert.Equal(!won, panel.Transform.FindDeep("debrief_head_shots") != null);
    }
}
