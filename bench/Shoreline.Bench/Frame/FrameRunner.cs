using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Shoreline.Engine.Scenes;
using Shoreline.Raylib.Devices;
using Shoreline.Raylib.Drawing;
using Shoreline.Raylib.Text;
using Shoreline.Raylib.Window;
using RL = Raylib_cs.Raylib;

namespace Shoreline.Bench.Frame;

/// <summary>
/// Times the drawn frame at 1280 × 720 with the frame rate unlocked: the engine's whole frame (input, step, scene
/// and UI drawing, buffer swap) against a bare Raylib-cs loop drawing the same meshes with the same shaders and
/// the same panel, in one window and one run. BenchmarkDotNet cannot drive a window, hence this plain runner.
/// Usage: frame [--frames N] [--shot FILE.png]
/// </summary>
public static class FrameRunner
{
    private const int Warmup = 60;

    public static int Run(string[] args)
    {
        var frames = 600;
        string? shot = null;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--frames" && i + 1 < args.Length) frames = int.Parse(args[++i]);
            else if (args[i] == "--shot" && i + 1 < args.Length) shot = args[++i];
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
            FrameScene.Build(world);
            var text = TextRenderer.Load(_ => { });
            using var renderer = new FrameRenderer(_ => { }, text);
            var input = new RaylibInput();
            void Ours() { input.Poll(world.Input, world.Application); world.Step(RL.GetFrameTime(), () => renderer.Draw(world)); }

            using var bare = new BareLoop(text);
            var (oursTimes, bareTimes) = MeasureInterleaved(Ours, bare.Frame, frames);
            if (shot != null)
            {
                world.Step(1f / 60f, () => renderer.Draw(world, capture => capture(shot)));
                bare.Frame(Path.ChangeExtension(shot, ".bare.png"));
            }
            Report("engine frame", oursTimes);
            Report("bare raylib loop", bareTimes);
            var ratio = Median(oursTimes) / Median(bareTimes);
            Console.WriteLine($"workload: {FrameScene.MeshCount} meshes + ground, gradient sky, fog, one sun, panel of {FrameScene.ButtonCount} buttons, 1280x720, frame rate unlocked, {frames} frames each in alternating blocks of 30, after {Warmup} warm-up");
            Console.WriteLine($"draw calls (engine): {renderer.DrawCalls} for {renderer.DrawnSurfaces} surfaces");
            Console.WriteLine($"median ratio engine / bare: {ratio:F3}");
            return 0;
        }
        finally
        {
            RL.CloseWindow();
        }
    }

    /// <summary>Alternates blocks of frames of the two loops, so a change in the shared machine's load hits both alike.</summary>
    private static (double[] A, double[] B) MeasureInterleaved(Action a, Action b, int count)
    {
        const int block = 30;
        for (var i = 0; i < Warmup; i++) { a(); b(); }
        var ta = new double[count];
        var tb = new double[count];
        var watch = new Stopwatch();
        for (var start = 0; start < count; start += block)
        {
            for (var i = start; i < Math.Min(count, start + block); i++) ta[i] = Time(a, watch);
            for (var i = start; i < Math.Min(count, start + block); i++) tb[i] = Time(b, watch);
        }
        return (ta, tb);
    }

    private static double Time(Action frame, Stopwatch watch)
    {
        watch.Restart();
        frame();
        return watch.Elapsed.TotalMilliseconds;
    }

    private static double Median(double[] t) => Percentile(t, 0.5);

    private static double Percentile(double[] t, double p)
    {
        var sorted = t.OrderBy(x => x).ToArray();
        return sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Length) - 1, 0, sorted.Length - 1)];
    }

    private static void Report(string name, double[] t) =>
        Console.WriteLine($"{name,-18} median {Median(t),7:F2} ms   p99 {Percentile(t, 0.99),7:F2} ms   ({1000 / Median(t):F0} fps)");
}
