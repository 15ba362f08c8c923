using Shoreline.Game.Art;
using Shoreline.Game.Words;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Hud;

/// <summary>
/// The hint cards of the first mission, each a small card the battle goes on around: the welcome and the fire hint
/// at the left, under the health panel, the air-strike and medical-kit hints under their buttons top right. Every
/// card stands clear of the view's middle, where the fight is, of the crosshair and of the top row.
/// </summary>
public static class MissionTutorial
{
    private const float HintWidth = 340f;
    private const float HintHeight = 220f;

    /// <summary>The holder, inactive until the start panel is dismissed; the player's view is handed to it once the rig exists.</summary>
    public static BattleTutorial Build(SceneObject battleDisplay)
    {
        var holder = Ui.Rect(battleDisplay, "tutorials", UiPlace.Fill).SceneObject;
        var tutorial = holder.AddComponent<BattleTutorial>();
        var left = UiPlace.At(Anchor.Left, 20f, 0f, HintWidth, HintHeight);
        var underButtons = UiPlace.At(Anchor.TopRight, -20f, 112f, HintWidth, HintHeight);
        tutorial.StartPanel = Hint(holder, "tutorial_start_panel", left,
            TutorialTexts.WelcomeTitle, TutorialTexts.WelcomeText, Messages.StartTutorialPressed, TutorialTexts.ShowMe);
        tutorial.ShootPanel = Hint(holder, "shoot_panel", left,
            TutorialTexts.FireTitle, TutorialTexts.FireText, Messages.ShootPressed, TutorialTexts.Next);
        tutorial.AirstrikePanel = Hint(holder, "airstrike_panel", underButtons,
            TutorialTexts.AirStrikeTitle, TutorialTexts.AirStrikeText, Messages.TutorialAirStrikePressed, TutorialTexts.Next);
        tutorial.MedikitPanel = Hint(holder, "medikit_panel", underButtons,
            TutorialTexts.MedicalKitTitle, TutorialTexts.MedicalKitText, Messages.TutorialMedKitPressed, TutorialTexts.GotIt);
        holder.SetActive(false);
        return tutorial;
    }

    // each text by its key, the card showing its English until the label switches
    private static SceneObject Hint(SceneObject holder, string name, UiPlace place, string title, string text, string handler, string button)
    {
        var rim = Ui.Panel(holder, name, place, Palette.AccentDark, Sprites.Rounded);
        var card = Ui.Panel(rim, "card", UiPlace.Stretch(3f, 3f, 3f, 3f), Palette.PanelBacking with { A = 0.95f }, Sprites.Rounded);
        var heading = Ui.Text(card, "title", UiPlace.Stretch(20f, 12f, 20f, HintHeight - 52f), WordCatalog.Shipped.English(title), 24, TextAnchor.MiddleLeft, Palette.Accent).Translated(title);
        heading.Bold = true;
        heading.BestFit = true;
        Ui.Text(card, "hint", UiPlace.Stretch(20f, 50f, 20f, 64f), WordCatalog.Shipped.English(text), 20, TextAnchor.UpperLeft, Palette.Text).Translated(text, wrap: true);
        HudStyle.Bound(card, holder, handler, UiPlace.At(Anchor.BottomRight, -14f, -12f, 140f, 44f), WordCatalog.Shipped.English(button), Palette.Go, 20).Translated(button);
        rim.SetActive(false);
        return rim;
    }
}
