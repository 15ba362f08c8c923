using Shoreline.Engine.Storage;

namespace Shoreline.Game;

/// <summary>
/// One key of the player profile with its type. Reads of a missing key give the store's default (0, 0.0, "")
/// unless the key was declared with its own read default; defaults are written only when the key is missing,
/// so the first writer on a device decides.
/// </summary>
public abstract class ProfileKey<T>
{
    protected ProfileKey(string name, T readDefault)
    {
        Name = name;
        ReadDefault = readDefault;
    }

    public string Name { get; }
    public T ReadDefault { get; }

    public abstract T Get(SettingsStore store);
    public abstract void Set(SettingsStore store, T value);

    public bool Exists(SettingsStore store) => store.HasKey(Name);

    /// <summary>Writes the value only if the key is missing.</summary>
    public void WriteDefault(SettingsStore store, T value)
    {
        if (!store.HasKey(Name)) Set(store, value);
    }

    public override string ToString() => Name;
}

public sealed class IntKey(string name, int readDefault = 0) : ProfileKey<int>(name, readDefault)
{
    public override int Get(SettingsStore store) => store.GetInt(Name, ReadDefault);
    public override void Set(SettingsStore store, int value) => store.SetInt(Name, value);
}

public sealed class FloatKey(string name, float readDefault = 0f) : ProfileKey<float>(name, readDefault)
{
    public override float Get(SettingsStore store) => store.GetFloat(Name, ReadDefault);
    public override void Set(SettingsStore store, float value) => store.SetFloat(Name, value);
}

public sealed class StringKey(string name, string readDefault = "") : ProfileKey<string>(name, readDefault)
{
    public override string Get(SettingsStore store) => store.GetString(Name, ReadDefault);
    public override void Set(SettingsStore store, string value) => store.SetString(Name, value);
}
