using Shoreline.Engine.Audio;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Audio;

namespace Shoreline.Game.Content.Audio;

/// <summary>
/// The scenes' sound objects: the announcer with its lines, the effects players on a main camera, and the music.
/// Each audio source that must obey a switch gets its <see cref="AudioPause1"/>; the announcer asks the switch itself.
/// </summary>
public static class AudioRig
{
    private const float music_volume = 0.55f;

    /// <summary>The scene's <see cref="GameManager1"/>, which loads both switches from the profile as the scene is built; build it before the sources.</summary>
    public static void SwitchLoader(World world) => world.CreateObject("GameManager1").AddComponent<GameManager1>();

    /// <summary>The announcer on its own object (it tags itself "interactive_sound"); the scene sets its <c>game_manager</c>.</summary>
    public static interactive_sound_player Announcer(World world)
    {
        var obj = world.CreateObject("interactive_sound");
        obj.AddComponent<AudioSource>();
        var log = world.Log;
        return obj.AddComponent<interactive_sound_player>(a =>
        {
            a.bullet_sound = BattleSounds.EnemyShot;
            a.rocket_sound = BattleSounds.RocketLaunch;
            a.explosion_ship = BattleSounds.ShipExplosion;
            a.mans_left = [VoiceLines.Get("mans_left_0", log), VoiceLines.Get("mans_left_1", log), VoiceLines.Get("mans_left_2", log), VoiceLines.Get("mans_left_3", log)];
            a.dont_waste_bullet = VoiceLines.All(log, "dont_waste_bullet_1", "dont_waste_bullet_2");
            a.golden_bullet = VoiceLines.All(log, "golden_bullet_1", "golden_bullet_2");
            a.head_shot = VoiceLines.Get("head_shot", log);
            a.kill_them_all = VoiceLines.All(log, "kill_them_all_1", "kill_them_all_2");
            a.looser = BattleSounds.DefeatSting;
            a.mission_accom = VoiceLines.All(log, "mission_accom_1", "mission_accom_2");
            a.open_fire = VoiceLines.Get("open_fire", log);
            a.random_military_sound = BattleSounds.RadioChatter;
            a.request_air_support = VoiceLines.Get("request_air_support", log);
            a.shoot_for_head = VoiceLines.Get("shoot_for_head", log);
            a.try_again = VoiceLines.Get("try_again", log);
            a.try_some_time = VoiceLines.Get("try_some_time", log);
            a.under_heavy_fire = BattleSounds.HeavyFire;
            a.you_are_notgood = VoiceLines.Get("you_are_notgood", log);
            a.you_not_forjob = VoiceLines.Get("you_not_forjob", log);
            a.you_are_spotted = VoiceLines.All(log, "you_are_spotted_1", "you_are_spotted_2", "you_are_spotted_3");
            a.generic_mission_fail = VoiceLines.All(log, "mission_fail_1", "mission_fail_2");
            a.spotted_sound = VoiceLines.Get("spotted_sound", log);
            a.wave_sounds = VoiceLines.All(log, "wave_1", "wave_2");
            a.barrel_blast = BattleSounds.BarrelBlast;
        });
    }

    /// <summary>
    /// The effects players on a scene's main camera, behind the sound switch. In a mission the screens' click comes
    /// from <see cref="play_fx"/>, so the menu player leaves its own click out there and "Click" sounds once.
    /// </summary>
    public static void MainCameraEffects(SceneObject camera, bool mission)
    {
        var log = camera.World.Log;
        camera.AddComponent<AudioSource>();
        camera.AddComponent<AudioPause1>();
        camera.AddComponent<PlayFX>(fx =>
        {
            fx.click = mission ? null : InterfaceSounds.Click;
            fx.click2 = InterfaceSounds.SoftClick;
            fx.air_strike_sound = BattleSounds.JetPass;
            fx.request_air_strike = VoiceLines.Get("request_air_strike", log);
            fx.open_fire = VoiceLines.Get("open_fire", log);
            fx.mission_accomplish = InterfaceSounds.VictorySting;
            fx.under_heavy_fire = VoiceLines.Get("under_heavy_fire", log);
            fx.weapon_selection_sound = InterfaceSounds.WeaponSelect;
            fx.play_buttn_sound = InterfaceSounds.PlayButton;
            fx.coin_sound = InterfaceSounds.Coin;
            fx.player_killed = VoiceLines.All(log, "player_killed_1", "player_killed_2");
        });
        if (mission) camera.AddComponent<play_fx>(p => p.click_sound = InterfaceSounds.Click);
    }

    /// <summary>A boat mission's background radio chatter, behind the sound switch; it follows the spawner tagged "boat_spawner".</summary>
    public static void BoatRadio(World world)
    {
        var obj = world.CreateObject("Sounds_Manager_NEW");
        obj.AddComponent<AudioSource>();
        obj.AddComponent<AudioPause1>();
        obj.AddComponent<Sounds_Manager_NEW>(r => r.BG_VoiceOvers = VoiceLines.All(world.Log, "radio_1", "radio_2", "radio_3"));
    }

    /// <summary>The menus' music: the calm track, looping from the start, behind the music switch.</summary>
    public static void MenuMusic(World world)
    {
        var obj = world.CreateObject("menu_music");
        obj.AddComponent<AudioSource>(s =>
        {
            s.Clip = MusicLoops.Calm;
            s.Loop = true;
            s.Volume = music_volume;
            s.PlayOnAwake = true;
        });
        obj.AddComponent<AudioPause1>(p => p.isMusic = true);
    }

    /// <summary>The mission music on the object tagged "ingame_music": the calm track first, the battle track on the alarm, behind the music switch.</summary>
    public static SceneObject Music(World world)
    {
        var obj = world.CreateObject("ingame_music");
        obj.Tag = GameTags.ingame_music;
        obj.AddComponent<AudioSource>(s =>
        {
            s.Clip = MusicLoops.Calm;
            s.Loop = true;
            s.Volume = music_volume;
        });
        obj.AddComponent<AudioPause1>(p => p.isMusic = true);
        obj.AddComponent<ingame_music>(m =>
        {
            m.clip1 = MusicLoops.Calm;
            m.clip2 = MusicLoops.Battle;
        });
        return obj;
    }
}
