/*
 * Tests ray and sphere queries of the physics world against one shared scene. BuildScene places
 * colliders in lanes far enough apart in x that a ray along z meets only its own lane, and the
 * Cases table names the collider and distance expected there. The other tests use the same scene
 * for moved colliders, camera rays, RaycastAll and OverlapSphere. A collider added to a lane can
 * change results in several tests, so new cases belong in a free lane.
 */
using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Tests.Physics;

public class RaycastTests
{
    /// <summary>
    /// A layer index, not a bit mask: it is assigned to Layer as it is, but goes through
    /// LayerMask.GetMask or AllExcept before it reaches a query.
    /// </summary>
    private const int PassLayer = 8;

    /// <summary>One lane of x per case; every lane has its own colliders along +z.</summary>
    private static World BuildScene()
    {
        var w = TestWorld.Create();
        // The lane is created farthest first, so a query that merely returned the first collider
        // made would fail the nearest-hit case.
        Box(w, "far", new Vector3(0, 0, 20), Vector3.One * 2);
        Sphere(w, "near", new Vector3(0, 0, 10), 1f);
        Box(w, "passable", new Vector3(0, 0, 5), Vector3.One * 2).SceneObject.Layer = PassLayer;

        var body = Box(w, "body", new Vector3(5, 1, 10), new Vector3(1, 2, 1));
        // The head's front is at z = 9.3 - 0.3 = 9.0, half a unit before the body's face at 9.5.
        // Its underside is at y = 1.7, so a ray at y = 0.5 passes below it and meets the body.
        var head = Sphere(w, "head", new Vector3(5, 2.0f, 9.3f), 0.3f);
        head.SceneObject.Tag = "head";
        // The cases rely on this call keeping the world position: with (5, 2, 9.3) taken as a
        // local offset, the head would land at (10, 3, 19.3), in another lane.
        head.Transform.SetParent(body.Transform);

        // Spans z -2 to 2, so the ray from (-5, 0, 0) starts inside it and must pass on to the
        // sphere beyond, whose front is at z = 9.
        Box(w, "around origin", new Vector3(-5, 0, 0), Vector3.One * 4);
        Sphere(w, "beyond", new Vector3(-5, 0, 10), 1f);

        // Here only the component is switched off, while the lane at x = 15 switches off the whole
        // object; both must let the ray through to the box behind, at distance 9.
        Box(w, "disabled", new Vector3(10, 0, 5), Vector3.One * 2).Enabled = false;
        Box(w, "behind disabled", new Vector3(10, 0, 10), Vector3.One * 2);
        Box(w, "inactive", new Vector3(15, 0, 5), Vector3.One * 2).SceneObject.SetActive(false);
        Box(w, "behind inactive", new Vector3(15, 0, 10), Vector3.One * 2);

        Box(w, "distant", new Vector3(20, 0, 30), Vector3.One * 2);
        // Turned by 45 degrees, the box points an edge at the ray. That edge is half a diagonal,
        // sqrt(2), from the centre, so the hit comes at about 8.586 instead of 9.
        Box(w, "turned", new Vector3(25, 0, 10), Vector3.One * 2).Transform.Rotation = EulerMath.FromEuler(0, 45, 0);
        // The scale multiplies the radius: 0.5 * 3 = 1.5, which puts the front at 8.5.
        Sphere(w, "scaled", new Vector3(30, 0, 10), 0.5f).Transform.LocalScale = Vector3.One * 3;
        // Height includes the caps, so the straight part reaches 4 / 2 - 0.5 = 1.5 to either side
        // and the right cap is centred at x = 36.5. The ray at 36.7 is 0.2 off that centre and
        // enters sqrt(0.25 - 0.04), about 0.458, before z = 10.
        var lying = w.CreateObject("lying").AddComponent<CapsuleCollider>(c => { c.Radius = 0.5f; c.Height = 4f; c.Direction = CapsuleDirection.X; });
        lying.Transform.Position = new Vector3(35, 0, 10);

        Box(w, "trigger", new Vector3(40, 0, 5), Vector3.One * 2).IsTrigger = true;
        Box(w, "solid behind trigger", new Vector3(40, 0, 10), Vector3.One * 2);

        // The slope rises by 0.5 per unit of x, counted from the object's position: world x = 110
        // is local 10, height 5, so a ray down from y = 50 travels 45. The slanted ray drops 0.5
        // per unit of x from y = 10 at x = 90 and meets the slope where 10 - 0.5t = 0.5(t - 10),
        // at t = 15.
        var ground = w.CreateObject("terrain").AddComponent<TerrainCollider>(t =>
            t.Heights = HeightField.FromFunction(20, 20, 1f, (x, z) => x * 0.5f));
        ground.Transform.Position = new Vector3(100, 0, 0);
        // Lies at y = -5, parallel to the rays along z, so it does not get into their results.
        // From above it is met at 10 units; from below it must not be hit.
        w.CreateObject("plane").AddComponent<PlaneCollider>().Transform.Position = new Vector3(0, -5, 0);
        return w;
    }

