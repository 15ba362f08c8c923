using Shoreline.Engine.Audio;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Audio;

namespace Shoreline.Game.Audio;

/// <summary>
/// The scenes' sound objects: the announcer with its lines, the effects players on a main camera, and the music.
/// Each audio source that must obey a switch gets its <see cref="MuteFollower"/>; the announcer asks the switch itself.
/// </summary>
public static class AudioRig
{
    private const float MusicVolume = 0.55f;

    /// <summary>The scene's <see cref="AudioSwitches"/>, which loads both switches from the profile as the scene is built; build it before the sources.</summary>
    public static void SwitchLoader(World world) => world.CreateObject("GameManager1").AddComponent<AudioSwitches>();

    /// <summary>The announcer on its own object (it tags itself "interactive_sound"); the scene sets its <c>game_manager</c>.</summary>
    public static Announcer Announcer(World world)
    {
        var obj = world.CreateObject("interactive_sound");
        obj.AddComponent<AudioSource>();
        var log = world.Log;
        return obj.AddComponent<Announcer>(a =>
        {
            a.BulletSound = BattleSounds.EnemyShot;
            a.RocketSound = BattleSounds.RocketLaunch;
            a.ExplosionShip = BattleSounds.ShipExplosion;
            a.MansLeft = [VoiceLines.Get("mans_left_0", log), VoiceLines.Get("mans_left_1", log), VoiceLines.Get("mans_left_2", log), VoiceLines.Get("mans_left_3", log)];
            a.DontWasteBullet = VoiceLines.All(log, "dont_waste_bullet_1", "dont_waste_bullet_2");
            a.GoldenBullet = VoiceLines.All(log, "golden_bullet_1", "golden_bullet_2");
            a.HeadShot = VoiceLines.Get("head_shot", log);
            a.KillThemAll = VoiceLines.All(log, "kill_them_all_1", "kill_them_all_2");
            a.Looser = BattleSounds.DefeatSting;
            a.MissionAccom = VoiceLines.All(log, "mission_accom_1", "mission_accom_2");
            a.OpenFire = VoiceLines.Get("open_fire", log);
            a.RandomMilitarySound = BattleSounds.RadioChatter;
            a.RequestAirSupport = VoiceLines.Get("request_air_support", log);
            a.ShootForHead = VoiceLines.Get("shoot_for_head", log);
            a.TryAgain = VoiceLines.Get("try_again", log);
            a.TrySomeTime = VoiceLines.Get("try_some_time", log);
            a.UnderHeavyFire = BattleSounds.HeavyFire;
            a.YouAreNotGood = VoiceLines.Get("you_are_notgood", log);
            a.YouNotForJob = VoiceLines.Get("you_not_forjob", log);
            a.YouAreSpotted = VoiceLines.All(log, "you_are_spotted_1", "you_are_spotted_2", "you_are_spotted_3");
            a.GenericMissionFail = VoiceLines.All(log, "mission_fail_1", "mission_fail_2");
            a.SpottedSound = VoiceLines.Get("spotted_sound", log);
            a.WaveSounds = VoiceLines.All(log, "wave_1", "wave_2");
            a.BarrelBlast = BattleSounds.BarrelBlast;
        });
    }

    /// <summary>
    /// The effects players on a scene's main camera, behind the sound switch. In a mission the screens' click comes
    /// from <see cref="ScreenClickSound"/>, so the menu player leaves its own click out there and "Click" sounds once.
    /// </summary>
    public static void MainCameraEffects(SceneObject camera, bool mission)
    {
        var log = camera.World.Log;
        camera.AddComponent<AudioSource>();
        camera.AddComponent<MuteFollower>();
        camera.AddComponent<EffectSounds>(fx =>
        {
            fx.ClickClip = mission ? null : InterfaceSounds.Click;
            fx.Click2Clip = InterfaceSounds.SoftClick;
            fx.AirStrikeSound = BattleSounds.JetPass;
            fx.RequestAirStrike = VoiceLines.Get("request_air_strike", log);
            fx.OpenFire = VoiceLines.Get("open_fire", log);
            fx.MissionAccomplish = InterfaceSounds.VictorySting;
            fx.UnderHeavyFire = VoiceLines.Get("under_heavy_fire", log);
            fx.WeaponSelectionSound = InterfaceSounds.WeaponSelect;
            fx.ButtonSoundClip = InterfaceSounds.PlayButton;
            fx.CoinSound = InterfaceSounds.Coin;
            fx.PlayerKilled = VoiceLines.All(log, "player_killed_1", "player_killed_2");
        });
        if (mission) camera.AddComponent<ScreenClickSound>(p => p.ClickSound = InterfaceSounds.Click);
    }

    /// <summary>A boat mission's background radio chatter, behind the sound switch; it follows the spawner tagged "boat_spawner".</summary>
    public static void BoatRadio(World world)
    {
        var obj = world.CreateObject("Sounds_Manager_NEW");
        obj.AddComponent<AudioSource>();
        obj.AddComponent<MuteFollower>();
        obj.AddComponent<RadioChatter>(r => r.BGVoiceOvers = VoiceLines.All(world.Log, "radio_1", "radio_2", "radio_3"));
    }

    /// <summary>The menus' music: the calm track, looping from the start, behind the music switch.</summary>
    public static void MenuMusic(World world)
    {
        var obj = world.CreateObject("menu_music");
        obj.AddComponent<AudioSource>(s =>
        {
            s.Clip = MusicLoops.Calm;
            s.Loop = true;
            s.Volume = MusicVolume;
            s.Bus = AudioBus.Music;
            s.PlayOnAwake = true;
        });
        obj.AddComponent<MuteFollower>(p => p.IsMusic = true);
    }

    /// <summary>The mission music on the object tagged "ingame_music": the calm track first, the battle track on the alarm, behind the music switch.</summary>
    public static SceneObject Music(World world)
    {
        var obj = world.CreateObject("ingame_music");
        obj.Tag = GameTags.IngameMusic;
        obj.AddComponent<AudioSource>(s =>
        {
            s.Clip = MusicLoops.Calm;
            s.Loop = true;
            s.Volume = MusicVolume;
            s.Bus = AudioBus.Music;
        });
        obj.AddComponent<MuteFollower>(p => p.IsMusic = true);
        obj.AddComponent<MissionMusic>(m =>
        {
            m.Clip1 = MusicLoops.Calm;
            m.Clip2 = MusicLoops.Battle;
        });
        return obj;
    }
}
