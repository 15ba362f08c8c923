/*
 * Turns the primitives of a glTF mesh into pieces of vertices and triangles that ModelAsset
 * collects per node. Primitives does the reading and is the one place where vertices are mirrored
 * on X and triangles turned over; the other methods work on data already in the engine's space.
 * Rigid joins a mesh's primitives for the node that holds it, while SplitSkin cuts each primitive
 * by joint and moves every cut into joint space through Subset. Merge comes last, when a node's
 * pieces are all known, and makes them one Mesh. No state is kept between calls.
 */
using System.Numerics;
using Shoreline.Engine.Rendering;

namespace Shoreline.Engine.Models;

/// <summary>Turns glTF mesh primitives into our meshes: mirrored into the left-handed world, a skin split by bone.</summary>
internal static class MeshParts
{
    /// <summary>Triangles with their vertices, in the space of the node that will carry them.</summary>
    internal sealed record Piece(Vector3[] Positions, Vector3[] Normals, Color32[] Colors, int[] Triangles);

    /// <summary>
    /// Vertices are only mirrored, not moved, because the node that carries the mesh supplies the
    /// transform. Joint bindings are ignored here.
    /// </summary>
    public static Piece Rigid(GlbFile file, int mesh)
    {
        var parts = Primitives(file, mesh).Select(p => p.Piece).ToList();
        return parts.Count == 1 ? parts[0] : Concat(parts);
    }

    /// <summary>One piece per joint, holding the triangles whose first vertex is bound to it, moved into the joint's space.</summary>
    public static IEnumerable<(int Joint, Piece Piece)> SplitSkin(GlbFile file, int mesh, System.Text.Json.JsonElement skin)
    {
        // Sixteen floats per joint, in the order of the skin's joints list. The joint numbers
        // yielded below index that same list, not the file's nodes; the caller maps them.
        var ibm = file.Floats(skin.GetProperty("inverseBindMatrices").GetInt32(), 16);
        foreach (var (piece, joints) in Primitives(file, mesh))
        {
            // As this is an iterator, the exception comes while the caller enumerates, not at the
            // call.
            if (joints == null) throw new InvalidDataException("a skinned primitive has no JOINTS_0");
            var byJoint = new Dictionary<int, List<int>>();
            for (var t = 0; t < piece.Triangles.Length; t += 3)
            {
                // The first corner decides for the whole triangle: corners bound to joints 3, 5, 5
                // go to joint 3. Turning triangles over in Primitives swaps only the second and
                // third corners, so it does not alter this choice.
                var j = joints[piece.Triangles[t]];
                if (!byJoint.TryGetValue(j, out var list)) byJoint[j] = list = new List<int>();
                // The list holds offsets into Triangles (0, 3, 6 and so on), as Subset expects,
                // not triangle numbers.
                list.Add(t);
            }
            foreach (var (joint, tris) in byJoint)
            {
                var m = Matrix(ibm, joint);
                // A joint used by two primitives is yielded twice, so the caller has to gather
                // pieces per joint. TransformNormal leaves out the translation, and normalizing
                // takes out any scale in the matrix.
                yield return (joint, Subset(piece, tris, p => Vector3.Transform(p, m), n => Vector3.Normalize(Vector3.TransformNormal(n, m))));
            }
        }
    }

    /// <summary>
    /// ModelAsset creates a node's list only when it adds a piece, so the list is not empty here; a
    /// single piece is used without copying.
    /// </summary>
    public static Mesh Merge(string name, List<Piece> pieces)
    {
        var p = pieces.Count == 1 ? pieces[0] : Concat(pieces);
        return new Mesh(name, p.Positions, p.Triangles, p.Normals, null, p.Colors);
    }

    // inverse bind matrices are in glTF space; mirroring on both sides keeps them rigid in ours
    private static Matrix4x4 Matrix(float[] m, int i)
    {
        var o = i * 16;
        // glTF stores matrices by column for column vectors, System.Numerics by row for row
        // vectors. The two differences cancel, so the floats go in file order and the translation,
        // elements 12 to 14, lands in the fourth row.
        var gl = new Matrix4x4(m[o], m[o + 1], m[o + 2], m[o + 3], m[o + 4], m[o + 5], m[o + 6], m[o + 7],
            m[o + 8], m[o + 9], m[o + 10], m[o + 11], m[o + 12], m[o + 13], m[o + 14], m[o + 15]);
        var mirror = Matrix4x4.CreateScale(-1f, 1f, 1f);
        // The first mirror takes a point back to glTF space, the second brings the result into
        // ours: a bind translation of (2, 0, 0) becomes (-2, 0, 0).
        return mirror * gl * mirror;
    }

