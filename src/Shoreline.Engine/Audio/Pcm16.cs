namespace Shoreline.Engine.Audio;

/// <summary>
/// Clips keep their samples as 16-bit PCM: half the memory of floats, and as much as a sound device plays. The
/// synthesised music and effects alone were 6 MB as floats.
/// </summary>
public static class Pcm16
{
    public static short From(float sample) => (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue);
}
