namespace Shoreline.Game;

public static partial class Messages
{
    /// <summary><c>golden_effect_controller</c> before its first frame → the announcer, when it exists. No argument.</summary>
    public const string PlayGoldenShot = "play_golden_shot";

    /// <summary><c>golden_bullet_starter</c> → its own golden bullet; <c>golden_effect_controller</c> starts the flight. No argument.</summary>
    public const string StartMoving = "start_moving";

    /// <summary><c>golden_effect_controller</c> as the flight starts → its own object; <c>fade_in_out</c> fades the tint in. No argument.</summary>
    public const string FadeOut = "fade_out";

    /// <summary><c>golden_bullet_starter</c> when enabled → its own object; <c>golden_bullet_sounds</c> plays the shot. No argument.</summary>
    public const string PlayFireSound = "play_fire_sound";

    /// <summary><c>golden_effect_controller</c> at the impact → its own object; <c>golden_bullet_sounds</c> plays the hit. No argument.</summary>
    public const string PlayHitSound = "play_hit_sound";

    /// <summary><c>golden_effect_controller</c> at the impact → the kill camera; <c>goBack_to_player</c> flies it home. Argument: SceneObject, the bullet (gone by the next frame).</summary>
    public const string StartBacking = "start_backing";
}
