/*
 * Fires real shots in a battle at level 2 through the Battle helper and reads back what the player
 * would learn from them. The HitMarker gives the kind of the last hit and whether it is showing,
 * while the session's Record gives shots, hits, accuracy and longest shot. One test covers hits on
 * three kinds of target, the other a hit followed by a miss.
 */
using System.Numerics;
using Shoreline.Game.Hud;
using Shoreline.Game.Session;

namespace Shoreline.Game.Tests.Play;

/// <summary>What the player is told of their shots in the real mission scene: the hit marker and the debrief's record.</summary>
public sealed class ShotFeedbackTests
{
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
        using var world = Battle.Start(2);
        var point = Battle.InPlainSight(world, tag);
        Battle.FireAt(world, point);

        var marker = world.FindObjectOfType<HitMarker>()!;
        Assert.Equal((kind, true), (marker.Last, marker.IsShowing));
        world.Step(TestWorld.Frame);
        Assert.True(marker.Mark!.SceneObject.ActiveInHierarchy);
        var record = world.Session.Record;
        Assert.Equal((1, 1, 100), (record.Shots, record.Hits, record.Accuracy));
        // to the surface struck, a little short of the middle aimed at
        var distance = Vector3.Distance(Battle.Eye(world), point);
        Assert.InRange(record.LongestShot, distance * 0.85f, distance * 1.02f);

        // ShownFor is in seconds and is turned into frames at 60 a second, with two more for
        // rounding; a value of 0.5 would give 32 frames.
        world.Steps((int)(HitMarker.ShownFor * 60f) + 2);
        Assert.False(marker.Mark.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_shot_into_the_sand_shows_no_mark_and_lowers_the_accuracy()
    {
        using var world = Battle.Start(2);
        Battle.FireAt(world, Battle.InPlainSight(world, GameTags.EnemySoldier));
        // The point lies 20 below and 30 ahead of the eye, so the shot goes down into the ground.
        Battle.FireAt(world, Battle.Eye(world) + new Vector3(0f, -20f, 30f));

        var marker = world.FindObjectOfType<HitMarker>()!;
        Assert.False(marker.IsShowing);
        var record = world.Session.Record;
        // One hit in two shots makes 50 per cent, and the miss leaves the count of hits at 1.
        Assert.Equal((2, 1, 50), (record.Shots, record.Hits, record.Accuracy));
    }
}
