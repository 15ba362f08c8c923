/*
 * Static tables that pair the engine's input codes with raylib's, read by RaylibInput on each poll
 * to decide which raylib state feeds which engine key, button or axis. The tables are filled once,
 * when the type is initialised, and hold no device state themselves. A control missing here is
 * never polled through them, so support for a new key or button starts with a new pair.
 */
using Raylib_cs;
using Shoreline.Engine.Input;

namespace Shoreline.Raylib.Devices;

/// <summary>The engine's keys and gamepad buttons and raylib's.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Build reads no other static field, so its place among the initialisers does not matter. Each
    /// engine key should appear once: the poll reports pair by pair, so a second pair for the same
    /// key would report it again with another key's state.
    /// </summary>
    public static readonly (KeyCode Key, KeyboardKey Raylib)[] Keys = Build();

    /// <summary>
    /// Face buttons are matched by position, not by label: South is the lower button of the
    /// right-hand cluster, whatever is printed on it. The poll copies each one's held state.
    /// </summary>
    public static readonly (Shoreline.Engine.Input.GamepadButton Button, Raylib_cs.GamepadButton Raylib)[] PadButtons =
    [
        (Shoreline.Engine.Input.GamepadButton.South, Raylib_cs.GamepadButton.RightFaceDown),
        (Shoreline.Engine.Input.GamepadButton.East, Raylib_cs.GamepadButton.RightFaceRight),
        (Shoreline.Engine.Input.GamepadButton.West, Raylib_cs.GamepadButton.RightFaceLeft),
        (Shoreline.Engine.Input.GamepadButton.North, Raylib_cs.GamepadButton.RightFaceUp),
        (Shoreline.Engine.Input.GamepadButton.LeftBumper, Raylib_cs.GamepadButton.LeftTrigger1),
        (Shoreline.Engine.Input.GamepadButton.RightBumper, Raylib_cs.GamepadButton.RightTrigger1),
        (Shoreline.Engine.Input.GamepadButton.Back, Raylib_cs.GamepadButton.MiddleLeft),
        (Shoreline.Engine.Input.GamepadButton.Start, Raylib_cs.GamepadButton.MiddleRight),
        (Shoreline.Engine.Input.GamepadButton.LeftStick, Raylib_cs.GamepadButton.LeftThumb),
        (Shoreline.Engine.Input.GamepadButton.RightStick, Raylib_cs.GamepadButton.RightThumb),
        (Shoreline.Engine.Input.GamepadButton.DPadUp, Raylib_cs.GamepadButton.LeftFaceUp),
        (Shoreline.Engine.Input.GamepadButton.DPadDown, Raylib_cs.GamepadButton.LeftFaceDown),
        (Shoreline.Engine.Input.GamepadButton.DPadLeft, Raylib_cs.GamepadButton.LeftFaceLeft),
        (Shoreline.Engine.Input.GamepadButton.DPadRight, Raylib_cs.GamepadButton.LeftFaceRight),
    ];

    /// <summary>
    /// The pairs carry no scaling. The poll rescales the two triggers from -1..1 to 0..1 by their
    /// engine name and passes the sticks through as raylib reports them.
    /// </summary>
    public static readonly (Shoreline.Engine.Input.GamepadAxis Axis, Raylib_cs.GamepadAxis Raylib)[] PadAxes =
    [
        (Shoreline.Engine.Input.GamepadAxis.LeftX, Raylib_cs.GamepadAxis.LeftX),
        (Shoreline.Engine.Input.GamepadAxis.LeftY, Raylib_cs.GamepadAxis.LeftY),
        (Shoreline.Engine.Input.GamepadAxis.RightX, Raylib_cs.GamepadAxis.RightX),
        (Shoreline.Engine.Input.GamepadAxis.RightY, Raylib_cs.GamepadAxis.RightY),
        (Shoreline.Engine.Input.GamepadAxis.LeftTrigger, Raylib_cs.GamepadAxis.LeftTrigger),
        (Shoreline.Engine.Input.GamepadAxis.RightTrigger, Raylib_cs.GamepadAxis.RightTrigger),
    ];

    /// <summary>
    /// Joins three runs computed by offset with a hand-written list for keys whose codes follow no
    /// shared order.
    /// </summary>
    private static (KeyCode, KeyboardKey)[] Build()
    {
        var list = new List<(KeyCode, KeyboardKey)>();
        // Adding the same offset to both enums works only while each numbers its letters
        // consecutively; i = 25 pairs KeyCode.A + 25 with KeyboardKey.Z.
        for (var i = 0; i < 26; i++) list.Add((KeyCode.A + i, KeyboardKey.A + i));
        // The digit run starts at zero in both enums, so i = 9 pairs Alpha0 + 9 with
        // KeyboardKey.Nine.
        for (var i = 0; i < 10; i++) list.Add((KeyCode.Alpha0 + i, KeyboardKey.Zero + i));
        // i runs from 0 to 11, which covers F1 to F12.
        for (var i = 0; i < 12; i++) list.Add((KeyCode.F1 + i, KeyboardKey.F1 + i));
        list.AddRange(
        [
            (KeyCode.Space, KeyboardKey.Space), (KeyCode.Enter, KeyboardKey.Enter), (KeyCode.Escape, KeyboardKey.Escape),
            (KeyCode.Tab, KeyboardKey.Tab), (KeyCode.Backspace, KeyboardKey.Backspace), (KeyCode.Delete, KeyboardKey.Delete),
            (KeyCode.LeftShift, KeyboardKey.LeftShift), (KeyCode.RightShift, KeyboardKey.RightShift),
            (KeyCode.LeftControl, KeyboardKey.LeftControl), (KeyCode.RightControl, KeyboardKey.RightControl),
            (KeyCode.LeftAlt, KeyboardKey.LeftAlt), (KeyCode.RightAlt, KeyboardKey.RightAlt),
            (KeyCode.UpArrow, KeyboardKey.Up), (KeyCode.DownArrow, KeyboardKey.Down),
            (KeyCode.LeftArrow, KeyboardKey.Left), (KeyCode.RightArrow, KeyboardKey.Right),
            (KeyCode.Minus, KeyboardKey.Minus), (KeyCode.Equals, KeyboardKey.Equal),
            (KeyCode.Comma, KeyboardKey.Comma), (KeyCode.Period, KeyboardKey.Period),
        ]);
        return list.ToArray();
    }
}
