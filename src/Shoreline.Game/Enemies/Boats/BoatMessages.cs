namespace Shoreline.Game;

public static partial class Messages
{
    /// <summary><c>BoatMovement</c> → a soldier it puts ashore; <c>BoatDisembark</c> steps it off the boat. No argument.</summary>
    public const string DisableCanfix = "disable_canfix";
}
