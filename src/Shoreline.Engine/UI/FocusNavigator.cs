using System.Numerics;
using Shoreline.Engine.Input;
using Shoreline.Engine.Rendering;

namespace Shoreline.Engine.UI;

/// <summary>
/// Menus without a mouse: the arrow keys, Tab (Shift+Tab back) and a gamepad's pad or left stick move a focus
/// among the buttons, sliders and toggles that a click at their centre would reach (so a dialog keeps it inside
/// itself); Enter or the pad's South button presses the focused one, left and right move a focused slider.
/// Nothing is focused until one of those is used; a captured mouse (mouse-look), or navigation switched off while
/// the same keys and sticks play the game, leaves the menus alone.
/// </summary>
internal sealed class FocusNavigator
{
    private const float StickThreshold = 0.6f;
    private const float SliderStep = 0.05f;

    private readonly EventSystem _events;
    private readonly List<(Selectable Widget, Rect Rect)> _candidates = new();
    private Vector2 _lastStick;

    public FocusNavigator(EventSystem events) => this._events = events;

    public Selectable? Focused { get; private set; }

    public void Forget()
    {
        if (Focused is { IsDestroyed: true }) SetFocus(null);
    }

    public void Step(InputState input, IReadOnlyList<UiDrawItem> items)
    {
        var stick = new Vector2(input.Gamepad.GetAxis(GamepadAxis.LeftX), input.Gamepad.GetAxis(GamepadAxis.LeftY));
        var direction = Direction(input, stick);
        _lastStick = stick;
        var tab = input.GetKeyDown(KeyCode.Tab);
        var submit = input.GetKeyDown(KeyCode.Enter) || input.Gamepad.GetButtonDown(GamepadButton.South);
        if (input.CursorLocked || !_events.Navigation)
        {
            SetFocus(null);
            return;
        }
        if (direction == Vector2.Zero && !tab && !submit)
        {
            if (Focused != null && !Reachable(Focused, items)) SetFocus(null);
            return;
        }
        Collect(items);
        if (Focused != null && !_candidates.Exists(c => c.Widget == Focused)) SetFocus(null);
        if (_candidates.Count == 0) return;
        if (Focused == null)
        {
            // the first key only shows where the focus starts
            if (direction != Vector2.Zero || tab) SetFocus(ReadingOrder()[0].Widget);
            return;
        }
        if (submit) Submit(Focused);
        else if (tab) Cycle(input.GetKey(KeyCode.LeftShift) || input.GetKey(KeyCode.RightShift) ? -1 : 1);
        else if (Focused is Slider slider && direction.Y == 0f) slider.Value += direction.X * SliderStep * (slider.MaxValue - slider.MinValue);
        else Move(direction);
    }

    private Vector2 Direction(InputState input, Vector2 stick)
    {
        var pad = input.Gamepad;
        if (input.GetKeyDown(KeyCode.UpArrow) || pad.GetButtonDown(GamepadButton.DPadUp) || Crossed(stick.Y, _lastStick.Y, -1f)) return new Vector2(0f, -1f);
        if (input.GetKeyDown(KeyCode.DownArrow) || pad.GetButtonDown(GamepadButton.DPadDown) || Crossed(stick.Y, _lastStick.Y, 1f)) return new Vector2(0f, 1f);
        if (input.GetKeyDown(KeyCode.LeftArrow) || pad.GetButtonDown(GamepadButton.DPadLeft) || Crossed(stick.X, _lastStick.X, -1f)) return new Vector2(-1f, 0f);
        if (input.GetKeyDown(KeyCode.RightArrow) || pad.GetButtonDown(GamepadButton.DPadRight) || Crossed(stick.X, _lastStick.X, 1f)) return new Vector2(1f, 0f);
        return Vector2.Zero;
    }

    // a stick counts once as it passes the threshold, like a key press
    private static bool Crossed(float value, float before, float sign) => value * sign > StickThreshold && before * sign <= StickThreshold;

    private void Collect(IReadOnlyList<UiDrawItem> items)
    {
        _candidates.Clear();
        foreach (var item in items)
        {
            if (item.Graphic.GetComponentInParent<Selectable>() is not { } widget || widget is DragArea) continue;
            if (_candidates.Exists(c => c.Widget == widget) || !Reachable(widget, items)) continue;
            _candidates.Add((widget, widget.RectTransform!.GetScreenRect()));
        }
    }

    private bool Reachable(Selectable widget, IReadOnlyList<UiDrawItem> items)
    {
        if (!widget.IsInteractable || widget.RectTransform is not { } rt) return false;
        var hit = _events.Raycast(rt.GetScreenRect().Center);
        return hit?.GetComponentInParent<Selectable>() == widget;
    }

    private List<(Selectable Widget, Rect Rect)> ReadingOrder() =>
        _candidates.OrderBy(c => MathF.Round(c.Rect.Center.Y / 8f)).ThenBy(c => c.Rect.Center.X).ToList();

    private void Cycle(int by)
    {
        var order = ReadingOrder();
        var at = order.FindIndex(c => c.Widget == Focused);
        SetFocus(order[((at + by) % order.Count + order.Count) % order.Count].Widget);
    }

    // the nearest widget whose centre lies ahead, distance across the direction weighing more than along it
    private void Move(Vector2 direction)
    {
        var from = Focused!.RectTransform!.GetScreenRect().Center;
        Selectable? best = null;
        var bestScore = float.MaxValue;
        foreach (var (widget, rect) in _candidates)
        {
            if (widget == Focused) continue;
            var d = rect.Center - from;
            var along = Vector2.Dot(d, direction);
            if (along <= 1f) continue;
            var across = MathF.Abs(direction.X != 0f ? d.Y : d.X);
            var score = along + 2f * across;
            if (score < bestScore) (best, bestScore) = (widget, score);
        }
        if (best != null) SetFocus(best);
    }

    private static void Submit(Selectable widget)
    {
        switch (widget)
        {
            case Button button: button.Click(); break;
            case Toggle toggle: toggle.IsOn = !toggle.IsOn; break;
        }
    }

    private void SetFocus(Selectable? widget)
    {
        if (Focused != null) Focused.IsFocused = false;
        Focused = widget;
        if (widget != null) widget.IsFocused = true;
    }
}
