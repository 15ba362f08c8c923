/*
 * Checks soldier models against the clips that move them and the measurements the game relies on.
 * Some tests instantiate whole soldier templates and resolve their clips' bone paths; others build
 * a bare model with SoldierModel, pose it by sampling a clip, and measure where the bones and
 * drawn vertices end up. The bare models stand at the origin, so world positions can be read as
 * the soldier's own: Y up, Z ahead and positive X to the right.
 */
using Shoreline.Game.Enemies.Soldiers;
using Shoreline.Game.Models;
using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Models;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Tests.Models;

public sealed class SoldierModelTests
{
    public static TheoryData<string> Templates => new() { "standing", "paratrooper", "patrol", "assault", "ragdoll" };

    /// <summary>
    /// Any unlisted name falls through to the ragdoll, so a name added to Templates needs its own
    /// arm here or it will quietly test the wrong soldier.
    /// </summary>
    private static Template Of(string name) => name switch
    {
        "standing" => SoldierTemplates.Standing,
        "paratrooper" => SoldierTemplates.Paratrooper,
        "patrol" => CompositeSoldiers.Patrol,
        "assault" => CompositeSoldiers.Assault,
        _ => CompositeSoldiers.Ragdoll,
    };

    /// <summary>
    /// The template is instantiated inside world.Build, and the callback hands the object out
    /// through root, which is null until it has run.
    /// </summary>
    private static SceneObject Spawn(World world, Template template)
    {
        SceneObject root = null!;
        world.Build(() => root = world.Instantiate(template, Vector3.Zero, Quaternion.Identity));
        return root;
    }

    /// <summary>Every clip a soldier can play keys only bones its model has, so no pose is silently lost.</summary>
    [Theory]
    [MemberData(nameof(Templates))]
    public void Every_clip_of_a_soldier_keys_bones_of_its_model(string template)
    {
        using var world = TestWorld.Create();
        var root = Spawn(world, Of(template));
        var clips = new List<AnimationClip>();
        // A soldier may be driven by a ClipPlayer or by an Animator, so clips are gathered from
        // whichever is present. If neither is, the list stays empty and only the head checks below
        // apply.
        if (root.GetComponent<ClipPlayer>() is { } player) clips.AddRange(player.States.Select(s => s.Clip));
        if (root.GetComponent<Animator>()?.Controller is { } graph) clips.AddRange(graph.States.Select(s => s.Clip!));
        foreach (var clip in clips)
            foreach (var part in clip.Parts)
                Assert.True(AnimationPath.Resolve(root.Transform, part.Path) != null, $"{template}: clip {clip.Name} keys missing bone {part.Path}");
        // The collider needs both the Head tag and the head bone as its direct parent; the parent
        // is what makes it move with the head.
        var head = root.Transform.FindDeep("head_collider");
        Assert.NotNull(head);
        Assert.Equal(GameTags.Head, head!.SceneObject.Tag);
        Assert.Equal("head", head.Parent!.SceneObject.Name);
    }

    [Fact]
    public void The_single_soldier_plays_its_roles_with_the_lengths_the_game_times()
    {
        using var world = TestWorld.Create();
        var player = Spawn(world, SoldierTemplates.Paratrooper).GetComponent<ClipPlayer>()!;
        // Both sets of roles are looked up on the one paratrooper template. Empty role names are
        // dropped first because they name no clip.
        foreach (var name in SoldierClips.Roles(paratrooper: true).Concat(SoldierClips.Roles(paratrooper: false)).Where(n => n.Length > 0))
            Assert.NotNull(player[name]);
        // Compared to three decimals. The single soldier's shot and the composite soldier's
        // StandFire are separate clips that must both last 1.8.
        Assert.Equal(1.8f, player[SoldierClips.Shoot]!.Length, 3);
        Assert.True(player[SoldierClips.Hang]!.Clip.IsLooping);
        Assert.Equal(1.8f, CompositeClips.StandFire.Length, 3);
    }

