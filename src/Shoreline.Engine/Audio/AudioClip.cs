namespace Shoreline.Engine.Audio;

/// <summary>
/// A sound: interleaved 16-bit samples made in code or read from a WAVE file, or a file the backend decodes. The
/// length is always known, so sources can tell whether they are still playing without a sound device.
/// </summary>
public sealed class AudioClip
{
    private AudioClip(string name, short[]? samples, int channels, int frequency, float length, string? filePath)
    {
        Name = name;
        Samples = samples;
        Channels = channels;
        Frequency = frequency;
        Length = length;
        FilePath = filePath;
    }

    public string Name { get; }

    /// <summary>A bus of its own (a voice line), else the playing source's.</summary>
    public AudioBus? Bus { get; set; }

    /// <summary>Interleaved samples (left, right, left, … for stereo); null for a compressed file the backend decodes.</summary>
    public short[]? Samples { get; }

    public int Channels { get; }
    public int Frequency { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length { get; }

    /// <summary>The file the clip came from, if any.</summary>
    public string? FilePath { get; }

    public static AudioClip Create(string name, short[] samples, int channels, int frequency)
    {
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels), "mono or stereo");
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frequency);
        var frames = samples.Length / channels;
        return new AudioClip(name, samples, channels, frequency, frames / (float)frequency, null);
    }

    /// <summary>Reads a .wav (decoded here) or an .ogg (length read here, decoded by the backend).</summary>
    public static AudioClip Load(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        var bytes = File.ReadAllBytes(path);
        if (path.EndsWith(".ogg", StringComparison.OrdinalIgnoreCase))
        {
            var (channels, frequency, length) = OggVorbisInfo.Read(bytes);
            return new AudioClip(name, null, channels, frequency, length, path);
        }
        var wave = WaveFile.Decode(bytes);
        return new AudioClip(name, wave.Samples, wave.Channels, wave.Frequency, wave.Samples.Length / wave.Channels / (float)wave.Frequency, path);
    }

    public override string ToString() => $"{Name} ({Length:F2} s)";
}
