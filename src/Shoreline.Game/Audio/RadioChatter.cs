using Shoreline.Game.Enemies.Boats;
using Shoreline.Game.Session;
using System.Collections;
using Shoreline.Engine.Audio;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.Timing;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Audio;

/// <summary>
/// Radio chatter in boat missions: a random line every five seconds of game time (plus a frame) once a mission has
/// started in this run, until the boat waves reach their last. It asks no switch: its source's <see cref="MuteFollower"/> mutes it.
/// </summary>
public sealed class RadioChatter : Component
{
    private const float WaitSeconds = 5f;

    public AudioClip?[] BGVoiceOvers = [];
    private AudioSource? _mAudioSource;
    private float _volume = 0.5f;
    public bool IsEnemyAvail;
    public BoatSpawner? Evs;
    private bool _isPlaying;

    protected override void Start()
    {
        _mAudioSource = GetComponent<AudioSource>();
        Evs = FindWithTag(GameTags.BoatSpawner)?.GetComponent<BoatSpawner>();
        _isPlaying = true;
    }

    protected override void Update()
    {
        if (Evs == null) return;
        if (Evs.CurrentWave == Evs.MaxWaves)
        {
            _isPlaying = false;
            return;
        }
        if (!_isPlaying || !World.Session.Mission.PlayVoiceOvers || Evs.CurrentWave > Evs.MaxWaves) return;
        if (BGVoiceOvers.Length > 0) _mAudioSource?.PlayOneShot(BGVoiceOvers[Random.Range(0, BGVoiceOvers.Length)], _volume);
        StartCoroutine(Wait());
        _isPlaying = false;
    }

    // scaled time: behind the start panel or the pause the next line waits
    private IEnumerator Wait()
    {
        yield return new WaitForSeconds(WaitSeconds);
        _isPlaying = true;
    }
}
