using BenchmarkDotNet.Attributes;
using Shoreline.Engine.Scenes;

namespace Shoreline.Bench.Engine;

/// <summary>One World.Step of 1/60 s over 1,000 started components with an empty Update (one physics step most frames).</summary>
[MemoryDiagnoser, MedianColumn]
[SimpleJob(warmupCount: 3, iterationCount: 10)]
public class FrameBench
{
    private World _world = null!;

    public sealed class Empty : Component
    {
        protected override void Update() { }
    }

    [GlobalSetup]
    public void Setup()
    {
        _world = new World(new WorldOptions { Seed = 1 });
        for (var i = 0; i < 1000; i++) _world.CreateObject("o" + i).AddComponent<Empty>();
        _world.Step(1f / 60f);
    }

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();

    [Benchmark]
    public void Step() => _world.Step(1f / 60f);
}
