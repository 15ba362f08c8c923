using Shoreline.Game.Mission;
using Shoreline.Game.Session;
using System.Collections;
using Shoreline.Engine.Audio;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.Timing;
using Shoreline.Game.Options;

namespace Shoreline.Game.Audio;

/// <summary>
/// The mission's announcer (tag "interactive_sound"): radio voice lines and a few battle sounds, all one-shots on
/// its own source, so they overlap. Some lines go through a one-place queue so that one does not start on top of
/// the last; every request is dropped while the sound is switched off.
/// </summary>
public sealed class Announcer : Component
{
    private const float FullVolume = 1f;
    private const float ShipExplosionVolume = 2f;

    public AudioSource? AudioPlayer;
    /// <summary>Asked whether the mission has ended, which silences the enemies' guns.</summary>
    public MissionOutcome? GameManager;
    public AudioClip? BulletSound;
    public AudioClip? RocketSound;
    public AudioClip? ExplosionShip;
    /// <summary>"N left" lines, indexed by N.</summary>
    public AudioClip?[] MansLeft = [];
    public AudioClip?[] DontWasteBullet = [];
    public AudioClip?[] GoldenBullet = [];
    public AudioClip? HeadShot;
    public AudioClip?[] KillThemAll = [];
    public AudioClip? Looser;
    public AudioClip?[] MissionAccom = [];
    public AudioClip? OpenFire;
    public AudioClip? RandomMilitarySound;
    public AudioClip? RequestAirSupport;
    public AudioClip? ShootForHead;
    public AudioClip? TryAgain;
    public AudioClip? TrySomeTime;
    public AudioClip? UnderHeavyFire;
    public AudioClip? YouAreNotGood;
    public AudioClip? YouNotForJob;
    public AudioClip?[] YouAreSpotted = [];
    public AudioClip?[] GenericMissionFail = [];
    public AudioClip? SpottedSound;
    public AudioClip?[] WaveSounds = [];
    public AudioClip? BarrelBlast;
    private float _genericVol = 0.3f;
    public bool IsQueued;
    public AudioClip? QueuedClip;
    /// <summary>The last line started through the queue (or by <see cref="PlayKillThemAll"/>).</summary>
    public AudioClip? CurrentClip;

    private bool IsMuted => World.Session.Audio.IsSoundMute;

    protected override void Awake() => SceneObject.Tag = GameTags.InteractiveSound;

    private SubtitleBar? _subtitles;

    protected override void Start()
    {
        AudioPlayer = GetComponent<AudioSource>();
        _subtitles = FindObjectOfType<SubtitleBar>();
    }

    [Message(Messages.PlayKillThemAll)]
    public void PlayKillThemAll()
    {
        if (IsMuted) return;
        CurrentClip = RandomElement(KillThemAll);
        Play(CurrentClip, _genericVol);
    }

    [Message(Messages.PlayHeadShot)]
    public void PlayHeadShot() => GenericPlayer(HeadShot);

    [Message(Messages.PlayDontWasteBullet)]
    public void PlayDontWasteBullet() => PlayAny(DontWasteBullet, _genericVol);

    [Message(Messages.PlayGoldenShot)]
    public void PlayGoldenShot()
    {
        if (AudioPlayer is { IsPlaying: true }) return;
        PlayAny(GoldenBullet, _genericVol);
    }

    [Message(Messages.PlayYouSpotted)]
    public void PlayYouSpotted() => PlayAny(YouAreSpotted, _genericVol);

    [Message(Messages.PlayWaveSound)]
    public void PlayWaveSound()
    {
        if (!IsMuted) GenericPlayer(RandomElement(WaveSounds));
    }

    [Message(Messages.PlayMissionAccomplished)]
    public void PlayMissionAccomplished() => PlayAny(MissionAccom, _genericVol);

    [Message(Messages.PlayGenericMissionFail)]
    public void PlayGenericMissionFail() => PlayAny(GenericMissionFail, _genericVol);

    [Message(Messages.PlayExplosionShip)]
    public void PlayExplosionShip() => PlayAtOnce(ExplosionShip, ShipExplosionVolume);

    [Message(Messages.PlayRequestAirSupport)]
    public void PlayRequestAirSupport() => PlayAtOnce(RequestAirSupport, FullVolume);

