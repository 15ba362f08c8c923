using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using Shoreline.Raylib.Window;

namespace Shoreline.Bench.Startup;

/// <summary>
/// Times the game's start from process start to its first shown frame and to the shown main menu, and its peak
/// memory in the menu, against a bare Raylib-cs window started the same way, alternating the two over several runs.
/// The game runs share one data folder (so the runtime's record of what the last start compiled is used, as it is on
/// a player's machine from the second start on); before each run its settings are written afresh with consent
/// answered and a loading bar that takes no time, so the menu (with its language panel, as on a first start)
/// follows the boot scene at once. Each game is ended as a player would, by the terminate signal.
/// Usage: startup [--runs N] [--game PATH-TO-BUILT-EXECUTABLE]
/// </summary>
public static class StartupRunner
{
    public const double SettleSeconds = 1.5;
    private const string BootScene = "boot";
    private const string MenuScene = "main_menu";
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);

    private const string Settings = """
        {"format":1,"values":{
          "consent_taken_or_not":{"type":"int","value":0},
          "fake_loading_time_factor":{"type":"float","value":0},
          "window_width":{"type":"int","value":1280},
          "window_height":{"type":"int","value":720}}}
        """;

    public static int Run(string[] args)
    {
        var runs = 7;
        string? game = null;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--runs" && i + 1 < args.Length) runs = int.Parse(args[++i], CultureInfo.InvariantCulture);
            else if (args[i] == "--game" && i + 1 < args.Length) game = args[++i];
        }
        game ??= DefaultGamePath();
        if (!File.Exists(game))
        {
            Console.Error.WriteLine($"startup bench: no game executable at {game}; build it with 'dotnet build -c Release src/Shoreline'");
            return 2;
        }

        var bare = new List<Sample>();
        var ours = new List<Sample>();
        var data = Directory.CreateTempSubdirectory("shoreline-startup-");
        try
        {
            // the first pair warms the disk cache and the game's compile record, and is not counted
            for (var run = -1; run < runs; run++)
            {
                var b = RunBare();
                var g = RunGame(game, data.FullName);
                if (run < 0) continue;
                bare.Add(b);
                ours.Add(g);
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }

        Console.WriteLine($"workload: process start to first shown frame, to the shown main menu (consent answered, fake_loading_time_factor 0) and peak memory {SettleSeconds} s later; 1280x720; {runs} runs of each, alternating, after one warm-up pair");
        Report("bare raylib window", bare, bare);
        Report("game", ours, bare);
        return 0;
    }

    private readonly record struct Sample(double FirstFrameMs, double MenuMs, double PeakMb);

    private static void Report(string name, List<Sample> samples, List<Sample> baseline)
    {
        var first = Median(samples.Select(s => s.FirstFrameMs));
        var menu = Median(samples.Select(s => s.MenuMs));
        var peak = Median(samples.Select(s => s.PeakMb));
        var bareFirst = Median(baseline.Select(s => s.FirstFrameMs));
        var barePeak = Median(baseline.Select(s => s.PeakMb));
        Console.WriteLine(
            $"{name,-19} first frame median {first,6:F0} ms (max {samples.Max(s => s.FirstFrameMs),5:F0}, x{first / bareFirst:F2})   " +
            $"menu median {menu,6:F0} ms (max {samples.Max(s => s.MenuMs),5:F0}, x{menu / bareFirst:F2})   " +
            $"peak memory median {peak,4:F0} MB (x{peak / barePeak:F2})");
    }

    private static Sample RunBare()
    {
        var (file, prefix) = SelfCommand();
        var info = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in prefix) info.ArgumentList.Add(a);
        info.ArgumentList.Add(BareWindow.Command);
        var started = DateTime.UtcNow;
        using var process = Process.Start(info)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        double first = double.NaN, peak = double.NaN;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(BareWindow.FirstFramePrefix, StringComparison.Ordinal))
                first = (ParseUtc(line[BareWindow.FirstFramePrefix.Length..]) - started).TotalMilliseconds;
            else if (line.StartsWith(BareWindow.PeakPrefix, StringComparison.Ordinal))
                peak = long.Parse(line[BareWindow.PeakPrefix.Length..], CultureInfo.InvariantCulture) / 1024.0;
        }
        process.WaitForExit();
        if (double.IsNaN(first) || double.IsNaN(peak)) throw new InvalidOperationException($"the bare window reported nothing (exit code {process.ExitCode})");
        return new Sample(first, first, peak);
    }

    private static Sample RunGame(string game, string data)
    {
        var logFile = Path.Combine(data, "shoreline.log");
        File.Delete(logFile);
        File.WriteAllText(Path.Combine(data, "settings.json"), Settings);
        var info = new ProcessStartInfo(game) { RedirectStandardOutput = true, RedirectStandardError = true };
        info.ArgumentList.Add("--data-dir");
        info.ArgumentList.Add(data);
        var started = DateTime.UtcNow;
        using var process = Process.Start(info)!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            var shown = WaitForScenes(process, logFile);
            Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
            var peak = PeakMemory.OfProcess(process.Id) / 1024.0;
            return new Sample((shown[BootScene] - started).TotalMilliseconds, (shown[MenuScene] - started).TotalMilliseconds, peak);
        }
        finally
        {
            // the game quits at the end of its frame and saves what it keeps
            if (!process.HasExited && !Terminate(process.Id)) process.Kill(entireProcessTree: true);
            if (!process.WaitForExit(TimeSpan.FromSeconds(10))) process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
    }

    /// <summary>Follows the game's log until the menu's first frame has been shown.</summary>
    private static Dictionary<string, DateTime> WaitForScenes(Process process, string logFile)
    {
        var shown = new Dictionary<string, DateTime>();
        var watch = Stopwatch.StartNew();
        while (!shown.ContainsKey(MenuScene))
        {
            if (process.HasExited) throw new InvalidOperationException($"the game ended with code {process.ExitCode} before its menu was shown");
            if (watch.Elapsed > Timeout) throw new TimeoutException("the game showed no menu in time");
            Thread.Sleep(5);
            if (!File.Exists(logFile)) continue;
            using var stream = new FileStream(logFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var reader = new StreamReader(stream);
            while (reader.ReadLine() is { } line)
                if (SceneShownLog.Parse(line) is { } scene) shown.TryAdd(scene.Scene, scene.Utc);
        }
        return shown;
    }

    private const int TerminateSignal = 15;

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int Kill(int pid, int signal);

    private static bool Terminate(int pid) => Kill(pid, TerminateSignal) == 0;

    private static DateTime ParseUtc(string text) =>
        DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.OrderBy(v => v).ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }

    /// <summary>This bench's own executable, or the host and its assembly when it runs through 'dotnet'.</summary>
    private static (string File, string[] Prefix) SelfCommand()
    {
        var path = Environment.ProcessPath!;
        return Path.GetFileNameWithoutExtension(path) == "dotnet"
            ? (path, new[] { Assembly.GetEntryAssembly()!.Location })
            : (path, Array.Empty<string>());
    }

    private static string DefaultGamePath()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "Shoreline.slnx"))) folder = folder.Parent;
        var root = folder?.FullName ?? Directory.GetCurrentDirectory();
        return Path.Combine(root, "src", "Shoreline", "bin", "Release", "net10.0", "Shoreline");
    }
}
