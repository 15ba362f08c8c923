using Shoreline.Game.Core;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Tests.Hud;

public sealed class ResultTests
{
    public ResultTests() => GameStatics.Reset();

    private static MissionFixture Playing(Engine.Scenes.World world, int level, int unlocked)
    {
        GameManager.level_no = level;
        ProfileKeys.levels_unlocked.Set(world.Settings, unlocked);
        var f = MissionFixture.Load(world, environments: 21);
        f.Begin();
        return f;
    }

    [Fact]
    public void Coins_pay_5_per_humvee_10_per_helicopter_and_10_r_per_soldier()
    {
        Assert.Equal(500, InGameGUI.coins_for(humvees: 2, helis: 1, soldiers: 12, r: 4));

        var seen = new HashSet<int>();
        for (var seed = 0; seed < 30; seed++)
        {
            GameStatics.Reset();
            using var world = TestWorld.Create(seed);
            var f = Playing(world, 1, 1);
            ProfileKeys.total_coins.Set(world.Settings, 100);
            (GameManager.soldier_killed, GameManager.heli_destroyed, GameManager.humvee_destroyed) = (12, 1, 2);
            f.Gui.game_is_ended(true);

            Assert.Contains(f.Gui.total_coins, new[] { 380, 500, 620 });
            Assert.Equal(100 + f.Gui.total_coins, ProfileKeys.total_coins.Get(world.Settings));
            seen.Add(f.Gui.total_coins);
        }
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void Defeat_pays_the_coins_freezes_time_and_unlocks_nothing()
    {
        using var world = TestWorld.Create();
        var f = Playing(world, 4, 4);
        GameManager.humvee_destroyed = 3;
        f.Manager.player_dead();
        world.StepUntil(() => f.Gui.is_game_ended, 30);

        Assert.Equal(15, ProfileKeys.total_coins.Get(world.Settings));
        Assert.Equal(4, ProfileKeys.levels_unlocked.Get(world.Settings));
        Assert.Equal(0f, world.Time.TimeScale);
        Assert.True(f.Gui.level_fail_panel!.ActiveSelf);
        Assert.False(f.Gui.ingame_penel!.ActiveSelf);
        Assert.False(f.Gui.level_success_panel!.ActiveSelf);
        Assert.True(world.Log.Contains("failed level "));
        Assert.Equal(0, InGameGUI.ads_counter); // no ad object in the scene: no interstitial asked for
    }

    [Theory]
    [InlineData(3, 5, 5, 1)]    // an older level pays but unlocks nothing
    [InlineData(5, 5, 6, 1)]    // the newest level unlocks the next
    [InlineData(9, 9, 10, 4)]   // 9 → 10 brings three air strikes
    [InlineData(9, 10, 10, 1)]  // winning 9 again later brings nothing
    [InlineData(12, 10, 11, 1)] // a level past the newest still raises it by one only
    public void Victory_unlocks_only_from_the_newest_level(int level, int unlocked, int unlockedAfter, int strikesAfter)
    {
        using var world = TestWorld.Create();
        ProfileKeys.air_strike_count.Set(world.Settings, 1);
        var f = Playing(world, level, unlocked);
        f.Gui.game_is_ended(true);

        Assert.Equal(unlockedAfter, ProfileKeys.levels_unlocked.Get(world.Settings));
        Assert.Equal(strikesAfter, ProfileKeys.air_strike_count.Get(world.Settings));
        Assert.True(f.Gui.level_success_panel!.ActiveSelf);
        Assert.False(f.Gui.ingame_penel!.ActiveSelf);
        Assert.Equal(1f, world.Time.TimeScale);
    }

    [Fact]
    public void A_mission_entered_without_the_menu_counts_its_first_level_as_unlocked()
    {
        using var world = TestWorld.Create();
        GameManager.level_no = 1;
        var f = MissionFixture.Load(world);
        f.Begin();
        f.Gui.game_is_ended(true);

        Assert.Equal(2, ProfileKeys.levels_unlocked.Get(world.Settings));
    }

    [Fact]
    public void The_rate_us_panel_shows_at_every_other_victory_of_a_run_until_the_link_is_taken()
    {
        var shown = new List<bool>();
        for (var victory = 0; victory < 4; victory++)
        {
            using var world = TestWorld.Create();
            var f = Playing(world, 1, 1);
            f.Gui.game_is_ended(true);
            shown.Add(f.Gui.rate_us_panel!.ActiveSelf);
        }
        Assert.Equal([true, false, true, false], shown);

        using var taken = TestWorld.Create();
        ProfileKeys.rate_us_pressed.Set(taken.Settings, 1);
        var g = Playing(taken, 1, 1);
        g.Gui.game_is_ended(true);
        Assert.False(g.Gui.should_show_rate_us);
        Assert.False(g.Gui.rate_us_panel!.ActiveSelf);
    }

    [Fact]
    public void A_rewarded_video_pays_the_mission_coins_once_more()
    {
        using var world = TestWorld.Create();
        var f = Playing(world, 1, 1);
        GameManager.heli_destroyed = 2;
        f.Gui.game_is_ended(true);
        f.Gui.reward_video_add_coins();

        Assert.Equal(40, f.Gui.total_coins);
        Assert.Equal(40, ProfileKeys.total_coins.Get(world.Settings));
        Assert.True(f.Gui.doubled_panel!.ActiveSelf);
    }
}
