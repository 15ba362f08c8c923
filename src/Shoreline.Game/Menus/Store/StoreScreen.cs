/*
 * Builds two shop screens as object trees and wires their buttons to the components that act on
 * them. Store makes a tab and a page for medical kits and for air strikes, with Page laying out
 * the packs, while NotEnoughCoins makes a grid of coin packs from arrays matched by index. Buttons
 * send messages to the screen object, where the component added to it receives them. Price labels
 * start blank and are filled by PackPrice or CoinPacksPanel. ShopScreens joins the screens
 * afterwards: it sets the store's NecPanel and calls PurchaseDialog, which supplies a shop when
 * there is no ad object.
 */
using Shoreline.Game.Art;
using Shoreline.Game.Hud;
using Shoreline.Game.Words;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Menus.Store;

/// <summary>
/// The consumables store (medical kits and air strikes for coins) and the not-enough-coins panel with its coin packs.
/// </summary>
public static class StoreScreen
{
    private sealed record Pack(int Items, int Price);

    /// <summary>
    /// A price covers the whole pack, so bigger packs cost less per item: 60, 50 and 46 coins for a
    /// medical kit, 90, 80 and 76 for an air strike. Page names boxes and buttons by item count, so
    /// keep the counts within a list distinct.
    /// </summary>
    private static readonly Pack[] MedicPacks = [new(1, 60), new(3, 150), new(5, 230)];
    private static readonly Pack[] AirStrikePacks = [new(1, 90), new(3, 240), new(5, 380)];

    /// <summary>
    /// Amounts, prices and handlers share one index, which is the pack number minus one: index 2 is
    /// 2500 coins, "$3.99" and BuyCoinsPackThree. A seventh amount without a seventh handler would
    /// make NotEnoughCoins throw.
    /// </summary>
    public static readonly int[] CoinPacks = [500, 1200, 2500, 6000, 13000, 30000];
    public static readonly string[] CoinPackPrices = ["$0.99", "$1.99", "$3.99", "$7.99", "$14.99", "$29.99"];

    private static readonly string[] PackHandlers =
    [
        Messages.BuyCoinsPackOne, Messages.BuyCoinsPackTwo, Messages.BuyCoinsPackThree,
        Messages.BuyCoinsPackFourth, Messages.BuyCoinsPackFifth, Messages.BuyCoinsPackSixth,
    ];

    /// <summary>The store of medical kits and air strikes; <paramref name="panelName"/> is the field that holds it.</summary>
    public static SceneObject Store(SceneObject canvas, string panelName = "store_panel")
    {
        var screen = HudStyle.Screen(canvas, panelName);
        screen.Tag = GameTags.Store;
        var card = HudStyle.PopupCard(screen, 940f, 548f);
        HudStyle.Title(card, "STORE", 22f, Palette.Text, 40).Translated(TableWords.Store);
        ShopStyle.Purse(card, UiPlace.At(Anchor.TopRight, -24f, 24f, 200f, 54f));

        // The component is given these arrays while they are still empty, and the tab loop fills
        // them afterwards, so the loop must go on filling these two and not new ones. Their length
        // of 2 has to match the number of tabs.
        var highlights = new SceneObject?[2];
        var pages = new SceneObject?[2];
        screen.AddComponent<ConsumablesStore>(s =>
        {
            s.PanelToActivate = 0;
            s.ButtonMedicAirstrike = highlights;
            s.PanelMedicAirstrike = pages;
        });
        (string Label, Sprite Icon, CounterKind Owned, string Handler, Pack[] Packs)[] tabs =
        [
            (OwnTexts.MedicalKits, Sprites.Medkit, CounterKind.Medic, Messages.BuyMedicPack, MedicPacks),
            (OwnTexts.AirStrikes, Sprites.AirStrike, CounterKind.Airstrike, Messages.BuyAirStrikePack, AirStrikePacks),
        ];
        for (var t = 0; t < tabs.Length; t++)
        {
            // Subtracting 0.5 centres exactly two tabs: they land at -150 and 150, which leaves 16
            // between buttons 284 wide.
            var place = UiPlace.At(Anchor.Top, (t - 0.5f) * 300f, 96f, 284f, 58f);
            var tab = Ui.Button(card, Messages.ButtonItemClicked + "_" + t, place, null, null, Palette.Button, Sprites.Rounded);
            // The tab's index travels as the argument; highlights and pages are filled at the same
            // index, so the three must stay in step.
            tab.OnClick.AddMessage(screen, Messages.ButtonItemClicked, t);
            highlights[t] = Ui.Image(tab.SceneObject, "selected", UiPlace.Fill, Palette.AccentDark, Sprites.Rounded, raycastTarget: false).SceneObject;
            var tabLabel = Ui.Text(tab.SceneObject, "label", UiPlace.Fill, WordCatalog.Shipped.English(tabs[t].Label), 24, TextAnchor.MiddleCenter, Palette.Text).Translated(tabs[t].Label);
            tabLabel.Bold = true;
            pages[t] = Page(card, screen, tabs[t].Icon, tabs[t].Owned, tabs[t].Handler, tabs[t].Packs);
        }

        // named apart from the back buttons of the screens the store opens over
        var back = HudStyle.Bound(card, screen, Messages.BackPressed, HudStyle.InRow(0, 2, 240f), "BACK").Translated(TableWords.Back);
        back.SceneObject.Name = Messages.BackPressed + "_store";
        HudStyle.Bound(card, screen, Messages.OpenNecPanel, HudStyle.InRow(1, 2, 240f), "GET COINS", Palette.AccentDark).Translated(OwnTexts.GetCoins);
        return screen;
    }

