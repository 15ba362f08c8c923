/*
 * Checks the data behind rendering without drawing: particle life, materials and generated meshes.
 * The particle tests build a system in a test world, step frames and read the live particles back,
 * so they rest on the world's clock. The material test reads the colour a renderer would use, and
 * the mesh tests inspect vertices, normals and index triples directly, with a small comparer that
 * allows for rounding.
 */
using System.Numerics;
using Shoreline.Engine.Rendering;

namespace Shoreline.Engine.Tests.Rendering;

public class RenderingModelTests
{
    [Fact]
    public void Particles_emitted_move_under_gravity_and_die_after_their_lifetime_on_scaled_time()
    {
        using var world = TestWorld.Create();
        var obj = world.CreateObject("blast");
        obj.Transform.Position = new Vector3(0, 10, 0);
        var ps = obj.AddComponent<ParticleSystem>(p =>
        {
            p.PlayOnAwake = false;
            p.StartLifetime = 0.5f;
            p.StartSpeed = 0f;
            p.ShapeRadius = 0f;
            p.GravityModifier = 1f;
            p.ColorOverLifetime = Gradient.Between(Color.White, Color.Clear);
        });
        ps.Emit(20);
        Assert.Equal(20, ps.ParticleCount);

        // Sixty frames would outlast the 0.5 s lifetime if particles aged on real time.
        world.Time.TimeScale = 0f;
        world.Steps(60);
        Assert.Equal(20, ps.ParticleCount);

        world.Time.TimeScale = 1f;
        world.Steps(15);
        var p0 = ps.Particles[0];
        Assert.True(p0.Position.Y < 10f);
        // Fifteen frames bring the particle to about half of its 0.5 s life, so alpha going from 1
        // to 0 reads near 0.5; the 16 frames after that carry it past the end.
        Assert.InRange(ps.ColorOf(p0).A, 0.45f, 0.55f);
        world.Steps(16);
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.IsAlive);
    }

    [Fact]
    public void A_playing_burst_that_does_not_loop_emits_once_and_stops()
    {
        using var world = TestWorld.Create();
        var ps = world.CreateObject("flash").AddComponent<ParticleSystem>(p =>
        {
            p.BurstCount = 12;
            p.RateOverTime = 0f;
            p.Looping = false;
            p.Duration = 0.1f;
            p.StartLifetime = 1f;
        });
        world.Steps(1);
        Assert.Equal(12, ps.ParticleCount);
        world.Steps(30);
        // The 0.1 s duration is over but the particles live for 1 s, so emission has ended while
        // the 12 still exist; IsAlive turns false after they expire.
        Assert.False(ps.IsPlaying);
        Assert.Equal(12, ps.ParticleCount);
        world.Steps(60);
        Assert.False(ps.IsAlive);
    }

    [Fact]
    public void Tint_color_multiplies_into_the_drawn_colour_and_unique_materials_leave_shared_ones_alone()
    {
        var shared = new Material("glow", new Color(1f, 0.5f, 0.5f));
        Assert.Equal(Color.White, shared.GetColor(Material.TintColorProperty));
        Assert.Equal(new Color(1f, 0.5f, 0.5f), shared.EffectiveColor);

        using var world = TestWorld.Create();
        var a = world.CreateObject("a").AddComponent<MeshRenderer>(r => { r.Mesh = Mesh.Primitive(PrimitiveType.Box); r.Material = shared; });
        var b = world.CreateObject("b").AddComponent<MeshRenderer>(r => { r.Mesh = Mesh.Primitive(PrimitiveType.Box); r.Material = shared; });
        a.UniqueMaterial!.SetColor(Material.TintColorProperty, new Color(0.5f, 1f, 1f, 0.5f));
        // Channel by channel, (1, 0.5, 0.5, 1) times (0.5, 1, 1, 0.5) gives 0.5 four times.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), a.Material!.EffectiveColor);
        Assert.Equal(shared, b.Material);
        Assert.Equal(new Color(1f, 0.5f, 0.5f), b.Material!.EffectiveColor);
        // Two separate calls for a box hand back one shared mesh.
        Assert.Same(a.Mesh, b.Mesh);
    }

    [Theory]
    [InlineData(PrimitiveType.Box, 1f, 1f, 1f)]
    [InlineData(PrimitiveType.Sphere, 1f, 1f, 1f)]
    [InlineData(PrimitiveType.Cylinder, 1f, 1f, 1f)]
    [InlineData(PrimitiveType.Capsule, 1f, 2f, 1f)]
    [InlineData(PrimitiveType.Plane, 10f, 0f, 10f)]
    [InlineData(PrimitiveType.Quad, 1f, 1f, 0f)]
    public void Primitives_have_their_documented_sizes_and_every_triangle_faces_outwards(PrimitiveType kind, float x, float y, float z)
    {
        var mesh = Mesh.Primitive(kind);
        Assert.Equal(new Vector3(x, y, z), mesh.Bounds.Size, new Vector3Comparer(1e-3f));
        Assert.Equal(Vector3.Zero, mesh.Bounds.Center, new Vector3Comparer(1e-3f));
        var t = mesh.Triangles;
        var v = mesh.Vertices;
        for (var i = 0; i < t.Length; i += 3)
        {
            // The cross product of two edges points to the front for this winding. Its dot with
            // the three summed normals must be positive, which also rules out a triangle with no
            // area, as that gives 0.
            var n = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            // the stored normals and the clockwise winding agree on which side is the front
            Assert.True(Vector3.Dot(n, mesh.Normals[t[i]] + mesh.Normals[t[i + 1]] + mesh.Normals[t[i + 2]]) > 0f, $"{kind} triangle {i / 3}");
        }
    }

    [Fact]
    public void A_heightfield_places_heights_on_its_grid_and_faces_up()
    {
        var heights = new float[3, 2];
        heights[2, 1] = 4f;
        var mesh = Mesh.Heightfield("island", heights, 5f);
        Assert.Equal(6, mesh.Vertices.Length);
        // A 3 by 2 grid has 2 * 1 cells of two triangles.
        Assert.Equal(4, mesh.TriangleCount);
        // Entry [2, 1] with spacing 5 lands at x = 2 * 5 and z = 1 * 5, so the first index runs
        // along X and the second along Z.
        Assert.Contains(new Vector3(10f, 4f, 5f), mesh.Vertices);
        Assert.All(mesh.Normals, n => Assert.True(n.Y > 0.5f));
        // Index 1 points past the single vertex.
        Assert.Throws<ArgumentException>(() => new Mesh("bad", [Vector3.Zero], [0, 0, 1]));
    }

    private sealed class Vector3Comparer(float eps) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= eps;
        /// <summary>
        /// Values within eps count as equal, so a constant hash keeps equal values from hashing
        /// apart.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
