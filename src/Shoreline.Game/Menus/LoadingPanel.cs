/*
 * Builds the loading panel on a canvas of its own and hands its bar, percentage and list of
 * objects to hide to LoadingText, which does the loading. The caller activates the returned panel
 * first and then sends it a start message.
 */
using Shoreline.Game.Art;
using Shoreline.Game.Words;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Menus;

/// <summary>The loading screen of the menu and the mission: its own top canvas, hidden until a scene change shows it.</summary>
public static class LoadingPanel
{
    public const int SortOrder = 50;

    /// <summary>
    /// Null entries are allowed, as LoadingText skips them when it hides the list.
    /// </summary>
    public static SceneObject Build(World world, params SceneObject?[] hiddenWhileLoading)
    {
        var canvas = Ui.Canvas(world, "loading_canvas", SortOrder).SceneObject;
        var panel = Ui.Panel(canvas, "loading_panel", UiPlace.Fill, Palette.PanelBacking with { A = 1f });
        var title = Ui.Text(panel, "loading_title", UiPlace.Centered(Anchor.Center, 0f, -70f, 600f, 70f), "LOADING", 48, TextAnchor.MiddleCenter, Palette.Text).Translated(TableWords.Loading);
        title.Bold = true;
        var track = Ui.Image(panel, "loading_track", UiPlace.Centered(Anchor.Center, 0f, 10f, 620f, 24f), Palette.BarTrack, raycastTarget: false);
        var bar = Ui.FilledImage(track.SceneObject, "loading_bar", UiPlace.Stretch(4f, 4f, 4f, 4f), Palette.Accent, FillMethod.Horizontal, 0f);
        var percentage = Ui.Text(panel, "percentage_loaded", UiPlace.Centered(Anchor.Center, 0f, 60f, 300f, 40f), "0%", 28, TextAnchor.MiddleCenter, Palette.SubtleText);
        panel.AddComponent<LoadingText>(l =>
        {
            l.LoadingBar = bar;
            l.PercentageLoaded = percentage;
            l.Objs = hiddenWhileLoading;
        });
        // Activating the panel later runs LoadingText.OnEnable, which hides the listed objects and
        // clears Loaded; a flag left set would end the next load's loop at once.
        panel.SetActive(false);
        return panel;
    }
}
