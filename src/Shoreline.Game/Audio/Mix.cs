using System.Runtime.CompilerServices;
using Shoreline.Engine.Audio;

namespace Shoreline.Game.Audio;

/// <summary>
/// A mono buffer that synthesised sounds are added into. A looping mix wraps whatever runs past its end back to its
/// start, so a loop made in it has no seam.
/// </summary>
public sealed class Mix
{
    public const int Rate = 22050;

    private readonly float[] _samples;
    private readonly bool _wraps;

    public Mix(float seconds, bool wraps = false)
    {
        _samples = new float[Math.Max(1, (int)(seconds * Rate))];
        this._wraps = wraps;
    }

    private Mix(float[] samples, bool wraps)
    {
        this._samples = samples;
        this._wraps = wraps;
    }

    public int Length => _samples.Length;

    /// <summary>Runs a recipe into a fresh one-off mix and makes the clip.</summary>
    public static AudioClip Render(string name, float seconds, Action<Mix> recipe, float peak = 0.89f)
    {
        var mix = new Mix(seconds);
        recipe(mix);
        return mix.ToClip(name, peak);
    }

    public static int Index(float seconds) => (int)(seconds * Rate);

    public Mix Copy() => new((float[])_samples.Clone(), _wraps);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(int index, float value)
    {
        if ((uint)index < (uint)_samples.Length) _samples[index] += value;
        else if (_wraps && index >= 0) _samples[index % _samples.Length] += value;
    }

    /// <summary>
    /// Scales the mix so its loudest sample reaches <paramref name="peak"/>; a one-off sound also fades its last few
    /// milliseconds so it ends without a click.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public AudioClip ToClip(string name, float peak = 0.89f)
    {
        var loudest = 0f;
        foreach (var s in _samples) loudest = Math.Max(loudest, Math.Abs(s));
        var scale = loudest > 0f ? peak / loudest : 0f;
        var fade = _wraps ? 0 : Math.Min(_samples.Length, Index(0.005f));
        var pcm = new short[_samples.Length];
        for (var i = 0; i < _samples.Length; i++)
        {
            var left = _samples.Length - i;
            pcm[i] = Pcm16.From(_samples[i] * scale * (left < fade ? left / (float)fade : 1f));
        }
        return AudioClip.Create(name, pcm, 1, Rate);
    }
}
