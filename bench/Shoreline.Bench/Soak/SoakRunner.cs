using System.Globalization;
using Shoreline.Game;
using Shoreline.Game.Session;
using System.Diagnostics;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Bench.Soak;

/// <summary>
/// Loads the mission scene over and over, headless, through the real scene manager: levels 1 to 20 in turn, each load
/// stepped 10 frames behind its start panel and every fourth one 2 s further into a running battle. Reports the
/// resident memory and the managed heap (after a full collection) once the warm-up loads are done and at the end;
/// the growth between the two may be at most the limit.
/// Usage: soak [--loads N] [--warmup N] [--limit-mb MB]
/// </summary>
public static class SoakRunner
{
    private const float Frame = 1f / 60f;
    private const int Levels = 20;
    private const double Mb = 1024 * 1024;

    public static int Run(string[] args)
    {
        var loads = 1000;
        var warmup = 100;
        var limitMb = 10.0;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--loads" && i + 1 < args.Length) loads = int.Parse(args[++i], CultureInfo.InvariantCulture);
            else if (args[i] == "--warmup" && i + 1 < args.Length) warmup = int.Parse(args[++i], CultureInfo.InvariantCulture);
            else if (args[i] == "--limit-mb" && i + 1 < args.Length) limitMb = double.Parse(args[++i], System.Globalization.CultureInfo.InvariantCulture);
        }

        using var world = new World(new WorldOptions { Seed = 1 });
        GameEntry.Boot(world, 1);
        var clock = Stopwatch.StartNew();
        Memory? afterWarmup = null;
        for (var load = 0; load < loads; load++)
        {
            Play(world, load);
            World.Current!.Session.Mission.LevelNo = load % Levels + 1;
            world.Scenes.LoadScene(GameScenes.Mission);
            if (load + 1 == warmup) afterWarmup = Memory.Measure();
        }
        world.Step(Frame);
        var end = Memory.Measure();
        var start = afterWarmup ?? end;
        var growth = (end.ResidentBytes - start.ResidentBytes) / Mb;

        Console.WriteLine($"workload: {loads} loads of the mission scene, levels 1-{Levels} in turn, headless; 10 frames each, every fourth 120 more of battle; warm-up {warmup} loads");
        Console.WriteLine($"after warm-up: resident {start.ResidentBytes / Mb:F1} MB, managed heap {start.HeapBytes / Mb:F1} MB");
        Console.WriteLine($"at the end:    resident {end.ResidentBytes / Mb:F1} MB, managed heap {end.HeapBytes / Mb:F1} MB");
        Console.WriteLine($"growth after warm-up: resident {growth:+0.0;-0.0} MB, managed heap {(end.HeapBytes - start.HeapBytes) / Mb:+0.0;-0.0} MB (limit {limitMb:F0} MB resident); {clock.Elapsed.TotalSeconds:F1} s");
        if (growth <= limitMb) return 0;
        Console.WriteLine("soak: resident memory grew past the limit");
        return 1;
    }

    private static void Play(World world, int load)
    {
        for (var f = 0; f < 10; f++) world.Step(Frame);
        if (load % 4 != 3) return;
        world.Find("start_the_game")?.GetComponent<Button>()?.Click();
        for (var f = 0; f < 120; f++) world.Step(Frame);
    }

    private readonly record struct Memory(long ResidentBytes, long HeapBytes)
    {
        public static Memory Measure()
        {
            // an aggressive collection also hands free heap memory back, so resident memory shows what is live
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            using var self = Process.GetCurrentProcess();
            return new Memory(self.WorkingSet64, GC.GetTotalMemory(false));
        }
    }
}
