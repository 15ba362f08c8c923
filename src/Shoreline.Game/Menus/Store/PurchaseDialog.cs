using Shoreline.Game.Art;
using Shoreline.Game.Hud;
using Shoreline.Game.Words;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Menus.Store;

/// <summary>The desktop's shop: the sandbox purchase service on an object, with its confirmation dialog on a canvas of its own.</summary>
public static class PurchaseDialog
{
    /// <summary>Over everything, the adverts' screens included.</summary>
    public const int SortOrder = 1010;

    /// <summary>Makes <paramref name="host"/> answer coin-pack and remove-ads orders; the dialog lives and goes with it.</summary>
    public static SandboxPurchaseService Build(World world, SceneObject host)
    {
        var canvas = Ui.Canvas(world, "purchase_canvas", SortOrder, host).SceneObject;
        var dialog = HudStyle.Screen(canvas, "purchase_confirm_panel");
        var card = HudStyle.PopupCard(dialog, 560f, 300f);
        HudStyle.Title(card, Texts.English(MenuTexts.ConfirmPurchase), 22f, Palette.Accent, 34).Translated(MenuTexts.ConfirmPurchase);
        var question = HudStyle.Line(card, "question", "", 88f, 28, Palette.Text);
        HudStyle.Line(card, "sandbox_note", Texts.English(MenuTexts.SandboxNote), 140f, 20).Translated(MenuTexts.SandboxNote, wrap: true);
        HudStyle.Bound(card, host, Messages.CancelPurchase, HudStyle.InRow(0, 2, 200f), Texts.English(MenuTexts.Cancel)).Translated(MenuTexts.Cancel);
        HudStyle.Bound(card, host, Messages.ConfirmPurchase, HudStyle.InRow(1, 2, 200f), "BUY", Palette.Go).Translated(TableWords.Buy);
        return host.AddComponent<SandboxPurchaseService>(s =>
        {
            s.ConfirmDialog = dialog;
            s.Question = question;
        });
    }

    /// <summary>
    /// The shop the coin packs of <paramref name="notEnoughCoins"/> use: the ad object's when the run has one, else one
    /// of the scene's own (a scene entered without the start-up scene).
    /// </summary>
    public static void ServeScene(World world, SceneObject notEnoughCoins)
    {
        if (world.FindWithTag(GameTags.AdsObj) != null) return;
        notEnoughCoins.GetComponent<CoinPacksPanel>()!.PurchaseService = Build(world, world.CreateObject("sandbox_purchase_service")).SceneObject;
    }
}
