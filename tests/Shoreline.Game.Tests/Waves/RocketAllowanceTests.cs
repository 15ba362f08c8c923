/*
 * Checks how many rockets a mission allows: the level's helicopters and humvees plus the missiles
 * saved in the profile. The level and the saved count are set first, because the allowance is
 * already there to read once the fixture has loaded. One test runs with the HUD, the other without
 * it.
 */
using Shoreline.Game.Enemies.Waves;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Session;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Tests.Waves;

public sealed class RocketAllowanceTests
{

    [Theory]
    [InlineData(1, 4, 9, 5)]   // 2 helicopters + 3 humvees + 4 saved missiles; the HUD gets the level's own 5
    [InlineData(1, -1, 5, 5)]  // no saved missiles yet: the key is written as 0
    [InlineData(0, 0, 5, 5)]   // level 0 is read as level 1
    [InlineData(2, 1, 4, 3)]   // beyond the tables: the fixed 3, plus the saved one
    public void The_allowance_is_the_levels_vehicles_plus_the_saved_missiles(int level, int saved, int allowance, int hudRockets)
    {
        using var world = TestWorld.Create();
        world.Session.Mission.LevelNo = level;
        // A negative count leaves the key unwritten, which sets up the case of a profile with no
        // saved missiles.
        if (saved >= 0) ProfileKeys.SavedMissiles.Set(world.Settings, saved);
        var f = MissionFixture.Load(world, extra: m => m.World.CreateObject("enemy_spawner").AddComponent<SoldierSpawner>(s =>
        {
            // Entry 0 is a filler, since levels count from 1. The two vehicle tables end at level
            // 1, so level 2 runs past them and takes the fixed 3.
            s.NumberOfWaves = [0, 1, 1];
            s.NumberOfHelis = [0, 2];
            s.NumberOfHumvees = [0, 3];
        }));

        Assert.Equal(allowance, world.Session.Mission.MaxRockets);
        Assert.Equal(hudRockets, f.Gui.TotalLevelRockets);
        Assert.True(ProfileKeys.SavedMissiles.Exists(world.Settings));
        Assert.Equal(level == 2, world.Log.Contains("problem is with the level number and array in enemy_spawner"));
    }

    [Fact]
    public void Without_the_HUD_the_allowance_is_kept_and_the_spawner_says_so()
    {
        using var world = TestWorld.Create();
        world.Session.Mission.LevelNo = 1;
        WaveFixture.Create(world, s =>
        {
            // These assignments run after the fixture's own zero tables and replace them. One
            // helicopter and one humvee, with nothing saved, give the 2 expected below.
            s.NumberOfWaves = [0, 1];
            s.NumberOfHelis = [0, 1];
            s.NumberOfHumvees = [0, 1];
        });

        Assert.Equal(2, world.Session.Mission.MaxRockets);
        Assert.True(world.Log.Contains("enemy spawner::: issue in finding ingamegui script"));
    }
}
