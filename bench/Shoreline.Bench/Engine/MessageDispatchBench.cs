using BenchmarkDotNet.Attributes;
using Shoreline.Engine.Scenes;

namespace Shoreline.Bench.Engine;

/// <summary>One named message to an object with two components, one of which handles it (cache warm).</summary>
[MemoryDiagnoser, MedianColumn]
[SimpleJob(warmupCount: 3, iterationCount: 10)]
public class MessageDispatchBench
{
    private World world = null!;
    private SceneObject soldier = null!;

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
        world = new World(new WorldOptions { Seed = 1 });
        soldier = world.CreateObject("soldier");
        soldier.AddComponent<Idle>();
        soldier.AddComponent<Health>();
        soldier.SendMessage("TakeDamage", 0);
    }

    [GlobalCleanup]
    public void Cleanup() => world.Dispose();

    [Benchmark]
    public void SendMessage() => soldier.SendMessage("TakeDamage", 1);
}
