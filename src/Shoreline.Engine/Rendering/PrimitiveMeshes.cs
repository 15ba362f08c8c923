/*
 * Turns a primitive kind or a grid of heights into a Mesh by filling a fresh MeshBuilder and
 * calling ToMesh. Shape methods add vertices with normals and texture coordinates, then pass
 * corner indices to AddQuadFacing or AddTriangleFacing, which choose the winding from an outward
 * direction. Vertices must go in before the triangles using them, because the winding test reads
 * their positions back from the builder. Sphere and capsule share LatitudeBands; plane and terrain
 * share Grid. Nothing is kept between calls: Mesh.Primitive caches what Build returns.
 */
using System.Numerics;

namespace Shoreline.Engine.Rendering;

/// <summary>Generates the primitive meshes and terrain in code, so every backend draws the same sizes and windings.</summary>
internal static class PrimitiveMeshes
{
    /// <summary>
    /// Slices around the Y axis, 22.5° each. Loops add Segments + 1 columns of vertices, since the
    /// seam needs one position twice, with u = 0 and u = 1.
    /// </summary>
    private const int Segments = 16;
    /// <summary>
    /// Bands from pole to pole on the sphere. The capsule gives half to each hemisphere by integer
    /// division, so keep it even.
    /// </summary>
    private const int Rings = 12;