    /// <summary>
    /// Copies the chosen triangles and just the vertices they use, renumbered in order of first
    /// use. Triangles 7, 9, 4 and 4, 9, 2 become 0, 1, 2 and 2, 1, 3 with four vertices, so corners
    /// shared inside the piece stay shared.
    /// </summary>
    private static Piece Subset(Piece source, List<int> triangleStarts, Func<Vector3, Vector3> place, Func<Vector3, Vector3> turn)
    {
        var remap = new Dictionary<int, int>();
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var colors = new List<Color32>();
        var triangles = new int[triangleStarts.Count * 3];
        var k = 0;
        foreach (var t in triangleStarts)
            for (var c = 0; c < 3; c++)
            {
                var v = source.Triangles[t + c];
                if (!remap.TryGetValue(v, out var nv))
                {
                    // The new number must be taken before the vertex is added, while the count
                    // still equals its coming index in all three lists.
                    remap[v] = nv = positions.Count;
                    positions.Add(place(source.Positions[v]));
                    normals.Add(turn(source.Normals[v]));
                    colors.Add(source.Colors[v]);
                }
                triangles[k++] = nv;
            }
        return new Piece(positions.ToArray(), normals.ToArray(), colors.ToArray(), triangles);
    }

    private static Piece Concat(List<Piece> pieces)
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var colors = new List<Color32>();
        var triangles = new List<int>();
        foreach (var p in pieces)
        {
            // Taken before this piece's vertices go in: after a first piece of 10 vertices, index
            // 0 of the second becomes 10.
            var b = positions.Count;
            positions.AddRange(p.Positions);
            normals.AddRange(p.Normals);
            colors.AddRange(p.Colors);
            triangles.AddRange(p.Triangles.Select(t => t + b));
        }
        return new Piece(positions.ToArray(), normals.ToArray(), colors.ToArray(), triangles.ToArray());
    }

    private static IEnumerable<(Piece Piece, int[]? Joints)> Primitives(GlbFile file, int mesh)
    {
        foreach (var prim in file.List("meshes")[mesh].GetProperty("primitives").EnumerateArray())
        {
            // Mode 4 is a triangle list, which is also glTF's default when the property is absent.
            if (prim.TryGetProperty("mode", out var mode) && mode.GetInt32() != 4)
                throw new InvalidDataException($"mesh {mesh}: only triangle lists are read");
            var attrs = prim.GetProperty("attributes");
            var pos = file.Floats(attrs.GetProperty("POSITION").GetInt32(), 3);
            var n = pos.Length / 3;
            var positions = new Vector3[n];
            for (var i = 0; i < n; i++) positions[i] = ModelAsset.Mirror(new Vector3(pos[i * 3], pos[i * 3 + 1], pos[i * 3 + 2]));
            var normals = new Vector3[n];
            if (attrs.TryGetProperty("NORMAL", out var na))
            {
                var nf = file.Floats(na.GetInt32(), 3);
                for (var i = 0; i < n; i++) normals[i] = ModelAsset.Mirror(new Vector3(nf[i * 3], nf[i * 3 + 1], nf[i * 3 + 2]));
            }
            var colors = new Color32[n];
            if (attrs.TryGetProperty("COLOR_0", out var ca))
            {
                var cf = file.Floats(ca.GetInt32(), 4);
                for (var i = 0; i < n; i++) colors[i] = new Color32(Byte(cf[i * 4]), Byte(cf[i * 4 + 1]), Byte(cf[i * 4 + 2]), Byte(cf[i * 4 + 3]));
            }
            else Array.Fill(colors, new Color32(255, 255, 255, 255));
            // Without indices, each three vertices in a row form a triangle.
            var triangles = prim.TryGetProperty("indices", out var ia) ? file.Ints(ia.GetInt32(), 1) : Enumerable.Range(0, n).ToArray();
            // glTF's counter-clockwise fronts and our clockwise ones both face where (b - a) x (c - a) points; the mirror
            // flips that, so every triangle turns over
            for (var t = 0; t + 2 < triangles.Length; t += 3) (triangles[t + 1], triangles[t + 2]) = (triangles[t + 2], triangles[t + 1]);
            int[]? joints = null;
            if (attrs.TryGetProperty("JOINTS_0", out var ja))
            {
                var all = file.Ints(ja.GetInt32(), 4);
                joints = new int[n];
                // Four joints are stored per vertex and the first is kept; weights are not read,
                // so the binding must sit in that first slot.
                for (var i = 0; i < n; i++) joints[i] = all[i * 4];
            }
            // Has to wait until the triangles are turned over, so that the normals are computed
            // from the final winding.
            if (!attrs.TryGetProperty("NORMAL", out _)) normals = MeshBuilder.ComputeNormals(positions, triangles);
            yield return (new Piece(positions, normals, colors, triangles), joints);
        }
    }

    /// <summary>
    /// Clamping before the cast keeps values beyond 1 from wrapping: 1.2 gives 306, then 255.
    /// </summary>
    private static byte Byte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);
}
