/*
 * Checks a NavSurface in two ways: which points of its grid are walkable, and where FindPath ends
 * when the goal is walled in. Both tests fill a fresh world inside w.Build, with a PlaneCollider
 * as floor and box colliders placed by Obstacle, and query the surface only after Build has
 * returned. The surface variable is assigned inside that callback, so it must not be read earlier.
 */
using System.Numerics;
using Shoreline.Engine.Navigation;
using Shoreline.Engine.Physics;

namespace Shoreline.Engine.Tests.Navigation;

public class NavGridTests
{
    public static TheoryData<string, Vector3, bool> Cells => new()
    {
        // case, point, walkable
        { "open ground", new(5, 0, 5), true },
        { "inside an obstacle", new(0, 0, 0), false },
        { "within the agent radius of an obstacle", new(0.8f, 0, 0), false },
        { "clear of the agent radius", new(1.3f, 0, 0), true },
        { "under a beam high above", new(-8, 0, 0), true },
        { "beside a stone below step height", new(8, 0, 0), true },
        { "an obstacle on an obstacle layer", new(0, 0, 8), false },
        { "a static collider on another layer", new(0, 0, -8), true },
        { "beyond the surface", new(30, 0, 0), false },
    };

    [Theory]
    [MemberData(nameof(Cells))]
    public void The_grid_marks_where_agents_may_stand(string name, Vector3 point, bool walkable)
    {
        using var w = TestWorld.Create();
        NavSurface surface = null!;
        w.Build(() =>
        {
            var env = w.CreateObject("env");
            surface = env.AddComponent<NavSurface>(s => { s.Size = new Vector2(40, 40); s.ObstacleLayers = LayerMask.GetMask(9); });
            w.CreateObject("ground", env).AddComponent<PlaneCollider>();
            // The pillar's face is at x = 0.6, so the point at 0.8 is 0.2 away and blocked, while
            // the one at 1.3 is 0.7 away and free. An agent radius outside that span would break
            // one of the two cases.
            Obstacle(w, env, "pillar", new Vector3(0, 1, 0), new Vector3(1.2f, 2, 1.2f), flagged: true);
            Obstacle(w, env, "beam", new Vector3(-8, 3, 0), new Vector3(2, 0.5f, 2), flagged: true);
            Obstacle(w, env, "stone", new Vector3(8, 0.1f, 0), new Vector3(1, 0.2f, 1), flagged: true);
            // Crate and rug both lack the obstacle flag, so their layers alone decide: 9 is in
            // ObstacleLayers, 3 is not.
            Obstacle(w, env, "crate", new Vector3(0, 0.5f, 8), Vector3.One, flagged: false).SceneObject.Layer = 9;
            Obstacle(w, env, "rug", new Vector3(0, 0.5f, -8), Vector3.One, flagged: false).SceneObject.Layer = 3;
        });
        Assert.True(surface.Grid.IsWalkable(point) == walkable, name);
    }

    private static BoxCollider Obstacle(Shoreline.Engine.Scenes.World w, Shoreline.Engine.Scenes.SceneObject env, string name, Vector3 at, Vector3 size, bool flagged)
    {
        var o = w.CreateObject(name, env);
        o.Transform.Position = at;
        return o.AddComponent<BoxCollider>(b => { b.Size = size; b.IsNavigationObstacle = flagged; });
    }

    [Fact]
    public void A_goal_out_of_reach_gives_a_path_to_the_nearest_reachable_point()
    {
        using var w = TestWorld.Create();
        NavSurface surface = null!;
        w.Build(() =>
        {
            var env = w.CreateObject("env");
            surface = env.AddComponent<NavSurface>(s => s.Size = new Vector2(30, 30));
            w.CreateObject("ground", env).AddComponent<PlaneCollider>();
            // a closed pen around (10, 0, 0)
            Obstacle(w, env, "n", new Vector3(10, 1, 3), new Vector3(7, 2, 1), true);
            Obstacle(w, env, "s", new Vector3(10, 1, -3), new Vector3(7, 2, 1), true);
            // This wall spans z -3.5 to 3.5 and so overlaps the ends of the north and south walls,
            // which leaves no gap at the corners.
            Obstacle(w, env, "e", new Vector3(13, 1, 0), new Vector3(1, 2, 7), true);
            Obstacle(w, env, "w", new Vector3(7, 1, 0), new Vector3(1, 2, 7), true);
        });
        var corners = new List<Vector3>();
        // FindPath returns true although the goal itself is not reached; the out value tells where
        // the path really ends.
        Assert.True(surface.FindPath(new Vector3(-10, 0, 0), new Vector3(10, 0, 0), corners, out var end));
        // the pen's walls are 1 thick plus the agent radius: the nearest reachable ground lies about 4.25 from its centre
        Assert.InRange(Vector3.Distance(end, new Vector3(10, 0, 0)), 4f, 4.6f);
        Assert.Equal(new Vector3(-10, 0, 0), corners[0]);
        Assert.Equal(end, corners[^1]);
    }
}
