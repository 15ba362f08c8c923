using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.UI;

/// <summary>The actions a widget runs when it fires (a click), in the order they were added.</summary>
public sealed class UiEvent
{
    private readonly List<Action> _listeners = new();

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action listener) => _listeners.Add(listener);
    public void RemoveListener(Action listener) => _listeners.Remove(listener);
    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Binds a named message to a scene object, as scene content binds a button to a handler.</summary>
    public void AddMessage(SceneObject target, string message, object? argument = null) =>
        _listeners.Add(() => target.SendMessage(message, argument));

    public void Invoke()
    {
        foreach (var l in _listeners.ToArray()) l();
    }
}

/// <summary>The actions a widget runs with its new value (a slider's float, a toggle's bool).</summary>
public sealed class UiEvent<T>
{
    private readonly List<Action<T>> _listeners = new();

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action<T> listener) => _listeners.Add(listener);
    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);
    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Sends a named message carrying the new value.</summary>
    public void AddMessage(SceneObject target, string message) =>
        _listeners.Add(v => target.SendMessage(message, v));

    public void Invoke(T value)
    {
        foreach (var l in _listeners.ToArray()) l(value);
    }
}
