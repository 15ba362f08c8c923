using Raylib_cs;
using Shoreline.Engine.Audio;

namespace Shoreline.Raylib.Audio;

/// <summary>
/// Plays the world's audio model through raylib: drains its commands each frame and keeps every sounding voice's
/// volume, pitch and pause in step with its source. A machine without a sound device runs silent, with one log line.
/// The window host opens it at start, calls <see cref="Update"/> once a frame and disposes it at exit.
/// </summary>
public sealed class RaylibAudio : IDisposable
{
    // raylib reports a sound as playing for a short while after it ended; a loop is restarted only after that
    private const float RestartGuardSeconds = 0.15f;
    private readonly ClipSounds sounds;
    private readonly Dictionary<AudioVoice, Playing> playing = new();
    private readonly List<AudioVoice> ended = new();

    private RaylibAudio(bool ready, Action<string> log)
    {
        IsReady = ready;
        sounds = new ClipSounds(log);
    }

    /// <summary>False when there is no sound device: everything stays silent.</summary>
    public bool IsReady { get; }

    public static RaylibAudio Open(Action<string> log)
    {
        Raylib_cs.Raylib.InitAudioDevice();
        var ready = Raylib_cs.Raylib.IsAudioDeviceReady();
        if (!ready) log("audio: no sound device, running silent");
        return new RaylibAudio(ready, log);
    }

    public void Update(AudioSystem audio)
    {
        while (audio.TryDequeue(out var command))
        {
            if (!IsReady) continue;
            if (command.Kind == AudioCommandKind.Play) Start(command.Voice, audio.Now);
            else Release(command.Voice);
        }
        if (!IsReady) return;
        foreach (var (voice, p) in playing)
        {
            if (voice.IsFinished)
            {
                ended.Add(voice);
                continue;
            }
            Raylib_cs.Raylib.SetSoundVolume(p.Alias, voice.EffectiveVolume);
            Raylib_cs.Raylib.SetSoundPitch(p.Alias, Math.Max(0.01f, voice.Source.Pitch));
            if (voice.IsPaused != p.Paused)
            {
                if (voice.IsPaused) Raylib_cs.Raylib.PauseSound(p.Alias);
                else Raylib_cs.Raylib.ResumeSound(p.Alias);
                p.Paused = voice.IsPaused;
            }
            else if (voice.Loop && !p.Paused && audio.Now - p.StartedAt > RestartGuardSeconds && !Raylib_cs.Raylib.IsSoundPlaying(p.Alias))
            {
                Raylib_cs.Raylib.PlaySound(p.Alias);
                p.StartedAt = audio.Now;
            }
        }
        foreach (var voice in ended) Release(voice);
        ended.Clear();
    }

    public void Dispose()
    {
        foreach (var voice in playing.Keys.ToArray()) Release(voice);
        sounds.Dispose();
        if (IsReady) Raylib_cs.Raylib.CloseAudioDevice();
    }

    private void Start(AudioVoice voice, float now)
    {
        if (voice.IsFinished || sounds.Rent(voice.Clip) is not Sound alias) return;
        Raylib_cs.Raylib.SetSoundVolume(alias, voice.EffectiveVolume);
        Raylib_cs.Raylib.SetSoundPitch(alias, Math.Max(0.01f, voice.Source.Pitch));
        Raylib_cs.Raylib.PlaySound(alias);
        playing[voice] = new Playing(alias, now);
    }

    private void Release(AudioVoice voice)
    {
        if (!playing.Remove(voice, out var p)) return;
        sounds.Return(voice.Clip, p.Alias);
    }

    private sealed class Playing(Sound alias, float startedAt)
    {
        public Sound Alias { get; } = alias;
        public float StartedAt { get; set; } = startedAt;
        public bool Paused { get; set; }
    }
}
