using Raylib_cs;
using Shoreline.Engine.Audio;

namespace Shoreline.Raylib.Audio;

/// <summary>
/// Plays the world's audio model through raylib: drains its commands each frame and keeps every sounding voice's
/// volume, pitch and pause in step with its source. One-shots and single plays use aliases of one sound per clip, so
/// they overlap; loops are music streams. A machine without a sound device runs silent, with one log line.
/// The window host opens it at start, calls <see cref="Update"/> once a frame and disposes it at exit.
/// </summary>
public sealed class RaylibAudio : IDisposable
{
    private readonly Action<string> _log;
    private readonly ClipSounds _sounds;
    private readonly Dictionary<AudioVoice, Playing> _playing = new();
    private readonly List<AudioVoice> _ended = new();

    private RaylibAudio(bool ready, Action<string> log)
    {
        IsReady = ready;
        this._log = log;
        _sounds = new ClipSounds(log);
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
            // without a device nothing is loaded at all: raylib's music calls report success on nothing
            if (!IsReady) continue;
            if (command.Kind == AudioCommandKind.Play) Start(command.Voice);
            else Release(command.Voice);
        }
        if (!IsReady) return;
        foreach (var (voice, p) in _playing)
        {
            if (voice.IsFinished)
            {
                _ended.Add(voice);
                continue;
            }
            p.Apply(voice);
        }
        foreach (var voice in _ended) Release(voice);
        _ended.Clear();
    }

    public void Dispose()
    {
        foreach (var voice in _playing.Keys.ToArray()) Release(voice);
        _sounds.Dispose();
        if (IsReady) Raylib_cs.Raylib.CloseAudioDevice();
    }

    private void Start(AudioVoice voice)
    {
        if (voice.IsFinished) return;
        Playing? p = null;
        if (voice.Loop)
        {
            if (LoopStream.Open(voice.Clip) is { } stream) p = new Playing(stream);
            else _log($"audio: clip '{voice.Clip.Name}' cannot be looped");
        }
        else if (_sounds.Rent(voice.Clip) is Sound alias) p = new Playing(alias);
        if (p == null) return;
        p.Apply(voice);
        p.Play();
        _playing[voice] = p;
    }

    private void Release(AudioVoice voice)
    {
        if (!_playing.Remove(voice, out var p)) return;
        if (p.Stream != null) p.Stream.Dispose();
        else _sounds.Return(voice.Clip, p.Alias);
    }

    /// <summary>A voice on the device: an alias of a clip's sound, or a loop's stream.</summary>
    private sealed class Playing
    {
        private bool _paused;

        public Playing(Sound alias) => Alias = alias;

        public Playing(LoopStream stream) => Stream = stream;

        public Sound Alias { get; }
        public LoopStream? Stream { get; }

        public void Play()
        {
            if (Stream != null) Stream.Play();
            else Raylib_cs.Raylib.PlaySound(Alias);
        }

        public void Apply(AudioVoice voice)
        {
            var pitch = Math.Max(0.01f, voice.Source.Pitch);
            if (Stream != null)
            {
                Stream.Set(voice.EffectiveVolume, pitch);
                if (voice.IsPaused != _paused) Stream.Pause(voice.IsPaused);
                Stream.Update();
            }
            else
            {
                Raylib_cs.Raylib.SetSoundVolume(Alias, voice.EffectiveVolume);
                Raylib_cs.Raylib.SetSoundPitch(Alias, pitch);
                if (voice.IsPaused != _paused)
                {
                    if (voice.IsPaused) Raylib_cs.Raylib.PauseSound(Alias);
                    else Raylib_cs.Raylib.ResumeSound(Alias);
                }
            }
            _paused = voice.IsPaused;
        }
    }
}
