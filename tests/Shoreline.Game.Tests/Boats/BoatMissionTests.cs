/*
 * Checks boat levels twice: once as plain arithmetic on the level tables, and once by booting
 * level 3 and playing it through. The played mission is one continuous story in a single world,
 * from the start button through the landing and the rocket fire to the sinking. Its phases depend
 * on their order, because the boats and riders found when the wave appears are the same ones
 * checked after each later step.
 */
using Shoreline.Game.Enemies.Boats;
using Shoreline.Game.Enemies.Soldiers;
using Shoreline.Game.Enemies.Waves;
using Shoreline.Game.Mission.Environments;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Session;
using Shoreline.Engine.Physics;
using Shoreline.Engine.UI;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Tests.Boats;

public sealed class BoatMissionTests
{

    [Fact]
    public void Every_boat_list_holds_more_boats_than_the_largest_wave_a_level_can_draw()
    {
        // The tables are indexed by the level number itself, which starts at 1, so they need one
        // slot more than there are levels.
        Assert.Equal(WaveLevels.Levels + 1, BoatLevels.NumberOfWaves.Length);
        Assert.Equal(WaveLevels.Levels + 1, BoatLevels.NumberOfBoats.Length);
        for (var level = 1; level <= WaveLevels.Levels; level++)
        {
            if (!BoatLevels.HasBoats(level)) continue;
            // The largest wave is one below the table's number, held between 2 and 10: an entry of
            // 4 gives 3, an entry of 1 still gives 2, and an entry of 20 gives 10.
            var largest = Math.Clamp(BoatLevels.NumberOfBoats[level] - 1, 2, 10);
            Assert.True(largest < BoatSetup.Spots, $"level {level} can draw {largest} boats");
        }
        Assert.True(BoatLevels.HasBoats(3));
        Assert.False(BoatLevels.HasBoats(1));
    }

    [Fact]
    public void On_a_boat_level_the_boats_come_in_from_the_bay_beach_land_their_soldiers_fire_rockets_and_an_air_strike_sinks_them_all()
    {
        using var world = TestWorld.Create(seed: 3);
        ProfileKeys.LevelsUnlocked.Set(world.Settings, 3);
        GameEntry.Boot(world, 3);
        world.Step(TestWorld.Frame);
        world.Find("start_the_game")!.GetComponent<Button>()!.Click();

        var spawner = world.FindObjectOfType<BoatSpawner>()!;
        world.StepUntil(() => spawner.CurrentWave == 1, 600);
        // Keeps only tagged objects that can sail, and fixes them in a list so that later phases
        // look at the same boats.
        var boats = world.FindAllWithTag(GameTags.EnemyBoat).Where(b => b.GetComponent<BoatMovement>() != null).ToList();
        Assert.Equal(2, boats.Count);
        Assert.All(boats, b =>
        {
            Assert.True(b.Transform.Position.Z > 150f, "they appear far out in the bay");
            Assert.NotNull(b.GetComponent<BoxCollider>());
            Assert.NotNull(b.GetComponent<BoatHealth>());
            Assert.False(b.GetComponent<BoatAttack>()!.Enabled);
        });
        // Collected while the riders are still children of the boats. After the landing they have
        // left the boats and could no longer be found this way.
        var riders = boats.SelectMany(b => b.Transform.Children.Where(c => c.SceneObject.Tag == GameTags.EnemySoldier)).ToList();
        Assert.True(riders.Count >= 2);
        // the alarm does not reach a rider on a running deck: he holds his fire until he is ashore
        foreach (var soldier in world.FindAllWithTag(GameTags.EnemySoldier).ToArray()) soldier.SendMessage(Messages.StartShooting);
        world.Steps(30);
        Assert.All(riders, r => Assert.True(r.SceneObject.GetComponent<SoldierController>()!.IsRunning));

        world.StepUntil(() => boats.All(b => !b.GetComponent<BoatMovement>()!.Move), 60 * 60);
        Assert.All(riders, r => Assert.False(r.SceneObject.GetComponent<SoldierController>()!.IsRunning));
        Assert.All(boats, b =>
        {
            // The boats must stop in the shallows short of the beach; the riders are checked
            // further down to stand at a Z below 48.
            Assert.InRange(b.Transform.Position.Z, 49f, 55f);
            Assert.DoesNotContain(b.Transform.Children, c => c.SceneObject.Tag == GameTags.EnemySoldier);
            Assert.True(b.GetComponent<BoatAttack>()!.Enabled);
        });
        world.StepUntil(() => boats.Sum(b => b.GetComponent<BoatAttack>()!.BulletCount) >= 3, 60 * 20);
        // the riders jumped off over the bows and stand on the sand
        Assert.All(riders, r =>
        {
            Assert.True(r.Position.Z < 48f, $"ashore ahead of the bow: {r.Position}");
            // A rider stands on the ground or, where the ground lies below 0, at height 0.
            Assert.Equal(Math.Max(CoastalTerrain.Ground.HeightAt(r.Position.X, r.Position.Z), 0f), r.Position.Y, 3);
        });
        Assert.Contains(world.Objects, o => o.Name == "smoke_trail" && !o.IsDestroyed);

        var killed = world.Session.Mission.SoldierKilled;
        // The array is a snapshot, so sinking a boat can't disturb the loop that is still going
        // through the tagged objects.
        foreach (var b in world.FindAllWithTag(GameTags.EnemyBoat).ToArray()) b.SendMessage(Messages.DoDestroy);
        world.Step(TestWorld.Frame);
        Assert.Equal(killed + 3, world.Session.Mission.SoldierKilled);
        Assert.Equal(0, world.CountWithTag(GameTags.EnemyBoat));
        Assert.Equal(2, world.Objects.Count(o => o.Name == "speed_boat_wreck" && !o.IsDestroyed));
        // the wrecks go under
        world.Steps(60 * 6);
        Assert.All(world.Objects.Where(o => o.Name == "speed_boat_wreck" && !o.IsDestroyed), w => Assert.True(w.Transform.Position.Y < -1f));
        // the last rockets have landed and their trails have faded
        Assert.DoesNotContain(world.Objects, o => (o.Name == "boat_rocket" || o.Name == "smoke_trail") && !o.IsDestroyed);
    }
}