    /// <summary>
    /// Builds one tab's page: the owned total and a box for each pack. The handler is the message
    /// its buy buttons send to the screen, and the kind picks which profile total the purse shows.
    /// </summary>
    private static SceneObject Page(SceneObject card, SceneObject screen, Sprite icon, CounterKind owned, string handler, Pack[] packs)
    {
        var page = Ui.Rect(card, "page_" + owned.ObjectName(), UiPlace.Fill).SceneObject;
        ShopStyle.Label(page, "owned_label", UiPlace.At(Anchor.Top, -60f, 170f, 160f, 40f), "OWNED", 22, Palette.SubtleText).Translated(OwnTexts.Owned);
        ShopStyle.Purse(page, UiPlace.At(Anchor.Top, 70f, 170f, 140f, 44f), owned, icon, Palette.Text);
        for (var p = 0; p < packs.Length; p++)
        {
            var pack = packs[p];
            // Offsets are -280, 0 and 280, a row centred for three packs with 20 between the
            // boxes; a fourth would sit off to the right at 560.
            var box = Ui.Panel(page, "pack_" + pack.Items, UiPlace.At(Anchor.Top, (p - 1) * 280f, 232f, 260f, 210f), Palette.PanelFrame, Sprites.Rounded);
            Ui.Image(box, "icon", UiPlace.At(Anchor.Top, -36f, 18f, 56f, 56f), Palette.Text, icon, raycastTarget: false);
            var count = Ui.Text(box, "items", UiPlace.At(Anchor.Top, 40f, 18f, 90f, 56f), "x" + pack.Items, 36, TextAnchor.MiddleLeft, Palette.Text);
            count.Bold = true;
            var price = ShopStyle.CoinPrice(box, "price", UiPlace.At(Anchor.Top, 0f, 86f, 130f, 40f), "", 30);
            var buy = Ui.Button(box, handler + "_" + pack.Items, UiPlace.At(Anchor.Bottom, 0f, -16f, 220f, 60f), "BUY", null, Palette.Go, Sprites.Rounded, 26).Translated(TableWords.Buy);
            // The button sends its own object as the argument, and the PackPrice added to that
            // same object holds the item count and price, so one handler can serve all the packs
            // of a page.
            buy.OnClick.AddMessage(screen, handler, buy.SceneObject);
            buy.SceneObject.AddComponent<PackPrice>(m =>
            {
                m.TextLabel = price;
                m.NumberOfItems = pack.Items;
                m.Price = pack.Price;
            });
        }
        return page;
    }

    /// <summary>The coin packs offered whenever a price is above the balance, and the remove-ads offer.</summary>
    public static SceneObject NotEnoughCoins(SceneObject canvas, string panelName = "nec_panel")
    {
        var screen = HudStyle.Screen(canvas, panelName);
        screen.Tag = GameTags.Nec;
        var card = HudStyle.PopupCard(screen, 940f, 556f);
        HudStyle.Title(card, "NOT ENOUGH COINS", 22f, Palette.Accent, 40).Translated(TableWords.NotEnoughCoins);
        HudStyle.Line(card, "offer", Texts.English(MenuTexts.TopUp), 78f, 22).Translated(MenuTexts.TopUp, wrap: true);
        var coins = new Text?[CoinPacks.Length];
        var prices = new Text?[CoinPacks.Length];
        for (var k = 0; k < CoinPacks.Length; k++)
        {
            // The remainder gives the column and the whole-number division the row, three packs to
            // a row: k = 4 lands in the middle column at x 0, second row at y 128 + 148 = 276.
            var place = UiPlace.At(Anchor.Top, (k % 3 - 1) * 290f, 128f + k / 3 * 148f, 270f, 136f);
            var pack = Ui.Button(card, PackHandlers[k], place, null, null, Palette.PanelFrame, Sprites.Rounded);
            pack.OnClick.AddMessage(screen, PackHandlers[k]);
            Ui.Image(pack.SceneObject, "coin", UiPlace.At(Anchor.TopLeft, 22f, 22f, 40f, 40f), Palette.Accent, Sprites.Circle, raycastTarget: false);
            coins[k] = Ui.Text(pack.SceneObject, "coins", UiPlace.At(Anchor.TopLeft, 72f, 16f, 180f, 52f), "", 34, TextAnchor.MiddleLeft, Palette.Text);
            coins[k]!.Bold = true;
            var tag = Ui.Panel(pack.SceneObject, "price_tag", UiPlace.At(Anchor.Bottom, 0f, -14f, 230f, 46f), Palette.Go, Sprites.Rounded);
            prices[k] = Ui.Text(tag, "price", UiPlace.Fill, "", 26, TextAnchor.MiddleCenter, Palette.Text);
            prices[k]!.Bold = true;
        }
        // The labels exist by now, so the panel can write amounts and prices into them. CoinsCount
        // is also what the sandbox service grants from, so the number shown and the number granted
        // come from the same array.
        screen.AddComponent<CoinPacksPanel>(n =>
        {
            n.CoinsCount = CoinPacks;
            n.BuyPrices = CoinPackPrices;
            n.PackCoinsTextFields = coins;
            n.PackPriceTextFields = prices;
        });
        HudStyle.Bound(card, screen, Messages.RemoveAds, HudStyle.InRow(0, 2, 260f), "REMOVE ADS", Palette.Button, 24).Translated(TableWords.RemoveAds);
        HudStyle.Bound(card, screen, Messages.OkPressed, HudStyle.InRow(1, 2, 260f), "OK", Palette.Go).Translated(TableWords.Ok);
        return screen;
    }
}
