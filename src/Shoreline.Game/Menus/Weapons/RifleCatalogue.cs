namespace Shoreline.Game.Menus.Weapons;

/// <summary>What the menu shows of each rifle, by weapon number (entry 0 is not a rifle): name, handling and price.</summary>
public static class RifleCatalogue
{
    public sealed record Entry(string Name, string Action, string Clip, int Price);

    public static readonly Entry?[] Rifles =
    [
        null,
        new("SNIPER RIFLE", "Bolt action, high-power scope", "1 round a level", 0),
        new("SEMI-AUTO RIFLE", "Semi-automatic, red-dot sight", "10 rounds a level, +10", 250),
        new("DOUBLE BARREL", "Two shots between reloads", "1 round a level", 500),
        new("MACHINE GUN", "Rotary barrels, endless belt", "50 rounds a level, +10", 900),
    ];

    /// <summary>Coins for reaching upgrade level i, at entry i; level 1 is where every rifle starts.</summary>
    public static readonly int[] UpgradePrices = [0, 0, 120, 260];

    public const int TopLevel = 3;

    /// <summary>The two stats the mission uses, by their key word and the label the player reads.</summary>
    public static readonly (string Key, string Label)[] Stats = [("clipsize", "CLIP SIZE"), ("damage", "DAMAGE")];
}
