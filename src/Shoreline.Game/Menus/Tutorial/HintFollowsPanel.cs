using System.Numerics;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Menus.Tutorial;

/// <summary>
/// Shows a hint's pointer only while the panel it points into is on screen and no screen opened after it (a dialog,
/// the store) lies over it, so it never points at nothing nor draws over a dialog.
/// </summary>
public sealed class HintFollowsPanel : Component
{
    public SceneObject? Panel;
    public SceneObject?[] Parts = [];

    protected override void Update()
    {
        var shown = Panel is { ActiveInHierarchy: true } && !Covered(Panel);
        foreach (var part in Parts)
            if (part != null && part.ActiveSelf != shown) part.SetActive(shown);
    }

    // a later sibling draws over the panel; only whole-screen ones (dialogs and screens with their dimmer) hide it
    private static bool Covered(SceneObject panel)
    {
        var parent = panel.Transform.Parent;
        if (parent == null) return false;
        var later = false;
        foreach (var sibling in parent.Children)
        {
            if (sibling == panel.Transform)
            {
                later = true;
                continue;
            }
            if (later && sibling.SceneObject.ActiveSelf && sibling.SceneObject.GetComponent<RectTransform>() is { } rect
                && rect.AnchorMin == Vector2.Zero && rect.AnchorMax == Vector2.One)
                return true;
        }
        return false;
    }
}
