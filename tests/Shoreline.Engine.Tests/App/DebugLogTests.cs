/*
 * Exercises the debug log and the crash report against real files in a temporary directory. Each
 * test instance has its own directory, deleted with its contents in Dispose, so log files of one
 * test are not taken for a previous run by another. Tests that read the log file back first leave
 * the using scope of the log, so that it is closed by then.
 */
using System.Globalization;
using Shoreline.Engine.App;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Tests.App;

public sealed class DebugLogTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("shoreline-log-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void Lines_are_kept_in_memory_and_written_to_the_log_file()
    {
        using (var log = new DebugLog(_dir))
        {
            log.Write("scene loaded: boot");
            log.Error("SendMessage x has no receiver!");
            Assert.Equal(new[] { "scene loaded: boot", "error: SendMessage x has no receiver!" }, log.Lines);
        }
        // each line of the file starts with its time
        var written = File.ReadAllLines(Path.Combine(_dir, "shoreline.log")).Select(l => l.Split(' ', 2)).ToArray();
        // The split stops at the first space, so p[1] is the whole message although it contains
        // spaces itself, and p[0] is the time, which has none.
        Assert.Equal(new[] { "scene loaded: boot", "error: SendMessage x has no receiver!" }, written.Select(p => p[1]));
        foreach (var p in written)
            Assert.True(DateTime.TryParseExact(p[0], "yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture, DateTimeStyles.None, out _), p[0]);
    }

    [Fact]
    public void Lines_written_from_several_threads_at_once_are_all_kept_whole()
    {
        // The 8 × 500 = 4000 messages all differ. Finding each expected one and a set of exactly
        // 4000 means that none was lost and no torn or mixed line was added.
        const int threads = 8, each = 500;
        using (var log = new DebugLog(_dir))
            Parallel.For(0, threads, new ParallelOptions { MaxDegreeOfParallelism = threads }, t =>
            {
                for (var i = 0; i < each; i++) log.Write($"thread {t} line {i}");
            });
        var written = File.ReadAllLines(Path.Combine(_dir, DebugLog.FileName)).Select(l => l.Split(' ', 2)[1]).ToHashSet();
        var expected = Enumerable.Range(0, threads).SelectMany(t => Enumerable.Range(0, each).Select(i => $"thread {t} line {i}"));
        Assert.Subset(written, expected.ToHashSet());
        Assert.Equal(threads * each, written.Count);
    }

    [Fact]
    public void Each_start_keeps_the_previous_runs_log_as_log_1()
    {
        foreach (var run in new[] { "first run", "second run", "third run" })
        {
            // The log is closed at the end of each pass, before the next one starts in the same
            // directory. The third start therefore replaces the "first run" copy with "second
            // run".
            using var log = new DebugLog(_dir);
            log.Write(run);
        }
        Assert.EndsWith(" third run", File.ReadAllText(Path.Combine(_dir, DebugLog.FileName)).TrimEnd());
        Assert.EndsWith(" second run", File.ReadAllText(Path.Combine(_dir, DebugLog.FileName + DebugLog.PreviousSuffix)).TrimEnd());
    }

    [Fact]
    public void A_crash_leaves_its_trace_beside_the_log_saves_the_settings_and_says_where()
    {
        string message;
        using (var world = new World(new WorldOptions { DataDirectory = _dir, StrictErrors = true }))
        {
            world.Log.Write("just before");
            world.Settings.SetInt("total_coins", 75);
            Exception thrown;
            // The exception is really thrown because .NET fills in the stack trace on throwing;
            // the report is later searched for this method's name, which comes from that trace.
            try { throw new InvalidOperationException("boom in the frame"); }
            catch (InvalidOperationException e) { thrown = e; }
            message = CrashReport.Write(world, thrown);
            // A second store reads the directory while the world is still open, so the 75 must
            // have been saved by CrashReport.Write and not by disposing the world.
            Assert.Equal(75, new Shoreline.Engine.Storage.SettingsStore(_dir, new DebugLog(null)).GetInt("total_coins"));
        }
        var report = Path.Combine(_dir, CrashReport.FileName);
        Assert.Contains(report, message);
        var text = File.ReadAllText(report);
        Assert.Contains("InvalidOperationException: boom in the frame", text);
        Assert.Contains(nameof(A_crash_leaves_its_trace_beside_the_log_saves_the_settings_and_says_where), text);
        Assert.Contains("just before", text);
    }

    [Fact]
    public void A_full_disk_stops_the_file_but_not_the_game()
    {
        if (!OperatingSystem.IsLinux()) return;
        // Linux fails writes to /dev/full with a "no space left" error, so a link under the log's
        // name acts as a full disk.
        File.CreateSymbolicLink(Path.Combine(_dir, "shoreline.log"), "/dev/full");
        using var log = new DebugLog(_dir);
        log.Write("first");
        log.Write("second");
        Assert.Contains("second", log.Lines);
        // Two lines are written, yet the failure may be reported just once.
        Assert.Single(log.Lines, l => l.Contains("log file"));
    }
}
