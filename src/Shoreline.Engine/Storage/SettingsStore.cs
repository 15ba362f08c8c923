using System.Globalization;
using Shoreline.Engine.App;

namespace Shoreline.Engine.Storage;

/// <summary>
/// The persistent key-value store of ints, floats and strings. A missing key reads as the store's default
/// (0, 0.0, "") or the default the caller passes; a key keeps the type it was last written with.
/// Lives in one file, "settings.json", in the data folder (none: memory only). The file is replaced atomically
/// and the previous one kept as "settings.json.bak"; a file that cannot be read is kept aside, never overwritten.
/// </summary>
public sealed class SettingsStore
{
    public const string FileName = "settings.json";
    public const string BackupSuffix = ".bak";
    public const string TempSuffix = ".tmp";
    public const string DamagedMarker = ".damaged-";

    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly string? path;
    private readonly DebugLog log;
    private bool writeBlocked;
    private bool lastSaveFailed;

    public SettingsStore(string? directory, DebugLog log)
    {
        this.log = log;
        if (directory == null) return;
        path = Path.Combine(directory, FileName);
        Load();
    }

    public bool IsDirty { get; private set; }

    public IReadOnlyDictionary<string, object> Values => values;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) => values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;
    public string GetString(string key, string defaultValue = "") => values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetInt(string key, int value) => Put(key, value);
    public void SetFloat(string key, float value) => Put(key, value);
    public void SetString(string key, string value) => Put(key, value);

    /// <summary>Writes the file if anything changed; the world calls it once at the end of each frame.</summary>
    public void FlushIfDirty()
    {
        if (IsDirty) Save();
    }

    /// <summary>Writes the file now (the world calls it at quit). A failure is logged and the values stay in memory.</summary>
    public void Save()
    {
        IsDirty = false;
        if (path == null || writeBlocked) return;
        var temp = path + TempSuffix;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(SettingsFile.Serialize(values));
                stream.Flush(flushToDisk: true);
            }
            // the rename is the atomic step: a crash before it leaves the old file as it was
            if (File.Exists(path)) File.Replace(temp, path, path + BackupSuffix);
            else File.Move(temp, path);
            if (lastSaveFailed) log.Write($"settings saved again to {path}");
            lastSaveFailed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            // one line per run of failures, not one per frame
            if (!lastSaveFailed) log.Error($"settings could not be saved to {path}: {e.Message}; the values stay in memory");
            lastSaveFailed = true;
        }
    }

    private void Put(string key, object value)
    {
        if (values.TryGetValue(key, out var old) && old.Equals(value)) return;
        values[key] = value;
        IsDirty = true;
    }

    private void Load()
    {
        var mainExists = File.Exists(path);
        if (mainExists && TryRead(path!) is { } fromMain)
        {
            Fill(fromMain);
            return;
        }
        var backup = path + BackupSuffix;
        if (!File.Exists(backup))
        {
            if (mainExists) log.Write("settings start from defaults: there is no backup");
            return;
        }
        if (TryRead(backup) is { } fromBackup)
        {
            Fill(fromBackup);
            log.Write($"settings read from the backup {backup}");
        }
        else
        {
            log.Write("settings start from defaults: the backup is damaged too");
        }
    }

    private void Fill(Dictionary<string, object> read)
    {
        foreach (var (key, value) in read) values[key] = value;
    }

    /// <summary>The file's values; a damaged or unreadable file is moved aside and null returned.</summary>
    private Dictionary<string, object>? TryRead(string file)
    {
        string? problem;
        try
        {
            var read = SettingsFile.TryParse(File.ReadAllBytes(file), out problem);
            if (read != null) return read;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
        }
        var aside = AsideName(file);
        try
        {
            File.Move(file, aside);
            log.Error($"settings file {file} could not be read ({problem}); kept aside as {Path.GetFileName(aside)}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // saving now would overwrite a file nobody has read: keep everything in memory instead
            writeBlocked = true;
            log.Error($"settings file {file} could not be read ({problem}) nor kept aside ({e.Message}); settings will not be saved this run");
        }
        return null;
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
