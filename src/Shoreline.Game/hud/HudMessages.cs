namespace Shoreline.Game;

public static partial class Messages
{
    /// <summary><c>GameManager</c> → its own object, 0.4 s after the end of the mission; <c>InGameGUI.game_is_ended</c> handles it. Argument: bool verdict, true = victory.</summary>
    public const string game_is_ended = "game_is_ended";

    /// <summary><c>InGameGUI</c>'s own delayed call, one scaled second after the end: <c>Mode</c> becomes 2. No argument.</summary>
    public const string make_game_end_mode = "make_game_end_mode";

    /// <summary>The player's health component → the "ingamegui" object: redraw the player's bar. Argument: int, the accumulated damage (negative with armour).</summary>
    public const string health_changes = "health_changes";

    /// <summary>The player's health component → the "ingamegui" object: redraw the base's bar. Argument: int, the base's accumulated damage.</summary>
    public const string health_changes_base = "health_changes_base";

    /// <summary>Nothing in the game sends it; <c>InGameGUI</c> reloads the item counts from the profile. No argument.</summary>
    public const string refresh_values = "refresh_values";

    /// <summary>The mission's item controller → the object tagged "Player"; the player's health component heals. No argument.</summary>
    public const string use_medic_kit = "use_medic_kit";

    /// <summary>An exploding barrel → each soldier nearer than its kill distance; the soldier dies in the blast. No argument.</summary>
    public const string die_with_barrel_explosion = "die_with_barrel_explosion";
}
