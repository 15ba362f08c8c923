/*
 * Checks how a mission ends, from the first end request to the report on the HUD. The manager
 * either finds the victory conditions met or is told through PlayerDead; GameEndCalled marks that
 * request, and the HUD goes to Over at once. The report follows about 0.4 s later and sets
 * IsGameEnded and GameStatus on the HUD. MissionFixture loads the scene, Begin starts the battle,
 * and the tests then steer it with WavesCompleted, boats and PlayerDead.
 */
using Shoreline.Game.Player.Health;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies.Boats;
using Shoreline.Game.Session;
using Shoreline.Game.Enemies;
using Shoreline.Game.Hud;
using Shoreline.Game.Player;

namespace Shoreline.Game.Tests.Core;

public sealed class MissionEndTests
{
    private const int ReportFrames = 30; // a little over 0.4 s at 60 fps


    [Fact]
    public void No_victory_before_the_waves_are_over_however_empty_the_battlefield()
    {
        using var world = TestWorld.Create();
        var f = MissionFixture.Load(world);
        f.Begin();
        world.Steps(600);

        Assert.False(f.Manager.IsGameEnd);
        Assert.False(f.Manager.GameEndCalled);
        // The frame counter of the victory test does not advance at all until the waves are
        // complete.
        Assert.Equal(0, f.Manager.Counter);
    }

    [Fact]
    public void A_remaining_boat_delays_victory_and_the_test_runs_on_every_sixth_frame()
    {
        using var world = TestWorld.Create();
        var f = MissionFixture.Load(world);
        f.Begin();
        var boat = f.AddBoat();
        world.Session.Mission.WavesCompleted = true;
        world.Steps(120);
        Assert.False(f.Manager.IsGameEnd);

        // The counter runs up to 5 and the next frame makes the test. If it stands at 2, three
        // frames bring it to 5, so the boat goes just before a test is due.
        world.Steps(5 - f.Manager.Counter); // one frame before the next test
        world.DestroyImmediate(boat);
        Assert.Equal(5, f.Manager.Counter);
        world.Step(TestWorld.Frame);

        Assert.True(f.Manager.IsGameEnd);
        Assert.True(f.Manager.IsGameStatus);
        Assert.Equal(1, f.Announcer!.Count(Messages.PlayMissionAccomplished));
        // The manager has decided but the HUD has not been told yet; the delay lies between these
        // two states.
        Assert.False(f.Gui.IsGameEnded);
        world.StepUntil(() => f.Gui.IsGameEnded, ReportFrames);
        Assert.True(f.Gui.GameStatus);
        Assert.True(world.Log.Contains("send_msg_fpr_game_ended"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Either_end_sets_mode_2_at_once_and_from_then_on_nothing_is_hit_or_counted(bool victory)
    {
        using var world = TestWorld.Create();
        var f = MissionFixture.Load(world, extra: m => m.Player.AddComponent<PlayerHealth>());
        f.Begin();
        // The scene holds no boat, so the flag alone is enough for a victory.
        if (victory) world.Session.Mission.WavesCompleted = true;
        else f.Manager.PlayerDead();
        world.StepUntil(() => f.Manager.GameEndCalled, 10);
        Assert.Equal(BattleMode.Over, f.Gui.Mode);

        var boat = world.CreateObject("boat").AddComponent<BoatHealth>();
        world.Step(TestWorld.Frame);
        // The hit lands after the end, so the kill count checked below must stay at 0 although the
        // damage is large.
        boat.ReceiveDamage(500f);
        var health = f.Player.GetComponent<PlayerHealth>()!;
        var damage = health.OverallDamage;
        health.MakeDamage(50f);
        var frames = world.StepUntil(() => f.Gui.IsGameEnded, ReportFrames);
        // 0.4 s at 60 fps is 24 frames; the range allows a frame or two around that.
        Assert.InRange(frames, 23, 26);
        world.Steps(90);

        Assert.Equal(BattleMode.Over, f.Gui.Mode);
        Assert.Equal(0, world.Session.Mission.SoldierKilled);
        Assert.Equal(damage, health.OverallDamage);
        // The clock runs on after a victory and stands still after a defeat.
        Assert.Equal(victory ? 1f : 0f, world.Time.TimeScale);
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
            world.Session.Mission.WavesCompleted = true;
            world.StepUntil(() => f.Manager.GameEndCalled, 10);
            // Five frames are well inside the delay of about 24, so the second verdict arrives
            // before the report is made.
            world.Steps(5);
            f.Manager.PlayerDead();
        }
        else
        {
            f.Manager.PlayerDead();
            world.Steps(5);
            world.Session.Mission.WavesCompleted = true;
            world.StepUntil(() => f.Manager.IsGameEnd, 10);
        }
        world.StepUntil(() => f.Gui.IsGameEnded, ReportFrames);

        var firstLine = victoryFirst ? Messages.PlayMissionAccomplished : Messages.PlayGenericMissionFail;
        // The kill-them-all line belongs to the start of the mission and is not played every time,
        // so it is left out of the comparison.
        Assert.Equal([firstLine], f.Announcer!.Received.Where(m => m != Messages.PlayKillThemAll));
        Assert.Equal(!victoryFirst, f.Gui.GameStatus);
        Assert.Single(world.Log.Lines, l => l == "call_end_called{condition");
    }

    [Fact]
    public void A_second_end_report_changes_nothing()
    {
        using var world = TestWorld.Create();
        var f = MissionFixture.Load(world);
        f.Begin();
        world.Session.Mission.SoldierKilled = 2;
        f.Gui.GameIsEnded(true);
        // Read after the first report, so the reward for the victory is already included and a
        // second payment or unlock would show as a difference.
        var coins = ProfileKeys.TotalCoins.Get(world.Settings);
        var unlocked = ProfileKeys.LevelsUnlocked.Get(world.Settings);

        f.Gui.GameIsEnded(false);

        Assert.True(f.Gui.GameStatus);
        Assert.Equal(coins, ProfileKeys.TotalCoins.Get(world.Settings));
        Assert.Equal(unlocked, ProfileKeys.LevelsUnlocked.Get(world.Settings));
        Assert.False(f.Gui.LevelFailPanel!.ActiveSelf);
        Assert.Equal(1f, world.Time.TimeScale);
    }
}
