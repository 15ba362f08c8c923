/*
 * Sends humvees along the ground to their places and checks where they stop, when they fire and
 * what holds them. Each one draws its speed and stopping distance from the seeded random source,
 * so the checks use ranges and the vehicle's own values instead of fixed numbers. The spawn index
 * selects the place, and the arrival test runs only on certain frames, which lets a vehicle roll a
 * little past its stopping distance.
 */
using Shoreline.Engine.Scenes;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Game.Player;

namespace Shoreline.Game.Tests.Vehicles;

public sealed class HumveeTests
{
    /// <summary>
    /// Lies 100 units from Place along X, far more than the longest stopping distance of 14, so
    /// there is a real drive to watch.
    /// </summary>
    private static readonly Vector3 Start = new(-60f, 0f, 40f);
    private static readonly Vector3 Place = new(40f, 0f, 40f);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_humvee_stops_at_the_first_arrival_test_within_its_stopping_distance_and_opens_fire(int seed)
    {
        using var world = TestWorld.Create(seed);
        var f = VehicleFixture.Create(world, humveePlaces: [Place]);
        var humvee = f.Humvee(Start, spawnId: 0);
        var gun = humvee.Weapon!.GetComponent<GunProbe>()!;
        world.Step(TestWorld.Frame);

        var agent = humvee.Agent!;
        Assert.InRange(agent.Speed, 7f, 9f);
        Assert.InRange(humvee.StoppingDistance, 5f, 14f);
        // The stopping distance is a whole number, here from 5 to 14.
        Assert.Equal(humvee.StoppingDistance, MathF.Round(humvee.StoppingDistance));
        Assert.Equal(Place, humvee.TargetPoint);

        world.StepUntil(() => !humvee.IsMoving, 1200);
        var left = Vector3.Distance(humvee.Transform.Position, Place);
        // Arrival is tested every 5 frames, and at the top speed of 9 that is 5 * 9 / 60 = 0.75
        // units of travel. The humvee may therefore stop up to 0.75 inside its distance, with 0.01
        // for rounding, but never outside it.
        Assert.InRange(left, humvee.StoppingDistance - 5f * 9f / 60f - 0.01f, humvee.StoppingDistance);
        Assert.Equal(0, humvee.Counter % 5);
        Assert.True(agent.IsStopped);
        Assert.Equal(1, gun.Fired);

        // Two more seconds must bring neither drift nor a second order to fire.
        var parked = humvee.Transform.Position;
        world.Steps(120);
        Assert.Equal(parked, humvee.Transform.Position);
        Assert.Equal(1, gun.Fired);
    }

    [Fact]
    public void Humvees_from_one_spawn_point_make_for_the_same_place_and_an_unknown_index_draws_one()
    {
        var places = new Vector3[] { new(-20f, 0f, 40f), new(0f, 0f, 40f), new(20f, 0f, 40f) };
        using var world = TestWorld.Create();
        var f = VehicleFixture.Create(world, humveePlaces: places);
        var first = f.Humvee(Start, spawnId: 1);
        var second = f.Humvee(Start + new Vector3(0f, 0f, -6f), spawnId: 1);
        // Index 3 is one past the last of three places, so the result is only required to be one
        // of them.
        var stray = f.Humvee(Start + new Vector3(0f, 0f, -12f), spawnId: 3);
        world.Step(TestWorld.Frame);

        Assert.Equal(places[1], first.TargetPoint);
        Assert.Equal(places[1], second.TargetPoint);
        Assert.Contains(stray.TargetPoint, places);
    }

    [Fact]
    public void A_humvee_is_held_on_the_road_while_the_golden_bullet_flies_and_drives_on_after()
    {
        using var world = TestWorld.Create();
        var f = VehicleFixture.Create(world, humveePlaces: [Place]);
        var humvee = f.Humvee(Start, spawnId: 0);
        world.Steps(30);

        world.Session.Mission.IsGoldenBullet = true;
        try
        {
            // One frame passes before the position is noted, so the check covers the time after
            // the hold has taken effect.
            world.Step(TestWorld.Frame);
            var held = humvee.Transform.Position;
            world.Steps(60);
            Assert.Equal(held, humvee.Transform.Position);
        }
        finally
        {
            world.Session.Mission.IsGoldenBullet = false;
        }
        // The drive must resume without a new order once the flag is cleared, and still end within
        // the stopping distance.
        world.StepUntil(() => !humvee.IsMoving, 1200);
        Assert.True(Vector3.Distance(humvee.Transform.Position, Place) <= humvee.StoppingDistance);
    }
}
