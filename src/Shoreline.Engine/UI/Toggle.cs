/*
 * Keeps one on/off state and passes each change through one setter: a release over the widget
 * while it is interactable flips IsOn, which updates the checkmark before the listeners run.
 */
using System.Numerics;

namespace Shoreline.Engine.UI;

/// <summary>An on/off switch: a tap flips <see cref="IsOn"/>; the checkmark graphic shows while it is on.</summary>
public sealed class Toggle : Selectable
{
    private bool _isOn;

    public UiEvent<bool> OnValueChanged { get; } = new();

    public Graphic? Checkmark { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            // Writing the value already held runs no listener, so a listener that writes the same
            // value back causes no loop.
            if (_isOn == value) return;
            SetIsOnWithoutNotify(value);
            OnValueChanged.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        _isOn = value;
        if (Checkmark != null) Checkmark.Enabled = value;
    }

    protected internal override void Awake()
    {
        base.Awake();
        SetIsOnWithoutNotify(_isOn);
    }

    private protected override void OnRelease(Vector2 position, bool over)
    {
        if (over && IsInteractable) IsOn = !IsOn;
    }
}
