using Shoreline.Game.Art;
using Shoreline.Game.Words;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Hud;

/// <summary>
/// The battle's on-screen display, "ingame_penel": health bars top left, the kill counter top centre, air strike,
/// medical kit and pause top right. It takes no touches itself, so drags reach the aiming area beneath; the rifle's
/// controls go into it too.
/// </summary>
public static class MissionHud
{
    private const float ItemButton = 76f;

    /// <summary>
    /// The root is returned, not stored in gui.IngamePanel; HudKeys reacts to the battle keys only
    /// while that field holds an active object.
    /// </summary>
    public static SceneObject Build(SceneObject canvas, SceneObject hud, BattleHud gui)
    {
        var panel = Ui.Rect(canvas, "ingame_penel", UiPlace.Fill).SceneObject;
        BuildHealth(panel, gui);
        BuildKills(panel, gui);
        BuildObjective(panel, hud);
        BuildButtons(panel, hud, gui);
        return panel;
    }

    private static void BuildHealth(SceneObject panel, BattleHud gui)
    {
        var status = Ui.Panel(panel, "status", UiPlace.At(Anchor.TopLeft, 20f, 20f, 380f, 92f), Palette.PanelBacking, Sprites.Rounded);
        gui.HealthImg = Bar(status, "health_img", "HEALTH", 16f, Sprites.PlayerBar, t => t.Translated(TableWords.Health));
        gui.BaseHealthImage = Bar(status, "base_health_image", "BASE", 52f, Sprites.BaseBar, t => t.Translated(OwnTexts.BaseHealth));
    }

    /// <summary>
    /// Returns the fill, not its track, since BattleHud sets FillAmount on it and may swap its
    /// sprite. The 3-pixel inset leaves 252 of the track's 258 pixels, so a fill of 0.2 shows about
    /// 50.
    /// </summary>
    private static Image Bar(SceneObject status, string name, string label, float y, Sprite sprite, Func<Text, Text> translated)
    {
        // The caller passes the translation step because one label draws on WordKey and the other
        // on OwnTexts.
        translated(Ui.Text(status, name + "_label", UiPlace.At(Anchor.TopLeft, 16f, y - 2f, 90f, 28f), label, HudStyle.LabelSize, TextAnchor.MiddleLeft, Palette.SubtleText)).Bold = true;
        var track = Ui.Image(status, name + "_track", UiPlace.At(Anchor.TopLeft, 104f, y, 258f, 24f), Palette.BarTrack, raycastTarget: false);
        return Ui.FilledImage(track.SceneObject, name, UiPlace.Stretch(3f, 3f, 3f, 3f), Color.White, FillMethod.Horizontal, 1f, sprite);
    }

    private static void BuildKills(SceneObject panel, BattleHud gui)
    {
        var kills = Ui.Panel(panel, "kills", UiPlace.At(Anchor.Top, 0f, 20f, 200f, 72f), Palette.PanelBacking, Sprites.Rounded);
        Ui.Image(kills, "icon", UiPlace.At(Anchor.Left, 16f, 0f, 40f, 40f), Palette.Accent, Sprites.Crosshair, raycastTarget: false);
        Ui.Text(kills, "kills_label", UiPlace.At(Anchor.TopLeft, 66f, 8f, 120f, 22f), "KILLS", 17, TextAnchor.MiddleLeft, Palette.SubtleText).Translated(TableWords.Killed);
        var count = Ui.Text(kills, "enemies_killed_count", UiPlace.At(Anchor.TopLeft, 66f, 26f, 120f, 40f), "0", 36, TextAnchor.MiddleLeft, Palette.Text);
        count.Bold = true;
        gui.EnemiesKilledCount = count;
    }

    // under the kill counter, between the health panel and the item buttons, on a backing of its own so it reads
    // over sky and sea: what is left once the waves are through
    private static void BuildObjective(SceneObject panel, SceneObject hud)
    {
        var hint = Ui.Panel(panel, "objective_hint", UiPlace.At(Anchor.Top, 0f, 100f, 440f, 40f), Palette.PanelBacking, Sprites.Rounded);
        var line = Ui.Text(hint, "objective_text", UiPlace.Stretch(12f, 0f, 12f, 0f), WordCatalog.Shipped.English(OwnTexts.SinkTheCraft), 24, TextAnchor.MiddleCenter, Palette.Accent)
            .Translated(OwnTexts.SinkTheCraft);
        line.Bold = true;
        line.BestFit = true;
        hint.SetActive(false);
        hud.AddComponent<ObjectiveHint>(h => h.Hint = hint);
    }

    private static void BuildButtons(SceneObject panel, SceneObject hud, BattleHud gui)
    {
        var pause = HudStyle.Bound(panel, hud, Messages.PausedBtnPressed, UiPlace.At(Anchor.TopRight, -20f, 20f, ItemButton, ItemButton), "", Palette.PanelFrame);
        HudStyle.Icon(pause.SceneObject, Sprites.Pause, 40f);
        // Buttons step left by 76 + 14 = 90 from the pause button at -20, giving -110 here and
        // -200 for the air strike. The tutorial's MedikitPressed and AirstrikePressed are
        // different messages despite the near-identical names.
        gui.MediKitCount = CountedButton(panel, hud, Messages.MediKitPressed, -20f - (ItemButton + 14f), Sprites.Medkit, Palette.Stop, "medi_kit_count");
        gui.AirStrikeCount = CountedButton(panel, hud, Messages.AirStrikePressed, -20f - 2f * (ItemButton + 14f), Sprites.AirStrike, Palette.Accent, "air_strike_count");
    }

    // an item button with its icon and a count badge in its lower right corner
    private static Text CountedButton(SceneObject panel, SceneObject hud, string handler, float x, Sprite icon, Color iconColor, string countName)
    {
        var button = HudStyle.Bound(panel, hud, handler, UiPlace.At(Anchor.TopRight, x, 20f, ItemButton, ItemButton), "", Palette.PanelFrame);
        HudStyle.Icon(button.SceneObject, icon, 44f, iconColor);
        // Ignores touches so that a press on the badge still reaches the button under it.
        var badge = Ui.Image(button.SceneObject, "badge", UiPlace.Centered(Anchor.BottomRight, -6f, -6f, 32f, 32f), Palette.Accent, Sprites.Circle, raycastTarget: false);
        var count = Ui.Text(badge.SceneObject, countName, UiPlace.Fill, "0", 19, TextAnchor.MiddleCenter, Palette.PanelBacking with { A = 1f });
        count.Bold = true;
        return count;
    }
}
