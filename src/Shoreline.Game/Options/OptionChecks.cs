using Shoreline.Engine.Storage;

namespace Shoreline.Game.Options;

/// <summary>
/// The range of every option in the profile, checked at start with the older keys, so a hand-edited file cannot
/// ask for a frame cap of 1, a NaN volume or a field of view of 500. Numbers are clamped into range; a choice,
/// a switch or a key outside its set is dropped, so the option takes its default.
/// </summary>
public static class OptionChecks
{
    private const int MaxMonitor = 15;
    private static readonly SettingCheck Flag = SettingCheck.IntChoice(0, 1);
    private static readonly SettingCheck Volume = SettingCheck.Float(0f, 1f);

    public static void Apply(SettingsStore store)
    {
        store.Check(OptionKeys.DisplayMode.Name, SettingCheck.OneOf(OptionKeys.DisplayModes));
        store.Check(OptionKeys.Resolution.Name,
            SettingCheck.Text(s => s.Length == 0 || OptionsApplier.ParseResolution(s) != (0, 0), "a size such as 1280x720"));
        store.Check(OptionKeys.Monitor.Name, SettingCheck.Int(0, MaxMonitor));
        store.Check(OptionKeys.VSync.Name, Flag);
        store.Check(OptionKeys.FrameCap.Name, SettingCheck.IntOneOf(OptionKeys.FrameCaps));
        store.Check(OptionKeys.GraphicsPreset.Name, SettingCheck.OneOf(OptionKeys.GraphicsPresets));

        // the music and effects levels and the mouse sensitivity are the older keys, checked with them
        foreach (var key in new[] { OptionKeys.MasterVolume, OptionKeys.VoiceVolume })
            store.Check(key.Name, Volume);

        store.Check(OptionKeys.ScopedSensitivity.Name, SettingCheck.Float(OptionKeys.MinScoped, OptionKeys.MaxScoped));
        store.Check(OptionKeys.FieldOfView.Name, SettingCheck.Int(OptionKeys.MinFieldOfView, OptionKeys.MaxFieldOfView));
        store.Check(KeyBindings.KeyPrefix + "*", SettingCheck.Text(s => KeyBindings.TryParse(s, out _), "a key's name"));

        store.Check(OptionKeys.SubtitleSize.Name, SettingCheck.OneOf(OptionKeys.SubtitleSizes));
        store.Check(OptionKeys.UiScale.Name, SettingCheck.Int(OptionKeys.UiScales.Min(), OptionKeys.UiScales.Max()));
        foreach (var key in new[] { OptionKeys.InvertY, OptionKeys.RawMouse, OptionKeys.Subtitles, OptionKeys.ScreenShake,
                     OptionKeys.Flashes, OptionKeys.ColourBlind })
            store.Check(key.Name, Flag);
    }
}
