using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Navigation;

/// <summary>
/// The walkable surface of an environment: put on the environment's root, it builds its grid from the colliders under
/// it before the first frame (or when an agent first asks) and registers with the world's navigation.
/// Environments stay where they were created; after moving one, call <see cref="Rebuild"/>.
/// </summary>
public sealed class NavSurface : Component
{
    private NavGrid? _grid;
    private PathFinder? _finder;

    public float CellSize { get; set; } = 0.5f;
    public float AgentRadius { get; set; } = 0.4f;
    public float AgentHeight { get; set; } = 1.8f;

    /// <summary>Obstacles lower than this above the ground are walked over.</summary>
    public float StepHeight { get; set; } = 0.4f;

    /// <summary>Static solid colliders on these layers block walking, besides those flagged as navigation obstacles.</summary>
    public int ObstacleLayers { get; set; } = LayerMask.Nothing;

    /// <summary>Horizontal extent (x, z) around the root's position plus <see cref="Center"/>; zero takes the ground colliders' extent.</summary>
    public Vector2 Size { get; set; }
    public Vector3 Center { get; set; }

    public NavGrid Grid => _grid ??= NavGridBuilder.Build(this);

    public void Rebuild()
    {
        _grid = null;
        _finder = null;
    }

    /// <summary>A smoothed path over the ground, ending at the reachable point nearest to <paramref name="to"/>; false when <paramref name="from"/> is off the walkable ground.</summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners, out Vector3 end)
    {
        _finder ??= new PathFinder(Grid);
        return _finder.Find(from, to, corners, out end);
    }

    protected internal override void OnEnable() => World.Navigation.Add(this);
    protected internal override void Start() => _ = Grid;
    protected internal override void OnDisable() => World.Navigation.Remove(this);
}
