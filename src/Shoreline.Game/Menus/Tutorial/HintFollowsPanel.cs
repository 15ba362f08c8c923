using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Menus.Tutorial;

/// <summary>Shows a hint's pointer only while the panel it points into is on screen, so it never points at nothing.</summary>
public sealed class HintFollowsPanel : Component
{
    public SceneObject? Panel;
    public SceneObject?[] Parts = [];

    protected override void Update()
    {
        var shown = Panel is { ActiveInHierarchy: true };
        foreach (var part in Parts)
            if (part != null && part.ActiveSelf != shown) part.SetActive(shown);
    }
}
