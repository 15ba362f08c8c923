using System.Runtime.InteropServices;

namespace Shoreline.Raylib.Drawing;

/// <summary>
/// The OpenGL calls rlgl lacks: clearing depth alone, for a camera drawn over the ones before it, and refilling a
/// vertex buffer with fresh storage.
/// </summary>
internal static unsafe partial class GlNative
{
    private const uint DepthBufferBit = 0x100;
    private const uint ArrayBuffer = 0x8892;
    private const uint StreamDraw = 0x88E0;

    [LibraryImport("libGL.so.1", EntryPoint = "glClear")]
    private static partial void Clear(uint mask);

    [LibraryImport("libGL.so.1", EntryPoint = "glBufferData")]
    private static partial void BufferData(uint target, nint size, void* data, uint usage);

    public static void ClearDepth()
    {
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        Clear(DepthBufferBit);
    }

    /// <summary>
    /// Fills the bound array buffer with new storage rather than writing into the old, which a software renderer may
    /// still be drawing from: writing into it would wait for that draw to finish.
    /// </summary>
    public static void RefillArrayBuffer(void* data, int bytes) => BufferData(ArrayBuffer, bytes, data, StreamDraw);
}
