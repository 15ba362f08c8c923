using Shoreline.Engine.Audio;
using Shoreline.Engine.App;

namespace Shoreline.Game.Audio;

/// <summary>
/// The announcer's recorded lines (assets/voice, built into the assembly), each decoded once per run. A line that is
/// missing or unreadable is logged and left out, so its request plays nothing.
/// </summary>
public static class VoiceLines
{
    private static readonly Dictionary<string, AudioClip?> Loaded = new();

    // worlds built side by side (the tests run in parallel) share the decoded lines
    public static AudioClip? Get(string name, DebugLog log)
    {
        lock (Loaded)
        {
            if (!Loaded.TryGetValue(name, out var clip)) Loaded[name] = clip = Load(name, log);
            return clip;
        }
    }

    /// <summary>The lines that exist of <paramref name="names"/>, in order.</summary>
    public static AudioClip?[] All(DebugLog log, params string[] names) =>
        names.Select(n => Get(n, log)).Where(c => c != null).ToArray();

    private static AudioClip? Load(string name, DebugLog log)
    {
        using var stream = typeof(VoiceLines).Assembly.GetManifestResourceStream($"voice/{name}.wav");
        if (stream == null)
        {
            log.Write($"voice line missing: {name}");
            return null;
        }
        try
        {
            using var bytes = new MemoryStream();
            stream.CopyTo(bytes);
            var wave = WaveFile.Decode(bytes.ToArray());
            var clip = AudioClip.Create(name, wave.Samples, wave.Channels, wave.Frequency);
            clip.Bus = AudioBus.Voice;
            return clip;
        }
        catch (InvalidDataException e)
        {
            log.Write($"voice line unreadable: {name}: {e.Message}");
            return null;
        }
    }
}
