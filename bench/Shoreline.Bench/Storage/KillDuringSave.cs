using System.Globalization;
using System.Diagnostics;
using Shoreline.Engine.App;
using Shoreline.Engine.Storage;

namespace Shoreline.Bench.Storage;

/// <summary>
/// Kills a saving game with SIGKILL again and again on one data folder and checks what each kill left: a torn file
/// (one the store had to put aside), a lost value (a save that had returned but is not read back), a folder lock
/// that outlived its process. "kill-save [TRIALS]" runs it; the child side is "kill-save-child DIR".
/// </summary>
public static class KillDuringSave
{
    public const string Command = "kill-save";
    public const string ChildCommand = "kill-save-child";
    private const string Counter = "counter";
    private const string Padding = "padding";
    private const int LockedOutExitCode = 3;

    public static int Run(string[] args)
    {
        var trials = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 1000;
        var dir = Directory.CreateTempSubdirectory("shoreline-kill-save-").FullName;
        var random = new Random(1);
        int torn = 0, lost = 0, lockedOut = 0;
        var savesPerTrial = new List<int>();
        var clock = Stopwatch.StartNew();
        try
        {
            for (var trial = 0; trial < trials; trial++)
            {
                var (acknowledged, saves, exitedLockedOut) = KillOnce(dir, TimeSpan.FromMilliseconds(random.Next(5, 120)));
                if (exitedLockedOut) lockedOut++;
                savesPerTrial.Add(saves);
                var log = new DebugLog(null);
                var store = new SettingsStore(dir, log);
                if (Directory.GetFiles(dir, "*" + SettingsStore.DamagedMarker + "*").Length > 0 || log.Lines.Any(l => l.Contains("could not be read")))
                {
                    torn++;
                    foreach (var aside in Directory.GetFiles(dir, "*" + SettingsStore.DamagedMarker + "*")) File.Delete(aside);
                }
                if (store.GetInt(Counter) < acknowledged || (acknowledged > 0 && store.GetString(Padding) != PaddingFor(store.GetInt(Counter)))) lost++;
            }
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
        savesPerTrial.Sort();
        Console.WriteLine($"kill -9 during saves: {trials} trials in {clock.Elapsed.TotalSeconds:F0} s, "
            + $"median {savesPerTrial[savesPerTrial.Count / 2]} saves a trial before the kill");
        Console.WriteLine($"torn files: {torn}; lost values: {lost}; folder still locked after a kill: {lockedOut}");
        return torn + lost + lockedOut == 0 ? 0 : 1;
    }

    /// <summary>Saves a rising counter (and a padding that grows with it) as fast as it can, printing each value once saved.</summary>
    public static int Child(string[] args)
    {
        using var folder = DataFolderLock.Take(args[0]);
        if (!folder.IsOwned) return LockedOutExitCode;
        var store = new SettingsStore(args[0], new DebugLog(null));
        for (var i = store.GetInt(Counter) + 1; ; i++)
        {
            store.SetInt(Counter, i);
            store.SetString(Padding, PaddingFor(i));
            store.Save();
            Console.Out.WriteLine(i);
            Console.Out.Flush();
        }
    }

    // the file's size changes from save to save, so a torn write cannot hide behind an equal length
    private static string PaddingFor(int i) => new('p', 1000 + i % 4000);

    private static (int Acknowledged, int Saves, bool LockedOut) KillOnce(string dir, TimeSpan afterFirstSave)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(ChildCommand);
        start.ArgumentList.Add(dir);
        using var child = Process.Start(start)!;
        var acknowledged = 0;
        var saves = 0;
        var first = new ManualResetEventSlim();
        var reader = Task.Run(() =>
        {
            while (child.StandardOutput.ReadLine() is { } line)
            {
                acknowledged = int.Parse(line, CultureInfo.InvariantCulture);
                saves++;
                first.Set();
            }
            first.Set();
        });
        first.Wait(TimeSpan.FromSeconds(30));
        Thread.Sleep(afterFirstSave);
        try { child.Kill(); }
        catch (InvalidOperationException) { }
        child.WaitForExit();
        reader.Wait();
        return (acknowledged, saves, child.ExitCode == LockedOutExitCode);
    }
}