    private static BoxCollider Box(World w, string name, Vector3 at, Vector3 size)
    {
        var c = w.CreateObject(name).AddComponent<BoxCollider>(b => b.Size = size);
        c.Transform.Position = at;
        return c;
    }

    private static SphereCollider Sphere(World w, string name, Vector3 at, float radius)
    {
        var c = w.CreateObject(name).AddComponent<SphereCollider>(s => s.Radius = radius);
        c.Transform.Position = at;
        return c;
    }

    public static TheoryData<string, Vector3, Vector3, float, int, QueryTriggerInteraction, string?, float> Cases => new()
    {
        // case, origin, direction, max distance, mask, triggers, expected collider, expected distance (NaN: any)
        { "nearest of several", new(0, 0, -10), Vector3.UnitZ, 100, LayerMask.Everything, QueryTriggerInteraction.UseGlobal, "passable", 14 },
        { "mask without layer 8", new(0, 0, -10), Vector3.UnitZ, 100, LayerMask.AllExcept(PassLayer), QueryTriggerInteraction.UseGlobal, "near", 19 },
        { "only layer 8", new(0, 0, 30), -Vector3.UnitZ, 100, LayerMask.GetMask(PassLayer), QueryTriggerInteraction.UseGlobal, "passable", 24 },
        { "head in front of the body", new(5, 2.0f, 0), Vector3.UnitZ, 100, LayerMask.Everything, QueryTriggerInteraction.UseGlobal, "head", 9.0f },
        { "body below the head", new(5, 0.5f, 0), Vector3.UnitZ, 100, LayerMask.Everything, QueryTriggerInteraction.UseGlobal, "body", 9.5f },
        { "starting inside a collider", new(-5, 0, 0), Vector3.UnitZ, 100, LayerMask.Everything, QueryTriggerInteraction.UseGlobal, "beyond", 9 },
        { "disabled collider", new(10, 0, 0), Vector3.UnitZ, 100, LayerMask.Everything, QueryTriggerInteraction.UseGlobal, "behind disabled", 9 },
        { "inactive object", new(15, 0, 0), Vector3.UnitZ, 100, LayerMask.Everything, QueryTriggerInteraction.UseGlobal, "behind inactive", 9 },
        { "short of max distance", new(20, 0, 0), Vector3.UnitZ, 28.9f, LayerMask.Everything, QueryTriggerInteraction.UseGlobal, null, 0 },
        { "within max distance", new(20, 0, 0), Vector3.UnitZ, 29.1f, LayerMask.Everything, QueryTriggerInteraction.UseGlobal, "distant", 29 },
        { "rotated box meets its edge", new(25, 0, 0), Vector3.UnitZ, 100, LayerMask.Everything, QueryTriggerInteraction.UseGlobal, "turned", 10 - MathF.Sqrt(2) },
        { "scaled sphere", new(30, 0, 0), Vector3.UnitZ, 100, LayerMask.Everything, QueryTriggerInteraction.UseGlobal, "scaled", 8.5f },
        { "capsule cap", new(36.7f, 0, 0), Vector3.UnitZ, 100, LayerMask.Everything, QueryTriggerInteraction.UseGlobal, "lying", 10 - MathF.Sqrt(0.25f - 0.04f) },
        { "unnormalised direction", new(0, 0, -10), Vector3.UnitZ * 7, 100, LayerMask.AllExcept(PassLayer), QueryTriggerInteraction.UseGlobal, "near", 19 },
        { "trigger by default", new(40, 0, 0), Vector3.UnitZ, 100, LayerMask.Everything, QueryTriggerInteraction.UseGlobal, "trigger", 4 },
        { "trigger ignored", new(40, 0, 0), Vector3.UnitZ, 100, LayerMask.Everything, QueryTriggerInteraction.Ignore, "solid behind trigger", 9 },
        { "terrain slope", new(110, 50, 10), -Vector3.UnitY, 100, LayerMask.Everything, QueryTriggerInteraction.UseGlobal, "terrain", 45 },
        { "terrain at a slant", new(90, 10, 10), Vector3.Normalize(new Vector3(1, -0.5f, 0)), 100, LayerMask.Everything, QueryTriggerInteraction.UseGlobal, "terrain", 15 * MathF.Sqrt(1.25f) },
        { "from under the terrain", new(110, 1, 10), Vector3.UnitY, 100, LayerMask.Everything, QueryTriggerInteraction.UseGlobal, null, 0 },
        { "plane from above", new(60, 5, 0), -Vector3.UnitY, 100, LayerMask.Everything, QueryTriggerInteraction.UseGlobal, "plane", 10 },
        { "plane from below", new(60, -6, 0), Vector3.UnitY, 100, LayerMask.Everything, QueryTriggerInteraction.UseGlobal, null, 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Ray_hits_the_expected_collider(string name, Vector3 origin, Vector3 dir, float max, int mask, QueryTriggerInteraction triggers, string? expected, float distance)
    {
        using var w = BuildScene();
        var found = w.Physics.Raycast(new Ray(origin, dir), max, mask, out var hit, triggers);
        // Reads as (expected != null) == found, so a missing hit and an unwanted one both fail
        // here, with the name of what was hit.
        Assert.True(expected != null == found, $"{name}: hit {(found ? hit.SceneObject.Name : "nothing")}");
        if (expected == null) return;
        Assert.Equal(expected, hit.SceneObject.Name);
        Assert.Equal(distance, hit.Distance, 3);
        // The direction is normalised here because the distance is in world units: for UnitZ * 7
        // the expected distance stays 19.
        Assert.Equal(origin + Vector3.Normalize(dir) * distance, hit.Point, new Vector3Comparer(1e-3f));
        Assert.Equal(1f, hit.Normal.Length(), 3);
        Assert.True(Vector3.Dot(hit.Normal, dir) < 0f, $"{name}: the normal faces the ray");
    }

    [Fact]
    public void Moving_a_collider_or_its_parent_moves_what_rays_hit()
    {
        using var w = BuildScene();
        var ray = new Ray(new Vector3(50, 0, 0), Vector3.UnitZ);
        Assert.False(w.Physics.Raycast(ray, 100, LayerMask.Everything, out _));
        var parent = w.CreateObject("parent");
        var child = Sphere(w, "child", new Vector3(0, 0, 0), 1f);
        // Passing false keeps the local position, zero, so the child sits at the parent's origin
        // and follows it.
        child.Transform.SetParent(parent.Transform, false);
        parent.Transform.Position = new Vector3(50, 0, 12);
        // No world step runs between the move and the ray, so the query has to see the new
        // transform at once: 12 - 1 = 11, later 30 - 1 = 29.
        Assert.True(w.Physics.Raycast(ray, 100, LayerMask.Everything, out var hit));
        Assert.Equal(11f, hit.Distance, 3);
        parent.Transform.Position = new Vector3(50, 0, 30);
        Assert.True(w.Physics.Raycast(ray, 100, LayerMask.Everything, out hit));
        Assert.Equal(29f, hit.Distance, 3);
        parent.SetActive(false);
        Assert.False(w.Physics.Raycast(ray, 100, LayerMask.Everything, out _));
    }

    [Fact]
    public void Screen_centre_ray_of_the_camera_hits_the_head()
    {
        using var w = BuildScene();
        var cam = w.CreateObject("camera").AddComponent<Camera>();
        cam.Transform.Position = new Vector3(5, 2.0f, 0);
        var screen = w.Application.Screen;
        // Dividing by 2f avoids integer division, which would shift the centre for an odd screen
        // size.
        Assert.True(w.Physics.Raycast(cam, new Vector2(screen.Width / 2f, screen.Height / 2f), 1500, LayerMask.AllExcept(PassLayer), out var hit));
        Assert.Equal("head", hit.SceneObject.Tag);
    }

    [Fact]
    public void Raycast_all_lists_every_hit_nearest_first()
    {
        using var w = BuildScene();
        var hits = w.Physics.RaycastAll(new Ray(new Vector3(0, 0, -10), Vector3.UnitZ), 100);
        Assert.Equal(new[] { "passable", "near", "far" }, hits.Select(h => h.SceneObject.Name));
    }

    [Fact]
    public void A_blast_sphere_finds_the_colliders_it_touches()
    {
        using var w = BuildScene();
        var names = w.Physics.OverlapSphere(new Vector3(0, 0, 12), 1.5f).Select(c => c.SceneObject.Name).OrderBy(n => n);
        // The blast reaches down to z = 10.5 and the near sphere up to 11, so they overlap
        // although the sphere's centre lies outside the blast.
        Assert.Equal(new[] { "near" }, names);
        Assert.Contains(w.Physics.OverlapSphere(new Vector3(0, -4, 0), 1.5f), c => c.SceneObject.Name == "plane");
        // From z = 7 the near sphere starts 2 away and the passable box ends 1 away, so both are
        // in reach and only the mask removes the box. The plane, 5 below, is out of reach.
        names = w.Physics.OverlapSphere(new Vector3(0, 0, 7), 3.2f, LayerMask.AllExcept(PassLayer)).Select(c => c.SceneObject.Name).OrderBy(n => n);
        Assert.Equal(new[] { "near" }, names);
        Assert.Contains(w.Physics.OverlapSphere(new Vector3(0, 0, 7), 3.2f), c => c.SceneObject.Name == "passable");
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Vectors within the tolerance count as equal and equal values must share a hash, so one
        /// constant serves for all.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
