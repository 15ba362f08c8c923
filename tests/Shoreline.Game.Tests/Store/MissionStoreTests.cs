/*
 * Boots a real mission with no air strikes and 100 coins, then follows the player's path by button
 * presses alone: open the store, buy one strike, be refused a second, close the store. Every press
 * goes through one helper that also advances the world, so each check reads the state a frame
 * later. The clock is checked at both ends of the visit.
 */
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Tests.Store;

/// <summary>The store of the real mission scene, opened by the air-strike button once the strikes are spent.</summary>
public sealed class MissionStoreTests
{

    private static void Press(World world, string name)
    {
        // A missing, disabled or hidden button fails here by name, so a broken step is not
        // mistaken for a later one.
        var button = world.Find(name)?.GetComponent<Button>();
        Assert.True(button is { IsActiveAndEnabled: true }, $"no active button {name}");
        button.Click();
        world.Step(TestWorld.Frame);
    }

    [Fact]
    public void Strikes_bought_in_battle_reach_the_hud_while_the_clock_waits()
    {
        using var world = TestWorld.Create();
        ProfileKeys.AirStrikeCount.Set(world.Settings, 0);
        ProfileKeys.TotalCoins.Set(world.Settings, 100);
        GameEntry.Boot(world, 2);
        world.Step(TestWorld.Frame);
        Press(world, "start_the_game");
        world.Steps(5);

        Press(world, "air_strike_pressed");
        Assert.NotNull(world.Find("store_panel"));
        Assert.Equal(0f, world.Time.TimeScale);

        Press(world, "button_item_clicked_1");
        Press(world, "buy_air_strike_pack_1");
        Assert.Equal(1, ProfileKeys.AirStrikeCount.Get(world.Settings));
        // The single strike costs 90, and the 10 coins left cannot pay for the second try below.
        Assert.Equal(10, ProfileKeys.TotalCoins.Get(world.Settings));
        Assert.Equal(1, world.FindObjectOfType<BattleHud>()!.TotalAirStrikes);

        Press(world, "buy_air_strike_pack_1");
        Assert.NotNull(world.Find("not_enough_coin_panel"));
        Press(world, "ok_pressed");
        Press(world, "back_pressed_store");
        Assert.Null(world.Find("store_panel"));
        Assert.Equal(1f, world.Time.TimeScale);
        Assert.NotNull(world.Find("ingame_penel"));
    }
}
