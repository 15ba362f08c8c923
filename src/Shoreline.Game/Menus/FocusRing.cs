using System.Numerics;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Art;

namespace Shoreline.Game.Menus;

/// <summary>
/// The ring round the widget the keyboard or gamepad has focused, on a canvas over everything; it lives across
/// scenes and hides while nothing is focused.
/// </summary>
public sealed class FocusRing : Component
{
    public const int SortOrder = 3000;
    private const float Margin = 6f;

    public RectTransform? Ring;
    public Canvas? Canvas;

    public static void Create(World world)
    {
        var canvas = Ui.Canvas(world, "focus_canvas", SortOrder);
        world.DontDestroyOnLoad(canvas.SceneObject);
        var ring = Ui.Image(canvas.SceneObject, "focus_ring", UiPlace.At(Anchor.TopLeft, 0f, 0f, 10f, 10f), Palette.Accent, Sprites.Ring, raycastTarget: false);
        ring.Type = ImageType.Sliced;
        ring.SceneObject.SetActive(false);
        canvas.SceneObject.AddComponent<FocusRing>(f => (f.Ring, f.Canvas) = (ring.RectTransform, canvas));
    }

    protected override void LateUpdate()
    {
        if (Ring == null || Canvas == null) return;
        var focused = World.EventSystem.Focused?.RectTransform;
        Ring.SceneObject.SetActive(focused != null);
        if (focused == null) return;
        // window pixels back to this canvas's units
        var screen = Application.Screen;
        var scale = Canvas.ScaleFor(screen.Width, screen.Height) * Canvas.ScaleFactor;
        var rect = focused.GetScreenRect();
        Ring.Set(UiPlace.At(Anchor.TopLeft, rect.X / scale - Margin, rect.Y / scale - Margin, rect.Width / scale + 2f * Margin, rect.Height / scale + 2f * Margin));
    }
}
