using System.Diagnostics;
using System.Globalization;
using Shoreline.Engine.Scenes;

namespace Shoreline.Raylib.Window;

/// <summary>
/// Logs when the first frame of each scene is on screen, as the wall-clock time and the time since the process
/// started, so start-up and scene loads can be read off the log; the start-up bench reads these lines.
/// </summary>
public sealed class SceneShownLog
{
    public const string Prefix = "scene shown: ";
    private const string At = " at ";

    private readonly Action<string> _log;
    private string? _shown;

    public SceneShownLog(Action<string> log) => _log = log;

    /// <summary>Call once the frame has been presented; true when it was a scene's first.</summary>
    public bool AfterFrame(World world)
    {
        var name = world.Scenes.ActiveScene.Name;
        if (name == _shown) return false;
        _shown = name;
        var now = DateTime.UtcNow;
        var sinceStart = now - Process.GetCurrentProcess().StartTime.ToUniversalTime();
        _log($"{Prefix}{name}{At}{now.ToString("O", CultureInfo.InvariantCulture)}, {sinceStart.TotalMilliseconds:F0} ms after the process started");
        return true;
    }

    /// <summary>The scene and the UTC time of a line written by <see cref="AfterFrame"/>, as logged or as read back from the log file; null for any other line.</summary>
    public static (string Scene, DateTime Utc)? Parse(string line)
    {
        // the log file puts its own time before each line
        var start = line.IndexOf(Prefix, StringComparison.Ordinal);
        if (start < 0) return null;
        var name = start + Prefix.Length;
        var at = line.LastIndexOf(At, StringComparison.Ordinal);
        var comma = line.IndexOf(',', Math.Max(at, 0));
        if (at < name || comma < 0) return null;
        var stamp = line[(at + At.Length)..comma];
        return DateTime.TryParse(stamp, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var utc)
            ? (line[name..at], utc)
            : null;
    }
}
