using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Content.Mission;

/// <summary>
/// Until the store has its own component: the store panel remembers the panel it was opened over and brings it
/// back when closed, so closing the store from the defeat screen does not leave an empty, frozen screen.
/// </summary>
public sealed class PanelReturn : Component
{
    public SceneObject? prev_panel;

    public void set_prev_panel(SceneObject panel) => prev_panel = panel;

    public void back_pressed()
    {
        SceneObject.SetActive(false);
        prev_panel?.SetActive(true);
        FindWithTag(GameTags.MainCamera)?.SendMessage(Messages.Click);
    }
}
