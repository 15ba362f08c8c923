namespace Shoreline.Engine.App;

/// <summary>The debug log: every line the game writes, kept in memory for tests and dumps, and written to a file.</summary>
public sealed class DebugLog : IDisposable
{
    public const string FileName = "shoreline.log";
    private const int MemoryLines = 5000;
    private readonly List<string> lines = new();
    private StreamWriter? file;

    public DebugLog(string? dataDirectory)
    {
        if (dataDirectory == null) return;
        try
        {
            Directory.CreateDirectory(dataDirectory);
            file = new StreamWriter(Path.Combine(dataDirectory, FileName), append: false) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            lines.Add($"log file unavailable: {e.Message}");
        }
    }

    public IReadOnlyList<string> Lines => lines;

    /// <summary>Also echoed to standard error when set (the executable's console).</summary>
    public bool EchoToConsole { get; set; }

    public void Write(string line)
    {
        Remember(line);
        WriteToFile(line);
        if (EchoToConsole) Console.Error.WriteLine(line);
    }

    public void Error(string line) => Write("error: " + line);

    public bool Contains(string line) => lines.Contains(line);

    public IEnumerable<string> Last(int count) => lines.Skip(Math.Max(0, lines.Count - count));

    public void Dispose()
    {
        try { file?.Dispose(); }
        catch (IOException) { }
        file = null;
    }

    private void Remember(string line)
    {
        if (lines.Count >= MemoryLines) lines.RemoveRange(0, MemoryLines / 5);
        lines.Add(line);
    }

    // a full or vanished disk ends the file, never the game
    private void WriteToFile(string line)
    {
        if (file == null) return;
        try
        {
            file.WriteLine(line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            Dispose();
            Remember($"log file unavailable: {e.Message}");
        }
    }
}
