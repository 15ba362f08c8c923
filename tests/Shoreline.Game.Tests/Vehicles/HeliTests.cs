/*
 * Follows a helicopter through its stages: it flies to a chosen place, hovers, turns to the player
 * and then fires. The tests place one from the shared fixture, step the world and read the
 * controller's state flags, with a probe in place of the gun to count the fire orders. Arrival
 * depends on both distance and a frame counter. A stopped clock or a flying golden bullet must
 * freeze the whole pose.
 */
using Shoreline.Engine.Scenes;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Game.Player;

namespace Shoreline.Game.Tests.Vehicles;

public sealed class HeliTests
{
    [Fact]
    public void A_helicopter_flies_to_its_place_hovers_turns_on_the_player_and_opens_fire_once()
    {
        using var world = TestWorld.Create();
        var f = VehicleFixture.Create(world, heliPlaces: [new(0f, 25f, 60f)]);
        var heli = f.Heli(new Vector3(-40f, 35f, -60f), spawnId: 0);
        var gun = heli.Weapon!.GetComponent<GunProbe>()!;

        world.Step(TestWorld.Frame);
        Assert.Equal(24, heli.TotalHealth);
        Assert.True(heli.Flying);
        world.StepUntil(() => !heli.Flying, 3000);
        // Arrival means coming within 20 units, not reaching the exact point, and the gun must
        // still be silent then.
        Assert.True(Vector3.Distance(heli.Transform.Position, new Vector3(0f, 25f, 60f)) < 20f);
        Assert.Equal(0, gun.Fired);

        // Turning and firing may not move the helicopter, so both later checks compare with this
        // exact position.
        var hover = heli.Transform.Position;
        world.StepUntil(() => !heli.NeedRotation, 600);
        Assert.Equal(hover, heli.Transform.Position);
        var toPlayer = Vector3.Normalize(VehicleFixture.PlayerAt - hover);
        // A dot product above 0.9999 means the nose is within about 0.8 degrees of the player.
        Assert.True(Vector3.Dot(heli.Transform.Forward, toPlayer) > 0.9999f);
        // The extra second would expose a gun that is ordered to fire more than once.
        world.Steps(60);
        Assert.Equal(1, gun.Fired);
        Assert.Equal(hover, heli.Transform.Position);
    }

    [Fact]
    public void The_arrival_test_waits_for_the_seventh_frame_even_when_the_helicopter_starts_at_its_place()
    {
        using var world = TestWorld.Create();
        var f = VehicleFixture.Create(world, heliPlaces: [new(0f, 25f, 60f)]);
        // Only 5 units from its place, well inside the arrival distance, so nothing but the frame
        // count can delay the arrival.
        var heli = f.Heli(new Vector3(0f, 25f, 55f), spawnId: 0);
        world.Steps(6);
        Assert.True(heli.Flying);
        world.Step(TestWorld.Frame);
        Assert.False(heli.Flying);
        Assert.Equal(7, heli.Counter);
    }

    /// <summary>
    /// Index 2 must be used as given. Index 4 is the first past the four places, and it, 7 and the
    /// negative ones lead to a draw; -1 as the expected value means only the range is checked.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(7, -1)]
    [InlineData(4, -1)]
    [InlineData(-1, -1)]
    [InlineData(-5, -1)]
    public void The_spawn_index_picks_the_place_and_one_beyond_the_list_draws_a_place(int index, int expected)
    {
        var places = new Vector3[] { new(-30f, 20f, 60f), new(-10f, 20f, 60f), new(10f, 20f, 60f), new(30f, 20f, 60f) };
        // A drawn place depends on the seed, so eight worlds are tried to give a bad draw more
        // chances to appear.
        for (var seed = 1; seed <= 8; seed++)
        {
            using var world = TestWorld.Create(seed);
            var f = VehicleFixture.Create(world, heliPlaces: places);
            var heli = f.Heli(new Vector3(0f, 30f, -50f), spawnId: index);
            world.Step(TestWorld.Frame);
            Assert.InRange(heli.MyPosId, 0, 3);
            if (expected >= 0) Assert.Equal(expected, heli.MyPosId);
            Assert.Equal(places[heli.MyPosId], heli.TempTarget!.Position);
        }
    }

    [Fact]
    public void A_helicopter_holds_still_while_paused_and_while_the_golden_bullet_flies()
    {
        using var world = TestWorld.Create();
        var f = VehicleFixture.Create(world);
        var heli = f.Heli(new Vector3(-40f, 35f, -60f), spawnId: 0);
        world.Steps(10);

        // Taken in mid-flight after 10 frames, with the rotation included, so that a turn on the
        // spot would also count as movement.
        var pose = (heli.Transform.Position, heli.Transform.Rotation);
        world.Time.TimeScale = 0f;
        world.Steps(30);
        Assert.Equal(pose, (heli.Transform.Position, heli.Transform.Rotation));

        world.Time.TimeScale = 1f;
        world.Session.Mission.IsGoldenBullet = true;
        try
        {
            world.Steps(30);
            Assert.Equal(pose, (heli.Transform.Position, heli.Transform.Rotation));
        }
        finally
        {
            // Cleared even when a check fails; the last steps then show that the flight goes on
            // from where it was held.
            world.Session.Mission.IsGoldenBullet = false;
        }
        world.Steps(5);
        Assert.NotEqual(pose.Position, heli.Transform.Position);
    }
}
