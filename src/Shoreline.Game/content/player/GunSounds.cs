using Shoreline.Engine.Audio;

namespace Shoreline.Game.Content.Player;

/// <summary>
/// The guns' placeholder sounds, synthesised once: a shot is a burst of noise over a low thump that dies away, the
/// action's sounds are short metallic clicks. Each gun has its own weight of shot.
/// </summary>
public static class GunSounds
{
    private const int Rate = 22050;

    /// <summary>A shot: <paramref name="length"/> seconds, <paramref name="thump"/> Hz body, <paramref name="crack"/> share of noise.</summary>
    public static AudioClip Shot(string name, float length, float thump, float crack, int seed)
    {
        var noise = new Random(seed);
        var samples = new float[(int)(length * Rate)];
        var smooth = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)Rate;
            var decay = MathF.Exp(-t * 9f / length);
            // low-passed noise for the blast, a falling sine for the thump
            smooth += (noise.NextSingle() * 2f - 1f - smooth) * 0.35f;
            var body = MathF.Sin(2f * MathF.PI * thump * t * (1f - t * 0.6f));
            samples[i] = (smooth * crack + body * (1f - crack)) * decay * 0.9f;
        }
        return AudioClip.Create(name, samples, 1, Rate);
    }

    /// <summary>One or more clicks <paramref name="gap"/> seconds apart, at a pitch.</summary>
    public static AudioClip Clicks(string name, int count, float gap, float pitch, int seed)
    {
        var noise = new Random(seed);
        var length = gap * count + 0.06f;
        var samples = new float[(int)(length * Rate)];
        for (var c = 0; c < count; c++)
        {
            var start = (int)(c * gap * Rate);
            for (var i = 0; i < 0.05f * Rate && start + i < samples.Length; i++)
            {
                var t = i / (float)Rate;
                var ring = MathF.Sin(2f * MathF.PI * pitch * t) * 0.6f + (noise.NextSingle() * 2f - 1f) * 0.4f;
                samples[start + i] += ring * MathF.Exp(-t * 90f) * 0.7f;
            }
        }
        return AudioClip.Create(name, samples, 1, Rate);
    }
}
