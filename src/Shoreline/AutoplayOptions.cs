/*
 * Takes the autoplay options out of the command line and leaves the other arguments, in their
 * order, for later parsing. Take collects values in one pass and checks how they combine only
 * afterwards, so the options may come in any order. An error comes back with null options and an
 * empty list; a command line without autoplay options gives null options, all its arguments and no
 * error.
 */
using Shoreline.Game.Autoplay;

namespace Shoreline;

/// <summary>
/// The autoplay options, taken off the command line before the others are read: <c>--autoplay SKILL</c>,
/// <c>--no-support</c> and <c>--loadout earned</c>. They need <c>--level N</c>, the mission the player plays.
/// </summary>
public sealed record AutoplayOptions(AutoplaySkill Skill, bool Support, bool EarnedLoadout)
{
    public const string Usage =
        """
          --autoplay SKILL   play the --level mission to its end as a novice, average or expert player; the last
                             line of standard output is its report (JSON), the exit code 0 for a victory, 3 for a defeat
          --no-support       with --autoplay: use no air strike and no medical kit
          --loadout earned   with --autoplay: first give the profile what the coins of the levels before would buy

        """;

    /// <summary>The autoplay options (or null) and the arguments left for the other options, or an error.</summary>
    public static (AutoplayOptions? Options, string[] Others, string? Error) Take(IReadOnlyList<string> args)
    {
        var rest = new List<string>();
        string? skillName = null;
        bool noSupport = false, earned = false;
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--autoplay":
                    if (skillName != null) return (null, [], "option --autoplay is given more than once");
                    // The next argument is taken whatever it is, so "--autoplay --level 3" reads
                    // --level as the skill. With nothing after it the name is still not null,
                    // which keeps "given without a value" apart from "not given".
                    skillName = i + 1 < args.Count ? args[++i] : "";
                    break;
                case "--no-support":
                    noSupport = true;
                    break;
                case "--loadout":
                    var value = i + 1 < args.Count ? args[++i] : "";
                    if (value != "earned") return (null, [], $"--loadout needs 'earned', not '{value}'");
                    earned = true;
                    break;
                default:
                    rest.Add(args[i]);
                    break;
            }
        }
        if (skillName == null)
            return noSupport || earned ? (null, [], "--no-support and --loadout need --autoplay") : (null, rest.ToArray(), null);
        if (AutoplaySkill.Named(skillName) is not { } skill)
            return (null, [], $"--autoplay needs novice, average or expert, not '{skillName}'");
        // Only the presence of --level is checked; it stays in the list with its number.
        if (!rest.Contains("--level")) return (null, [], "--autoplay needs --level N, the mission to play");
        return (new AutoplayOptions(skill, !noSupport, earned), rest.ToArray(), null);
    }
}
