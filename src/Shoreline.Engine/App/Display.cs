namespace Shoreline.Engine.App;

public enum DisplayMode
{
    Windowed,
    Borderless,
    Fullscreen,
}

/// <summary>
/// How the window should sit on the screen, as the player's options ask; the window host makes it so and reports
/// the monitors it has. Headless runs keep what is asked and show nothing.
/// </summary>
public sealed class Display
{
    public DisplayMode Mode { get; set; } = DisplayMode.Windowed;

    /// <summary>The windowed size asked for; (0, 0) keeps the window as the player left it.</summary>
    public (int Width, int Height) Resolution { get; set; }

    /// <summary>The monitor to show on, from 0.</summary>
    public int Monitor { get; set; }

    /// <summary>How many monitors the host found (1 without a window).</summary>
    public int MonitorCount { get; set; } = 1;

    /// <summary>Counts the host's own changes (F11), so the options can follow them.</summary>
    public int HostChanges { get; set; }
}
