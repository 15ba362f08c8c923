/*
 * Checks how Singleton finds, creates and replaces its one component, and which world counts as
 * the current one. Reading Instance takes a component already placed in the current world or
 * creates one, and the tests vary what was placed beforehand. Creating a world makes it current,
 * which is why a world comes first in each test. The two classes declare their own WeaponRecord
 * types, so they do not share a Singleton.
 */
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Tests.Scenes;

public class SingletonTests
{
    private sealed class WeaponRecord : Component, ISingleton
    {
        /// <summary>
        /// The default of 1 tells a newly created record from a placed one, which is given 5, 6 or
        /// 7.
        /// </summary>
        public int ClipSize = 1;

        public static string ObjectName => nameof(WeaponRecord);
    }

    private static World Fresh() => TestWorld.Create();

    private static SceneObject Place(World world, string name, int clipSize)
    {
        var obj = world.CreateObject(name);
        obj.AddComponent<WeaponRecord>(r => r.ClipSize = clipSize);
        return obj;
    }

    [Fact]
    public void Reading_twice_gives_the_same_component_on_an_object_named_after_the_type()
    {
        using var world = Fresh();
        var first = Singleton<WeaponRecord>.Instance;
        Assert.Same(first, Singleton<WeaponRecord>.Instance);
        Assert.Equal(nameof(WeaponRecord), first.SceneObject.Name);
        Assert.Single(world.FindObjectsOfType<WeaponRecord>());
    }

    [Fact]
    public void Two_placed_instances_are_both_removed_with_an_error_line_and_a_fresh_one_made()
    {
        using var world = Fresh();
        var a = Place(world, "a", 5);
        var b = Place(world, "b", 6);
        var record = Singleton<WeaponRecord>.Instance;
        Assert.Contains("error: You have more than one WeaponRecord in the scene. You only need 1, it's a singleton!", world.Log.Lines);
        // No step has run, so the removal takes place within the read of Instance.
        Assert.True(a.IsDestroyed && b.IsDestroyed);
        Assert.Equal(1, record.ClipSize);
        Assert.Same(record, Assert.Single(world.FindObjectsOfType<WeaponRecord>()));
    }

    [Fact]
    public void A_found_instance_dies_with_its_scene_and_a_created_one_survives_loads()
    {
        using var world = Fresh();
        world.Scenes.Register("menu", w => Place(w, "placed", 7));
        world.Scenes.Register("mission", _ => { });
        world.Scenes.LoadScene("menu");
        var found = Singleton<WeaponRecord>.Instance;
        // The object was placed under the name "placed" and is renamed when Instance picks it up;
        // 7 shows that it is the placed one.
        Assert.Equal((7, nameof(WeaponRecord)), (found.ClipSize, found.SceneObject.Name));

        world.Scenes.LoadScene("mission");
        Assert.True(found.IsDestroyed);
        var created = Singleton<WeaponRecord>.Instance;
        Assert.NotSame(found, created);

        // This load places another record and the next load removes it with its scene; the created
        // record has to outlast both.
        world.Scenes.LoadScene("menu");
        world.Scenes.LoadScene("mission");
        Assert.False(created.IsDestroyed);
        Assert.Same(created, Singleton<WeaponRecord>.Instance);
    }
}

public class CurrentWorldTests
{
    private sealed class WeaponRecord : Component, ISingleton
    {
        public static string ObjectName => nameof(WeaponRecord);
    }

    [Fact]
    public void An_instance_of_an_older_world_is_not_handed_out_in_a_newer_one()
    {
        using var older = TestWorld.Create();
        var old = Singleton<WeaponRecord>.Instance;
        using var newer = TestWorld.Create();
        var fresh = Singleton<WeaponRecord>.Instance;
        Assert.Same(newer, fresh.World);
        // Both worlds are still open: the old component is passed over, not destroyed.
        Assert.False(old.IsDestroyed);
    }

    [Fact]
    public async Task Worlds_run_side_by_side_each_see_their_own_current_world()
    {
        // The two meetings make the overlap certain. At the first, both worlds exist before either
        // task reads World.Current; at the second, both have read it before either world is
        // disposed.
        using var both = new Barrier(2);
        bool SeesOwnWorld()
        {
            using var world = TestWorld.Create();
            both.SignalAndWait();
            var same = World.Current == world;
            both.SignalAndWait();
            return same;
        }
        var seen = await Task.WhenAll(Task.Run(SeesOwnWorld), Task.Run(SeesOwnWorld));
        Assert.Equal(new[] { true, true }, seen);
    }
}
