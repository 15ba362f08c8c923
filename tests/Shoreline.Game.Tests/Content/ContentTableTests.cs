/*
 * Checks that the level tables agree with the content they point to. The first two tests
 * instantiate environment templates in throwaway worlds and read their EnvironmentLayout; the last
 * compares the table of looks with the sky and ambient arrays it indexes. Tables are indexed by
 * level number, so slot 0 is a placeholder and level 1 sits at index 1.
 */
using Shoreline.Game.Mission;
using Shoreline.Game.Mission.Environments;
using Shoreline.Engine.Navigation;

namespace Shoreline.Game.Tests.Content;

public sealed class ContentTableTests
{
    [Fact]
    public void Every_level_has_an_environment_that_places_the_player_and_offers_spawn_points()
    {
        var table = EnvironmentTable.Templates();
        Assert.Null(table[0]);
        Assert.Equal(EnvironmentTable.Levels + 1, table.Length);
        // Levels share templates, so Distinct builds each environment once; Skip(1) drops the null
        // in slot 0.
        foreach (var template in table.Skip(1).Distinct())
        {
            using var world = TestWorld.Create();
            var env = world.Instantiate(template!);
            var description = env.GetComponent<EnvironmentLayout>()!;

            Assert.Equal(GameTags.Env, env.Tag);
            Assert.NotNull(description.PlayerStartPos);
            Assert.True(description.ArrayEnemyPos.Length >= 4);
            Assert.All(description.ArrayEnemyPos, p => Assert.NotNull(p));
            Assert.InRange(description.LevelId, 1, 3);

            // soldiers landing at any spawn point can walk up to the foot of the firing position
            var surface = env.GetComponent<NavSurface>()!;
            // The goal lies 6 units along Z from the player's start, at height 1: a start at Z =
            // -10 gives a goal at Z = -4.
            var foot = description.PlayerStartPos!.Position with { Y = 1f, Z = description.PlayerStartPos.Position.Z + 6f };
            foreach (var spawn in description.ArrayEnemyPos)
            {
                var corners = new List<System.Numerics.Vector3>();
                Assert.True(surface.FindPath(spawn!.Position, foot, corners, out var end), $"no walk from {spawn.SceneObject.Name}");
                // FindPath may succeed with an end short of the goal, so the distance is tested
                // too, with height flattened out.
                Assert.True(System.Numerics.Vector3.Distance(end with { Y = 0f }, foot with { Y = 0f }) < 1.5f, $"{spawn.SceneObject.Name} stops short at {end}");
            }
        }
    }

    [Fact]
    public void Each_campaign_plays_its_own_environment_with_its_own_boat_list()
    {
        var table = EnvironmentTable.Templates();
        var campaigns = new[] { 1, 21, 41 }.Select(first => table[first]!).ToArray();
        Assert.Equal(3, campaigns.Distinct().Count());
        // Twenty levels per campaign: level 20 gives 19 / 20 = 0, level 21 gives 1, level 41 gives
        // 2.
        for (var level = 1; level < table.Length; level++) Assert.Same(campaigns[(level - 1) / 20], table[level]);
        var boatLists = campaigns.Select(t =>
        {
            using var world = TestWorld.Create();
            return world.Instantiate(t).GetComponent<EnvironmentLayout>()!.LevelId;
        });
        Assert.Equal([1, 2, 3], boatLists);
    }

    [Fact]
    public void The_look_table_covers_every_level_with_valid_looks()
    {
        var table = Looks.LevelTable();
        Assert.Equal(EnvironmentTable.Length, table.Length);
        Assert.Equal(Looks.Skies.Length, Looks.Ambient.Length);
        Assert.True(Looks.Skies.Length >= 4);
        // -1 is a legal entry that names no look; other entries must index Skies.
        Assert.All(table, i => Assert.InRange(i, -1, Looks.Skies.Length - 1));
    }
}
