using System.Numerics;

namespace Shoreline.Engine.Navigation;

/// <summary>The navigation surfaces and agents of one world; agents find the surface they stand on here.</summary>
public sealed class NavigationWorld
{
    private readonly List<NavSurface> surfaces = new();
    private readonly List<NavAgent> agents = new();

    public IReadOnlyList<NavSurface> Surfaces => surfaces;

    /// <summary>Agents that are enabled on active objects.</summary>
    public IReadOnlyList<NavAgent> Agents => agents;

    /// <summary>The surface whose grid holds the point; the most recent surface when none does; null when there is none.</summary>
    public NavSurface? SurfaceAt(Vector3 point)
    {
        for (var i = surfaces.Count - 1; i >= 0; i--)
            if (surfaces[i].Grid.Contains(point)) return surfaces[i];
        return surfaces.Count > 0 ? surfaces[^1] : null;
    }

    internal void Add(NavSurface s) { if (!surfaces.Contains(s)) surfaces.Add(s); }
    internal void Remove(NavSurface s) => surfaces.Remove(s);
    internal void Add(NavAgent a) { if (!agents.Contains(a)) agents.Add(a); }
    internal void Remove(NavAgent a) => agents.Remove(a);
}
