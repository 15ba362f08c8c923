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

    private readonly World _world;
    private readonly List<Canvas> _canvases = new();
    private readonly List<Canvas> _ordered = new();
    private readonly List<UiDrawItem> _items = new();
    private readonly Dictionary<int, Selectable> _pressed = new();
    private readonly Dictionary<int, SceneObject?> _pressTargets = new();
    private readonly List<int> _endedPointers = new();
    private FocusNavigator? _navigator;

    /// <summary>The widget the keyboard or gamepad has focused, if any.</summary>
    public Selectable? Focused => _navigator?.Focused;

    /// <summary>Whether keys and the gamepad move a focus among the widgets; a game turns it off while they play instead.</summary>
    public bool Navigation { get; set; } = true;
    private Selectable? _hovered;

    internal EventSystem(World world) => this._world = world;

    /// <summary>Lays out every active canvas for the current screen size; the backend draws the result.</summary>
    public IReadOnlyList<UiDrawItem> Layout()
    {
        _ordered.Clear();
        foreach (var c in _canvases)
            if (c.IsActiveAndEnabled && IsRootCanvas(c)) _ordered.Add(c);
        _ordered.Sort((a, b) => a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.SceneObject.Id.CompareTo(b.SceneObject.Id));
        var screen = _world.Application.Screen;
        UiLayout.Collect(_ordered, screen.Width, screen.Height, _items);
        return _items;
    }

    /// <summary>The topmost graphic that takes touches at a window point, or null.</summary>
    public Graphic? Raycast(Vector2 point)
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            var it = _items[i];
            if (!it.Graphic.RaycastTarget || !it.ScreenRect.Contains(point)) continue;
            if (it.Clip is { } clip && !clip.Contains(point)) continue;
            return it.Graphic;
        }
        return null;
    }

    /// <summary>The desktop pointer is over a widget (a touch-taking graphic), so clicks there are not shots or look drags.</summary>
    public bool IsPointerOverWidget() => Raycast(_world.Input.MousePosition) != null;

    /// <summary>The finger's current position is over a widget.</summary>
    public bool IsPointerOverWidget(int fingerId)
    {
        foreach (var t in _world.Input.Touches)
            if (t.FingerId == fingerId) return Raycast(t.Position) != null;
        return fingerId == MousePointer && IsPointerOverWidget();
    }

    /// <summary>The widget a finger (or <see cref="MousePointer"/>) is holding down, or null.</summary>
    public Selectable? PressedBy(int fingerId) => _pressed.GetValueOrDefault(fingerId);

    /// <summary>The object of the graphic a finger came down on (widget or not), while that finger is down.</summary>
    public SceneObject? PressTarget(int fingerId) => _pressTargets.GetValueOrDefault(fingerId);

    /// <summary>The finger holding this widget, or -1.</summary>
    public int FingerOn(Selectable widget)
    {
        foreach (var (id, s) in _pressed)
            if (s == widget) return id;
        return -1;
    }

    /// <summary>True when the finger came down on a widget of any kind: its drag belongs to the UI, not to the view.</summary>
    public bool IsFingerOnWidget(int fingerId) => _pressTargets.GetValueOrDefault(fingerId) != null;

    /// <summary>The enabled canvases, in the order they came.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    internal void AddCanvas(Canvas c)
    {
        if (!_canvases.Contains(c)) _canvases.Add(c);
    }

    internal void RemoveCanvas(Canvas c) => _canvases.Remove(c);

    /// <summary>After a scene unload: the last layout and the hovered widget belong to the scene that went.</summary>
    internal void ForgetDestroyed()
    {
        _items.Clear();
        _ordered.Clear();
        if (_hovered is { IsDestroyed: true }) _hovered = null;
        _navigator?.Forget();
    }

    /// <summary>Runs one frame of pointer and touch routing; the world calls it right after reading input.</summary>
    internal void Process()
    {
        foreach (var id in _endedPointers) _pressTargets.Remove(id);
        _endedPointers.Clear();
        Layout();
        DropUnpressable();
        var input = _world.Input;
        if (!input.MouseIsFinger)
        {
            var p = input.MousePosition;
            if (input.GetMouseButtonDown(0)) Began(MousePointer, p);
            else if (input.GetMouseButton(0)) Held(MousePointer, p, input.MouseDelta);
            else if (input.GetMouseButtonUp(0)) Ended(MousePointer, p, false);
            Hover(Raycast(p)?.GetComponentInParent<Selectable>());
        }
        (_navigator ??= new FocusNavigator(this)).Step(input, _items);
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
        _pressTargets[id] = target?.SceneObject;
        if (WidgetOf(target) is not { } widget) return;
        _pressed[id] = widget;
        Guard(widget, () => widget.PointerPress(id, p));
    }

    private void Held(int id, Vector2 p, Vector2 delta)
    {
        if (_pressed.TryGetValue(id, out var widget)) Guard(widget, () => widget.PointerDrag(id, p, delta));
    }

    private void Ended(int id, Vector2 p, bool canceled)
    {
        _endedPointers.Add(id);
        if (!_pressed.Remove(id, out var widget)) return;
        if (canceled) Guard(widget, () => widget.PointerCancel(id));
        else Guard(widget, () => widget.PointerRelease(id, p, WidgetOf(Raycast(p)) == widget));
    }

    private void Hover(Selectable? widget)
    {
        if (widget == _hovered) return;
        if (_hovered != null) _hovered.IsHighlighted = false;
        _hovered = widget is { IsInteractable: true } ? widget : null;
        if (_hovered != null) _hovered.IsHighlighted = true;
    }

    /// <summary>Widgets hidden, disabled or made non-interactable while held let go without a click.</summary>
    private void DropUnpressable()
    {
        List<int>? drop = null;
        foreach (var (id, w) in _pressed)
            if (w.IsDestroyed || !w.IsInteractable) (drop ??= new()).Add(id);
        if (drop == null) return;
        foreach (var id in drop)
        {
            _pressed.Remove(id, out var w);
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
        catch (Exception e) when (!_world.StrictErrors)
        {
            _world.Log.Error($"{widget.GetType().Name} on {widget.SceneObject.Name}: {e}");
        }
    }
}
