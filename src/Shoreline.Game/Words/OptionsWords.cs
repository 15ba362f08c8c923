/*
 * Holds the option panel's text keys and, unlike the other key lists, also resolves them to
 * displayable text. The key overload of In fetches the key's set of translations from
 * WordCatalog.Shipped and passes it to the set overload, which picks the language and shapes
 * Arabic. This serves code that needs a string at once, where LanguageSwitcher instead refreshes a
 * label each time it is enabled.
 */
namespace Shoreline.Game.Words;

/// <summary>The keys of the options panel's words.</summary>
public static class OptionsWords
{
    public const string Options = "options.options";
    public const string Display = "options.display";
    public const string Graphics = "options.graphics";
    public const string Audio = "options.audio";
    public const string Controls = "options.controls";
    public const string Accessibility = "options.accessibility";
    public const string DisplayMode = "options.display_mode";
    public const string Windowed = "options.windowed";
    public const string Borderless = "options.borderless";
    public const string Fullscreen = "options.fullscreen";
    public const string Resolution = "options.resolution";
    public const string AsItIs = "options.as_it_is";
    public const string Monitor = "options.monitor";
    public const string VSync = "options.vsync";
    public const string FrameCap = "options.frame_cap";
    public const string Unlimited = "options.unlimited";
    public const string Quality = "options.quality";
    public const string Auto = "options.auto";
    public const string Low = "options.low";
    public const string Medium = "options.medium";
    public const string High = "options.high";
    public const string MasterVolume = "options.master_volume";
    public const string MusicVolume = "options.music_volume";
    public const string EffectsVolume = "options.effects_volume";
    public const string VoiceVolume = "options.voice_volume";
    public const string MouseSensitivity = "options.mouse_sensitivity";
    public const string ScopedSensitivity = "options.scoped_sensitivity";
    public const string InvertY = "options.invert_y";
    public const string FieldOfView = "options.field_of_view";
    public const string RawMouse = "options.raw_mouse";
    public const string On = "options.on";
    public const string Off = "options.off";
    public const string Reload = "options.reload";
    public const string Zoom = "options.zoom";
    public const string Pause = "options.pause";
    public const string HoldBreath = "options.hold_breath";
    public const string AirStrike = "options.air_strike";
    public const string MedicKit = "options.medic_kit";
    public const string FreeCursor = "options.free_cursor";
    public const string ResetKeys = "options.reset_keys";
    public const string PressAKey = "options.press_a_key";
    /// <summary>
    /// Distinct from BattleTexts.Fire, whose key is "hud.fire", so the two can be worded
    /// differently.
    /// </summary>
    public const string Fire = "options.fire";
    public const string LeftButton = "options.left_button";
    public const string RightButton = "options.right_button";
    public const string Subtitles = "options.subtitles";
    public const string SubtitleSize = "options.subtitle_size";
    public const string Small = "options.small";
    public const string Large = "options.large";
    public const string ScreenShake = "options.screen_shake";
    public const string Flashes = "options.flashes";
    public const string ColourBlind = "options.colour_blind";
    public const string UiScale = "options.ui_scale";
    public const string Back = "options.back";

    /// <summary>A key's text in a language, shaped for display.</summary>
    public static string In(string key, int language) => In(WordCatalog.Shipped.Set(key), language);

    /// <summary>A set's text in a language, shaped for display; English when the index is out of the set.</summary>
    public static string In(string[] set, int language)
    {
        // Entry 0 doubles as the fallback, so the set must hold at least one text. With ten
        // entries, language 9 gives set[9], while 0, -1 and 10 all give set[0]. LanguageSwitcher
        // differs here: with own texts, an index out of range leaves the label unchanged.
        var text = language >= 1 && language < set.Length ? set[language] : set[0];
        // Shaping depends on the requested language, not on the entry picked, so a fallback text
        // asked for in Arabic goes through the shaper too. The result is ready to display; handing
        // it to a LanguageSwitcher as an own text would shape it a second time.
        return language == WordTables.ArabicIndex ? Engine.UI.ArabicShaper.Shape(text) : text;
    }
}
