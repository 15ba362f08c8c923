using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Audio;

/// <summary>
/// Plays clips at its object: one main clip (looping or not) and any number of overlapping one-shots, with volume,
/// pitch and mute. Whether it is playing follows the clips' lengths on the real-time clock, so runs without a sound
/// device behave the same. Disabling or destroying it stops its sound.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<AudioVoice> _oneShots = new();
    private AudioVoice? _main;
    private float _pitch = 1f;
    private float _volume = 1f;
    private bool _paused;

    public AudioClip? Clip { get; set; }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
    }

    /// <summary>Playback speed, 0 to 3; changes the length heard.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            var clamped = Math.Clamp(float.IsNaN(value) ? 1f : value, 0f, 3f);
            if (clamped == _pitch) return;
            _pitch = clamped;
            foreach (var voice in Live()) voice.Reanchor(_paused);
        }
    }

    public bool Loop { get; set; }

    /// <summary>The volume control of the player's options that this source follows.</summary>
    public AudioBus Bus { get; set; }

    /// <summary>Silences the source; its clips go on running.</summary>
    public bool Mute { get; set; }

    /// <summary>Plays the clip when the object becomes active.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>True while the main clip or any one-shot is still sounding (paused sources are not playing).</summary>
    public bool IsPlaying
    {
        get
        {
            if (_paused) return false;
            if (_main is { IsFinished: false }) return true;
            foreach (var voice in _oneShots)
                if (!voice.IsFinished) return true;
            return false;
        }
    }

    /// <summary>Seconds into the main clip.</summary>
    public float PlaybackTime => _main is { IsFinished: false } ? _main.Position : 0f;

    /// <summary>Starts the main clip from its beginning, replacing the one playing.</summary>
    public void Play()
    {
        StopMain();
        _paused = false;
        if (Clip == null || !IsActiveAndEnabled) return;
        _main = World.Audio.Start(this, Clip, 1f, false, Loop, 0f);
    }

    /// <summary>Plays a clip over whatever is playing, at a scale of the source's volume.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null || !IsActiveAndEnabled) return;
        _oneShots.RemoveAll(v => v.IsFinished);
        _oneShots.Add(World.Audio.Start(this, clip, Math.Max(0f, volumeScale), true, false, 0f));
        if (_paused) _oneShots[^1].Reanchor(true);
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop()
    {
        StopMain();
        foreach (var voice in _oneShots) World.Audio.Stop(voice);
        _oneShots.Clear();
        _paused = false;
    }

    public void Pause()
    {
        if (_paused) return;
        _paused = true;
        foreach (var voice in Live()) voice.Reanchor(true);
    }

    public void UnPause()
    {
        if (!_paused) return;
        _paused = false;
        foreach (var voice in Live()) voice.Reanchor(false);
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake && Clip != null) Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Stop();

    private IEnumerable<AudioVoice> Live()
    {
        if (_main is { IsFinished: false }) yield return _main;
        foreach (var voice in _oneShots)
            if (!voice.IsFinished) yield return voice;
    }

    private void StopMain()
    {
        if (_main != null) World.Audio.Stop(_main);
        _main = null;
    }
}
