/*
 * Steps routines at most once per clock frame, so the clock must advance between ticks. Start runs
 * a new routine at once up to its first wait, and Tick carries it on from there. Stopping only
 * marks a routine done; Tick drops the marked ones after its pass.
 */
using System.Collections;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Timing;

/// <summary>Runs timed routines once a frame; a routine whose owner is destroyed or deactivated stops.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = new();
    private readonly Clock _clock;
    private readonly DebugSink _log;

    public RoutineScheduler(Clock clock, DebugSink log)
    {
        this._clock = clock;
        this._log = log;
    }

    /// <summary>
    /// Still includes stopped routines until the next Tick removes them.
    /// </summary>
    public int Count => _routines.Count;

    public Routine Start(Component owner, IEnumerator body)
    {
        var r = new Routine(owner, body);
        if (owner.IsDestroyed || !owner.SceneObject.ActiveInHierarchy)
        {
            _log($"Coroutine couldn't be started because the game object '{owner.SceneObject.Name}' is inactive!");
            // Being done already, it does not hold up a routine that yields it.
            r.Stop();
            return r;
        }
        _routines.Add(r);
        Advance(r);
        return r;
    }

    public void StopAll(Component owner)
    {
        foreach (var r in _routines)
            if (r.Owner == owner) r.Stop();
    }

    public void Tick()
    {
        // Routines started during this pass land at n or beyond; Start has already stepped them.
        var n = _routines.Count;
        for (var i = 0; i < n; i++)
        {
            var r = _routines[i];
            if (!r.IsDone && r.LastStepFrame != _clock.FrameCount) Advance(r);
        }
        _routines.RemoveAll(static r => r.IsDone);
    }

    private void Advance(Routine r)
    {
        var owner = r.Owner;
        if (owner.IsDestroyed || !owner.SceneObject.ActiveInHierarchy) { r.Stop(); return; }
        r.LastStepFrame = _clock.FrameCount;
        try
        {
            r.Step(_clock);
        }
        catch (Exception e) when (!owner.World.StrictErrors)
        {
            // With StrictErrors on, the exception instead reaches the caller of Start or Tick.
            r.Stop();
            _log($"{owner.GetType().Name} routine on {owner.SceneObject.Name}: {e}");
        }
    }
}

internal delegate void DebugSink(string line);
