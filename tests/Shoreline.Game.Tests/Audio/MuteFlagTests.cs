/*
 * Checks that adding AudioSwitches loads both mute flags from the stored settings, where just the
 * exact lowercase yes mutes.
 */
using Shoreline.Engine.Scenes;
using Shoreline.Game.Session;
using Shoreline.Game.Audio;

namespace Shoreline.Game.Tests.Audio;

public sealed class MuteFlagTests
{

    [Theory]
    [InlineData(null, null, false, false)]
    [InlineData("yes", "no", true, false)]
    [InlineData("no", "yes", false, true)]
    [InlineData("YES", "", false, false)]
    public void The_loader_mutes_only_on_yes_and_a_missing_value_plays(string? music, string? sound, bool musicMuted, bool soundMuted)
    {
        using var world = TestWorld.Create();
        if (music != null) ProfileKeys.Music.Set(world.Settings, music);
        if (sound != null) ProfileKeys.Sound.Set(world.Settings, sound);
        // Each flag starts as the opposite of what is expected, so the test fails if the loader
        // leaves either one alone, even when no value is stored.
        world.Session.Audio.IsMusicMute = !musicMuted;
        world.Session.Audio.IsSoundMute = !soundMuted;

        world.CreateObject("sound_settings").AddComponent<AudioSwitches>();

        Assert.Equal(musicMuted, world.Session.Audio.IsMusicMute);
        Assert.Equal(soundMuted, world.Session.Audio.IsSoundMute);
    }
}
