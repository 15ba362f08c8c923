namespace Shoreline.Game;

/// <summary>The handler names of this subsystem's buttons and delayed calls.</summary>
public static partial class Messages
{
    /// <summary>Handled by <c>interactive_sound_player.play_bullet_sound</c> (a button, a delayed call or a sent message).</summary>
    public const string play_bullet_sound = "play_bullet_sound";

    /// <summary>Handled by <c>interactive_sound_player.play_kill_em_all</c> (a button, a delayed call or a sent message).</summary>
    public const string play_kill_em_all = "play_kill_em_all";

    /// <summary>Handled by <c>interactive_sound_player.play_looser</c> (a button, a delayed call or a sent message).</summary>
    public const string play_looser = "play_looser";

    /// <summary>Handled by <c>interactive_sound_player.play_open_fire</c> (a button, a delayed call or a sent message).</summary>
    public const string play_open_fire = "play_open_fire";

    /// <summary>Handled by <c>interactive_sound_player.play_random_military_sound</c> (a button, a delayed call or a sent message).</summary>
    public const string play_random_military_sound = "play_random_military_sound";

    /// <summary>Handled by <c>interactive_sound_player.play_rocket_sound</c> (a button, a delayed call or a sent message).</summary>
    public const string play_rocket_sound = "play_rocket_sound";

    /// <summary>Handled by <c>interactive_sound_player.play_shoot_for_head</c> (a button, a delayed call or a sent message).</summary>
    public const string play_shoot_for_head = "play_shoot_for_head";

    /// <summary>Handled by <c>interactive_sound_player.play_spotted_sound</c> (a button, a delayed call or a sent message).</summary>
    public const string play_spotted_sound = "play_spotted_sound";

    /// <summary>Handled by <c>interactive_sound_player.play_try_again</c> (a button, a delayed call or a sent message).</summary>
    public const string play_try_again = "play_try_again";

    /// <summary>Handled by <c>interactive_sound_player.play_under_heavyfire</c> (a button, a delayed call or a sent message).</summary>
    public const string play_under_heavyfire = "play_under_heavyfire";

    /// <summary>Handled by <c>interactive_sound_player.play_youare_notforjob</c> (a button, a delayed call or a sent message).</summary>
    public const string play_youare_notforjob = "play_youare_notforjob";

    /// <summary>Handled by <c>interactive_sound_player.play_youare_notgood</c> (a button, a delayed call or a sent message).</summary>
    public const string play_youare_notgood = "play_youare_notgood";

    /// <summary>Handled by <c>interactive_sound_player.try_some_othertime</c> (a button, a delayed call or a sent message).</summary>
    public const string try_some_othertime = "try_some_othertime";
}
