using Shoreline.Game.Art;
using Shoreline.Game.Hud;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Menus.Store;

/// <summary>The pieces the weapon screen, the upgrade screen and the stores share: the coin purse, coin prices and level bars.</summary>
public static class ShopStyle
{
    /// <summary>A rounded purse with a coin and the profile's balance, kept up to date by its counter.</summary>
    public static SceneObject Purse(SceneObject parent, UiPlace place, CounterKind type = CounterKind.Coins, Sprite? icon = null, Color? iconColor = null)
    {
        var purse = Ui.Panel(parent, type.ObjectName() + "_purse", place, Palette.PanelFrame, Sprites.Rounded);
        Ui.Image(purse, "icon", UiPlace.At(Anchor.Left, 12f, 0f, 34f, 34f), iconColor ?? Palette.Accent, icon ?? Sprites.Circle, raycastTarget: false);
        var amount = Ui.Text(purse, "total_" + type.ObjectName(), UiPlace.Stretch(54f, 0f, 16f, 0f), "0", 28, TextAnchor.MiddleRight, Palette.Text);
        amount.Bold = true;
        purse.AddComponent<ProfileCounter>(s =>
        {
            s.Type = type;
            s.Text = amount;
        });
        return purse;
    }

    /// <summary>A price in coins: a small coin and the number, the label whose text the purchase reads.</summary>
    public static Text CoinPrice(SceneObject parent, string name, UiPlace place, string price, int size = 30)
    {
        var row = Ui.Rect(parent, name + "_row", place).SceneObject;
        Ui.Image(row, "coin", UiPlace.At(Anchor.Left, 0f, 0f, size * 0.9f, size * 0.9f), Palette.Accent, Sprites.Circle, raycastTarget: false);
        var label = Ui.Text(row, name, UiPlace.Stretch(size * 1.15f, 0f, 0f, 0f), price, size, TextAnchor.MiddleLeft, Palette.Accent);
        label.Bold = true;
        return label;
    }

    /// <summary>A horizontal level bar on a dark track; level × 0.25 fills it.</summary>
    public static Image LevelBar(SceneObject parent, string name, UiPlace place)
    {
        var track = Ui.Image(parent, name + "_track", place, Palette.BarTrack, Sprites.Rounded, raycastTarget: false);
        return Ui.FilledImage(track.SceneObject, name, UiPlace.Stretch(3f, 3f, 3f, 3f), Palette.Accent, FillMethod.Horizontal, 0f, Sprites.Rounded);
    }

    /// <summary>A label on the left of a card row.</summary>
    public static Text Label(SceneObject parent, string name, UiPlace place, string text, int size = HudStyle.LabelSize, Color? color = null) =>
        Ui.Text(parent, name, place, text, size, TextAnchor.MiddleLeft, color ?? Palette.SubtleText);
}
