using System.Numerics;

namespace Shoreline.Engine.Navigation;

/// <summary>
/// The walkable ground of one environment as square cells on the horizontal plane, each with its ground height.
/// Obstacles are already widened by the agents' radius, so an agent's centre may go wherever a cell is walkable.
/// </summary>
public sealed class NavGrid
{
    private readonly bool[] _walkable;
    private readonly float[] _heights;

    /// <param name="origin">the corner of cell (0, 0) with the smallest x and z; its y is not used</param>
    public NavGrid(Vector3 origin, int width, int depth, float cellSize, bool[] walkable, float[] heights)
    {
        if (width < 1 || depth < 1 || walkable.Length != width * depth || heights.Length != width * depth)
            throw new ArgumentException("the grid needs width × depth cells");
        Origin = origin;
        Width = width;
        Depth = depth;
        CellSize = cellSize;
        this._walkable = walkable;
        this._heights = heights;
        WalkableCount = walkable.Count(w => w);
    }

    public Vector3 Origin { get; }
    public int Width { get; }
    public int Depth { get; }
    public float CellSize { get; }
    public int WalkableCount { get; }

    public bool InRange(int x, int z) => x >= 0 && z >= 0 && x < Width && z < Depth;

    public bool IsWalkable(int x, int z) => InRange(x, z) && _walkable[z * Width + x];

    public bool Contains(Vector3 p) => CellOf(p, out _, out _);

    /// <summary>The cell under a point; false when the point lies off the grid.</summary>
    public bool CellOf(Vector3 p, out int x, out int z)
    {
        x = (int)MathF.Floor((p.X - Origin.X) / CellSize);
        z = (int)MathF.Floor((p.Z - Origin.Z) / CellSize);
        return InRange(x, z);
    }

    public bool IsWalkable(Vector3 p) => CellOf(p, out var x, out var z) && _walkable[z * Width + x];

    public Vector3 CellCenter(int x, int z) =>
        new(Origin.X + (x + 0.5f) * CellSize, _heights[z * Width + x], Origin.Z + (z + 0.5f) * CellSize);

    /// <summary>The ground height under a point, blended between the centres of the nearest cells that have ground.</summary>
    public float HeightAt(Vector3 p)
    {
        var gx = (p.X - Origin.X) / CellSize - 0.5f;
        var gz = (p.Z - Origin.Z) / CellSize - 0.5f;
        var x0 = Math.Clamp((int)MathF.Floor(gx), 0, Width - 1);
        var z0 = Math.Clamp((int)MathF.Floor(gz), 0, Depth - 1);
        var x1 = Math.Min(x0 + 1, Width - 1);
        var z1 = Math.Min(z0 + 1, Depth - 1);
        var fx = Math.Clamp(gx - x0, 0f, 1f);
        var fz = Math.Clamp(gz - z0, 0f, 1f);
        float sum = 0f, weight = 0f;
        Blend(x0, z0, (1 - fx) * (1 - fz), ref sum, ref weight);
        Blend(x1, z0, fx * (1 - fz), ref sum, ref weight);
        Blend(x0, z1, (1 - fx) * fz, ref sum, ref weight);
        Blend(x1, z1, fx * fz, ref sum, ref weight);
        return weight > 0f ? sum / weight : p.Y;
    }

    private void Blend(int x, int z, float w, ref float sum, ref float weight)
    {
        var h = _heights[z * Width + x];
        if (float.IsNaN(h) || w <= 0f) return;
        sum += h * w;
        weight += w;
    }

    /// <summary>The walkable cell nearest to a point, searched in growing rings up to <paramref name="maxCells"/> away.</summary>
    public bool NearestWalkable(Vector3 p, int maxCells, out int cx, out int cz)
    {
        var px = (int)MathF.Floor((p.X - Origin.X) / CellSize);
        var pz = (int)MathF.Floor((p.Z - Origin.Z) / CellSize);
        cx = cz = -1;
        if (IsWalkable(px, pz))
        {
            (cx, cz) = (px, pz);
            return true;
        }
        var best = float.PositiveInfinity;
        for (var ring = 1; ring <= maxCells; ring++)
        {
            for (var dz = -ring; dz <= ring; dz++)
                for (var dx = -ring; dx <= ring; dx++)
                {
                    if (Math.Abs(dx) != ring && Math.Abs(dz) != ring) continue;
                    var x = px + dx;
                    var z = pz + dz;
                    if (!IsWalkable(x, z)) continue;
                    var c = CellCenter(x, z);
                    var d = (c.X - p.X) * (c.X - p.X) + (c.Z - p.Z) * (c.Z - p.Z);
                    if (d < best)
                    {
                        best = d;
                        (cx, cz) = (x, z);
                    }
                }
            // a cell of the next ring can still be nearer than a corner of this one, so look one ring further
            if (cx >= 0 && ring * CellSize >= MathF.Sqrt(best)) return true;
        }
        return cx >= 0;
    }

    /// <summary>Whether the straight line between two points crosses only walkable cells (corners touched count on both sides).</summary>
    public bool LineWalkable(Vector3 a, Vector3 b)
    {
        var ax = (a.X - Origin.X) / CellSize;
        var az = (a.Z - Origin.Z) / CellSize;
        var bx = (b.X - Origin.X) / CellSize;
        var bz = (b.Z - Origin.Z) / CellSize;
        var x = (int)MathF.Floor(ax);
        var z = (int)MathF.Floor(az);
        var endX = (int)MathF.Floor(bx);
        var endZ = (int)MathF.Floor(bz);
        if (!IsWalkable(x, z) || !IsWalkable(endX, endZ)) return false;
        var dx = bx - ax;
        var dz = bz - az;
        var stepX = dx > 0 ? 1 : -1;
        var stepZ = dz > 0 ? 1 : -1;
        var tDeltaX = MathF.Abs(dx) < 1e-9f ? float.PositiveInfinity : 1f / MathF.Abs(dx);
        var tDeltaZ = MathF.Abs(dz) < 1e-9f ? float.PositiveInfinity : 1f / MathF.Abs(dz);
        var tMaxX = float.IsPositiveInfinity(tDeltaX) ? float.PositiveInfinity : (dx > 0 ? x + 1 - ax : ax - x) * tDeltaX;
        var tMaxZ = float.IsPositiveInfinity(tDeltaZ) ? float.PositiveInfinity : (dz > 0 ? z + 1 - az : az - z) * tDeltaZ;
        var guard = Math.Abs(endX - x) + Math.Abs(endZ - z) + 2;
        while ((x != endX || z != endZ) && guard-- > 0)
        {
            if (MathF.Abs(tMaxX - tMaxZ) < 1e-6f)
            {
                if (!IsWalkable(x + stepX, z) || !IsWalkable(x, z + stepZ)) return false;
                x += stepX;
                z += stepZ;
                tMaxX += tDeltaX;
                tMaxZ += tDeltaZ;
            }
            else if (tMaxX < tMaxZ)
            {
                x += stepX;
                tMaxX += tDeltaX;
            }
            else
            {
                z += stepZ;
                tMaxZ += tDeltaZ;
            }
            if (!IsWalkable(x, z)) return false;
        }
        return true;
    }
}
