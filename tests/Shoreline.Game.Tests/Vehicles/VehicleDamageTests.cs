/*
 * Checks how helicopters and humvees lose health, blow up and are counted. Each test builds its
 * own world and a VehicleFixture, steps it so the vehicles are running, sends damage messages and
 * steps again before looking at the result. The Boom and Wreck templates create bare named
 * objects, so effects are counted by name through the fixture's Named query. The mission counters
 * in the session show whether a destruction was counted more than once.
 */
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Tests.Vehicles;

public sealed class VehicleDamageTests
{
    private static readonly Template Boom = VehicleFixture.Marker("boom");
    private static readonly Template Wreck = VehicleFixture.Marker("wreck");

    /// <summary>
    /// The helicopter takes 12 × 2 = 24 damage and lives, then goes at 26; the humvee takes 50 × 2
    /// = 100 and goes at 102. Damage that uses up health exactly must therefore not destroy.
    /// </summary>
    [Theory]
    [InlineData(true, 12)]
    [InlineData(false, 50)]
    public void A_vehicle_survives_hits_of_2_down_to_0_health_and_goes_at_the_next(bool heli, int survived)
    {
        using var world = TestWorld.Create();
        var f = VehicleFixture.Create(world);
        SceneObject vehicle = heli
            ? f.Heli(new Vector3(0f, 30f, 0f), explosion: Boom).SceneObject
            : f.Humvee(new Vector3(-60f, 0f, 40f), wreck: Wreck, explosion: Boom).SceneObject;
        world.Step(TestWorld.Frame);

        for (var i = 0; i < survived; i++) vehicle.SendMessage(Messages.Damage, 2);
        world.Step(TestWorld.Frame);
        Assert.False(vehicle.IsDestroyed);
        Assert.Empty(f.Named("boom"));

        // Read before the fatal hit, because the explosion must appear exactly where the vehicle
        // stood.
        var at = vehicle.Transform.Position;
        vehicle.SendMessage(Messages.Damage, 2);
        world.Step(TestWorld.Frame);
        Assert.True(vehicle.IsDestroyed);
        Assert.Equal(heli ? 1 : 0, world.Session.Mission.HeliDestroyed);
        Assert.Equal(heli ? 0 : 1, world.Session.Mission.HumveeDestroyed);
        Assert.Equal(at, Assert.Single(f.Named("boom")).Transform.Position);
        Assert.Equal(heli ? 0 : 1, f.Named("wreck").Count());
    }

    [Fact]
    public void Two_air_strikes_in_one_frame_destroy_each_vehicle_once_and_count_it_once()
    {
        using var world = TestWorld.Create();
        var f = VehicleFixture.Create(world);
        var heli = f.Heli(new Vector3(0f, 30f, 0f), explosion: Boom);
        var humvee = f.Humvee(new Vector3(-60f, 0f, 40f), wreck: Wreck, explosion: Boom);
        world.Steps(20);
        // Kept while the humvee still exists; the wreck must take over this heading, compared to
        // three decimals below.
        var yaw = humvee.Transform.LocalEulerAngles;

        // ToList takes a snapshot, so destroying vehicles inside the loop can't disturb the
        // enumeration. Both vehicles are found because the fixture tags them as enemies.
        foreach (var enemy in world.FindAllWithTag(GameTags.Enemy).ToList())
        {
            enemy.SendMessage(Messages.Damage, 1000);
            enemy.SendMessage(Messages.Damage, 1000);
            // All three messages arrive without a step between them, so the vehicle itself has to
            // ignore whatever follows the first fatal one.
            enemy.SendMessage(Messages.Explode);
        }
        world.Step(TestWorld.Frame);

        Assert.True(heli.SceneObject.IsDestroyed && humvee.SceneObject.IsDestroyed);
        Assert.Equal(1, world.Session.Mission.HeliDestroyed);
        Assert.Equal(1, world.Session.Mission.HumveeDestroyed);
        Assert.Equal(2, f.Named("boom").Count());
        var wreck = Assert.Single(f.Named("wreck"));
        Assert.Equal(yaw.Y, wreck.Transform.LocalEulerAngles.Y, 3);
    }

    [Fact]
    public void Explode_destroys_a_vehicle_at_once_without_the_explosion_and_the_humvee_still_leaves_its_wreck()
    {
        using var world = TestWorld.Create();
        var f = VehicleFixture.Create(world);
        var heli = f.Heli(new Vector3(0f, 30f, 0f), explosion: Boom);
        var humvee = f.Humvee(new Vector3(-60f, 0f, 40f), wreck: Wreck, explosion: Boom);
        world.Step(TestWorld.Frame);

        heli.SceneObject.SendMessage(Messages.Explode);
        humvee.SceneObject.SendMessage(Messages.Explode);
        // Damage in the same frame after Explode must add neither an explosion nor a second count,
        // which the counters and the empty "boom" query verify.
        humvee.SceneObject.SendMessage(Messages.Damage, 1000);
        world.Step(TestWorld.Frame);

        Assert.True(heli.SceneObject.IsDestroyed && humvee.SceneObject.IsDestroyed);
        Assert.Equal(1, world.Session.Mission.HeliDestroyed);
        Assert.Equal(1, world.Session.Mission.HumveeDestroyed);
        Assert.Empty(f.Named("boom"));
        Assert.Single(f.Named("wreck"));
    }
}
