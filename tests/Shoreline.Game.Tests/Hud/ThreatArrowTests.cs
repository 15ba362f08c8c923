/*
 * Checks the on-screen arrows that point at enemies outside the camera's view. A test builds a
 * world with View, puts targets into it with Enemy, then calls Shown, which steps one frame and
 * returns the arrows now active. Enemies stay in the world between calls, so a test can look, add
 * more or change the aim, and look again. Positions are compared with Middle, with Y growing
 * downwards, so an arrow above it has the smaller Y.
 */
using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Hud;
using Shoreline.Game.Session;

namespace Shoreline.Game.Tests.Hud;

/// <summary>The arrows for enemies out of view, over an eye at the origin looking along +Z on a 1280 × 720 window.</summary>
public sealed class ThreatArrowTests
{
    /// <summary>
    /// Half of 1280 × 720. Subtracting it from an arrow's position gives the direction in which the
    /// arrow lies on screen.
    /// </summary>
    private static readonly Vector2 Middle = new(640f, 360f);

    /// <summary>
    /// The camera's transform is left untouched, which puts the eye at the origin. The overlay
    /// fills the canvas, so arrow positions can be read as window coordinates.
    /// </summary>
    private static World View()
    {
        var world = TestWorld.Create();
        var eye = world.CreateObject("eye");
        eye.Tag = GameTags.MainCamera;
        eye.AddComponent<Camera>(c => c.FieldOfView = 60f);
        var canvas = Ui.Canvas(world, "hud").SceneObject;
        Ui.Rect(canvas, "threat_arrows", UiPlace.Fill).SceneObject.AddComponent<ThreatArrows>();
        return world;
    }

    private static void Enemy(World world, string tag, Vector3 at)
    {
        var enemy = world.CreateObject("enemy");
        enemy.Tag = tag;
        enemy.Transform.Position = at;
        enemy.AddComponent<BoxCollider>(c => c.Size = Vector3.One);
    }

    /// <summary>
    /// Looks up all the numbered arrows, hidden ones included, and keeps the active ones. A missing
    /// arrow object therefore fails the test instead of passing as hidden.
    /// </summary>
    private static List<Image> Shown(World world)
    {
        world.Step(TestWorld.Frame);
        var overlay = world.Find("threat_arrows")!.Transform;
        return Enumerable.Range(0, ThreatArrows.Most).Select(i => overlay.Find("threat_arrow_" + i)!.SceneObject.GetComponent<Image>()!)
            .Where(a => a.SceneObject.ActiveSelf).ToList();
    }

    // the arrow's turn from pointing right, clockwise on the screen
    private static float Degrees(Image arrow)
    {
        // For a turn about Z alone, Z is the sine and W the cosine of half the angle, hence the
        // doubling: Z = W = 0.707 gives 90°.
        var q = arrow.Transform.LocalRotation;
        return 2f * MathF.Atan2(q.Z, q.W) * 180f / MathF.PI;
    }

    public static TheoryData<string, Vector3, float> OutOfView => new()
    {
        { GameTags.EnemySoldier, new Vector3(40f, 0f, 0f), 0f },
        { GameTags.EnemyBoat, new Vector3(-40f, 0f, 5f), 180f },
        { GameTags.Bird, new Vector3(0f, 40f, 5f), -90f },
        // behind and a little to the right: turn right
        { GameTags.Enemy, new Vector3(3f, 0f, -40f), 0f },
    };

    [Theory]
    [MemberData(nameof(OutOfView))]
    public void An_enemy_out_of_view_gets_one_arrow_at_the_side_to_turn_to_pointing_that_way(string tag, Vector3 at, float degrees)
    {
        using var world = View();
        Enemy(world, tag, at);

        var arrow = Assert.Single(Shown(world));
        // Wraps the difference into -180 to 180, since one direction can be read as two angles:
        // -180 read against 180 expected gives (-360 + 540) % 360 - 180 = 0.
        var turn = (Degrees(arrow) - degrees + 540f) % 360f - 180f;
        Assert.InRange(turn, -6f, 6f);
        var off = arrow.RectTransform!.AnchoredPosition - Middle;
        var way = new Vector2(MathF.Cos(degrees * MathF.PI / 180f), MathF.Sin(degrees * MathF.PI / 180f));
        // A dot product of unit vectors above 0.95 keeps the arrow's place within about 18° of the
        // expected direction.
        Assert.True(Vector2.Dot(Vector2.Normalize(off), way) > 0.95f);
        // inside the window, clear of its edges
        var p = arrow.RectTransform.AnchoredPosition;
        Assert.InRange(p.X, 40f, 1240f);
        Assert.InRange(p.Y, 100f, 620f);
    }

    [Fact]
    public void An_enemy_in_view_has_no_arrow_and_a_nearer_one_out_of_view_a_brighter_one()
    {
        using var world = View();
        Enemy(world, GameTags.EnemySoldier, new Vector3(0f, 0f, 30f));
        Assert.Empty(Shown(world));

        // The enemy ahead is still there, so a count of two also proves that it still has no
        // arrow.
        Enemy(world, GameTags.EnemySoldier, new Vector3(200f, 0f, 10f));
        Enemy(world, GameTags.EnemySoldier, new Vector3(-20f, 0f, 10f));
        var arrows = Shown(world);
        Assert.Equal(2, arrows.Count);
        var near = arrows.Single(a => a.RectTransform!.AnchoredPosition.X < Middle.X);
        var far = arrows.Single(a => a.RectTransform!.AnchoredPosition.X > Middle.X);
        Assert.True(near.Color.A > far.Color.A);
        Assert.True(near.RectTransform!.SizeDelta.X > far.RectTransform!.SizeDelta.X);
    }

    [Fact]
    public void Enemies_the_same_way_share_one_arrow_and_no_more_arrows_show_than_there_are()
    {
        using var world = View();
        for (var i = 0; i < 5; i++) Enemy(world, GameTags.EnemySoldier, new Vector3(40f + i, 0f, 0f));
        Assert.Single(Shown(world));

        for (var i = 0; i < 24; i++)
        {
            // Bearings run from 45° round the back to 315° in steps of about 11.7°, and the
            // heights cycle through -15, 0 and 15, so the enemies spread over many directions.
            var turn = MathF.PI * (0.25f + 1.5f * i / 23f);
            Enemy(world, GameTags.EnemySoldier, new Vector3(MathF.Sin(turn), 0.3f * (i % 3 - 1), MathF.Cos(turn)) * 50f);
        }
        Assert.Equal(ThreatArrows.Most, Shown(world).Count);
    }

    [Fact]
    public void Through_the_scope_an_enemy_outside_its_circle_is_out_of_view()
    {
        using var world = View();
        // near the window's right edge, far outside the scope's circle
        Enemy(world, GameTags.EnemySoldier, new Vector3(36f, 0f, 40f));
        Assert.Empty(Shown(world));

        // The enemy and the camera stay as they were; the zoom flag alone turns no arrow into one.
        world.Session.Aim.Zooming = true;
        var arrow = Assert.Single(Shown(world));
        Assert.True(arrow.RectTransform!.AnchoredPosition.X > Middle.X);
    }
}
