/*
 * Times a tag query on a world that Setup fills once and the benchmark only reads, so each call
 * meets the same objects.
 */
using BenchmarkDotNet.Attributes;
using Shoreline.Engine.Scenes;

namespace Shoreline.Bench.Engine;

/// <summary>FindAllWithTag among 1,000 live objects, 100 of them tagged "enemy".</summary>
[MemoryDiagnoser, MedianColumn]
[SimpleJob(warmupCount: 3, iterationCount: 10)]
public class FindWithTagBench
{
    private World _world = null!;

    [GlobalSetup]
    public void Setup()
    {
        _world = new World(new WorldOptions { Seed = 1 });
        for (var i = 0; i < 1000; i++)
        {
            var obj = _world.CreateObject("o" + i);
            // Tags objects 0, 10, 20 up to 990, so the matches are spread among the others in
            // creation order.
            if (i % 10 == 0) obj.Tag = "enemy";
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();

    [Benchmark]
    public int FindAllWithTag() => _world.FindAllWithTag("enemy").Count;
}
