/*
 * Builds the rifle's screen objects once and hands back the references that later code drives.
 * Build puts the scope picture and the red overlay on a canvas of their own and everything else
 * under the given panel, with one private builder for each piece or group. Pieces that appear on
 * demand are built whole and then switched off, so showing one takes no more than activating it.
 * The results are gathered in a GunHud, which Rifles.Build hands to all guns alike, while
 * ScopeOverlay swaps scope and crosshair by the session's zoom flag.
 */
using Shoreline.Game.Player.Shots;
using Shoreline.Game.Player.Controls;
using Shoreline.Game.Art;
using Shoreline.Game.Words;
using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Player;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Player.Rifle;

/// <summary>The rifle's part of the HUD, as built: what the guns drive, the fire button's area and the hit overlay.</summary>
public sealed record RifleHudParts(GunHud Guns, RectTransform FireArea, Image HitOverlay);

/// <summary>
/// The rifle's on-screen pieces: under the battle display the scope picture and the red hit overlay; in it the
/// crosshair with its shot animation, the "reloading" indicator, the round icons, the head-shot blip, and the fire,
/// zoom and reload controls with the zoom slider, bottom right where the right thumb rests.
/// </summary>
public static class RifleHud
{
    /// <summary>
    /// The row's width, the icon array and the loop in BuildRounds all follow this number, so
    /// changing it keeps them in step.
    /// </summary>
    public const int RoundIcons = 10;
    private const float FireSize = 168f;
    private const float SmallButton = 92f;
    private static readonly Color ControlBacking = new(0.08f, 0.1f, 0.12f, 0.55f);

    /// <summary>
    /// The relay receives the zoom and reload clicks. Music may be null and is only passed on to
    /// the guns.
    /// </summary>
    public static RifleHudParts Build(World world, SceneObject panel, WeaponInputRelay relay, SceneObject? music)
    {
        var under = Ui.Canvas(world, "scope_canvas", sortOrder: -1).SceneObject;
        // the golden bullet's kill camera hides the scope while it flies
        under.Tag = GameTags.ZoomPanel;
        var scope = BuildScope(under);
        // The vignette is painted white with an alpha of at most 0.55, so the red comes wholly
        // from the tint given here.
        var overlay = Ui.Image(under, "damage_shower_texture", UiPlace.Fill, new Color(0.85f, 0.05f, 0.05f), RifleSprites.HitVignette, raycastTarget: false);

        var (crosshairGroup, crosshair, crosshairAnim) = BuildCrosshair(panel);
        // ScopeOverlay sits on the panel rather than on the scope, because it has to go on running
        // while the scope it switches is inactive.
        panel.AddComponent<ScopeOverlay>(s =>
        {
            s.Scope = scope;
            // The group is hidden, not the crosshair inside it. The guns hold the inner object, so
            // the zoom's switching each frame does not overwrite that object's own active flag.
            s.HiddenWhileZoomed = [crosshairGroup];
        });
        var (reloading, reloadAnim) = BuildReloading(panel);
        var rounds = BuildRounds(panel);
        var headShot = BuildHeadShot(panel);
        var hitMarker = BuildHitMarker(panel);
        var (fire, zoomHint, sliderGroup, slider) = BuildControls(panel, relay);
        // The arguments are positional and many share the type SceneObject, so a swapped pair
        // would still compile. The zoom hint becomes ZoomPanel and the slider's group becomes
        // NonZoomPanel.
        var guns = new GunHud(slider, rounds, crosshairAnim, crosshair, reloading, reloadAnim, fire.SceneObject, zoomHint, sliderGroup, headShot, hitMarker, music);
        return new RifleHudParts(guns, fire.RectTransform!, overlay);
    }

    // the scope's circle fills the window's height; black bars cover the rest
    private static SceneObject BuildScope(SceneObject canvas)
    {
        var scope = Ui.Rect(canvas, "scope", UiPlace.Fill).SceneObject;
        Ui.Image(scope, "scope_view", UiPlace.Centered(Anchor.Center, 0f, 0f, 720f, 720f), Color.White, RifleSprites.Scope, raycastTarget: false);
        var half = new Vector2(0.5f, 1f);
        // Each bar spans its half of the width less 358 units, while the scope picture reaches 360
        // from the centre. The overlap of 2 keeps a gap from showing between them: at a width of
        // 1280 the left bar ends at 282 and the picture starts at 280.
        Ui.Image(scope, "scope_bar_left", new UiPlace(Vector2.Zero, half, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(-358f, 0f)), Color.Black, raycastTarget: false);
        Ui.Image(scope, "scope_bar_right", new UiPlace(new Vector2(0.5f, 0f), Vector2.One, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(-358f, 0f)), Color.Black, raycastTarget: false);
        scope.SetActive(false);
        return scope;
    }

