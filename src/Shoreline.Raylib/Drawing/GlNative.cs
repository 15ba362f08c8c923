using System.Runtime.InteropServices;

namespace Shoreline.Raylib.Drawing;

/// <summary>
/// The OpenGL calls rlgl lacks: the renderer's name, clearing depth alone, for a camera drawn over the ones before it, refilling a
/// vertex buffer with fresh storage, and a depth texture's comparison mode.
/// </summary>
internal static unsafe partial class GlNative
{
    private const uint DepthBufferBit = 0x100;
    private const uint ArrayBuffer = 0x8892;
    private const uint StreamDraw = 0x88E0;

    [LibraryImport("libGL.so.1", EntryPoint = "glClear")]
    private static partial void Clear(uint mask);

    [LibraryImport("libGL.so.1", EntryPoint = "glTexParameteri")]
    private static partial void TexParameter(uint target, uint name, int value);

    [LibraryImport("libGL.so.1", EntryPoint = "glGetString")]
    private static partial nint GetString(uint name);

    private const uint RendererName = 0x1F01;

    /// <summary>The driver's name for what draws: "llvmpipe (LLVM 15.0.6, 256 bits)" under Mesa's software renderer.</summary>
    public static string Renderer => Marshal.PtrToStringUTF8(GetString(RendererName)) ?? "";

    [LibraryImport("libGL.so.1", EntryPoint = "glBufferData")]
    private static partial void BufferData(uint target, nint size, void* data, uint usage);

    private const uint Texture2D = 0x0DE1;
    private const uint TextureCompareMode = 0x884C;
    private const uint TextureCompareFunc = 0x884D;
    private const int CompareRefToTexture = 0x884E;
    private const int LessOrEqual = 0x0203;
    private const uint TextureMinFilter = 0x2801;
    private const uint TextureMagFilter = 0x2800;
    private const int Linear = 0x2601;

    /// <summary>
    /// Makes a depth texture answer depth comparisons, filtered between its four nearest texels: one lookup then
    /// gives a shadow with a soft edge where the shader would otherwise take four.
    /// </summary>
    public static void MakeComparing(uint depthTexture)
    {
        Raylib_cs.Rlgl.EnableTexture(depthTexture);
        TexParameter(Texture2D, TextureCompareMode, CompareRefToTexture);
        TexParameter(Texture2D, TextureCompareFunc, LessOrEqual);
        TexParameter(Texture2D, TextureMinFilter, Linear);
        TexParameter(Texture2D, TextureMagFilter, Linear);
        Raylib_cs.Rlgl.DisableTexture();
    }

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
