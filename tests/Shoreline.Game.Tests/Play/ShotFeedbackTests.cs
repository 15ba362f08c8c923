using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Hud;
using Shoreline.Game.Player.Controls;
using Shoreline.Game.Player.Look;
using Shoreline.Game.Player.Rifle;
using Shoreline.Game.Session;

namespace Shoreline.Game.Tests.Play;

/// <summary>What the player is told of their shots in the real mission scene: the hit marker and the debrief's record.</summary>
public sealed class ShotFeedbackTests
{
    private static World Battle(int level)
    {
        var world = TestWorld.Create(seed: 7);
        GameEntry.Boot(world, level);
        world.Step(TestWorld.Frame);
        world.Find("start_the_game")!.GetComponent<Button>()!.Click();
        world.StepUntil(() => world.Session.Aim.IgnoreLookLimits, 600);
        return world;
    }

    private static Vector3 Eye(World world) => world.FindWithTag(GameTags.MainCamera)!.Transform.Position;

    // the middle of a live object with the tag that the eye sees with nothing in between
    private static Vector3 InPlainSight(World world, string tag)
    {
        var eye = Eye(world);
        foreach (var obj in world.FindAllWithTag(tag))
        {
            if (obj.GetComponent<Collider>() is not { } collider) continue;
            var point = collider.Bounds.Center;
            var ray = new Ray(eye, Vector3.Normalize(point - eye));
            if (world.Physics.Raycast(ray, Gun.ShotRange, ~(1 << Gun.ShotIgnoredLayer), out var hit) && hit.Collider == collider) return point;
        }
        throw new InvalidOperationException("nothing tagged " + tag + " in plain sight");
    }

    // held on the point until the rifle, ready again, lets one shot go
    private static void FireAt(World world, Vector3 point)
    {
        var shots = world.Session.Record.Shots;
        world.StepUntil(() =>
        {
            world.FindObjectOfType<LookController>()!.AimAt(point);
            world.FindWithTag(GameTags.Player)!.GetComponent<WeaponInputRelay>()!.ShootRequest();
            return world.Session.Record.Shots > shots;
        }, 300);
    }

    public static TheoryData<string, HitKind> Targets => new()
    {
        { GameTags.EnemySoldier, HitKind.Body },
        { GameTags.Head, HitKind.Head },
        { GameTags.EnemyBoat, HitKind.Vehicle },
    };

    [Theory]
    [MemberData(nameof(Targets))]
    public void A_hit_shows_its_kind_for_a_moment_and_counts_its_distance(string tag, HitKind kind)
    {
        using var world = Battle(2);
        var point = InPlainSight(world, tag);
        FireAt(world, point);

        var marker = world.FindObjectOfType<HitMarker>()!;
        Assert.Equal((kind, true), (marker.Last, marker.IsShowing));
        world.Step(TestWorld.Frame);
        Assert.True(marker.Mark!.SceneObject.ActiveInHierarchy);
        var record = world.Session.Record;
        Assert.Equal((1, 1, 100), (record.Shots, record.Hits, record.Accuracy));
        // to the surface struck, a little short of the middle aimed at
        var distance = Vector3.Distance(Eye(world), point);
        Assert.InRange(record.LongestShot, distance * 0.85f, distance * 1.02f);

        world.Steps((int)(HitMarker.ShownFor * 60f) + 2);
        Assert.False(marker.Mark.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_shot_into_the_sand_shows_no_mark_and_lowers_the_accuracy()
    {
        using var world = Battle(2);
        FireAt(world, InPlainSight(world, GameTags.EnemySoldier));
        FireAt(world, Eye(world) + new Vector3(0f, -20f, 30f));

        var marker = world.FindObjectOfType<HitMarker>()!;
        Assert.False(marker.IsShowing);
        var record = world.Session.Record;
        Assert.Equal((2, 1, 50), (record.Shots, record.Hits, record.Accuracy));
    }
}
