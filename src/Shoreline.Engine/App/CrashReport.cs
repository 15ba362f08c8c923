using System.Globalization;
using System.Text;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.App;

/// <summary>
/// What an error nothing else caught leaves behind: "crash.txt" beside the log with the trace and the last log
/// lines, the settings saved if that still works, and a line telling the player where the report is.
/// </summary>
public static class CrashReport
{
    public const string FileName = "crash.txt";

    /// <summary>Exit code of a run ended by such an error (the BSD code for an internal software error).</summary>
    public const int ExitCode = 70;

    private const int LogLines = 100;

    /// <summary>
    /// Writes the report and, from the main thread (<paramref name="saveSettings"/>), saves the settings; returns the
    /// line to show the player. Never throws.
    /// </summary>
    public static string Write(World world, Exception error, bool saveSettings = true)
    {
        string? saveFailure = null;
        try
        {
            world.Log.Error($"the game stopped on an error: {error.GetType().Name}: {error.Message}");
            if (saveSettings) world.Settings.Save();
        }
        catch (Exception again)
        {
            // the world is in an unknown state; the report matters more than this second failure
            saveFailure = again.ToString();
        }
        var report = Text(world, error, saveFailure);
        var written = TryWrite(FolderFor(world), report) ?? TryWrite(Path.GetTempPath(), report);
        return written == null
            ? $"the game stopped on an error, and no report could be written: {error.Message}"
            : $"the game stopped on an error; please send the report {written}";
    }

    // beside the log, unless another copy of the game owns that folder
    private static string FolderFor(World world) =>
        world.Options.DataDirectory is { } folder && world.FolderLock.IsOwned ? folder : Path.GetTempPath();

    private static string Text(World world, Exception error, string? saveFailure)
    {
        var text = new StringBuilder();
        text.AppendLine(CultureInfo.InvariantCulture, $"Shoreline Sniper stopped on an error at {DateTime.UtcNow:yyyy-MM-dd'T'HH:mm:ss'Z'}");
        text.AppendLine(CultureInfo.InvariantCulture, $"scene: {world.ActiveScene.Name}, frame {world.Time.FrameCount}");
        text.AppendLine(CultureInfo.InvariantCulture, $"runtime: {Environment.Version}, {System.Runtime.InteropServices.RuntimeInformation.OSDescription}");
        text.AppendLine();
        text.AppendLine(error.ToString());
        if (saveFailure != null) text.AppendLine().AppendLine("saving the settings failed too: " + saveFailure);
        text.AppendLine();
        text.AppendLine("last log lines:");
        foreach (var line in world.Log.Last(LogLines)) text.AppendLine(line);
        return text.ToString();
    }

    private static string? TryWrite(string folder, string report)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, FileName);
            File.WriteAllText(path, report);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
