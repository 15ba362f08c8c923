/*
 * Holds delayed calls in a list and, on each Tick, makes those whose due time on the scaled clock
 * has come. Add appends an entry and Cancel marks one; marked entries leave the list at the end of
 * Tick. A called method may therefore add or cancel calls while Tick is walking the list.
 */
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Timing;

/// <summary>A component's own method called by name after scaled seconds, once or repeating.</summary>
internal sealed class DelayedCalls
{
    private readonly List<Entry> _entries = new();
    private readonly Clock _clock;

    public DelayedCalls(Clock clock) => this._clock = clock;

    // a destroyed owner's call would never run, and its entry would keep the owner's scene alive
    public void Add(Component owner, string method, float delay, float interval)
    {
        if (!owner.IsDestroyed) _entries.Add(new Entry(owner, method, _clock.Time + Math.Max(0f, delay), interval));
    }

    public void Cancel(Component owner, string? method)
    {
        foreach (var e in _entries)
            if (e.Owner == owner && (method == null || e.Method == method)) e.Cancelled = true;
    }

    public bool IsPending(Component owner, string method)
    {
        foreach (var e in _entries)
            if (!e.Cancelled && e.Owner == owner && e.Method == method) return true;
        return false;
    }

    public void Tick(MessageDispatcher dispatcher, DebugSink log)
    {
        // Entries added by a call made below lie past n and wait for the next Tick, even with no
        // delay.
        var n = _entries.Count;
        for (var i = 0; i < n; i++)
        {
            var e = _entries[i];
            if (e.Cancelled) continue;
            if (e.Owner.IsDestroyed) { e.Cancelled = true; continue; }
            if (_clock.Time < e.Due) continue;
            // Steps from the old due time, one call per Tick: due 1.0, interval 0.1 and time 1.35
            // give one call now and due 1.1, so later Ticks catch up. Done before the call, so
            // that the method can cancel its own repeat.
            if (e.Interval > 0f) e.Due += e.Interval;
            else e.Cancelled = true;
            if (!dispatcher.CallByName(e.Owner, e.Method))
                log($"Trying to Invoke method: {e.Owner.GetType().Name}.{e.Method} couldn't be called.");
        }
        _entries.RemoveAll(static e => e.Cancelled);
    }

    private sealed class Entry(Component owner, string method, float due, float interval)
    {
        public Component Owner { get; } = owner;
        public string Method { get; } = method;
        public float Due { get; set; } = due;
        public float Interval { get; } = interval;
        public bool Cancelled { get; set; }
    }
}
