namespace Shoreline.Game;

public static partial class GameTags
{
    /// <summary>A soldier's head collider; a shot on it goes to the root of the soldier with head-shot damage.</summary>
    public const string Head = "head";

    /// <summary>Cover that swallows the player's shots (counted as wasted, never scolded).</summary>
    public const string Blocker = "blocker";

    /// <summary>An explosive barrel; a shot sends it "explode_barrel".</summary>
    public const string ExplosionBarrel = "explosion_barrel";

    /// <summary>The trigger collider of the base the player defends; enemy bullets that touch it damage the base.</summary>
    public const string Base = "base";

    /// <summary>A projectile of the player's weapons; soldiers take its <c>Damage</c> strength on contact.</summary>
    public const string Bullet = "Bullet";
}
