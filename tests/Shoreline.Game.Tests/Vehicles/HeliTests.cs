using System.Numerics;
using Shoreline.Game.Core;
using Shoreline.Game.Player;

namespace Shoreline.Game.Tests.Vehicles;

public sealed class HeliTests
{
    [Fact]
    public void A_helicopter_flies_to_its_place_hovers_turns_on_the_player_and_opens_fire_once()
    {
        GameStatics.Reset();
        using var world = TestWorld.Create();
        var f = VehicleFixture.Create(world, heliPlaces: [new(0f, 25f, 60f)]);
        var heli = f.Heli(new Vector3(-40f, 35f, -60f), spawnId: 0);
        var gun = heli.weapon!.GetComponent<GunProbe>()!;

        world.Step(TestWorld.Frame);
        Assert.Equal(24, heli.total_health);
        Assert.True(heli.flying);
        world.StepUntil(() => !heli.flying, 3000);
        Assert.True(Vector3.Distance(heli.Transform.Position, new Vector3(0f, 25f, 60f)) < 20f);
        Assert.Equal(0, gun.Fired);

        var hover = heli.Transform.Position;
        world.StepUntil(() => !heli.need_rotation, 600);
        Assert.Equal(hover, heli.Transform.Position);
        var toPlayer = Vector3.Normalize(VehicleFixture.PlayerAt - hover);
        Assert.True(Vector3.Dot(heli.Transform.Forward, toPlayer) > 0.9999f);
        world.Steps(60);
        Assert.Equal(1, gun.Fired);
        Assert.Equal(hover, heli.Transform.Position);
    }

    [Fact]
    public void The_arrival_test_waits_for_the_seventh_frame_even_when_the_helicopter_starts_at_its_place()
    {
        using var world = TestWorld.Create();
        var f = VehicleFixture.Create(world, heliPlaces: [new(0f, 25f, 60f)]);
        var heli = f.Heli(new Vector3(0f, 25f, 55f), spawnId: 0);
        world.Steps(6);
        Assert.True(heli.flying);
        world.Step(TestWorld.Frame);
        Assert.False(heli.flying);
        Assert.Equal(7, heli.counter);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(7, -1)]
    [InlineData(4, -1)]
    [InlineData(-1, -1)]
    [InlineData(-5, -1)]
    public void The_spawn_index_picks_the_place_and_one_beyond_the_list_draws_a_place(int index, int expected)
    {
        var places = new Vector3[] { new(-30f, 20f, 60f), new(-10f, 20f, 60f), new(10f, 20f, 60f), new(30f, 20f, 60f) };
        for (var seed = 1; seed <= 8; seed++)
        {
            using var world = TestWorld.Create(seed);
            var f = VehicleFixture.Create(world, heliPlaces: places);
            var heli = f.Heli(new Vector3(0f, 30f, -50f), spawnId: index);
            world.Step(TestWorld.Frame);
            Assert.InRange(heli.my_pos_id, 0, 3);
            if (expected >= 0) Assert.Equal(expected, heli.my_pos_id);
            Assert.Equal(places[heli.my_pos_id], heli.temp_target!.Position);
        }
    }

    [Fact]
    public void A_helicopter_holds_still_while_paused_and_while_the_golden_bullet_flies()
    {
        GameStatics.Reset();
        using var world = TestWorld.Create();
        var f = VehicleFixture.Create(world);
        var heli = f.Heli(new Vector3(-40f, 35f, -60f), spawnId: 0);
        world.Steps(10);

        var pose = (heli.Transform.Position, heli.Transform.Rotation);
        world.Time.TimeScale = 0f;
        world.Steps(30);
        Assert.Equal(pose, (heli.Transform.Position, heli.Transform.Rotation));

        world.Time.TimeScale = 1f;
        golden_effect_controller.is_golden_bullet = true;
        try
        {
            world.Steps(30);
            Assert.Equal(pose, (heli.Transform.Position, heli.Transform.Rotation));
        }
        finally
        {
            golden_effect_controller.is_golden_bullet = false;
        }
        world.Steps(5);
        Assert.NotEqual(pose.Position, heli.Transform.Position);
    }
}
