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
        Backdrop(world);
        var canvas = Ui.Canvas(world, "menu_canvas").SceneObject;
        var menuObj = world.CreateObject("main_menu");
        menuObj.AddComponent<MenuCursor>();
        menuObj.AddComponent<MenuKeys>();

        var main = MainPanel(canvas, menuObj, ProfileKeys.TotalCoins.Get(world.Settings));
        var settings = MenuPanels.Settings(canvas, menuObj);
        var languages = MenuPanels.Languages(canvas, menuObj);
        var campaigns = LevelPanels.Campaigns(canvas, menuObj);
        var levels = LevelPanels.Levels(canvas, menuObj);
        var rateUs = MenuPanels.RateUs(canvas);
        var loading = LoadingPanel.Build(world, canvas);
        var shops = ShopScreens.Build(world, canvas, main, menuObj, levels, loading);
        var sound = settings.Transform.FindDeep(Messages.SoundClicked)!.SceneObject;
        var tutorials = MenuTutorial.Build(world, new MenuTutorial.Panels(main, settings, campaigns, levels, shops.Weapons, shops.Upgrade, menuObj, sound));

        menuObj.AddComponent<MainMenu>(m =>
        {
            m.MainMenuPanel = main;
            m.SettingMenuPanel = settings;
            m.LanguagesPanel = languages;
            m.MissionSelectionPanel = campaigns;
            m.LevelSelectionPanel = levels;
            m.RateUsPanel = rateUs;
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
        world.RenderSettings.SkyMaterial = Looks.Skies[1];
        world.RenderSettings.AmbientLight = Looks.Ambient[1];
        world.RenderSettings.FogColor = Looks.Ambient[1];
        world.RenderSettings.Fog = true;
        world.RenderSettings.FogDensity = Looks.HazeMin;
        var sun = world.CreateObject("Directional Light");
        sun.Transform.Rotation = EulerMath.FromEuler(25f, 20f, 0f);
        sun.AddComponent<Light>(l =>
        {
            l.Color = new Color(1f, 0.85f, 0.7f);
            l.Intensity = 0.7f;
        });
        // the coast without its garrison: soldiers only act in a mission, and would hang in the sky here
        world.Instantiate(CoastalBase.Template);
        foreach (var soldier in world.FindAllWithTag(GameTags.EnemySoldier)) world.DestroyImmediate(soldier);
        var eye = world.CreateObject("Main Camera");
        eye.Tag = GameTags.MainCamera;
        eye.Transform.Position = new Vector3(-36f, 16f, 118f);
        eye.Transform.LookAt(new Vector3(8f, 2f, 20f));
        eye.AddComponent<Camera>(c => c.FarClipPlane = 900f);
        AudioRig.SwitchLoader(world);
        AudioRig.MainCameraEffects(eye, mission: false);
        AudioRig.MenuMusic(world);
    }

    private static SceneObject MainPanel(SceneObject canvas, SceneObject menuObj, int coins)
    {
        var panel = Ui.Rect(canvas, "main_menu_panel", UiPlace.Fill).SceneObject;
        var card = Ui.Panel(panel, "menu_card", UiPlace.At(Anchor.Left, 70f, 0f, 480f, 620f), Palette.PanelBacking, Sprites.Rounded);
        MenuEffects.SlideIn(card, new Vector3(-560f, 0f, 0f));
        HudStyle.Title(card, "SHORELINE", 28f, Palette.Text, 58);
        HudStyle.Title(card, "SNIPER", 88f, Palette.Accent, 58);

        // a soft rim behind the play button, one of the decorations switched off when the player leaves
        Ui.Image(card, "play_glow", UiPlace.At(Anchor.Top, 0f, 178f, 396f, 82f), Palette.Go with { A = 0.35f }, Sprites.Rounded, raycastTarget: false);
        HudStyle.Bound(card, menuObj, Messages.PlayButtonPressed, HudStyle.Row(186f, 380f), "PLAY", Palette.Go, 34).Translated(WordKey.Play);
        HudStyle.Bound(card, menuObj, Messages.SettingBtnPressed, HudStyle.Row(272f, 380f), "SETTINGS").Translated(WordKey.Settings);
        HudStyle.Bound(card, menuObj, Messages.LanguageChange, HudStyle.Row(354f, 380f), "LANGUAGES").Translated(WordKey.Languages);
        HudStyle.Bound(card, menuObj, Messages.RateUsBtnPressed, UiPlace.At(Anchor.Top, -97f, 436f, 186f, HudStyle.ButtonHeight), "RATE US", Palette.Button, 22).Translated(WordKey.RateUs);
        HudStyle.Bound(card, menuObj, Messages.MoreGamePressed, UiPlace.At(Anchor.Top, 97f, 436f, 186f, HudStyle.ButtonHeight), "MORE GAMES", Palette.Button, 22).Translated(WordKey.MoreGames);
        HudStyle.Bound(card, menuObj, Messages.Exit, HudStyle.Row(522f, 380f), "EXIT", Palette.Stop).Translated(WordKey.Exit);

        var purse = Ui.Panel(panel, "coins_panel", UiPlace.At(Anchor.TopRight, -30f, 30f, 230f, 60f), Palette.PanelBacking, Sprites.Rounded);
        MenuEffects.SlideIn(purse, new Vector3(300f, 0f, 0f));
        Ui.Image(purse, "coin_icon", UiPlace.At(Anchor.Left, 14f, 0f, 34f, 34f), Palette.Accent, Sprites.Circle, raycastTarget: false);
        Ui.Text(purse, "coins_label", UiPlace.Stretch(58f, 0f, 16f, 0f), "COINS", 20, TextAnchor.MiddleLeft, Palette.SubtleText).Translated(WordKey.Coins);
        var amount = Ui.Text(purse, "total_coins", UiPlace.Stretch(60f, 0f, 16f, 0f), coins.ToString(), 28, TextAnchor.MiddleRight, Palette.Text);
        amount.Bold = true;
        return panel;
    }
}
