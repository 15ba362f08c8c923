using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.UI;

/// <summary>The colours a widget's target graphic is multiplied by in each state.</summary>
public readonly record struct ColorBlock(Color Normal, Color Highlighted, Color Pressed, Color Disabled)
{
    public static readonly ColorBlock Default = new(
        Color.White, new Color(1.25f, 1.25f, 1.25f), new Color(0.78f, 0.78f, 0.78f), new Color(0.78f, 0.78f, 0.78f, 0.5f));
}

/// <summary>
/// A widget that takes presses: buttons, sliders, toggles, drag areas. The event system presses the one under a
/// finger or the pointer (the topmost graphic there, or the nearest of its parents that is a widget).
/// </summary>
public abstract class Selectable : Component
{
    private readonly HashSet<int> _pressingPointers = new();
    private Graphic? _targetGraphic;

    /// <summary>False greys the widget out and ignores presses.</summary>
    public bool Interactable { get; set; } = true;

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    /// <summary>The graphic whose colour shows the state; the object's own graphic unless set.</summary>
    public Graphic? TargetGraphic
    {
        get => _targetGraphic;
        set
        {
            if (_targetGraphic != null && _targetGraphic.TintedBy == this) _targetGraphic.TintedBy = null;
            _targetGraphic = value;
            if (value != null) value.TintedBy = this;
        }
    }

    /// <summary>Held down by a finger or the pointer, from the press to its release wherever the finger goes.</summary>
    public bool IsHeld => _pressingPointers.Count > 0;

    /// <summary>The pointer hovers over it (desktop).</summary>
    public bool IsHighlighted { get; internal set; }

    /// <summary>The keyboard's or gamepad's focus is on it; it shows as highlighted.</summary>
    public bool IsFocused { get; internal set; }

    public bool IsInteractable => Interactable && IsActiveAndEnabled;

    public Color StateColor =>
        !Interactable ? Colors.Disabled : IsHeld ? Colors.Pressed : IsHighlighted || IsFocused ? Colors.Highlighted : Colors.Normal;

    public RectTransform? RectTransform => GetComponent<RectTransform>();

    protected internal override void Awake() => TargetGraphic ??= GetComponent<Graphic>();

    protected internal override void OnDisable()
    {
        _pressingPointers.Clear();
        IsHighlighted = false;
        IsFocused = false;
    }

    internal void PointerPress(int pointer, Vector2 position)
    {
        _pressingPointers.Add(pointer);
        OnPress(position);
    }

    internal void PointerDrag(int pointer, Vector2 position, Vector2 delta)
    {
        if (_pressingPointers.Contains(pointer)) OnDrag(position, delta);
    }

    /// <summary><paramref name="over"/>: released over this same widget, which makes a click.</summary>
    internal void PointerRelease(int pointer, Vector2 position, bool over)
    {
        if (!_pressingPointers.Remove(pointer)) return;
        OnRelease(position, over);
    }

    internal void PointerCancel(int pointer)
    {
        if (_pressingPointers.Remove(pointer)) OnRelease(Vector2.Zero, false);
    }

    private protected virtual void OnPress(Vector2 position) { }
    private protected virtual void OnDrag(Vector2 position, Vector2 delta) { }
    private protected virtual void OnRelease(Vector2 position, bool over) { }
}
