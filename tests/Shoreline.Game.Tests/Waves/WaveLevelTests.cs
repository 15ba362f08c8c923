/*
 * Checks the per-level wave tables for gaps and for dips in difficulty, working on static data
 * without building a game world. The tables are read by level number from 1, so entry 0 is filler
 * and a table is one longer than the level count. One test compares entries table by table,
 * another folds them with a campaign's placed enemies into a single load per level, and the last
 * compares whole levels as text.
 */
using Shoreline.Game.Enemies.Boats;
using Shoreline.Game.Enemies.Waves;
using Shoreline.Game.Mission;
using Shoreline.Game.Mission.Environments;


namespace Shoreline.Game.Tests.Waves;

public sealed class WaveLevelTests
{
    private static readonly (string Name, int[] Table)[] Tables =
    [
        (nameof(WaveLevels.NumberOfWaves), WaveLevels.NumberOfWaves),
        (nameof(WaveLevels.MaxNumberOfWaves), WaveLevels.MaxNumberOfWaves),
        (nameof(WaveLevels.NumberOfHelis), WaveLevels.NumberOfHelis),
        (nameof(WaveLevels.NumberOfHumvees), WaveLevels.NumberOfHumvees),
        (nameof(WaveLevels.MinEnemies), WaveLevels.MinEnemies),
    ];

    [Fact]
    public void Every_table_has_an_entry_for_every_level_of_every_environment_and_none_falls_within_a_campaign()
    {
        Assert.Equal(EnvironmentTable.Levels, WaveLevels.Levels);
        foreach (var (name, table) in Tables)
        {
            Assert.True(table.Length == WaveLevels.Levels + 1, $"{name} has {table.Length - 1} levels");
            for (var level = 2; level <= WaveLevels.Levels; level++)
            {
                // With a remainder of 1 this is the first level of a campaign, which may be easier
                // than the finale before it; the loop further down compares it with its
                // counterpart instead.
                if (level % WaveLevels.LevelsPerCampaign == 1) continue;
                Assert.True(table[level] >= table[level - 1], $"{name} falls at level {level}");
            }
            // a later campaign is at least as hard as the same level of the one before
            for (var level = WaveLevels.LevelsPerCampaign + 1; level <= WaveLevels.Levels; level++)
                Assert.True(table[level] >= table[level - WaveLevels.LevelsPerCampaign], $"{name} is easier at level {level}");
        }
        for (var level = 1; level <= WaveLevels.Levels; level++)
        {
            Assert.True(WaveLevels.NumberOfWaves[level] >= 1, $"level {level} has no waves");
            // a bound of 2 or more is read as given; below that the spawner would draw from an empty range
            Assert.True(WaveLevels.MaxNumberOfWaves[level] >= 2, $"level {level} has no wave size");
        }
    }

    [Fact]
    public void The_first_campaigns_fight_grows_harder_from_every_level_to_the_next()
    {
        // Starting from 0 also forces level 1 to have a load above nothing.
        var previous = 0.0;
        for (var level = 1; level <= WaveLevels.LevelsPerCampaign; level++)
        {
            var placed = Campaigns.Level(level);
            // Vehicles weigh 3 and the enemies allowed to remain weigh 2, so a level may lower one
            // number if the others outweigh it.
            var load = ExpectedSoldiers(level) + placed.Guards + placed.Paratroopers + placed.Patrols + placed.Walkers
                + 3.0 * (WaveLevels.NumberOfHelis[level] + WaveLevels.NumberOfHumvees[level])
                + 2.0 * WaveLevels.MinEnemies[level];
            Assert.True(load > previous, $"level {level} is no harder than level {level - 1}");
            previous = load;
        }
        Assert.Equal(4.0, ExpectedSoldiers(1));
    }

    [Fact]
    public void No_two_levels_hold_the_same_content()
    {
        var seen = new Dictionary<string, int>();
        for (var level = 1; level <= WaveLevels.Levels; level++)
        {
            // The campaign level joins by its ToString text, so a difference that text omits would
            // not count here.
            var content = string.Join(",", WaveLevels.NumberOfWaves[level], WaveLevels.MaxNumberOfWaves[level], WaveLevels.NumberOfHelis[level],
                WaveLevels.NumberOfHumvees[level], WaveLevels.MinEnemies[level], BoatLevels.NumberOfWaves[level], BoatLevels.NumberOfBoats[level],
                Campaigns.Level(level));
            Assert.False(seen.TryGetValue(content, out var twin), $"level {level} holds the content of level {twin}");
            seen[content] = level;
        }
    }

    // waves × the mean of a draw from 1 to bound - 1, kept between 2 and 10
    private static double ExpectedSoldiers(int level)
    {
        var bound = WaveLevels.MaxNumberOfWaves[level];
        // A bound of 4 draws 1, 2 or 3, which become 2, 2 and 3, a mean of 7/3. A bound below 2
        // leaves nothing to average and throws.
        var mean = Enumerable.Range(1, bound - 1).Average(n => Math.Clamp(n, 2, 10));
        return WaveLevels.NumberOfWaves[level] * mean;
    }
}
