/*
 * Plays the bullet's sounds through an audio source that Start unparents, because the impact
 * destroys the bullet object right after asking for the hit sound. Playback depends on
 * bullet_manager's is_sound_on, and play_hit_sound has to come last since it schedules the
 * source's destruction.
 */
using Shoreline.Engine.Audio;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player;

/// <summary>The golden bullet's shot and hit. Its audio source is left where the bullet started, so the sounds stay there.</summary>
public sealed class golden_bullet_sounds : Component
{
    private const float hit_sound_life = 0.5f;

    public AudioClip? bullet_fire_sound;
    public AudioClip? bullet_moving_sound;
    public AudioClip? bullet_hit_sound;
    /// <summary>An audio source on a child object.</summary>
    public AudioSource? audio_player;

    private static bool is_sound_on => bullet_manager.Instance.is_sound_on;

    protected override void Start() => audio_player?.Transform.SetParent(null, true);

    [Message(Messages.play_fire_sound)]
    public void play_fire_sound()
    {
        if (is_sound_on) audio_player?.PlayOneShot(bullet_fire_sound, 1f);
    }

    public void play_moving_sound()
    {
        if (is_sound_on) audio_player?.PlayOneShot(bullet_moving_sound);
    }

    public void set_repeating()
    {
        if (audio_player != null) audio_player.Loop = true;
    }

    public void set_non_repeating()
    {
        if (audio_player != null) audio_player.Loop = false;
    }

    [Message(Messages.play_hit_sound)]
    public void play_hit_sound()
    {
        if (!is_sound_on || audio_player == null) return;
        // Cuts off a fire or moving sound still playing, so the hit is heard alone.
        audio_player.Stop();
        audio_player.Loop = false;
        audio_player.PlayOneShot(bullet_hit_sound, 1f);
        // The detached source no longer goes with the bullet, so it is destroyed here; a hit clip
        // longer than 0.5 seconds is cut short.
        Destroy(audio_player.SceneObject, hit_sound_life);
    }
}
