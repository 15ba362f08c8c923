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
    private readonly Clock clock;
    private readonly Queue<AudioCommand> commands = new();
    private readonly List<AudioVoice> voices = new();
    private readonly float[] busVolumes = [1f, 1f, 1f];
    private int pruneAt = FirstPrune;
    private float masterVolume = 1f;

    public AudioSystem(Clock clock) => this.clock = clock;

    /// <summary>Real seconds since the world started: the clock voices run on.</summary>
    public float Now => clock.UnscaledTime;

    /// <summary>Voices not yet finished, in the order they started.</summary>
    public IReadOnlyList<AudioVoice> Voices
    {
        get
        {
            voices.RemoveAll(v => v.IsFinished);
            return voices;
        }
    }

    /// <summary>The player's master volume, 0 to 1, over every bus.</summary>
    public float MasterVolume
    {
        get => masterVolume;
        set => masterVolume = Level(value);
    }

    public float BusVolume(AudioBus bus) => busVolumes[(int)bus];

    public void SetBusVolume(AudioBus bus, float value) => busVolumes[(int)bus] = Level(value);

    /// <summary>What a voice on the bus is multiplied by.</summary>
    public float Gain(AudioBus bus) => masterVolume * busVolumes[(int)bus];

    private static float Level(float value) => float.IsNaN(value) ? 1f : Math.Clamp(value, 0f, 1f);

    /// <summary>The backend takes the next command; false when none is left.</summary>
    public bool TryDequeue(out AudioCommand command)
    {
        if (!commands.TryDequeue(out command)) return false;
        if (command.Kind == AudioCommandKind.Play) command.Voice.ReachedBackend = true;
        return true;
    }

    internal AudioVoice Start(AudioSource source, AudioClip clip, float volumeScale, bool isOneShot, bool loop, float startPosition)
    {
        var voice = new AudioVoice(this, source, clip, volumeScale, isOneShot, loop, startPosition);
        // nobody may read the list (no backend): finished one-shots go now and then, not one by one
        if (voices.Count >= pruneAt)
        {
            voices.RemoveAll(v => v.IsFinished);
            pruneAt = Math.Max(FirstPrune, voices.Count * 2);
        }
        voices.Add(voice);
        Enqueue(new AudioCommand(AudioCommandKind.Play, voice));
        return voice;
    }

    internal void Stop(AudioVoice voice)
    {
        if (voice.IsStopped) return;
        voice.IsStopped = true;
        voices.Remove(voice);
        Enqueue(new AudioCommand(AudioCommandKind.Stop, voice));
    }

    /// <summary>
    /// Lets go of the voices that have ended (a scene unloaded under them), and of the commands the backend never took
    /// the start of: starting and silencing those would be nothing, and neither may keep their sources' scenes alive.
    /// </summary>
    internal void ReleaseFinished()
    {
        voices.RemoveAll(v => v.IsFinished);
        var count = commands.Count;
        for (var i = 0; i < count; i++)
        {
            var c = commands.Dequeue();
            if (c.Voice.ReachedBackend || !c.Voice.IsFinished) commands.Enqueue(c);
        }
    }

    private void Enqueue(AudioCommand command)
    {
        if (commands.Count >= QueueLimit) commands.Dequeue();
        commands.Enqueue(command);
    }
}
