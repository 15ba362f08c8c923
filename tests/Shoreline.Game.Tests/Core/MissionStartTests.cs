/*
 * Checks the way from loading a mission to the running battle. Loading corrects the level number
 * and lets that level's environment place the player; the mission then stays frozen until
 * StartTheGame, which the fixture's Begin triggers. Level number and counters live in the session
 * and outlast a scene, so tests set them before MissionFixture.Load to act as values left by an
 * earlier mission.
 */
using Shoreline.Game.Mission;
using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Tests.Core;

public sealed class MissionStartTests
{

    [Theory]
    [InlineData(0, 1, false)]   // level 0 is played as level 1
    [InlineData(4, 4, false)]   // the last environment of a table of 5
    [InlineData(5, 1, true)]    // past the table: level 1, with the log line
    [InlineData(-2, 1, true)]   // a negative number is treated like one past the table
    public void The_level_number_is_normalised_and_its_environment_places_the_player(int asked, int played, bool logged)
    {
        using var world = TestWorld.Create();
        world.Session.Mission.LevelNo = asked;
        var f = MissionFixture.Load(world, environments: 5);

        // The corrected number is written back to the session as well as kept by the starter:
        // asking for 5 of a table of 5 leaves 1 in both.
        Assert.Equal(played, world.Session.Mission.LevelNo);
        Assert.Equal(played, f.Starter.LevelNo);
        Assert.Equal("env_" + played, world.FindWithTag(GameTags.Env)!.Name);
        Assert.Equal(MissionFixture.FiringPosition(played), f.Player.Transform.Position);
        Assert.Equal(logged, world.Log.Contains("level number is greater than what we have made"));
    }

    [Fact]
    public void The_mission_waits_frozen_behind_the_start_panel_until_the_tap()
    {
        using var world = TestWorld.Create();
        world.Session.Mission.LevelNo = 2;
        var f = MissionFixture.Load(world);
        // Several frames pass first, so the freeze is shown to last and not just to hold at load
        // time.
        world.Steps(3);

        Assert.Equal(0f, world.Time.TimeScale);
        Assert.Equal(BattleMode.Waiting, f.Gui.Mode);
        Assert.False(f.StartObj.ActiveSelf);
        Assert.False(world.Session.Mission.PlayVoiceOvers);

        f.Starter.StartTheGame();

        // No frame is stepped after the tap, so the clock, the mode and the panels must all change
        // within StartTheGame.
        Assert.Equal(1f, world.Time.TimeScale);
        Assert.Equal(BattleMode.Battle, f.Gui.Mode);
        Assert.True(f.StartObj.ActiveSelf);
        Assert.False(f.Starter.StartPanel!.ActiveSelf);
        Assert.True(f.Starter.Tutorials!.ActiveSelf);
        // The starter switches itself off once its work is done.
        Assert.False(f.Starter.Enabled);
        Assert.True(world.Session.Mission.PlayVoiceOvers);
        Assert.Equal(1, f.Camera.Count(Messages.PlayClickSound));
    }

    [Fact]
    public void A_second_press_of_the_start_button_only_activates_the_tutorials_again()
    {
        using var world = TestWorld.Create();
        var f = MissionFixture.Load(world);
        f.Begin();
        // Pausing first makes a repeated start visible: it would set the clock back to 1 and the
        // mode back to Battle.
        f.Gui.PausedBtnPressed();
        f.Starter.Tutorials!.SetActive(false);
        // Both counts are taken after the pause, so a sound made by pausing is not mistaken for
        // one made by the second press.
        var heard = f.Announcer!.Received.Count;
        var clicks = f.Camera.Count(Messages.PlayClickSound);

        f.Starter.StartTheGame();

        Assert.True(f.Starter.Tutorials.ActiveSelf);
        Assert.Equal(0f, world.Time.TimeScale);
        Assert.Equal(BattleMode.Paused, f.Gui.Mode);
        Assert.Equal(heard, f.Announcer.Received.Count);
        Assert.Equal(clicks, f.Camera.Count(Messages.PlayClickSound));
    }

