namespace Shoreline.Engine.App;

/// <summary>
/// One running game owns a data folder at a time: it holds an advisory lock on "shoreline.lock" there until it
/// ends (the system lets go of it when the process dies, so a crash never leaves the folder locked). A second
/// game on the same folder does not own it, and must neither save nor touch the log.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "shoreline.lock";
    private FileStream? _held;

    private DataFolderLock(FileStream? held, string? problem)
    {
        this._held = held;
        Problem = problem;
    }

    /// <summary>Why the folder is not owned (another copy of the game runs on it, or it cannot be made); null when owned.</summary>
    public string? Problem { get; }

    public bool IsOwned => Problem == null;

    /// <summary>Takes the folder; a null folder (everything in memory) is always owned.</summary>
    public static DataFolderLock Take(string? directory)
    {
        if (directory == null) return new DataFolderLock(null, null);
        try
        {
            Directory.CreateDirectory(directory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new DataFolderLock(null, $"the data folder {directory} cannot be made ({e.Message})");
        }
        var path = Path.Combine(directory, FileName);
        try
        {
            // FileShare.None is an exclusive advisory lock (flock on Unix, a sharing lock on Windows)
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), null);
        }
        catch (UnauthorizedAccessException e)
        {
            return new DataFolderLock(null, $"the data folder {directory} is not writable ({e.Message})");
        }
        catch (IOException e)
        {
            return new DataFolderLock(null, File.Exists(path)
                ? $"another copy of the game is using the data folder {directory}"
                : $"the data folder {directory} cannot be locked ({e.Message})");
        }
    }

    public void Dispose()
    {
        _held?.Dispose();
        _held = null;
    }
}
