/*
 * Drives the main menu's store through button presses and checks the saved profile, the labels and
 * the panels together. Most tests begin in Store, which seeds a profile and opens the panel; one
 * goes through the start-up scene instead, and one builds a bare mission store without a menu.
 * Coin packs are followed along two routes: a sandbox dialog that grants after confirmation, and a
 * tagged ad object that only receives the order. The profile must be seeded before the store
 * opens, because the opened store shows those values.
 */
using Shoreline.Game.Menus.Store;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Tests.Frontend;

namespace Shoreline.Game.Tests.Store;

/// <summary>The menu's store and coin packs, pressed as a player presses them, and the store's hold on the mission clock.</summary>
public sealed class StoreTests
{

    /// <summary>
    /// Starts the menu with the given balance and 2 medic packs, and returns with the store already
    /// open. The caller owns the world and has to dispose it.
    /// </summary>
    private static World Store(int coins)
    {
        var world = MenuFixture.Start(GameScenes.MainMenu, profile: w =>
        {
            ProfileKeys.LanguageSelected.Set(w.Settings, 1);
            ProfileKeys.TotalCoins.Set(w.Settings, coins);
            ProfileKeys.MedicPackCount.Set(w.Settings, 2);
        });
        world.Press("open_store_panel");
        Assert.True(world.Shows("store_panel"));
        return world;
    }

    /// <summary>
    /// The two balances sit on either side of the price of 150: an exact match is enough, one coin
    /// less is not.
    /// </summary>
    [Theory]
    [InlineData(150, true)]
    [InlineData(149, false)]
    public void A_pack_costs_its_tag_and_adds_its_items_only_when_the_balance_covers_it(int coins, bool bought)
    {
        using var world = Store(coins);
        Assert.Equal("150", world.Find("buy_medic_pack_3")!.GetComponent<PackPrice>()!.TextLabel!.Content);
        world.Press("buy_medic_pack_3");

        // With 150 coins the pack leaves 150 - 150 = 0 and raises the medics from 2 to 2 + 3 = 5.
        // With 149 both values stay as they were and the not-enough-coins panel opens instead.
        Assert.Equal(bought ? 0 : coins, ProfileKeys.TotalCoins.Get(world.Settings));
        Assert.Equal(bought ? 5 : 2, ProfileKeys.MedicPackCount.Get(world.Settings));
        Assert.Equal(!bought, world.Shows("nec_panel"));
        Assert.Equal(bought ? "5" : "2", world.Find("total_medic")!.GetComponent<Text>()!.Content);
    }

    [Fact]
    public void The_tabs_show_one_page_each_and_air_strikes_stock_their_own_key()
    {
        using var world = Store(1000);
        Assert.True(world.Shows("page_medic"));
        Assert.False(world.Shows("page_airstrike"));
        world.Press("button_item_clicked_1");
        Assert.False(world.Shows("page_medic"));
        // The helper does not set this key, so the starting stock is read and the purchase is
        // checked as a difference.
        var strikes = ProfileKeys.AirStrikeCount.Get(world.Settings);
        world.Press("buy_air_strike_pack_5");
        Assert.Equal(strikes + 5, ProfileKeys.AirStrikeCount.Get(world.Settings));
        // The pack of five costs 380: 1000 - 380 = 620.
        Assert.Equal(620, ProfileKeys.TotalCoins.Get(world.Settings));
    }

    [Fact]
    public void A_coin_pack_is_granted_only_once_the_sandbox_dialog_is_confirmed()
    {
        using var world = Store(10);
        world.Press("open_nec_panel");
        world.Press("buy_coins_pack_two");
        Assert.True(world.Shows("purchase_confirm_panel"));
        // Ordering only opens the dialog; the balance must not move until the confirm button is
        // pressed.
        Assert.Equal(10, ProfileKeys.TotalCoins.Get(world.Settings));
        Assert.True(world.Log.Contains("pack two"));

        world.Press("cancel_purchase");
        Assert.False(world.Shows("purchase_confirm_panel"));
        Assert.Equal(10, ProfileKeys.TotalCoins.Get(world.Settings));

        // The pack is ordered again because cancelling dropped the first order. Confirming then
        // adds 1200 to the untouched 10, giving 1210.
        world.Press("buy_coins_pack_two");
        world.Press("confirm_purchase");
        Assert.Equal(1210, ProfileKeys.TotalCoins.Get(world.Settings));
        Assert.Equal("1210", world.Find("total_coins")!.GetComponent<Text>()!.Content);

        // the store under the panel spends the new balance, not the one it opened with
        world.Press("ok_pressed");
        world.Press("buy_medic_pack_5");
        // The pack of five medics costs 230, so 1210 - 230 = 980; the 10 coins held at opening
        // could not have paid for it.
        Assert.Equal(980, ProfileKeys.TotalCoins.Get(world.Settings));
    }

