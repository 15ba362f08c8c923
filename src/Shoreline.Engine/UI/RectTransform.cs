using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.UI;

/// <summary>
/// Where a widget sits inside its parent's rectangle, in pixels of the 1280 × 720 reference canvas.
/// Y grows downwards: anchor (0, 0) is the parent's top-left corner, (1, 1) its bottom-right.
/// The anchors pick a point or a box in the parent; the pivot is the widget's own point placed at the anchors plus
/// <see cref="AnchoredPosition"/>; the size is the anchor box's size plus <see cref="SizeDelta"/>.
/// The object's local scale (x, y) scales the widget about its pivot, children included.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>The offset of the pivot from the anchors; it is the object's local position (x, y), so movers of the transform move the widget.</summary>
    public Vector2 AnchoredPosition
    {
        get => new(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        set => Transform.LocalPosition = new Vector3(value.X, value.Y, Transform.LocalPosition.Z);
    }

    /// <summary>Places the widget in one call.</summary>
    public void Set(UiPlace place)
    {
        AnchorMin = place.AnchorMin;
        AnchorMax = place.AnchorMax;
        Pivot = place.Pivot;
        SizeDelta = place.Size;
        AnchoredPosition = place.Position;
    }

    /// <summary>Its rectangle on the screen now, in window pixels; empty when it is under no canvas.</summary>
    public Rect GetScreenRect() => UiLayout.FrameOf(this) is { } f ? f.ScreenRect : default;

    /// <summary>True when a window point (a touch, the pointer) falls inside the widget's rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 point) => GetScreenRect().Contains(point);
}
