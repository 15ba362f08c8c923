/*
 * Plays the bullet's sounds through one audio source that Start detaches, with each play method
 * first checking the sound setting in BulletManager. The shot and the hit arrive as messages, the
 * hit just before GoldenBulletEffect destroys the bullet.
 */
using Shoreline.Game.Player.Shots;
using Shoreline.Engine.Audio;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player.Golden;

/// <summary>The golden bullet's shot and hit. Its audio source is left where the bullet started, so the sounds stay there.</summary>
public sealed class GoldenBulletSounds : Component
{
    private const float HitSoundLife = 0.5f;

    public AudioClip? BulletFireSound;
    public AudioClip? BulletMovingSound;
    public AudioClip? BulletHitSound;
    /// <summary>An audio source on a child object.</summary>
    public AudioSource? AudioPlayer;

    private static bool IsSoundOn => BulletManager.Instance.IsSoundOn;

    /// <summary>
    /// Once unparented, the source survives the bullet's destruction, which would otherwise cut the
    /// hit sound off.
    /// </summary>
    protected override void Start() => AudioPlayer?.Transform.SetParent(null, true);

    [Message(Messages.PlayFireSound)]
    public void PlayFireSound()
    {
        if (IsSoundOn) AudioPlayer?.PlayOneShot(BulletFireSound, 1f);
    }

    public void PlayMovingSound()
    {
        if (IsSoundOn) AudioPlayer?.PlayOneShot(BulletMovingSound);
    }

    public void SetRepeating()
    {
        if (AudioPlayer != null) AudioPlayer.Loop = true;
    }

    public void SetNonRepeating()
    {
        if (AudioPlayer != null) AudioPlayer.Loop = false;
    }

    [Message(Messages.PlayHitSound)]
    public void PlayHitSound()
    {
        if (!IsSoundOn || AudioPlayer == null) return;
        AudioPlayer.Stop();
        AudioPlayer.Loop = false;
        AudioPlayer.PlayOneShot(BulletHitSound, 1f);
        // The source no longer goes with the bullet, so it is removed here, after the 0.45 seconds
        // of GoldenSounds.Hit.
        Destroy(AudioPlayer.SceneObject, HitSoundLife);
    }
}
