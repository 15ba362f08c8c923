/*
 * Checks the landing boat as the wave setup places it, and what remains once it is sunk. The first
 * test builds the first level's waves, then inspects the boat's parts and landing places and casts
 * a ray at it from the shore. The second makes the boat alone from its template, sends it
 * DoDestroy and looks for the explosion and the wreck by name.
 */
using Shoreline.Game.Enemies.Boats;
using Shoreline.Game.Enemies.Waves;
using Shoreline.Game.Mission;
using Shoreline.Game.Mission.Environments;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Tests.Waves;

public sealed class LandingBoatTests
{

    [Fact]
    public void The_beached_boat_can_be_shot_and_lands_soldiers_on_the_sand_at_more_places_than_a_wave_holds()
    {
        using var world = TestWorld.Create();
        // Set before the waves are built, because their tables start at level 1.
        world.Session.Mission.LevelNo = 1;
        SoldierSpawner spawner = null!;
        world.Build(() => spawner = WaveSetup.Build(world, new Template("soldier", w => w.CreateObject("soldier"))));
        var boat = world.FindWithTag(GameTags.EnemyBoat)!;

        Assert.NotNull(boat.GetComponent<BoatHealth>());
        Assert.NotNull(boat.GetComponent<Collider>());
        Assert.Equal(1, spawner.MinEnemies);
        var places = boat.GetComponent<EnvironmentLayout>()!.ArrayEnemyPos;
        Assert.True(places.Length > 10, "a wave of 10 needs more than 10 places");
        Assert.All(places, p =>
        {
            Assert.NotNull(p);
            // Landing places have to lie on the terrain to three decimals, so a change to the
            // ground's shape means moving them too.
            Assert.Equal(CoastalTerrain.Ground.HeightAt(p!.Position.X, p.Position.Z), p.Position.Y, 3);
            // ashore, between the boat and the base
            Assert.InRange(p.Position.Z, 40f, WaveSetup.BoatPosition.Z - LandingBoat.HullHalf.Z);
        });

        // Aims at a point 0.5 above the boat's position. The direction is normalized, so 200 is a
        // distance in units, and ~0 includes every layer, so anything standing in between would be
        // hit first and fail the test.
        var hit = world.Physics.Raycast(new Ray(new Vector3(10f, 9.9f, 0f), Vector3.Normalize(WaveSetup.BoatPosition + new Vector3(0f, 0.5f, 0f) - new Vector3(10f, 9.9f, 0f))),
            200f, ~0, out var info);
        Assert.True(hit);
        Assert.Same(boat, info.Collider.SceneObject);
    }

    [Fact]
    public void A_sunk_boat_leaves_an_explosion_that_burns_out_and_a_wreck_that_stays()
    {
        using var world = TestWorld.Create();
        world.Build(() => world.Instantiate(LandingBoat.Template, WaveSetup.BoatPosition, Quaternion.Identity));
        world.Step(TestWorld.Frame);
        world.FindWithTag(GameTags.EnemyBoat)!.SendMessage(Messages.DoDestroy);
        world.Step(TestWorld.Frame);

        Assert.NotNull(world.Find("boat_explosion"));
        Assert.NotNull(world.Find("boat_wreck"));
        // 240 frames are 4 s, by which time the explosion must have removed itself.
        world.Steps(240);
        Assert.Null(world.Find("boat_explosion"));
        Assert.NotNull(world.Find("boat_wreck"));
    }
}
