using System.Globalization;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Shoreline.Bench.Startup;

/// <summary>
/// The yardstick child process: a bare Raylib-cs window opened like the game's, which reports on standard output
/// when its first frame is shown, keeps drawing for a while and then reports its peak memory.
/// </summary>
internal static class BareWindow
{
    public const string Command = "startup-bare";
    public const string FirstFramePrefix = "first frame at ";
    public const string PeakPrefix = "peak kB ";

    public static int Run()
    {
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        RL.InitWindow(1280, 720, "Shoreline start-up bench");
        RL.SetTargetFPS(60);
        var frames = 0;
        var end = double.MaxValue;
        while (!RL.WindowShouldClose() && RL.GetTime() < end)
        {
            RL.BeginDrawing();
            RL.ClearBackground(Color.DarkGray);
            RL.DrawText("PLAY", 600, 340, 40, Color.White);
            RL.EndDrawing();
            if (frames++ > 0) continue;
            Console.WriteLine(FirstFramePrefix + DateTime.UtcNow.ToString("O", CultureInfo.InvariantCulture));
            end = RL.GetTime() + StartupRunner.SettleSeconds;
        }
        Console.WriteLine(PeakPrefix + PeakMemory.OfProcess(Environment.ProcessId));
        RL.CloseWindow();
        return 0;
    }
}
