using Shoreline.Engine.Timing;

namespace Shoreline.Engine.Audio;

public enum AudioCommandKind
{
    Play,
    Stop,
}

/// <summary>A voice to start or to silence; the backend drains these once a frame.</summary>
public readonly record struct AudioCommand(AudioCommandKind Kind, AudioVoice Voice);

/// <summary>
/// The world's audio: every voice still sounding and the commands for the backend. Voices run on real time, so a
/// frozen time scale does not stop the sound. Without a backend the commands are dropped beyond a bound.
/// </summary>
public sealed class AudioSystem
{
    private const int QueueLimit = 1024;
    private const int FirstPrune = 64;
    private readonly Clock _clock;
    private readonly Queue<AudioCommand> _commands = new();
    private readonly List<AudioVoice> _voices = new();
    private readonly float[] _busVolumes = [1f, 1f, 1f];
    private int _pruneAt = FirstPrune;
    private float _masterVolume = 1f;

    public AudioSystem(Clock clock) => this._clock = clock;

    /// <summary>Real seconds since the world started: the clock voices run on.</summary>
    public float Now => _clock.UnscaledTime;

    /// <summary>Voices not yet finished, in the order they started.</summary>
    public IReadOnlyList<AudioVoice> Voices
    {
        get
        {
            _voices.RemoveAll(v => v.IsFinished);
            return _voices;
        }
    }

    /// <summary>The player's master volume, 0 to 1, over every bus.</summary>
    public float MasterVolume
    {
        get => _masterVolume;
        set => _masterVolume = Level(value);
    }

    public float BusVolume(AudioBus bus) => _busVolumes[(int)bus];

    public void SetBusVolume(AudioBus bus, float value) => _busVolumes[(int)bus] = Level(value);

    /// <summary>What a voice on the bus is multiplied by.</summary>
    public float Gain(AudioBus bus) => _masterVolume * _busVolumes[(int)bus];

    private static float Level(float value) => float.IsNaN(value) ? 1f : Math.Clamp(value, 0f, 1f);

    /// <summary>The backend takes the next command; false when none is left.</summary>
    public bool TryDequeue(out AudioCommand command)
    {
        if (!_commands.TryDequeue(out command)) return false;
        if (command.Kind == AudioCommandKind.Play) command.Voice.ReachedBackend = true;
        return true;
    }

    internal AudioVoice Start(AudioSource source, AudioClip clip, float volumeScale, bool isOneShot, bool loop, float startPosition)
    {
        var voice = new AudioVoice(this, source, clip, volumeScale, isOneShot, loop, startPosition);
        // nobody may read the list (no backend): finished one-shots go now and then, not one by one
        if (_voices.Count >= _pruneAt)
        {
            _voices.RemoveAll(v => v.IsFinished);
            _pruneAt = Math.Max(FirstPrune, _voices.Count * 2);
        }
        _voices.Add(voice);
        Enqueue(new AudioCommand(AudioCommandKind.Play, voice));
        return voice;
    }

    internal void Stop(AudioVoice voice)
    {
        if (voice.IsStopped) return;
        voice.IsStopped = true;
        _voices.Remove(voice);
        Enqueue(new AudioCommand(AudioCommandKind.Stop, voice));
    }

    /// <summary>
    /// Lets go of the voices that have ended (a scene unloaded under them), and of the commands the backend never took
    /// the start of: starting and silencing those would be nothing, and neither may keep their sources' scenes alive.
    /// </summary>
    internal void ReleaseFinished()
    {
        _voices.RemoveAll(v => v.IsFinished);
        var count = _commands.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _commands.Dequeue();
            if (c.Voice.ReachedBackend || !c.Voice.IsFinished) _commands.Enqueue(c);
        }
    }

    private void Enqueue(AudioCommand command)
    {
        if (_commands.Count >= QueueLimit) _commands.Dequeue();
        _commands.Enqueue(command);
    }
}
