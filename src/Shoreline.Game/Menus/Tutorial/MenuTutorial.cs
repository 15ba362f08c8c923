using Shoreline.Game.Art;
using Shoreline.Game.Hud;
using Shoreline.Game.Words;
using Shoreline.Game.Menus.Animation;
using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Menus.Tutorial;

/// <summary>The main-menu tutorial: a welcome card, then an arrow and a ring over each button of the walk, with a line of advice.</summary>
public static class MenuTutorial
{
    /// <summary>A button on screen: the anchor it hangs from, its centre from there and its size.</summary>
    public readonly record struct Target(Vector2 Anchor, float X, float Y, float Width, float Height);

    /// <summary>The panels the walk goes through, from the menu and its shops.</summary>
    public sealed record Panels(SceneObject Main, SceneObject Settings, SceneObject Campaigns, SceneObject Levels,
        SceneObject Weapons, SceneObject Upgrade, SceneObject MenuObj);

    private static readonly AnimationClip Bob = new AnimationClip("hint_bob", 0.9f, WrapMode.Loop)
        .Key("arrow_holder/arrow", 0f, pos: Vector3.Zero)
        .Key("arrow_holder/arrow", 0.45f, pos: new Vector3(0f, 12f, 0f))
        .Key("arrow_holder/arrow", 0.9f, pos: Vector3.Zero)
        .Key("ring", 0f, scale: Vector3.One)
        .Key("ring", 0.45f, scale: new Vector3(1.12f, 1.12f, 1f))
        .Key("ring", 0.9f, scale: Vector3.One);

    /// <summary>Builds the holder (inactive: the menu shows it at start) on its own canvas above the menu.</summary>
    public static SceneObject Build(World world, Panels p)
    {
        var holder = Ui.Canvas(world, "tutorials", sortOrder: 5).SceneObject;
        var root = Ui.Rect(holder, GameTags.TutManagerForMainMenu, UiPlace.Fill).SceneObject;
        root.Tag = GameTags.TutManagerForMainMenu;

        var first = Welcome(root);
        var settings = Hint(root, "main_menu_tut_settings_btn", p.Main, new(Anchor.Left, 213f, -34f, 186f, 60f), MenuTutorialTexts.SettingsFirst);
        var sound = Hint(root, "setting_Sound_Btn", p.Settings, new(Anchor.Center, 194f, -11f, 112f, 56f), MenuTutorialTexts.SoundSwitch);
        var press = Ui.Button(sound, Messages.SettingSoundClicked, UiPlace.Centered(Anchor.Center, 194f, -11f, 112f, 56f), null, null, Color.Clear);
        // the walk shows where the switch is and moves on; it leaves the sound as the player had it
        press.OnClick.AddMessage(root, Messages.SettingSoundClicked);
        var back = Hint(root, "setting_back_btn", p.Settings, new(Anchor.Center, 0f, 167f, 240f, 66f), MenuTutorialTexts.BackToMenu);
        var play = Hint(root, "play_btn", p.Main, new(Anchor.Left, 310f, -107f, 380f, 62f), MenuTutorialTexts.PressPlay);
        var level = Hint(root, "level_selection_btn", p.Campaigns, new(Anchor.Center, -310f, -10f, 290f, 230f), MenuTutorialTexts.FirstMission);
        Pointer(level, p.Levels, new(Anchor.Center, -272f, -208f, 112f, 84f), MenuTutorialTexts.FirstLevel, below: true);
        var browse = Hint(root, "weapon_Selection_panel", p.Weapons, new(Anchor.Right, -82f, -90f, 84f, 130f), MenuTutorialTexts.OtherRifles, below: true, adviceX: -160f);
        var upgrade = Hint(root, "weapon_upgrade_panel", p.Weapons, new(Anchor.Bottom, 410f, -233f, 200f, 62f), MenuTutorialTexts.OpenUpgrades);
        var upgradeRow = Hint(root, "upgrade_btn", p.Upgrade, new(Anchor.Center, 271f, -71f, 200f, 64f), MenuTutorialTexts.TryUpgrade);
        var notEnough = NotEnough(root);
        var upgradeBack = Hint(root, "weapon_upgrade_back", p.Upgrade, new(Anchor.Center, 0f, 172f, 240f, 66f), MenuTutorialTexts.BackToRifles);
        var next = Hint(root, "weapon_next_Btn", p.Weapons, new(Anchor.Bottom, 300f, -88f, 420f, 76f), MenuTutorialTexts.IntoMission);

        root.AddComponent<MenuTutorialGuide>(t =>
        {
            t.FirstScreen = first;
            t.MainMenuTutSettingsBtn = settings;
            t.SettingSoundBtn = sound;
            t.SettingBackBtn = back;
            t.PlayBtn = play;
            t.LevelSelectionBtn = level;
            t.WeaponSelectionPanel = browse;
            t.WeaponUpgradePanel = upgrade;
            t.UpgradeBtn = upgradeRow;
            t.NotEnoughPanel = notEnough;
            t.WeaponUpgradeBack = upgradeBack;
            t.WeaponNextBtn = next;
        });
        holder.SetActive(false);
        return holder;
    }

