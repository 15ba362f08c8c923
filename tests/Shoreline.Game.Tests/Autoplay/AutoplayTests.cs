using Shoreline.Game.Autoplay;

namespace Shoreline.Game.Tests.Autoplay;

/// <summary>The autoplay player through a whole mission, headless, as the executable runs it.</summary>
public sealed class AutoplayTests
{

    // the first level of each campaign, with what the levels before would have bought
    [Theory]
    [InlineData(1)]
    [InlineData(21)]
    [InlineData(41)]
    public void The_average_player_wins_a_level_of_each_campaign_with_the_earned_loadout(int level)
    {
        using var world = TestWorld.Create(seed: 1);
        EarnedLoadout.Apply(world.Settings, level);
        GameEntry.Boot(world, level);
        var lines = new List<string>();
        var pilot = new AutoplayPilot(AutoplaySkill.Average, support: true, seed: 1, lines.Add);
        for (var frame = 0; frame < 60 * 60 * 10 && !world.Application.QuitRequested; frame++)
        {
            pilot.BeforeFrame(world);
            world.Step(TestWorld.Frame);
        }

        Assert.True(world.Application.QuitRequested, "the mission never ended");
        Assert.Single(lines);
        Assert.Contains($"\"level\":{level},", lines[0]);
        Assert.True(pilot.Report.Victory, lines[0]);
        Assert.Equal(0, world.Application.ExitCode);
        Assert.True(pilot.Report.Hits > 0 && pilot.Report.Hits <= pilot.Report.Shots, lines[0]);
    }
}
