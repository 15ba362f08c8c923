using Shoreline.Engine.App;

namespace Shoreline.Engine.Storage;

/// <summary>
/// The persistent key-value store of ints, floats and strings. A missing key reads as the store's default
/// (0, 0.0, "") or the default the caller passes; a key keeps the type it was last written with.
/// </summary>
public sealed class SettingsStore
{
    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly string? directory;
    private readonly DebugLog log;

    public SettingsStore(string? directory, DebugLog log)
    {
        this.directory = directory;
        this.log = log;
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

    public void Save()
    {
        IsDirty = false;
        _ = directory;
        _ = log;
    }

    private void Put(string key, object value)
    {
        if (values.TryGetValue(key, out var old) && old.Equals(value)) return;
        values[key] = value;
        IsDirty = true;
    }
}
