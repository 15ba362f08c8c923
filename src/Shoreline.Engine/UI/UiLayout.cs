using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.UI;

/// <summary>One graphic to draw this frame: where on the screen, clipped to what, and at what scale its text or border draws.</summary>
public readonly record struct UiDrawItem(Graphic Graphic, Rect ScreenRect, Rect? Clip, float Scale);

/// <summary>
/// A node's coordinate frame: its rectangle in reference pixels and the map from those to window pixels
/// (window = Offset + Scale × point, per axis), which carries the canvas scale and every local scale above.
/// </summary>
internal readonly record struct UiFrame(Rect Local, Vector2 Offset, Vector2 Scale)
{
    public Rect ScreenRect
    {
        get
        {
            var a = Offset + Scale * Local.Min;
            var b = Offset + Scale * Local.Max;
            return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    public static UiFrame ForCanvas(float width, float height, float factor = 1f)
    {
        var s = Canvas.ScaleFor(width, height) * factor;
        return new UiFrame(new Rect(0f, 0f, width / s, height / s), Vector2.Zero, new Vector2(s, s));
    }

    public UiFrame Child(RectTransform rt)
    {
        var amin = Local.Min + rt.AnchorMin * Local.Size;
        var amax = Local.Min + rt.AnchorMax * Local.Size;
        var size = amax - amin + rt.SizeDelta;
        var pivotPos = amin + (amax - amin) * rt.Pivot + rt.AnchoredPosition;
        var local = new Rect(pivotPos.X - size.X * rt.Pivot.X, pivotPos.Y - size.Y * rt.Pivot.Y, size.X, size.Y);
        var ls = rt.Transform.LocalScale;
        var own = new Vector2(ls.X, ls.Y);
        return new UiFrame(local, Offset + Scale * pivotPos * (Vector2.One - own), Scale * own);
    }
}

/// <summary>Lays out UI trees: canvases by sort order, each drawn parent first, then children in order (later ones on top).</summary>
internal static class UiLayout
{
    /// <summary>Fills <paramref name="items"/> with every visible graphic, bottom first.</summary>
    public static void Collect(IEnumerable<Canvas> canvases, float width, float height, List<UiDrawItem> items)
    {
        items.Clear();
        foreach (var canvas in canvases)
            Visit(canvas.SceneObject, UiFrame.ForCanvas(width, height, canvas.ScaleFactor), null, items, true);
    }

    /// <summary>The frame of one widget now, found by walking up to its canvas; null when it is under no canvas.</summary>
    public static UiFrame? FrameOf(RectTransform rt)
    {
        var path = new List<Transform>();
        for (var t = rt.Transform; t != null; t = t.Parent)
        {
            if (t.SceneObject.GetComponent<Canvas>() is { } canvas)
            {
                var screen = rt.World.Application.Screen;
                var frame = UiFrame.ForCanvas(screen.Width, screen.Height, canvas.ScaleFactor);
                for (var i = path.Count - 1; i >= 0; i--)
                    if (path[i].SceneObject.GetComponent<RectTransform>() is { } r) frame = frame.Child(r);
                return frame;
            }
            path.Add(t);
        }
        return null;
    }

    private static void Visit(SceneObject obj, UiFrame frame, Rect? clip, List<UiDrawItem> items, bool isCanvas)
    {
        if (!obj.ActiveSelf) return;
        if (!isCanvas && obj.GetComponent<RectTransform>() is { } rt) frame = frame.Child(rt);
        var screen = frame.ScreenRect;
        if (obj.GetComponent<Graphic>() is { Enabled: true } g)
            items.Add(new UiDrawItem(g, screen, clip, frame.Scale.Y));
        if (obj.GetComponent<RectMask>() is { Enabled: true })
            clip = clip is { } c ? Intersect(c, screen) : screen;
        foreach (var child in obj.Transform.Children)
            Visit(child.SceneObject, frame, clip, items, false);
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        var max = Vector2.Max(min, Vector2.Min(a.Max, b.Max));
        return Rect.FromMinMax(min, max);
    }
}