    [Message(Messages.BarrelShotSound)]
    public void BarrelShotSound() => PlayAtOnce(BarrelBlast, FullVolume);

    /// <summary>Called by each enemy soldier at every shot; silent once the mission has ended.</summary>
    [Message(Messages.PlayBulletSound)]
    public void PlayBulletSound()
    {
        if (GameManager != null && GameManager.IsGameEnded()) return;
        PlayAtOnce(BulletSound, FullVolume);
    }

    /// <summary>Called by each enemy boat at every rocket; silent once the mission has ended.</summary>
    [Message(Messages.PlayRocketSound)]
    public void PlayRocketSound()
    {
        if (GameManager != null && GameManager.IsGameEnded()) return;
        PlayAtOnce(RocketSound, FullVolume);
    }

    [Message(Messages.PlayKillEmAll)]
    public void PlayKillEmAll() => PlayAny(KillThemAll, _genericVol);

    public void PlayMansLeft(int no)
    {
        if (no < 0 || no >= MansLeft.Length || MansLeft[no] == null)
        {
            Log.Write("check mans left array! there is a problem");
            return;
        }
        PlayAtOnce(MansLeft[no], _genericVol);
    }

    [Message(Messages.PlayLooser)]
    public void PlayLooser() => PlayAtOnce(Looser, FullVolume);

    [Message(Messages.PlayRandomMilitarySound)]
    public void PlayRandomMilitarySound() => PlayAtOnce(RandomMilitarySound, FullVolume);

    [Message(Messages.PlayOpenFire)]
    public void PlayOpenFire() => GenericPlayer(OpenFire);

    [Message(Messages.PlayYouAreNotForJob)]
    public void PlayYouAreNotForJob() => GenericPlayer(YouNotForJob);

    [Message(Messages.PlayYouAreNotGood)]
    public void PlayYouAreNotGood() => GenericPlayer(YouAreNotGood);

    [Message(Messages.PlayShootForHead)]
    public void PlayShootForHead() => GenericPlayer(ShootForHead);

    [Message(Messages.PlayTryAgain)]
    public void PlayTryAgain() => GenericPlayer(TryAgain);

    [Message(Messages.TrySomeOtherTime)]
    public void TrySomeOtherTime() => GenericPlayer(TrySomeTime);

    [Message(Messages.PlayUnderHeavyFireAlt)]
    public void PlayUnderHeavyFire()
    {
        GenericPlayer(YouNotForJob);
        PlayAtOnce(UnderHeavyFire, FullVolume);
    }

    [Message(Messages.PlaySpottedSound)]
    public void PlaySpottedSound()
    {
        GenericPlayer(SpottedSound);
        PlayAtOnce(SpottedSound, FullVolume);
    }

    /// <summary>
    /// The queue: while the source sounds and nothing waits, the line waits one full length of the last queued line
    /// (not what is left of it); otherwise, a line already waiting included, it plays at once.
    /// </summary>
    public void GenericPlayer(AudioClip? clip)
    {
        if (IsMuted || clip == null) return;
        if (AudioPlayer is { IsPlaying: true } && !IsQueued && CurrentClip != null)
        {
            IsQueued = true;
            QueuedClip = clip;
            StartCoroutine(PlayQueued(CurrentClip.Length));
            return;
        }
        CurrentClip = clip;
        Play(clip, _genericVol);
    }

    // scaled time: the wait stands still while the game is paused; the switch is not asked again
    private IEnumerator PlayQueued(float timeToWait)
    {
        yield return new WaitForSeconds(timeToWait);
        IsQueued = false;
        CurrentClip = QueuedClip;
        Play(QueuedClip, _genericVol);
    }

    private void PlayAtOnce(AudioClip? clip, float volume)
    {
        if (!IsMuted) Play(clip, volume);
    }

    // the switch is asked before the draw, so a muted request leaves the random sequence alone
    private void PlayAny(AudioClip?[] clips, float volume)
    {
        if (!IsMuted) Play(RandomElement(clips), volume);
    }

    private void Play(AudioClip? clip, float volume)
    {
        if (AudioPlayer == null || clip == null) return;
        AudioPlayer.PlayOneShot(clip, volume);
        _subtitles?.Said(clip);
    }

    private AudioClip? RandomElement(AudioClip?[] clips) => clips.Length == 0 ? null : clips[Random.Range(0, clips.Length)];
}
