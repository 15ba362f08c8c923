/*
 * Drives navigation agents over a small sloping field and checks how they plan, walk, stop and
 * resume. Field builds the ground and a wall in a fresh world, Agent puts a walker into it, and
 * the test then sets a destination and steps the world, since an agent moves only as frames pass.
 * Expected figures come from the geometry: ground height is x / 10, and the wall blocks x from -8
 * to 8. Tests that walk at x = 10 or 12 therefore have a clear straight lane, while the route from
 * Start to Goal must bend.
 */
using System.Numerics;
using Shoreline.Engine.Navigation;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Tests.Navigation;

public class NavAgentTests
{
    /// <summary>
    /// Both ends lie at x = 0, where the ground height is 0, and on opposite sides of the middle of
    /// the wall, so the straight line between them is 20 long and blocked.
    /// </summary>
    private static readonly Vector3 Start = new(0, 0, -10);
    private static readonly Vector3 Goal = new(0, 0, 10);

    /// <summary>A 40 × 40 sloping terrain (height x / 10) with a wall across the straight way from start to goal.</summary>
    private static World Field()
    {
        var w = TestWorld.Create();
        w.Build(() =>
        {
            var env = w.CreateObject("env");
            env.AddComponent<NavSurface>();
            var ground = w.CreateObject("ground", env);
            ground.Transform.Position = new Vector3(-20, 0, -20);
            // The collider starts at x = -20, so local x = 30 is world x = 10 and gets height (30
            // - 20) / 10 = 1. The height assertions rely on this world x / 10 rule.
            ground.AddComponent<TerrainCollider>(t => t.Heights = HeightField.FromFunction(40, 40, 1f, (x, _) => (x - 20f) / 10f));
            var wallObject = w.CreateObject("wall", env);
            wallObject.Transform.Position = new Vector3(0, 1, 0);
            // Centred on the origin, the box covers x from -8 to 8 and z from -0.5 to 0.5. The
            // walk-through check below repeats these half sizes, so change them together.
            wallObject.AddComponent<BoxCollider>(b => { b.Size = new Vector3(16, 3, 1); b.IsNavigationObstacle = true; });
        });
        return w;
    }

    /// <summary>
    /// The speed of 4 and stopping distance of 0.5 set here are repeated as plain numbers in the
    /// assertions.
    /// </summary>
    private static NavAgent Agent(World w, Vector3 at, string name = "soldier")
    {
        var o = w.CreateObject(name);
        o.Transform.Position = at;
        return o.AddComponent<NavAgent>(a => { a.Speed = 4f; a.StoppingDistance = 0.5f; });
    }

    [Fact]
    public void An_agent_walks_around_an_obstacle_to_its_stopping_distance_on_the_ground()
    {
        using var w = Field();
        var agent = Agent(w, Start);
        w.Steps(1);
        Assert.True(agent.SetDestination(Goal));
        Assert.True(agent.HasPath);
        var first = agent.RemainingDistance;
        // The straight line is 20 long, while rounding a wall end at x = 8 takes about 2 × 12.4 +
        // 1 = 25.8, so 20.5 separates the two.
        Assert.True(first > 20.5f, $"the path goes around the wall, not through it ({first})");

        var frames = w.StepUntil(() =>
        {
            var p = agent.Transform.Position;
            // The check sits inside the polled condition so that positions along the way are
            // tested, not just the final one.
            Assert.False(MathF.Abs(p.X) < 8f && MathF.Abs(p.Z) < 0.5f, $"walked through the wall at {p}");
            // Being near enough is not sufficient: the velocity must also be zero, or the position
            // read below could still change.
            return agent.RemainingDistance <= agent.StoppingDistance + 1e-3f && agent.Velocity == Vector3.Zero;
        }, 1200);

        var end = agent.Transform.Position;
        Assert.Equal(0.5f, agent.RemainingDistance, 2);
        // Distance is taken in the ground plane because Goal has y = 0, while the ground where the
        // agent stops may be higher or lower.
        Assert.InRange(Vector2.Distance(new Vector2(end.X, end.Z), new Vector2(Goal.X, Goal.Z)), 0.49f, 0.51f);
        Assert.Equal(end.X / 10f, end.Y, 2);
        // At 4 units a second and 60 frames a second, a path of 26 gives a bound of 26 / 4 × 60 =
        // 390 frames.
        Assert.True(frames > first / 4f * 60f, "no faster than its speed");
        w.Steps(30);
        Assert.Equal(end, agent.Transform.Position);
    }

