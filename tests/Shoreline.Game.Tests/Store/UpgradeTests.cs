/*
 * Checks the weapon store's upgrade row and display bar against the levels and coins saved in a
 * world's settings. Build stores the level and coins first, then assembles one row with its
 * widgets and returns them together, so a test can press the button and read back both the widgets
 * and the settings. The display-bar test makes its own canvas and bars, because it compares a
 * weapon with no stored level to one that has one. A new world is made for each case and disposed
 * by the test that asked for it.
 */
using Shoreline.Game.Art;
using Shoreline.Game.Mission;
using Shoreline.Game.Menus.Store;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Tests.Store;

/// <summary>An upgrade row and a display bar on their own, as an upgrade page holds them.</summary>
public sealed class UpgradeTests
{
    /// <summary>
    /// Indexed by the level being bought: a row at level 1 shows 120, which is Prices[2], and the
    /// last entry, 260, buys level 3.
    /// </summary>
    private static readonly int[] Prices = [0, 40, 120, 260];


    /// <summary>
    /// The caller owns World and has to dispose it. Blips keeps the null in slot 0, so loops over
    /// it start at 1.
    /// </summary>
    private sealed record Row(World World, UpgradeRow Inventory, Image Bar, Text Price, SceneObject Button, SceneObject Nec, SceneObject[] Blips);

    /// <summary>
    /// A null level leaves the key unwritten, which is not the same as storing 0; the theory below
    /// checks that the key is still missing afterwards.
    /// </summary>
    private static Row Build(int? level, int coins)
    {
        var world = TestWorld.Create();
        var key = ProfileKeys.WeaponUpgrade(2, "clipsize");
        if (level is int l) key.Set(world.Settings, l);
        ProfileKeys.TotalCoins.Set(world.Settings, coins);
        var canvas = Ui.Canvas(world, "canvas").SceneObject;
        var row = Ui.Rect(canvas, "row", UiPlace.Fill).SceneObject;
        row.SetActive(false);
        var bar = Ui.FilledImage(row, "bar", UiPlace.Fill, Palette.Accent, FillMethod.Horizontal, 0f);
        var price = Ui.Text(row, "price", UiPlace.Fill, "");
        var button = Ui.Rect(row, "upgrade_btn", UiPlace.Fill).SceneObject;
        // Starts hidden, so finding it active later proves that a press opened it.
        var nec = world.CreateObject("nec");
        nec.SetActive(false);
        // Levels count from 1, so slot 0 stays null and blip i stands for level i.
        SceneObject[] blips = [null!, world.CreateObject("b1"), world.CreateObject("b2"), world.CreateObject("b3")];
        var inventory = row.AddComponent<UpgradeRow>(i =>
        {
            i.InventoryName = "clipsize";
            i.WeaponNumber = 2;
            i.UpgradePriceText = price;
            i.UpgradeBtn = button;
            i.NotEnoughCoinObj = nec;
            i.Blips = blips;
            i.BarImage = bar;
            i.UpgradePrices = Prices;
        });
        // The row is switched on last, when its fields and the stored values are in place. The
        // tests read the widgets without stepping the world, so the row must have filled them in
        // by the time this call returns.
        row.SetActive(true);
        return new Row(world, inventory, bar, price, button, nec, blips);
    }

    // level null: the key was never written
    [Theory]
    [InlineData(null, 0f, "40", true, 0)]
    [InlineData(1, 0.25f, "120", true, 1)]
    [InlineData(2, 0.5f, "260", true, 2)]
    [InlineData(3, 0.75f, "", false, 3)]
    public void A_row_shows_its_level_and_the_price_of_the_next(int? level, float fill, string price, bool button, int lit)
    {
        // With no coins at all the button still has to show: its visibility depends on whether a
        // next level exists, not on whether it can be paid for.
        var row = Build(level, 0);
        using var world = row.World;
        Assert.Equal("weapon_2_clipsize", row.Inventory.WeaponName);
        // The expected fill is a quarter per level, so the final level 3 gives 0.75 and not a full
        // bar.
        Assert.Equal(fill, row.Bar.FillAmount, 3);
        Assert.Equal(price, row.Price.Content);
        Assert.Equal(button, row.Button.ActiveSelf);
        for (var i = 1; i <= 3; i++) Assert.Equal(i <= lit, row.Blips[i].ActiveSelf);
        // a row only reads its level; the display bars write the first one
        Assert.Equal(level != null, ProfileKeys.WeaponUpgrade(2, "clipsize").Exists(world.Settings));
    }

