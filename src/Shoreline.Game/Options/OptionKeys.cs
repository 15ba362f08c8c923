namespace Shoreline.Game.Options;

/// <summary>
/// The player's options in the profile, apart from the game's older keys ("music_value" and "sound_value" are the
/// music and effects levels, "sen_value" the mouse sensitivity, "Music" and "Sound" the mute switches).
/// </summary>
public static class OptionKeys
{
    public static readonly string[] DisplayModes = ["windowed", "borderless", "fullscreen"];
    public static readonly string[] Resolutions = ["", "800x600", "1280x720", "1366x768", "1600x900", "1920x1080", "2560x1080", "2560x1440"];
    /// <summary>0 is no cap of our own (the display's refresh with vsync, else none).</summary>
    public static readonly int[] FrameCaps = [30, 60, 120, 144, 0];
    /// <summary>The renderer's quality key and values: it reads the key, the options only write it.</summary>
    public static readonly string[] GraphicsPresets = ["auto", "low", "medium", "high"];
    public static readonly string[] SubtitleSizes = ["small", "medium", "large"];
    public static readonly int[] UiScales = [80, 100, 125, 150];

    public static readonly StringKey DisplayMode = new("display_mode", "windowed");
    public static readonly StringKey Resolution = new("display_resolution", "");
    public static readonly IntKey Monitor = new("display_monitor", 0);
    public static readonly IntKey VSync = new("display_vsync", 1);
    public static readonly IntKey FrameCap = new("display_frame_cap", 0);
    public static readonly StringKey GraphicsPreset = new("graphics_preset", "auto");

    public static readonly FloatKey MasterVolume = new("master_volume", 1f);
    public static readonly FloatKey MusicVolume = new("music_value", 0.5f);
    public static readonly FloatKey EffectsVolume = new("sound_value", 0.5f);
    public static readonly FloatKey VoiceVolume = new("voice_volume", 1f);

    public static readonly FloatKey MouseSensitivity = new("sen_value", 1f);
    /// <summary>The scope's share of the mouse sensitivity.</summary>
    public static readonly FloatKey ScopedSensitivity = new("scoped_sensitivity", 1f);
    public static readonly IntKey InvertY = new("invert_y", 0);
    /// <summary>Unscoped field of view in degrees; the scope keeps its own.</summary>
    public static readonly IntKey FieldOfView = new("field_of_view", 60);
    /// <summary>1: mouse-look without the phone's smoothing and noise while the mouse is captured.</summary>
    public static readonly IntKey RawMouse = new("raw_mouse", 1);

    public static readonly IntKey Subtitles = new("subtitles", 1);
    public static readonly StringKey SubtitleSize = new("subtitle_size", "medium");
    public static readonly IntKey ScreenShake = new("screen_shake", 1);
    public static readonly IntKey Flashes = new("screen_flashes", 1);
    public static readonly IntKey ColourBlind = new("colour_blind", 0);
    /// <summary>Interface and text scale in percent.</summary>
    public static readonly IntKey UiScale = new("ui_scale", 100);

    public const float MinSensitivity = 0.1f;
    public const float MaxSensitivity = 2f;
    public const float MinScoped = 0.1f;
    public const float MaxScoped = 1.5f;
    public const int MinFieldOfView = 60;
    public const int MaxFieldOfView = 100;
}
