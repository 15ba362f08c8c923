/*
 * Covers how clips get their samples, channels, rate and length, whether made in code, decoded
 * from a wave file or opened from an Ogg file. Wave input is built in memory, by WaveFile.Encode
 * for the round trip and by Riff for encodings and bit depths given by the test. Damaged input has
 * to end in InvalidDataException.
 */
using Shoreline.Engine.Audio;
using Shoreline.Engine.Tests.Text;

namespace Shoreline.Engine.Tests.Audio;

public class AudioClipTests
{
    [Fact]
    public void A_clip_made_in_code_knows_its_length_in_frames()
    {
        // 88200 interleaved samples in 2 channels are 44100 frames, which last 1 s at 44100 Hz;
        // counting samples as frames would give 2 s.
        var stereo = AudioClip.Create("s", new short[44100 * 2], 2, 44100);
        Assert.Equal(1f, stereo.Length, 4);
    }

    [Fact]
    public void A_wave_file_round_trips_through_16_bit_pcm()
    {
        var samples = new[] { 0f, 0.5f, -0.5f, 1f, -1f, 0.25f }.Select(Pcm16.From).ToArray();
        var path = Path.Combine(Path.GetTempPath(), $"clip-{Guid.NewGuid():N}.wav");
        File.WriteAllBytes(path, WaveFile.Encode(samples, 2, 8000));
        try
        {
            var clip = AudioClip.Load(path);
            Assert.Equal(2, clip.Channels);
            Assert.Equal(8000, clip.Frequency);
            // Six samples in two channels make three frames.
            Assert.Equal(3f / 8000f, clip.Length, 6);
            Assert.Equal(samples, clip.Samples);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Theory]
    [InlineData(1, 8)]
    [InlineData(1, 16)]
    [InlineData(1, 24)]
    [InlineData(1, 32)]
    [InlineData(3, 32)]
    public void Every_wave_encoding_reads_as_the_same_16_bit_samples(int format, int bits)
    {
        // +1 is left out because it does not fit the integer encodings: 1 × 32768 is one above the
        // largest short.
        var values = new[] { 0f, 0.5f, -0.5f, -1f };
        // Format 1 is integer PCM and 3 is IEEE float. Eight-bit wave samples are unsigned around
        // 128, so -0.5 becomes 64; the others are signed. The 24-bit case keeps the low three
        // bytes of a little-endian int.
        var data = values.SelectMany(v => (format, bits) switch
        {
            (3, _) => BitConverter.GetBytes(v),
            (_, 8) => [(byte)(128 + v * 128)],
            (_, 16) => BitConverter.GetBytes((short)(v * 32768)),
            (_, 24) => BitConverter.GetBytes((int)(v * 8388608)).Take(3).ToArray(),
            _ => BitConverter.GetBytes((int)(v * 2147483648)),
        }).ToArray();

        var wave = WaveFile.Decode(Riff(format, bits, data));

        Assert.Equal(values.Length, wave.Samples.Length);
        for (var i = 0; i < values.Length; i++) Assert.InRange(wave.Samples[i], values[i] * 32768 - 2, values[i] * 32768 + 2);
    }

    /// <summary>
    /// Writes a mono 8000 Hz file with a 44-byte header. The RIFF size counts what follows it: 4
    /// bytes of "WAVE", 24 of the format chunk and 8 of the data chunk's header, 36 in all, plus
    /// the data.
    /// </summary>
    private static byte[] Riff(int format, int bits, byte[] data)
    {
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        w.Write("RIFF"u8); w.Write(36 + data.Length); w.Write("WAVEfmt "u8); w.Write(16);
        w.Write((short)format); w.Write((short)1); w.Write(8000); w.Write(8000 * bits / 8); w.Write((short)(bits / 8)); w.Write((short)bits);
        w.Write("data"u8); w.Write(data.Length); w.Write(data);
        w.Flush();
        return stream.ToArray();
    }

    [Fact]
    public void An_ogg_file_gives_its_channels_rate_and_length_and_leaves_decoding_to_the_backend()
    {
        var clip = AudioClip.Load(RepositoryFiles.PathOf("tests", "Shoreline.Engine.Tests", "Audio", "Fixtures", "tone.ogg"));
        Assert.Equal("tone", clip.Name);
        Assert.Equal(2, clip.Channels);
        Assert.Equal(22050, clip.Frequency);
        Assert.Equal(0.75f, clip.Length, 3);
        Assert.Null(clip.Samples);
    }

    /// <summary>
    /// The first input is too short for a header; the second has a RIFF/WAVE header but no chunks
    /// after it.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1, 2, 3 })]
    [InlineData(new byte[] { (byte)'R', (byte)'I', (byte)'F', (byte)'F', 0, 0, 0, 0, (byte)'W', (byte)'A', (byte)'V', (byte)'E' })]
    public void A_damaged_wave_file_is_refused_with_a_clear_error(byte[] bytes)
    {
        Assert.Throws<InvalidDataException>(() => WaveFile.Decode(bytes));
    }
}
