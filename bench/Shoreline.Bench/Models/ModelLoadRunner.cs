using System.Globalization;
using Shoreline.Game;
using Shoreline.Game.Models;
using Shoreline.Game.Session;
using System.Diagnostics;
using Shoreline.Engine.Models;
using Shoreline.Engine.Scenes;

namespace Shoreline.Bench.Models;

/// <summary>
/// What the models cost at mission start, headless, in one fresh process: the start up to the first mission frame
/// (boot, menu and mission scenes, reading every model they use with the JIT still cold), later mission loads
/// (models already read), and reading every model file built into the game again and again; fails when the first
/// mission takes a second or more. Usage: models [--loads N] [--level N] (the level loaded first, cold; default 2)
/// </summary>
public static class ModelLoadRunner
{
    private const float Frame = 1f / 60f;

    private static readonly int[] CampaignStarts = [1, 21, 41];

    public static int Run(string[] args)
    {
        var loads = 20;
        var firstLevel = 2;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--loads" && i + 1 < args.Length) loads = int.Parse(args[++i], CultureInfo.InvariantCulture);
            else if (args[i] == "--level" && i + 1 < args.Length) firstLevel = int.Parse(args[++i], CultureInfo.InvariantCulture);
        }

        var cold = Stopwatch.StartNew();
        using var world = new World(new WorldOptions { Seed = 1 });
        GameEntry.Boot(world, 1);
        world.Step(Frame);
        var first = MissionLoad(world, firstLevel);
        var start = cold.Elapsed.TotalMilliseconds;
        // each environment's later loads on their own: they build different scenery
        var warm = CampaignStarts.ToDictionary(campaign => campaign, _ => new List<double>());
        for (var i = 0; i < loads; i++)
            foreach (var (campaign, times) in warm) times.Add(MissionLoad(world, campaign + i % 20));

        var files = ModelFiles();
        var reads = new List<double>();
        for (var i = 0; i < loads; i++)
        {
            var clock = Stopwatch.StartNew();
            foreach (var (name, bytes) in files) ModelAsset.Load(bytes, name);
            reads.Add(clock.Elapsed.TotalMilliseconds);
        }
        var megabytes = files.Sum(f => f.Bytes.Length) / (1024.0 * 1024.0);
        Console.WriteLine($"workload: headless mission scene loads (LoadScene + first frame), level {firstLevel} first, then {loads} more in each campaign; then reading all {files.Count} model files ({megabytes:F1} MB) {loads} times");
        Console.WriteLine($"start to the first mission frame, models read cold: {start:F0} ms (of which the mission load {first:F0} ms)");
        foreach (var (campaign, times) in warm)
            Console.WriteLine($"later mission loads, levels {campaign}-{campaign + 19}: median {Percentile(times, 0.5):F1} ms, p99 {Percentile(times, 0.99):F1} ms");
        Console.WriteLine($"reading every model file: median {Percentile(reads, 0.5):F1} ms, p99 {Percentile(reads, 0.99):F1} ms");
        return start < 1000 ? 0 : 1;
    }

    private static double MissionLoad(World world, int level)
    {
        world.Session.Mission.LevelNo = level;
        var clock = Stopwatch.StartNew();
        world.Scenes.LoadScene(GameScenes.Mission);
        world.Step(Frame);
        return clock.Elapsed.TotalMilliseconds;
    }

    private static List<(string Name, byte[] Bytes)> ModelFiles()
    {
        var assembly = typeof(GameModels).Assembly;
        var files = new List<(string, byte[])>();
        foreach (var resource in assembly.GetManifestResourceNames().Where(n => n.StartsWith("models/", StringComparison.Ordinal)))
        {
            using var stream = assembly.GetManifestResourceStream(resource)!;
            using var copy = new MemoryStream();
            stream.CopyTo(copy);
            files.Add((resource, copy.ToArray()));
        }
        return files;
    }

    private static double Percentile(List<double> values, double q)
    {
        var sorted = values.OrderBy(v => v).ToList();
        return sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(q * sorted.Count) - 1)];
    }
}
