/*
 * Builds one banner strip per entry of the Games table under a common holder, all of them hidden.
 * The holder's custom_banner component receives the strips in table order and also handles their
 * buttons. A new table entry therefore needs no other change here.
 */
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Ads;
using Shoreline.Game.Content.Mission;

namespace Shoreline.Game.Content.Ads;

/// <summary>The game's own banners at the bottom of the screen, one per promoted game, each with a more-games button.</summary>
public static class OwnBanners
{
    /// <summary>
    /// An entry's position is its index in the banners array and its name suffix, own_banner_0 to
    /// own_banner_2.
    /// </summary>
    private static readonly (string Title, string Line)[] Games =
    [
        ("SHORELINE SNIPER: NIGHT WATCH", "The coast after dark. Coming soon from the Shoreline team."),
        ("SHORELINE SNIPER: RIVER DELTA", "Hold the bridges of the delta. Coming soon."),
        ("MORE FROM THE SHORELINE TEAM", "Every game we make, in one place."),
    ];

    public static SceneObject Build(SceneObject canvas)
    {
        var holder = Ui.Rect(canvas, "own_banners", UiPlace.Fill).SceneObject;
        var banners = new SceneObject?[Games.Length];
        for (var i = 0; i < Games.Length; i++) banners[i] = Banner(holder, i);
        holder.AddComponent<custom_banner>(c => c.banners = banners);
        return holder;
    }

    private static SceneObject Banner(SceneObject holder, int index)
    {
        var (title, line) = Games[index];
        // All strips share this spot, so two active at once would cover each other. Across the 728
        // units, the texts end at 92 + 440 = 532 and the button starts at 728 - 14 - 160 = 554.
        var strip = Ui.Panel(holder, "own_banner_" + index, UiPlace.At(Anchor.Bottom, 0f, 0f, 728f, 90f), Palette.PanelFrame with { A = 0.97f }, Sprites.Rounded);
        Ui.Image(strip, "emblem", UiPlace.At(Anchor.Left, 14f, 0f, 62f, 62f), Palette.Accent, Sprites.Crosshair, raycastTarget: false);
        Ui.Text(strip, "title", UiPlace.At(Anchor.TopLeft, 92f, 10f, 440f, 36f), title, 22, TextAnchor.MiddleLeft, Palette.Accent).Bold = true;
        Ui.Text(strip, "line", UiPlace.At(Anchor.TopLeft, 92f, 46f, 440f, 30f), line, 17, TextAnchor.MiddleLeft, Palette.SubtleText);
        HudStyle.Bound(strip, holder, nameof(custom_banner.more_game_pressed_1), UiPlace.At(Anchor.Right, -14f, 0f, 160f, 54f), "MORE GAMES", Palette.Go, 20);
        // Starts hidden; it appears only once something activates it.
        strip.SetActive(false);
        return strip;
    }
}
