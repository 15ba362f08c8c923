/*
 * Maps the name of a voice clip to the words spoken in it, so a caller holding only the clip's
 * name can show a caption. The table is built once, when the type is first used, and lookups go
 * through one method that answers null for a name without a caption.
 */
namespace Shoreline.Game.Audio;

/// <summary>What each radio line says, by its file name (the words tools/make-voice-lines.sh speaks).</summary>
public static class VoiceSubtitles
{
    /// <summary>
    /// Keys match the names VoiceLines gives its clips: no folder and no extension, so "wave_1"
    /// belongs to voice/wave_1.wav. Matching is case-sensitive. Entries are set through the
    /// indexer, so a repeated key would silently replace the earlier text instead of throwing.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Lines = new Dictionary<string, string>
    {
        ["kill_them_all_1"] = "Enemy forces inbound. Kill them all.",
        ["kill_them_all_2"] = "Hold this beach, soldier. Take them down.",
        ["head_shot"] = "Head shot!",
        ["dont_waste_bullet_1"] = "Don't waste your bullets.",
        ["dont_waste_bullet_2"] = "Missed. Steady your aim.",
        ["golden_bullet_1"] = "Last one. Make it count.",
        ["golden_bullet_2"] = "Final target. Take the shot.",
        ["you_are_spotted_1"] = "Enemy down.",
        ["you_are_spotted_2"] = "Target eliminated.",
        ["you_are_spotted_3"] = "Good kill.",
        ["wave_1"] = "Here they come. New wave incoming.",
        ["wave_2"] = "More hostiles approaching.",
        ["mission_accom_1"] = "Mission accomplished.",
        ["mission_accom_2"] = "Area secured. Outstanding work.",
        ["mission_fail_1"] = "Mission failed.",
        ["mission_fail_2"] = "We have lost the position. Fall back.",
        ["mans_left_0"] = "All clear.",
        ["mans_left_1"] = "One enemy left.",
        ["mans_left_2"] = "Two enemies left.",
        ["mans_left_3"] = "Three enemies left.",
        ["open_fire"] = "Open fire!",
        ["shoot_for_head"] = "Aim for the head.",
        ["try_again"] = "Try again, soldier.",
        ["try_some_time"] = "Maybe some other time.",
        ["you_are_notgood"] = "You are not good enough.",
        ["you_not_forjob"] = "You are not fit for this job.",
        ["spotted_sound"] = "Warning. You have been spotted.",
        ["request_air_support"] = "Requesting air support.",
        ["request_air_strike"] = "Air strike on the way.",
        ["under_heavy_fire"] = "We are under heavy fire!",
        ["player_killed_1"] = "Man down!",
        ["player_killed_2"] = "Sniper down! Sniper down!",
        ["radio_1"] = "Boats approaching the shore.",
        ["radio_2"] = "Keep them off the beach.",
        ["radio_3"] = "Enemy craft on the water.",
    };

    /// <summary>
    /// Gives null, not an exception, for a name outside the table, so callers must handle a clip
    /// without a caption. A null name still throws.
    /// </summary>
    public static string? Of(string clipName) => Lines.GetValueOrDefault(clipName);
}
