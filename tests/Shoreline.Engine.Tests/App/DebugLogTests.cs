using Shoreline.Engine.App;

namespace Shoreline.Engine.Tests.App;

public sealed class DebugLogTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("shoreline-log-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public void Lines_are_kept_in_memory_and_written_to_the_log_file()
    {
        using (var log = new DebugLog(dir))
        {
            log.Write("scene loaded: boot");
            log.Error("SendMessage x has no receiver!");
            Assert.Equal(new[] { "scene loaded: boot", "error: SendMessage x has no receiver!" }, log.Lines);
        }
        Assert.Equal(new[] { "scene loaded: boot", "error: SendMessage x has no receiver!" }, File.ReadAllLines(Path.Combine(dir, "shoreline.log")));
    }

    [Fact]
    public void A_full_disk_stops_the_file_but_not_the_game()
    {
        if (!OperatingSystem.IsLinux()) return;
        File.CreateSymbolicLink(Path.Combine(dir, "shoreline.log"), "/dev/full");
        using var log = new DebugLog(dir);
        log.Write("first");
        log.Write("second");
        Assert.Contains("second", log.Lines);
        Assert.Single(log.Lines, l => l.Contains("log file"));
    }
}
