/*
 * Plays short interface and battle clips on request from messages sent by name to its object. Each
 * handler picks a clip and, for two quieter ones, a volume, then hands both to the private play
 * method, where the sound switch is read. Nothing is cached: the switch and the audio source are
 * looked up at each request, so a changed switch counts from the next one.
 */
using Shoreline.Engine.Audio;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Audio;

/// <summary>
/// The interface and battle effects on the main camera: each named message plays its clip once on the camera's
/// source, and nothing while the sound is switched off.
/// </summary>
public sealed class PlayFX : Component
{
    private const float click2_volume = 0.3f;
    private const float coin_volume = 0.8f;

    public AudioClip? click;
    public AudioClip? click2;
    public AudioClip? air_strike_sound;
    public AudioClip? request_air_strike;
    public AudioClip? open_fire;
    public AudioClip? mission_accomplish;
    public AudioClip? under_heavy_fire;
    public AudioClip? weapon_selection_sound;
    public AudioClip? play_buttn_sound;
    public AudioClip? coin_sound;
    /// <summary>
    /// One entry is drawn at random per request; left empty, the message plays nothing.
    /// </summary>
    public AudioClip?[] player_killed = [];

    [Message(Messages.Click)]
    public void Click() => play(click);

    [Message(Messages.Click2)]
    public void Click2() => play(click2, click2_volume);

    [Message(Messages.Coin)]
    public void Coin() => play(coin_sound, coin_volume);

    [Message(Messages.weapon_select_sound)]
    public void weapon_select_sound() => play(weapon_selection_sound);

    [Message(Messages.play_button_sound)]
    public void play_button_sound() => play(play_buttn_sound);

    [Message(Messages.play_air_strike_sound)]
    public void play_air_strike_sound() => play(air_strike_sound);

    [Message(Messages.play_request_air_strike)]
    public void play_request_air_strike() => play(request_air_strike);

    [Message(Messages.play_open_fire_sound)]
    public void play_open_fire_sound() => play(open_fire);

    [Message(Messages.play_mission_accomplish_sound)]
    public void play_mission_accomplish_sound() => play(mission_accomplish);

    [Message(Messages.play_under_heavy_fire)]
    public void play_under_heavy_fire() => play(under_heavy_fire);

    [Message(Messages.play_player_killed_sound)]
    public void play_player_killed_sound()
    {
        // The switch is asked before the draw, so a muted request uses up no random number. The
        // length test keeps an empty array from being indexed.
        if (GameManager1.isSoundMute || player_killed.Length == 0) return;
        play(player_killed[Random.Range(0, player_killed.Length)]);
    }

    private void play(AudioClip? clip, float volume = 1f)
    {
        // Muting here only blocks new clips; it does not stop one already sounding. On an object
        // without an audio source the request is dropped silently.
        if (!GameManager1.isSoundMute) GetComponent<AudioSource>()?.PlayOneShot(clip, volume);
    }
}
