using System.Numerics;
using Shoreline.Engine.Input;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.UI;

/// <summary>
/// Routes the pointer and every finger to widgets, each frame right after input is read: a press goes to the
/// topmost active graphic under it that takes touches (canvases by sort order, later siblings and children on top)
/// and from there to the nearest widget among it and its parents; that widget stays pressed by that finger until it
/// lifts, and a release over the same widget clicks it.
/// </summary>
public sealed class EventSystem
{
    /// <summary>The desktop pointer's id among finger ids (it is never a touch).</summary>
    public const int MousePointer = -2;

    private readonly World world;
    private readonly List<Canvas> canvases = new();
    private readonly List<Canvas> ordered = new();
    private readonly List<UiDrawItem> items = new();
    private readonly Dictionary<int, Selectable> pressed = new();
    private readonly Dictionary<int, SceneObject?> pressTargets = new();
    private readonly List<int> endedPointers = new();
    private FocusNavigator? navigator;

    /// <summary>The widget the keyboard or gamepad has focused, if any.</summary>
    public Selectable? Focused => navigator?.Focused;
    private Selectable? hovered;

    internal EventSystem(World world) => this.world = world;

    /// <summary>Lays out every active canvas for the current screen size; the backend draws the result.</summary>
    public IReadOnlyList<UiDrawItem> Layout()
    {
        ordered.Clear();
        foreach (var c in canvases)
            if (c.IsActiveAndEnabled && IsRootCanvas(c)) ordered.Add(c);
        ordered.Sort((a, b) => a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.SceneObject.Id.CompareTo(b.SceneObject.Id));
        var screen = world.Application.Screen;
        UiLayout.Collect(ordered, screen.Width, screen.Height, items);
        return items;
    }

    /// <summary>The topmost graphic that takes touches at a window point, or null.</summary>
    public Graphic? Raycast(Vector2 point)
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var it = items[i];
            if (!it.Graphic.RaycastTarget || !it.ScreenRect.Contains(point)) continue;
            if (it.Clip is { } clip && !clip.Contains(point)) continue;
            return it.Graphic;
        }
        return null;
    }

    /// <summary>The desktop pointer is over a widget (a touch-taking graphic), so clicks there are not shots or look drags.</summary>
    public bool IsPointerOverWidget() => Raycast(world.Input.MousePosition) != null;

    /// <summary>The finger's current position is over a widget.</summary>
    public bool IsPointerOverWidget(int fingerId)
    {
        foreach (var t in world.Input.Touches)
            if (t.FingerId == fingerId) return Raycast(t.Position) != null;
        return fingerId == MousePointer && IsPointerOverWidget();
    }

    /// <summary>The widget a finger (or <see cref="MousePointer"/>) is holding down, or null.</summary>
    public Selectable? PressedBy(int fingerId) => pressed.GetValueOrDefault(fingerId);

    /// <summary>The object of the graphic a finger came down on (widget or not), while that finger is down.</summary>
    public SceneObject? PressTarget(int fingerId) => pressTargets.GetValueOrDefault(fingerId);

    /// <summary>The finger holding this widget, or -1.</summary>
    public int FingerOn(Selectable widget)
    {
        foreach (var (id, s) in pressed)
            if (s == widget) return id;
        return -1;
    }

    /// <summary>True when the finger came down on a widget of any kind: its drag belongs to the UI, not to the view.</summary>
    public bool IsFingerOnWidget(int fingerId) => pressTargets.GetValueOrDefault(fingerId) != null;

    /// <summary>The enabled canvases, in the order they came.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    internal void AddCanvas(Canvas c)
    {
        if (!canvases.Contains(c)) canvases.Add(c);
    }

    internal void RemoveCanvas(Canvas c) => canvases.Remove(c);

    /// <summary>After a scene unload: the last layout and the hovered widget belong to the scene that went.</summary>
    internal void ForgetDestroyed()
    {
        items.Clear();
        ordered.Clear();
        if (hovered is { IsDestroyed: true }) hovered = null;
        navigator?.Forget();
    }

    /// <summary>Runs one frame of pointer and touch routing; the world calls it right after reading input.</summary>
    internal void Process()
    {
        foreach (var id in endedPointers) pressTargets.Remove(id);
        endedPointers.Clear();
        Layout();
        DropUnpressable();
        var input = world.Input;
        if (!input.MouseIsFinger)
        {
            var p = input.MousePosition;
            if (input.GetMouseButtonDown(0)) Began(MousePointer, p);
            else if (input.GetMouseButton(0)) Held(MousePointer, p, input.MouseDelta);
            else if (input.GetMouseButtonUp(0)) Ended(MousePointer, p, false);
            Hover(Raycast(p)?.GetComponentInParent<Selectable>());
        }
        (navigator ??= new FocusNavigator(this)).Step(input, items);
        foreach (var t in input.Touches)
        {
            switch (t.Phase)
            {
                case TouchPhase.Began: Began(t.FingerId, t.Position); break;
                case TouchPhase.Moved:
                case TouchPhase.Stationary: Held(t.FingerId, t.Position, t.DeltaPosition); break;
                case TouchPhase.Ended: Ended(t.FingerId, t.Position, false); break;
                case TouchPhase.Canceled: Ended(t.FingerId, t.Position, true); break;
            }
        }
    }

    private void Began(int id, Vector2 p)
    {
        var target = Raycast(p);
        pressTargets[id] = target?.SceneObject;
        if (WidgetOf(target) is not { } widget) return;
        pressed[id] = widget;
        Guard(widget, () => widget.PointerPress(id, p));
    }

    private void Held(int id, Vector2 p, Vector2 delta)
    {
        if (pressed.TryGetValue(id, out var widget)) Guard(widget, () => widget.PointerDrag(id, p, delta));
    }

    private void Ended(int id, Vector2 p, bool canceled)
    {
        endedPointers.Add(id);
        if (!pressed.Remove(id, out var widget)) return;
        if (canceled) Guard(widget, () => widget.PointerCancel(id));
        else Guard(widget, () => widget.PointerRelease(id, p, WidgetOf(Raycast(p)) == widget));
    }

    private void Hover(Selectable? widget)
    {
        if (widget == hovered) return;
        if (hovered != null) hovered.IsHighlighted = false;
        hovered = widget is { IsInteractable: true } ? widget : null;
        if (hovered != null) hovered.IsHighlighted = true;
    }

    /// <summary>Widgets hidden, disabled or made non-interactable while held let go without a click.</summary>
    private void DropUnpressable()
    {
        List<int>? drop = null;
        foreach (var (id, w) in pressed)
            if (w.IsDestroyed || !w.IsInteractable) (drop ??= new()).Add(id);
        if (drop == null) return;
        foreach (var id in drop)
        {
            pressed.Remove(id, out var w);
            w!.PointerCancel(id);
        }
    }

    private static Selectable? WidgetOf(Graphic? g)
    {
        var s = g?.GetComponentInParent<Selectable>();
        return s is { IsInteractable: true } ? s : null;
    }

    private static bool IsRootCanvas(Canvas c) => c.Transform.Parent?.SceneObject.GetComponentInParent<Canvas>() == null;

    private void Guard(Selectable widget, Action action)
    {
        try { action(); }
        catch (Exception e) when (!world.StrictErrors)
        {
            world.Log.Error($"{widget.GetType().Name} on {widget.SceneObject.Name}: {e}");
        }
    }
}
