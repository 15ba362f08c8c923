using Shoreline.Game.Mission;
using Shoreline.Game.Mission.Environments;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies;
using Shoreline.Game.Enemies.Vehicles;

namespace Shoreline.Game.Tests.Vehicles;

public sealed class VehicleContentTests
{
    [Theory]
    [InlineData("heli")]
    [InlineData("humvee")]
    public void Each_vehicle_is_one_collider_tagged_Enemy_with_its_gun_and_goes_in_flames(string name)
    {
        using var world = TestWorld.Create();
        var vehicle = world.Instantiate(name == "heli" ? Helicopter.Template : Humvee.Template);
        Assert.Equal(GameTags.Enemy, vehicle.Tag);
        Assert.False(vehicle.GetComponent<Collider>()!.IsTrigger);
        Assert.True(vehicle.GetComponent<Rigidbody>()!.IsKinematic);
        // A vehicle has one of the two controllers, so the humvee's is tried when the helicopter's
        // gives null. A helicopter without a weapon also falls through to the humvee controller it
        // lacks, and the test fails there.
        var gun = vehicle.GetComponent<HelicopterController>()?.Weapon ?? vehicle.GetComponent<HumveeController>()!.Weapon;
        var weapon = gun!.GetComponent<VehicleGun>()!;
        Assert.True(gun.Transform.IsChildOf(vehicle.Transform));
        Assert.NotNull(weapon.BulletPrefab);
        Assert.True(weapon.BulletPos!.IsChildOf(gun.Transform));
        // True is expected for the helicopter and false for the humvee, which passes if it lacks
        // either the flag or the rocket template.
        Assert.Equal(name == "heli", weapon.HasRocket && weapon.RocketPrefab != null);
        Assert.NotNull(vehicle.GetComponent<HelicopterController>()?.AirStrikeExplosion ?? vehicle.GetComponent<HumveeController>()!.AirStrikeExplosion);
    }

    /// <summary>
    /// Skips the first table entry and merges repeats, so a template used several times is tested
    /// once. The case carries only the name, and the test finds the template again by it.
    /// </summary>
    public static TheoryData<string> Environments() => new(EnvironmentTable.Templates().Skip(1).Distinct().Select(t => t!.Name));

    [Theory]
    [MemberData(nameof(Environments))]
    public void In_every_environment_every_humvee_drives_to_its_place_and_every_helicopter_reaches_its_own(string environment)
    {
        using var world = TestWorld.Create();
        var player = world.CreateObject("Player");
        player.Tag = GameTags.Player;
        world.Instantiate(EnvironmentTable.Templates().First(t => t?.Name == environment)!);
        var humveeSpawns = PositionList.FindList(world, GameTags.HumveeSpawnPos)!.Positions;
        var heliSpawns = PositionList.FindList(world, GameTags.HeliSpawnPos)!.Positions;
        Assert.Equal(VehicleRoutes.HumveePlaces.Length, PositionList.FindList(world, GameTags.HumveeEndPos)!.Positions.Length);
        // A vehicle's index picks both its spawn point and its destination, so there may be fewer
        // spawns than places but not more.
        Assert.True(VehicleRoutes.HumveeSpawns.Length <= VehicleRoutes.HumveePlaces.Length);
        Assert.True(VehicleRoutes.HeliSpawns.Length <= VehicleRoutes.HeliPlaces.Length);

        var humvees = humveeSpawns.Select((p, i) =>
        {
            var h = world.Instantiate(Humvee.Template, p!.Position, Quaternion.Identity);
            // Sent before the world is stepped, so the humvee knows its index before its first
            // frame.
            h.SendMessage(Messages.SetSpawnId, i);
            return h.GetComponent<HumveeController>()!;
        }).ToList();
        var helis = heliSpawns.Select((p, i) =>
        {
            var h = world.Instantiate(Helicopter.Template, p!.Position, Quaternion.Identity);
            h.SendMessage(Messages.MySpawnId, i);
            return h.GetComponent<HelicopterController>()!;
        }).ToList();

        // a helicopter passing over the firing position would open fire from where the view cannot turn to it
        var firing = EnvironmentLayout.Of(world)!.PlayerStartPos!.Position;
        // Reads the range from the first helicopter, since they share one template; an environment
        // without helicopters would fail here.
        var gunReach = helis[0].Weapon!.GetComponent<VehicleGun>()!.MinDistance;
        var nearest = float.MaxValue;
        // One frame has to pass before the wait begins, or vehicles that have not set off yet
        // could be taken for ones that have arrived.
        world.Step(TestWorld.Frame);
        // The condition is also the sampler: StepUntil calls it before each step, so the closest
        // approach is measured frame by frame while a helicopter flies. The limit of 60 * 60
        // frames is one minute of game time.
        world.StepUntil(() =>
        {
            foreach (var h in helis.Where(h => h.Flying)) nearest = MathF.Min(nearest, Vector3.Distance(h.Transform.Position, firing));
            return humvees.All(h => !h.IsMoving) && helis.All(h => !h.Flying && !h.NeedRotation);
        }, 60 * 60);
        Assert.True(nearest > gunReach, $"a helicopter flew {nearest:F0} m from the firing position");
        foreach (var h in humvees)
            Assert.True(Vector3.Distance(h.Transform.Position, h.TargetPoint) <= h.StoppingDistance, h.Name + " stopped short");
        // Helicopters get a fixed tolerance of 20 units around their place, while humvees are held
        // to their own StoppingDistance.
        for (var i = 0; i < helis.Count; i++)
            Assert.True(Vector3.Distance(helis[i].Transform.Position, VehicleRoutes.HeliPlaces[i]) < 20f);
        Assert.All(humvees.Concat<Component>(helis), v => Assert.False(v.SceneObject.IsDestroyed));
        // Reaching a destination must not be counted as a kill.
        Assert.Equal(0, world.Session.Mission.HumveeDestroyed + world.Session.Mission.HeliDestroyed);
    }
}
