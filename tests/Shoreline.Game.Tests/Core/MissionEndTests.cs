using Shoreline.Game.Core;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Tests.Core;

public sealed class MissionEndTests
{
    private const int ReportFrames = 30; // a little over 0.4 s at 60 fps

    public MissionEndTests() => GameStatics.Reset();

    [Fact]
    public void No_victory_before_the_waves_are_over_however_empty_the_battlefield()
    {
        using var world = TestWorld.Create();
        var f = MissionFixture.Load(world);
        f.Begin();
        world.Steps(600);

        Assert.False(f.Manager.is_game_end);
        Assert.False(f.Manager.game_end_called);
        Assert.Equal(0, f.Manager.counter);
    }

    [Fact]
    public void A_remaining_boat_delays_victory_and_the_test_runs_on_every_sixth_frame()
    {
        using var world = TestWorld.Create();
        var f = MissionFixture.Load(world);
        f.Begin();
        var boat = f.AddBoat();
        GameManager.waves_completed = true;
        world.Steps(120);
        Assert.False(f.Manager.is_game_end);

        world.Steps(5 - f.Manager.counter); // one frame before the next test
        world.DestroyImmediate(boat);
        Assert.Equal(5, f.Manager.counter);
        world.Step(TestWorld.Frame);

        Assert.True(f.Manager.is_game_end);
        Assert.True(f.Manager.is_game_status);
        Assert.Equal(1, f.Announcer!.Count(Messages.play_mission_accomplished));
        Assert.False(f.Gui.is_game_ended);
        world.StepUntil(() => f.Gui.is_game_ended, ReportFrames);
        Assert.True(f.Gui.game_status);
        Assert.True(world.Log.Contains("send_msg_fpr_game_ended"));
    }

    [Fact]
    public void A_victory_report_arrives_after_0_4_seconds_and_mode_2_one_second_later()
    {
        using var world = TestWorld.Create();
        var f = MissionFixture.Load(world);
        f.Begin();
        GameManager.waves_completed = true;
        world.StepUntil(() => f.Manager.game_end_called, 10);
        var frames = world.StepUntil(() => f.Gui.is_game_ended, ReportFrames);
        Assert.InRange(frames, 23, 26);
        Assert.Equal(InGameGUI.mode_battle, f.Gui.Mode);

        world.StepUntil(() => f.Gui.Mode == InGameGUI.mode_over, 70);
        Assert.Equal(1f, world.Time.TimeScale);
    }

    [Theory]
    [InlineData(true)]   // victory first, then the player dies within 0.4 s: the report is a defeat
    [InlineData(false)]  // the player dies first, then the last boat goes: the report is a victory
    public void Only_the_first_end_request_picks_the_voice_but_the_report_tells_the_latest_verdict(bool victoryFirst)
    {
        using var world = TestWorld.Create();
        var f = MissionFixture.Load(world);
        f.Begin();
        if (victoryFirst)
        {
            GameManager.waves_completed = true;
            world.StepUntil(() => f.Manager.game_end_called, 10);
            world.Steps(5);
            f.Manager.player_dead();
        }
        else
        {
            f.Manager.player_dead();
            world.Steps(5);
            GameManager.waves_completed = true;
            world.StepUntil(() => f.Manager.is_game_end, 10);
        }
        world.StepUntil(() => f.Gui.is_game_ended, ReportFrames);

        var firstLine = victoryFirst ? Messages.play_mission_accomplished : Messages.play_generic_mission_fail;
        Assert.Equal([firstLine], f.Announcer!.Received.Where(m => m != Messages.play_kill_them_all));
        Assert.Equal(!victoryFirst, f.Gui.game_status);
        Assert.Single(world.Log.Lines, l => l == "call_end_called{condition");
    }

    [Fact]
    public void A_second_end_report_changes_nothing()
    {
        using var world = TestWorld.Create();
        var f = MissionFixture.Load(world);
        f.Begin();
        GameManager.soldier_killed = 2;
        f.Gui.game_is_ended(true);
        var coins = ProfileKeys.total_coins.Get(world.Settings);
        var unlocked = ProfileKeys.levels_unlocked.Get(world.Settings);

        f.Gui.game_is_ended(false);

        Assert.True(f.Gui.game_status);
        Assert.Equal(coins, ProfileKeys.total_coins.Get(world.Settings));
        Assert.Equal(unlocked, ProfileKeys.levels_unlocked.Get(world.Settings));
        Assert.False(f.Gui.level_fail_panel!.ActiveSelf);
        Assert.Equal(1f, world.Time.TimeScale);
    }
}
