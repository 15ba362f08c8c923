using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Frontend.Tutorial;

/// <summary>Shows a hint's pointer only while the panel it points into is on screen, so it never points at nothing.</summary>
public sealed class hint_follows_panel : Component
{
    public SceneObject? panel;
    public SceneObject?[] parts = [];

    protected override void Update()
    {
        var shown = panel is { ActiveInHierarchy: true };
        foreach (var part in parts)
            if (part != null && part.ActiveSelf != shown) part.SetActive(shown);
    }
}
