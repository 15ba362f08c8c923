using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Content.Mission;
using Shoreline.Game.Frontend.Store;
using Shoreline.Game.Localization;

namespace Shoreline.Game.Content.Frontend;

/// <summary>The desktop's shop: the sandbox purchase service on an object, with its confirmation dialog on a canvas of its own.</summary>
public static class PurchaseDialog
{
    /// <summary>Over everything, the adverts' screens included.</summary>
    public const int SortOrder = 1010;

    /// <summary>Makes <paramref name="host"/> answer coin-pack and remove-ads orders; the dialog lives and goes with it.</summary>
    public static sandbox_purchase_service Build(World world, SceneObject host)
    {
        var canvas = Ui.Canvas(world, "purchase_canvas", SortOrder, host).SceneObject;
        var dialog = HudStyle.Screen(canvas, "purchase_confirm_panel");
        var card = HudStyle.PopupCard(dialog, 560f, 300f);
        HudStyle.Title(card, "CONFIRM PURCHASE", 22f, Palette.Accent, 34).Translated(Word_is.Purchase);
        var question = HudStyle.Line(card, "question", "", 88f, 28, Palette.Text);
        HudStyle.Line(card, "sandbox_note", "Sandbox shop: no payment is taken.", 140f, 20);
        HudStyle.Bound(card, host, Messages.cancel_purchase, HudStyle.InRow(0, 2, 200f), "CANCEL").Translated(Word_is.close);
        HudStyle.Bound(card, host, Messages.confirm_purchase, HudStyle.InRow(1, 2, 200f), "BUY", Palette.Go).Translated(Word_is.Buy);
        return host.AddComponent<sandbox_purchase_service>(s =>
        {
            s.confirm_dialog = dialog;
            s.question = question;
        });
    }

    /// <summary>
    /// The shop the coin packs of <paramref name="notEnoughCoins"/> use: the ad object's when the run has one, else one
    /// of the scene's own (a scene entered without the start-up scene).
    /// </summary>
    public static void ServeScene(World world, SceneObject notEnoughCoins)
    {
        if (world.FindWithTag(GameTags.ads_obj) != null) return;
        notEnoughCoins.GetComponent<nec_selection>()!.purchase_service = Build(world, world.CreateObject("sandbox_purchase_service")).SceneObject;
    }
}
