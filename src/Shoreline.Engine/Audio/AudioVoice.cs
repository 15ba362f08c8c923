namespace Shoreline.Engine.Audio;

/// <summary>
/// One sounding clip of a source: its main clip or a one-shot. Its position runs on the world's real-time clock
/// at the source's pitch, so the model knows when it ends whether or not a sound device plays it.
/// </summary>
public sealed class AudioVoice
{
    private readonly AudioSystem _system;
    private float _anchorPosition;
    private float _anchorTime;
    private float _anchorPitch;

    internal AudioVoice(AudioSystem system, AudioSource source, AudioClip clip, float volumeScale, bool isOneShot, bool loop, float startPosition)
    {
        this._system = system;
        Source = source;
        Clip = clip;
        VolumeScale = volumeScale;
        IsOneShot = isOneShot;
        Loop = loop;
        _anchorPosition = startPosition;
        _anchorTime = system.Now;
        _anchorPitch = source.Pitch;
    }

    public AudioSource Source { get; }
    public AudioClip Clip { get; }
    public float VolumeScale { get; }
    public bool IsOneShot { get; }
    public bool Loop { get; }
    public bool IsPaused { get; private set; }
    public bool IsStopped { get; internal set; }

    /// <summary>The backend has taken this voice's start, so it needs the stop too.</summary>
    internal bool ReachedBackend { get; set; }

    /// <summary>Seconds into the clip (wrapped for a loop).</summary>
    public float Position
    {
        get
        {
            var p = UnwrappedPosition;
            return Loop && Clip.Length > 0f ? p % Clip.Length : Math.Min(p, Clip.Length);
        }
    }

    public bool IsFinished => IsStopped || (!Loop && UnwrappedPosition >= Clip.Length);

    /// <summary>Loudness the backend plays at: the source's volume times the one-shot's scale and its bus, silent when muted.</summary>
    public float EffectiveVolume => Source.Mute ? 0f : Math.Clamp(Source.Volume * VolumeScale, 0f, 1f) * _system.Gain(Clip.Bus ?? Source.Bus);

    private float UnwrappedPosition => IsPaused ? _anchorPosition : _anchorPosition + (_system.Now - _anchorTime) * _anchorPitch;

    /// <summary>Keeps the position reached so far when the pitch changes or playback pauses.</summary>
    internal void Reanchor(bool paused)
    {
        _anchorPosition = UnwrappedPosition;
        _anchorTime = _system.Now;
        _anchorPitch = Source.Pitch;
        IsPaused = paused;
    }
}
