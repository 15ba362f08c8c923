using System.Numerics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Navigation;

/// <summary>
/// Walks its object along smoothed paths on the navigation surface under it, in Update on scaled time: speeds up and
/// brakes at <see cref="Acceleration"/>, turns to face where it goes at <see cref="AngularSpeed"/>, keeps to the ground
/// height and steps aside from other agents. A stopped agent halts at once and keeps its path for <see cref="Resume"/>.
/// </summary>
public sealed class NavAgent : Component
{
    private readonly List<Vector3> _corners = new();
    private int _nextCorner;
    private float _speedNow;
    private Vector3 _velocity;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 8f;

    /// <summary>Degrees per second.</summary>
    public float AngularSpeed { get; set; } = 120f;

    /// <summary>The agent stops this far (along its path) from the destination.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>How far agents keep apart: the sum of both radii.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Height of the object's origin above the ground.</summary>
    public float BaseOffset { get; set; }

    public bool IsStopped { get; set; }
    public bool HasPath => _corners.Count > 0;

    /// <summary>The point the current path leads to (on the ground); setting it asks for a path.</summary>
    public Vector3 Destination
    {
        get => HasPath ? _corners[^1] : Transform.Position;
        set => SetDestination(value);
    }

    /// <summary>Distance left along the path; 0 without a path.</summary>
    public float RemainingDistance
    {
        get
        {
            if (!HasPath) return 0f;
            var p = Transform.Position;
            var total = 0f;
            for (var i = _nextCorner; i < _corners.Count; i++)
            {
                total += Flat(_corners[i] - p);
                p = _corners[i];
            }
            return total;
        }
    }

    /// <summary>Units per second over the last frame; setting it (to zero, say) also sets the speed the agent goes on from.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set
        {
            _velocity = value;
            _speedNow = Flat(value);
        }
    }

    /// <summary>The surface under the agent, if any.</summary>
    public NavSurface? Surface => World.Navigation.SurfaceAt(Transform.Position);

    /// <summary>Plans a path to <paramref name="target"/> (or the nearest reachable point to it); false when there is no surface under the agent.</summary>
    public bool SetDestination(Vector3 target)
    {
        var surface = Surface;
        if (surface == null || !surface.FindPath(Transform.Position, target, _corners, out _))
        {
            _corners.Clear();
            return false;
        }
        _nextCorner = 1;
        return true;
    }

    public void Stop() => IsStopped = true;
    public void Resume() => IsStopped = false;

    public void ResetPath()
    {
        _corners.Clear();
        _nextCorner = 0;
        Velocity = Vector3.Zero;
    }

    /// <summary>Moves the agent at once, onto the ground, and forgets its path; false when the point is off every surface.</summary>
    public bool Warp(Vector3 position)
    {
        ResetPath();
        var grid = World.Navigation.SurfaceAt(position)?.Grid;
        if (grid == null || !grid.Contains(position)) return false;
        Transform.Position = position with { Y = grid.HeightAt(position) + BaseOffset };
        return true;
    }

    protected internal override void OnEnable() => World.Navigation.Add(this);
    protected internal override void OnDisable()
    {
        World.Navigation.Remove(this);
        Velocity = Vector3.Zero;
    }

    protected internal override void Update()
    {
        var dt = Time.DeltaTime;
        if (dt <= 0f) return;
        if (!HasPath || IsStopped)
        {
            Velocity = Vector3.Zero;
            return;
        }
        var grid = Surface?.Grid;
        if (grid == null) return;

        var start = Transform.Position;
        var left = RemainingDistance - StoppingDistance;
        if (left <= 1e-4f)
        {
            Velocity = Vector3.Zero;
            return;
        }
        var braking = MathF.Sqrt(2f * Acceleration * left);
        var wanted = MathF.Min(Speed, braking);
        _speedNow = MoveTowards(_speedNow, wanted, Acceleration * dt);
        var travel = MathF.Min(MathF.Max(_speedNow, Acceleration * dt) * dt, left);

        var p = start;
        while (travel > 1e-6f && _nextCorner < _corners.Count)
        {
            var to = _corners[_nextCorner] - p;
            var d = Flat(to);
            if (d <= travel)
            {
                p = _corners[_nextCorner] with { Y = p.Y };
                travel -= d;
                if (_nextCorner < _corners.Count - 1) _nextCorner++;
                else break;
            }
            else
            {
                p += new Vector3(to.X, 0f, to.Z) * (travel / d);
                travel = 0f;
            }
        }
        p = KeepApart(grid, p, p - start);
        p.Y = grid.HeightAt(p) + BaseOffset;
        Transform.Position = p;
        _velocity = (p - start) / dt;
        Face(new Vector3(p.X - start.X, 0f, p.Z - start.Z), dt);
    }

    // other agents are not pushed; this one steps back and to its right (so two that meet head-on pass each other),
    // when the ground there is walkable
    private Vector3 KeepApart(NavGrid grid, Vector3 p, Vector3 heading)
    {
        var right = Flat(heading) > 1e-6f ? Vector3.Normalize(new Vector3(heading.Z, 0f, -heading.X)) : Vector3.Zero;
        var push = Vector3.Zero;
        foreach (var other in World.Navigation.Agents)
        {
            if (other == this) continue;
            var d = p - other.Transform.Position;
            d.Y = 0f;
            var min = Radius + other.Radius;
            var len2 = d.LengthSquared();
            if (len2 >= min * min || len2 < 1e-10f) continue;
            var len = MathF.Sqrt(len2);
            var overlap = (min - len) * 0.5f;
            push += d / len * overlap + right * overlap;
        }
        if (push == Vector3.Zero) return p;
        var moved = p + push;
        return grid.IsWalkable(moved) ? moved : p;
    }

    private void Face(Vector3 direction, float dt)
    {
        if (direction.LengthSquared() < 1e-10f) return;
        var wanted = EulerMath.LookRotation(direction, Vector3.UnitY);
        var current = Transform.Rotation;
        var angle = AngleBetween(current, wanted);
        var maxStep = AngularSpeed * dt * MathF.PI / 180f;
        Transform.Rotation = angle <= maxStep || angle < 1e-5f ? wanted : Quaternion.Slerp(current, wanted, maxStep / angle);
    }

    private static float AngleBetween(Quaternion a, Quaternion b)
    {
        var dot = MathF.Min(1f, MathF.Abs(Quaternion.Dot(a, b)));
        return 2f * MathF.Acos(dot);
    }

    private static float MoveTowards(float from, float to, float step) =>
        from < to ? MathF.Min(to, from + step) : MathF.Max(to, from - step);

    private static float Flat(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);
}
