using System.Numerics;
using Shoreline.Engine.App;
using Shoreline.Engine.Input;
using RL = Raylib_cs.Raylib;

namespace Shoreline.Raylib.Devices;

/// <summary>
/// Copies the window's keys, mouse, wheel and first gamepad into the engine's device feed before each frame,
/// captures the cursor while the game asks for it (mouse-look with raw motion), and reports focus changes.
/// </summary>
internal sealed class RaylibInput
{
    private static readonly (int Engine, Raylib_cs.MouseButton Raylib)[] Buttons =
        [(0, Raylib_cs.MouseButton.Left), (1, Raylib_cs.MouseButton.Right), (2, Raylib_cs.MouseButton.Middle)];

    private bool _locked;
    private bool _skipDelta;

    public void Poll(InputState input, Application app)
    {
        var focused = RL.IsWindowFocused();
        if (focused != app.IsFocused)
        {
            if (!focused) input.Device.ReleaseAll();
            app.SetFocus(focused);
        }
        var device = input.Device;
        foreach (var (key, rk) in KeyMap.Keys)
        {
            // a press and release between two polls still counts as a press
            if (RL.IsKeyPressed(rk) && !RL.IsKeyDown(rk)) device.KeyTap(key);
            else device.SetKey(key, RL.IsKeyDown(rk));
        }
        foreach (var (button, rb) in Buttons)
        {
            if (RL.IsMouseButtonPressed(rb)) device.MouseButtonDown(button);
            if (!RL.IsMouseButtonDown(rb)) device.MouseButtonUp(button);
        }
        device.AddScroll(RL.GetMouseWheelMove());
        UpdateCursor(input, focused);
        PollGamepad(input.Gamepad);
    }

    private void UpdateCursor(InputState input, bool focused)
    {
        var want = input.CursorLocked && focused;
        if (want != _locked)
        {
            _locked = want;
            if (_locked)
            {
                RL.DisableCursor();
                _skipDelta = true;
            }
            else RL.EnableCursor();
        }
        if (!_locked)
        {
            input.Device.MoveMouse(RL.GetMousePosition());
            return;
        }
        // the first motion after capturing is the jump to the window centre
        var delta = RL.GetMouseDelta();
        if (_skipDelta) _skipDelta = false;
        else input.Device.AddMouseDelta(delta);
    }

    private static void PollGamepad(Gamepad pad)
    {
        var connected = RL.IsGamepadAvailable(0);
        if (connected != pad.IsConnected) pad.SetConnected(connected);
        if (!connected) return;
        foreach (var (axis, ra) in KeyMap.PadAxes)
        {
            var v = RL.GetGamepadAxisMovement(0, ra);
            // raylib reports triggers from -1 (released) to 1
            if (axis is GamepadAxis.LeftTrigger or GamepadAxis.RightTrigger) v = (v + 1f) * 0.5f;
            pad.SetAxis(axis, v);
        }
        foreach (var (button, rb) in KeyMap.PadButtons) pad.SetButton(button, RL.IsGamepadButtonDown(0, rb));
    }
}
