using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Session;

namespace Shoreline.Game.Hud;

/// <summary>
/// The main camera's view as the battle display's overlays see it: world points in the units of their canvas,
/// measured from the window's top-left corner, so a widget pinned to the top-left lands on the point.
/// </summary>
public readonly record struct OverlayView(Camera Camera, float Scale, Vector2 Size, bool Scoped)
{
    // share of the window's height that the scope's circle reaches from the middle
    private const float ScopeRadius = 0.47f;

    public Vector2 Centre => Size * 0.5f;

    /// <summary>The view now, or null without a main camera or a canvas above <paramref name="overlay"/>.</summary>
    public static OverlayView? Of(Component overlay)
    {
        var camera = Camera.Main(overlay.World);
        var canvas = overlay.GetComponentInParent<Canvas>();
        if (camera == null || canvas == null) return null;
        var screen = overlay.Application.Screen;
        var scale = Canvas.ScaleFor(screen.Width, screen.Height) * canvas.ScaleFactor;
        return new OverlayView(camera, scale, new Vector2(screen.Width, screen.Height) / scale, overlay.World.Session.Aim.Zooming);
    }

    /// <summary>Where the point lands, and its depth along the view (negative behind the eye).</summary>
    public (Vector2 Point, float Depth) Project(Vector3 world)
    {
        var p = Camera.WorldToScreenPoint(world);
        return (new Vector2(p.X, p.Y) / Scale, p.Z);
    }

    /// <summary>
    /// The point is in front of the eye and inside the window; through the scope, inside its circle, as the black
    /// round it hides the rest.
    /// </summary>
    public bool Shows(Vector2 point, float depth) =>
        depth > 0f && point.X >= 0f && point.Y >= 0f && point.X <= Size.X && point.Y <= Size.Y
        && (!Scoped || Vector2.Distance(point, Centre) <= ScopeRadius * Size.Y);
}
