/*
 * Builds the start-up scene in dependency order: the sky and title first, then the consent dialog
 * and the loading panel, then the ad object and the date checkers. StartupScene is added once
 * these exist, because it is handed references to the dialog, the panel, the checkers and the ad
 * object. StartupLoadingBar follows, since it needs both the bar image and that StartupScene. The
 * consent buttons reach the same scene object by message name, with the answer as a number.
 */
using Shoreline.Game.Art;
using Shoreline.Game.Hud;
using Shoreline.Game.Words;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Ads;

namespace Shoreline.Game.Menus;

/// <summary>The start-up scene: the title over a dusk sky, the consent dialog, the progress bar, and the holder of what outlives the scene.</summary>
public static class BootScene
{
    public static void Build(World world)
    {
        var bootObj = world.CreateObject("preloadingscene");

        var canvas = Ui.Canvas(world, "boot_canvas").SceneObject;
        Ui.Image(canvas, "backdrop", UiPlace.Fill, Palette.Text, MenuSprites.DuskSky, raycastTarget: false);
        Ui.Image(canvas, "horizon", new UiPlace(Anchor.Left, Anchor.Right, Anchor.Center, new(0f, 60f), new(0f, 2f)), Palette.AccentDark with { A = 0.6f }, raycastTarget: false);
        Title(canvas);

        // The buttons are bound to the object and a message name, not to a component, so the
        // dialog can be built before StartupScene is added to bootObj.
        var dialog = ConsentDialog(canvas, bootObj);
        var loading = LoadingBar(canvas, out var bar);

        // the date checker and the ad object start under one holder that goes with this scene
        var holder = world.CreateObject("ads_holder");
        var adObject = AdObject.Build(world, holder);
        var dateChecker = world.CreateObject("date_checker", holder);
        dateChecker.AddComponent<ReleaseDateChecker>();
        dateChecker.AddComponent<MissionReleaseDateChecker>();

        var boot = bootObj.AddComponent<StartupScene>(p =>
        {
            p.Dialog = dialog;
            p.LoadingPanel = loading;
            p.DateChecker = dateChecker;
            p.AdsObj = adObject;
        });
        loading.AddComponent<StartupLoadingBar>(f =>
        {
            f.ButtonToLoad = bar;
            f.PreloadingSceneScript = boot;
        });
        // Switched off only after its component is attached and filled in, so the panel stays
        // hidden until something activates it through the reference held in LoadingPanel.
        loading.SetActive(false);
    }

    private static void Title(SceneObject canvas)
    {
        var block = Ui.Rect(canvas, "title_block", UiPlace.Centered(Anchor.Center, 0f, -130f, 900f, 260f)).SceneObject;
        Ui.Image(block, "emblem", UiPlace.At(Anchor.Top, 0f, 0f, 84f, 84f), Palette.Accent, Sprites.Crosshair, raycastTarget: false);
        var name = Ui.Text(block, "game_title", UiPlace.At(Anchor.Top, 0f, 92f, 900f, 96f), "SHORELINE SNIPER", 84, TextAnchor.MiddleCenter, Palette.Text);
        name.Bold = true;
        Ui.Text(block, "tagline", UiPlace.At(Anchor.Top, 0f, 196f, 900f, 40f), Texts.English(MenuTexts.Tagline), 26, TextAnchor.MiddleCenter, Palette.Accent).Translated(MenuTexts.Tagline);
    }

    private static SceneObject ConsentDialog(SceneObject canvas, SceneObject bootObj)
    {
        var dialog = HudStyle.Screen(canvas, "dialog");
        var card = HudStyle.PopupCard(dialog, 700f, 360f);
        HudStyle.Title(card, Texts.English(MenuTexts.PrivacyTitle), 24f, Palette.Accent, 38).Translated(MenuTexts.PrivacyTitle);
        Ui.Text(card, "consent_text", HudStyle.AcrossTop(92f, 130f),
            Texts.English(MenuTexts.PrivacyText), 24, TextAnchor.MiddleCenter, Palette.SubtleText).Translated(MenuTexts.PrivacyText, wrap: true);
        // Answer and slot run in opposite directions: accepting sends 1 from the first slot,
        // declining sends 0 from the second. Moving a button means changing the slot only.
        Answer(card, bootObj, 1, 0, MenuTexts.Accept, Palette.Go);
        Answer(card, bootObj, 0, 1, MenuTexts.Decline, Palette.Button);
        return dialog;
    }

    // a consent button named after its handler and answer: yes_consent_1 accepts, yes_consent_0 declines
    private static void Answer(SceneObject card, SceneObject bootObj, int answer, int slot, string label, Engine.Rendering.Color color)
    {
        var name = Messages.YesConsent + "_" + answer;
        var button = Ui.Button(card, name, HudStyle.InRow(slot, 2, 250f), Texts.English(label), null, color, Sprites.Rounded, HudStyle.ButtonSize).Translated(label);
        // The answer travels as the message argument, so one handler serves both buttons.
        button.OnClick.AddMessage(bootObj, Messages.YesConsent, answer);
        // The caption is a child object named "Text"; if there is none, the button merely keeps
        // its normal weight.
        if (button.SceneObject.Transform.Find("Text")?.SceneObject.GetComponent<Text>() is Text t) t.Bold = true;
    }

    private static SceneObject LoadingBar(SceneObject canvas, out Image bar)
    {
        var panel = Ui.Rect(canvas, "loading_panel", UiPlace.Centered(Anchor.Center, 0f, 150f, 640f, 90f)).SceneObject;
        Ui.Text(panel, "loading_label", UiPlace.At(Anchor.Top, 0f, 0f, 640f, 36f), "LOADING", 26, TextAnchor.MiddleCenter, Palette.SubtleText).Translated(TableWords.Loading);
        var track = Ui.Image(panel, "loading_track", UiPlace.At(Anchor.Top, 0f, 48f, 640f, 22f), Palette.BarTrack, Sprites.Rounded, raycastTarget: false);
        // The bar is a child of the track, inset by 4 on each side, so it fills 632 by 14 inside
        // the 640 by 22 track. It starts empty and goes out to the caller, which passes it to
        // StartupLoadingBar.
        bar = Ui.FilledImage(track.SceneObject, "loading_bar", UiPlace.Stretch(4f, 4f, 4f, 4f), Palette.Accent, FillMethod.Horizontal, 0f);
        return panel;
    }
}
