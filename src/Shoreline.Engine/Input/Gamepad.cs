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
    private readonly float[] axes = new float[Enum.GetValues<GamepadAxis>().Length];
    private readonly HashSet<GamepadButton> raw = new();
    private readonly HashSet<GamepadButton> pressedSince = new();
    private readonly HashSet<GamepadButton> held = new();
    private readonly HashSet<GamepadButton> previous = new();

    public bool IsConnected { get; private set; }

    public float GetAxis(GamepadAxis axis) => IsConnected ? axes[(int)axis] : 0f;
    public bool GetButton(GamepadButton b) => held.Contains(b);
    public bool GetButtonDown(GamepadButton b) => held.Contains(b) && !previous.Contains(b);
    public bool GetButtonUp(GamepadButton b) => !held.Contains(b) && previous.Contains(b);

    // --- written by the backend before the frame ---

    public void SetConnected(bool connected)
    {
        IsConnected = connected;
        if (connected) return;
        Array.Clear(axes);
        raw.Clear();
    }

    public void SetAxis(GamepadAxis axis, float value) => axes[(int)axis] = value;

    public void SetButton(GamepadButton b, bool down)
    {
        if (!down) raw.Remove(b);
        else if (raw.Add(b)) pressedSince.Add(b);
    }

    internal void Update()
    {
        previous.Clear();
        previous.UnionWith(held);
        held.Clear();
        held.UnionWith(raw);
        held.UnionWith(pressedSince);
        pressedSince.Clear();
    }
}
