using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player;

/// <summary>Shows the scope picture while the carried gun is zoomed, and hides what the scope replaces (the crosshair).</summary>
public sealed class scope_overlay : Component
{
    public SceneObject? scope;
    public SceneObject?[] hidden_while_zoomed = [];

    protected override void LateUpdate()
    {
        var zoomed = Gun.Zooming;
        if (scope != null && scope.ActiveSelf != zoomed) scope.SetActive(zoomed);
        foreach (var obj in hidden_while_zoomed)
            if (obj != null && obj.ActiveSelf == zoomed) obj.SetActive(!zoomed);
    }
}
