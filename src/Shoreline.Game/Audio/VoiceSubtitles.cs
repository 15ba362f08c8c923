using Shoreline.Engine.Storage;
using Shoreline.Game.Words;

namespace Shoreline.Game.Audio;

/// <summary>
/// The radio lines that have words, by file name; what each says (the words tools/make-voice-lines.sh speaks, and
/// their translations) is the text under "voice." and the file name.
/// </summary>
public static class VoiceSubtitles
{
    public const string KeyPrefix = "voice.";

    public static readonly IReadOnlyList<string> Clips =
    [
        "kill_them_all_1",
        "kill_them_all_2",
        "head_shot",
        "dont_waste_bullet_1",
        "dont_waste_bullet_2",
        "golden_bullet_1",
        "golden_bullet_2",
        "you_are_spotted_1",
        "you_are_spotted_2",
        "you_are_spotted_3",
        "wave_1",
        "wave_2",
        "mission_accom_1",
        "mission_accom_2",
        "mission_fail_1",
        "mission_fail_2",
        "mans_left_0",
        "mans_left_1",
        "mans_left_2",
        "mans_left_3",
        "open_fire",
        "shoot_for_head",
        "try_again",
        "try_some_time",
        "you_are_notgood",
        "you_not_forjob",
        "spotted_sound",
        "request_air_support",
        "request_air_strike",
        "under_heavy_fire",
        "player_killed_1",
        "player_killed_2",
        "radio_1",
        "radio_2",
        "radio_3",
    ];

    public static IEnumerable<string> Keys => Clips.Select(clip => KeyPrefix + clip);

    /// <summary>What the line says in the player's language, shaped for display; null for a line without words.</summary>
    public static string? Of(string clipName, SettingsStore settings) =>
        Clips.Contains(clipName) ? Texts.Shown(settings, KeyPrefix + clipName) : null;
}
