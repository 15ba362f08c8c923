using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Art;
using Shoreline.Game.Options;

namespace Shoreline.Game.Hud;

/// <summary>The subtitles' strip: under the top row of the battle display (clear of the hints low in the middle), over its panels.</summary>
public static class SubtitlePanel
{
    public const int SortOrder = 40;

    public static SubtitleBar Build(World world)
    {
        var canvas = Ui.Canvas(world, "subtitle_canvas", SortOrder).SceneObject;
        var backing = Ui.Image(canvas, "subtitle", UiPlace.Centered(Anchor.Top, 0f, 210f, 760f, 48f), Palette.Dim with { A = 0.7f }, Sprites.Rounded, raycastTarget: false).SceneObject;
        var line = Ui.Text(backing, "subtitle_text", UiPlace.Stretch(16f, 4f, 16f, 4f), "", 26, TextAnchor.MiddleCenter, Palette.Text);
        line.BestFit = true;
        line.MinFontSize = 14;
        return canvas.AddComponent<SubtitleBar>(s => (s.Backing, s.Line) = (backing, line));
    }
}
