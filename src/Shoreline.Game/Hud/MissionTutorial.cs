using Shoreline.Game.Art;
using Shoreline.Game.Words;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Hud;

/// <summary>
/// The hint cards of the first mission, each beside the control it explains. They are small cards, not screens:
/// the battle goes on around them. The welcome sits low in the middle and the fire hint under the crosshair's reach,
/// both clear of the view's centre and the scope.
/// </summary>
public static class MissionTutorial
{
    private const float HintWidth = 400f;
    private const float HintHeight = 168f;

    /// <summary>The holder, inactive until the start panel is dismissed; the player's view is handed to it once the rig exists.</summary>
    public static BattleTutorial Build(SceneObject battleDisplay)
    {
        var holder = Ui.Rect(battleDisplay, "tutorials", UiPlace.Fill).SceneObject;
        var tutorial = holder.AddComponent<BattleTutorial>();
        tutorial.StartPanel = Hint(holder, "tutorial_start_panel", UiPlace.At(Anchor.Bottom, 0f, -96f, 540f, HintHeight),
            TutorialTexts.WelcomeTitle, TutorialTexts.WelcomeText, Messages.StartTutorialPressed, TutorialTexts.ShowMe);
        tutorial.ShootPanel = Hint(holder, "shoot_panel", UiPlace.At(Anchor.BottomRight, -250f, -136f, HintWidth, HintHeight),
            TutorialTexts.FireTitle, TutorialTexts.FireText, Messages.ShootPressed, TutorialTexts.Next);
        tutorial.AirstrikePanel = Hint(holder, "airstrike_panel", UiPlace.At(Anchor.TopRight, -200f, 112f, HintWidth, HintHeight),
            TutorialTexts.AirStrikeTitle, TutorialTexts.AirStrikeText, Messages.TutorialAirStrikePressed, TutorialTexts.Next);
        tutorial.MedikitPanel = Hint(holder, "medikit_panel", UiPlace.At(Anchor.TopRight, -110f, 112f, HintWidth, HintHeight),
            TutorialTexts.MedicalKitTitle, TutorialTexts.MedicalKitText, Messages.TutorialMedKitPressed, TutorialTexts.GotIt);
        holder.SetActive(false);
        return tutorial;
    }

    // each text by its key, the card showing its English until the label switches
    private static SceneObject Hint(SceneObject holder, string name, UiPlace place, string title, string text, string handler, string button)
    {
        var rim = Ui.Panel(holder, name, place, Palette.AccentDark, Sprites.Rounded);
        var card = Ui.Panel(rim, "card", UiPlace.Stretch(3f, 3f, 3f, 3f), Palette.PanelBacking with { A = 0.95f }, Sprites.Rounded);
        Ui.Text(card, "title", UiPlace.At(Anchor.TopLeft, 20f, 12f, 300f, 34f), WordCatalog.Shipped.English(title), 24, TextAnchor.MiddleLeft, Palette.Accent).Translated(title).Bold = true;
        Ui.Text(card, "hint", UiPlace.Stretch(20f, 48f, 20f, 60f), WordCatalog.Shipped.English(text), 20, TextAnchor.UpperLeft, Palette.Text).Translated(text, wrap: true);
        HudStyle.Bound(card, holder, handler, UiPlace.At(Anchor.BottomRight, -14f, -12f, 140f, 44f), WordCatalog.Shipped.English(button), Palette.Go, 20).Translated(button);
        rim.SetActive(false);
        return rim;
    }
}
