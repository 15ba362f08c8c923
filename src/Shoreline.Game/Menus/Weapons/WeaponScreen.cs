/*
 * Builds the whole weapon screen as one widget tree under the given canvas. Build lays out the
 * shared top row, then calls Page for each catalogue entry from 1 up, and Page fills its card
 * through Arrow, Owned and Locked. Most buttons send named messages to the screen object, where
 * WeaponSelection sits; equip alone goes to the owned half of its own page. Once built, components
 * on each page drive it: RiflePage picks the owned or locked half, and ShowWithWidget shows or
 * hides the turning model.
 */
using System.Globalization;
using Shoreline.Game.Art;
using Shoreline.Game.Hud;
using Shoreline.Game.Menus.Store;
using Shoreline.Game.Words;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Menus.Weapons;

/// <summary>
/// The weapon screen: a page per rifle with its model turning above a card of its handling, stat bars and price;
/// owned rifles offer equip, upgrade and play, locked ones a buy button.
/// </summary>
public static class WeaponScreen
{
    public static WeaponSelection Build(SceneObject canvas)
    {
        var screen = Ui.Panel(canvas, "Weapon_Selection", UiPlace.Fill, Palette.Dim with { A = 0.2f });
        // The tree is returned inactive, so whoever opens the screen has to activate it.
        screen.SetActive(false);
        var selection = screen.AddComponent<WeaponSelection>();
        HudStyle.Bound(screen, screen, Messages.BackPressed, UiPlace.At(Anchor.TopLeft, 30f, 26f, 170f, 60f), "BACK", Palette.Button, 24).Translated(TableWords.Back);
        var title = Ui.Text(screen, "title", UiPlace.At(Anchor.Top, 0f, 24f, 560f, 64f), Texts.English(MenuTexts.Choose), 40, TextAnchor.MiddleCenter, Palette.Text).Translated(MenuTexts.Choose);
        title.Bold = true;
        HudStyle.Bound(screen, screen, Messages.OpenStore, UiPlace.At(Anchor.TopRight, -262f, 26f, 170f, 60f), "STORE", Palette.AccentDark, 24).Translated(TableWords.Store);
        ShopStyle.Purse(screen, UiPlace.At(Anchor.TopRight, -30f, 26f, 214f, 60f));

        // Pages are indexed by rifle number, so slot 0 stays null and a catalogue array of five
        // gives pages 1 to 4. Each entry from 1 up must be filled, and RifleShowcase needs a model
        // for it, or building its page throws.
        var pages = new SceneObject?[RifleCatalogue.Rifles.Length];
        for (var n = 1; n < pages.Length; n++) pages[n] = Page(screen, n, pages.Length - 1);
        selection.Guns = pages;
        return selection;
    }

    private static SceneObject Page(SceneObject screen, int n, int count)
    {
        var rifle = RifleCatalogue.Rifles[n]!;
        var page = Ui.Rect(screen, "gun_page_" + n, UiPlace.Fill).SceneObject;
        // The model hangs under the main camera rather than under the page, so hiding the page
        // would not hide it without this link. The camera is looked up by tag during the build and
        // must already be in the world.
        page.AddComponent<ShowWithWidget>(p => p.Shown = RifleShowcase.Build(screen.World, n));

        // each arrow carries the number of the rifle it leads to; past the last the screen wraps to rifle 1
        var previous = n == 1 ? count : n - 1;
        Arrow(page, screen, previous, "<", UiPlace.At(Anchor.Left, 40f, -90f, 84f, 130f));
        // On the last of four pages this sends 5, a number without a page, and leaves the wrap to
        // the receiver; the left arrow is already wrapped above.
        Arrow(page, screen, n + 1, ">", UiPlace.At(Anchor.Right, -40f, -90f, 84f, 130f));
        Ui.Text(page, "page_number", UiPlace.At(Anchor.Top, 0f, 84f, 300f, 34f), n + " / " + count, 22, TextAnchor.MiddleCenter, Palette.SubtleText);

        // above the bottom strip, where the menu's banners show
        var card = Ui.Panel(page, "card", UiPlace.At(Anchor.Bottom, 0f, -100f, 1080f, 236f), Palette.PanelBacking with { A = 0.93f }, Sprites.Rounded);
        var name = Ui.Text(card, "rifle_name", UiPlace.At(Anchor.TopLeft, 36f, 14f, 560f, 50f), Texts.English(rifle.Name), 36, TextAnchor.MiddleLeft, Palette.Text).Translated(rifle.Name);
        name.Bold = true;
        ShopStyle.Label(card, "rifle_action", UiPlace.At(Anchor.TopLeft, 36f, 60f, 560f, 32f), Texts.English(rifle.Action), 22).Translated(rifle.Action);
        var clip = Texts.Nested(MenuTexts.Clip, rifle.Clip);
        ShopStyle.Label(card, "rifle_clip", UiPlace.At(Anchor.TopLeft, 36f, 88f, 560f, 30f), clip[0], 20).Translated(clip);
        for (var s = 0; s < RifleCatalogue.Stats.Length; s++)
        {
            var (key, label) = RifleCatalogue.Stats[s];
            // Rows are 46 apart and 36 high: the first two end at 166 and 212, while a third would
            // end at 258, below the card's height of 236. The 7 added for the bar centres its 22
            // within the row.
            var y = 130f + s * 46f;
            ShopStyle.Label(card, key + "_label", UiPlace.At(Anchor.TopLeft, 36f, y, 170f, 36f), Texts.English(label), 20, Palette.Text).Translated(label);
            var bar = ShopStyle.LevelBar(card, key + "_bar", UiPlace.At(Anchor.TopLeft, 210f, y + 7f, 330f, 22f));
            bar.SceneObject.AddComponent<StatBar>(b =>
            {
                b.InventoryName = key;
                b.WeaponNumber = n;
                b.FinalValue = RifleCatalogue.TopLevel;
                b.BarImage = bar;
            });
        }

        // Both halves take the same rectangle, which works because RiflePage activates one and
        // deactivates the other.
        var side = UiPlace.At(Anchor.TopRight, -30f, 20f, 420f, 196f);
        var unlocked = Ui.Rect(card, "unlocked_obj", side).SceneObject;
        Owned(unlocked, screen, n);
        var locked = Ui.Rect(card, "locked_obj", side).SceneObject;
        Locked(locked, screen, rifle.Price);

        // Needs both halves, so it comes after them. It reads ownership only when the page is
        // enabled; a purchase made while the page is open does not switch the halves through it.
        page.AddComponent<RiflePage>(g =>
        {
            g.ThisWeaponNo = n;
            g.LockedObj = locked;
            g.UnlockedObj = unlocked;
        });
        return page;
    }

