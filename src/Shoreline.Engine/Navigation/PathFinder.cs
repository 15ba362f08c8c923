using System.Numerics;

namespace Shoreline.Engine.Navigation;

/// <summary>
/// A* over a grid's cells (eight neighbours, no cutting of blocked corners), then string pulling: the path keeps only
/// the cells where a straight walk would leave the walkable ground. Its buffers are reused between searches.
/// </summary>
internal sealed class PathFinder
{
    private const float Diagonal = 1.41421356f;
    private static readonly (int Dx, int Dz, float Cost)[] Neighbours =
    {
        (1, 0, 1f), (-1, 0, 1f), (0, 1, 1f), (0, -1, 1f),
        (1, 1, Diagonal), (1, -1, Diagonal), (-1, 1, Diagonal), (-1, -1, Diagonal),
    };

    private readonly NavGrid _grid;
    private readonly float[] _cost;
    private readonly int[] _parent;
    private readonly int[] _stamp;
    private readonly PriorityQueue<int, float> _open = new();
    private readonly List<Vector3> _cells = new();
    private int _generation;

    public PathFinder(NavGrid grid)
    {
        this._grid = grid;
        var n = grid.Width * grid.Depth;
        _cost = new float[n];
        _parent = new int[n];
        _stamp = new int[n];
    }

    /// <summary>
    /// Corners from <paramref name="from"/> to <paramref name="to"/> (both on the grid's ground). When the goal cannot be
    /// reached the path ends at the reachable cell nearest to it. False when the start has no walkable cell near it.
    /// </summary>
    public bool Find(Vector3 from, Vector3 to, List<Vector3> corners, out Vector3 end)
    {
        corners.Clear();
        end = to;
        if (!_grid.NearestWalkable(from, 8, out var sx, out var sz)) return false;
        var goalFound = _grid.NearestWalkable(to, 64, out var gx, out var gz);
        if (!goalFound) (gx, gz) = (sx, sz);
        var goalExact = goalFound && _grid.CellOf(to, out var tx, out var tz) && tx == gx && tz == gz;

        var reached = Search(sx, sz, gx, gz);
        var w = _grid.Width;
        end = reached == gz * w + gx && goalExact ? Ground(to) : _grid.CellCenter(reached % w, reached / w);

        // only the cells where the path turns can become corners
        _cells.Clear();
        var (lastDx, lastDz) = (int.MinValue, int.MinValue);
        for (var i = reached; i != -1; i = _parent[i])
        {
            var p = _parent[i];
            var (dx, dz) = p == -1 ? (0, 0) : (p % w - i % w, p / w - i / w);
            if (p == -1 || i == reached || dx != lastDx || dz != lastDz) _cells.Add(_grid.CellCenter(i % w, i / w));
            (lastDx, lastDz) = (dx, dz);
        }
        _cells.Reverse();
        _cells[0] = _grid.IsWalkable(from) ? Ground(from) : _cells[0];
        if (_cells.Count == 1) _cells.Add(end);
        else _cells[^1] = end;
        Pull(corners);
        return true;
    }

    private Vector3 Ground(Vector3 p) => new(p.X, _grid.HeightAt(p), p.Z);

    // returns the goal's index, or the index of the explored cell nearest to it when the goal is out of reach
    private int Search(int sx, int sz, int gx, int gz)
    {
        _generation++;
        var w = _grid.Width;
        var start = sz * w + sx;
        var goal = gz * w + gx;
        _open.Clear();
        Visit(start, 0f, -1);
        _open.Enqueue(start, Heuristic(sx, sz, gx, gz));
        var best = start;
        var bestH = Heuristic(sx, sz, gx, gz);
        while (_open.TryDequeue(out var current, out var f))
        {
            if (current == goal) return goal;
            var cx = current % w;
            var cz = current / w;
            var g = _cost[current];
            if (f - Heuristic(cx, cz, gx, gz) > g + 1e-4f) continue; // a stale entry
            var h = Heuristic(cx, cz, gx, gz);
            if (h < bestH)
            {
                bestH = h;
                best = current;
            }
            foreach (var (dx, dz, step) in Neighbours)
            {
                var nx = cx + dx;
                var nz = cz + dz;
                if (!_grid.IsWalkable(nx, nz)) continue;
                if (dx != 0 && dz != 0 && (!_grid.IsWalkable(cx + dx, cz) || !_grid.IsWalkable(cx, cz + dz))) continue;
                var next = nz * w + nx;
                var ng = g + step;
                if (_stamp[next] == _generation && _cost[next] <= ng) continue;
                Visit(next, ng, current);
                _open.Enqueue(next, ng + Heuristic(nx, nz, gx, gz));
            }
        }
        return best;
    }

    private void Visit(int index, float g, int from)
    {
        _stamp[index] = _generation;
        _cost[index] = g;
        _parent[index] = from;
    }

    // a hair above the true octile distance: among equal paths the search follows the one nearest the goal
    // instead of widening over all of them
    private static float Heuristic(int x, int z, int gx, int gz)
    {
        var dx = Math.Abs(x - gx);
        var dz = Math.Abs(z - gz);
        return (Math.Max(dx, dz) + (Diagonal - 1f) * Math.Min(dx, dz)) * 1.001f;
    }

    private void Pull(List<Vector3> corners)
    {
        corners.Add(_cells[0]);
        var anchor = 0;
        for (var k = anchor + 2; k < _cells.Count; k++)
        {
            if (_grid.LineWalkable(_cells[anchor], _cells[k])) continue;
            anchor = k - 1;
            corners.Add(_cells[anchor]);
        }
        corners.Add(_cells[^1]);
    }
}
