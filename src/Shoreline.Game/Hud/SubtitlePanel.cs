using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Art;
using Shoreline.Game.Options;

namespace Shoreline.Game.Hud;

/// <summary>
/// The subtitles' strip: under the top row of the battle display, clear of the hints at the sides. It lies in the
/// HUD's canvas between the battle display and the screens over it, so a pause or a result card covers it, not it them.
/// </summary>
public static class SubtitlePanel
{
    public static SubtitleBar Build(SceneObject canvas)
    {
        var holder = Ui.Rect(canvas, "subtitles", UiPlace.Fill).SceneObject;
        var backing = Ui.Image(holder, "subtitle", UiPlace.Centered(Anchor.Top, 0f, 210f, 760f, 48f), Palette.Dim with { A = 0.7f }, Sprites.Rounded, raycastTarget: false).SceneObject;
        var line = Ui.Text(backing, "subtitle_text", UiPlace.Stretch(16f, 4f, 16f, 4f), "", 26, TextAnchor.MiddleCenter, Palette.Text);
        line.BestFit = true;
        line.MinFontSize = 14;
        return holder.AddComponent<SubtitleBar>(s => (s.Backing, s.Line) = (backing, line));
    }
}
