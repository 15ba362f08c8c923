/*
 * Instantiates each environment with its fullest set of soldiers and checks that the soldiers'
 * position tables are usable. Positions are gathered from the wandering and firing tables, and a
 * walk to each is searched from the beach on the environment's own navigation surface. The counts
 * are then compared with the soldiers actually placed.
 */
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies.Soldiers;
using Shoreline.Game.Mission.Environments;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Navigation;
using Shoreline.Game.Enemies;
using Shoreline.Game.Enemies.Waves;
using Shoreline.Game.Mission;

namespace Shoreline.Game.Tests.Composite;

public sealed class CompositeContentTests
{
    // the level that places the most patrols and walkers
    private static readonly int FullestLevel = Enumerable.Range(1, WaveLevels.Levels).MaxBy(l => Campaigns.Level(l).Patrols + Campaigns.Level(l).Walkers);

    /// <summary>
    /// Slot 0 of the table is null and several levels share a template, hence the skip and the
    /// distinct. The theory gets names, and the test looks the template up again.
    /// </summary>
    public static TheoryData<string> Environments() => new(EnvironmentTable.Templates().Skip(1).Distinct().Select(t => t!.Name));

    [Theory]
    [MemberData(nameof(Environments))]
    public void Every_position_can_be_walked_to_from_the_water_and_the_tables_outnumber_their_soldiers(string environment)
    {
        using var world = TestWorld.Create();
        // Must be set before the environment is instantiated, because the number of soldiers it
        // places depends on the level.
        world.Session.Mission.LevelNo = FullestLevel;
        var env = world.Instantiate(EnvironmentTable.Templates().First(t => t?.Name == environment)!);
        world.Steps(1);
        var surface = env.GetComponent<NavSurface>()!;
        var wander = world.FindWithTag(GameTags.DestWand)!.GetComponent<PositionDistributor>()!;
        var firing = world.FindWithTag(GameTags.DestPos)!.GetComponent<FiringPositions>()!;
        // A pillar cover has a second spot beside it that soldiers also walk to, so those are
        // checked along with the tables.
        var sides = firing.DestPos.Select(p => p!.SceneObject.GetComponent<CoverProperties>()!)
            .Where(p => p.IsPillar).Select(p => p.PillarNewDestination!);
        var beach = env.GetComponent<Shoreline.Game.Mission.EnvironmentLayout>()!.Ground!.Ground(0f, 48f);
        foreach (var p in wander.WanderingPos.Concat(firing.DestPos).Concat(sides))
        {
            var corners = new List<Vector3>();
            Assert.True(surface.FindPath(beach, p!.Position, corners, out var end), $"no walk to {p.SceneObject.Name}");
            // A path may be found and still end short of its goal, so its end is compared too.
            // Height is left out, since only the place on the map matters here.
            Assert.True(Vector3.Distance(end with { Y = 0f }, p.Position with { Y = 0f }) < 0.3f, $"{p.SceneObject.Name} at {p.Position} is reached only at {end}");
        }
        var soldiers = world.FindObjectsOfType<SoldierHealth>().Count;
        Assert.Equal(Campaigns.Level(FullestLevel).Patrols + Campaigns.Level(FullestLevel).Walkers, soldiers);
        // Strictly more positions than soldiers means that at least one is free even when each
        // soldier holds one.
        Assert.True(wander.WanderingPos.Length > soldiers && firing.DestPos.Length > soldiers);
        Assert.All(firing.DestPos, p => Assert.NotNull(p!.SceneObject.GetComponent<CoverProperties>()));
    }
}
