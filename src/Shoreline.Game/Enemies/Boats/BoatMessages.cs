namespace Shoreline.Game;

public static partial class Messages
{
    /// <summary><c>BoatMovement</c> → a soldier it puts ashore; <c>enemy_boat_fix</c> stops following the boat. No argument.</summary>
    public const string DisableCanfix = "disable_canfix";
}
