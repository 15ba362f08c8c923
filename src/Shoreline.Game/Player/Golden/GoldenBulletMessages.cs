namespace Shoreline.Game;

public static partial class Messages
{
    /// <summary><c>GoldenBulletEffect</c> before its first frame → the announcer, when it exists. No argument.</summary>
    public const string PlayGoldenShot = "play_golden_shot";

    /// <summary><c>GoldenBulletStarter</c> → its own golden bullet; <c>GoldenBulletEffect</c> starts the flight. No argument.</summary>
    public const string StartMoving = "start_moving";

    /// <summary><c>GoldenBulletEffect</c> as the flight starts → its own object; <c>GlowFadeIn</c> fades the tint in. No argument.</summary>
    public const string FadeOut = "fade_out";

    /// <summary><c>GoldenBulletStarter</c> when enabled → its own object; <c>GoldenBulletSounds</c> plays the shot. No argument.</summary>
    public const string PlayFireSound = "play_fire_sound";

    /// <summary><c>GoldenBulletEffect</c> at the impact → its own object; <c>GoldenBulletSounds</c> plays the hit. No argument.</summary>
    public const string PlayHitSound = "play_hit_sound";

    /// <summary><c>GoldenBulletEffect</c> at the impact → the kill camera; <c>KillCameraReturn</c> flies it home. Argument: SceneObject, the bullet (gone by the next frame).</summary>
    public const string StartBacking = "start_backing";
}
