using System.Numerics;

namespace Shoreline.Engine.UI;

/// <summary>Named anchor points of a parent rectangle (y grows downwards).</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0f, 0f);
    public static readonly Vector2 Top = new(0.5f, 0f);
    public static readonly Vector2 TopRight = new(1f, 0f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);
    public static readonly Vector2 BottomLeft = new(0f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 1f);
    public static readonly Vector2 BottomRight = new(1f, 1f);
}

/// <summary>A widget's placement: anchors, pivot, offset and size, in reference-canvas pixels.</summary>
public readonly record struct UiPlace(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size)
{
    /// <summary>The whole parent.</summary>
    public static readonly UiPlace Fill = Stretch(0f, 0f, 0f, 0f);

    /// <summary>
    /// A fixed-size widget pinned to a point of its parent, with its own matching point there: At(Anchor.TopRight, -20, 20, 80, 80)
    /// puts an 80 × 80 button 20 pixels in from the top-right corner.
    /// </summary>
    public static UiPlace At(Vector2 anchor, float x, float y, float width, float height) =>
        new(anchor, anchor, anchor, new Vector2(x, y), new Vector2(width, height));

    /// <summary>A fixed-size widget centred on a point of its parent.</summary>
    public static UiPlace Centered(Vector2 anchor, float x, float y, float width, float height) =>
        new(anchor, anchor, new Vector2(0.5f, 0.5f), new Vector2(x, y), new Vector2(width, height));

    /// <summary>Stretched with the parent, kept these distances in from its edges.</summary>
    public static UiPlace Stretch(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2((left - right) * 0.5f, (top - bottom) * 0.5f), new Vector2(-(left + right), -(top + bottom)));

    /// <summary>Stretched between two anchor points of the parent, with no offsets.</summary>
    public static UiPlace Between(Vector2 anchorMin, Vector2 anchorMax) =>
        new(anchorMin, anchorMax, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
}
