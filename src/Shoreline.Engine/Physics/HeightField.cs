using System.Numerics;

namespace Shoreline.Engine.Physics;

/// <summary>
/// A grid of ground heights: <see cref="CountX"/> × <see cref="CountZ"/> samples <see cref="CellSize"/> apart, sample (0, 0)
/// at the owner's origin. Each cell is two triangles split along its (0,0)–(1,1) diagonal.
/// </summary>
public sealed class HeightField
{
    private readonly float[] _heights;

    public HeightField(int countX, int countZ, float cellSize, float[] heights)
    {
        if (countX < 2 || countZ < 2) throw new ArgumentException("a height field needs at least 2 × 2 samples");
        if (heights.Length != countX * countZ) throw new ArgumentException("heights must hold countX × countZ samples");
        if (cellSize <= 0f) throw new ArgumentException("cell size must be positive");
        CountX = countX;
        CountZ = countZ;
        CellSize = cellSize;
        this._heights = heights;
        MinHeight = heights.Min();
        MaxHeight = heights.Max();
    }

    /// <summary>A field of the given extent whose heights come from a function of local x and z.</summary>
    public static HeightField FromFunction(float sizeX, float sizeZ, float cellSize, Func<float, float, float> height)
    {
        var nx = (int)MathF.Ceiling(sizeX / cellSize) + 1;
        var nz = (int)MathF.Ceiling(sizeZ / cellSize) + 1;
        var h = new float[nx * nz];
        for (var j = 0; j < nz; j++)
            for (var i = 0; i < nx; i++)
                h[j * nx + i] = height(i * cellSize, j * cellSize);
        return new HeightField(nx, nz, cellSize, h);
    }

    public int CountX { get; }
    public int CountZ { get; }
    public float CellSize { get; }
    public float MinHeight { get; }
    public float MaxHeight { get; }
    public float SizeX => (CountX - 1) * CellSize;
    public float SizeZ => (CountZ - 1) * CellSize;

    public float this[int i, int j] => _heights[j * CountX + i];

    public bool Contains(float x, float z) => x >= 0f && z >= 0f && x <= SizeX && z <= SizeZ;

    /// <summary>The surface height at local (x, z), clamped to the field's edge.</summary>
    public float Sample(float x, float z)
    {
        var gx = Math.Clamp(x / CellSize, 0f, CountX - 1);
        var gz = Math.Clamp(z / CellSize, 0f, CountZ - 1);
        var i = Math.Min((int)gx, CountX - 2);
        var j = Math.Min((int)gz, CountZ - 2);
        var fx = gx - i;
        var fz = gz - j;
        var h00 = this[i, j];
        var h11 = this[i + 1, j + 1];
        return fx >= fz
            ? h00 + fx * (this[i + 1, j] - h00) + fz * (h11 - this[i + 1, j])
            : h00 + fz * (this[i, j + 1] - h00) + fx * (h11 - this[i, j + 1]);
    }

    /// <summary>The upward surface normal at local (x, z).</summary>
    public Vector3 Normal(float x, float z)
    {
        var gx = Math.Clamp(x / CellSize, 0f, CountX - 1);
        var gz = Math.Clamp(z / CellSize, 0f, CountZ - 1);
        var i = Math.Min((int)gx, CountX - 2);
        var j = Math.Min((int)gz, CountZ - 2);
        float dx, dz;
        if (gx - i >= gz - j)
        {
            dx = this[i + 1, j] - this[i, j];
            dz = this[i + 1, j + 1] - this[i + 1, j];
        }
        else
        {
            dx = this[i + 1, j + 1] - this[i, j + 1];
            dz = this[i, j + 1] - this[i, j];
        }
        return Vector3.Normalize(new Vector3(-dx, CellSize, -dz));
    }
}
