/*
 * Turns messages sent to the main camera into one-shot sounds. AudioRig fills the clip fields when
 * it builds the camera; each handler then hands its clip and volume to Play, which checks the
 * session's mute switch and finds the AudioSource on the same object. The component keeps no
 * playback state of its own.
 */
using Shoreline.Game.Session;
using Shoreline.Engine.Audio;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Audio;

/// <summary>
/// The interface and battle effects on the main camera: each named message plays its clip once on the camera's
/// source, and nothing while the sound is switched off.
/// </summary>
public sealed class EffectSounds : Component
{
    private const float Click2Volume = 0.3f;
    private const float CoinVolume = 0.8f;

    /// <summary>
    /// Null in a mission, where ScreenClickSound carries the click instead; setting it there too
    /// would sound the click twice.
    /// </summary>
    public AudioClip? ClickClip;
    public AudioClip? Click2Clip;
    public AudioClip? AirStrikeSound;
    public AudioClip? RequestAirStrike;
    public AudioClip? OpenFire;
    public AudioClip? MissionAccomplish;
    public AudioClip? UnderHeavyFire;
    public AudioClip? WeaponSelectionSound;
    public AudioClip? ButtonSoundClip;
    public AudioClip? CoinSound;
    public AudioClip?[] PlayerKilled = [];

    [Message(Messages.Click)]
    public void Click() => Play(ClickClip);

    [Message(Messages.Click2)]
    public void Click2() => Play(Click2Clip, Click2Volume);

    [Message(Messages.Coin)]
    public void Coin() => Play(CoinSound, CoinVolume);

    [Message(Messages.WeaponSelectSound)]
    public void WeaponSelectSound() => Play(WeaponSelectionSound);

    [Message(Messages.PlayButtonSound)]
    public void PlayButtonSound() => Play(ButtonSoundClip);

    [Message(Messages.PlayAirStrikeSound)]
    public void PlayAirStrikeSound() => Play(AirStrikeSound);

    [Message(Messages.PlayRequestAirStrike)]
    public void PlayRequestAirStrike() => Play(RequestAirStrike);

    [Message(Messages.PlayOpenFireSound)]
    public void PlayOpenFireSound() => Play(OpenFire);

    [Message(Messages.PlayMissionAccomplishSound)]
    public void PlayMissionAccomplishSound() => Play(MissionAccomplish);

    [Message(Messages.PlayUnderHeavyFire)]
    public void PlayUnderHeavyFire() => Play(UnderHeavyFire);

    [Message(Messages.PlayPlayerKilledSound)]
    public void PlayPlayerKilledSound()
    {
        // The length check keeps an empty array from being indexed, and a muted call leaves before
        // a random line is drawn.
        if (World.Session.Audio.IsSoundMute || PlayerKilled.Length == 0) return;
        Play(PlayerKilled[Random.Range(0, PlayerKilled.Length)]);
    }

    private void Play(AudioClip? clip, float volume = 1f)
    {
        // The switch is read on each call, so a change applies from the next sound; with no
        // AudioSource on the object, nothing plays.
        if (!World.Session.Audio.IsSoundMute) GetComponent<AudioSource>()?.PlayOneShot(clip, volume);
    }
}
