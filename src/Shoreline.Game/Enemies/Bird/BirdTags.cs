namespace Shoreline.Game;

public static partial class GameTags
{
    /// <summary>An attack bird's body, which a shot brings down.</summary>
    public const string Bird = "bird";

    /// <summary>The holder of a bird's waypoints: every descendant is a waypoint, the holder itself is not.</summary>
    public const string BirdMovingContainer = "bird_moving_container";

    /// <summary>The object that runs a bird's slow-motion kill scene; one per mission scene with birds.</summary>
    public const string EnemyEffectController = "enemy_effect_controller";
}
