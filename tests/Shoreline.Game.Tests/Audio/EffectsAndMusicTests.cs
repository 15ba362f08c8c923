/*
 * Checks that effect and music sources start the right clips at the right volume and obey two
 * separate mute switches. Camera and Music build the two kinds of sounding object in a fresh
 * world; the tests then send messages or flip a switch, step the world and read the voices that
 * were started. A switch reaches a source through its MuteFollower, so a step has to come between
 * setting the switch and checking Mute.
 */
using Shoreline.Game.Session;
using Shoreline.Engine.Audio;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Audio;
using static Shoreline.Game.Tests.Audio.AudioProbe;

namespace Shoreline.Game.Tests.Audio;

public sealed class EffectsAndMusicTests
{

    /// <summary>
    /// Two components here answer the same Click message, so one click starts two voices: click
    /// from EffectSounds and mission_click from ScreenClickSound. The closing step lets the mute
    /// follower run once before a test looks at the source.
    /// </summary>
    private static SceneObject Camera(World world)
    {
        var cam = world.CreateObject("Main Camera");
        cam.AddComponent<AudioSource>();
        cam.AddComponent<MuteFollower>();
        cam.AddComponent<EffectSounds>(fx =>
        {
            fx.ClickClip = Clip("click");
            fx.Click2Clip = Clip("click2");
            fx.CoinSound = Clip("coin");
            fx.WeaponSelectionSound = Clip("weapon");
            fx.ButtonSoundClip = Clip("play");
            fx.AirStrikeSound = Clip("jet");
            fx.RequestAirStrike = Clip("request");
            fx.OpenFire = Clip("open_fire");
            fx.MissionAccomplish = Clip("victory");
            fx.UnderHeavyFire = Clip("heavy_fire");
            fx.PlayerKilled = [Clip("man_down")];
        });
        cam.AddComponent<ScreenClickSound>(p => p.ClickSound = Clip("mission_click"));
        world.Step(TestWorld.Frame);
        return cam;
    }

    /// <summary>
    /// Unlike Camera, this does not step the world, so the caller must do so before it expects a
    /// voice or a mute state.
    /// </summary>
    private static (SceneObject Obj, AudioSource Source) Music(World world)
    {
        var obj = world.CreateObject("ingame_music");
        var source = obj.AddComponent<AudioSource>(s =>
        {
            s.Clip = Clip("scene_track", 10f);
            s.Loop = true;
        });
        obj.AddComponent<MuteFollower>(p => p.IsMusic = true);
        obj.AddComponent<MissionMusic>(m =>
        {
            m.Clip1 = Clip("calm", 10f);
            m.Clip2 = Clip("battle", 10f);
        });
        return (obj, source);
    }

    [Fact]
    public void Each_effect_plays_its_clip_at_its_volume_and_none_with_the_sound_off()
    {
        using var world = TestWorld.Create();
        var cam = Camera(world);
        // Thirteen voices come from twelve messages, as Click has two rows; hence the Distinct
        // below, without which Click would go out twice. The rows stand in the order the voices
        // start, because the comparison is by sequence.
        var expected = new (string Message, string Clip, float Volume)[]
        {
            (Messages.Click, "click", 1f), (Messages.Click, "mission_click", 1f), (Messages.Click2, "click2", 0.3f),
            (Messages.Coin, "coin", 0.8f), (Messages.WeaponSelectSound, "weapon", 1f), (Messages.PlayButtonSound, "play", 1f),
            (Messages.PlayAirStrikeSound, "jet", 1f), (Messages.PlayRequestAirStrike, "request", 1f),
            (Messages.PlayOpenFireSound, "open_fire", 1f), (Messages.PlayMissionAccomplishSound, "victory", 1f),
            (Messages.PlayUnderHeavyFire, "heavy_fire", 1f), (Messages.PlayPlayerKilledSound, "man_down", 1f),
            (Messages.PlayClickSound, "mission_click", 1f),
        };
        foreach (var message in expected.Select(e => e.Message).Distinct()) cam.SendMessage(message);
        Assert.Equal(expected.Select(e => (e.Clip, e.Volume)), Started(world).Select(v => (v.Clip.Name, v.VolumeScale)));

        world.Session.Audio.IsSoundMute = true;
        foreach (var message in expected.Select(e => e.Message).Distinct()) cam.SendMessage(message);
        // only the mission click asks no switch; the camera's mute follower silences it instead
        var left = Started(world);
        // One comes from Click and one from PlayClickSound. The thirteen earlier voices are not
        // seen again, as Started gives what began since its last call.
        Assert.Equal(["mission_click", "mission_click"], left.Select(v => v.Clip.Name));
        world.Step(TestWorld.Frame);
        Assert.All(left, v => Assert.Equal(0f, v.EffectiveVolume));
    }

    [Fact]
    public void Each_source_follows_its_own_switch_from_the_next_frame()
    {
        using var world = TestWorld.Create();
        var effects = Camera(world).GetComponent<AudioSource>()!;
        var (_, music) = Music(world);
        world.Step(TestWorld.Frame);

        world.Session.Audio.IsSoundMute = true;
        world.Step(TestWorld.Frame);
        Assert.Equal((true, false), (effects.Mute, music.Mute));

        world.Session.Audio.IsSoundMute = false;
        world.Session.Audio.IsMusicMute = true;
        world.Step(TestWorld.Frame);
        Assert.Equal((false, true), (effects.Mute, music.Mute));
        Assert.True(music.IsPlaying);
        Assert.All(world.Audio.Voices.Where(v => v.Source == music), v => Assert.Equal(0f, v.EffectiveVolume));
    }

    [Fact]
    public void A_mute_follower_reloads_the_stored_sound_switch_as_it_wakes()
    {
        using var world = TestWorld.Create();
        // Has to be stored before Camera adds the follower, which reads it on waking. No
        // AudioSwitches is added here to load it instead.
        ProfileKeys.Sound.Set(world.Settings, "yes");

        var effects = Camera(world).GetComponent<AudioSource>()!;

        Assert.True(world.Session.Audio.IsSoundMute);
        Assert.True(effects.Mute);
    }

    [Fact]
    public void The_music_starts_the_scene_track_and_each_change_restarts_the_chosen_track()
    {
        using var world = TestWorld.Create();
        var (obj, source) = Music(world);
        world.Step(TestWorld.Frame);
        Assert.Equal(["scene_track"], StartedClips(world));

        // Track 1 picks Clip1 and the other numbers tried, 0 and 7 included, pick Clip2. The 30
        // frames take playback to about half a second, so a time of zero proves a restart even
        // when battle follows battle.
        foreach (var (track, clip) in new[] { (1, "calm"), (2, "battle"), (0, "battle"), (7, "battle") })
        {
            world.Steps(30);
            obj.SendMessage(Messages.ChangeMusic, track);
            Assert.Equal([clip], StartedClips(world));
            Assert.Equal(0f, source.PlaybackTime);
        }
        Assert.True(source.IsPlaying);
    }
}
