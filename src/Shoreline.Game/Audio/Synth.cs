using System.Runtime.CompilerServices;

namespace Shoreline.Game.Audio;

/// <summary>The shapes an oscillator can have.</summary>
public enum Wave
{
    Sine,
    /// <summary>A saw with its upper harmonics rolled off: reedy without buzzing.</summary>
    SoftSaw,
}

/// <summary>
/// The building blocks of the game's sounds: table oscillators, seeded noise, one-pole filters, and the two basic
/// generators (a filtered noise burst and a gliding tone) that every recipe is made of. All of it is deterministic,
/// so every run makes the same sounds. The sample loops run only at start-up, once, so they are compiled fully
/// optimised from the first call rather than starting in the quick unoptimised tier.
/// </summary>
public static class Synth
{
    private const int TableSize = 2048;
    private static readonly float[] SineTable = Table(1);
    private static readonly float[] SoftSawTable = Table(8);

    /// <summary>One cycle per unit of <paramref name="phase"/>; any phase, negative or large.</summary>
    public static float Oscillate(Wave wave, float phase) => OscillateCycle(wave, phase - MathF.Floor(phase));

    /// <summary>The same for a phase already within 0..1, as the oscillators keep theirs.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float OscillateCycle(Wave wave, float phase)
    {
        var table = wave == Wave.Sine ? SineTable : SoftSawTable;
        var x = phase * TableSize;
        var i = (int)x;
        var frac = x - i;
        return table[i] + (table[i + 1] - table[i]) * frac;
    }

    /// <summary>A noise burst: rises over <paramref name="attack"/>, dies by e every <paramref name="decay"/> seconds, band-passed between the two corners; the low-pass corner may sweep to <paramref name="highEndHz"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Noise(Mix mix, float at, float seconds, float attack, float decay, float lowHz, float highHz, float gain,
        uint seed, float highEndHz = 0f)
    {
        var noise = new NoiseSource(seed);
        var floor = new OnePole(lowHz);
        var first = new OnePole(highHz);
        var second = new OnePole(highHz);
        var start = Mix.Index(at);
        var count = Mix.Index(seconds);
        var sweep = highEndHz > 0f;
        var envelope = new Envelope(seconds, attack, decay);
        for (var i = 0; i < count; i++)
        {
            if (sweep && (i & 31) == 0)
            {
                var hz = highHz + (highEndHz - highHz) * (i / (float)count);
                first.SetCorner(hz);
                second.SetCorner(hz);
            }
            var x = floor.HighPass(second.LowPass(first.LowPass(noise.Next())));
            mix.Add(start + i, x * gain * envelope.Next(i));
        }
    }

    /// <summary>A tone gliding exponentially from <paramref name="hz"/> to <paramref name="endHz"/> over its length, with the same envelope as a noise burst.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Tone(Mix mix, float at, float seconds, float hz, float endHz, float attack, float decay, float gain,
        Wave wave = Wave.Sine)
    {
        var start = Mix.Index(at);
        var count = Mix.Index(seconds);
        var ratio = MathF.Pow(endHz / hz, 1f / Math.Max(1, count));
        var f = hz;
        var phase = 0f;
        var envelope = new Envelope(seconds, attack, decay);
        for (var i = 0; i < count; i++)
        {
            mix.Add(start + i, OscillateCycle(wave, phase) * gain * envelope.Next(i));
            phase += f / Mix.Rate;
            if (phase >= 1f) phase -= 1f;
            f *= ratio;
        }
    }

    /// <summary>A struck metal part: a few inharmonic partials that ring for <paramref name="decay"/> seconds.</summary>
    public static void Ring(Mix mix, float at, float hz, float decay, float gain)
    {
        // each partial stops once it has fallen about 35 dB
        Tone(mix, at, decay * 4f, hz, hz, 0.0005f, decay, gain);
        Tone(mix, at, decay * 2.8f, hz * 2.76f, hz * 2.74f, 0.0005f, decay * 0.7f, gain * 0.5f);
        Tone(mix, at, decay * 1.8f, hz * 5.40f, hz * 5.38f, 0.0005f, decay * 0.45f, gain * 0.3f);
    }

    private static float[] Table(int harmonics)
    {
        // two guard points past the cycle, so a phase that rounds up to a whole 1 still reads inside the table
        var table = new float[TableSize + 2];
        var peak = 0f;
        for (var i = 0; i < table.Length; i++)
        {
            var x = 2f * MathF.PI * i / TableSize;
            var sum = 0f;
            for (var n = 1; n <= harmonics; n++) sum += MathF.Sin(n * x) / n * (1f - (n - 1f) / (harmonics + 1f));
            table[i] = sum;
            peak = Math.Max(peak, Math.Abs(sum));
        }
        for (var i = 0; i < table.Length; i++) table[i] /= peak;
        return table;
    }
}

/// <summary>A linear rise, then an exponential fall, then a short fade so the burst ends cleanly; stepped one sample at a time.</summary>
internal struct Envelope
{
    private readonly int _attack;
    private readonly int _fadeFrom;
    private readonly int _fade;
    private readonly float _fall;
    private float _level;

    public Envelope(float seconds, float attack, float decay)
    {
        this._attack = Mix.Index(attack);
        _fade = Math.Max(1, Mix.Index(0.004f));
        _fadeFrom = Mix.Index(seconds) - _fade;
        _fall = MathF.Exp(-1f / (decay * Mix.Rate));
        _level = 1f;
    }

    /// <summary>The level at sample <paramref name="i"/>; called for i = 0, 1, 2, … in turn.</summary>
    public float Next(int i)
    {
        var value = _level;
        _level *= _fall;
        if (i < _attack) value *= i / (float)_attack;
        if (i > _fadeFrom) value *= (_fadeFrom + _fade - i) / (float)_fade;
        return value;
    }
}

/// <summary>White noise in -1..1 from a seed (xorshift).</summary>
public struct NoiseSource(uint seed)
{
    private uint _state = seed == 0 ? 0x9E3779B9u : seed * 2654435761u | 1u;

    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (int)_state / 2147483648f;
    }
}

/// <summary>A one-pole low-pass filter; its high-pass is what it removes.</summary>
public struct OnePole
{
    private float _coefficient;
    private float _state;

    public OnePole(float cornerHz) => SetCorner(cornerHz);

    public void SetCorner(float hz) => _coefficient = 1f - MathF.Exp(-2f * MathF.PI * Math.Clamp(hz, 1f, Mix.Rate * 0.45f) / Mix.Rate);

    public float LowPass(float x) => _state += (x - _state) * _coefficient;

    public float HighPass(float x) => x - LowPass(x);
}
