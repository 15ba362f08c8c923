/*
 * Times sending a message by name to one object, whose handler only subtracts from a field, so
 * that nearly all the cost is the dispatch.
 */
using BenchmarkDotNet.Attributes;
using Shoreline.Engine.Scenes;

namespace Shoreline.Bench.Engine;

/// <summary>One named message to an object with two components, one of which handles it (cache warm).</summary>
[MemoryDiagnoser, MedianColumn]
[SimpleJob(warmupCount: 3, iterationCount: 10)]
public class MessageDispatchBench
{
    private World _world = null!;
    private SceneObject _soldier = null!;

    public sealed class Health : Component
    {
        public int Value = 100;
        [Message("TakeDamage")]
        public void TakeDamage(int amount) => Value -= amount;
    }

    public sealed class Idle : Component;

    [GlobalSetup]
    public void Setup()
    {
        _world = new World(new WorldOptions { Seed = 1 });
        _soldier = _world.CreateObject("soldier");
        _soldier.AddComponent<Idle>();
        _soldier.AddComponent<Health>();
        // Sends once before measuring so that first-call work is done; an amount of 0 leaves Value
        // at 100.
        _soldier.SendMessage("TakeDamage", 0);
    }

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();

    /// <summary>
    /// Value keeps falling from call to call, and the handler has no branch on it, so the work
    /// stays the same.
    /// </summary>
    [Benchmark]
    public void SendMessage() => _soldier.SendMessage("TakeDamage", 1);
}
