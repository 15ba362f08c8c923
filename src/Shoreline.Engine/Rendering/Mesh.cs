using System.Numerics;

namespace Shoreline.Engine.Rendering;

public enum PrimitiveType
{
    /// <summary>A unit cube centred on the origin.</summary>
    Box,
    /// <summary>Radius 0.5, centred.</summary>
    Sphere,
    /// <summary>Radius 0.5, height 1 along Y, centred.</summary>
    Cylinder,
    /// <summary>Radius 0.5, height 2 along Y including the caps, centred.</summary>
    Capsule,
    /// <summary>10 × 10 in XZ, facing +Y.</summary>
    Plane,
    /// <summary>1 × 1 in XY, facing -Z (towards a camera looking along +Z).</summary>
    Quad,
}

/// <summary>
/// Geometry as data: positions, normals, texture coordinates, vertex colours and triangles (clockwise seen from the
/// front, in the world's left-handed space). Meshes are shared by reference; the backend uploads each one once.
/// </summary>
public sealed class Mesh
{
    /// <summary>The backend indexes vertices with 16 bits.</summary>
    public const int MaxVertices = 65535;

    private static readonly Dictionary<PrimitiveType, Mesh> Primitives = new();
    private Bounds? _bounds;

    public Mesh(string name, Vector3[] vertices, int[] triangles, Vector3[]? normals = null, Vector2[]? uvs = null, Color32[]? colors = null)
    {
        if (vertices.Length > MaxVertices) throw new ArgumentException($"mesh {name}: {vertices.Length} vertices, at most {MaxVertices}");
        if (triangles.Length % 3 != 0) throw new ArgumentException($"mesh {name}: {triangles.Length} indices is not whole triangles");
        foreach (var i in triangles)
            if (i < 0 || i >= vertices.Length) throw new ArgumentException($"mesh {name}: index {i} outside {vertices.Length} vertices");
        CheckLength(name, "normals", normals, vertices.Length);
        CheckLength(name, "uvs", uvs, vertices.Length);
        CheckLength(name, "colors", colors, vertices.Length);
        Name = name;
        Vertices = vertices;
        Triangles = triangles;
        Normals = normals ?? MeshBuilder.ComputeNormals(vertices, triangles);
        Uvs = uvs;
        Colors = colors;
    }

    public string Name { get; }
    public Vector3[] Vertices { get; }
    public int[] Triangles { get; }
    public Vector3[] Normals { get; }
    public Vector2[]? Uvs { get; }
    public Color32[]? Colors { get; }

    public int TriangleCount => Triangles.Length / 3;

    /// <summary>The smallest box around the vertices, in the mesh's own space.</summary>
    public Bounds Bounds => _bounds ??= Bounds.Around(Vertices);

    /// <summary>The shared mesh of a primitive kind (made once per run).</summary>
    public static Mesh Primitive(PrimitiveType kind)
    {
        lock (Primitives)
        {
            if (!Primitives.TryGetValue(kind, out var mesh))
                Primitives[kind] = mesh = PrimitiveMeshes.Build(kind);
            return mesh;
        }
    }

    /// <summary>
    /// Terrain from a grid of heights: <paramref name="heights"/>[x, z] in world units, cells of <paramref name="cellSize"/>,
    /// the grid's corner at the origin and the rest along +X and +Z.
    /// </summary>
    public static Mesh Heightfield(string name, float[,] heights, float cellSize, Color32[,]? colors = null) =>
        PrimitiveMeshes.Heightfield(name, heights, cellSize, colors);

    public override string ToString() => $"Mesh {Name} ({Vertices.Length} vertices)";

    private static void CheckLength<T>(string name, string what, T[]? array, int count)
    {
        if (array != null && array.Length != count) throw new ArgumentException($"mesh {name}: {array.Length} {what} for {count} vertices");
    }
}

/// <summary>An axis-aligned box in some space.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;

    public static Bounds Around(IEnumerable<Vector3> points)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        var any = false;
        foreach (var p in points)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
            any = true;
        }
        return any ? new Bounds(min, max) : new Bounds(Vector3.Zero, Vector3.Zero);
    }
}
