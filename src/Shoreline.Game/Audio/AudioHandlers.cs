namespace Shoreline.Game;

/// <summary>The handler names of this subsystem's buttons and delayed calls.</summary>
public static partial class Messages
{
    /// <summary>Handled by <c>interactive_sound_player.play_bullet_sound</c> (a button, a delayed call or a sent message).</summary>
    public const string PlayBulletSound = "play_bullet_sound";

    /// <summary>Handled by <c>interactive_sound_player.play_kill_em_all</c> (a button, a delayed call or a sent message).</summary>
    public const string PlayKillEmAll = "play_kill_em_all";

    /// <summary>Handled by <c>interactive_sound_player.play_looser</c> (a button, a delayed call or a sent message).</summary>
    public const string PlayLooser = "play_looser";

    /// <summary>Handled by <c>interactive_sound_player.play_open_fire</c> (a button, a delayed call or a sent message).</summary>
    public const string PlayOpenFire = "play_open_fire";

    /// <summary>Handled by <c>interactive_sound_player.play_random_military_sound</c> (a button, a delayed call or a sent message).</summary>
    public const string PlayRandomMilitarySound = "play_random_military_sound";

    /// <summary>Handled by <c>interactive_sound_player.play_rocket_sound</c> (a button, a delayed call or a sent message).</summary>
    public const string PlayRocketSound = "play_rocket_sound";

    /// <summary>Handled by <c>interactive_sound_player.play_shoot_for_head</c> (a button, a delayed call or a sent message).</summary>
    public const string PlayShootForHead = "play_shoot_for_head";

    /// <summary>Handled by <c>interactive_sound_player.play_spotted_sound</c> (a button, a delayed call or a sent message).</summary>
    public const string PlaySpottedSound = "play_spotted_sound";

    /// <summary>Handled by <c>interactive_sound_player.play_try_again</c> (a button, a delayed call or a sent message).</summary>
    public const string PlayTryAgain = "play_try_again";

    /// <summary>Handled by <c>interactive_sound_player.play_under_heavyfire</c> (a button, a delayed call or a sent message).</summary>
    public const string PlayUnderHeavyFireAlt = "play_under_heavyfire";

    /// <summary>Handled by <c>interactive_sound_player.play_youare_notforjob</c> (a button, a delayed call or a sent message).</summary>
    public const string PlayYouAreNotForJob = "play_youare_notforjob";

    /// <summary>Handled by <c>interactive_sound_player.play_youare_notgood</c> (a button, a delayed call or a sent message).</summary>
    public const string PlayYouAreNotGood = "play_youare_notgood";

    /// <summary>Handled by <c>interactive_sound_player.try_some_othertime</c> (a button, a delayed call or a sent message).</summary>
    public const string TrySomeOtherTime = "try_some_othertime";
}
