namespace Shoreline.Game.Audio;

/// <summary>
/// Recipes for the sounds of guns and blasts, shared by the player's rifles, the golden bullet, the enemies and the
/// barrels, so that one gunshot sounds like another everywhere.
/// </summary>
public static class Weapons
{
    /// <summary>
    /// A gunshot: a sharp supersonic crack, the muzzle blast, a low thump at <paramref name="thumpHz"/> and a rolling
    /// tail with two echoes off the shore. <paramref name="crack"/> (0..1) weighs the crack against the thump;
    /// <paramref name="distance"/> (0 near, 1 far) dulls and softens it.
    /// </summary>
    public static void Shot(Mix mix, float at, float length, float thumpHz, float crack, uint seed, float distance = 0f)
    {
        var near = 1f - distance;
        var bright = 9000f - 6500f * distance;
        Synth.Noise(mix, at, 0.012f, 0f, 0.0018f, 2500f, bright, 1.6f * crack * near, seed);
        Synth.Noise(mix, at, 0.25f, 0.0004f, 0.035f, 60f, 2600f * (1f - 0.5f * distance), 1.1f, seed + 1, 700f);
        Synth.Tone(mix, at, 0.35f, thumpHz * 2.2f, thumpHz, 0.001f, 0.07f, 0.9f * (1.2f - crack));
        var tail = Math.Max(0.2f, length - 0.02f);
        Synth.Noise(mix, at + 0.015f, tail, 0.03f, length * 0.28f, 40f, 900f, 0.32f, seed + 2, 250f);
        Synth.Noise(mix, at + 0.19f, Math.Min(0.3f, tail), 0.004f, 0.05f, 80f, 1200f, 0.22f * near + 0.1f, seed + 3, 500f);
        Synth.Noise(mix, at + 0.43f, Math.Min(0.3f, tail), 0.006f, 0.06f, 80f, 800f, 0.12f * near + 0.06f, seed + 4, 400f);
    }

    /// <summary>One part of a gun's action striking home: a tick, a short metal ring at <paramref name="hz"/> and a small knock.</summary>
    public static void Click(Mix mix, float at, float hz, float gain, uint seed)
    {
        Synth.Noise(mix, at, 0.008f, 0f, 0.0012f, 3000f, 10000f, 0.9f * gain, seed);
        Synth.Ring(mix, at, hz, 0.012f, 0.45f * gain);
        Synth.Tone(mix, at, 0.04f, 320f, 160f, 0.0005f, 0.009f, 0.5f * gain);
    }

    /// <summary>Metal sliding on metal, between two clicks of a bolt or a magazine.</summary>
    public static void Slide(Mix mix, float at, float seconds, float gain, uint seed) =>
        Synth.Noise(mix, at, seconds, seconds * 0.4f, seconds * 0.6f, 1500f, 5000f, 0.35f * gain, seed);

    /// <summary>
    /// An explosion of <paramref name="length"/> seconds: the blast's crack, a roar that darkens as it dies, a deep
    /// sub-bass drop, and debris crackling in its first half. <paramref name="size"/> (0..1) deepens and lengthens the roar.
    /// </summary>
    public static void Boom(Mix mix, float at, float length, float size, uint seed)
    {
        Synth.Noise(mix, at, 0.03f, 0f, 0.006f, 800f, 9000f, 1.0f, seed);
        Synth.Noise(mix, at, length, 0.006f, length * (0.18f + 0.12f * size), 25f, 1900f, 1.6f, seed + 1, 150f);
        Synth.Tone(mix, at, Math.Min(length, 1.6f), 70f - 20f * size, 28f, 0.004f, 0.35f + 0.25f * size, 1.3f);
        var debris = new NoiseSource(seed + 2);
        for (var k = 0; k < 14; k++)
        {
            var when = at + 0.08f + (debris.Next() * 0.5f + 0.5f) * length * 0.5f;
            Synth.Noise(mix, when, 0.02f, 0f, 0.004f, 1500f, 7000f, 0.18f * (1f - (when - at) / length), seed + 10 + (uint)k);
        }
    }

    /// <summary>Air torn by something fast: a noise band that swells to its peak at <paramref name="peak"/> (0..1 of the length) while its pitch rises, then falls away.</summary>
    public static void Whoosh(Mix mix, float at, float length, float peak, float lowHz, float highHz, float gain, uint seed)
    {
        var rise = length * peak;
        Synth.Noise(mix, at, rise, rise, 10f, lowHz * 0.5f, highHz * 0.4f, gain, seed, highHz);
        Synth.Noise(mix, at + rise, length - rise, 0f, (length - rise) * 0.35f, lowHz * 0.5f, highHz, gain, seed + 1, highHz * 0.3f);
    }
}
