using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.Storage;

namespace Shoreline.Game.Audio;

/// <summary>
/// The run-wide mute switches and the menu's hand-over flag. Placed in a scene, it reloads the switches from the
/// profile at creation; the main menu calls <see cref="LoadMuteFlags"/> itself.
/// </summary>
public sealed class AudioSwitches : Component
{

    protected override void Awake() => LoadMuteFlags();

    /// <summary>Sets both switches from the profile; a missing value reads "no", so a first start plays everything.</summary>
    public void LoadMuteFlags()
    {
        World.Session.Audio.IsMusicMute = IsMuted(ProfileKeys.Music, Settings);
        World.Session.Audio.IsSoundMute = IsMuted(ProfileKeys.Sound, Settings);
    }

    /// <summary>Whether a switch's stored word says muted: only "yes" does.</summary>
    public static bool IsMuted(StringKey key, SettingsStore store) => key.Get(store) == "yes";
}
