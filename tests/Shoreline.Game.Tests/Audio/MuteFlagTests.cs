using Shoreline.Game.Audio;

namespace Shoreline.Game.Tests.Audio;

public sealed class MuteFlagTests
{
    public MuteFlagTests() => GameStatics.Reset();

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
        AudioSwitches.IsMusicMute = !musicMuted;
        AudioSwitches.IsSoundMute = !soundMuted;

        world.CreateObject("sound_settings").AddComponent<AudioSwitches>();

        Assert.Equal(musicMuted, AudioSwitches.IsMusicMute);
        Assert.Equal(soundMuted, AudioSwitches.IsSoundMute);
    }
}
