/*
 * Turns button and axis writes that arrive between frames into a state the game can query.
 * SetButton records raw changes, and Update, which InputState.Update calls, folds them into the
 * held set while keeping the last one for the down and up edges. Axes bypass this step and are
 * read as last written.
 */
namespace Shoreline.Engine.Input;

public enum GamepadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}

/// <summary>Buttons by position: South is A on an Xbox pad, Cross on a PlayStation one.</summary>
public enum GamepadButton
{
    South, East, West, North,
    LeftBumper, RightBumper, Back, Start, LeftStick, RightStick,
    DPadUp, DPadDown, DPadLeft, DPadRight,
}

/// <summary>The first gamepad: sticks in -1..1 (Y down positive), triggers 0..1, buttons with frame edges.</summary>
public sealed class Gamepad
{
    /// <summary>
    /// Indexed by the enum's numeric value, so the axis members must stay contiguous from zero.
    /// </summary>
    private readonly float[] _axes = new float[Enum.GetValues<GamepadAxis>().Length];
    private readonly HashSet<GamepadButton> _raw = new();
    /// <summary>
    /// Presses since the last Update; a press and release between two frames still shows as held
    /// for one frame.
    /// </summary>
    private readonly HashSet<GamepadButton> _pressedSince = new();
    private readonly HashSet<GamepadButton> _held = new();
    private readonly HashSet<GamepadButton> _previous = new();

    public bool IsConnected { get; private set; }

    public float GetAxis(GamepadAxis axis) => IsConnected ? _axes[(int)axis] : 0f;
    public bool GetButton(GamepadButton b) => _held.Contains(b);
    public bool GetButtonDown(GamepadButton b) => _held.Contains(b) && !_previous.Contains(b);
    public bool GetButtonUp(GamepadButton b) => !_held.Contains(b) && _previous.Contains(b);

    // --- written by the backend before the frame ---

    public void SetConnected(bool connected)
    {
        IsConnected = connected;
        // _held is left alone, so the next Update sees the buttons gone and GetButtonUp reports
        // their release.
        if (connected) return;
        Array.Clear(_axes);
        _raw.Clear();
    }

    public void SetAxis(GamepadAxis axis, float value) => _axes[(int)axis] = value;

    public void SetButton(GamepadButton b, bool down)
    {
        if (!down) _raw.Remove(b);
        else if (_raw.Add(b)) _pressedSince.Add(b);
    }

    internal void Update()
    {
        // The old held set must be copied before it is rebuilt, or both edge queries would compare
        // a frame with itself.
        _previous.Clear();
        _previous.UnionWith(_held);
        _held.Clear();
        _held.UnionWith(_raw);
        _held.UnionWith(_pressedSince);
        _pressedSince.Clear();
    }
}
