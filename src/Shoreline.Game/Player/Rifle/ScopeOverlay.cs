using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player.Rifle;

/// <summary>Shows the scope picture while the carried gun is zoomed, and hides what the scope replaces (the crosshair).</summary>
public sealed class ScopeOverlay : Component
{
    public SceneObject? Scope;
    public SceneObject?[] HiddenWhileZoomed = [];

    protected override void LateUpdate()
    {
        var zoomed = World.Session.Aim.Zooming;
        if (Scope != null && Scope.ActiveSelf != zoomed) Scope.SetActive(zoomed);
        foreach (var obj in HiddenWhileZoomed)
            if (obj != null && obj.ActiveSelf == zoomed) obj.SetActive(!zoomed);
    }
}
