using System.Numerics;
using Raylib_cs;

namespace Shoreline.Raylib.Drawing;

/// <summary>
/// One buffer of per-instance model matrices for each uploaded mesh, bound to the mesh's vertex array at attribute
/// 12–15 once and refilled on each draw with storage of its own, so a draw never waits for the one before it; the
/// buffer object is made once per mesh, never per call.
/// </summary>
internal sealed unsafe class InstanceBuffers : IDisposable
{
    public const uint FirstAttribute = 12;
    private const int GlFloat = 0x1406;
    private static readonly int MatrixBytes = sizeof(Matrix4x4);

    private readonly Dictionary<uint, uint> _buffers = new();

    /// <summary>
    /// Draws <paramref name="count"/> copies of the mesh with the shader already enabled and its uniforms set;
    /// <paramref name="models"/> are world matrices already mirrored to GL space, as System.Numerics stores them.
    /// </summary>
    public void Draw(in Mesh mesh, Matrix4x4[] models, int count)
    {
        if (count <= 0 || mesh.VaoId == 0) return;
        if (!_buffers.TryGetValue(mesh.VaoId, out var buffer)) _buffers[mesh.VaoId] = buffer = Create(mesh.VaoId);
        Rlgl.EnableVertexArray(mesh.VaoId);
        Rlgl.EnableVertexBuffer(buffer);
        fixed (Matrix4x4* p = models) GlNative.RefillArrayBuffer(p, count * MatrixBytes);
        Rlgl.DrawVertexArrayElementsInstanced(0, mesh.TriangleCount * 3, null, count);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Lets go of a mesh's buffer before the mesh itself is unloaded.</summary>
    public void Forget(in Mesh mesh)
    {
        if (_buffers.Remove(mesh.VaoId, out var buffer)) Rlgl.UnloadVertexBuffer(buffer);
    }

    public void Dispose()
    {
        foreach (var buffer in _buffers.Values) Rlgl.UnloadVertexBuffer(buffer);
        _buffers.Clear();
    }

    private static uint Create(uint vao)
    {
        Rlgl.EnableVertexArray(vao);
        var buffer = Rlgl.LoadVertexBuffer(null, MatrixBytes, true);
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
