using Shoreline.Game.Session;
using Shoreline.Engine.Audio;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Audio;

/// <summary>
/// Keeps the mute state of the audio source on its own object equal to one switch: the music's when
/// <see cref="IsMusic"/> is set, else the sound's. A switch flipped in the settings takes hold on the next frame.
/// </summary>
public sealed class MuteFollower : Component
{
    public bool IsMusic;

    private AudioSource? _source;

    private bool FollowedFlag => IsMusic ? World.Session.Audio.IsMusicMute : World.Session.Audio.IsSoundMute;

    protected override void Awake() => ApplyStoredSwitch();

    protected override void Start() => ApplyStoredSwitch();

    protected override void Update()
    {
        if (_source != null && _source.Mute != FollowedFlag) _source.Mute = FollowedFlag;
    }

    // reloads only the sound switch from the profile, as a scene's sources wake
    private void ApplyStoredSwitch()
    {
        World.Session.Audio.IsSoundMute = AudioSwitches.IsMuted(ProfileKeys.Sound, Settings);
        _source ??= GetComponent<AudioSource>();
        if (_source != null) _source.Mute = FollowedFlag;
    }
}
