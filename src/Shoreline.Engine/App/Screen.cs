namespace Shoreline.Engine.App;

/// <summary>The window's drawable size in pixels; the backend keeps it current, headless runs keep the default.</summary>
public sealed class Screen
{
    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 720;
    public float Aspect => Height > 0 ? Width / (float)Height : 16f / 9f;
}
