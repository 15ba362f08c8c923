/*
 * Checks the synthesised sounds themselves and then their place in the booted game. The first
 * tests read raw samples for loudness, headroom, clean endings and a smooth music seam, and try
 * the sine oscillator at odd phases. The later ones boot a mission or the main menu, step two
 * frames so that the scene is loaded, and look up the announcer, radio, camera sounds and music by
 * tag, type or name. Stored switches must be set before booting, because the scene load reads
 * them.
 */
using Shoreline.Game.Player.Rifle;
using Shoreline.Game.Player;
using Shoreline.Game.Player.Golden;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Session;
using Shoreline.Engine.Audio;
using Shoreline.Game.Audio;

namespace Shoreline.Game.Tests.Audio;

public sealed class SoundContentTests
{

    /// <summary>
    /// Keyed by clip name: ToDictionary throws on a duplicate, so two sounds sharing a name would
    /// fail the whole class.
    /// </summary>
    private static readonly Dictionary<string, AudioClip> Clips = new AudioClip[]
    {
        BattleSounds.EnemyShot, BattleSounds.RocketLaunch, BattleSounds.ShipExplosion, BattleSounds.BarrelBlast,
        BattleSounds.HeavyFire, BattleSounds.RadioChatter, BattleSounds.DefeatSting, BattleSounds.JetPass,
        InterfaceSounds.Click, InterfaceSounds.SoftClick, InterfaceSounds.Coin, InterfaceSounds.WeaponSelect,
        InterfaceSounds.PlayButton, InterfaceSounds.VictorySting, MusicLoops.Calm, MusicLoops.Battle,
        GoldenSounds.Fire, GoldenSounds.Moving, GoldenSounds.Hit,
        GunSounds.Shot("shot", 0.9f, 70f, 0.65f, 1), GunSounds.Clicks("bolt", 2, 0.09f, 1800f, 11),
    }.ToDictionary(c => c.Name);

    /// <summary>
    /// Hands out names instead of clips, because xUnit can serialise strings and so list each sound
    /// as a case of its own.
    /// </summary>
    public static TheoryData<string> Synthesised() => [.. Clips.Keys];

    [Theory]
    [MemberData(nameof(Synthesised))]
    public void A_synthesised_sound_is_audible_never_clips_and_ends_in_silence(string name)
    {
        // Division by 32767 brings the 16-bit samples to a range of about -1 to 1.
        var samples = Clips[name].Samples!.Select(s => s / (float)short.MaxValue).ToArray();

        // The limit of 0.96 is about 31456 in raw samples, which keeps some headroom below full
        // scale. The peak must still pass 0.4, about 13107.
        Assert.All(samples, s => Assert.True(Math.Abs(s) < 0.96f, $"{name}: sample {s}"));
        Assert.True(samples.Max(Math.Abs) > 0.4f, $"{name} is nearly silent");
        // A sound cut off away from zero is heard as a click. Music is left out because it loops,
        // and its seam has a test of its own.
        if (!name.StartsWith("music", StringComparison.Ordinal)) Assert.True(Math.Abs(samples[^1]) < 0.01f, $"{name} ends on a click");
    }

    /// <summary>
    /// Phase counts in turns, so 0.25 is the crest. Both 123.75 and -0.25 fall on three quarters of
    /// a turn, the trough. The tiny negative phase is a rounding case: as a float, 1 - 1e-9 is
    /// exactly 1, so wrapping it can land on a full turn instead of just below one.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 1f)]
    [InlineData(-0.25f, -1f)]
    [InlineData(123.75f, -1f)]
    [InlineData(-1e-9f, 0f)]
    public void A_sine_oscillator_reads_any_phase(float phase, float expected) =>
        Assert.Equal(expected, Synth.Oscillate(Wave.Sine, phase), 0.001f);

