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

    private RectTransform? _ring;
    private Canvas? _canvas;

    public static void Create(World world)
    {
        var canvas = Ui.Canvas(world, "focus_canvas", SortOrder);
        world.DontDestroyOnLoad(canvas.SceneObject);
        var ring = Ui.Image(canvas.SceneObject, "focus_ring", UiPlace.At(Anchor.TopLeft, 0f, 0f, 10f, 10f), Palette.Accent, Sprites.Ring, raycastTarget: false);
        ring.Type = ImageType.Sliced;
        ring.SceneObject.SetActive(false);
        canvas.SceneObject.AddComponent<FocusRing>(f => (f._ring, f._canvas) = (ring.RectTransform, canvas));
    }

    protected override void LateUpdate()
    {
        if (_ring == null || _canvas == null) return;
        var focused = World.EventSystem.Focused?.RectTransform;
        _ring.SceneObject.SetActive(focused != null);
        if (focused == null) return;
        // window pixels back to this canvas's units
        var screen = Application.Screen;
        var scale = Canvas.ScaleFor(screen.Width, screen.Height) * _canvas.ScaleFactor;
        var rect = focused.GetScreenRect();
        _ring.Set(UiPlace.At(Anchor.TopLeft, rect.X / scale - Margin, rect.Y / scale - Margin, rect.Width / scale + 2f * Margin, rect.Height / scale + 2f * Margin));
    }
}
