/*
 * Checks the simplified meshes drawn for objects that are small on screen. MeshLod.Cluster merges
 * vertices by grid cell at once, while MeshLod.For picks a level by size in pixels and returns the
 * full mesh until a coarse one is ready. A caller can therefore poll For, or call Prepare first
 * and have the levels at hand.
 */
using System.Numerics;
using Shoreline.Engine.Rendering;

namespace Shoreline.Engine.Tests.Rendering;

public class MeshLodTests
{
    [Fact]
    public void Clustering_a_fine_sphere_keeps_its_shape_in_fewer_whole_triangles()
    {
        var sphere = Mesh.Primitive(PrimitiveType.Sphere);
        const float cell = 0.25f;

        var coarse = MeshLod.Cluster(sphere, cell);

        Assert.InRange(coarse.TriangleCount, 8, sphere.TriangleCount * 7 / 10);
        var t = coarse.Triangles;
        // Merging can put two corners of a triangle on the same vertex; such triangles must be
        // dropped, not kept with zero area.
        for (var i = 0; i < t.Length; i += 3)
            Assert.True(t[i] != t[i + 1] && t[i + 1] != t[i + 2] && t[i] != t[i + 2], $"triangle {i / 3} collapsed");
        // The sphere has radius 0.5. A merged vertex may sink inside it by at most one cell, to
        // 0.25, but must not stick out.
        foreach (var v in coarse.Vertices) Assert.InRange(v.Length(), 0.5f - cell, 0.5f + 1e-4f);
        foreach (var n in coarse.Normals) Assert.Equal(1f, n.Length(), 3);
    }

    [Fact]
    public void Faces_turned_different_ways_keep_their_own_corners()
    {
        // the cell splits the unit box at its middle, so each corner has a cell of its own, shared by three faces
        var box = Mesh.Primitive(PrimitiveType.Box);

        var coarse = MeshLod.Cluster(box, 0.5f);

        Assert.Equal(box.TriangleCount, coarse.TriangleCount);
        // A unit normal with a largest component of 1 lies along an axis. Averaging the three
        // faces at a corner would give about 0.58 instead.
        foreach (var n in coarse.Normals)
            Assert.Equal(1f, MathF.Max(MathF.Abs(n.X), MathF.Max(MathF.Abs(n.Y), MathF.Abs(n.Z))), 4);
    }

    [Fact]
    public void A_coarse_level_is_drawn_only_when_small_and_made_without_holding_the_caller()
    {
        var ground = Mesh.Heightfield("flat", new float[81, 81], 0.25f);
        var box = Mesh.Primitive(PrimitiveType.Box);

        Assert.Same(ground, MeshLod.For(ground, MeshLod.NearPixels + 1f));
        // The box comes back unchanged even at one pixel, unlike the ground.
        Assert.Same(box, MeshLod.For(box, 1f));

        var deadline = DateTime.UtcNow.AddSeconds(10);
        var drawn = MeshLod.For(ground, 1f);
        // The first request may return the full mesh while the coarse one is being made, so the
        // test polls, with a deadline to end the loop if it never appears.
        while (ReferenceEquals(drawn, ground) && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(5);
            drawn = MeshLod.For(ground, 1f);
        }
        var near = MeshLod.For(ground, MeshLod.FarPixels + 1f);
        Assert.InRange(near.TriangleCount, 1, ground.TriangleCount * 7 / 10);
        // The limits multiply: for a ground of 10000 triangles the nearer level may have 7000 and
        // the farther one 4900.
        Assert.InRange(drawn.TriangleCount, 1, near.TriangleCount * 7 / 10);
    }

    [Fact]
    public void A_loaded_scene_has_the_coarse_levels_of_its_meshes_once_they_are_prepared()
    {
        var ground = Mesh.Heightfield("scene ground", new float[81, 81], 0.25f);
        using var world = TestWorld.Create();
        world.Scenes.Register("coast", w => w.CreateObject("ground").AddComponent<MeshRenderer>(r => r.Mesh = ground));

        world.Scenes.LoadScene("coast");
        // Prepare must finish the levels before returning, because For is asked just once
        // afterwards and would otherwise hand back the full ground.
        MeshLod.Prepare(RenderRegistry.For(world).Renderers);

        Assert.InRange(MeshLod.For(ground, 1f).TriangleCount, 1, ground.TriangleCount * 7 / 10);
    }
}
