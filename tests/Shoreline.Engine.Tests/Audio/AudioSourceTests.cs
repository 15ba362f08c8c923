/*
 * Checks when an audio source counts as playing, where its position stands and which commands it
 * queues, without any sound device. Setup makes a world with one source, world.Steps moves time
 * on, and the tests then look at the source, at the live voices in world.Audio or at the commands
 * taken out by Drain. The step counts rest on 60 steps to a second, and checks near a clip's end
 * stay a step to either side of it to allow for rounding.
 */
using Shoreline.Engine.Audio;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Tests.Audio;

public class AudioSourceTests
{
    // one second of silence at 100 Hz keeps the sample arrays small
    private static AudioClip Clip(float seconds, string name = "clip") =>
        AudioClip.Create(name, new short[(int)(seconds * 100)], 1, 100);

    /// <summary>
    /// The init callback goes through AddComponent, so the clip and PlayOnAwake are set before the
    /// source first starts up; setting them on the returned source would be too late for play on
    /// awake.
    /// </summary>
    private static (World World, AudioSource Source) Setup(Action<AudioSource>? init = null)
    {
        var world = TestWorld.Create();
        var source = world.CreateObject("speaker").AddComponent<AudioSource>(s => init?.Invoke(s));
        return (world, source);
    }

    /// <summary>
    /// At pitch 0.5 a one-second clip lasts 2 s, or 120 steps, so it still plays at 119 and has
    /// ended at 121.
    /// </summary>
    [Theory]
    [InlineData(1f, 59, 61)]
    [InlineData(2f, 29, 31)]
    [InlineData(0.5f, 119, 121)]
    public void Playing_lasts_the_clip_length_divided_by_the_pitch(float pitch, int stillPlayingAt, int stoppedAt)
    {
        var (world, source) = Setup(s => { s.Clip = Clip(1f); s.Pitch = pitch; });
        source.Play();
        world.Steps(stillPlayingAt);
        Assert.True(source.IsPlaying);
        world.Steps(stoppedAt - stillPlayingAt);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// The first shot runs from step 0 to 60 and the second from 30 to 90, so one voice is left at
    /// step 70 and none at 100.
    /// </summary>
    [Fact]
    public void One_shots_overlap_and_count_as_playing_until_the_last_ends()
    {
        var (world, source) = Setup();
        source.PlayOneShot(Clip(1f), 0.5f);
        world.Steps(30);
        source.PlayOneShot(Clip(1f), 0.5f);
        Assert.Equal(2, world.Audio.Voices.Count);
        world.Steps(40);
        Assert.True(source.IsPlaying);
        Assert.Single(world.Audio.Voices);
        world.Steps(30);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_one_shot_does_not_replace_the_main_clip_and_stop_silences_both()
    {
        // The looping five-second clip and the one-second shot both outlast the ten steps, so it
        // is Stop that ends them, with one command for each voice.
        var (world, source) = Setup(s => { s.Clip = Clip(5f); s.Loop = true; });
        source.Play();
        source.PlayOneShot(Clip(1f));
        world.Steps(10);
        Assert.Equal(2, world.Audio.Voices.Count);
        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.Empty(world.Audio.Voices);
        var kinds = Drain(world).Select(c => c.Kind).ToArray();
        Assert.Equal(new[] { AudioCommandKind.Play, AudioCommandKind.Play, AudioCommandKind.Stop, AudioCommandKind.Stop }, kinds);
    }

    [Fact]
    public void A_loop_plays_on_and_its_time_wraps()
    {
        var (world, source) = Setup(s => { s.Clip = Clip(1f); s.Loop = true; });
        source.Play();
        world.Steps(90);
        Assert.True(source.IsPlaying);
        // 90 steps are 1.5 s, which wraps to 0.5 s in a one-second clip.
        Assert.InRange(source.PlaybackTime, 0.45f, 0.55f);
    }

    [Fact]
    public void Play_restarts_the_main_clip()
    {
        var (world, source) = Setup(s => s.Clip = Clip(1f));
        source.Play();
        world.Steps(45);
        source.Play();
        world.Steps(45);
        // 90 steps have passed, more than the clip's 60, so it can only be playing because the
        // second Play began again from zero. The queue shows the old voice stopped before the new
        // one starts.
        Assert.True(source.IsPlaying);
        Assert.Equal(new[] { AudioCommandKind.Play, AudioCommandKind.Stop, AudioCommandKind.Play }, Drain(world).Select(c => c.Kind));
    }

    [Fact]
    public void Voices_run_on_real_time_while_the_time_scale_is_frozen()
    {
        var (world, source) = Setup(s => s.Clip = Clip(1f));
        // With the scale at 0 game time stands still, yet the clip must end after its second of
        // real time.
        world.Time.TimeScale = 0f;
        source.Play();
        world.Steps(61);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Changing_the_pitch_midway_keeps_the_position_reached()
    {
        var (world, source) = Setup(s => s.Clip = Clip(1f));
        source.Play();
        world.Steps(30);
        // Half the clip is played by now. The other 0.5 s takes 60 steps at half pitch, so the end
        // falls at step 90 in all; applying the new pitch to the whole clip would move it to 120.
        source.Pitch = 0.5f;
        world.Steps(59);
        Assert.True(source.IsPlaying);
        world.Steps(2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Pause_holds_the_position_and_unpause_goes_on_from_it()
    {
        var (world, source) = Setup(s => s.Clip = Clip(1f));
        source.Play();
        world.Steps(30);
        source.Pause();
        // The pause outlasts the clip, so a position that kept running would have passed the end.
        // After UnPause the remaining 0.5 s takes 30 steps, checked at 29 and 31.
        world.Steps(120);
        Assert.False(source.IsPlaying);
        Assert.InRange(source.PlaybackTime, 0.49f, 0.51f);
        source.UnPause();
        world.Steps(29);
        Assert.True(source.IsPlaying);
        world.Steps(2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Mute_silences_without_stopping()
    {
        var (world, source) = Setup(s => { s.Clip = Clip(1f); s.Volume = 0.8f; });
        source.PlayOneShot(source.Clip, 0.5f);
        var voice = Assert.Single(world.Audio.Voices);
        // The source's volume times the shot's own scale: 0.8 × 0.5 = 0.4. Muting then changes the
        // voice already playing, not just later ones.
        Assert.Equal(0.4f, voice.EffectiveVolume, 3);
        source.Mute = true;
        Assert.Equal(0f, voice.EffectiveVolume);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Play_on_awake_starts_when_enabled_and_disabling_stops()
    {
        var (world, source) = Setup(s => { s.Clip = Clip(2f); s.PlayOnAwake = true; });
        Assert.True(source.IsPlaying);
        source.SceneObject.SetActive(false);
        Assert.False(source.IsPlaying);
        source.SceneObject.SetActive(true);
        Assert.True(source.IsPlaying);
        world.Destroy(source.SceneObject);
        // The step lets the world carry out the destruction before the voices are counted.
        world.Steps(1);
        Assert.Empty(world.Audio.Voices);
    }

    /// <summary>
    /// Three calls must queue nothing: Play without a clip, a one-shot of null, and a one-shot with
    /// a real clip on an inactive object.
    /// </summary>
    [Fact]
    public void An_inactive_source_or_a_missing_clip_plays_nothing()
    {
        var (world, source) = Setup();
        source.Play();
        source.PlayOneShot(null);
        source.SceneObject.SetActive(false);
        source.PlayOneShot(Clip(1f));
        Assert.False(source.IsPlaying);
        Assert.Empty(Drain(world));
    }

    /// <summary>
    /// Takes the commands out in queue order and leaves the queue empty, so a second call would
    /// return just those queued since.
    /// </summary>
    private static List<AudioCommand> Drain(World world)
    {
        var list = new List<AudioCommand>();
        while (world.Audio.TryDequeue(out var c)) list.Add(c);
        return list;
    }
}
