using System.Globalization;

namespace Shoreline.Engine.App;

/// <summary>
/// The debug log: every line the game writes, kept in memory for tests and dumps, and written to a file with the
/// time of each line. The previous run's file is kept as "shoreline.log.1".
/// </summary>
public sealed class DebugLog : IDisposable
{
    public const string FileName = "shoreline.log";
    public const string PreviousSuffix = ".1";
    private const int MemoryLines = 5000;
    private readonly List<string> _lines = new();
    // workers write too (the window opens while the game boots on one)
    private readonly object _gate = new();
    private StreamWriter? _file;

    public DebugLog(string? dataDirectory)
    {
        if (dataDirectory == null) return;
        try
        {
            Directory.CreateDirectory(dataDirectory);
            var path = Path.Combine(dataDirectory, FileName);
            // a log linked elsewhere on purpose (a terminal, /dev/null) stays linked
            if (File.Exists(path) && new FileInfo(path).LinkTarget == null) File.Move(path, path + PreviousSuffix, overwrite: true);
            _file = new StreamWriter(path, append: false) { AutoFlush = true };
            FilePath = path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _lines.Add($"log file unavailable: {e.Message}");
        }
    }

    public IReadOnlyList<string> Lines
    {
        get { lock (_gate) return _lines.ToArray(); }
    }

    /// <summary>The file the lines go to, or null when they stay in memory.</summary>
    public string? FilePath { get; private set; }

    /// <summary>Also echoed to standard error when set (the executable's console).</summary>
    public bool EchoToConsole { get; set; }

    public void Write(string line)
    {
        lock (_gate)
        {
            Remember(line);
            WriteToFile(line);
        }
        if (EchoToConsole) Console.Error.WriteLine(line);
    }

    public void Error(string line) => Write("error: " + line);

    /// <summary>An error the player must hear of even without reading the log: it goes to standard error too.</summary>
    public void Alert(string line)
    {
        Error(line);
        if (!EchoToConsole) Console.Error.WriteLine("Shoreline: " + line);
    }

    public bool Contains(string line)
    {
        lock (_gate) return _lines.Contains(line);
    }

    public IEnumerable<string> Last(int count)
    {
        lock (_gate) return _lines.Skip(Math.Max(0, _lines.Count - count)).ToArray();
    }

    public void Dispose()
    {
        lock (_gate) CloseFile();
    }

    private void CloseFile()
    {
        try { _file?.Dispose(); }
        catch (IOException) { }
        _file = null;
    }

    private void Remember(string line)
    {
        if (_lines.Count >= MemoryLines) _lines.RemoveRange(0, MemoryLines / 5);
        _lines.Add(line);
    }

    // a full or vanished disk ends the file, never the game
    private void WriteToFile(string line)
    {
        if (_file == null) return;
        try
        {
            _file.Write(DateTime.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z' ", CultureInfo.InvariantCulture));
            _file.WriteLine(line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            CloseFile();
            Remember($"log file unavailable: {e.Message}");
        }
    }
}
