using System.Numerics;

namespace Shoreline.Engine.Input;

/// <summary>
/// What the player does this frame: keys, the mouse, touches, a gamepad. The world reads its sources at the start
/// of each frame; <see cref="Device"/> is the window's feed (the backend writes it), <see cref="Virtual"/> the
/// scripted one (press, move and release of fingers, keys and the mouse). Both count, merged.
/// </summary>
public sealed class InputState
{
    /// <summary>Virtual fingers are numbered from here, clear of the mouse (finger 0) and a touch screen's ids.</summary>
    public const int FirstVirtualFinger = 100;

    private readonly HashSet<KeyCode> _keys = new();
    private readonly HashSet<KeyCode> _previousKeys = new();
    private readonly HashSet<int> _buttons = new();
    private readonly HashSet<int> _previousButtons = new();
    private readonly List<Touch> _touches = new();
    private bool _mouseFingerDown;
    private Vector2 _mouseFingerLast;

    public InputSource Device { get; } = new(1);
    public InputSource Virtual { get; } = new(FirstVirtualFinger);
    public Gamepad Gamepad { get; } = new();

    /// <summary>On phone platforms the left mouse button held is finger 0, as a touch screen would report it.</summary>
    public bool MouseIsFinger { get; set; }

    /// <summary>The game asks for the cursor hidden and captured (mouse-look); the backend grants it.</summary>
    public bool CursorLocked { get; set; }

    /// <summary>Window pixels from the top-left corner.</summary>
    public Vector2 MousePosition { get; private set; }

    /// <summary>Mouse motion this frame in pixels, including motion while the cursor is locked.</summary>
    public Vector2 MouseDelta { get; private set; }

    /// <summary>Wheel notches this frame, positive away from the user.</summary>
    public float MouseScrollDelta { get; private set; }

    public IReadOnlyList<Touch> Touches => _touches;
    public int TouchCount => _touches.Count;
    public Touch GetTouch(int index) => _touches[index];

    public bool GetKey(KeyCode key) => _keys.Contains(key);
    public bool GetKeyDown(KeyCode key) => _keys.Contains(key) && !_previousKeys.Contains(key);
    public bool GetKeyUp(KeyCode key) => !_keys.Contains(key) && _previousKeys.Contains(key);

    /// <summary>0 left, 1 right, 2 middle.</summary>
    public bool GetMouseButton(int button) => _buttons.Contains(button);
    public bool GetMouseButtonDown(int button) => _buttons.Contains(button) && !_previousButtons.Contains(button);
    public bool GetMouseButtonUp(int button) => !_buttons.Contains(button) && _previousButtons.Contains(button);

    /// <summary>Reads both sources into this frame's state; the world calls it first thing in a frame.</summary>
    internal void Update()
    {
        _previousKeys.Clear();
        _previousKeys.UnionWith(_keys);
        _keys.Clear();
        Device.CollectKeys(_keys);
        Virtual.CollectKeys(_keys);

        _previousButtons.Clear();
        _previousButtons.UnionWith(_buttons);
        _buttons.Clear();
        Device.CollectButtons(_buttons);
        Virtual.CollectButtons(_buttons);

        MousePosition = Virtual.MoveStamp > Device.MoveStamp ? Virtual.MousePosition : Device.MousePosition;
        MouseDelta = Device.TakeMouseDelta() + Virtual.TakeMouseDelta();
        MouseScrollDelta = Device.TakeScroll() + Virtual.TakeScroll();
        Gamepad.Update();

        _touches.Clear();
        if (MouseIsFinger) AddMouseFinger();
        Device.CollectTouches(_touches);
        Virtual.CollectTouches(_touches);
    }

    private void AddMouseFinger()
    {
        var held = _buttons.Contains(0);
        if (held && !_mouseFingerDown)
            _touches.Add(new Touch(0, MousePosition, Vector2.Zero, TouchPhase.Began));
        else if (held)
        {
            var d = MousePosition - _mouseFingerLast;
            _touches.Add(new Touch(0, MousePosition, d, d == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved));
        }
        else if (_mouseFingerDown)
            _touches.Add(new Touch(0, MousePosition, MousePosition - _mouseFingerLast, TouchPhase.Ended));
        _mouseFingerDown = held;
        _mouseFingerLast = MousePosition;
    }
}
