namespace Shoreline.Game;

public static partial class GameTags
{
    /// <summary>A live enemy soldier; counts of live enemies, alarms and the golden-bullet test use it.</summary>
    public const string EnemySoldier = "enemy_soldier";

    /// <summary>A soldier whose death has been reported; no longer counted or alarmed.</summary>
    public const string DeadSoldier = "dead_soldier";

    /// <summary>An enemy object (soldiers, vehicles) that player projectiles damage with "damage".</summary>
    public const string Enemy = "Enemy";
}
