namespace Shoreline.Engine.Scenes;

/// <summary>
/// The run-wide objects of one world, one per type: the game's session state and singleton components live here
/// rather than in static fields, so every world (and every test) starts fresh.
/// </summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> _services = new();

    /// <summary>The world's object of the type, made on first use.</summary>
    public T Get<T>() where T : class, new()
    {
        if (_services.TryGetValue(typeof(T), out var found)) return (T)found;
        var made = new T();
        _services[typeof(T)] = made;
        return made;
    }

    /// <summary>The world's object of the type, or null when none was made or set.</summary>
    public T? Find<T>() where T : class => _services.TryGetValue(typeof(T), out var found) ? (T)found : null;

    public void Set<T>(T service) where T : class => _services[typeof(T)] = service;

    /// <summary>Drops singleton components destroyed with their scene, so the registry does not keep that scene alive.</summary>
    internal void RemoveDestroyed()
    {
        foreach (var (type, service) in _services.ToArray())
            if (service is Component { IsDestroyed: true }) _services.Remove(type);
    }
}