    public static Mesh Build(PrimitiveType kind) => kind switch
    {
        PrimitiveType.Box => Box(),
        PrimitiveType.Sphere => Sphere(),
        PrimitiveType.Cylinder => Cylinder(),
        PrimitiveType.Capsule => Capsule(),
        PrimitiveType.Plane => Plane(),
        PrimitiveType.Quad => Quad(),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    private static Mesh Box()
    {
        var b = new MeshBuilder();
        Vector3[] axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        // Each face gets four vertices of its own, 24 in all, so normals stay flat and edges stay
        // hard.
        foreach (var n in axes)
        {
            // two axes spanning the face
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            // Perpendicular to both n and u, so c ± u/2 ± v/2 are the face's corners. For n = +X,
            // u is +Y and v is +Z.
            var v = Vector3.Cross(n, u);
            var c = n * 0.5f;
            var i0 = b.AddVertex(c - u * 0.5f - v * 0.5f, n, new Vector2(0, 1));
            var i1 = b.AddVertex(c + u * 0.5f - v * 0.5f, n, new Vector2(1, 1));
            var i2 = b.AddVertex(c + u * 0.5f + v * 0.5f, n, new Vector2(1, 0));
            var i3 = b.AddVertex(c - u * 0.5f + v * 0.5f, n, new Vector2(0, 0));
            AddQuadFacing(b, i0, i1, i2, i3, n);
        }
        return b.ToMesh("Box");
    }

    private static Mesh Sphere()
    {
        var b = new MeshBuilder();
        LatitudeBands(b, Vector3.Zero, 0.5f, 0f, MathF.PI, Rings, 0f, 1f);
        return b.ToMesh("Sphere");
    }

    private static Mesh Cylinder()
    {
        var b = new MeshBuilder();
        var ring0 = b.VertexCount;
        for (var s = 0; s <= Segments; s++)
        {
            var a = s * MathF.Tau / Segments;
            var n = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            b.AddVertex(n * 0.5f + new Vector3(0, -0.5f, 0), n, new Vector2(s / (float)Segments, 1));
            b.AddVertex(n * 0.5f + new Vector3(0, 0.5f, 0), n, new Vector2(s / (float)Segments, 0));
        }
        for (var s = 0; s < Segments; s++)
        {
            // Vertices alternate bottom, top: i and i + 1 are this column, i + 2 and i + 3 the
            // next.
            var i = ring0 + s * 2;
            var mid = new Vector3(MathF.Cos((s + 0.5f) * MathF.Tau / Segments), 0, MathF.Sin((s + 0.5f) * MathF.Tau / Segments));
            AddQuadFacing(b, i, i + 2, i + 3, i + 1, mid);
        }
        // Caps bring their own rim vertices, because the side's normals point outwards and a cap's
        // point along Y.
        Cap(b, 0.5f, Vector3.UnitY);
        Cap(b, -0.5f, -Vector3.UnitY);
        return b.ToMesh("Cylinder");
    }

    private static Mesh Capsule()
    {
        var b = new MeshBuilder();
        // upper hemisphere, body, lower hemisphere; the body is the band between the two equators
        LatitudeBands(b, new Vector3(0, 0.5f, 0), 0.5f, 0f, MathF.PI / 2, Rings / 2, 0f, 0.25f);
        // Hemispheres of radius 0.5 centred at y = ±0.5 reach y = ±1, giving the height of 2.
        // Texture v runs 0 to 0.25 over the top, to 0.75 down the body and to 1 at the bottom.
        LatitudeBands(b, new Vector3(0, -0.5f, 0), 0.5f, MathF.PI / 2, MathF.PI, Rings / 2, 0.75f, 1f);
        var ring0 = b.VertexCount;
        for (var s = 0; s <= Segments; s++)
        {
            var a = s * MathF.Tau / Segments;
            var n = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            b.AddVertex(n * 0.5f + new Vector3(0, -0.5f, 0), n, new Vector2(s / (float)Segments, 0.75f));
            b.AddVertex(n * 0.5f + new Vector3(0, 0.5f, 0), n, new Vector2(s / (float)Segments, 0.25f));
        }
        for (var s = 0; s < Segments; s++)
        {
            var i = ring0 + s * 2;
            var mid = new Vector3(MathF.Cos((s + 0.5f) * MathF.Tau / Segments), 0, MathF.Sin((s + 0.5f) * MathF.Tau / Segments));
            AddQuadFacing(b, i, i + 2, i + 3, i + 1, mid);
        }
        return b.ToMesh("Capsule");
    }

    private static Mesh Plane()
    {
        const int cells = 10;
        // Left at zero, so the grid is flat: 11 × 11 vertices bound 10 × 10 cells of size 1, and
        // the origin at -5 centres them.
        var heights = new float[cells + 1, cells + 1];
        var b = new MeshBuilder();
        Grid(b, heights, 1f, new Vector3(-5f, 0, -5f));
        return b.ToMesh("Plane");
    }

    private static Mesh Quad()
    {
        var b = new MeshBuilder();
        var n = -Vector3.UnitZ;
        var i0 = b.AddVertex(new Vector3(-0.5f, -0.5f, 0), n, new Vector2(0, 1));
        var i1 = b.AddVertex(new Vector3(0.5f, -0.5f, 0), n, new Vector2(1, 1));
        var i2 = b.AddVertex(new Vector3(0.5f, 0.5f, 0), n, new Vector2(1, 0));
        var i3 = b.AddVertex(new Vector3(-0.5f, 0.5f, 0), n, new Vector2(0, 0));
        AddQuadFacing(b, i0, i1, i2, i3, n);
        return b.ToMesh("Quad");
    }

    public static Mesh Heightfield(string name, float[,] heights, float cellSize, Color32[,]? colors)
    {
        int nx = heights.GetLength(0), nz = heights.GetLength(1);
        // Grid divides by nx - 1 and nz - 1 for texture coordinates, so a side of one height would
        // divide by zero.
        if (nx < 2 || nz < 2) throw new ArgumentException($"terrain {name}: a grid needs 2 × 2 heights or more");
        if (colors != null && (colors.GetLength(0) != nx || colors.GetLength(1) != nz))
            throw new ArgumentException($"terrain {name}: colours must match the heights");
        var b = new MeshBuilder();
        Grid(b, heights, cellSize, Vector3.Zero);
        // The Mesh constructor throws above 65535 vertices, so 255 × 257 heights fit and 256 × 256
        // do not.
        var mesh = b.ToMesh(name);
        if (colors == null) return mesh;
        // Flattened in Grid's vertex order, x × nz + z; another order would put colours on the
        // wrong vertices.
        var vertexColors = new Color32[nx * nz];
        for (var x = 0; x < nx; x++)
            for (var z = 0; z < nz; z++)
                vertexColors[x * nz + z] = colors[x, z];
        // Colors can be set only through the constructor, hence a second Mesh, which reuses the
        // first one's arrays.
        return new Mesh(name, mesh.Vertices, mesh.Triangles, mesh.Normals, mesh.Uvs, vertexColors);
    }

    /// <summary>Vertex [x, z] at index x × nz + z; normals from the neighbouring heights.</summary>
    private static void Grid(MeshBuilder b, float[,] heights, float cell, Vector3 origin)
    {
        int nx = heights.GetLength(0), nz = heights.GetLength(1);
        for (var x = 0; x < nx; x++)
            for (var z = 0; z < nz; z++)
            {
                // Clamping keeps the neighbour lookups inside the grid at its borders.
                var hl = heights[Math.Max(x - 1, 0), z];
                var hr = heights[Math.Min(x + 1, nx - 1), z];
                var hd = heights[x, Math.Max(z - 1, 0)];
                var hu = heights[x, Math.Min(z + 1, nz - 1)];
                // Height differences across two cells give the slope. With cell 1 and heights
                // rising 1 per cell along +X, this is (-2, 2, 0), normalised to about (-0.71,
                // 0.71, 0), leaning away from the climb.
                var n = Vector3.Normalize(new Vector3(hl - hr, 2f * cell, hd - hu));
                b.AddVertex(origin + new Vector3(x * cell, heights[x, z], z * cell), n, new Vector2(x / (float)(nx - 1), 1f - z / (float)(nz - 1)));
            }
        for (var x = 0; x < nx - 1; x++)
            for (var z = 0; z < nz - 1; z++)
            {
                var i = x * nz + z;
                AddQuadFacing(b, i, i + 1, i + nz + 1, i + nz, Vector3.UnitY);
            }
    }

    /// <summary>Bands of a sphere from polar angle <paramref name="from"/> to <paramref name="to"/> (0 is the top).</summary>
    private static void LatitudeBands(MeshBuilder b, Vector3 centre, float radius, float from, float to, int rings, float v0, float v1)
    {
        // The builder may already hold vertices, as for the capsule's second hemisphere, so
        // indices start from here.
        var first = b.VertexCount;
        for (var r = 0; r <= rings; r++)
        {
            var polar = from + (to - from) * r / rings;
            for (var s = 0; s <= Segments; s++)
            {
                var a = s * MathF.Tau / Segments;
                var n = new Vector3(MathF.Sin(polar) * MathF.Cos(a), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(a));
                b.AddVertex(centre + n * radius, n, new Vector2(s / (float)Segments, v0 + (v1 - v0) * r / rings));
            }
        }
        var row = Segments + 1;
        for (var r = 0; r < rings; r++)
            for (var s = 0; s < Segments; s++)
            {
                var i = first + r * row + s;
                var polar = from + (to - from) * (r + 0.5f) / rings;
                var a = (s + 0.5f) * MathF.Tau / Segments;
                // Direction through the middle of the patch, used just to choose the winding.
                var outward = new Vector3(MathF.Sin(polar) * MathF.Cos(a), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(a));
                // At a pole a whole ring shares one point, so one triangle of each quad collapses
                // and is dropped. The sphere keeps 384 - 32 = 352 triangles.
                AddQuadFacing(b, i, i + 1, i + row + 1, i + row, outward);
            }
    }

    private static void Cap(MeshBuilder b, float y, Vector3 n)
    {
        var centre = b.AddVertex(new Vector3(0, y, 0), n, new Vector2(0.5f, 0.5f));
        var first = b.VertexCount;
        for (var s = 0; s <= Segments; s++)
        {
            var a = s * MathF.Tau / Segments;
            b.AddVertex(new Vector3(MathF.Cos(a) * 0.5f, y, MathF.Sin(a) * 0.5f), n, new Vector2(0.5f + MathF.Cos(a) * 0.5f, 0.5f - MathF.Sin(a) * 0.5f));
        }
        // Both caps list the rim in the same order, which faces down; for the upper cap the
        // winding test swaps it.
        for (var s = 0; s < Segments; s++) AddTriangleFacing(b, centre, first + s, first + s + 1, n);
    }

    /// <summary>
    /// Corners must follow the quad's edge in either direction; it is split along i0–i2, and each
    /// half is tested separately.
    /// </summary>
    private static void AddQuadFacing(MeshBuilder b, int i0, int i1, int i2, int i3, Vector3 outward)
    {
        AddTriangleFacing(b, i0, i1, i2, outward);
        AddTriangleFacing(b, i0, i2, i3, outward);
    }

    /// <summary>Adds the triangle in the winding whose front faces <paramref name="outward"/>; degenerate ones are dropped.</summary>
    private static void AddTriangleFacing(MeshBuilder b, int i0, int i1, int i2, Vector3 outward)
    {
        var n = b.FaceNormal(i0, i1, i2);
        // The cross product's length is twice the area, so triangles under about 5e-7 square units
        // are skipped.
        if (n.LengthSquared() < 1e-12f) return;
        if (Vector3.Dot(n, outward) >= 0) b.AddTriangle(i0, i1, i2);
        else b.AddTriangle(i0, i2, i1);
    }
}