    [Fact]
    public void The_last_upgrade_stops_at_the_final_level_and_further_presses_buy_nothing()
    {
        // 300 coins pay the 260 for level 3 and leave 40.
        var row = Build(2, 300);
        using var world = row.World;
        row.Inventory.UpgradePressed();
        Assert.Equal(3, ProfileKeys.WeaponUpgrade(2, "clipsize").Get(world.Settings));
        Assert.Equal(40, ProfileKeys.TotalCoins.Get(world.Settings));
        Assert.Equal(UpgradeRow.UpgradedText, row.Price.Content);
        Assert.False(row.Button.ActiveSelf);
        Assert.Equal(0.75f, row.Bar.FillAmount, 3);

        // Prices has no entry after level 3, so this press has to end before it looks up a price
        // or compares coins. The panel staying shut shows that it is not treated as a lack of
        // money.
        row.Inventory.UpgradePressed();
        Assert.Equal(3, ProfileKeys.WeaponUpgrade(2, "clipsize").Get(world.Settings));
        Assert.Equal(40, ProfileKeys.TotalCoins.Get(world.Settings));
        Assert.False(row.Nec.ActiveSelf);
    }

    [Fact]
    public void Too_few_coins_open_the_not_enough_coins_panel_and_change_nothing()
    {
        // One coin short of the 120 that level 2 costs, the closest case that must still be
        // refused.
        var row = Build(1, 119);
        using var world = row.World;
        row.Inventory.UpgradePressed();
        Assert.True(row.Nec.ActiveSelf);
        Assert.Equal(1, ProfileKeys.WeaponUpgrade(2, "clipsize").Get(world.Settings));
        Assert.Equal(119, ProfileKeys.TotalCoins.Get(world.Settings));
    }

    [Fact]
    public void A_display_bar_writes_the_first_level_only_when_missing_and_copies_it_into_the_record()
    {
        using var world = TestWorld.Create();
        // Weapon 4 gets a stored level and weapon 3 gets none, so the two bars below take the two
        // different paths.
        ProfileKeys.WeaponUpgrade(4, "clipsize").Set(world.Settings, 2);
        var canvas = Ui.Canvas(world, "canvas").SceneObject;
        // Nothing is stepped after a bar is made, so StatBar has to read or write the level and
        // set the fill by the time AddComponent returns.
        Image Bar(int weapon)
        {
            var image = Ui.FilledImage(canvas, "bar_" + weapon, UiPlace.Fill, Palette.Accent, FillMethod.Horizontal, 0f);
            image.SceneObject.AddComponent<StatBar>(b =>
            {
                b.InventoryName = "clipsize";
                b.WeaponNumber = weapon;
                b.BarImage = image;
            });
            return image;
        }
        var fresh = Bar(3);
        Assert.Equal(1, ProfileKeys.WeaponUpgrade(3, "clipsize").Get(world.Settings));
        Assert.Equal(0.25f, fresh.FillAmount, 3);
        var stored = Bar(4);
        Assert.Equal(2, ProfileKeys.WeaponUpgrade(4, "clipsize").Get(world.Settings));
        Assert.Equal(0.5f, stored.FillAmount, 3);
        // The record is reached through a static Instance and not through the world. The expected
        // 2 is the level of weapon 4, whose bar was made last; weapon 3 has level 1.
        Assert.Equal(2, WeaponRecord.Instance.IstClipSize);
    }
}

/// <summary>Item tabs on their own: one entry of each list shows, the equipped rifle's when the tabs are rifles.</summary>
public sealed class ItemTabTests
{
}
