using Shoreline.Engine.Audio;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Audio;

/// <summary>
/// The mission music on the object tagged "ingame_music": the scene's own track from the first frame, then the
/// battle track on "change_music". It asks no switch: an <see cref="MuteFollower"/> with <c>isMusic</c> mutes it.
/// </summary>
public sealed class MissionMusic : Component
{
    public AudioClip? Clip1;
    public AudioClip? Clip2;

    protected override void Start() => GetComponent<AudioSource>()?.Play();

    /// <summary>1 selects <see cref="Clip1"/>, anything else <see cref="Clip2"/>; the track restarts even when it is the one playing.</summary>
    [Message(Messages.ChangeMusic)]
    public void ChangeMusic(int track)
    {
        var source = GetComponent<AudioSource>();
        if (source == null) return;
        source.Stop();
        source.Clip = track == 1 ? Clip1 : Clip2;
        source.Play();
    }
}
