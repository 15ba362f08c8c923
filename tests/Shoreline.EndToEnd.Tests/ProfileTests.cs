/*
 * Runs the game headless with an ordinary file given as its data folder, and checks that it still
 * exits with 0 and says on a single line of standard error that progress is lost.
 */
namespace Shoreline.EndToEnd.Tests;

/// <summary>What the player is told when the profile cannot be kept.</summary>
public class ProfileTests
{
    [Fact]
    public void A_data_folder_that_cannot_be_written_is_reported_on_standard_error()
    {
        using var run = new GameRun();
        var notFolder = run.PathOf("not-a-folder");
        File.WriteAllText(notFolder, "");
        run.Run("wait 5f\nsetting total_coins int 40\nwait 5f\n", headless: true, "--data-dir", notFolder);
        Assert.True(run.ExitCode == 0, run.StandardError);
        Assert.Single(run.StandardError.Split('\n'), l => l.Contains("progress cannot be saved: the data folder " + notFolder));
    }
}
