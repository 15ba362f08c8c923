namespace Shoreline.Engine.App;

public enum ScreenOrientation
{
    AutoRotation,
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}

/// <summary>
/// The window's drawable size in pixels; the backend keeps it current, headless runs keep the default.
/// Orientation and sleep time-out only matter on a phone: a desktop stores what the game sets.
/// </summary>
public sealed class Screen
{
    /// <summary>Values of <see cref="SleepTimeout"/>: never dim the screen, or leave it to the system.</summary>
    public const int NeverSleep = -1;
    public const int SystemSetting = -2;

    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 720;
    public float Aspect => Height > 0 ? Width / (float)Height : 16f / 9f;

    public ScreenOrientation Orientation { get; set; } = ScreenOrientation.AutoRotation;
    public int SleepTimeout { get; set; } = SystemSetting;
}
