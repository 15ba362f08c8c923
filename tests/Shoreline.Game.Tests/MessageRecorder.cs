using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Tests;

/// <summary>Stands in for the announcer, the main camera's sound players, the ad object and the tutorial manager: records what they are sent.</summary>
public sealed class MessageRecorder : Component
{
    public List<string> Received { get; } = new();

    [Message(Messages.play_kill_them_all)]
    public void play_kill_them_all() => Received.Add(Messages.play_kill_them_all);
    [Message(Messages.play_you_spotted)]
    public void play_you_spotted() => Received.Add(Messages.play_you_spotted);
    [Message(Messages.play_mission_accomplished)]
    public void play_mission_accomplished() => Received.Add(Messages.play_mission_accomplished);
    [Message(Messages.play_generic_mission_fail)]
    public void play_generic_mission_fail() => Received.Add(Messages.play_generic_mission_fail);
    [Message(Messages.play_click_sound)]
    public void play_click_sound() => Received.Add(Messages.play_click_sound);
    [Message(Messages.play_request_air_strike)]
    public void play_request_air_strike() => Received.Add(Messages.play_request_air_strike);
    [Message(Messages.custom_start)]
    public void custom_start() => Received.Add(Messages.custom_start);
    [Message(Messages.start_ad_wdout_ovq)]
    public void start_ad_wdout_ovq() => Received.Add(Messages.start_ad_wdout_ovq);
    [Message(Messages.start_ad)]
    public void start_ad() => Received.Add(Messages.start_ad);
    [Message(Messages.show_banner)]
    public void show_banner(string network) => Received.Add(Messages.show_banner + " " + network);
    [Message(Messages.hide_banner)]
    public void hide_banner() => Received.Add(Messages.hide_banner);
    [Message(Messages.use_medic_kit)]
    public void use_medic_kit() => Received.Add(Messages.use_medic_kit);
    [Message(Messages.set_prev_panel)]
    public void set_prev_panel(SceneObject panel) => Received.Add(Messages.set_prev_panel + " " + panel.Name);

    [Message(Messages.die_with_air_strike)]
    public void die_with_air_strike() => Received.Add(Messages.die_with_air_strike);
    [Message(Messages.Do_Destroy)]
    public void Do_Destroy() => Received.Add(Messages.Do_Destroy);
    [Message(Messages.damage)]
    public void damage(int amount) => Received.Add(Messages.damage + " " + amount);
    [Message(Messages.play_request_air_support)]
    public void play_request_air_support() => Received.Add(Messages.play_request_air_support);

    [Message(Messages.die_with_barrel_explosion)]
    public void die_with_barrel_explosion() => Received.Add(Messages.die_with_barrel_explosion);
    [Message(Messages.damage_is)]
    public void damage_is(float amount) => Received.Add(Messages.damage_is + " " + amount);
    [Message(Messages.start_shooting)]
    public void start_shooting() => Received.Add(Messages.start_shooting);
    [Message(Messages.barrel_shot_sound)]
    public void barrel_shot_sound() => Received.Add(Messages.barrel_shot_sound);
    [Message(Messages.change_music)]
    public void change_music(int track) => Received.Add(Messages.change_music + " " + track);

    public int Count(string message) => Received.Count(m => m == message);
}
