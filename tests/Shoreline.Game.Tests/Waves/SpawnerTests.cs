/*
 * Checks the general Spawner, which creates copies of a template at a steady interval until a set
 * number exist. Build places one with a visible marker and a parent for the copies; the test then
 * samples the count once per interval and inspects where the copies ended up and how large they
 * are.
 */
using Shoreline.Game.Enemies.Waves;
using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Tests.Waves;

public sealed class SpawnerTests
{
    private static readonly Vector3 At = new(50f, 0f, 50f);

    private static (Spawner Spawner, MeshRenderer Marker, SceneObject Parent) Build(World world, float count)
    {
        Spawner spawner = null!;
        MeshRenderer marker = null!;
        SceneObject parent = null!;
        world.Build(() =>
        {
            parent = world.CreateObject("flock");
            var o = world.CreateObject("spawner");
            o.Transform.Position = At;
            marker = o.AddComponent<MeshRenderer>(r => r.Mesh = Mesh.Primitive(PrimitiveType.Box));
            spawner = o.AddComponent<Spawner>(s =>
            {
                s.ObjectSpawn = new Template("bird", w =>
                {
                    var b = w.CreateObject("bird");
                    // The tag is what the test counts by, so nothing else in this world may carry
                    // it.
                    b.Tag = GameTags.Enemy;
                    return b;
                });
                s.ObjectCount = count;
                s.Radiun = 4;
                s.TimeSpawn = 1f;
                s.Parent = parent;
            });
        });
        return (spawner, marker, parent);
    }

    [Fact]
    public void It_hides_its_marker_and_creates_scattered_scaled_copies_every_interval_until_enough_exist()
    {
        using var world = TestWorld.Create();
        var (_, marker, parent) = Build(world, count: 3);
        // Half an interval of offset keeps each later sample away from the moment of creation,
        // where rounding in the step times could shift a count by one.
        world.Steps(30); // sample halfway between creations
        Assert.False(marker.Enabled);

        var counts = new List<int>();
        for (var second = 0; second < 6; second++)
        {
            world.Steps(60);
            counts.Add(world.FindAllWithTag(GameTags.Enemy).Count);
        }

        // Samples fall at 1.5, 2.5, 3.5 seconds and so on, giving 1, 2, 3; after that the count
        // stays at the limit of 3.
        Assert.Equal([1, 2, 3, 3, 3, 3], counts);
        foreach (var bird in world.FindAllWithTag(GameTags.Enemy))
        {
            Assert.Same(parent.Transform, bird.Transform.Parent);
            var offset = bird.Transform.Position - At;
            Assert.Equal(20f, offset.Y);
            // The scatter for a Radiun of 4 runs from -4 to 3, so the range is not symmetric.
            // Height is a fixed 20 above the spawner.
            Assert.InRange(offset.X, -4f, 3f);
            Assert.InRange(offset.Z, -4f, 3f);
            var scale = bird.Transform.LocalScale;
            Assert.Equal(scale.X, scale.Y);
            Assert.InRange(scale.X, 5f, 19f);
        }
    }
}
