using System.Runtime.CompilerServices;
using Shoreline.Engine.Audio;

namespace Shoreline.Game.Audio;

/// <summary>
/// The mission's two music tracks, made once per run in mixes that wrap, so each loops without a seam: 24 seconds of
/// D minor at 80 beats a minute (Dm, B♭, Gm, A, two bars each). The calm track is a slow pad with a heartbeat and a
/// lonely bell; the battle track puts a driving bass and drums under the same pad.
/// </summary>
public static class MusicLoops
{
    private const float Beat = 0.75f;
    private const float Bar = Beat * 4f;
    private const float Length = Bar * 8f;

    private static readonly float[][] Chords =
    [
        [220f, 293.66f, 349.23f],
        [233.08f, 293.66f, 349.23f],
        [196f, 233.08f, 293.66f],
        [220f, 277.18f, 329.63f],
    ];

    private static readonly float[] Roots = [146.83f, 116.54f, 98f, 110f];

    static MusicLoops()
    {
        var bed = MakeBed();
        Calm = MakeCalm(bed.Copy());
        Battle = MakeBattle(bed);
    }

    /// <summary>Before the fighting: the scene's own track.</summary>
    public static AudioClip Calm { get; }

    /// <summary>Once the enemies are alarmed.</summary>
    public static AudioClip Battle { get; }

    /// <summary>The harmony both tracks share: the pad and the bass drone, worked out at half the rate (the pad holds nothing high) and stretched into the mix.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Mix MakeBed()
    {
        var pad = new float[Mix.Index(Length) / 2];
        for (var c = 0; c < Chords.Length; c++)
        {
            var at = c * Bar * 2f;
            foreach (var hz in Chords[c]) Pad(pad, at, Bar * 2f, hz, 0.16f);
            Pad(pad, at, Bar * 2f, Roots[c] * 0.5f, 0.3f);
        }
        var mix = new Mix(Length, wraps: true);
        for (var i = 0; i < mix.Length; i++)
        {
            var half = i >> 1;
            var value = (i & 1) == 0 ? pad[half] : (pad[half] + pad[(half + 1) % pad.Length]) * 0.5f;
            mix.Add(i, value);
        }
        return mix;
    }

    private static AudioClip MakeCalm(Mix mix)
    {
        float[] bells = [440f, 349.23f, 587.33f, 329.63f];
        for (var bar = 0; bar < 8; bar++)
        {
            var at = bar * Bar;
            Synth.Tone(mix, at, 0.3f, 62f, 44f, 0.004f, 0.1f, 0.55f);
            Synth.Tone(mix, at + 0.3f, 0.3f, 58f, 42f, 0.004f, 0.08f, 0.35f);
            for (var e = 0; e < 8; e++)
                Synth.Noise(mix, at + e * Beat / 2f, 0.06f, 0.001f, 0.012f, 5000f, 10000f, e % 2 == 0 ? 0.05f : 0.03f, 300u + (uint)(bar * 8 + e));
            if (bar % 2 == 1)
            {
                var hz = bells[bar / 2];
                for (var echo = 0; echo < 3; echo++)
                    Synth.Ring(mix, at + Beat * 2f + echo * Beat / 2f, hz, 0.25f, 0.2f * MathF.Pow(0.4f, echo));
            }
        }
        return mix.ToClip("music_calm", 0.8f);
    }

    private static AudioClip MakeBattle(Mix mix)
    {
        for (var bar = 0; bar < 8; bar++)
        {
            var at = bar * Bar;
            var root = Roots[bar / 2];
            for (var e = 0; e < 8; e++)
            {
                var hz = e == 7 ? root * 2f : root;
                Synth.Tone(mix, at + e * Beat / 2f, 0.3f, hz, hz, 0.003f, 0.11f, e % 4 == 0 ? 0.42f : 0.3f, Wave.SoftSaw);
            }
            Kick(mix, at);
            Kick(mix, at + Beat * 2f);
            Snare(mix, at + Beat, 400u + (uint)bar);
            if (bar == 7)
            {
                Tom(mix, at + Beat * 2.5f, 150f);
                Tom(mix, at + Beat * 3f, 120f);
                Tom(mix, at + Beat * 3.5f, 95f);
            }
            else Snare(mix, at + Beat * 3f, 420u + (uint)bar);
            for (var s = 0; s < 8; s++)
                Synth.Noise(mix, at + s * Beat / 2f + Beat / 4f, 0.05f, 0.001f, 0.01f, 6000f, 10000f, 0.06f, 500u + (uint)(bar * 8 + s));
        }
        return mix.ToClip("music_battle", 0.8f);
    }

    /// <summary>A held note into a half-rate loop: two slightly detuned reedy voices through a soft filter, rising and falling slowly over <paramref name="seconds"/> plus its release.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Pad(float[] loop, float from, float seconds, float hz, float gain)
    {
        const float attack = 1.2f;
        const float release = 1.6f;
        const float rate = Mix.Rate / 2f;
        // a corner of 900 Hz at half the rate is written as twice that at the full rate
        var filter = new OnePole(900f * 2f);
        var start = (int)(from * rate);
        var count = (int)((seconds + release) * rate);
        float a = 0f, b = 0.37f, level = 0f;
        var stepA = hz * 0.998f / rate;
        var stepB = hz * 1.002f / rate;
        for (var i = 0; i < count; i++)
        {
            // the envelope and the slow swell change too slowly to need working out at every sample
            if ((i & 31) == 0)
            {
                var t = i / rate;
                var shape = t < attack ? t / attack : t < seconds ? 1f : 1f - (t - seconds) / release;
                level = shape * gain * (0.85f + 0.15f * Synth.Oscillate(Wave.Sine, t * 0.17f));
            }
            var x = Synth.OscillateCycle(Wave.SoftSaw, a) + Synth.OscillateCycle(Wave.SoftSaw, b);
            var at = start + i;
            loop[at < loop.Length ? at : at - loop.Length] += filter.LowPass(x) * level;
            a += stepA;
            b += stepB;
            if (a >= 1f) a -= 1f;
            if (b >= 1f) b -= 1f;
        }
    }

    private static void Kick(Mix mix, float at)
    {
        Synth.Tone(mix, at, 0.35f, 120f, 42f, 0.002f, 0.1f, 0.8f);
        Synth.Noise(mix, at, 0.01f, 0f, 0.002f, 1000f, 6000f, 0.25f, 600);
    }

    private static void Snare(Mix mix, float at, uint seed)
    {
        Synth.Noise(mix, at, 0.25f, 0.001f, 0.06f, 400f, 7000f, 0.45f, seed);
        Synth.Tone(mix, at, 0.12f, 200f, 170f, 0.001f, 0.04f, 0.35f);
    }

    private static void Tom(Mix mix, float at, float hz) => Synth.Tone(mix, at, 0.4f, hz * 1.4f, hz, 0.002f, 0.12f, 0.6f);
}