    // beside the main card rather than over it, and with nothing dimmed: the menu stays usable behind the welcome
    private static SceneObject Welcome(SceneObject root)
    {
        var overlay = Ui.Rect(root, "first_Screeen", UiPlace.Fill).SceneObject;
        var place = Ui.Rect(overlay, "welcome", UiPlace.Centered(Anchor.Right, -350f, 20f, 620f, 330f)).SceneObject;
        var card = HudStyle.PopupCard(place, 620f, 330f);
        MenuEffects.PopIn(card.Transform.Parent!.SceneObject);
        HudStyle.Title(card, Texts.English(TutorialTexts.WelcomeTitle), 28f, Palette.Accent, 40).Translated(TutorialTexts.WelcomeTitle);
        HudStyle.Line(card, "welcome_text", Texts.English(MenuTutorialTexts.WelcomeText), 100f).Translated(MenuTutorialTexts.WelcomeText, wrap: true);
        HudStyle.Bound(card, root, Messages.FirstScreenClicked, HudStyle.InRow(0, 1, 240f, 60f), "OK", Palette.Go).Translated(TableWords.Ok);
        Ui.Text(card, "tap_to_begin", HudStyle.AcrossTop(282f, 30f), Texts.English(MenuTutorialTexts.TapOk), 18, TextAnchor.MiddleCenter, Palette.SubtleText)
            .Translated(MenuTutorialTexts.TapOk)
            .SceneObject.AddComponent<BlinkingText>();
        overlay.SetActive(false);
        // the first start asks for the language first; the welcome waits for that panel to go
        root.AddComponent<HiddenWhileShown>(h => (h.Card, h.Blocker) = (place, "languages_panel"));
        return overlay;
    }

    private static SceneObject NotEnough(SceneObject root)
    {
        var overlay = Ui.Rect(root, "not_enough_panel", UiPlace.Fill).SceneObject;
        var card = Ui.Panel(overlay, "card", UiPlace.At(Anchor.Top, 0f, 8f, 720f, 108f), Palette.PanelBacking with { A = 0.97f }, Sprites.Rounded);
        MenuEffects.PopIn(card);
        Ui.Text(card, "advice", UiPlace.Stretch(24f, 0f, 200f, 0f), Texts.English(MenuTutorialTexts.UpgradesCost), 22, TextAnchor.MiddleLeft, Palette.Text)
            .Translated(MenuTutorialTexts.UpgradesCost, wrap: true);
        HudStyle.Bound(card, root, Messages.NotEnoughOkPressed, UiPlace.At(Anchor.Right, -20f, 0f, 160f, 66f), "OK", Palette.Go).Translated(TableWords.Ok);
        overlay.SetActive(false);
        return overlay;
    }

    /// <summary>One step's overlay, hidden until its step comes: a pointer into <paramref name="panel"/>.</summary>
    private static SceneObject Hint(SceneObject root, string name, SceneObject panel, Target target, string advice, bool below = false, float adviceX = 0f)
    {
        var overlay = Ui.Rect(root, name, UiPlace.Fill).SceneObject;
        Pointer(overlay, panel, target, advice, below, adviceX);
        overlay.SetActive(false);
        return overlay;
    }

    // the ring and arrow pulse over the button; the advice sits above it, or below for buttons high on the screen
    private static void Pointer(SceneObject overlay, SceneObject panel, Target t, string advice, bool below, float adviceX = 0f)
    {
        var pointer = Ui.Rect(overlay, "pointer", UiPlace.Centered(t.Anchor, t.X, t.Y, t.Width, t.Height)).SceneObject;
        var ring = Ui.Image(pointer, "ring", UiPlace.Centered(Anchor.Center, 0f, 0f, t.Width + 28f, t.Height + 28f), Palette.Accent, TutorialSprites.Ring, raycastTarget: false);
        ring.Type = ImageType.Sliced;
        var side = below ? 1f : -1f;
        var arrowY = side * (t.Height * 0.5f + 46f);
        var arrowHolder = Ui.Rect(pointer, "arrow_holder", UiPlace.Centered(Anchor.Center, 0f, arrowY, 56f, 64f)).SceneObject;
        Ui.Image(arrowHolder, "arrow", UiPlace.Fill, Palette.Accent, below ? TutorialSprites.ArrowUp : TutorialSprites.ArrowDown, raycastTarget: false);
        var bubble = Ui.Panel(pointer, "advice", UiPlace.Centered(Anchor.Center, adviceX, arrowY + side * 62f, 380f, 52f), Palette.PanelBacking with { A = 0.95f }, Sprites.Rounded);
        bubble.GetComponent<Image>()!.RaycastTarget = false;
        Ui.Text(bubble, "advice_text", UiPlace.Fill, Texts.English(advice), 22, TextAnchor.MiddleCenter, Palette.Text).Translated(advice);
        pointer.AddComponent<ClipPlayer>(c => c.Clip = Bob);
        overlay.AddComponent<HintFollowsPanel>(f =>
        {
            f.Panel = panel;
            f.Parts = [pointer];
        });
    }
}
