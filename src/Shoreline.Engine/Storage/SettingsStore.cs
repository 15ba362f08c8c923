using System.Globalization;
using Shoreline.Engine.App;

namespace Shoreline.Engine.Storage;

/// <summary>
/// The persistent key-value store of ints, floats and strings. A missing key reads as the store's default
/// (0, 0.0, "") or the default the caller passes; a key keeps the type it was last written with.
/// Lives in one file, "settings.json", in the data folder (none: memory only). The file is replaced atomically
/// and the previous one kept as "settings.json.bak". A damaged file is kept aside, never overwritten; a file that
/// cannot be read (locked, no permission) is left where it is and nothing is saved over it this run.
/// </summary>
public sealed class SettingsStore
{
    public const string FileName = "settings.json";
    public const string BackupSuffix = ".bak";
    public const string TempSuffix = ".tmp";
    public const string DamagedMarker = ".damaged-";
    public const int MaxFileBytes = 1024 * 1024;
    public const string NoticePrefix = "progress cannot be saved: ";

    // a file another program holds for a moment (a backup tool, a virus scanner) is often free again soon after
    private const int ReadAttempts = 3;
    private static readonly TimeSpan ReadRetryDelay = TimeSpan.FromMilliseconds(100);

    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _unread = new(StringComparer.Ordinal);
    private readonly string? _path;
    private readonly DebugLog _log;
    private string? _blockedBecause;
    private bool _lastSaveFailed;

    /// <param name="cannotSave">Why this run must not write the folder at all (another copy of the game owns it).</param>
    public SettingsStore(string? directory, DebugLog log, string? cannotSave = null)
    {
        this._log = log;
        if (directory == null) return;
        _path = Path.Combine(directory, FileName);
        if (cannotSave != null) Block(cannotSave);
        Load();
    }

    public bool IsDirty { get; private set; }

    public IReadOnlyDictionary<string, object> Values => _values;

    /// <summary>Why the values are not reaching the disk, or null while they are; shown to the player by the window.</summary>
    public string? SaveProblem { get; private set; }

