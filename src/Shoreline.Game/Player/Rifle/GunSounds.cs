using Shoreline.Game.Audio;
using Shoreline.Engine.Audio;

namespace Shoreline.Game.Player.Rifle;

/// <summary>The guns' sounds, synthesised once from the shared weapon recipes. Each gun has its own weight of shot.</summary>
public static class GunSounds
{
    /// <summary>A shot: <paramref name="length"/> seconds, <paramref name="thump"/> Hz body, <paramref name="crack"/> share of the crack.</summary>
    public static AudioClip Shot(string name, float length, float thump, float crack, int seed) =>
        Mix.Render(name, length + 0.1f, m => Weapons.Shot(m, 0f, length, thump, crack, (uint)seed), peak: 0.95f);

    /// <summary>A gun's action: <paramref name="count"/> clicks <paramref name="gap"/> seconds apart, with metal sliding between them.</summary>
    public static AudioClip Clicks(string name, int count, float gap, float pitch, int seed) =>
        Mix.Render(name, gap * count + 0.08f, m =>
        {
            for (var c = 0; c < count; c++)
            {
                var at = c * gap;
                // the last part home is the heaviest, as a bolt or magazine seats
                Weapons.Click(m, at, pitch * (1f + 0.07f * c), c == count - 1 ? 1f : 0.75f, (uint)(seed * 16 + c));
                if (c < count - 1 && gap > 0.06f) Weapons.Slide(m, at + 0.02f, gap - 0.03f, 0.8f, (uint)(seed * 16 + 8 + c));
            }
        }, peak: 0.7f);
}
