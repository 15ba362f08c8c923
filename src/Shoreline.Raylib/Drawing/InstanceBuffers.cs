using System.Numerics;
using Raylib_cs;

namespace Shoreline.Raylib.Drawing;

/// <summary>
/// One buffer of per-instance model matrices for each uploaded mesh, bound to the mesh's vertex array at attribute
/// 12–15 once and refilled on each draw; it grows by doubling and is never made per call.
/// </summary>
internal sealed unsafe class InstanceBuffers : IDisposable
{
    public const uint FirstAttribute = 12;
    private const int GlFloat = 0x1406;
    private static readonly int MatrixBytes = sizeof(Matrix4x4);

    private readonly Dictionary<uint, (uint Buffer, int Capacity)> buffers = new();

    /// <summary>
    /// Draws <paramref name="count"/> copies of the mesh with the shader already enabled and its uniforms set;
    /// <paramref name="models"/> are world matrices already mirrored to GL space, as System.Numerics stores them.
    /// </summary>
    public void Draw(in Mesh mesh, Matrix4x4[] models, int count)
    {
        if (count <= 0 || mesh.VaoId == 0) return;
        if (!buffers.TryGetValue(mesh.VaoId, out var entry) || entry.Capacity < count)
        {
            if (entry.Buffer != 0) Rlgl.UnloadVertexBuffer(entry.Buffer);
            entry = (Create(mesh.VaoId, Math.Max(count, entry.Capacity * 2)), Math.Max(count, entry.Capacity * 2));
            buffers[mesh.VaoId] = entry;
        }
        Rlgl.EnableVertexArray(mesh.VaoId);
        fixed (Matrix4x4* p = models) Rlgl.UpdateVertexBuffer(entry.Buffer, p, count * MatrixBytes, 0);
        Rlgl.DrawVertexArrayElementsInstanced(0, mesh.TriangleCount * 3, null, count);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Lets go of a mesh's buffer before the mesh itself is unloaded.</summary>
    public void Forget(in Mesh mesh)
    {
        if (!buffers.Remove(mesh.VaoId, out var entry)) return;
        Rlgl.UnloadVertexBuffer(entry.Buffer);
    }

    public void Dispose()
    {
        foreach (var entry in buffers.Values) Rlgl.UnloadVertexBuffer(entry.Buffer);
        buffers.Clear();
    }

    private static uint Create(uint vao, int capacity)
    {
        Rlgl.EnableVertexArray(vao);
        var buffer = Rlgl.LoadVertexBuffer(null, capacity * MatrixBytes, true);
        for (uint i = 0; i < 4; i++)
        {
            Rlgl.EnableVertexAttribute(FirstAttribute + i);
            Rlgl.SetVertexAttribute(FirstAttribute + i, 4, GlFloat, false, MatrixBytes, (int)(i * 16));
            Rlgl.SetVertexAttributeDivisor(FirstAttribute + i, 1);
        }
        Rlgl.DisableVertexArray();
        return buffer;
    }
}
