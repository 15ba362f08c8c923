/*
 * Checks that the four gun models fit the clips that animate them. The test builds a gun under a
 * fresh root, looks at its named parts and points, then adds the clips and resolves each path they
 * key from that root, so a renamed part fails here by name.
 */
using Shoreline.Game.Player.Rifle;
using Shoreline.Game.Player;
using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Tests.Models;

public sealed class RifleModelTests
{
    /// <summary>
    /// The number is an index into Builders, so both lists must keep the same order. Gun 2 is the
    /// double barrel, which moves its barrels and has neither bolt nor magazine.
    /// </summary>
    public static TheoryData<int, string[]> Guns => new()
    {
        { 0, ["bolt", "mag"] },
        { 1, ["bolt", "mag"] },
        { 2, ["barrels"] },
        { 3, ["barrels", "mag"] },
    };

    private static readonly Func<SceneObject, GunPoints>[] Builders =
        [RifleModels.Sniper, RifleModels.SemiAuto, RifleModels.DoubleBarrel, RifleModels.MachineGun];

    /// <summary>Each gun has the parts its bolt and reload clips move, its points ahead of the grip, and nothing off the gun layer.</summary>
    [Theory]
    [MemberData(nameof(Guns))]
    public void A_gun_model_has_its_moving_parts_and_points_on_the_gun_layer(int gun, string[] moving)
    {
        using var world = TestWorld.Create();
        var root = world.CreateObject("gun");
        var points = Builders[gun](root);
        var model = root.Transform.Find("model")!;
        foreach (var part in moving)
            Assert.True(model.Find(part) != null, $"gun {gun} has no model/{part}");
        Assert.True(points.Muzzle.Position.Z > 0.5f, $"gun {gun}: muzzle at {points.Muzzle.Position}");
        Assert.InRange(points.ShellSpawn.Position.Z, -0.1f, 0.2f);
        Assert.Equal(gun == 2, points.SecondMuzzle != null);
        var player = root.AddComponent<ClipPlayer>();
        GunClips.AddTo(player, root, new GunClips.Kick(0.05f, 5f, 0.3f), 0.8f, 1.5f);
        foreach (var clip in player.States)
            foreach (var part in clip.Clip.Parts)
                Assert.True(AnimationPath.Resolve(root.Transform, part.Path) != null, $"{clip.Name} keys missing {part.Path}");
        Assert.All(Descendants(root.Transform), t => Assert.Equal(ViewModel.GunLayer, t.SceneObject.Layer));
        // Objects without a renderer or a mesh count as 0 triangles.
        Assert.True(Descendants(root.Transform).Sum(t => t.SceneObject.GetComponent<MeshRenderer>()?.Mesh?.TriangleCount ?? 0) > 300);
    }

    /// <summary>
    /// Leaves out the transform it is given, so the root's own layer is not checked.
    /// </summary>
    private static IEnumerable<Transform> Descendants(Transform t) => t.Children.Concat(t.Children.SelectMany(Descendants));
}
