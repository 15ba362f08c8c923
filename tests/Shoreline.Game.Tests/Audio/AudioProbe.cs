using Shoreline.Engine.Audio;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Tests.Audio;

/// <summary>Silent clips of known lengths, and what a world has asked its audio backend to start.</summary>
public static class AudioProbe
{
    private const int Rate = 1000;

    public static AudioClip Clip(string name, float seconds = 1f) => AudioClip.Create(name, new short[(int)(seconds * Rate)], 1, Rate);

    /// <summary>The voices started since the last call, in order; stops are skipped.</summary>
    public static List<AudioVoice> Started(World world)
    {
        var started = new List<AudioVoice>();
        while (world.Audio.TryDequeue(out var command))
            if (command.Kind == AudioCommandKind.Play) started.Add(command.Voice);
        return started;
    }

    public static List<string> StartedClips(World world) => Started(world).Select(v => v.Clip.Name).ToList();
}
