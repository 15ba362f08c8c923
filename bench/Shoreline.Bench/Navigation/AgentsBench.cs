/*
 * Times agent movement, grid rebuilding and path search on one seeded scene. BenchmarkDotNet runs
 * Setup before the measured calls of a benchmark, and Setup fills _world and _surface, which the
 * benchmarks then use. During World.Step a Wanderer compares its agent's remaining distance with
 * its stopping distance and asks for a new destination, so fresh searches fall inside the frame
 * timing.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Shoreline.Engine.Navigation;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Bench.Navigation;

/// <summary>
/// A 200 × 200 environment (rolling terrain, 60 flagged obstacles, 0.5-unit cells: 160 000 cells) with 50 agents
/// walking between seeded random points; an agent that arrives is sent to a new point (a fresh path search).
/// Measured: one World.Step of 1/60 s; one path search across the whole environment; building the grid.
/// </summary>
[SimpleJob(warmupCount: 3, iterationCount: 10)]
[MemoryDiagnoser]
[MedianColumn]
public class AgentsBench
{
    private const int Agents = 50;
    private World _world = null!;
    private NavSurface _surface = null!;
    private readonly List<Vector3> _corners = new();

    private sealed class Wanderer : Component
    {
        public NavAgent Agent = null!;

        protected override void Update()
        {
            // The 0.01 margin counts an agent as arrived even if it halts a hair beyond its
            // stopping distance; otherwise it could stand idle.
            if (Agent.RemainingDistance <= Agent.StoppingDistance + 0.01f)
                Agent.SetDestination(new Vector3(Random.Range(-95f, 95f), 0f, Random.Range(-95f, 95f)));
        }
    }

    [GlobalSetup]
    public void Setup()
    {
        _world = new World(new WorldOptions { Seed = 3 });
        var rng = new Random(5);
        _world.Build(() =>
        {
            var env = _world.CreateObject("env");
            _surface = env.AddComponent<NavSurface>();
            var ground = _world.CreateObject("terrain", env);
            // Shifting the 200-unit terrain by -100 centres it on the origin, so obstacles and
            // agents (within ±90) and destinations (within ±95) stay inside its edges.
            ground.Transform.Position = new Vector3(-100, 0, -100);
            ground.AddComponent<TerrainCollider>(t => t.Heights = HeightField.FromFunction(200, 200, 1f, (x, z) => MathF.Sin(x * 0.05f) * MathF.Cos(z * 0.07f) * 2f));
            for (var i = 0; i < 60; i++)
            {
                var o = _world.CreateObject("cover_" + i, env);
                // Positions, turns and sizes come from one seeded sequence, so an added or
                // reordered draw changes the layout and makes earlier results incomparable.
                o.Transform.Position = new Vector3(rng.NextSingle() * 180 - 90, 1, rng.NextSingle() * 180 - 90);
                o.Transform.Rotation = EulerMath.FromEuler(0, rng.NextSingle() * 180, 0);
                o.AddComponent<BoxCollider>(b => { b.Size = new Vector3(2 + rng.NextSingle() * 6, 3, 1); b.IsNavigationObstacle = true; });
            }
        });
        for (var i = 0; i < Agents; i++)
        {
            var o = _world.CreateObject("soldier_" + i);
            var agent = o.AddComponent<NavAgent>(a => a.Speed = 4f);
            agent.Warp(new Vector3(rng.NextSingle() * 180 - 90, 0, rng.NextSingle() * 180 - 90));
            o.AddComponent<Wanderer>(w => w.Agent = agent);
        }
        // Runs half a simulated second outside the measurement, so start-up work in these frames
        // is not counted.
        for (var f = 0; f < 30; f++) _world.Step(1f / 60f);
    }

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();

    [Benchmark]
    public void Frame_with_50_walking_agents() => _world.Step(1f / 60f);

    [Benchmark]
    public int Build_the_grid()
    {
        _surface.Rebuild();
        return _surface.Grid.WalkableCount;
    }

    /// <summary>
    /// Corner to corner is about 269 units in a straight line; reusing _corners keeps a new list
    /// out of the measured allocations.
    /// </summary>
    [Benchmark]
    public bool Path_across_the_environment() =>
        _surface.FindPath(new Vector3(-95, 0, -95), new Vector3(95, 0, 95), _corners, out _);
}
