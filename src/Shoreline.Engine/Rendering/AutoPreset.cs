namespace Shoreline.Engine.Rendering;

/// <summary>
/// The Auto preset's choice: it starts at High (Low on a software renderer, where it would end anyway) and, whenever the median of a window of frames is slower than the
/// budget, drops one preset; it never climbs back within a run, so it cannot flip back and forth.
/// </summary>
public sealed class AutoPreset
{
    /// <summary>Frames measured before each judgement.</summary>
    public const int Window = 60;

    /// <summary>A median frame slower than this (seconds) is too slow: under 45 fps.</summary>
    public const float Budget = 1f / 45f;

    /// <summary>Frames after a change that are not measured: shaders and buffers are being made.</summary>
    public const int Settle = 20;

    private readonly float[] _samples = new float[Window];
    private int _count;
    private int _skip = Settle;

    public AutoPreset(GraphicsPreset start = GraphicsPreset.High) => Current = start;

    public GraphicsPreset Current { get; private set; }

    /// <summary>
    /// Where Auto starts for the driver's renderer name: a software rasteriser draws High at a fraction of the
    /// budget, and starting there only makes the first frames slow and the shadow map's memory for nothing.
    /// </summary>
    public static GraphicsPreset StartFor(string renderer) =>
        renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("software", StringComparison.OrdinalIgnoreCase)
            ? GraphicsPreset.Low
            : GraphicsPreset.High;

    /// <summary>Feeds one frame's real duration in seconds; returns the preset to draw the next frame with.</summary>
    public GraphicsPreset Observe(float frameSeconds)
    {
        if (Current == GraphicsPreset.Low) return Current;
        if (_skip > 0) { _skip--; return Current; }
        _samples[_count++] = frameSeconds;
        if (_count < Window) return Current;
        _count = 0;
        Array.Sort(_samples);
        if (_samples[Window / 2] > Budget)
        {
            Current = Current == GraphicsPreset.High ? GraphicsPreset.Medium : GraphicsPreset.Low;
            _skip = Settle;
        }
        return Current;
    }
}
