using Shoreline.Engine.Audio;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Audio;

/// <summary>The mission screens' click on the main camera. It asks no switch: the camera's <see cref="AudioPause1"/> mutes it.</summary>
public sealed class play_fx : Component
{
    public AudioClip? click_sound;

    [Message(Messages.play_click_sound)]
    public void play_click_sound() => GetComponent<AudioSource>()?.PlayOneShot(click_sound, 1f);

    [Message(Messages.Click)]
    public void Click() => play_click_sound();
}
