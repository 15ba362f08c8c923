using System.Runtime.InteropServices;

namespace Shoreline.Raylib.Window;

/// <summary>
/// Gives the C heap's free pages back once a scene is on screen. Loading one decodes images, converts them for the
/// driver and compiles shaders, several megabytes freed in the end but kept by glibc's allocator, which returns only
/// the top of a heap by itself. Other allocators have no such call and keep their own ways.
/// </summary>
internal static partial class NativeHeap
{
    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    public static void GiveBackFreePages()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            // whether anything was given back changes nothing here
            _ = Trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // not glibc: nothing to call
        }
    }
}