    /// <summary>The line the player sees while progress is not saved, or null.</summary>
    public string? SaveNotice => SaveProblem == null ? null : NoticePrefix + SaveProblem;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) => _values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;
    public string GetString(string key, string defaultValue = "") => _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetInt(string key, int value) => Put(key, value);
    public void SetFloat(string key, float value) => Put(key, value);
    public void SetString(string key, string value) => Put(key, value);

    /// <summary>
    /// Checks the stored value of a key (or of every key starting with the text before a final '*') now; the game
    /// declares its ranges at start, before it reads anything. A value out of range is clamped or dropped with a log line.
    /// </summary>
    public void Check(string keyOrPrefix, SettingCheck check)
    {
        var prefix = keyOrPrefix.EndsWith('*') ? keyOrPrefix[..^1] : null;
        foreach (var key in _values.Keys.ToArray())
        {
            if (prefix != null ? !key.StartsWith(prefix, StringComparison.Ordinal) : key != keyOrPrefix) continue;
            var value = _values[key];
            var kept = check.Check(value, out var why);
            if (why == null) continue;
            _log.Write($"settings value {LogText.Quote(key)}: {why}");
            if (kept == null) _values.Remove(key);
            else _values[key] = kept;
            IsDirty = true;
        }
    }

    /// <summary>Writes the file if anything changed; the world calls it once at the end of each frame.</summary>
    public void FlushIfDirty()
    {
        if (IsDirty) Save();
    }

    /// <summary>Writes the file now (the world calls it at quit). A failure is reported once and the values stay in memory.</summary>
    public void Save()
    {
        IsDirty = false;
        if (_path == null || _blockedBecause != null) return;
        var temp = _path + TempSuffix;
        try
        {
            var bytes = SettingsFile.Serialize(_values, _unread);
            if (bytes.Length > MaxFileBytes)
                throw new IOException($"the settings would take {bytes.Length} bytes, more than {MaxFileBytes / 1024 / 1024} MB");
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            // the rename is the atomic step: a crash before it leaves the old file as it was
            if (File.Exists(_path)) File.Replace(temp, _path, _path + BackupSuffix);
            else File.Move(temp, _path);
            if (_lastSaveFailed) _log.Write($"settings saved again to {_path}");
            _lastSaveFailed = false;
            SaveProblem = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            SaveProblem = e.Message;
            // once per run of failures, not once per frame
            if (!_lastSaveFailed) _log.Alert($"settings could not be saved to {_path}: {e.Message.TrimEnd('.')}; the values stay in memory");
            _lastSaveFailed = true;
        }
    }

    private void Put(string key, object value)
    {
        if (_values.TryGetValue(key, out var old) && old.Equals(value)) return;
        _values[key] = value;
        IsDirty = true;
    }

    // nothing is written for the rest of the run, so a file nobody could read is never replaced
    private void Block(string why)
    {
        if (_blockedBecause != null) return;
        _blockedBecause = why;
        SaveProblem = why;
        _log.Alert($"{NoticePrefix}{why}; this run keeps its changes in memory only");
    }

    private void Load()
    {
        var mainExists = File.Exists(_path) || Directory.Exists(_path);
        if (mainExists && TryRead(_path!) is { } fromMain)
        {
            Fill(fromMain);
            return;
        }
        var backup = _path + BackupSuffix;
        if (!File.Exists(backup))
        {
            if (mainExists) _log.Write("settings start from defaults: there is no backup");
            return;
        }
        if (TryRead(backup) is { } fromBackup)
        {
            Fill(fromBackup);
            _log.Write($"settings read from the backup {backup}");
        }
        else
        {
            _log.Write("settings start from defaults: the backup is damaged too");
        }
    }

    private void Fill(SettingsFile.Contents read)
    {
        foreach (var (key, value) in read.Values) _values[key] = value;
        foreach (var (key, raw) in read.Unread) _unread[key] = raw;
    }

    /// <summary>
    /// The file's entries. A damaged file is moved aside and null returned; a file that cannot be read is left
    /// alone, saving is stopped for the run, and null returned.
    /// </summary>
    private SettingsFile.Contents? TryRead(string file)
    {
        var (bytes, length, readError) = ReadWithRetries(file);
        if (readError != null)
        {
            Block($"{file} could not be read ({readError})");
            return null;
        }
        string? problem;
        if (bytes!.Length > MaxFileBytes)
        {
            problem = $"{length} bytes, more than the {MaxFileBytes / 1024 / 1024} MB a settings file may hold";
        }
        else if (SettingsFile.TryParse(bytes, out problem) is { } read)
        {
            foreach (var note in read.Notes) _log.Write($"settings file {file}: {note}");
            return read;
        }
        if (_blockedBecause != null)
        {
            _log.Error($"settings file {file} could not be read ({problem}); left as it is");
            return null;
        }
        var aside = AsideName(file);
        try
        {
            File.Move(file, aside);
            _log.Alert($"settings file {file} could not be read ({problem}); kept aside as {Path.GetFileName(aside)}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Block($"{file} is damaged ({problem}) and cannot be kept aside ({e.Message})");
        }
        return null;
    }

    /// <summary>The file's bytes (at most one more than the cap, so a huge file is never read whole), or the read error.</summary>
    private static (byte[]? Bytes, long Length, string? Error) ReadWithRetries(string file)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read);
                var buffer = new byte[Math.Min(stream.Length, MaxFileBytes + 1)];
                stream.ReadExactly(buffer);
                return (buffer, stream.Length, null);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (attempt >= ReadAttempts) return (null, 0, e.Message);
                Thread.Sleep(ReadRetryDelay);
            }
        }
    }

    private static string AsideName(string file)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var name = file + DamagedMarker + stamp;
        for (var n = 1; File.Exists(name); n++) name = $"{file}{DamagedMarker}{stamp}-{n}";
        return name;
    }

    private static void TryDelete(string file)
    {
        try { File.Delete(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