    private static (SceneObject Group, SceneObject Crosshair, ClipPlayer Anim) BuildCrosshair(SceneObject panel)
    {
        var group = Ui.Rect(panel, "crosshair_group", UiPlace.Centered(Anchor.Center, 0f, 0f, 64f, 64f)).SceneObject;
        var crosshair = Ui.Rect(group, "cross_hair", UiPlace.Fill).SceneObject;
        Ui.Image(crosshair, "hairs", UiPlace.Fill, new Color(1f, 1f, 1f, 0.9f), RifleSprites.Crosshair, raycastTarget: false);
        var anim = crosshair.AddComponent<ClipPlayer>(p => p.PlayAutomatically = false);
        // Key paths start at the object that carries the ClipPlayer, so "hairs" must match the
        // name of the child image above. The scale jumps to 1.7 in 0.05 s and takes the other 0.2
        // s to settle at 1, so a finished shot leaves the crosshair at its normal size.
        anim.AddClip(new AnimationClip("cross-hairAnimation", 0.25f)
            .Key("hairs", 0f, scale: Vector3.One)
            .Key("hairs", 0.05f, scale: new Vector3(1.7f, 1.7f, 1f))
            .Key("hairs", 0.25f, scale: Vector3.One));
        return (group, crosshair, anim);
    }

    private static (SceneObject Reloading, ClipPlayer Anim) BuildReloading(SceneObject panel)
    {
        var reloading = Ui.Panel(panel, "reloading", UiPlace.Centered(Anchor.Center, 0f, 90f, 230f, 56f), ControlBacking, Sprites.Rounded);
        var icon = Ui.Rect(reloading, "icon_pivot", UiPlace.At(Anchor.Left, 10f, 0f, 40f, 40f)).SceneObject;
        Ui.Image(icon, "reload_icon", UiPlace.Fill, Palette.Accent, RifleSprites.Reload, raycastTarget: false);
        // The left inset of 58 clears the icon, which ends at 10 + 40 = 50, and leaves a gap of 8.
        var text = Ui.Text(reloading, "label", UiPlace.Stretch(58f, 0f, 8f, 0f), Texts.English(BattleTexts.Reloading), 24, TextAnchor.MiddleLeft, Palette.Text).Translated(BattleTexts.Reloading);
        text.Bold = true;
        var anim = reloading.AddComponent<ClipPlayer>(p => p.PlayAutomatically = false);
        // One turn takes 0.8 s, and 360 degrees looks the same as 0, so the loop restarts without
        // a visible jump. The path names both the pivot and the picture, so renaming either object
        // means changing it here too.
        anim.AddClip(new AnimationClip("reload_icon", 0.8f, WrapMode.Loop)
            .KeyEuler("icon_pivot/reload_icon", 0f, Vector3.Zero)
            .KeyEuler("icon_pivot/reload_icon", 0.4f, new Vector3(0f, 0f, 180f))
            .KeyEuler("icon_pivot/reload_icon", 0.8f, new Vector3(0f, 0f, 360f)));
        reloading.SetActive(false);
        return (reloading, anim);
    }

    private static SceneObject BuildRounds(SceneObject panel)
    {
        var row = Ui.Panel(panel, "clip_size_panel", UiPlace.At(Anchor.BottomLeft, 20f, -20f, 24f * RoundIcons + 20f, 64f), ControlBacking, Sprites.Rounded);
        // Slot 0 stays null so that an index is the round's number, 1 to 10.
        var icons = new SceneObject?[RoundIcons + 1];
        // Icons stand 24 apart after a margin of 10: round 1 at 10 and round 10 at 10 + 9 * 24 =
        // 226, ending at 242 in a row 260 wide.
        for (var i = 1; i <= RoundIcons; i++)
            icons[i] = Ui.Image(row, "round_" + i, UiPlace.At(Anchor.Left, 10f + (i - 1) * 24f, 0f, 16f, 40f), Color.White, RifleSprites.Round, raycastTarget: false).SceneObject;
        var spent = Ui.Image(row, "fired_bullet_anim", UiPlace.At(Anchor.TopRight, -4f, -26f, 16f, 40f), new Color(1f, 1f, 1f, 0.6f), RifleSprites.Round, raycastTarget: false).SceneObject;
        // HudBlip switches the spent round off by itself after 0.25 s instead of its default 1.2
        // s, so whatever shows it need not hide it again.
        spent.AddComponent<HudBlip>(b => b.ShownFor = 0.25f);
        spent.SetActive(false);
        row.AddComponent<ClipCounter>(m =>
        {
            m.Bullets = icons;
            m.FiredBulletAnim = spent;
        });
        return row;
    }

