/*
 * Builds the blank objects on which the simulated adverts are drawn, and hands them to one
 * AdScreen component through its fields. Build makes two canvases under the ad object, adds the
 * component to the upper one, then lets FullScreen and Banner create their panels and fill in
 * those fields. Both panels start inactive, with their advert texts empty. AdObject.Build gives
 * the returned screen to each sandbox network and passes the banner canvas on to the own banners.
 */
using Shoreline.Game.Art;
using Shoreline.Game.Hud;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Ads.Sandbox;
using Shoreline.Game.Words;

namespace Shoreline.Game.Ads;

/// <summary>The look of the simulated adverts: a full-screen card with its countdown and close button, and the bottom banner.</summary>
public static class AdScreens
{
    public const float BannerWidth = 640f;
    public const float BannerHeight = 80f;

    /// <summary>The full-screen adverts on their own canvas, over the banners' one (which the own banners share).</summary>
    public static AdScreen Build(World world, SceneObject adObject, out SceneObject bannerCanvas)
    {
        // With ScreenSortOrder at 1000 this canvas sorts at 999, so a full-screen advert covers
        // any banner.
        bannerCanvas = Ui.Canvas(world, "ad_banners", AdObject.ScreenSortOrder - 1, adObject).SceneObject;
        var canvas = Ui.Canvas(world, "ad_screen", AdObject.ScreenSortOrder, adObject).SceneObject;
        // The component must exist before the two builders run, since they store their parts in
        // it. It sits on the canvas, not on the panel, so deactivating the panel leaves it active.
        var screen = canvas.AddComponent<AdScreen>(s => s.Creatives = AdCreatives.All);
        FullScreen(canvas, screen);
        Banner(bannerCanvas, screen);
        return screen;
    }

    private static void FullScreen(SceneObject canvas, AdScreen screen)
    {
        var full = Ui.Panel(canvas, "full_screen_advert", UiPlace.Fill, Palette.PanelBacking with { A = 1f });
        screen.FullScreen = full;
        screen.NetworkLabel = Ui.Text(full, "advert_network", UiPlace.At(Anchor.TopLeft, 30f, 22f, 800f, 40f), "", 20, TextAnchor.MiddleLeft, Palette.SubtleText);

        var close = Ui.Button(full, AdScreen.CloseAdvertButton, UiPlace.At(Anchor.TopRight, -24f, 18f, 150f, 50f), "", screen.CloseAdvert, Palette.Button, Sprites.Rounded, 22);
        // The button's label is found by its child's name, "Text"; if there is no such child,
        // CloseLabel stays null and the styling below is skipped.
        screen.CloseLabel = close.SceneObject.Transform.Find("Text")?.SceneObject.GetComponent<Text>();
        if (screen.CloseLabel != null)
        {
            screen.CloseLabel.Bold = true;
            screen.CloseLabel.BestFit = true;
            screen.CloseLabel.MinFontSize = 12;
        }

        // Emblem, headline and body are children of this card, so their offsets count from its
        // edges and they move with it.
        var art = Ui.Image(full, "advert_art", UiPlace.Centered(Anchor.Center, 0f, -20f, 820f, 400f), Palette.Accent, Sprites.Rounded, raycastTarget: false);
        screen.Art = art;
        Ui.Image(art.SceneObject, "advert_emblem", UiPlace.At(Anchor.Top, 0f, 40f, 110f, 110f), Palette.Text with { A = 0.9f }, Sprites.Circle, raycastTarget: false);
        screen.Headline = Ui.Text(art.SceneObject, "advert_headline", HudStyle.AcrossTop(170f, 90f), "", 64, TextAnchor.MiddleCenter, Palette.Text);
        screen.Headline.Bold = true;
        screen.Body = Ui.Text(art.SceneObject, "advert_body", HudStyle.AcrossTop(268f, 60f), "", 28, TextAnchor.MiddleCenter, Palette.Text);
        Ui.Text(full, "advert_notice", UiPlace.At(Anchor.Bottom, 0f, -86f, 900f, 30f), Texts.English(AdTexts.Notice), 18, TextAnchor.MiddleCenter, Palette.SubtleText).Translated(AdTexts.Notice);

        // The bottom rows stack by offset plus height: track 20 to 32, countdown 46 to 80, notice
        // 86 to 116. A taller row needs the ones above it moved.
        screen.Countdown = Ui.Text(full, "advert_countdown", UiPlace.At(Anchor.Bottom, 0f, -46f, 600f, 34f), "", 24, TextAnchor.MiddleCenter, Palette.Text);
        var track = Ui.Image(full, "advert_track", UiPlace.At(Anchor.Bottom, 0f, -20f, 820f, 12f), Palette.BarTrack, Sprites.Rounded, raycastTarget: false);
        screen.Progress = Ui.FilledImage(track.SceneObject, "advert_progress", UiPlace.Stretch(2f, 2f, 2f, 2f), Palette.Accent, FillMethod.Horizontal, 0f);
        full.SetActive(false);
    }

    private static void Banner(SceneObject canvas, AdScreen screen)
    {
        var strip = Ui.Panel(canvas, "network_banner", UiPlace.At(Anchor.Bottom, 0f, 0f, BannerWidth, BannerHeight), Palette.PanelFrame with { A = 0.97f }, Sprites.Rounded);
        screen.BannerStrip = strip;
        screen.BannerArt = Ui.Image(strip, "banner_art", UiPlace.At(Anchor.Left, 10f, 0f, 60f, 60f), Palette.Accent, Sprites.Rounded, raycastTarget: false);
        // The title runs from 86 to 546, exactly where the badge starts (640 - 10 - 84), so
        // widening either makes them overlap. The line below starts at 42, under the badge's lower
        // edge at 34, and can therefore reach 576.
        screen.BannerTitle = Ui.Text(strip, "banner_title", UiPlace.At(Anchor.TopLeft, 86f, 8f, 460f, 34f), "", 24, TextAnchor.MiddleLeft, Palette.Text);
        screen.BannerTitle.Bold = true;
        screen.BannerLine = Ui.Text(strip, "banner_line", UiPlace.At(Anchor.TopLeft, 86f, 42f, 490f, 28f), "", 18, TextAnchor.MiddleLeft, Palette.SubtleText);
        // wide enough for the longest language's word for an advert
        var badge = Ui.Image(strip, "banner_badge", UiPlace.At(Anchor.TopRight, -10f, 10f, 84f, 24f), Palette.Accent, Sprites.Rounded, raycastTarget: false);
        Ui.Text(badge.SceneObject, "Text", UiPlace.Stretch(4f, 0f, 4f, 0f), Texts.English(AdTexts.Badge), 16, TextAnchor.MiddleCenter, Palette.PanelBacking with { A = 1f }).Translated(AdTexts.Badge).Bold = true;
        strip.SetActive(false);
    }
}