    private static void Arrow(SceneObject page, SceneObject screen, int target, string glyph, UiPlace place)
    {
        // The target goes into the object's name and is also the message's argument, so one
        // handler can serve all the arrows.
        var button = Ui.Button(page, Messages.NextWeaponBtnClick + "_" + target, place, glyph, null, Palette.PanelBacking, Sprites.Rounded, 56);
        button.OnClick.AddMessage(screen, Messages.NextWeaponBtnClick, target);
    }

    private static void Owned(SceneObject side, SceneObject screen, int n)
    {
        var upgrade = Ui.Button(side, Messages.UpgradeWeapon + "_" + n, UiPlace.At(Anchor.TopRight, 0f, 0f, 200f, 62f), "UPGRADE", null, Palette.AccentDark, Sprites.Rounded, 24).Translated(TableWords.Upgrade);
        upgrade.OnClick.AddMessage(screen, Messages.UpgradeWeapon, n);

        // Sits on the same object that the equip button below names as its receiver; moving either
        // one alone would break the link.
        var buttons = side.AddComponent<EquipButton>();
        var equip = HudStyle.Bound(side, side, Messages.BtnEquip, UiPlace.At(Anchor.BottomRight, 0f, 0f, 420f, 76f), "EQUIP", Palette.Button, 30).Translated(TableWords.Equip);
        var marker = Ui.Panel(side, "equiped_btn_obj", UiPlace.At(Anchor.TopLeft, 0f, 0f, 200f, 62f), Palette.Go with { A = 0.25f }, Sprites.Rounded);
        var note = Ui.Text(marker, "equipped", UiPlace.Fill, Texts.English(MenuTexts.Equipped), 22, TextAnchor.MiddleCenter, Palette.PlayerHealth).Translated(MenuTexts.Equipped);
        note.Bold = true;
        // Covers exactly the rectangle of the equip button, so only one of the two may be visible
        // at a time; EquipButton is given both, along with the marker.
        var play = HudStyle.Bound(side, screen, Messages.NextPressed, UiPlace.At(Anchor.BottomRight, 0f, 0f, 420f, 76f), "PLAY", Palette.Go, 34).Translated(TableWords.Play);
        buttons.EquipBtnObj = equip.SceneObject;
        buttons.EquippedBtnObj = marker;
        buttons.PlayButton = play.SceneObject;
    }

    private static void Locked(SceneObject side, SceneObject screen, int price)
    {
        Ui.Image(side, "lock", UiPlace.At(Anchor.TopLeft, 0f, 6f, 52f, 52f), Palette.SubtleText, MenuSprites.Lock, raycastTarget: false);
        ShopStyle.Label(side, "locked_note", UiPlace.At(Anchor.TopLeft, 64f, 6f, 200f, 52f), "LOCKED", 24, Palette.SubtleText).Translated(TableWords.Locked);
        var label = ShopStyle.CoinPrice(side, "price_label", UiPlace.At(Anchor.TopRight, 0f, 6f, 150f, 52f), price.ToString(CultureInfo.InvariantCulture), 34);
        var buy = HudStyle.Bound(side, screen, Messages.BuyWeapon, UiPlace.At(Anchor.BottomRight, 0f, 0f, 420f, 76f), "BUY", Palette.Accent, 34).Translated(TableWords.Buy);
        // Clears the listener that came with the button before adding one that carries the price
        // label; otherwise one press could send the buy message twice, once without its argument.
        buy.OnClick.RemoveAllListeners();
        buy.OnClick.AddMessage(screen, Messages.BuyWeapon, label);
    }
}
