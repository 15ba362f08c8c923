/*
 * Assembles the main menu scene in code: a lit, foggy coastal view with its camera and sound, and
 * over it one canvas of panels. Build first sets up the backdrop, then creates the "main_menu"
 * object, which receives the messages of most buttons, then the panels. Later steps take the
 * panels made by earlier ones, so the order of calls matters. Last comes the MainMenu component,
 * which is handed the finished panels. Panels and buttons are tied together by object and message
 * names, so renaming one means checking the lookups too.
 */
using System.Globalization;
using Shoreline.Game.Art;
using Shoreline.Game.Audio;
using Shoreline.Game.Hud;
using Shoreline.Game.Menus.Animation;
using Shoreline.Game.Menus.Store;
using Shoreline.Game.Menus.Tutorial;
using Shoreline.Game.Mission;
using Shoreline.Game.Mission.Environments;
using Shoreline.Game.Words;
using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Menus;

/// <summary>"main_menu": the coast behind the menu card, and one panel of the canvas at a time.</summary>
public static class MainMenuScene
{
    public static void Build(World world)
    {
        // The view, camera and audio are set up before any interface exists; nothing below depends
        // on objects from it.
        Backdrop(world);
        var canvas = Ui.Canvas(world, "menu_canvas").SceneObject;
        var menuObj = world.CreateObject("main_menu");
        menuObj.AddComponent<MenuCursor>();
        // MenuKeys finds the button to press by its object name in the world, so it needs no
        // reference to the panels built below.
        menuObj.AddComponent<MenuKeys>();

        // The coin total is read from the settings once, here, and becomes the first text of the
        // purse label.
        var main = MainPanel(canvas, menuObj, ProfileKeys.TotalCoins.Get(world.Settings));
        var settings = MenuPanels.Settings(canvas, menuObj);
        var languages = MenuPanels.Languages(canvas, menuObj);
        var campaigns = LevelPanels.Campaigns(canvas, menuObj);
        var levels = LevelPanels.Levels(canvas, menuObj);
        var rateUs = MenuPanels.RateUs(canvas);
        // The returned object is not kept: the OPTIONS button looks the panel up by name when it
        // is clicked, so it only has to exist in this world by then.
        OptionsPanel.Build(world);
        var loading = LoadingPanel.Build(world, canvas);
        // The shop screens take the main, level and loading panels as arguments, so those three
        // must be built before this call.
        var shops = ShopScreens.Build(world, canvas, main, menuObj, levels, loading);
        // The tutorials point at panels of the menu and at two of the shop's screens, which is why
        // they come after both.
        var tutorials = MenuTutorial.Build(world, new MenuTutorial.Panels(main, settings, campaigns, levels, shops.Weapons, shops.Upgrade, menuObj));

        // Added after the panels because its fields refer to finished objects. A new panel that
        // MainMenu must show or hide has to be built above and assigned here.
        menuObj.AddComponent<MainMenu>(m =>
        {
            m.MainMenuPanel = main;
            m.SettingMenuPanel = settings;
            m.LanguagesPanel = languages;
            m.MissionSelectionPanel = campaigns;
            m.LevelSelectionPanel = levels;
            m.RateUsPanel = rateUs;
            // The notice lies inside the card, below the panel itself, so it is searched for in
            // depth. The name must match the one used in MainPanel; if it does not, the field
            // stays null and nothing fails here.
            m.ShareNotice = main.Transform.FindDeep("share_notice")?.SceneObject;
            m.LoadingPanel = loading;
            m.WeaponSelection = shops.Weapons;
            m.WeaponUpgrade = shops.Upgrade;
            m.StorePanel = shops.Store;
            m.NecPanel = shops.NotEnoughCoins;
            m.Tutorials = tutorials;
            m.Anim = [main.Transform.Find("play_glow")?.SceneObject];
        });
    }

    // the coast at golden hour, seen from over the bay
    private static void Backdrop(World world)
    {
        // Sky and ambient light are taken at the same index so that they belong together; change
        // both when choosing another look.
        world.RenderSettings.SkyMaterial = Looks.Skies[1];
        world.RenderSettings.AmbientLight = Looks.Ambient[1];
        // The fog repeats the ambient colour, so distant shapes fade into the tone that lights the
        // scene.
        world.RenderSettings.FogColor = Looks.Ambient[1];
        world.RenderSettings.Fog = true;
        world.RenderSettings.FogDensity = Looks.HazeMin;
        var sun = world.CreateObject("Directional Light");
        sun.Transform.Rotation = EulerMath.FromEuler(25f, 20f, 0f);
        sun.AddComponent<Light>(l =>
        {
            // Red is full and blue is cut to 0.7, which gives the light its warm tint.
            l.Color = new Color(1f, 0.85f, 0.7f);
            l.Intensity = 0.7f;
        });
        world.Instantiate(CoastalBase.Backdrop);
        var eye = world.CreateObject("Main Camera");
        eye.Tag = GameTags.MainCamera;
        // The eye stands 16 high and looks at a point 2 high about 107 away on the ground plane,
        // so the view tilts down by only some 7 degrees and keeps the horizon in sight.
        eye.Transform.Position = new Vector3(-36f, 16f, 118f);
        eye.Transform.LookAt(new Vector3(8f, 2f, 20f));
        eye.AddComponent<Camera>(c => c.FarClipPlane = 900f);
        AudioRig.SwitchLoader(world);
        // This needs the camera object, so it must follow the camera's creation.
        AudioRig.MainCameraEffects(eye, mission: false);
        AudioRig.MenuMusic(world);
    }

