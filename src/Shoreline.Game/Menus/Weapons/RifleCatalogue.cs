using Shoreline.Game.Words;
namespace Shoreline.Game.Menus.Weapons;

/// <summary>
/// What the menu shows of each rifle, by weapon number (entry 0 is not a rifle): the text keys of its name, handling
/// and rounds, and its price.
/// </summary>
public static class RifleCatalogue
{
    public sealed record Entry(string Name, string Action, string Clip, int Price);

    public static readonly Entry?[] Rifles =
    [
        null,
        new(MenuTexts.SniperRifle, MenuTexts.SniperRifleAction, MenuTexts.OneRound, 0),
        new(MenuTexts.SemiAutoRifle, MenuTexts.SemiAutoRifleAction, MenuTexts.TenRounds, 250),
        new(MenuTexts.DoubleBarrel, MenuTexts.DoubleBarrelAction, MenuTexts.OneRound, 500),
        new(MenuTexts.MachineGun, MenuTexts.MachineGunAction, MenuTexts.FiftyRounds, 900),
    ];

    /// <summary>Coins for reaching upgrade level i, at entry i; level 1 is where every rifle starts.</summary>
    public static readonly int[] UpgradePrices = [0, 0, 120, 260];

    public const int TopLevel = 3;

    /// <summary>The two stats the mission uses, by their key word and the text key of the label the player reads.</summary>
    public static readonly (string Key, string Label)[] Stats = [("clipsize", MenuTexts.ClipSize), ("damage", MenuTexts.Damage)];
}
