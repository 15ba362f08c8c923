using Shoreline.Engine.Audio;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Audio;

/// <summary>
/// The mission music on the object tagged "ingame_music": the scene's own track from the first frame, then the
/// battle track on "change_music". It asks no switch: an <see cref="AudioPause1"/> with <c>isMusic</c> mutes it.
/// </summary>
public sealed class ingame_music : Component
{
    public AudioClip? clip1;
    public AudioClip? clip2;

    protected override void Start() => GetComponent<AudioSource>()?.Play();

    /// <summary>1 selects <see cref="clip1"/>, anything else <see cref="clip2"/>; the track restarts even when it is the one playing.</summary>
    [Message(Messages.change_music)]
    public void change_music(int track)
    {
        var source = GetComponent<AudioSource>();
        if (source == null) return;
        source.Stop();
        source.Clip = track == 1 ? clip1 : clip2;
        source.Play();
    }
}
