/*
 * Reloads the mission in one world and holds weak references to the objects and components of the
 * early scenes. Such references keep nothing alive, so a target that survives Collect is still
 * held from elsewhere, and the failure message lists it by load number and name.
 */
using Shoreline.Game.Enemies.Soldiers;
using Shoreline.Game.Session;
using System.Runtime.CompilerServices;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Enemies;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Tests.Content;

/// <summary>Loading the mission over and over leaves nothing of the old scenes alive.</summary>
public sealed class SceneReleaseTests
{
    private const int TrackedLoads = 4;
    private const int Loads = 12;


    [Fact]
    public void Every_object_and_component_of_an_unloaded_mission_is_collected()
    {
        using var world = TestWorld.Create();
        GameEntry.Boot(world, 1);
        var tracked = new List<(WeakReference Ref, string What)>();
        for (var load = 0; load < Loads; load++)
        {
            world.Step(TestWorld.Frame);
            // half the loads leave from the start panel (time frozen), half from a running battle
            if (load % 2 == 1) Battle(world);
            if (load < TrackedLoads) Track(world, tracked, load);
            // Pass 0 asks for level 1 and pass 11 for level 12, so each reload brings a different
            // level.
            world.Session.Mission.LevelNo = load % 20 + 1;
            world.Scenes.LoadScene(GameScenes.Mission);
        }
        world.Step(TestWorld.Frame);
        Assert.True(tracked.Any(t => t.What.EndsWith(nameof(BattleHud), StringComparison.Ordinal)) && tracked.Any(t => t.What.EndsWith(nameof(SoldierController), StringComparison.Ordinal)), "the tracked scenes held no soldier or no HUD: the test proves nothing");

        Collect();
        var alive = tracked.Where(t => t.Ref.IsAlive).GroupBy(t => t.What).Select(g => $"{g.Key} x{g.Count()}").ToList();
        Assert.True(alive.Count == 0, "still alive: " + string.Join(", ", alive.Take(40)));
    }

    private static void Battle(World world)
    {
        world.Find("start_the_game")!.GetComponent<Button>()!.Click();
        world.Steps(240);
    }

    /// <summary>
    /// Kept out of line so that its locals, which are strong references to the scene and its
    /// objects, are gone from the stack when Collect runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Track(World world, List<(WeakReference, string)> tracked, int load)
    {
        var scene = world.ActiveScene;
        foreach (var o in world.Objects)
        {
            if (o.Scene != scene) continue;
            tracked.Add((new WeakReference(o), $"{load} object {o.Name}"));
            foreach (var c in o.Components) tracked.Add((new WeakReference(c), load + " " + c.GetType().Name));
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Collect()
    {
        // An object with a finalizer outlives the collection that finds it dead, so a later round
        // is needed to free it and whatever it held.
        for (var i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
    }
}
