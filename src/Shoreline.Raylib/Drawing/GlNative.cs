using System.Runtime.InteropServices;

namespace Shoreline.Raylib.Drawing;

/// <summary>The one OpenGL call rlgl lacks: clearing depth alone, for a camera drawn over the ones before it.</summary>
internal static partial class GlNative
{
    private const uint DepthBufferBit = 0x100;

    [LibraryImport("libGL.so.1", EntryPoint = "glClear")]
    private static partial void Clear(uint mask);

    public static void ClearDepth()
    {
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        Clear(DepthBufferBit);
    }
}
