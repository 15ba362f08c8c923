/*
 * Checks the length, channels and samples of clips made in code, read from wave files and read
 * from an Ogg file. WaveFile.Encode and AudioClip.Load are tested as a pair, so the wave test
 * needs no fixture.
 */
using Shoreline.Engine.Audio;
using Shoreline.Engine.Tests.Text;

namespace Shoreline.Engine.Tests.Audio;

public class AudioClipTests
{
    [Fact]
    public void A_clip_made_in_code_knows_its_length_in_frames()
    {
        // Samples are interleaved: 88200 floats over 2 channels are 44100 frames, which last 1
        // second at 44100 Hz. Counting floats instead would give 2.
        var stereo = AudioClip.Create("s", new float[44100 * 2], 2, 44100);
        Assert.Equal(1f, stereo.Length, 4);
    }

    [Fact]
    public void A_wave_file_round_trips_through_16_bit_pcm()
    {
        var samples = new[] { 0f, 0.5f, -0.5f, 1f, -1f, 0.25f };
        var path = Path.Combine(Path.GetTempPath(), $"clip-{Guid.NewGuid():N}.wav");
        File.WriteAllBytes(path, WaveFile.Encode(samples, 2, 8000));
        try
        {
            var clip = AudioClip.Load(path);
            Assert.Equal(2, clip.Channels);
            Assert.Equal(8000, clip.Frequency);
            Assert.Equal(3f / 8000f, clip.Length, 6);
            // Three decimals leave room for rounding to 16 bits, whose steps are about 0.00003.
            for (var i = 0; i < samples.Length; i++) Assert.Equal(samples[i], clip.Samples![i], 3);
        }
        finally
        {
            File.Delete(path);
        }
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

    [Theory]
    [InlineData(new byte[] { 1, 2, 3 })]
    [InlineData(new byte[] { (byte)'R', (byte)'I', (byte)'F', (byte)'F', 0, 0, 0, 0, (byte)'W', (byte)'A', (byte)'V', (byte)'E' })]
    public void A_damaged_wave_file_is_refused_with_a_clear_error(byte[] bytes)
    {
        // The first input is too short for a header; the second has the RIFF and WAVE tags but no
        // chunks after them.
        Assert.Throws<InvalidDataException>(() => WaveFile.Decode(bytes));
    }
}