    [Fact]
    public void The_music_tracks_last_about_24_seconds_and_loop_without_a_jump()
    {
        foreach (var track in new[] { MusicLoops.Calm, MusicLoops.Battle })
        {
            var s = track.Samples!.Select(v => (float)v).ToArray();
            var largestStep = 0f;
            // The steepest step inside the track is the measure for its seam: if neighbours differ
            // by 4000 at most, the last and first samples may differ by 2000.
            for (var i = 1; i < s.Length; i++) largestStep = Math.Max(largestStep, Math.Abs(s[i] - s[i - 1]));

            Assert.Equal(24f, track.Length, 0.01f);
            Assert.True(Math.Abs(s[0] - s[^1]) <= largestStep * 0.5f, $"{track.Name} jumps at its seam");
        }
    }

    [Fact]
    public void The_mission_carries_the_announcer_with_its_lines_the_camera_effects_and_the_playing_music()
    {
        using var world = TestWorld.Create();
        // The stored "yes" means muted, not that music is wanted.
        ProfileKeys.Music.Set(world.Settings, "yes");
        GameEntry.Boot(world, 2);
        world.Steps(2);

        var announcer = world.FindWithTag(GameTags.InteractiveSound)!.GetComponent<Announcer>()!;
        Assert.NotNull(announcer.AudioPlayer);
        Assert.NotNull(announcer.GameManager);
        Assert.All(new[] { announcer.HeadShot, announcer.OpenFire, announcer.SpottedSound, announcer.RequestAirSupport }, Assert.NotNull);
        // Each of these needs at least two recordings, so that there is a choice of lines.
        Assert.All(new[] { announcer.KillThemAll, announcer.WaveSounds, announcer.MissionAccom, announcer.GenericMissionFail, announcer.YouAreSpotted },
            lines => Assert.True(lines.Length >= 2));
        Assert.All(announcer.MansLeft, Assert.NotNull);
        Assert.DoesNotContain(world.Log.Lines, l => l.StartsWith("voice line", StringComparison.Ordinal));

        var camera = world.FindWithTag(GameTags.MainCamera)!;
        Assert.NotNull(camera.GetComponent<EffectSounds>());
        Assert.NotNull(camera.GetComponent<ScreenClickSound>());
        Assert.NotNull(camera.GetComponent<MuteFollower>());

        // the stored switch is loaded with the scene: the track runs, silenced
        var music = world.FindWithTag(GameTags.IngameMusic)!.GetComponent<AudioSource>()!;
        Assert.Same(MusicLoops.Calm, music.Clip);
        Assert.True(music.IsPlaying);
        Assert.True(music.Mute);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void Only_a_boat_mission_carries_the_radio_and_it_finds_the_boat_spawner(int level, bool boats)
    {
        using var world = TestWorld.Create();
        GameEntry.Boot(world, level);
        world.Steps(2);

        var radio = world.FindObjectOfType<RadioChatter>();
        Assert.Equal(boats, radio != null);
        // For level 1 the missing radio is the expected result, and the checks below need one.
        if (radio == null) return;
        Assert.Equal(3, radio.BGVoiceOvers.Length);
        Assert.NotNull(radio.Evs);
    }

    [Fact]
    public void The_main_menu_loads_the_stored_switches_its_camera_clicks_and_its_music_obeys_its_switch()
    {
        using var world = TestWorld.Create();
        ProfileKeys.Sound.Set(world.Settings, "no");
        ProfileKeys.Music.Set(world.Settings, "yes");
        GameEntry.Boot(world, null);
        world.Scenes.LoadScene(GameScenes.MainMenu);
        world.Steps(2);
        // Reading the started voices also empties the audio queue, so the check below sees only
        // what the click starts.
        AudioProbe.Started(world);

        world.FindWithTag(GameTags.MainCamera)!.SendMessage(Messages.Click);

        Assert.Equal((true, false), (world.Session.Audio.IsMusicMute, world.Session.Audio.IsSoundMute));
        Assert.Same(InterfaceSounds.Click, Assert.Single(AudioProbe.Started(world)).Clip);
        var music = world.Find("menu_music")!.GetComponent<AudioSource>()!;
        // Muting silences the source without stopping it, so both flags are true at once.
        Assert.Equal((true, true), (music.IsPlaying, music.Mute));
    }
}
