/*
 * Turns the command-line arguments into either a set of run options, a request for the usage text,
 * or one error message. Parse walks the arguments once, from left to right, and builds up an
 * immutable options record by copying it with each accepted value. Small helpers check numbers and
 * platform names and answer null for bad text, which Parse turns into a message. Nothing is
 * printed, opened or started here: the caller reads the result and acts on it.
 */
using System.Globalization;

namespace Shoreline.Engine.App;

/// <summary>The executable's command line, parsed. End-to-end tests, benchmarks and scripts rely on these names.</summary>
public sealed record LaunchOptions
{
    public const string Usage =
        """
        usage: Shoreline [options]

          --level N          start the mission scene at level N (1 or more)
          --dev              development build (testing mode)
          --platform NAME    behave as linux, windows, macos, android or ios
          --data-dir DIR     where the settings file and the log live
          --seed N           seed of the random source
          --headless         no window and no sound; frames of exactly 1/60 s, as fast as the machine goes
          --script FILE      run a script of steps from the first frame
          --frames N         stop after N frames (1 or more)
          --help             print this text

        """;

    /// <summary>
    /// Null in the nullable options means the argument was not given, so the caller can tell that
    /// apart from any value the player typed.
    /// </summary>
    public int? Level { get; init; }
    public bool IsDevelopmentBuild { get; init; }
    public RuntimePlatform? Platform { get; init; }
    public string? DataDirectory { get; init; }
    public int? Seed { get; init; }
    public bool Headless { get; init; }
    public string? ScriptFile { get; init; }
    public int? Frames { get; init; }

    /// <summary>Parses the arguments; never exits: the executable acts on the result.</summary>
    public static LaunchParseResult Parse(IReadOnlyList<string> args)
    {
        // Looked for ahead of the main loop, so help wins over any error elsewhere and even over a
        // value: "--script -h" shows the usage.
        if (args.Any(a => a is "--help" or "-h")) return LaunchParseResult.Help;
        var options = new LaunchOptions();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            // Holds option names only, since values are stepped over below; "--seed 1 --seed 2"
            // fails at the second "--seed".
            if (!seen.Add(name)) return LaunchParseResult.Fail($"option {name} is given more than once");
            switch (name)
            {
                // A flag takes no value, so continue goes straight to the next argument; the break
                // for the valued options only leaves the switch and falls to the value check.
                case "--dev": options = options with { IsDevelopmentBuild = true }; continue;
                case "--headless": options = options with { Headless = true }; continue;
                case "--level" or "--platform" or "--data-dir" or "--seed" or "--script" or "--frames": break;
                default: return LaunchParseResult.Fail($"unknown option '{name}'");
            }
            // A following "--" word counts as a missing value, so "--data-dir --dev" fails, while
            // "--seed -5" passes with its single dash.
            if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                return LaunchParseResult.Fail($"option {name} needs a value");
            // Moves i onto the value, so the loop's own i++ lands on the next option name.
            var value = args[++i];
            string? error = null;
            switch (name)
            {
                case "--level":
                    if (ParsePositive(value) is int level) options = options with { Level = level };
                    else error = $"--level needs a whole number of 1 or more, not '{value}'";
                    break;
                case "--frames":
                    if (ParsePositive(value) is int frames) options = options with { Frames = frames };
                    else error = $"--frames needs a whole number of 1 or more, not '{value}'";
                    break;
                case "--seed":
                    // Takes a sign but no spaces or separators; a number outside the int range
                    // fails too.
                    if (int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
                        options = options with { Seed = seed };
                    else error = $"--seed needs a whole number, not '{value}'";
                    break;
                case "--platform":
                    if (PlatformNamed(value) is RuntimePlatform platform) options = options with { Platform = platform };
                    else error = $"--platform needs one of linux, windows, macos, android, ios, not '{value}'";
                    break;
                case "--data-dir":
                    if (string.IsNullOrWhiteSpace(value)) error = "--data-dir needs a folder";
                    else options = options with { DataDirectory = value };
                    break;
                case "--script":
                    if (string.IsNullOrWhiteSpace(value)) error = "--script needs a file";
                    else options = options with { ScriptFile = value };
                    break;
            }
            if (error != null) return LaunchParseResult.Fail(error);
        }
        return LaunchParseResult.Ok(options);
    }

    /// <summary>
    /// Matches exact lower-case names: "Linux" gives null, which Parse reports as an error.
    /// </summary>
    private static RuntimePlatform? PlatformNamed(string name) => name switch
    {
        "linux" => RuntimePlatform.LinuxPlayer,
        "windows" => RuntimePlatform.WindowsPlayer,
        "macos" => RuntimePlatform.OSXPlayer,
        "android" => RuntimePlatform.Android,
        "ios" => RuntimePlatform.IPhonePlayer,
        _ => null,
    };

    /// <summary>
    /// Digits only: "+3", "-1" and " 3" do not parse, nor does 2147483648, which overflows; "0"
    /// parses but fails the lower bound.
    /// </summary>
    private static int? ParsePositive(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= 1 ? n : null;
}

/// <summary>What the command line asks for: run with options, print the usage (exit 0), or fail (exit 2).</summary>
public sealed record LaunchParseResult
{
    public const int UsageErrorExitCode = 2;

    public static readonly LaunchParseResult Help = new() { ShowHelp = true };

    /// <summary>
    /// The private init setters leave Ok, Fail and Help as the ways to fill a result, each setting
    /// one of these three.
    /// </summary>
    public LaunchOptions? Options { get; private init; }
    public string? Error { get; private init; }
    public bool ShowHelp { get; private init; }

    public static LaunchParseResult Ok(LaunchOptions options) => new() { Options = options };
    public static LaunchParseResult Fail(string error) => new() { Error = error };
}
