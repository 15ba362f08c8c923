namespace Shoreline.Game;

/// <summary>The handler names of this subsystem's buttons and delayed calls.</summary>
public static partial class Messages
{
    /// <summary>Received by <c>Announcer.PlayBulletSound</c>.</summary>
    public const string PlayBulletSound = "play_bullet_sound";

    /// <summary>Received by <c>Announcer.PlayKillEmAll</c>.</summary>
    public const string PlayKillEmAll = "play_kill_em_all";

    /// <summary>Received by <c>Announcer.PlayLooser</c>.</summary>
    public const string PlayLooser = "play_looser";

    /// <summary>Received by <c>Announcer.PlayOpenFire</c>.</summary>
    public const string PlayOpenFire = "play_open_fire";

    /// <summary>Received by <c>Announcer.PlayRandomMilitarySound</c>.</summary>
    public const string PlayRandomMilitarySound = "play_random_military_sound";

    /// <summary>Received by <c>Announcer.PlayRocketSound</c>.</summary>
    public const string PlayRocketSound = "play_rocket_sound";

    /// <summary>Received by <c>Announcer.PlayShootForHead</c>.</summary>
    public const string PlayShootForHead = "play_shoot_for_head";

    /// <summary>Received by <c>Announcer.PlaySpottedSound</c>.</summary>
    public const string PlaySpottedSound = "play_spotted_sound";

    /// <summary>Received by <c>Announcer.PlayTryAgain</c>.</summary>
    public const string PlayTryAgain = "play_try_again";

    /// <summary>Received by <c>Announcer.PlayUnderHeavyFire</c>.</summary>
    public const string PlayUnderHeavyFireAlt = "play_under_heavyfire";

    /// <summary>Received by <c>Announcer.PlayYouAreNotForJob</c>.</summary>
    public const string PlayYouAreNotForJob = "play_youare_notforjob";

    /// <summary>Received by <c>Announcer.PlayYouAreNotGood</c>.</summary>
    public const string PlayYouAreNotGood = "play_youare_notgood";

    /// <summary>Received by <c>Announcer.TrySomeOtherTime</c>.</summary>
    public const string TrySomeOtherTime = "try_some_othertime";
}
