using System.Collections;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Timing;

/// <summary>Runs timed routines once a frame; a routine whose owner is destroyed or deactivated stops.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = new();
    private readonly Clock clock;
    private readonly DebugSink log;

    public RoutineScheduler(Clock clock, DebugSink log)
    {
        this.clock = clock;
        this.log = log;
    }

    public int Count => routines.Count;

    public Routine Start(Component owner, IEnumerator body)
    {
        var r = new Routine(owner, body);
        if (owner.IsDestroyed || !owner.SceneObject.ActiveInHierarchy)
        {
            log($"Coroutine couldn't be started because the game object '{owner.SceneObject.Name}' is inactive!");
            r.Stop();
            return r;
        }
        routines.Add(r);
        Advance(r);
        return r;
    }

    public void Stop(Routine r) => r.Stop();

    public void StopAll(Component owner)
    {
        foreach (var r in routines)
            if (r.Owner == owner) r.Stop();
    }

    public void Tick()
    {
        var n = routines.Count;
        for (var i = 0; i < n; i++)
        {
            var r = routines[i];
            if (!r.IsDone && r.LastStepFrame != clock.FrameCount) Advance(r);
        }
        routines.RemoveAll(static r => r.IsDone);
    }

    private void Advance(Routine r)
    {
        var owner = r.Owner;
        if (owner.IsDestroyed || !owner.SceneObject.ActiveInHierarchy) { r.Stop(); return; }
        r.LastStepFrame = clock.FrameCount;
        try
        {
            r.Step(clock);
        }
        catch (Exception e) when (!owner.World.StrictErrors)
        {
            r.Stop();
            log($"{owner.GetType().Name} routine on {owner.SceneObject.Name}: {e}");
        }
    }
}

internal delegate void DebugSink(string line);
