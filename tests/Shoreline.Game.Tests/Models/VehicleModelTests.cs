/*
 * Checks the built-in models in two ways. The first test lists the model files embedded in the
 * game's assembly and loads each through GameModels, so a newly added file is covered without a
 * change here. The second instantiates a helicopter, a humvee and a landing boat, and checks that
 * their named parts carry the right components and face or move the right way.
 */
using Shoreline.Game.Enemies.Waves;
using Shoreline.Game.Models;
using System.Numerics;
using Shoreline.Engine.Models;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies.Vehicles;

namespace Shoreline.Game.Tests.Models;

public sealed class VehicleModelTests
{
    /// <summary>Every model file built into the game reads, carries geometry and stays within the budget of a software renderer.</summary>
    [Fact]
    public void Every_built_model_loads_with_geometry_in_budget()
    {
        // Strips folder and extension to get the name GameModels.Get expects:
        // "models/helicopter.glb" becomes "helicopter".
        var names = typeof(GameModels).Assembly.GetManifestResourceNames()
            .Where(n => n.StartsWith("models/", StringComparison.Ordinal) && n.EndsWith(".glb", StringComparison.Ordinal))
            .Select(n => n["models/".Length..^".glb".Length]).ToList();
        // Known names are required first, because an empty list would let the loop below pass
        // without loading anything.
        Assert.Contains(GameModels.Rifleman, names);
        Assert.Contains("helicopter", names);
        Assert.All(Props.All, prop => Assert.Contains(prop, names));
        foreach (var name in names)
        {
            var model = GameModels.Get(name);
            // Both limits are exclusive, so 21 to 19999 triangles pass.
            Assert.True(model.TriangleCount > 20, $"{name}: {model.TriangleCount} triangles");
            Assert.True(model.TriangleCount < 20000, $"{name}: {model.TriangleCount} triangles");
        }
    }

    [Fact]
    public void The_moving_parts_of_the_vehicles_turn_and_fire_from_their_models()
    {
        using var world = TestWorld.Create();
        SceneObject heli = null!, humvee = null!, craft = null!;
        world.Build(() =>
        {
            heli = world.Instantiate(Helicopter.Template, Vector3.Zero, Quaternion.Identity);
            humvee = world.Instantiate(Humvee.Template, Vector3.Zero, Quaternion.Identity);
            craft = world.Instantiate(LandingBoat.Template, Vector3.Zero, Quaternion.Identity);
        });
        Assert.NotNull(heli.Transform.FindDeep("main_rotor")!.SceneObject.GetComponent<RotorSpin>());
        Assert.NotNull(heli.Transform.FindDeep("tail_rotor")!.SceneObject.GetComponent<RotorSpin>());
        foreach (var vehicle in new[] { heli, humvee })
        {
            var weapon = vehicle.Transform.FindDeep("weapon")!;
            Assert.NotNull(weapon.SceneObject.GetComponent<VehicleGun>());
            // The vehicles are placed without rotation, so ahead is world +Z, and the bullet point
            // must lie more than 1 unit in front of the weapon.
            Assert.True(weapon.Find("bullet_pos")!.Position.Z > weapon.Position.Z + 1f, $"{vehicle.Name} fires backwards");
            Assert.NotNull(weapon.SceneObject.GetComponent<MeshRenderer>());
        }
        var rotor = heli.Transform.FindDeep("main_rotor")!;
        // Kept as a value before stepping, so the comparison shows that the rotor really turned
        // and doesn't merely carry the component.
        var before = rotor.LocalRotation;
        world.Steps(3);
        Assert.NotEqual(before, rotor.LocalRotation);
        // the ramp lies lowered ahead of the bow, down toward the beach
        var ramp = craft.Transform.FindDeep("ramp")!;
        // Takes a point 2.6 along the ramp's own Z axis and requires it to be over 0.8 below the
        // ramp's origin. A level ramp would give a drop of 0 and fail.
        Assert.True(ramp.TransformPoint(new Vector3(0f, 0f, 2.6f)).Y < ramp.Position.Y - 0.8f);
    }
}
