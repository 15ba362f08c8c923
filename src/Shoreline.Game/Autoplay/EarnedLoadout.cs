using Shoreline.Game.Enemies.Waves;
using Shoreline.Game.Menus.Weapons;
using Shoreline.Game.Mission;
using Shoreline.Engine.Storage;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Autoplay;

/// <summary>
/// The economy model: the coins a player who won levels 1 to N-1 has earned, and what a sensible player buys with
/// them on the way: the best rifle first, then its clip upgrades, then air strikes and medical kits with the rest,
/// keeping a third of each level's pay for consumables.
/// </summary>
public static class EarnedLoadout
{
    public const int StartingCoins = 0;
    /// <summary>The middle of the soldier bonus drawn at the end of each mission (3 to 5).</summary>
    public const int SoldierBonus = 4;
    private const int MedkitPrice = 60;
    private const int AirStrikePrice = 90;
    private const int MaxConsumables = 6;

    public sealed record Loadout(int Coins, int Rifle, int ClipLevel, int AirStrikes, int Medkits);

    /// <summary>The coins a victory at <paramref name="level"/> pays when every soldier, boat and vehicle falls.</summary>
    public static int Pay(int level)
    {
        var plan = Campaigns.Level(level);
        var waveSoldiers = WaveLevels.For(WaveLevels.NumberOfWaves, level) * Math.Clamp(WaveLevels.For(WaveLevels.MaxNumberOfWaves, level) / 2, 2, 10);
        var soldiers = plan.Guards + plan.Paratroopers + plan.Patrols + plan.Walkers + waveSoldiers + 1;
        return BattleHud.CoinsFor(WaveLevels.For(WaveLevels.NumberOfHumvees, level), WaveLevels.For(WaveLevels.NumberOfHelis, level), soldiers, SoldierBonus);
    }

    /// <summary>What a player reaching <paramref name="level"/> would carry, by the purchase order above.</summary>
    public static Loadout For(int level)
    {
        int coins = StartingCoins, rifle = 1, clip = 1, strikes = 0, kits = 0;
        for (var won = 1; won < level; won++)
        {
            var pay = Pay(won);
            var forItems = pay / 3;
            coins += pay - forItems;
            while (true)
            {
                var next = NextRifle(rifle, coins);
                if (next > rifle)
                {
                    coins -= RifleCatalogue.Rifles[next]!.Price;
                    (rifle, clip) = (next, 1);
                    continue;
                }
                if (clip < RifleCatalogue.TopLevel && coins >= RifleCatalogue.UpgradePrices[clip + 1])
                {
                    coins -= RifleCatalogue.UpgradePrices[++clip];
                    continue;
                }
                break;
            }
            forItems += coins / 4;
            coins -= coins / 4;
            while (forItems >= MedkitPrice && (kits < MaxConsumables || strikes < MaxConsumables))
            {
                if (kits <= strikes && kits < MaxConsumables) { forItems -= MedkitPrice; kits++; }
                else if (forItems >= AirStrikePrice && strikes < MaxConsumables) { forItems -= AirStrikePrice; strikes++; }
                else break;
            }
            coins += forItems;
        }
        return new Loadout(coins, rifle, clip, strikes, kits);
    }

    /// <summary>Writes the loadout into the profile as the shop would have left it.</summary>
    public static void Apply(SettingsStore settings, int level)
    {
        var l = For(level);
        ProfileKeys.TotalCoins.Set(settings, l.Coins);
        for (var w = 1; w <= l.Rifle; w++) ProfileKeys.WeaponsUnlocked(w).Set(settings, w == 1 || w == l.Rifle ? 1 : 0);
        ProfileKeys.WeaponSel1.Set(settings, l.Rifle);
        ProfileKeys.WeaponUpgrade(l.Rifle, "clipsize").Set(settings, l.ClipLevel);
        ProfileKeys.WeaponUpgrade(l.Rifle, "damage").Set(settings, l.ClipLevel);
        ProfileKeys.AirStrikeCount.Set(settings, l.AirStrikes);
        ProfileKeys.MedicPackCount.Set(settings, l.Medkits);
        ProfileKeys.LevelsUnlocked.Set(settings, Math.Max(ProfileKeys.LevelsUnlocked.Get(settings), level));
    }

    // the dearest rifle the coins buy that is better than the one carried
    private static int NextRifle(int rifle, int coins)
    {
        var best = rifle;
        for (var w = rifle + 1; w < RifleCatalogue.Rifles.Length; w++)
            if (RifleCatalogue.Rifles[w]!.Price <= coins) best = w;
        return best;
    }
}
