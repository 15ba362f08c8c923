/*
 * Builds the upgrade screen in code from RifleCatalogue: a card with one page per rifle and, on
 * each page, one row per stat. Build hands the pages to WeaponUpgrades, which activates the page
 * of the chosen rifle and hides the rest. Row creates the widgets first and then passes them to an
 * UpgradeRow, which fills in level and price when it is enabled.
 */
using Shoreline.Game.Art;
using Shoreline.Game.Hud;
using Shoreline.Game.Menus.Weapons;
using Shoreline.Game.Words;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Menus.Store;

/// <summary>The upgrade screen: a page per rifle with a row for each stat the mission uses, its level pips, bar and next price.</summary>
public static class UpgradeScreen
{
    public static SceneObject Build(SceneObject canvas)
    {
        var screen = HudStyle.Screen(canvas, "weapon_upgrade_panel");
        var upgrade = screen.AddComponent<WeaponUpgrades>();
        var card = HudStyle.PopupCard(screen, 860f, 470f);
        ShopStyle.Purse(card, UiPlace.At(Anchor.TopRight, -24f, 22f, 200f, 54f));
        // Indexed by weapon number like the catalogue, so entry 0 stays null and a rifle added
        // there gets its page here.
        var pages = new SceneObject?[RifleCatalogue.Rifles.Length];
        for (var n = 1; n < pages.Length; n++) pages[n] = Page(card, n);
        upgrade.Guns = pages;
        // named apart from the weapon screen's back button, which stays active beneath
        var back = HudStyle.Bound(card, screen, Messages.BackPressed, HudStyle.InRow(0, 1, 240f), "BACK").Translated(TableWords.Back);
        back.SceneObject.Name = Messages.BackPressed + "_upgrade";
        return screen;
    }

    private static SceneObject Page(SceneObject card, int n)
    {
        var page = Ui.Rect(card, "upgrade_page_" + n, UiPlace.Fill).SceneObject;
        // Each catalogue entry from 1 up must be non-null, since only entry 0 is skipped.
        var titles = Texts.Nested(MenuTexts.UpgradeTitle, RifleCatalogue.Rifles[n]!.Name);
        var title = Ui.Text(page, "title", UiPlace.At(Anchor.TopLeft, 36f, 22f, 560f, 56f), titles[0], 32, TextAnchor.MiddleLeft, Palette.Text).Translated(titles);
        title.Bold = true;
        for (var s = 0; s < RifleCatalogue.Stats.Length; s++) Row(page, n, s);
        return page;
    }

    private static void Row(SceneObject page, int n, int stat)
    {
        var (key, label) = RifleCatalogue.Stats[stat];
        // Rows are 104 high and start 120 apart, at 112 and 232, which leaves a gap of 16.
        var row = Ui.Panel(page, "inventory_" + key, UiPlace.At(Anchor.Top, 0f, 112f + stat * 120f, 790f, 104f), Palette.PanelFrame, Sprites.Rounded);
        ShopStyle.Label(row, "stat", UiPlace.At(Anchor.TopLeft, 28f, 12f, 180f, 40f), Texts.English(label), 24, Palette.Text).Translated(label).Bold = true;
        var bar = ShopStyle.LevelBar(row, "bar", UiPlace.At(Anchor.TopLeft, 28f, 64f, 300f, 20f));

        // One entry more than the top level, so that a pip's index equals its level; UpgradeRow
        // also starts at 1.
        var blips = new SceneObject?[RifleCatalogue.TopLevel + 1];
        for (var i = 1; i <= RifleCatalogue.TopLevel; i++)
        {
            // The slot stays visible as a dark track when its pip is switched off. Slots 30 wide
            // sit at 214, 254 and 294, leaving gaps of 10.
            var slot = Ui.Image(row, "blip_slot_" + i, UiPlace.At(Anchor.TopLeft, 214f + (i - 1) * 40f, 15f, 30f, 30f), Palette.BarTrack, Sprites.Circle, raycastTarget: false);
            blips[i] = Ui.Image(slot.SceneObject, "blip_" + i, UiPlace.Stretch(4f, 4f, 4f, 4f), Palette.Accent, Sprites.Circle, raycastTarget: false).SceneObject;
        }

        var price = ShopStyle.CoinPrice(row, "upgrade_price_text", UiPlace.At(Anchor.Right, -236f, 0f, 160f, 44f), "", 28);
        var button = Ui.Button(row, Messages.UpgradePressed + "_" + key, UiPlace.At(Anchor.Right, -24f, 0f, 200f, 64f), "UPGRADE", null, Palette.Go, Sprites.Rounded, 24).Translated(TableWords.Upgrade);
        row.AddComponent<UpgradeRow>(i =>
        {
            i.InventoryName = key;
            i.WeaponNumber = n;
            i.FinalValue = RifleCatalogue.TopLevel;
            i.UpgradePriceText = price;
            i.UpgradeBtn = button.SceneObject;
            i.Blips = blips;
            i.BarImage = bar;
            // All rows share this one array, so changing an entry reprices every rifle and stat;
            // it needs an entry for each level up to TopLevel.
            i.UpgradePrices = RifleCatalogue.UpgradePrices;
        });
        // Sent to this row's own object, where its UpgradeRow handles it, so a press buys only
        // this stat for this rifle.
        button.OnClick.AddMessage(row, Messages.UpgradePressed);
    }
}