    [Fact]
    public void After_the_start_up_scene_the_ad_object_sells_the_coin_packs_after_confirmation()
    {
        using var world = MenuFixture.Start(profile: w =>
        {
            MenuFixture.Returning(w);
            ProfileKeys.LanguageSelected.Set(w.Settings, 1);
            ProfileKeys.TotalCoins.Set(w.Settings, 10);
        });
        // The start-up scene has to hand over to the menu by itself, within 600 frames or 10
        // seconds of game time. One more frame is stepped before the menu is used.
        world.StepUntil(() => world.ActiveScene.Name == GameScenes.MainMenu, 600);
        world.Step(TestWorld.Frame);
        // No separate sandbox object exists on this route, yet the orders below still wait for a
        // confirmation.
        Assert.Null(world.Find("sandbox_purchase_service"));
        world.Press("open_store_panel");
        world.Press("open_nec_panel");
        world.Press("buy_coins_pack_one");
        Assert.Equal(10, ProfileKeys.TotalCoins.Get(world.Settings));
        world.Press("confirm_purchase");
        Assert.Equal(510, ProfileKeys.TotalCoins.Get(world.Settings));
        Assert.True(world.Find("purchase_confirm_panel") == null);

        world.Press("remove_ads");
        world.Press("confirm_purchase");
        Assert.Equal(1, ProfileKeys.AdsRemoved.Get(world.Settings));
    }

    [Fact]
    public void With_an_ad_object_the_order_goes_to_its_purchase_service_and_nothing_is_granted_here()
    {
        using var world = Store(10);
        var ads = world.CreateObject("ads");
        ads.Tag = GameTags.AdsObj;
        var shop = ads.AddComponent<ShopRecorder>();
        world.Press("open_nec_panel");
        world.Press("buy_coins_pack_sixth");
        world.Press("remove_ads");

        // The list is compared in order: the panel must be handed over before the first order
        // arrives. The button named with "sixth" has to arrive as the message for pack 6.
        Assert.Equal(["get_callback_gameobject nec_panel", "buy_cash_pack_6", "buy_remove_ads"], shop.Received);
        Assert.False(world.Shows("purchase_confirm_panel"));
        Assert.Equal(10, ProfileKeys.TotalCoins.Get(world.Settings));
    }

    [Fact]
    public void The_mission_store_stops_the_clock_while_open_and_lets_it_run_at_1_when_closed()
    {
        using var world = TestWorld.Create();
        world.CreateObject("player").Tag = GameTags.Player;
        var panel = world.CreateObject("store_panel");
        // The panel is off while the component is added, so the store is enabled only after the
        // time scale has been set to 0.5.
        panel.SetActive(false);
        var store = panel.AddComponent<ConsumablesStore>();
        world.Time.TimeScale = 0.5f;
        panel.SetActive(true);
        world.Step(TestWorld.Frame);
        Assert.True(store.IsGamePlay);
        Assert.Equal(0f, world.Time.TimeScale);

        store.BackPressed();
        Assert.False(panel.ActiveSelf);
        // The clock ran at 0.5 before opening, so a result of 1 shows that closing sets full speed
        // and does not restore the earlier value.
        Assert.Equal(1f, world.Time.TimeScale);
    }

    /// <summary>
    /// Stands in for the purchase service: it notes each message it handles in order of arrival and
    /// grants nothing.
    /// </summary>
    public sealed class ShopRecorder : Component
    {
        public List<string> Received { get; } = new();

        [Message(Messages.GetCallbackGameObject)]
        public void GetCallbackGameObject(SceneObject panel) => Received.Add("get_callback_gameobject " + panel.Name);
        [Message("buy_cash_pack_6")]
        public void BuyCashPack6() => Received.Add("buy_cash_pack_6");
        [Message(Messages.BuyRemoveAds)]
        public void BuyRemoveAds() => Received.Add("buy_remove_ads");
    }
}
