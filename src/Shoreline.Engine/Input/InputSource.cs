using System.Numerics;

namespace Shoreline.Engine.Input;

/// <summary>
/// One feed of raw input: the window (written by the backend before each frame) or the virtual devices that
/// scripts drive. Presses are remembered until the next frame reads them, so a press and release between two frames
/// still shows as one frame held.
/// </summary>
public sealed class InputSource
{
    private static long _moveClock;
    private readonly HashSet<KeyCode> _keys = new();
    private readonly HashSet<KeyCode> _keysPressedSince = new();
    private readonly HashSet<int> _buttons = new();
    private readonly HashSet<int> _buttonsPressedSince = new();
    private readonly Dictionary<int, Contact> _contacts = new();
    private int _nextFinger;
    private Vector2 _mouseDelta;
    private float _scroll;

    /// <summary>Fingers put down by <see cref="FingerDown"/> are numbered from <paramref name="firstFingerId"/>.</summary>
    internal InputSource(int firstFingerId) => _nextFinger = firstFingerId;

    public Vector2 MousePosition { get; private set; }

    /// <summary>Raised by every mouse move; the newest mover of all sources owns the pointer.</summary>
    internal long MoveStamp { get; private set; }

    public void KeyDown(KeyCode key)
    {
        if (_keys.Add(key)) _keysPressedSince.Add(key);
    }

    public void KeyUp(KeyCode key) => _keys.Remove(key);

    /// <summary>Down now and up again; the next frame sees it held for that one frame.</summary>
    public void KeyTap(KeyCode key)
    {
        _keysPressedSince.Add(key);
        _keys.Remove(key);
    }

    public void SetKey(KeyCode key, bool down)
    {
        if (down) KeyDown(key);
        else KeyUp(key);
    }

    /// <summary>0 left, 1 right, 2 middle.</summary>
    public void MouseButtonDown(int button)
    {
        if (_buttons.Add(button)) _buttonsPressedSince.Add(button);
    }

    public void MouseButtonUp(int button) => _buttons.Remove(button);

    public void SetMouseButton(int button, bool down)
    {
        if (down) MouseButtonDown(button);
        else MouseButtonUp(button);
    }

    /// <summary>Moves the pointer to a window position; the move counts into the frame's mouse delta.</summary>
    public void MoveMouse(Vector2 position)
    {
        if (position == MousePosition && MoveStamp != 0) return;
        if (MoveStamp != 0) _mouseDelta += position - MousePosition;
        MousePosition = position;
        MoveStamp = Interlocked.Increment(ref _moveClock);
    }

    /// <summary>Relative motion that moves no pointer (a locked cursor).</summary>
    public void AddMouseDelta(Vector2 delta) => _mouseDelta += delta;

    /// <summary>Wheel notches, positive away from the user.</summary>
    public void AddScroll(float notches) => _scroll += notches;

    /// <summary>Puts a finger down; returns its id, which later moves and the release name.</summary>
    public int FingerDown(Vector2 position)
    {
        var id = _nextFinger++;
        _contacts[id] = new Contact { Position = position, LastPosition = position };
        return id;
    }

    public void FingerMove(int fingerId, Vector2 position)
    {
        if (_contacts.TryGetValue(fingerId, out var c)) c.Position = position;
    }

    public void FingerUp(int fingerId)
    {
        if (_contacts.TryGetValue(fingerId, out var c)) c.Released = true;
    }

    /// <summary>Lifts every finger as canceled and lets go of keys and buttons (focus lost).</summary>
    public void ReleaseAll()
    {
        _keys.Clear();
        _buttons.Clear();
        foreach (var c in _contacts.Values) { c.Released = true; c.Canceled = true; }
    }

    internal void CollectKeys(HashSet<KeyCode> into)
    {
        into.UnionWith(_keys);
        into.UnionWith(_keysPressedSince);
        _keysPressedSince.Clear();
    }

    internal void CollectButtons(HashSet<int> into)
    {
        into.UnionWith(_buttons);
        into.UnionWith(_buttonsPressedSince);
        _buttonsPressedSince.Clear();
    }

    internal Vector2 TakeMouseDelta()
    {
        var d = _mouseDelta;
        _mouseDelta = Vector2.Zero;
        return d;
    }

    internal float TakeScroll()
    {
        var s = _scroll;
        _scroll = 0f;
        return s;
    }

    internal void CollectTouches(List<Touch> into)
    {
        List<int>? gone = null;
        foreach (var (id, c) in _contacts)
        {
            TouchPhase phase;
            var delta = c.Position - c.LastPosition;
            if (!c.Reported)
            {
                phase = TouchPhase.Began;
                delta = Vector2.Zero;
                c.Reported = true;
            }
            else if (c.Released)
            {
                phase = c.Canceled ? TouchPhase.Canceled : TouchPhase.Ended;
                (gone ??= new()).Add(id);
            }
            else phase = delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
            c.LastPosition = c.Position;
            into.Add(new Touch(id, c.Position, delta, phase));
        }
        if (gone != null) foreach (var id in gone) _contacts.Remove(id);
    }

    private sealed class Contact
    {
        public Vector2 Position;
        public Vector2 LastPosition;
        public bool Reported;
        public bool Released;
        public bool Canceled;
    }
}
