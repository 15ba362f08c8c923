/*
 * Ends missions in victory or defeat and checks what is paid, unlocked and shown. Playing puts the
 * level and the newest unlocked level in place, loads the mission and starts it; the tests then
 * set kill counters and call GameIsEnded or let the player die. Coins go both to the HUD's
 * TotalCoins, which is the mission's pay, and to the profile's running total, so the two are
 * checked separately.
 */
using Shoreline.Engine.Scenes;
using Shoreline.Game.Session;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Tests.Hud;

public sealed class ResultTests
{

    /// <summary>
    /// Both values are written before Load so that the mission starts with them. The caller keeps
    /// ownership of the world and may call this again on the same one to replay a mission.
    /// </summary>
    private static MissionFixture Playing(Engine.Scenes.World world, int level, int unlocked)
    {
        world.Session.Mission.LevelNo = level;
        ProfileKeys.LevelsUnlocked.Set(world.Settings, unlocked);
        var f = MissionFixture.Load(world, environments: 21);
        f.Begin();
        return f;
    }

    [Fact]
    public void Coins_pay_5_per_humvee_10_per_helicopter_and_10_r_per_soldier()
    {
        // 2 × 5 + 1 × 10 + 12 × 10 × 4 = 10 + 10 + 480 = 500.
        Assert.Equal(500, BattleHud.CoinsFor(humvees: 2, helis: 1, soldiers: 12, r: 4));

        var seen = new HashSet<int>();
        // The factor r is drawn at random, so many seeds are tried and the set must end with three
        // different sums.
        for (var seed = 0; seed < 30; seed++)
        {
            using var world = TestWorld.Create(seed);
            var f = Playing(world, 1, 1);
            ProfileKeys.TotalCoins.Set(world.Settings, 100);
            (world.Session.Mission.SoldierKilled, world.Session.Mission.HeliDestroyed, world.Session.Mission.HumveeDestroyed) = (12, 1, 2);
            // The counters are filled after Begin and just before the end, so nothing in the
            // start-up can reset them.
            f.Gui.GameIsEnded(true);

            // Vehicles give 20 and twelve soldiers give 120 r, so r = 3, 4 and 5 yield 380, 500
            // and 620.
            Assert.Contains(f.Gui.TotalCoins, new[] { 380, 500, 620 });
            Assert.Equal(100 + f.Gui.TotalCoins, ProfileKeys.TotalCoins.Get(world.Settings));
            seen.Add(f.Gui.TotalCoins);
        }
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void Defeat_pays_the_coins_freezes_time_and_unlocks_nothing()
    {
        using var world = TestWorld.Create();
        var f = Playing(world, 4, 4);
        world.Session.Mission.HumveeDestroyed = 3;
        f.Manager.PlayerDead();
        // Death does not have to end the game at once, so the test steps until the result is in.
        world.StepUntil(() => f.Gui.IsGameEnded, 30);

        // Three humvees at 5 each. With no soldiers killed the random factor has nothing to
        // multiply, which keeps the sum exact.
        Assert.Equal(15, ProfileKeys.TotalCoins.Get(world.Settings));
        Assert.Equal(4, ProfileKeys.LevelsUnlocked.Get(world.Settings));
        Assert.Equal(0f, world.Time.TimeScale);
        Assert.True(f.Gui.LevelFailPanel!.ActiveSelf);
        Assert.False(f.Gui.IngamePanel!.ActiveSelf);
        Assert.False(f.Gui.LevelSuccessPanel!.ActiveSelf);
        Assert.True(world.Log.Contains("failed level "));
        Assert.Equal(0, world.Session.Ads.AdsCounter); // no ad object in the scene: no interstitial asked for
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
        // Starting from one strike lets the 9 to 10 row be told apart: 1 + 3 = 4, while the other
        // rows stay at 1.
        ProfileKeys.AirStrikeCount.Set(world.Settings, 1);
        var f = Playing(world, level, unlocked);
        f.Gui.GameIsEnded(true);

        Assert.Equal(unlockedAfter, ProfileKeys.LevelsUnlocked.Get(world.Settings));
        Assert.Equal(strikesAfter, ProfileKeys.AirStrikeCount.Get(world.Settings));
        Assert.True(f.Gui.LevelSuccessPanel!.ActiveSelf);
        Assert.False(f.Gui.IngamePanel!.ActiveSelf);
        // Time keeps running after a victory, unlike after a defeat.
        Assert.Equal(1f, world.Time.TimeScale);
    }

    [Fact]
    public void A_mission_entered_without_the_menu_counts_its_first_level_as_unlocked()
    {
        using var world = TestWorld.Create();
        world.Session.Mission.LevelNo = 1;
        var f = MissionFixture.Load(world);
        f.Begin();
        f.Gui.GameIsEnded(true);

        // LevelsUnlocked is never written by this test, so ending at 2 shows that level 1 was
        // taken as the newest.
        Assert.Equal(2, ProfileKeys.LevelsUnlocked.Get(world.Settings));
    }

    [Fact]
    public void The_rate_us_panel_shows_at_every_other_victory_of_a_run_until_the_link_is_taken()
    {
        var shown = new List<bool>();
        using var world = TestWorld.Create();
        // The same world is loaded four times, so the alternation has to outlive a mission load.
        for (var victory = 0; victory < 4; victory++)
        {
            var f = Playing(world, 1, 1);
            f.Gui.GameIsEnded(true);
            shown.Add(f.Gui.RateUsPanel!.ActiveSelf);
        }
        Assert.Equal([true, false, true, false], shown);

        using var taken = TestWorld.Create();
        ProfileKeys.RateUsPressed.Set(taken.Settings, 1);
        var g = Playing(taken, 1, 1);
        g.Gui.GameIsEnded(true);
        Assert.False(g.Gui.ShouldShowRateUs);
        Assert.False(g.Gui.RateUsPanel!.ActiveSelf);
    }

    [Fact]
    public void A_rewarded_video_pays_the_mission_coins_once_more()
    {
        using var world = TestWorld.Create();
        var f = Playing(world, 1, 1);
        world.Session.Mission.HeliDestroyed = 2;
        f.Gui.GameIsEnded(true);
        f.Gui.RewardVideoAddCoins();

        // Two helicopters pay 20, and the video adds the same 20 again, in the HUD and in the
        // profile alike.
        Assert.Equal(40, f.Gui.TotalCoins);
        Assert.Equal(40, ProfileKeys.TotalCoins.Get(world.Settings));
        Assert.True(f.Gui.DoubledPanel!.ActiveSelf);
    }
}
