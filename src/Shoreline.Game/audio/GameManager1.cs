using Shoreline.Engine.Scenes;
using Shoreline.Engine.Storage;

namespace Shoreline.Game.Audio;

/// <summary>
/// The run-wide mute switches and the menu's hand-over flag. Placed in a scene, it reloads the switches from the
/// profile at creation; the main menu calls <see cref="LoadMuteFlags"/> itself.
/// </summary>
public sealed class AudioSwitches : Component
{
    /// <summary>Music is switched off ("Music" reads "yes").</summary>
    public static bool IsMusicMute;

    /// <summary>Sound effects and voice lines are switched off ("Sound" reads "yes").</summary>
    public static bool IsSoundMute;

    /// <summary>Set by the mission's next button: the main menu opens on the level panel.</summary>
    public static bool MakeWeaponSelection;

    protected override void Awake() => LoadMuteFlags(Settings);

    /// <summary>Sets both switches from the profile; a missing value reads "no", so a first start plays everything.</summary>
    public static void LoadMuteFlags(SettingsStore store)
    {
        IsMusicMute = IsMuted(ProfileKeys.Music, store);
        IsSoundMute = IsMuted(ProfileKeys.Sound, store);
    }

    /// <summary>Whether a switch's stored word says muted: only "yes" does.</summary>
    public static bool IsMuted(StringKey key, SettingsStore store) => key.Get(store) == "yes";
}