    // outside the crosshair's group, so the mark shows through the scope too
    private static HitMarker BuildHitMarker(SceneObject panel)
    {
        var marker = Ui.Rect(panel, "hit_marker", UiPlace.Centered(Anchor.Center, 0f, 0f, 64f, 64f)).SceneObject;
        var mark = Ui.Image(marker, "mark", UiPlace.Centered(Anchor.Center, 0f, 0f, 64f, 64f), Color.White, FeedbackSprites.BodyHit, raycastTarget: false);
        // Only the picture is switched off. The object that carries HitMarker stays active, so the
        // component can still run and show its mark.
        mark.SceneObject.SetActive(false);
        return marker.AddComponent<HitMarker>(m => m.Mark = mark);
    }

    private static SceneObject BuildHeadShot(SceneObject panel)
    {
        // under the subtitles' strip, clear of the objective line and the kill counter above it
        var blip = Ui.Panel(panel, "head_shot", UiPlace.Centered(Anchor.Top, 0f, 272f, 260f, 54f), new Color(0.6f, 0.08f, 0.05f, 0.8f), Sprites.Rounded);
        var text = Ui.Text(blip, "label", UiPlace.Fill, Texts.English(BattleTexts.HeadShot), 30, TextAnchor.MiddleCenter, Palette.Text).Translated(BattleTexts.HeadShot);
        text.Bold = true;
        // ShownFor keeps its default of 1.2 s, counted from the moment the blip is enabled.
        blip.AddComponent<HudBlip>();
        blip.SetActive(false);
        return blip;
    }

    // the touch controls in a group of their own, hidden while the desktop's mouse is captured
    private static (Button Fire, SceneObject ZoomHint, SceneObject SliderGroup, Slider Slider) BuildControls(SceneObject hud, WeaponInputRelay relay)
    {
        var panel = Ui.Rect(hud, "touch_controls", UiPlace.Fill).SceneObject;
        // The component goes on the outer HUD object, not on the group it hides, so hiding the
        // group does not switch off its own controller.
        hud.AddComponent<TouchControlsVisibility>(v => v.Controls = panel);
        var fire = Ui.Button(panel, "shoot_button", UiPlace.Centered(Anchor.BottomRight, -130f, -150f, FireSize, FireSize), "FIRE",
            color: new Color(0.72f, 0.2f, 0.16f, 0.8f), sprite: Sprites.Circle, fontSize: 34).Translated(BattleTexts.Fire);
        // Fire gets no click callback, unlike zoom and reload; its presses are left to this
        // component.
        fire.SceneObject.AddComponent<FireButton>();
        // The small buttons keep clear of the fire button, whose half size is 84. It ends 150 + 84
        // = 234 above the bottom and zoom begins at 320 - 46 = 274; sideways it ends 214 from the
        // right edge and reload begins at 244.
        var zoom = Ui.Button(panel, Messages.ZoomRequest, UiPlace.Centered(Anchor.BottomRight, -130f, -320f, SmallButton, SmallButton),
            "ZOOM", relay.ZoomRequest, new Color(0.16f, 0.2f, 0.24f, 0.8f), Sprites.Circle, 20).Translated(TableWords.Zoom);
        Ui.Button(panel, Messages.ReloadRequest, UiPlace.Centered(Anchor.BottomRight, -290f, -90f, SmallButton, SmallButton),
            "R", relay.ReloadRequest, new Color(0.16f, 0.2f, 0.24f, 0.8f), Sprites.Circle, 30);
        // As a child of the zoom button, the hint moves and disappears with it.
        var hint = Ui.Text(zoom.SceneObject, "zoom_panel", UiPlace.Centered(Anchor.Left, -70f, 0f, 120f, 30f), Texts.English(BattleTexts.TapToZoom), 16, TextAnchor.MiddleRight, Palette.SubtleText).Translated(BattleTexts.TapToZoom);

        // clear of the reload button even in a 4:3 window
        var sliderGroup = Ui.Panel(panel, "non_zoom_panel", UiPlace.Centered(Anchor.Bottom, 60f, -46f, 360f, 60f), ControlBacking, Sprites.Rounded);
        Ui.Text(sliderGroup, "label", UiPlace.At(Anchor.Left, 14f, 0f, 80f, 40f), "ZOOM", 20, TextAnchor.MiddleLeft, Palette.SubtleText).Translated(TableWords.Zoom);
        // The left inset of 94 is where the label ends, 14 + 80. The slider runs from 0 to 1 and
        // starts halfway.
        var slider = Ui.Slider(sliderGroup, "zoom_slider", UiPlace.Stretch(94f, 10f, 18f, 10f), 0f, 1f, 0.5f);
        return (fire, hint.SceneObject, sliderGroup, slider);
    }
}
