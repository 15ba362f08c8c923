/*
 * Times single raycasts against a seeded scene of mixed colliders. Setup builds the world,
 * precomputes the rays and steps once, so a measured call only picks a ray and casts it.
 * Successive calls cycle through the rays through _next, which averages near and far, hit and
 * miss, over the whole set.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Bench.Physics;

/// <summary>
/// Shots into a 200 × 200 battlefield: a terrain plus 500 boxes, spheres and capsules (some turned, some on layer 8),
/// cast from the player's eye 100 units behind it towards 64 seeded points, up to 1500 units, everything but layer 8.
/// </summary>
[SimpleJob(warmupCount: 3, iterationCount: 10)]
[MemoryDiagnoser]
[MedianColumn]
public class RaycastBench
{
    private const int Colliders = 500;
    private readonly Ray[] _rays = new Ray[64];
    private World _world = null!;
    private int _next;

    [GlobalSetup]
    public void Setup()
    {
        _world = new World(new WorldOptions { Seed = 1 });
        var rng = new Random(7);
        var ground = _world.CreateObject("terrain");
        ground.Transform.Position = new Vector3(-100, 0, -100);
        ground.AddComponent<TerrainCollider>(t => t.Heights = HeightField.FromFunction(200, 200, 1f, (x, z) => MathF.Sin(x * 0.05f) * MathF.Cos(z * 0.07f) * 2f));
        for (var i = 0; i < Colliders; i++)
        {
            var o = _world.CreateObject("thing_" + i);
            o.Transform.Position = new Vector3(rng.NextSingle() * 200 - 100, rng.NextSingle() * 4, rng.NextSingle() * 200 - 100);
            o.Transform.Rotation = EulerMath.FromEuler(0, rng.NextSingle() * 360, 0);
            // Every tenth object goes on layer 8, 50 of 500, which the cast must skip. As 10 is no
            // multiple of 3, these are spread over the three shapes: 0 is a box, 10 a sphere, 20 a
            // capsule.
            o.Layer = i % 10 == 0 ? 8 : 0;
            switch (i % 3)
            {
                case 0: o.AddComponent<BoxCollider>(b => b.Size = new Vector3(1 + rng.NextSingle() * 3, 2, 1 + rng.NextSingle() * 3)); break;
                case 1: o.AddComponent<SphereCollider>(s => s.Radius = 0.3f + rng.NextSingle()); break;
                default: o.AddComponent<CapsuleCollider>(c => { c.Radius = 0.4f; c.Height = 1.8f; }); break;
            }
        }
        // The eye is 10 units outside the terrain edge at z = -100, and aim points have z from -80
        // to 80, so the rays all run forward into the field.
        var eye = new Vector3(0, 6, -110);
        for (var i = 0; i < _rays.Length; i++)
        {
            var aim = new Vector3(rng.NextSingle() * 160 - 80, rng.NextSingle() * 3, rng.NextSingle() * 160 - 80);
            _rays[i] = new Ray(eye, Vector3.Normalize(aim - eye));
        }
        _world.Step(1f / 60f);
    }

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();

    [Benchmark]
    public bool Shot_among_500_colliders()
    {
        // The mask works as modulo 64 and must change with the array length, which has to stay a
        // power of two. It also keeps the index within 0 to 63 after _next overflows to negative
        // values.
        var ray = _rays[_next++ & 63];
        return _world.Physics.Raycast(ray, 1500f, LayerMask.AllExcept(8), out _);
    }
}
