/*
 * Checks where widgets end up on screen and in which order they are drawn. The first two tests
 * build rectangles on a canvas and compare their screen rectangles with values worked out by hand,
 * through AssertRect; the last reads the event system's layout list. Screen coordinates have y
 * growing downwards, so an anchor y of 1 is the bottom edge.
 */
using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.UI;

namespace Shoreline.Engine.Tests.UI;

public class LayoutTests
{
    // a 100 x 50 button 20 px in from the top-right corner, a bar stretched along the bottom with 10 px margins,
    // and a centred 200 x 100 box
    [Theory]
    [InlineData(1280, 720, 1.0f)]
    [InlineData(1920, 1080, 1.5f)]
    [InlineData(1000, 800, 0.78125f)]
    public void Anchored_widgets_follow_the_window_edges_at_the_canvas_scale(int w, int h, float scale)
    {
        using var world = TestWorld.Create();
        // The window size is set before the canvas is built and the rectangles are read, as both
        // the scale and the edges come from it.
        world.Application.Screen.Width = w;
        world.Application.Screen.Height = h;
        var canvas = Ui.Canvas(world, "hud").SceneObject;
        var corner = Ui.Rect(canvas, "corner", UiPlace.At(Anchor.TopRight, -20, 20, 100, 50));
        // The arguments are lower anchor, upper anchor, pivot, position and size. Between
        // stretched anchors the size is added to the parent's, so -20 leaves 10 px on each side.
        var bar = Ui.Rect(canvas, "bar", new UiPlace(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), new Vector2(0, -10), new Vector2(-20, 30)));
        var box = Ui.Rect(canvas, "box", UiPlace.Centered(Anchor.Center, 0, 0, 200, 100));

        // In these rows the scale is the smaller of width / 1280 and height / 720: 1000 x 800
        // gives 0.78125 from the width, not 1.11 from the height.
        Assert.Equal(Canvas.ScaleFor(w, h), scale, 4);
        AssertRect(new Rect(w - 120 * scale, 20 * scale, 100 * scale, 50 * scale), corner.GetScreenRect());
        AssertRect(new Rect(10 * scale, h - 40 * scale, w - 20 * scale, 30 * scale), bar.GetScreenRect());
        AssertRect(new Rect(w / 2f - 100 * scale, h / 2f - 50 * scale, 200 * scale, 100 * scale), box.GetScreenRect());
    }

    [Fact]
    public void Children_lay_out_inside_their_parent_and_local_scale_shrinks_about_the_pivot()
    {
        using var world = TestWorld.Create();
        var canvas = Ui.Canvas(world, "menu").SceneObject;
        var panel = Ui.Rect(canvas, "panel", UiPlace.At(Anchor.TopLeft, 100, 100, 400, 200));
        var inner = Ui.Rect(panel.SceneObject, "inner", UiPlace.Stretch(10, 10, 10, 10));
        AssertRect(new Rect(110, 110, 380, 180), inner.GetScreenRect());

        // With the pivot at the middle, the position (300, 200) is the panel's old centre, 100 +
        // 400 / 2 and 100 + 200 / 2, so the panel has not moved before the scale is applied.
        panel.Pivot = new Vector2(0.5f, 0.5f);
        panel.AnchoredPosition = new Vector2(300, 200);
        panel.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        AssertRect(new Rect(200, 150, 200, 100), panel.GetScreenRect());
        // The parent's scale also halves the margins: 10 px become 5, and 380 x 180 becomes 190 x
        // 90.
        AssertRect(new Rect(205, 155, 190, 90), inner.GetScreenRect());
    }

    [Fact]
    public void Draw_order_puts_later_siblings_and_children_over_earlier_ones_and_canvases_by_sort_order()
    {
        using var world = TestWorld.Create();
        // The canvas with the higher sort order is created first, so creation order alone would
        // give the wrong result.
        var top = Ui.Canvas(world, "top", sortOrder: 5).SceneObject;
        var bottom = Ui.Canvas(world, "bottom", sortOrder: 0).SceneObject;
        var a = Ui.Panel(bottom, "a", UiPlace.Fill);
        Ui.Image(a, "a_child", UiPlace.Fill, Color.Red);
        Ui.Image(bottom, "b", UiPlace.Fill, Color.Green);
        var hidden = Ui.Image(bottom, "hidden", UiPlace.Fill, Color.Blue);
        hidden.SceneObject.SetActive(false);
        Ui.Image(top, "t", UiPlace.Fill, Color.White);

        // The list runs from back to front: a parent, its children, then the next sibling.
        // Inactive objects are left out.
        var names = world.EventSystem.Layout().Select(i => i.Graphic.Name).ToArray();
        Assert.Equal(new[] { "a", "a_child", "b", "t" }, names);
    }

    /// <summary>
    /// Two decimals are enough for pixels and absorb the float error of fractional scales.
    /// </summary>
    private static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.Width, actual.Width, 2);
        Assert.Equal(expected.Height, actual.Height, 2);
    }
}
