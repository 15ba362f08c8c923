namespace Shoreline.Game;

public static partial class Messages
{
    /// <summary><c>MissionOutcome</c> → its own object, 0.4 s after the end of the mission; <c>BattleHud.game_is_ended</c> handles it. Argument: bool verdict, true = victory.</summary>
    public const string GameIsEnded = "game_is_ended";

    /// <summary>The mission's store → the "ingamegui" object, when it closes: a battle it stood over runs again. No argument.</summary>
    public const string StoreClosed = "store_closed";

    /// <summary><c>MissionOutcome</c> as the end is decided, and <c>BattleHud</c>'s own delayed call one scaled second after it: <c>Mode</c> becomes 2. No argument.</summary>
    public const string MakeGameEndMode = "make_game_end_mode";

    /// <summary>The player's health component → the "ingamegui" object: redraw the player's bar. Argument: int, the accumulated damage (negative with armour).</summary>
    public const string HealthChanges = "health_changes";

    /// <summary>The player's health component → the "ingamegui" object: redraw the base's bar. Argument: int, the base's accumulated damage.</summary>
    public const string HealthChangesBase = "health_changes_base";

    /// <summary>Nothing in the game sends it; <c>BattleHud</c> reloads the item counts from the profile. No argument.</summary>
    public const string RefreshValues = "refresh_values";

    /// <summary>The mission's item controller → the object tagged "Player"; the player's health component heals. No argument.</summary>
    public const string UseMedicKit = "use_medic_kit";

    /// <summary>An exploding barrel → each soldier nearer than its kill distance; the soldier dies in the blast. No argument.</summary>
    public const string DieWithBarrelExplosion = "die_with_barrel_explosion";
}
