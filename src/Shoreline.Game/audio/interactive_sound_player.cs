using System.Collections;
using Shoreline.Engine.Audio;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.Timing;
using Shoreline.Game.Core;

namespace Shoreline.Game.Audio;

/// <summary>
/// The mission's announcer (tag "interactive_sound"): radio voice lines and a few battle sounds, all one-shots on
/// its own source, so they overlap. Some lines go through a one-place queue so that one does not start on top of
/// the last; every request is dropped while the sound is switched off.
/// </summary>
public sealed class interactive_sound_player : Component
{
    private const float full_volume = 1f;
    private const float ship_explosion_volume = 2f;

    public AudioSource? audio_player;
    /// <summary>Asked whether the mission has ended, which silences the enemies' guns.</summary>
    public GameManager? game_manager;
    public AudioClip? bullet_sound;
    public AudioClip? rocket_sound;
    public AudioClip? explosion_ship;
    /// <summary>"N left" lines, indexed by N.</summary>
    public AudioClip?[] mans_left = [];
    public AudioClip?[] dont_waste_bullet = [];
    public AudioClip?[] golden_bullet = [];
    public AudioClip? head_shot;
    public AudioClip?[] kill_them_all = [];
    public AudioClip? looser;
    public AudioClip?[] mission_accom = [];
    public AudioClip? open_fire;
    public AudioClip? random_military_sound;
    public AudioClip? request_air_support;
    public AudioClip? shoot_for_head;
    public AudioClip? try_again;
    public AudioClip? try_some_time;
    public AudioClip? under_heavy_fire;
    public AudioClip? you_are_notgood;
    public AudioClip? you_not_forjob;
    public AudioClip?[] you_are_spotted = [];
    public AudioClip?[] generic_mission_fail = [];
    public AudioClip? spotted_sound;
    public AudioClip?[] wave_sounds = [];
    public AudioClip? barrel_blast;
    public float generic_vol = 0.3f;
    public bool is_queued;
    public AudioClip? queued_clip;
    /// <summary>The last line started through the queue (or by <see cref="play_kill_them_all"/>).</summary>
    public AudioClip? current_clip;

    private static bool is_muted => GameManager1.isSoundMute;

    protected override void Awake() => SceneObject.Tag = GameTags.interactive_sound;

    protected override void Start() => audio_player = GetComponent<AudioSource>();

    [Message(Messages.play_kill_them_all)]
    public void play_kill_them_all()
    {
        if (is_muted) return;
        current_clip = random_element(kill_them_all);
        play(current_clip, generic_vol);
    }

    [Message(Messages.play_head_shot)]
    public void play_head_shot() => generic_player(head_shot);

    [Message(Messages.play_dont_waste_bulet)]
    public void play_dont_waste_bulet() => play_any(dont_waste_bullet, generic_vol);

    [Message(Messages.play_golden_shot)]
    public void play_golden_shot()
    {
        if (audio_player is { IsPlaying: true }) return;
        play_any(golden_bullet, generic_vol);
    }

    [Message(Messages.play_you_spotted)]
    public void play_you_spotted() => play_any(you_are_spotted, generic_vol);

    [Message(Messages.play_wave_sound)]
    public void play_wave_sound()
    {
        if (!is_muted) generic_player(random_element(wave_sounds));
    }

    [Message(Messages.play_mission_accomplished)]
    public void play_mission_accomplished() => play_any(mission_accom, generic_vol);

    [Message(Messages.play_generic_mission_fail)]
    public void play_generic_mission_fail() => play_any(generic_mission_fail, generic_vol);

    [Message(Messages.play_explosion_ship)]
    public void play_explosion_ship() => play_at_once(explosion_ship, ship_explosion_volume);

    [Message(Messages.play_request_air_support)]
    public void play_request_air_support() => play_at_once(request_air_support, full_volume);

    [Message(Messages.barrel_shot_sound)]
    public void barrel_shot_sound() => play_at_once(barrel_blast, full_volume);

    /// <summary>Called by each enemy soldier at every shot; silent once the mission has ended.</summary>
    [Message(Messages.play_bullet_sound)]
    public void play_bullet_sound()
    {
        if (game_manager != null && game_manager.is_game_ended()) return;
        play_at_once(bullet_sound, full_volume);
    }

    /// <summary>Called by each enemy boat at every rocket; silent once the mission has ended.</summary>
    [Message(Messages.play_rocket_sound)]
    public void play_rocket_sound()
    {
        if (game_manager != null && game_manager.is_game_ended()) return;
        play_at_once(rocket_sound, full_volume);
    }

    [Message(Messages.play_kill_em_all)]
    public void play_kill_em_all() => play_any(kill_them_all, generic_vol);

    public void play_mans_left(int no)
    {
        if (no < 0 || no >= mans_left.Length || mans_left[no] == null)
        {
            Log.Write("check mans left array! there is a problem");
            return;
        }
        play_at_once(mans_left[no], generic_vol);
    }

    [Message(Messages.play_looser)]
    public void play_looser() => play_at_once(looser, full_volume);

    [Message(Messages.play_random_military_sound)]
    public void play_random_military_sound() => play_at_once(random_military_sound, full_volume);

    [Message(Messages.play_open_fire)]
    public void play_open_fire() => generic_player(open_fire);

    [Message(Messages.play_youare_notforjob)]
    public void play_youare_notforjob() => generic_player(you_not_forjob);

    [Message(Messages.play_youare_notgood)]
    public void play_youare_notgood() => generic_player(you_are_notgood);

    [Message(Messages.play_shoot_for_head)]
    public void play_shoot_for_head() => generic_player(shoot_for_head);

    [Message(Messages.play_try_again)]
    public void play_try_again() => generic_player(try_again);

    [Message(Messages.try_some_othertime)]
    public void try_some_othertime() => generic_player(try_some_time);

    [Message(Messages.play_under_heavyfire)]
    public void play_under_heavyfire()
    {
        generic_player(you_not_forjob);
        play_at_once(under_heavy_fire, full_volume);
    }

    [Message(Messages.play_spotted_sound)]
    public void play_spotted_sound()
    {
        generic_player(spotted_sound);
        play_at_once(spotted_sound, full_volume);
    }

    /// <summary>
    /// The queue: while the source sounds and nothing waits, the line waits one full length of the last queued line
    /// (not what is left of it); otherwise, a line already waiting included, it plays at once.
    /// </summary>
    public void generic_player(AudioClip? clip)
    {
        if (is_muted || clip == null) return;
        if (audio_player is { IsPlaying: true } && !is_queued && current_clip != null)
        {
            is_queued = true;
            queued_clip = clip;
            StartCoroutine(play_queued(current_clip.Length));
            return;
        }
        current_clip = clip;
        play(clip, generic_vol);
    }

    // scaled time: the wait stands still while the game is paused; the switch is not asked again
    private IEnumerator play_queued(float time_to_wait)
    {
        yield return new WaitForSeconds(time_to_wait);
        is_queued = false;
        current_clip = queued_clip;
        play(queued_clip, generic_vol);
    }

    private void play_at_once(AudioClip? clip, float volume)
    {
        if (!is_muted) play(clip, volume);
    }

    // the switch is asked before the draw, so a muted request leaves the random sequence alone
    private void play_any(AudioClip?[] clips, float volume)
    {
        if (!is_muted) play(random_element(clips), volume);
    }

    private void play(AudioClip? clip, float volume) => audio_player?.PlayOneShot(clip, volume);

    private AudioClip? random_element(AudioClip?[] clips) => clips.Length == 0 ? null : clips[Random.Range(0, clips.Length)];
}
