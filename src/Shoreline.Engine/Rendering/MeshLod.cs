using System.Numerics;
using System.Runtime.CompilerServices;

namespace Shoreline.Engine.Rendering;

/// <summary>
/// Coarser stand-ins for a mesh seen small, made on a worker by clustering its vertices on a grid: started ahead for
/// the meshes a scene draws, else the first time one is asked for. A palm a few dozen pixels tall drew some 800
/// triangles, most smaller than a pixel; each one a software renderer sets up and holds until the frame is out costs
/// time and memory alike. Each level's grid is about two pixels at the size it is drawn up to, so the switch does not
/// show. Levels live as long as their mesh.
/// </summary>
public static class MeshLod
{
    /// <summary>Below this on-screen radius the first coarse level is drawn; its grid is the mesh's diameter over <see cref="NearCells"/>.</summary>
    public const float NearPixels = 64f;
    public const float FarPixels = 20f;
    private const int NearCells = 48;
    private const int FarCells = 12;

    /// <summary>A level is only kept when it drops at least this share of the triangles of the level above it.</summary>
    private const float WorthwhileShare = 0.3f;

    /// <summary>Meshes under this many triangles are drawn whole at any size.</summary>
    private const int SmallestWorthSimplifying = 96;

    private static readonly ConditionalWeakTable<Mesh, Task<Levels>> Made = new();

    /// <summary>
    /// The mesh to draw when its bounding sphere covers <paramref name="radiusPixels"/> on screen. The coarse levels
    /// are made on a worker the first time they are wanted; until then the mesh itself is drawn, so no frame waits.
    /// </summary>
    public static Mesh For(Mesh mesh, float radiusPixels)
    {
        if (radiusPixels >= NearPixels || mesh.TriangleCount < SmallestWorthSimplifying) return mesh;
        var levels = LevelsOf(mesh);
        if (!levels.IsCompletedSuccessfully) return mesh;
        return radiusPixels < FarPixels ? levels.Result.Far : levels.Result.Near;
    }

    /// <summary>Starts making the coarse levels of the meshes these renderers draw, side by side; returns at once.</summary>
    public static void Start(IEnumerable<MeshRenderer> renderers) => Started(renderers);

    /// <summary>
    /// Waits for the coarse levels of the meshes these renderers draw, starting those not yet started, so a scene's
    /// first frame draws no distant mesh whole: a software renderer keeps the memory of its busiest frame, and the
    /// first frames were that while the levels were still being made.
    /// </summary>
    public static void Prepare(IEnumerable<MeshRenderer> renderers)
    {
        foreach (var levels in Started(renderers)) levels.Wait();
    }

    private static HashSet<Task<Levels>> Started(IEnumerable<MeshRenderer> renderers)
    {
        var started = new HashSet<Task<Levels>>();
        foreach (var renderer in renderers)
            if (renderer.Mesh is { TriangleCount: >= SmallestWorthSimplifying } mesh)
                started.Add(LevelsOf(mesh));
        return started;
    }

    private static Task<Levels> LevelsOf(Mesh mesh) => Made.GetValue(mesh, m => Task.Run(() => Build(m)));

    private sealed record Levels(Mesh Near, Mesh Far);

    private static Levels Build(Mesh mesh)
    {
        var diameter = mesh.Bounds.Size.Length();
        var near = Worthwhile(mesh, Cluster(mesh, diameter / NearCells));
        return new Levels(near, Worthwhile(near, Cluster(mesh, diameter / FarCells)));
    }

    private static Mesh Worthwhile(Mesh finer, Mesh coarser) =>
        coarser.TriangleCount <= finer.TriangleCount * (1f - WorthwhileShare) ? coarser : finer;

    /// <summary>
    /// Merges the vertices in each grid cell that face the same way (by the main axis of their normal, so hard edges
    /// and the two sides of a thin leaf stay apart) and drops the triangles that collapse.
    /// </summary>
    public static Mesh Cluster(Mesh mesh, float cell)
    {
        if (cell <= 0f) return mesh;
        var clusterOf = new int[mesh.Vertices.Length];
        var keys = new Dictionary<(int, int, int, int), int>();
        var sums = new List<(Vector3 Position, Vector3 Normal, Vector4 Colour, Vector2 Uv, int Count)>();
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            var p = mesh.Vertices[i];
            var n = mesh.Normals[i];
            var key = ((int)MathF.Floor(p.X / cell), (int)MathF.Floor(p.Y / cell), (int)MathF.Floor(p.Z / cell), Facing(n));
            if (!keys.TryGetValue(key, out var c))
            {
                keys[key] = c = sums.Count;
                sums.Add((Vector3.Zero, Vector3.Zero, Vector4.Zero, mesh.Uvs?[i] ?? Vector2.Zero, 0));
            }
            clusterOf[i] = c;
            var colour = mesh.Colors?[i] is { } k ? new Vector4(k.R, k.G, k.B, k.A) : Vector4.Zero;
            var s = sums[c];
            sums[c] = (s.Position + p, s.Normal + n, s.Colour + colour, s.Uv, s.Count + 1);
        }

        var triangles = new List<int>(mesh.Triangles.Length / 2);
        var seen = new HashSet<(int, int, int)>();
        var t = mesh.Triangles;
        for (var i = 0; i < t.Length; i += 3)
        {
            int a = clusterOf[t[i]], b = clusterOf[t[i + 1]], c = clusterOf[t[i + 2]];
            if (a == b || b == c || a == c) continue;
            // the same triangle met again from another corner is one triangle
            var first = Math.Min(a, Math.Min(b, c));
            var turned = first == a ? (a, b, c) : first == b ? (b, c, a) : (c, a, b);
            if (!seen.Add(turned)) continue;
            triangles.Add(a);
            triangles.Add(b);
            triangles.Add(c);
        }

        var vertices = new Vector3[sums.Count];
        var normals = new Vector3[sums.Count];
        var uvs = mesh.Uvs != null ? new Vector2[sums.Count] : null;
        var colours = mesh.Colors != null ? new Color32[sums.Count] : null;
        for (var c = 0; c < sums.Count; c++)
        {
            var s = sums[c];
            vertices[c] = s.Position / s.Count;
            normals[c] = s.Normal == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(s.Normal);
            if (uvs != null) uvs[c] = s.Uv;
            if (colours != null)
            {
                var k = s.Colour / s.Count;
                colours[c] = new Color32((byte)k.X, (byte)k.Y, (byte)k.Z, (byte)k.W);
            }
        }
        return new Mesh(mesh.Name + "/lod", vertices, triangles.ToArray(), normals, uvs, colours);
    }

    private static int Facing(Vector3 n)
    {
        var a = Vector3.Abs(n);
        return a.X >= a.Y && a.X >= a.Z ? (n.X >= 0f ? 0 : 1) : a.Y >= a.Z ? (n.Y >= 0f ? 2 : 3) : (n.Z >= 0f ? 4 : 5);
    }
}
