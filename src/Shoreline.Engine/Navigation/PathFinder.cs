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

    private readonly NavGrid grid;
    private readonly float[] cost;
    private readonly int[] parent;
    private readonly int[] stamp;
    private readonly PriorityQueue<int, float> open = new();
    private readonly List<Vector3> cells = new();
    private int generation;

    public PathFinder(NavGrid grid)
    {
        this.grid = grid;
        var n = grid.Width * grid.Depth;
        cost = new float[n];
        parent = new int[n];
        stamp = new int[n];
    }

    /// <summary>
    /// Corners from <paramref name="from"/> to <paramref name="to"/> (both on the grid's ground). When the goal cannot be
    /// reached the path ends at the reachable cell nearest to it. False when the start has no walkable cell near it.
    /// </summary>
    public bool Find(Vector3 from, Vector3 to, List<Vector3> corners, out Vector3 end)
    {
        corners.Clear();
        end = to;
        if (!grid.NearestWalkable(from, 8, out var sx, out var sz)) return false;
        var goalFound = grid.NearestWalkable(to, 64, out var gx, out var gz);
        if (!goalFound) (gx, gz) = (sx, sz);
        var goalExact = goalFound && grid.CellOf(to, out var tx, out var tz) && tx == gx && tz == gz;

        var reached = Search(sx, sz, gx, gz);
        var w = grid.Width;
        end = reached == gz * w + gx && goalExact ? Ground(to) : grid.CellCenter(reached % w, reached / w);

        // only the cells where the path turns can become corners
        cells.Clear();
        var (lastDx, lastDz) = (int.MinValue, int.MinValue);
        for (var i = reached; i != -1; i = parent[i])
        {
            var p = parent[i];
            var (dx, dz) = p == -1 ? (0, 0) : (p % w - i % w, p / w - i / w);
            if (p == -1 || i == reached || dx != lastDx || dz != lastDz) cells.Add(grid.CellCenter(i % w, i / w));
            (lastDx, lastDz) = (dx, dz);
        }
        cells.Reverse();
        cells[0] = grid.IsWalkable(from) ? Ground(from) : cells[0];
        if (cells.Count == 1) cells.Add(end);
        else cells[^1] = end;
        Pull(corners);
        return true;
    }

    private Vector3 Ground(Vector3 p) => new(p.X, grid.HeightAt(p), p.Z);

    // returns the goal's index, or the index of the explored cell nearest to it when the goal is out of reach
    private int Search(int sx, int sz, int gx, int gz)
    {
        generation++;
        var w = grid.Width;
        var start = sz * w + sx;
        var goal = gz * w + gx;
        open.Clear();
        Visit(start, 0f, -1);
        open.Enqueue(start, Heuristic(sx, sz, gx, gz));
        var best = start;
        var bestH = Heuristic(sx, sz, gx, gz);
        while (open.TryDequeue(out var current, out var f))
        {
            if (current == goal) return goal;
            var cx = current % w;
            var cz = current / w;
            var g = cost[current];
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
                if (!grid.IsWalkable(nx, nz)) continue;
                if (dx != 0 && dz != 0 && (!grid.IsWalkable(cx + dx, cz) || !grid.IsWalkable(cx, cz + dz))) continue;
                var next = nz * w + nx;
                var ng = g + step;
                if (stamp[next] == generation && cost[next] <= ng) continue;
                Visit(next, ng, current);
                open.Enqueue(next, ng + Heuristic(nx, nz, gx, gz));
            }
        }
        return best;
    }

    private void Visit(int index, float g, int from)
    {
        stamp[index] = generation;
        cost[index] = g;
        parent[index] = from;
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
        corners.Add(cells[0]);
        var anchor = 0;
        for (var k = anchor + 2; k < cells.Count; k++)
        {
            if (grid.LineWalkable(cells[anchor], cells[k])) continue;
            anchor = k - 1;
            corners.Add(cells[anchor]);
        }
        corners.Add(cells[^1]);
    }
}
