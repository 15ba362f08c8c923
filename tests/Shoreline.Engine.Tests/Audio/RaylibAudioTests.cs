using Shoreline.Engine.Audio;
using Shoreline.Engine.Tests.Text;
using Shoreline.Raylib.Audio;

namespace Shoreline.Engine.Tests.Audio;

/// <summary>
/// The raylib player over the audio model, on whatever this machine has: with a sound device it plays (silent
/// samples), without one it stays silent; either way none of raylib's crash paths is reached.
/// </summary>
public class RaylibAudioTests
{
    [Fact]
    public void Plays_overlapping_one_shots_loops_pauses_and_stops_without_crashing()
    {
        var lines = new List<string>();
        var world = TestWorld.Create();
        var silence = AudioClip.Create("silence", new short[4410], 1, 44100);
        var stereo = AudioClip.Create("stereo", new short[8820], 2, 44100);
        var empty = AudioClip.Create("empty", Array.Empty<short>(), 1, 44100);
        var file = AudioClip.Load(RepositoryFiles.PathOf("tests", "Shoreline.Engine.Tests", "Audio", "Fixtures", "tone.ogg"));
        var source = world.CreateObject("speaker").AddComponent<AudioSource>(s => { s.Clip = stereo; s.Loop = true; });

        using (var audio = RaylibAudio.Open(lines.Add))
        {
            source.Play();
            for (var frame = 0; frame < 40; frame++)
            {
                // more one-shots than the alias pool holds
                for (var k = 0; k < 4; k++) source.PlayOneShot(silence, 0.5f);
                if (frame == 5) source.PlayOneShot(empty);
                if (frame == 6) source.PlayOneShot(file, 0f);
                if (frame == 10) source.Pitch = 0.5f;
                if (frame == 12) source.Pause();
                if (frame == 15) source.UnPause();
                if (frame == 20) source.Mute = true;
                world.Step(TestWorld.Frame);
                audio.Update(world.Audio);
            }
            source.Stop();
            world.Step(TestWorld.Frame);
            audio.Update(world.Audio);
            Assert.Equal(audio.IsReady ? 0 : 1, lines.Count(l => l == "audio: no sound device, running silent"));
            // the loop streams and the .ogg file decodes; only the empty clip is never started at all
            Assert.DoesNotContain(lines, l => l.Contains("cannot be"));
        }
        Assert.Empty(world.Audio.Voices);
    }
}
