namespace Shoreline.Game;

public static partial class Messages
{
    /// <summary>An alarmed bird close to the camera → the object tagged "enemy_effect_controller": the slow-motion kill scene. Argument: ClipPlayer, the bird's.</summary>
    public const string StartTheEffect = "start_the_effect";

    /// <summary>The player's shot → the object tagged "bird": it falls, and counts as killed. No argument.</summary>
    public const string BirdShot = "bird_shot";

    /// <summary>A bird shot down during its kill scene → the object tagged "enemy_effect_controller": the scene ends and the battle runs on. No argument.</summary>
    public const string StopTheEffect = "stop_the_effect";

    /// <summary><c>BirdKillScene</c> once its fade is done → the bird's root object: glide onto the camera. No argument.</summary>
    public const string StartKillingPlayer = "start_killing_player";
}
