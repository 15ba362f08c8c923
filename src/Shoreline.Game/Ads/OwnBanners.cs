/*
 * Builds the promoted games' strips in code and hands them to one OwnBanner component on their
 * shared holder, which picks the strip to show. Build makes a strip for each entry of Games, and
 * each starts inactive, so none shows until OwnBanner gets a show message. The strips share the
 * same bottom place and would cover one another, so the layout relies on OwnBanner hiding them all
 * before it shows one.
 */
using Shoreline.Game.Art;
using Shoreline.Game.Hud;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Words;
using Shoreline.Game.Ads;

namespace Shoreline.Game.Ads;

/// <summary>The game's own banners at the bottom of the screen, one per promoted game, each with a more-games button.</summary>
public static class OwnBanners
{
    // the text keys of each banner's title and line
    private static readonly (string Title, string Line)[] Games =
    [
        (MenuTexts.BannerNightWatch, MenuTexts.BannerNightWatchLine),
        (MenuTexts.BannerRiverDelta, MenuTexts.BannerRiverDeltaLine),
        (MenuTexts.BannerMoreFromUs, MenuTexts.BannerMoreFromUsLine),
    ];

    public static SceneObject Build(SceneObject canvas)
    {
        var holder = Ui.Rect(canvas, "own_banners", UiPlace.Fill).SceneObject;
        var banners = new SceneObject?[Games.Length];
        for (var i = 0; i < Games.Length; i++) banners[i] = Banner(holder, i);
        holder.AddComponent<OwnBanner>(c => c.Banners = banners);
        return holder;
    }

    private static SceneObject Banner(SceneObject holder, int index)
    {
        var (title, line) = Games[index];
        var strip = Ui.Panel(holder, "own_banner_" + index, UiPlace.At(Anchor.Bottom, 0f, 0f, AdScreens.BannerWidth, AdScreens.BannerHeight), Palette.PanelFrame with { A = 0.97f }, Sprites.Rounded);
        Ui.Image(strip, "emblem", UiPlace.At(Anchor.Left, 12f, 0f, 56f, 56f), Palette.Accent, Sprites.Crosshair, raycastTarget: false);
        // Both texts start at x 80, clear of the emblem, which ends at 12 + 56 = 68; the title
        // fills 10 to 42 from the top and the line follows at 42.
        Ui.Text(strip, "title", UiPlace.At(Anchor.TopLeft, 80f, 10f, 390f, 32f), Texts.English(title), 19, TextAnchor.MiddleLeft, Palette.Accent).Translated(title).Bold = true;
        Ui.Text(strip, "line", UiPlace.At(Anchor.TopLeft, 80f, 42f, 390f, 28f), Texts.English(line), 15, TextAnchor.MiddleLeft, Palette.SubtleText).Translated(line);
        // The press is sent to the holder, not the strip, because OwnBanner and its
        // MoreGamePressed1 handler sit there.
        HudStyle.Bound(strip, holder, Messages.MoreGamePressed1, UiPlace.At(Anchor.Right, -12f, 0f, 150f, 50f), "MORE GAMES", Palette.Go, 19).Translated(TableWords.MoreGames);
        strip.SetActive(false);
        return strip;
    }
}
