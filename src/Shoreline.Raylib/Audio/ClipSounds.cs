using Raylib_cs;
using Shoreline.Engine.Audio;

namespace Shoreline.Raylib.Audio;

/// <summary>
/// One raylib sound per clip and a pool of aliases over it, so one-shots of the same clip overlap.
/// Owns every native sound: aliases are unloaded before the sound they share, each wave exactly once.
/// </summary>
internal sealed unsafe class ClipSounds : IDisposable
{
    private const int AliasLimit = 96;
    private readonly Action<string> _log;
    private readonly Dictionary<AudioClip, Sound?> _sounds = new();
    private readonly Dictionary<AudioClip, List<Sound>> _freeAliases = new();
    private readonly List<Sound> _allAliases = new();

    public ClipSounds(Action<string> log) => this._log = log;

    /// <summary>A free alias of the clip's sound, or null when the clip cannot be played or the pool is full.</summary>
    public Sound? Rent(AudioClip clip)
    {
        if (SoundOf(clip) is not Sound sound) return null;
        var free = _freeAliases.TryGetValue(clip, out var list) ? list : _freeAliases[clip] = new List<Sound>();
        if (free.Count > 0)
        {
            var alias = free[^1];
            free.RemoveAt(free.Count - 1);
            return alias;
        }
        if (_allAliases.Count >= AliasLimit) return null;
        // an alias of an invalid sound crashes raylib, so only valid sounds get here
        var created = Raylib_cs.Raylib.LoadSoundAlias(sound);
        _allAliases.Add(created);
        return created;
    }

    public void Return(AudioClip clip, Sound alias)
    {
        Raylib_cs.Raylib.StopSound(alias);
        _freeAliases[clip].Add(alias);
    }

    public void Dispose()
    {
        foreach (var alias in _allAliases) Raylib_cs.Raylib.UnloadSoundAlias(alias);
        _allAliases.Clear();
        _freeAliases.Clear();
        foreach (var sound in _sounds.Values)
            if (sound is Sound s) Raylib_cs.Raylib.UnloadSound(s);
        _sounds.Clear();
    }

    private Sound? SoundOf(AudioClip clip)
    {
        if (_sounds.TryGetValue(clip, out var known)) return known;
        var wave = clip.Samples != null ? WaveFromSamples(clip) : LoadFile(clip);
        Sound? sound = null;
        if (Raylib_cs.Raylib.IsWaveValid(wave))
        {
            var loaded = Raylib_cs.Raylib.LoadSoundFromWave(wave);
            Raylib_cs.Raylib.UnloadWave(wave);
            if (Raylib_cs.Raylib.IsSoundValid(loaded)) sound = loaded;
        }
        if (sound == null) _log($"audio: clip '{clip.Name}' cannot be played");
        _sounds[clip] = sound;
        return sound;
    }

    private static Wave LoadFile(AudioClip clip) =>
        clip.FilePath != null && File.Exists(clip.FilePath) ? Raylib_cs.Raylib.LoadWave(clip.FilePath) : default;

    /// <summary>A 16-bit wave whose data raylib allocated, so UnloadWave frees it.</summary>
    private static Wave WaveFromSamples(AudioClip clip)
    {
        var samples = clip.Samples!;
        var frames = samples.Length / clip.Channels;
        if (frames == 0) return default;
        var data = (short*)Raylib_cs.Raylib.MemAlloc((uint)(frames * clip.Channels * sizeof(short)));
        samples.AsSpan(0, frames * clip.Channels).CopyTo(new Span<short>(data, frames * clip.Channels));
        return new Wave
        {
            SampleCount = (uint)frames,
            SampleRate = (uint)clip.Frequency,
            SampleSize = 16,
            Channels = (uint)clip.Channels,
            Data = data,
        };
    }
}
