using System.Numerics;

namespace Shoreline.Engine.Navigation;

/// <summary>The navigation surfaces and agents of one world; agents find the surface they stand on here.</summary>
public sealed class NavigationWorld
{
    private readonly List<NavSurface> _surfaces = new();
    private readonly List<NavAgent> _agents = new();

    public IReadOnlyList<NavSurface> Surfaces => _surfaces;

    /// <summary>Agents that are enabled on active objects.</summary>
    public IReadOnlyList<NavAgent> Agents => _agents;

    /// <summary>The surface whose grid holds the point; the most recent surface when none does; null when there is none.</summary>
    public NavSurface? SurfaceAt(Vector3 point)
    {
        for (var i = _surfaces.Count - 1; i >= 0; i--)
            if (_surfaces[i].Grid.Contains(point)) return _surfaces[i];
        return _surfaces.Count > 0 ? _surfaces[^1] : null;
    }

    internal void Add(NavSurface s) { if (!_surfaces.Contains(s)) _surfaces.Add(s); }
    internal void Remove(NavSurface s) => _surfaces.Remove(s);
    internal void Add(NavAgent a) { if (!_agents.Contains(a)) _agents.Add(a); }
    internal void Remove(NavAgent a) => _agents.Remove(a);
}
