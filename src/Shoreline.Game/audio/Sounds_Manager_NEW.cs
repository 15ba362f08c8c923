using System.Collections;
using Shoreline.Engine.Audio;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.Timing;
using Shoreline.Game.Core;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Audio;

/// <summary>
/// Radio chatter in boat missions: a random line every five seconds of game time (plus a frame) once a mission has
/// started in this run, until the boat waves reach their last. It asks no switch: its source's <see cref="AudioPause1"/> mutes it.
/// </summary>
public sealed class Sounds_Manager_NEW : Component
{
    private const float wait_seconds = 5f;

    public AudioClip?[] BG_VoiceOvers = [];
    public AudioSource? m_audioSource;
    public float volume = 0.5f;
    public bool is_Enemy_Avail;
    public Boat_Spawn_Manager? EVS;
    public bool is_Playing;

    protected override void Start()
    {
        m_audioSource = GetComponent<AudioSource>();
        EVS = FindWithTag(GameTags.boat_spawner)?.GetComponent<Boat_Spawn_Manager>();
        is_Playing = true;
    }

    protected override void Update()
    {
        if (EVS == null) return;
        if (EVS.current_wave == EVS.max_waves)
        {
            is_Playing = false;
            return;
        }
        if (!is_Playing || !game_starter.play_VoiceOvers || EVS.current_wave > EVS.max_waves) return;
        if (BG_VoiceOvers.Length > 0) m_audioSource?.PlayOneShot(BG_VoiceOvers[Random.Range(0, BG_VoiceOvers.Length)], volume);
        StartCoroutine(Wait());
        is_Playing = false;
    }

    // scaled time: behind the start panel or the pause the next line waits
    private IEnumerator Wait()
    {
        yield return new WaitForSeconds(wait_seconds);
        is_Playing = true;
    }
}
