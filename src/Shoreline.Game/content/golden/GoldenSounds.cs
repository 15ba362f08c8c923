using Shoreline.Engine.Audio;

namespace Shoreline.Game.Content.Golden;

/// <summary>The golden bullet's sounds, synthesised once: a ringing shot, a low whoosh and a heavy hit.</summary>
public static class GoldenSounds
{
    private const int Rate = 22050;

    public static readonly AudioClip Fire = Make("golden_fire", 0.6f, t =>
        Noise(t) * Decay(t, 18f) * 0.8f + Tone(t, 1320f) * Decay(t, 5f) * 0.35f + Tone(t, 660f) * Decay(t, 3f) * 0.25f);

    public static readonly AudioClip Moving = Make("golden_moving", 1.2f, t =>
        Noise(t) * MathF.Sin(MathF.PI * t / 1.2f) * 0.25f + Tone(t, 90f + 40f * t) * 0.15f);

    // short enough to finish before its source goes half a second after the impact
    public static readonly AudioClip Hit = Make("golden_hit", 0.45f, t =>
        Tone(t, 70f - 40f * t) * Decay(t, 7f) * 0.9f + Noise(t) * Decay(t, 25f) * 0.6f);

    private static AudioClip Make(string name, float seconds, Func<float, float> wave)
    {
        var samples = new float[(int)(seconds * Rate)];
        for (var i = 0; i < samples.Length; i++) samples[i] = Math.Clamp(wave(i / (float)Rate), -1f, 1f);
        return AudioClip.Create(name, samples, 1, Rate);
    }

    private static float Tone(float t, float hz) => MathF.Sin(2f * MathF.PI * hz * t);
    private static float Decay(float t, float rate) => MathF.Exp(-rate * t);

    // a fixed hash, so every run makes the same sounds
    private static float Noise(float t)
    {
        var n = (uint)(t * Rate) * 747796405u + 2891336453u;
        n = (n >> (int)((n >> 28) + 4) ^ n) * 277803737u;
        return ((n >> 22) ^ n) / (float)uint.MaxValue * 2f - 1f;
    }
}
