namespace Shoreline.Game;

public static partial class Messages
{
    /// <summary>A soldier's own delayed call 2.5 s after its death: remove the body. No argument.</summary>
    public const string DestroyMe = "destroy_me";

    /// <summary>An <c>PatrolSoldierMovement</c>'s own delayed call 0.1 s after it was given a firing position: run there. No argument.</summary>
    public const string MoveFiringPositions = "move_firing_positions";

    /// <summary>An <c>WanderingSoldierMovement</c>'s own delayed call, and itself: ask the wander table for a position. No argument.</summary>
    public const string RequestForNextPos = "request_for_next_pos";

    /// <summary>An <c>SoldierAttack</c>'s own delayed call 0.2 s after a hit while shooting: end the hit pulse. No argument.</summary>
    public const string MakeHitFalse = "make_hit_false";
}
