using Shoreline.Engine.Storage;

namespace Shoreline.Raylib.Window;

/// <summary>The window's size and fullscreen mode, kept in the settings store between runs.</summary>
internal static class WindowSettings
{
    public const string WidthKey = "window_width";
    public const string HeightKey = "window_height";
    public const string FullscreenKey = "window_fullscreen";
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    public const int MinWidth = 640;
    public const int MinHeight = 360;

    public static (int Width, int Height, bool Fullscreen) Read(SettingsStore settings)
    {
        var w = settings.GetInt(WidthKey, DefaultWidth);
        var h = settings.GetInt(HeightKey, DefaultHeight);
        // a damaged or hand-edited size falls back to the default rather than opening a useless window
        if (w < MinWidth || h < MinHeight || w > 16384 || h > 16384) (w, h) = (DefaultWidth, DefaultHeight);
        return (w, h, settings.GetInt(FullscreenKey, 0) == 1);
    }

    public static void Write(SettingsStore settings, int width, int height, bool fullscreen)
    {
        if (!fullscreen)
        {
            if (settings.GetInt(WidthKey, -1) != width) settings.SetInt(WidthKey, width);
            if (settings.GetInt(HeightKey, -1) != height) settings.SetInt(HeightKey, height);
        }
        var mode = fullscreen ? 1 : 0;
        if (settings.GetInt(FullscreenKey, -1) != mode) settings.SetInt(FullscreenKey, mode);
    }
}