    [Fact]
    public void Level_one_always_hears_kill_them_all_and_other_levels_about_half_the_time()
    {
        // Eight different seeds show that on level one the line does not depend on chance.
        for (var seed = 0; seed < 8; seed++)
        {
            using var world = TestWorld.Create(seed);
            world.Session.Mission.LevelNo = 1;
            var f = MissionFixture.Load(world);
            f.Begin();
            Assert.Equal(1, f.Announcer!.Count(Messages.PlayKillThemAll));
        }

        var heard = 0;
        for (var seed = 0; seed < 40; seed++)
        {
            using var world = TestWorld.Create(seed);
            world.Session.Mission.LevelNo = 3;
            var f = MissionFixture.Load(world);
            f.Begin();
            heard += f.Announcer!.Count(Messages.PlayKillThemAll);
        }
        // An even chance over 40 seeds gives about 20. The range is wide on purpose: it rules out
        // "never" and "always" without fixing the exact share.
        Assert.InRange(heard, 8, 32);
    }

    [Fact]
    public void A_mission_without_announcer_ad_object_or_environment_still_starts()
    {
        using var world = TestWorld.Create();
        // A table of 1 has only entry 0, and level 0 is played as level 1, so no environment is
        // found for the level.
        var f = MissionFixture.Load(world, environments: 1, announcer: false);
        var before = f.Player.Transform.Position;
        f.Begin();

        Assert.Null(world.FindWithTag(GameTags.Env));
        // With no environment there is no firing position either, so the player must stay where it
        // stood after loading.
        Assert.Equal(before, f.Player.Transform.Position);
        Assert.Equal(BattleMode.Battle, f.Gui.Mode);
    }

    [Fact]
    public void The_counters_are_reset_when_the_mission_begins_but_the_level_is_kept()
    {
        using var world = TestWorld.Create();
        // Every counter gets a value other than its cleared one, so a counter that was missed by
        // the reset shows up in the comparison.
        world.Session.Mission.WavesCompleted = true;
        world.Session.Mission.HumveeDestroyed = 1;
        world.Session.Mission.HeliDestroyed = 1;
        world.Session.Mission.Headshots = 2;
        world.Session.Mission.SoldierKilled = 7;
        world.Session.Mission.LevelNo = 3;
        MissionFixture.Load(world);
        // The counters are compared only after the first frame, so the reset may happen during
        // loading or in that frame.
        world.Step(TestWorld.Frame);

        Assert.Equal((3, 0, 0, 0, 0, false),
            (world.Session.Mission.LevelNo, world.Session.Mission.SoldierKilled, world.Session.Mission.Headshots, world.Session.Mission.HeliDestroyed,
             world.Session.Mission.HumveeDestroyed, world.Session.Mission.WavesCompleted));
    }

    [Fact]
    public void An_environment_description_without_a_firing_position_leaves_the_player_where_it_is()
    {
        using var world = TestWorld.Create();
        // The player is tagged and placed before the layout is added, so it is already there to be
        // moved if the layout wrongly applied a position.
        var player = world.CreateObject("Player");
        player.Tag = GameTags.Player;
        player.Transform.Position = new(1f, 2f, 3f);
        var env = world.CreateObject("env").AddComponent<EnvironmentLayout>();

        Assert.Equal(new System.Numerics.Vector3(1f, 2f, 3f), player.Transform.Position);
        // These are the limits a layout has when none are given. Their order differs: the X pair
        // goes from -360 to 360, the Y pair from 20 down to -20.
        Assert.Equal(new System.Numerics.Vector3(-360f, 360f, 0f), env.RotXLimits);
        Assert.Equal(new System.Numerics.Vector3(20f, -20f, 0f), env.RotYLimits);
    }
}
