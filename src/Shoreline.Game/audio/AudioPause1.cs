using Shoreline.Engine.Audio;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Audio;

/// <summary>
/// Keeps the mute state of the audio source on its own object equal to one switch: the music's when
/// <see cref="isMusic"/> is set, else the sound's. A switch flipped in the settings takes hold on the next frame.
/// </summary>
public sealed class AudioPause1 : Component
{
    public bool isMusic;

    private AudioSource? source;

    private bool followed_flag => isMusic ? GameManager1.isMusicMute : GameManager1.isSoundMute;

    protected override void Awake() => apply_stored_switch();

    protected override void Start() => apply_stored_switch();

    protected override void Update()
    {
        if (source != null && source.Mute != followed_flag) source.Mute = followed_flag;
    }

    // reloads only the sound switch from the profile, as a scene's sources wake
    private void apply_stored_switch()
    {
        GameManager1.isSoundMute = GameManager1.IsMuted(ProfileKeys.Sound, Settings);
        source ??= GetComponent<AudioSource>();
        if (source != null) source.Mute = followed_flag;
    }
}
