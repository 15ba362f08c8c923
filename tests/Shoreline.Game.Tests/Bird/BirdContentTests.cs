/*
 * Checks that the birds placed in the real environments have what BirdFlight needs: waypoints, a
 * kill scene and the clips they name. One test goes over the templates in EnvironmentTable; the
 * other lets the coastal gull fly and watches its wing.
 */
using Shoreline.Game.Mission.Environments;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies.Bird;

namespace Shoreline.Game.Tests.Bird;

public sealed class BirdContentTests
{

    [Fact]
    public void Every_environment_with_birds_gives_each_container_two_waypoints_or_more_and_a_kill_scene()
    {
        // The table may hold nulls and the same template more than once, so both are dropped.
        foreach (var template in EnvironmentTable.Templates().Where(t => t != null).Distinct())
        {
            using var world = TestWorld.Create();
            var env = world.Instantiate(template!);
            var birds = env.GetComponentsInChildren<BirdFlight>();
            if (birds.Count == 0) continue;
            var containers = world.FindAllWithTag(GameTags.BirdMovingContainer).ToList();
            Assert.NotEmpty(containers);
            foreach (var c in containers) Assert.True(c.Transform.Children.Count >= 2, $"{template!.Name}: {c.Name} has fewer than two waypoints");
            Assert.NotNull(world.FindWithTag(GameTags.EnemyEffectController)?.GetComponent<BirdKillScene>()?.FadeInObject);
            foreach (var b in birds)
            {
                Assert.NotEqual(GameTags.EnemySoldier, b.SceneObject.Tag);
                // Clip numbering starts at 1; entry 0 is not a clip to look up.
                Assert.All(b.Animations.Skip(1), clip => Assert.NotNull(b.Anim!.GetClip(clip)));
            }
        }
    }

    [Fact]
    public void The_coastal_gull_circles_its_waypoints_and_flaps()
    {
        using var world = TestWorld.Create();
        world.Instantiate(CoastalBase.Template);
        var gull = world.FindObjectOfType<BirdFlight>()!;
        var wing = gull.Transform.Find("wing_r")!;
        world.Step(TestWorld.Frame);
        var points = new HashSet<int>();
        var angles = new HashSet<int>();
        world.StepUntil(() =>
        {
            points.Add(gull.CurrentPt);
            // Sorts the wing angle into steps of ten degrees, 37.6 giving 3, so more than three
            // values show a real flap and not a tremble.
            angles.Add((int)wing.LocalEulerAngles.Z / 10);
            return points.Count >= 3;
        }, 60 * 180);
        Assert.True(angles.Count > 3);
        Assert.InRange(gull.Transform.Position.Y, 12f, 45f);
    }
}