    /// <summary>
    /// Builds the card of buttons at the left and the purse at the right under one full-size panel,
    /// so hiding the returned panel hides both.
    /// </summary>
    private static SceneObject MainPanel(SceneObject canvas, SceneObject menuObj, int coins)
    {
        var panel = Ui.Rect(canvas, "main_menu_panel", UiPlace.Fill).SceneObject;
        // clear of the bottom banner: the card and its last button end above the banner's strip
        var card = Ui.Panel(panel, "menu_card", UiPlace.At(Anchor.TopLeft, 70f, 20f, 480f, 620f), Palette.PanelBacking, Sprites.Rounded);
        // The card spans 70 to 550 from the left edge; an offset of -560 puts its right side at
        // -10, just out of view.
        MenuEffects.SlideIn(card, new Vector3(-560f, 0f, 0f));
        HudStyle.Title(card, "SHORELINE", 18f, Palette.Text, 52);
        HudStyle.Title(card, "SNIPER", 72f, Palette.Accent, 52);

        // a soft rim behind the play button, one of the decorations switched off when the player leaves
        Ui.Image(card, "play_glow", UiPlace.At(Anchor.Top, 0f, 194f, 396f, 76f), Palette.Go with { A = 0.35f }, Sprites.Rounded, raycastTarget: false);
        // The glow runs from 194 to 270 and is 396 wide, this button from 202 to 264 and 380 wide,
        // so the rim shows 8 at the top and sides and 6 below.
        HudStyle.Bound(card, menuObj, Messages.PlayButtonPressed, Wide(202f), "PLAY", Palette.Go, 34).Translated(TableWords.Play);
        // The half-width rows step by 66: a height of 60 and a gap of 6. The last ends at 534, and
        // EXIT fills 544 to 606 of the card's 620.
        HudStyle.Bound(card, menuObj, Messages.SettingBtnPressed, Half(0, 276f), "SETTINGS", Palette.Button, 22).Translated(TableWords.Settings);
        // Unlike its neighbours this button is not bound to the menu object; it messages the
        // options object directly.
        OptionsPanel.OpenButton(card, Half(1, 276f), 22);
        HudStyle.Bound(card, menuObj, Messages.LanguageChange, Half(0, 342f), "LANGUAGES", Palette.Button, 22).Translated(TableWords.Languages);
        HudStyle.Bound(card, menuObj, Messages.ShareGame, Half(1, 342f), "SHARE", Palette.Button, 22).Translated(TableWords.Share);
        HudStyle.Bound(card, menuObj, Messages.RateUsBtnPressed, Half(0, 408f), "RATE US", Palette.Button, 22).Translated(TableWords.RateUs);
        HudStyle.Bound(card, menuObj, Messages.MoreGamePressed, Half(1, 408f), "MORE GAMES", Palette.Button, 22).Translated(TableWords.MoreGames);
        HudStyle.Bound(card, menuObj, Messages.PrivacyBtn, Half(0, 474f), "PRIVACY", Palette.Button, 22).Translated(TableWords.Privacy);
        HudStyle.Bound(card, menuObj, Messages.OpenMoreGames1, Half(1, 474f), "ALL OUR GAMES", Palette.Button, 22).Translated(OwnTexts.AllOurGames);
        HudStyle.Bound(card, menuObj, Messages.Exit, Wide(544f), "EXIT", Palette.Stop).Translated(TableWords.Exit);
        // over the exit button for a moment, where the eye goes after the click
        var notice = Ui.Panel(card, "share_notice", Wide(544f), Palette.AccentDark, Sprites.Rounded);
        Ui.Text(notice, "label", UiPlace.Fill, "LINK COPIED TO THE CLIPBOARD", 20, TextAnchor.MiddleCenter, Palette.Text).Translated(OwnTexts.LinkCopied);
        // Hidden from the start, because it has the same place as the EXIT button and would cover
        // it.
        notice.SetActive(false);

        var purse = Ui.Panel(panel, "coins_panel", UiPlace.At(Anchor.TopRight, -30f, 30f, 230f, 60f), Palette.PanelBacking, Sprites.Rounded);
        // The purse's left side is 260 from the right edge, so an offset of 300 moves it fully out
        // of view.
        MenuEffects.SlideIn(purse, new Vector3(300f, 0f, 0f));
        Ui.Image(purse, "coin_icon", UiPlace.At(Anchor.Left, 14f, 0f, 34f, 34f), Palette.Accent, Sprites.Circle, raycastTarget: false);
        Ui.Text(purse, "coins_label", UiPlace.Stretch(58f, 0f, 16f, 0f), "COINS", 20, TextAnchor.MiddleLeft, Palette.SubtleText).Translated(TableWords.Coins);
        // The invariant culture keeps the number's form independent of the system's regional
        // settings.
        var amount = Ui.Text(purse, "total_coins", UiPlace.Stretch(60f, 0f, 16f, 0f), coins.ToString(CultureInfo.InvariantCulture), 28, TextAnchor.MiddleRight, Palette.Text);
        amount.Bold = true;
        return panel;
    }

    private static UiPlace Wide(float y) => UiPlace.At(Anchor.Top, 0f, y, 380f, 62f);

    /// <summary>
    /// Column 0 is the left one and any other value the right. Two buttons of 186 centred at -97
    /// and 97 leave a gap of 8 and reach from -190 to 190, the same 380 as a wide button.
    /// </summary>
    private static UiPlace Half(int column, float y) => UiPlace.At(Anchor.Top, column == 0 ? -97f : 97f, y, 186f, 60f);
}
