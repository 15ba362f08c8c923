/*
 * Checks how LaunchOptions.Parse turns a command line into one of three results. A good line gives
 * Options and no Error, a bad one gives an Error and null Options, and a line asking for help sets
 * ShowHelp. Parsing touches no files here: paths are only carried over as text.
 */
using Shoreline.Engine.App;

namespace Shoreline.Engine.Tests.App;

public class LaunchOptionsTests
{
    [Fact]
    public void A_full_line_fills_every_option()
    {
        var r = LaunchOptions.Parse(["--level", "3", "--dev", "--platform", "android", "--data-dir", "/tmp/x",
            "--seed", "-7", "--headless", "--script", "a.txt", "--frames", "600"]);
        Assert.Null(r.Error);
        // The comparison is by value over the whole object, so an option that Parse fails to fill,
        // or fills wrongly, breaks it.
        Assert.Equal(new LaunchOptions
        {
            Level = 3,
            IsDevelopmentBuild = true,
            Platform = RuntimePlatform.Android,
            DataDirectory = "/tmp/x",
            Seed = -7,
            Headless = true,
            ScriptFile = "a.txt",
            Frames = 600,
        }, r.Options);
    }

    [Fact]
    public void An_empty_line_is_the_defaults()
    {
        // No arguments is a valid line, not an error, and gives the same values as a freshly made
        // LaunchOptions.
        Assert.Equal(new LaunchOptions(), LaunchOptions.Parse([]).Options);
    }

    [Theory]
    [InlineData("linux", RuntimePlatform.LinuxPlayer)]
    [InlineData("windows", RuntimePlatform.WindowsPlayer)]
    [InlineData("macos", RuntimePlatform.OSXPlayer)]
    [InlineData("ios", RuntimePlatform.IPhonePlayer)]
    public void Platforms_by_name(string name, RuntimePlatform expected)
    {
        Assert.Equal(expected, LaunchOptions.Parse(["--platform", name]).Options!.Platform);
    }

    /// <summary>
    /// The cases cover unknown names, missing or blank values, and repeats. Levels start at 1, so 0
    /// and -2 fail; 99999999999 is beyond an int; platform names are case-sensitive, so Android
    /// fails where android passes; and --dev after --level is not taken as its value.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("level", "3")]
    [InlineData("--level")]
    [InlineData("--level", "0")]
    [InlineData("--level", "three")]
    [InlineData("--level", "-2")]
    [InlineData("--level", "--dev")]
    [InlineData("--frames", "1.5")]
    [InlineData("--frames", "99999999999")]
    [InlineData("--seed", "x")]
    [InlineData("--platform", "amiga")]
    [InlineData("--platform", "Android")]
    [InlineData("--data-dir", "")]
    [InlineData("--script", " ")]
    [InlineData("--dev", "--dev")]
    [InlineData("--level", "2", "--level", "3")]
    public void Bad_lines_fail_with_a_message(params string[] args)
    {
        var r = LaunchOptions.Parse(args);
        Assert.Null(r.Options);
        Assert.False(r.ShowHelp);
        Assert.False(string.IsNullOrWhiteSpace(r.Error));
    }

    [Fact]
    public void Help_wins_over_everything_else()
    {
        // The unknown option comes first, so Parse must not stop with an error before it has seen
        // --help.
        var r = LaunchOptions.Parse(["--bogus", "--help"]);
        Assert.Null(r.Error);
        Assert.True(r.ShowHelp);
        Assert.Contains("--frames N", LaunchOptions.Usage);
    }
}
