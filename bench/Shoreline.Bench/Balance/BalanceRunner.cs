/*
 * Turns the options into a list of level, skill and seed combinations, plays them in parallel and
 * prints a table. Run parses and schedules, Play starts one child process per combination and
 * reads its result from the JSON line it prints, and Print groups the outcomes by level and skill.
 * The workers hand their results over through one shared bag, and printing starts only after the
 * last match has ended.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Shoreline.Bench.Balance;

/// <summary>
/// "balance": plays levels with the three autoplay skills and a few seeds, each run its own headless game process,
/// several at once, and prints by level and skill the win rate, the median seconds, health and base left and the
/// support used. The novice plays a fresh profile without support, the average player the earned loadout, the
/// expert the earned loadout without support. Build the game first: dotnet build -c Release src/Shoreline.
/// </summary>
public static class BalanceRunner
{
    public const string Command = "balance";

    private sealed record Match(int Level, string Skill, int Seed);

    private sealed record Outcome(Match Run, bool Victory, double Seconds, int Health, int Base, int Support);

    /// <summary>
    /// The skill name is passed to the game as the --autoplay value, finds the options again in
    /// Play and selects the rows in Print, so each name must be unique.
    /// </summary>
    private static readonly (string Skill, string[] Options)[] Skills =
    [
        ("novice", ["--no-support"]),
        ("average", ["--loadout", "earned"]),
        ("expert", ["--loadout", "earned", "--no-support"]),
    ];

    /// <summary>
    /// Returns the exit code: 0 once the table is printed, however the matches ended, and 2 for an
    /// unknown option or when no game build is found.
    /// </summary>
    public static int Run(string[] args)
    {
        var (first, last) = (1, 60);
        var seeds = 3;
        var jobs = Math.Max(1, Environment.ProcessorCount);
        string? game = null;
        // Arguments are taken as pairs of name and value, hence the step of two.
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            switch (args[i])
            {
                case "--levels":
                    // "5-9" gives levels 5 to 9; "7" splits into a single part that is both first
                    // and last, so only level 7 is played.
                    var parts = args[i + 1].Split('-');
                    first = int.Parse(parts[0], CultureInfo.InvariantCulture);
                    last = int.Parse(parts[^1], CultureInfo.InvariantCulture);
                    break;
                case "--seeds": seeds = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                case "--jobs": jobs = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                case "--game": game = args[i + 1]; break;
                default:
                    Console.Error.WriteLine($"balance: unknown option {args[i]} (--levels A-B, --seeds N, --jobs N, --game Shoreline.dll)");
                    return 2;
            }
        }
        game ??= FindGame();
        if (game == null)
        {
            Console.Error.WriteLine("balance: build the game first: dotnet build -c Release src/Shoreline");
            return 2;
        }
        // With the defaults this makes 60 levels × 3 skills × 3 seeds = 540 matches. Seeds count
        // up from 1, so the same options give the same list.
        var runs = (from level in Enumerable.Range(first, last - first + 1) from s in Skills from seed in Enumerable.Range(1, seeds) select new Match(level, s.Skill, seed)).ToList();
        Console.WriteLine($"balance: {runs.Count} runs of {game}, {jobs} at once");
        // Matches finish on several threads at once, so the results need a concurrent collection.
        // It promises no run order, which does no harm because Print filters by level and skill.
        var outcomes = new ConcurrentBag<Outcome>();
        var clock = Stopwatch.StartNew();
        Parallel.ForEach(runs, new ParallelOptions { MaxDegreeOfParallelism = jobs }, run => outcomes.Add(Play(game, run)));
        Print(outcomes.ToList(), first, last);
        Console.WriteLine($"balance: {clock.Elapsed.TotalSeconds:F0} s wall time");
        return 0;
    }

    private static Outcome Play(string game, Match run)
    {
        // A new directory per match keeps games running side by side from sharing saved data; the
        // finally block removes it even when reading the report throws.
        var dataDir = Directory.CreateTempSubdirectory("shoreline-balance-").FullName;
        try
        {
            var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in (string[])[game, "--headless", "--data-dir", dataDir, "--level", run.Level.ToString(CultureInfo.InvariantCulture),
                "--seed", run.Seed.ToString(CultureInfo.InvariantCulture), "--autoplay", run.Skill, .. Skills.First(s => s.Skill == run.Skill).Options])
                start.ArgumentList.Add(a);
            using var child = Process.Start(start)!;
            // Standard error is drained in the background while standard output is read to its
            // end. Read one after the other, the child could block on a full pipe that nobody
            // empties while this thread waits for the other one.
            var errors = child.StandardError.ReadToEndAsync();
            var lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            child.WaitForExit();
            _ = errors.Result;
            // Other output may come before the report, so the last line that opens a JSON object
            // is taken.
            var report = lines.LastOrDefault(l => l.StartsWith('{'));
            // A child that printed no report counts as a defeat with zeros, and those zeros enter
            // the medians and the average of its row.
            if (report == null) return new Outcome(run, false, 0, 0, 0, 0);
            var json = JsonDocument.Parse(report).RootElement;
            return new Outcome(run, json.GetProperty("result").GetString() == "victory", json.GetProperty("seconds").GetDouble(),
                json.GetProperty("health").GetInt32(), json.GetProperty("base").GetInt32(),
                json.GetProperty("air_strikes_used").GetInt32() + json.GetProperty("medkits_used").GetInt32());
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    private static void Print(List<Outcome> outcomes, int first, int last)
    {
        Console.WriteLine("| level | skill | wins | median s | median health | median base | support used |");
        Console.WriteLine("|---|---|---|---|---|---|---|");
        var totals = new Dictionary<string, int>();
        for (var level = first; level <= last; level++)
            foreach (var (skill, _) in Skills)
            {
                var some = outcomes.Where(o => o.Run.Level == level && o.Run.Skill == skill).ToList();
                if (some.Count == 0) continue;
                var wins = some.Count(o => o.Victory);
                // Needs a strict majority: 2 wins of 3 count the level, 1 of 2 does not. A skill
                // that never gets there has no entry, which the summary reads as 0.
                if (wins * 2 > some.Count) totals[skill] = totals.GetValueOrDefault(skill) + 1;
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"| {level} | {skill} | {wins}/{some.Count} | {Median(some.Select(o => o.Seconds)):F0} | {Median(some.Select(o => (double)o.Health)):F0} | {Median(some.Select(o => (double)o.Base)):F0} | {some.Average(o => o.Support):F1} |"));
            }
        foreach (var (skill, _) in Skills)
            Console.WriteLine($"{skill}: wins most runs of {totals.GetValueOrDefault(skill)} of {last - first + 1} levels");
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.OrderBy(v => v).ToArray();
        // An odd count takes the middle value, an even count the mean of the middle two: 3, 5, 9
        // gives 5, and 3, 5, 9, 11 gives 7.
        return sorted.Length == 0 ? 0 : sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }

    // the Release build of the game beside this repository's bench
    private static string? FindGame()
    {
        // Climbs from the running program's folder and takes the nearest ancestor that holds the
        // build. Parent is null at the root, which ends the search.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "src", "Shoreline", "bin", "Release", "net10.0", "Shoreline.dll");
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
