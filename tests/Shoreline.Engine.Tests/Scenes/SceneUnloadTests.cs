using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Runtime.CompilerServices;
using Shoreline.Engine.Audio;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Tests.Scenes;

/// <summary>An unloaded scene leaves nothing behind in the world's services, even while the time scale is 0.</summary>
public class SceneUnloadTests
{
    private const string Field = "field";

    private static readonly AudioClip Short = AudioClip.Create("tick", new short[5], 1, 100);
    private static readonly AudioClip Long = AudioClip.Create("drone", new short[1000], 1, 100);

    /// <summary>Asks for a delayed call from its own teardown, which can never run.</summary>
    private sealed class LateCaller : Component
    {
        [Message("later")]
        [SuppressMessage("Performance", "CA1822", Justification = "a message receiver is found on the instance")]
        private void Later() { }

        protected internal override void OnDisable() => Invoke("later", 30f);
        protected internal override void OnDestroy() => Invoke("later", 30f);
    }

    /// <summary>A singleton that lives and dies with the scene it is found in.</summary>
    private sealed class FieldRadio : Component, ISingleton
    {
        public static string ObjectName => "field_radio";
    }

    private static void BuildField(World w)
    {
        w.CreateObject("radio").AddComponent<FieldRadio>();
        var zone = w.CreateObject("zone");
        zone.AddComponent<BoxCollider>(b => { b.Size = new Vector3(4f, 4f, 4f); b.IsTrigger = true; });
        var walker = w.CreateObject("walker");
        walker.AddComponent<BoxCollider>();
        walker.AddComponent<Rigidbody>(b => b.IsKinematic = true);
        walker.AddComponent<LateCaller>();
        var speaker = w.CreateObject("speaker").AddComponent<AudioSource>();
        speaker.PlayOneShot(Short);
        speaker.PlayOneShot(Long);
    }

    [Fact]
    public void Loads_while_time_is_frozen_free_colliders_contacts_delayed_calls_and_unplayed_sounds()
    {
        using var world = TestWorld.Create();
        world.Scenes.Register(Field, BuildField);
        var tracked = new List<WeakReference>();
        for (var load = 0; load < 20; load++)
        {
            world.Scenes.LoadScene(Field);
            // a physics step puts the walker inside the zone; then the clock stops, as behind a start panel, and the
            // later scenes never start it again
            world.Time.TimeScale = load < 5 ? 1f : 0f;
            world.Steps(2);
            world.Time.TimeScale = 0f;
            world.CreateObject("placed_while_frozen").AddComponent<SphereCollider>();
            world.Steps(10);
            if (load < 5) Track(world, tracked);
        }
        world.Scenes.LoadScene(Field);
        world.Step(TestWorld.Frame);

        Collect();
        Assert.Equal(0, tracked.Count(r => r.IsAlive));
        // only the live scene's two starts are still waiting for a backend
        var waiting = 0;
        while (world.Audio.TryDequeue(out _)) waiting++;
        Assert.Equal(2, waiting);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Track(World world, List<WeakReference> tracked)
    {
        Assert.Equal(world.ActiveScene, Singleton<FieldRadio>.Instance.SceneObject.Scene);
        foreach (var o in world.Objects)
        {
            if (o.Scene != world.ActiveScene) continue;
            tracked.Add(new WeakReference(o));
            foreach (var c in o.Components) tracked.Add(new WeakReference(c));
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Collect()
    {
        for (var i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
    }
}
