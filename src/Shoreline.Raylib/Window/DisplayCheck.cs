namespace Shoreline.Raylib.Window;

/// <summary>Whether a window can be opened at all: raylib crashes instead of failing when there is no display.</summary>
public static class DisplayCheck
{
    /// <summary>Null when a display is there (or the platform needs none named); otherwise why not.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))) return null;
        return "no display to open a window on (neither DISPLAY nor WAYLAND_DISPLAY is set); run under xvfb-run or pass --headless";
    }
}
