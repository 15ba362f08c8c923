using Raylib_cs;
using Shoreline.Engine.Audio;

namespace Shoreline.Raylib.Audio;

/// <summary>
/// A looping clip as a raylib music stream, which loops without the gap a restarted sound leaves. A clip made in
/// code is streamed from WAVE bytes in native memory that the stream reads until it is closed.
/// </summary>
internal sealed unsafe class LoopStream : IDisposable
{
    private Music _music;
    private byte* _memory;

    private LoopStream(Music music, byte* memory)
    {
        this._music = music;
        this._memory = memory;
    }

    /// <summary>Opens the clip's stream, or null when raylib cannot read it.</summary>
    public static LoopStream? Open(AudioClip clip)
    {
        Music music;
        byte* memory = null;
        if (clip.Samples is { Length: > 0 } samples)
        {
            var wave = WaveFile.Encode(samples, clip.Channels, clip.Frequency);
            memory = (byte*)Raylib_cs.Raylib.MemAlloc((uint)wave.Length);
            wave.CopyTo(new Span<byte>(memory, wave.Length));
            fixed (byte* type = ".wav\0"u8) music = Raylib_cs.Raylib.LoadMusicStreamFromMemory((sbyte*)type, memory, wave.Length);
        }
        else if (clip.FilePath != null && File.Exists(clip.FilePath)) music = Raylib_cs.Raylib.LoadMusicStream(clip.FilePath);
        else return null;

        if (music.CtxData == null || music.FrameCount == 0)
        {
            if (music.CtxData != null) Raylib_cs.Raylib.UnloadMusicStream(music);
            if (memory != null) Raylib_cs.Raylib.MemFree(memory);
            return null;
        }
        music.Looping = true;
        return new LoopStream(music, memory);
    }

    public void Play() => Raylib_cs.Raylib.PlayMusicStream(_music);

    public void Set(float volume, float pitch)
    {
        Raylib_cs.Raylib.SetMusicVolume(_music, volume);
        Raylib_cs.Raylib.SetMusicPitch(_music, pitch);
    }

    public void Pause(bool paused)
    {
        if (paused) Raylib_cs.Raylib.PauseMusicStream(_music);
        else Raylib_cs.Raylib.ResumeMusicStream(_music);
    }

    /// <summary>Feeds the stream; once a frame.</summary>
    public void Update() => Raylib_cs.Raylib.UpdateMusicStream(_music);

    public void Dispose()
    {
        if (_music.CtxData == null) return;
        Raylib_cs.Raylib.StopMusicStream(_music);
        Raylib_cs.Raylib.UnloadMusicStream(_music);
        _music = default;
        if (_memory != null) Raylib_cs.Raylib.MemFree(_memory);
        _memory = null;
    }
}
