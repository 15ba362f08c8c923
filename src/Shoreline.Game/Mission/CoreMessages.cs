namespace Shoreline.Game;

/// <summary>
/// Every named message of the game, declared in the file of the subsystem that handles it; send through these
/// constants so a misspelt name cannot compile.
/// </summary>
public static partial class Messages
{
    /// <summary>The player's health component, when the player's or the base's health reaches zero → the "ingamegui" object; <c>MissionOutcome.player_dead</c> handles it. No argument.</summary>
    public const string PlayerDead = "player_dead";
}
