/*
 * Checks that the level tables, environments, terrain, looks and boat courses agree with one
 * another. Levels count from 1 and fall into campaigns of 20, so levels 1, 21 and 41 stand for the
 * three campaigns throughout. Some tests only read the tables, while others instantiate an
 * environment and measure its positions against its own terrain and navigation grid. One boots a
 * mission to see that the planned look reaches the render settings.
 */
using System.Numerics;
using Shoreline.Game.Enemies;
using Shoreline.Game.Enemies.Boats;
using Shoreline.Game.Enemies.Soldiers;
using Shoreline.Game.Mission;
using Shoreline.Game.Mission.Environments;
using Shoreline.Game.Session;
using Shoreline.Engine.Navigation;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Tests.Content;

public sealed class ContentTableTests
{
    [Fact]
    public void Every_level_has_an_environment_that_places_the_player_and_offers_spawn_points()
    {
        var table = EnvironmentTable.Templates();
        // Slot 0 stays null so that a level number can be used directly as an index, which also
        // makes the table one longer than the number of levels.
        Assert.Null(table[0]);
        Assert.Equal(EnvironmentTable.Levels + 1, table.Length);
        // Levels share templates, so each one is built and searched once, in a world of its own.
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
            // The goal is not the player's own raised position but a point at height 1, six units
            // further along Z, where soldiers can walk.
            var foot = description.PlayerStartPos!.Position with { Y = 1f, Z = description.PlayerStartPos.Position.Z + 6f };
            foreach (var spawn in description.ArrayEnemyPos)
            {
                var corners = new List<System.Numerics.Vector3>();
                Assert.True(surface.FindPath(spawn!.Position, foot, corners, out var end), $"no walk from {spawn.SceneObject.Name}");
                // Compared on the map only, because a path can be found and still stop short of
                // the goal.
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
        // Integer division maps levels 1 to 20 to campaign 0, 21 to 40 to campaign 1 and 41 to 60
        // to campaign 2. A level beyond 60 would run past the three campaigns and fail here.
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
        Assert.Equal(Looks.Skies.Length, Looks.Suns.Length);
        Assert.True(Looks.Skies.Length >= 4);
        // -1 is allowed although it is no index into the skies, so code that reads this table has
        // to handle it before looking up a look.
        Assert.All(table, i => Assert.InRange(i, -1, Looks.Skies.Length - 1));
    }

    /// <summary>
    /// The first level of each campaign, which is enough to reach each environment once.
    /// </summary>
    public static TheoryData<int> FirstLevels() => new(1, 21, 41);

    // what the environment stands on the ground must stand on the ground it builds, which is also what its soldiers walk
    [Theory]
    [MemberData(nameof(FirstLevels))]
    public void Everything_an_environment_places_on_the_ground_stands_on_its_own_walkable_ground(int level)
    {
        using var world = TestWorld.Create();
        world.Session.Mission.LevelNo = level + 17; // a level with every kind of placed soldier
        var env = world.Instantiate(EnvironmentTable.Templates()[level]!);
        var layout = env.GetComponent<EnvironmentLayout>()!;
        // The layout must hold the very same terrain object as the table, not one of equal shape,
        // so heights read through either can't differ.
        Assert.Same(EnvironmentTable.TerrainFor(level), layout.Ground);
        var grid = env.GetComponent<NavSurface>()!.Grid;

        // Gathers names with positions so that a failure can say what is misplaced. Soldiers at a
        // height of 10 or more are left out, as they are not meant to stand on this ground.
        var placed = layout.ArrayEnemyPos
            .Concat(world.FindWithTag(GameTags.DestWand)!.GetComponent<PositionDistributor>()!.WanderingPos)
            .Concat(world.FindWithTag(GameTags.DestPos)!.GetComponent<FiringPositions>()!.DestPos)
            .Concat(PositionList.FindList(world, GameTags.HumveeSpawnPos)!.Positions)
            .Concat(PositionList.FindList(world, GameTags.HumveeEndPos)!.Positions)
            .Select(t => (t!.SceneObject.Name, t.Position))
            .Concat(world.FindObjectsOfType<SoldierHealth>().Where(s => s.Transform.Position.Y < 10f).Select(s => (s.Name, s.Transform.Position)));
        foreach (var (name, p) in placed)
        {
            // A position may lie just off the walkable cells, as long as a walkable one is found
            // close by.
            Assert.True(grid.IsWalkable(p) || grid.NearestWalkable(p, 2, out _, out _), $"{name} at {p} is off the walkable ground");
            Assert.True(MathF.Abs(grid.HeightAt(p) - p.Y) < 0.2f, $"{name} stands at {p.Y}, its ground at {grid.HeightAt(p)}");
        }
    }

    [Fact]
    public void The_three_environments_stand_on_grounds_of_their_own_shape()
    {
        // the flanks where the humvees come in, the basin beside the landing craft, the hills across the water
        var probes = new Vector2[] { new(-92f, 40f), new(90f, 80f), new(0f, 280f), new(0f, -58f) };
        // In the probes above, the second number of each pair is Z and not height, as the calls
        // below show.
        var grounds = new[] { 1, 21, 41 }.Select(EnvironmentTable.TerrainFor).ToArray();
        Assert.Equal(3, grounds.Distinct().Count());
        // Goes through each pair once: 0 with 1, 0 with 2 and 1 with 2. A pair passes if a single
        // probe differs by more than 3, so two grounds may agree at the others.
        for (var a = 0; a < grounds.Length; a++)
            for (var b = a + 1; b < grounds.Length; b++)
                Assert.Contains(probes, p => MathF.Abs(grounds[a].HeightAt(p.X, p.Y) - grounds[b].HeightAt(p.X, p.Y)) > 3f);
        // the battle band is the same everywhere, so one set of soldiers' tables fits all three
        Assert.All(grounds, g => Assert.Equal(Terrain.PlateauHeight, g.HeightAt(0f, 10f), 0.4f));
    }

    [Fact]
    public void Each_environment_plans_a_look_for_every_level_and_varies_them_through_its_campaign()
    {
        var plans = new[] { 1, 21, 41 }.Select(EnvironmentTable.LooksFor).ToArray();
        foreach (var plan in plans)
        {
            // A plan has one entry for each level of its campaign, counted from the campaign's
            // first level and not from level 1.
            Assert.Equal(EnvironmentTable.CampaignLength, plan.Levels.Length);
            Assert.All(plan.Levels, i => Assert.InRange(i, 0, Looks.Skies.Length - 1));
            Assert.True(plan.Levels.Distinct().Count() >= 4, "a campaign keeps to too few looks");
            // The lower bound keeps the haze above zero and the upper one keeps the range in
            // order.
            Assert.InRange(plan.HazeMin, 0.001f, plan.HazeMax);
        }
        // the coast opens by day, the harbour at dusk, the river under cloud and often by night
        Assert.Equal([Looks.Day, Looks.Dusk, Looks.Overcast], plans.Select(p => p.Levels[0]));
        Assert.True(plans[2].Levels.Count(i => i == Looks.Night) >= 5);
    }

    /// <summary>
    /// Most of these levels are not the first of their campaign, so they also test the step from
    /// level number to plan entry: level 22 reads the second entry of its plan and level 43 the
    /// third of its own.
    /// </summary>
    [Theory]
    [InlineData(7, Looks.Night)]
    [InlineData(22, Looks.Dusk)]
    [InlineData(41, Looks.Overcast)]
    [InlineData(43, Looks.Night)]
    [InlineData(44, Looks.Storm)]
    public void A_mission_takes_its_sky_ambient_and_haze_from_its_environments_plan(int level, int look)
    {
        using var world = TestWorld.Create();
        GameEntry.Boot(world, level);
        world.Steps(2);
        var plan = EnvironmentTable.LooksFor(level);
        Assert.Same(Looks.Skies[look], world.RenderSettings.SkyMaterial);
        Assert.Equal(Looks.Ambient[look], world.RenderSettings.AmbientLight);
        // The fog takes the ambient colour, so changing a look's ambient light changes its haze as
        // well.
        Assert.Equal(Looks.Ambient[look], world.RenderSettings.FogColor);
        // The plan gives a range and not one value, so the density can only be checked against its
        // ends.
        Assert.InRange(world.RenderSettings.FogDensity, plan.HazeMin, plan.HazeMax);
    }

    // a boat whose line from the spawner to its landing spot crosses a bank would run aground out of reach
    [Theory]
    [MemberData(nameof(FirstLevels))]
    public void Every_boat_of_an_environment_sails_over_open_water_to_its_landing_spot(int level)
    {
        using var world = TestWorld.Create();
        var env = world.Instantiate(EnvironmentTable.Templates()[level]!);
        var layout = env.GetComponent<EnvironmentLayout>()!;
        // Not each level has boats, so the first one in the campaign that does is used to build
        // the spawner.
        var boatLevel = Enumerable.Range(level, EnvironmentTable.CampaignLength).First(BoatLevels.HasBoats);
        var spawner = BoatSetup.Build(world, boatLevel)!;
        // The environment's LevelId, not the level number, picks the boat list, so the courses are
        // tested against the terrain they belong to.
        var list = layout.LevelId switch { 1 => spawner.Level01Boats, 2 => spawner.Level02Boats, _ => spawner.Level03Boats };
        foreach (var template in list.Skip(1))
        {
            var root = world.Instantiate(template!);
            // The root has to be moved to the spawner before the two ends of the course are read,
            // because its child boat moves with it.
            root.Transform.Position = spawner.Transform.Position;
            var boat = root.GetComponentInChildren<BoatMovement>()!;
            var from = boat.Transform.Position;
            var to = boat.Destination!.Position;
            Assert.True(layout.Ground!.HeightAt(to.X, to.Z) < Terrain.WaterLevel, $"the landing spot {to} is dry");
            // Samples the straight course in steps of a fiftieth, so on a course of 100 units the
            // depth is checked every 2 units.
            for (var t = 0f; t < 1f; t += 0.02f)
            {
                var p = Vector3.Lerp(from, to, t);
                // Positive where the ground lies under water: ground 3 below the water level gives
                // a depth of 3, and dry land gives a negative one.
                var depth = Terrain.WaterLevel - layout.Ground.HeightAt(p.X, p.Z);
                // the hull draws about a metre; only the last stretch runs into the shallows
                Assert.True(depth > (t < 0.9f ? 1f : 0f), $"{root.Name} runs aground at {p} on its way from {from} to {to}");
            }
        }
    }
}