    [Fact]
    public void A_stopped_agent_keeps_its_path_and_walks_on_when_resumed()
    {
        using var w = Field();
        var agent = Agent(w, new Vector3(10, 0, -10));
        agent.SetDestination(new Vector3(10, 0, 10));
        w.Steps(30);
        agent.Stop();
        // One frame passes after Stop before the position is noted, so the comparison starts from
        // an agent already at rest.
        w.Steps(1);
        var held = agent.Transform.Position;
        var left = agent.RemainingDistance;
        w.Steps(60);
        Assert.Equal(held, agent.Transform.Position);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.True(agent.HasPath && agent.IsStopped);

        agent.Resume();
        w.Steps(10);
        Assert.True(agent.RemainingDistance < left);
        Assert.True(agent.Velocity.Length() > 0f);
        // A forward z above 0.99 means a heading within about 8 degrees of the +z direction it
        // travels.
        Assert.True(agent.Transform.Forward.Z > 0.99f, "faces the way it walks");
        w.StepUntil(() => agent.RemainingDistance <= 0.5f + 1e-3f);
    }

    [Fact]
    public void Clearing_the_path_or_disabling_the_agent_holds_it_in_place()
    {
        using var w = Field();
        var agent = Agent(w, new Vector3(10, 0, -10));
        agent.SetDestination(new Vector3(10, 0, 10));
        w.Steps(20);
        agent.ResetPath();
        var held = agent.Transform.Position;
        w.Steps(20);
        Assert.False(agent.HasPath);
        // Without a path the remaining distance is 0, which also satisfies a plain "close enough"
        // test, so HasPath is needed to tell arrival from having nowhere to go.
        Assert.Equal(0f, agent.RemainingDistance);
        Assert.Equal(held, agent.Transform.Position);

        agent.SetDestination(new Vector3(10, 0, 10));
        agent.Enabled = false;
        w.Steps(20);
        Assert.Equal(held, agent.Transform.Position);
        // No new destination is given after enabling, so the later movement shows that the one set
        // before disabling was kept.
        agent.Enabled = true;
        w.Steps(20);
        Assert.NotEqual(held, agent.Transform.Position);
    }

    [Fact]
    public void Without_a_surface_no_path_is_found()
    {
        using var w = TestWorld.Create();
        var agent = Agent(w, Vector3.Zero);
        // This world has no NavSurface, so both planning and warping report failure through their
        // return value instead of throwing.
        Assert.False(agent.SetDestination(Goal));
        Assert.False(agent.HasPath);
        Assert.False(agent.Warp(Goal));
    }

    [Fact]
    public void Two_agents_meeting_head_on_pass_each_other()
    {
        using var w = Field();
        // Both agents use the lane x = 12 in opposite directions, so their straight paths coincide
        // and one has to give way.
        var a = Agent(w, new Vector3(12, 0, -10), "a");
        var b = Agent(w, new Vector3(12, 0, 10), "b");
        a.SetDestination(new Vector3(12, 0, 10));
        b.SetDestination(new Vector3(12, 0, -10));
        var closest = float.PositiveInfinity;
        w.StepUntil(() =>
        {
            // The minimum is updated at every poll because the agents are far apart again by the
            // time both arrive.
            closest = MathF.Min(closest, Vector3.Distance(a.Transform.Position, b.Transform.Position));
            return a.RemainingDistance <= 0.501f && b.RemainingDistance <= 0.501f;
        }, 1200);
        Assert.True(closest > 0.5f, $"came within {closest}");
    }

    [Fact]
    public void Warp_puts_the_agent_on_the_ground_and_forgets_the_path()
    {
        using var w = Field();
        var agent = Agent(w, Start);
        agent.SetDestination(Goal);
        // The requested height of 7 is dropped in favour of the ground: at x = 5 that is 5 / 10 =
        // 0.5.
        Assert.True(agent.Warp(new Vector3(5, 7, 5)));
        Assert.False(agent.HasPath);
        Assert.Equal(0.5f, agent.Transform.Position.Y, 2);
    }
}
