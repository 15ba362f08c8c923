using Shoreline.Engine.Audio;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Audio;

/// <summary>The mission screens' click on the main camera. It asks no switch: the camera's <see cref="MuteFollower"/> mutes it.</summary>
public sealed class ScreenClickSound : Component
{
    public AudioClip? ClickSound;

    [Message(Messages.PlayClickSound)]
    public void PlayClickSound() => GetComponent<AudioSource>()?.PlayOneShot(ClickSound, 1f);

    [Message(Messages.Click)]
    public void Click() => PlayClickSound();
}
