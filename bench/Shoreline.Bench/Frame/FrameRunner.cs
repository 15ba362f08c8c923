using System.Globalization;
using System.Diagnostics;
using Raylib_cs;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Raylib.Devices;
using Shoreline.Raylib.Drawing;
using Shoreline.Raylib.Text;
using Shoreline.Raylib.Window;
using RL = Raylib_cs.Raylib;

namespace Shoreline.Bench.Frame;

/// <summary>
/// Times the drawn frame at 1280 × 720 with the frame rate unlocked: the engine's whole frame (input, step, scene
/// and UI drawing, buffer swap) of the frozen mission battle at each graphics preset, against a bare Raylib-cs loop
/// drawing the same meshes with the same Low shaders and the same UI, in one window and one run. BenchmarkDotNet
/// cannot drive a window, hence this plain runner.
/// Usage: frame [--level N] [--frames N] [--shot FOLDER]
/// </summary>
public static class FrameRunner
{
    private const int Warmup = 60;
    private const int Block = 30;
    private static readonly GraphicsPreset[] Presets = [GraphicsPreset.Low, GraphicsPreset.Medium, GraphicsPreset.High];

    public static int Run(string[] args)
    {
        var frames = 600;
        var level = MissionScene.DefaultLevel;
        string? shots = null;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--frames" && i + 1 < args.Length) frames = int.Parse(args[++i], CultureInfo.InvariantCulture);
            else if (args[i] == "--level" && i + 1 < args.Length) level = int.Parse(args[++i], CultureInfo.InvariantCulture);
            else if (args[i] == "--shot" && i + 1 < args.Length) shots = args[++i];
        }
        if (DisplayCheck.Problem() is { } problem)
        {
            Console.Error.WriteLine($"frame bench: {problem}");
            return 3;
        }
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.InitWindow(1280, 720, "Shoreline frame bench");
        RL.SetTargetFPS(0);
        try
        {
            using var world = new World(new WorldOptions { Seed = 1 });
            var text = TextRenderer.Load(_ => { });
            using var renderer = new FrameRenderer(_ => { }, text);
            var input = new RaylibInput();
            void Step(Action? before)
            {
                input.Poll(world.Input, world.Application);
                before?.Invoke();
                world.Step(RL.GetFrameTime(), () => renderer.Draw(world));
            }
            GraphicsSettings.Write(world.Settings, GraphicsPreset.Low);
            MissionScene.Start(world, level, Step);
            using var bare = new BareLoop(world, text);

            var loops = Presets.Select(p => (Action)(() => { GraphicsSettings.Write(world.Settings, p); Step(null); })).Append(bare.Frame).ToArray();
            var times = MeasureInterleaved(loops, frames);
            if (shots != null) Shoot(world, renderer, shots);

            Console.WriteLine($"workload: mission level {level}, {MissionScene.BattleSeconds} s into the battle, frozen; 1280x720, frame rate unlocked; " +
                $"{frames} frames each in alternating blocks of {Block}, after {Warmup} warm-up frames each");
            for (var i = 0; i < Presets.Length; i++)
                Report($"engine {GraphicsSettings.ToValue(Presets[i])}", times[i], times[^1]);
            Report("bare raylib loop", times[^1], times[^1]);
            GraphicsSettings.Write(world.Settings, GraphicsPreset.Low);
            Step(null);
            Console.WriteLine($"draw calls (engine, low): {renderer.DrawCalls} for {renderer.DrawnSurfaces} surfaces");
            return 0;
        }
        finally
        {
            RL.CloseWindow();
        }
    }

    private static void Shoot(World world, FrameRenderer renderer, string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var preset in Presets)
        {
            GraphicsSettings.Write(world.Settings, preset);
            world.Step(1f / 60f, () => renderer.Draw(world));
            world.Step(1f / 60f, () => renderer.Draw(world, capture => capture(Path.Combine(folder, $"{GraphicsSettings.ToValue(preset)}.png"))));
        }
    }

    /// <summary>Runs blocks of frames of each loop in turn, so a change in the shared machine's load hits them all alike.</summary>
    private static double[][] MeasureInterleaved(Action[] loops, int count)
    {
        foreach (var loop in loops)
            for (var i = 0; i < Warmup; i++) loop();
        var times = loops.Select(_ => new double[count]).ToArray();
        var watch = new Stopwatch();
        for (var start = 0; start < count; start += Block)
            for (var l = 0; l < loops.Length; l++)
            {
                // the first frame after a switch carries the switch itself: not measured
                loops[l]();
                for (var i = start; i < Math.Min(count, start + Block); i++)
                {
                    watch.Restart();
                    loops[l]();
                    times[l][i] = watch.Elapsed.TotalMilliseconds;
                }
            }
        return times;
    }

    private static double Percentile(double[] t, double p)
    {
        var sorted = t.OrderBy(x => x).ToArray();
        return sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Length) - 1, 0, sorted.Length - 1)];
    }

    private static void Report(string name, double[] t, double[] bare)
    {
        double median = Percentile(t, 0.5), p99 = Percentile(t, 0.99);
        Console.WriteLine($"{name,-18} median {median,7:F2} ms   p99 {p99,7:F2} ms   ({1000 / median:F0} fps)   " +
            $"x bare: median {median / Percentile(bare, 0.5):F2}, p99 {p99 / Percentile(bare, 0.99):F2}");
    }
}
