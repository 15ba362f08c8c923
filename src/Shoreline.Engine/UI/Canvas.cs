using System.Numerics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.UI;

/// <summary>
/// The root of a UI tree, covering the window. Its widgets are laid out on the 1280 × 720 reference canvas scaled
/// by min(width / 1280, height / 720), with anchors reaching the real window edges, so edge-anchored widgets stay at
/// the edges and nothing is cut off when the window changes shape.
/// </summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1280f;
    public const float ReferenceHeight = 720f;

    /// <summary>Canvases draw in increasing order; a higher one draws over and takes touches before a lower one.</summary>
    public int SortOrder { get; set; }

    /// <summary>The player's interface scale on top of the window's, 0.5 to 2; the widgets keep their anchors.</summary>
    public float ScaleFactor
    {
        get => _scaleFactor;
        set => _scaleFactor = float.IsFinite(value) ? Math.Clamp(value, 0.5f, 2f) : 1f;
    }

    private float _scaleFactor = 1f;

    /// <summary>Window pixels per reference pixel for a window of this size.</summary>
    public static float ScaleFor(float width, float height) =>
        Math.Max(1e-3f, Math.Min(width / ReferenceWidth, height / ReferenceHeight));

    /// <summary>The canvas's extent in reference pixels for a window of this size.</summary>
    public static Vector2 SizeFor(float width, float height)
    {
        var s = ScaleFor(width, height);
        return new Vector2(width / s, height / s);
    }

    protected internal override void OnEnable() => World.EventSystem.AddCanvas(this);
    protected internal override void OnDisable() => World.EventSystem.RemoveCanvas(this);
}

/// <summary>Clips its children to its rectangle, for drawing and for touches (scrolling lists).</summary>
public sealed class RectMask : Component
{
}