    /// <summary>Catches a mirrored or misplaced model: in the aim the rifle points ahead from the right shoulder and the soldier stands on the ground.</summary>
    [Theory]
    [InlineData(GameModels.Rifleman)]
    [InlineData(GameModels.RocketSoldier)]
    [InlineData(GameModels.Officer)]
    public void A_soldier_aims_forward_from_the_right_and_stands_on_the_ground(string kit)
    {
        using var world = TestWorld.Create();
        var root = world.CreateObject("soldier");
        SoldierModel.Build(root, kit);
        // Poses the bones at the start of the aim; without this the positions below would be those
        // of the unposed model.
        GameModels.Get(kit).Clip("aim").Sample(root.Transform, 0f);
        var muzzle = root.Transform.FindDeep("muzzle")!.Position;
        var rifle = root.Transform.FindDeep("rifle")!.Position;
        Assert.True(muzzle.Z > 0.6f, $"{kit}: muzzle at {muzzle}");
        Assert.InRange(muzzle.Y, 1.2f, 1.7f);
        Assert.True(rifle.X > 0.02f, $"{kit}: the rifle is held on the left, at {rifle}");
        // Measured from the drawn vertices in the aim pose: the lowest must lie within 0.05 of the
        // ground and the highest between 1.7 and 1.95.
        var (min, max) = WorldBounds(root);
        Assert.InRange(min.Y, -0.05f, 0.05f);
        Assert.InRange(max.Y, 1.7f, 1.95f);
    }

    [Fact]
    public void The_head_collider_follows_the_head_bone_down_with_the_dying_soldier()
    {
        using var world = TestWorld.Create();
        var root = world.CreateObject("soldier");
        SoldierModel.Build(root);
        var head = root.Transform.FindDeep("head_collider")!;
        // A copy of the position, so it keeps the standing height while the head transform itself
        // moves with each sampled pose.
        var standing = head.Position;
        Assert.InRange(standing.Y, 1.55f, 1.8f);
        var death = GameModels.Get(GameModels.Rifleman).Clip("death");
        // Sampling at the clip's full length gives its final pose, with the soldier down.
        death.Sample(root.Transform, death.Length);
        // Only the head bone's own meshes are measured, so the middle of the box is the middle of
        // the drawn head, unaffected by anything attached below it.
        var headBounds = WorldBounds(root.Transform.FindDeep("head")!.SceneObject, deep: false);
        Assert.True(head.Position.Y < 0.5f, $"head collider left at {head.Position} after the fall");
        Assert.True(Vector3.Distance(head.Position, (headBounds.Min + headBounds.Max) / 2f) < 0.08f, "the collider left the drawn head");
        // Sampled straight after the death pose, so the clip must also lift the head again. With a
        // standing height of 1.6, the crouched head has to lie between 0.8 and 1.3.
        GameModels.Get(GameModels.Rifleman).Clip("crouch_hold").Sample(root.Transform, 0f);
        Assert.InRange(head.Position.Y, 0.8f, standing.Y - 0.3f);
    }

    [Fact]
    public void A_model_read_twice_is_the_one_shared_asset()
    {
        // Asks for the same instance, not an equal one. An unknown name must throw and not return
        // null.
        Assert.Same(GameModels.Get(GameModels.Officer), GameModels.Get(GameModels.Officer));
        Assert.Throws<FileNotFoundException>(() => GameModels.Get("no_such_model"));
    }

    /// <summary>
    /// Moves each vertex into the world, so the box fits the current pose. With no renderers the
    /// starting values come back, with min above max.
    /// </summary>
    private static (Vector3 Min, Vector3 Max) WorldBounds(SceneObject root, bool deep = true)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        var renderers = deep ? All(root.Transform).SelectMany(t => t.SceneObject.Components.OfType<MeshRenderer>()) : root.Components.OfType<MeshRenderer>();
        foreach (var r in renderers)
            foreach (var v in r.Mesh!.Vertices)
            {
                var w = r.Transform.TransformPoint(v);
                min = Vector3.Min(min, w);
                max = Vector3.Max(max, w);
            }
        return (min, max);
    }

    /// <summary>
    /// Includes the starting transform, so meshes on the root count towards the bounds.
    /// </summary>
    private static IEnumerable<Transform> All(Transform t) => new[] { t }.Concat(t.Children.SelectMany(All));
}
