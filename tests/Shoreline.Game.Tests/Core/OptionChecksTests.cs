/*
 * Feeds single stored option values through ProfileChecks.Apply and compares what is left in the
 * settings store with the expected outcome. Each case writes one value in its own type, runs the
 * check on a fresh world, then reads the key back and looks in the log for a line naming it. The
 * two helpers do the typed writing and reading, because the store has separate calls for strings,
 * ints and floats.
 */
using Shoreline.Engine.Storage;

namespace Shoreline.Game.Tests.Core;

public sealed class OptionChecksTests
{
    // the stored value, and what the start-up check leaves: the same, a clamped value, or null when it is dropped
    [Theory]
    [InlineData("display_mode", "fullscreen", "fullscreen")]
    [InlineData("display_mode", "maximised", null)]
    [InlineData("display_mode", 2, null)]
    [InlineData("display_resolution", "", "")]
    [InlineData("display_resolution", "1920x1080", "1920x1080")]
    [InlineData("display_resolution", "-5x99999999999", null)]
    [InlineData("display_monitor", -1, 0)]
    [InlineData("display_monitor", 400, 15)]
    [InlineData("display_vsync", 2, null)]
    [InlineData("display_frame_cap", 144, 144)]
    [InlineData("display_frame_cap", 0, 0)]
    [InlineData("display_frame_cap", 1, null)]
    [InlineData("display_frame_cap", 60f, null)]
    [InlineData("graphics_preset", "ultra", null)]
    [InlineData("master_volume", 0.25f, 0.25f)]
    [InlineData("master_volume", 3f, 1f)]
    [InlineData("voice_volume", float.NaN, null)]
    [InlineData("voice_volume", -0.5f, 0f)]
    [InlineData("voice_volume", "loud", null)]
    [InlineData("scoped_sensitivity", 0f, 0.1f)]
    [InlineData("scoped_sensitivity", float.PositiveInfinity, null)]
    [InlineData("field_of_view", 500, 100)]
    [InlineData("field_of_view", 10, 60)]
    [InlineData("field_of_view", 75.5f, null)]
    [InlineData("invert_y", 1, 1)]
    [InlineData("invert_y", "1", null)]
    [InlineData("raw_mouse", -1, null)]
    [InlineData("bind_reload", "F", "F")]
    [InlineData("bind_hold_breath", "LeftShift", "LeftShift")]
    [InlineData("bind_reload", "Escape", null)]
    [InlineData("bind_zoom", "5", null)]
    [InlineData("bind_zoom", "R, Z", null)]
    [InlineData("bind_pause", "NoSuchKey", null)]
    [InlineData("bind_pause", 80, null)]
    [InlineData("subtitles", 7, null)]
    [InlineData("subtitle_size", "huge", null)]
    [InlineData("screen_shake", 0, 0)]
    [InlineData("screen_flashes", 3, null)]
    [InlineData("colour_blind", 1f, null)]
    [InlineData("ui_scale", 1000, 150)]
    [InlineData("ui_scale", 0, 80)]
    public void A_stored_option_is_kept_clamped_or_dropped(string key, object stored, object? kept)
    {
        // A new world per case gives an empty log and store, so a line or key from another case
        // cannot affect the result.
        using var world = TestWorld.Create();
        var s = world.Settings;
        Put(s, key, stored);

        ProfileChecks.Apply(s);

        // HasKey comes first so that a dropped key reads as null and not as a getter's fallback.
        // For example, field_of_view 500 comes back as 100, while 75.5f leaves no key.
        Assert.Equal(kept, s.HasKey(key) ? Read(s, key) : null);
        // A log line naming the key must appear exactly when the value changed. Equals on boxed
        // values compares type as well as number, so a kept 144 expects no line, while 400 clamped
        // to 15 expects one.
        Assert.Equal(Equals(kept, stored), !world.Log.Lines.Any(l => l.Contains($"settings value '{key}'")));
    }

    private static void Put(SettingsStore s, string key, object value)
    {
        // The runtime type of the boxed value picks the setter, which lets a case store the wrong
        // type on purpose, such as 60f under a frame cap. Anything that is neither int nor float
        // must be a string, or the cast throws.
        switch (value)
        {
            case int i: s.SetInt(key, i); break;
            case float f: s.SetFloat(key, f); break;
            default: s.SetString(key, (string)value); break;
        }
    }

    private static object Read(SettingsStore s, string key)
    {
        // Tries each type in turn with a fallback that no case stores, and takes an unchanged
        // fallback to mean the value has another type. Float comes last and needs no marker.
        if (s.GetString(key, "\0") is var text && text != "\0") return text;
        if (s.GetInt(key, int.MinValue) is var i && i != int.MinValue) return i;
        return s.GetFloat(key);
    }
}
