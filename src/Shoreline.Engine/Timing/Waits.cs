namespace Shoreline.Engine.Timing;

/// <summary>Something a timed routine can yield to wait on; polled once a frame.</summary>
public interface IRoutineWait
{
    bool KeepWaiting(Clock clock);
}

/// <summary>A wait whose time counts from each yield, so that one instance can be yielded again and again.</summary>
internal interface IRestartableWait : IRoutineWait
{
    void Restart(Clock clock);
}

/// <summary>Waits a number of scaled seconds, counted from when it is yielded.</summary>
public sealed class WaitForSeconds : IRestartableWait
{
    private float? _until;
    public WaitForSeconds(float seconds) => Seconds = seconds;
    public float Seconds { get; }

    void IRestartableWait.Restart(Clock clock) => _until = clock.Time + Seconds;

    public bool KeepWaiting(Clock clock)
    {
        _until ??= clock.Time + Seconds;
        return clock.Time < _until.Value;
    }
}

/// <summary>Waits real seconds, also while the clock is stopped.</summary>
public sealed class WaitForSecondsRealtime : IRestartableWait
{
    private float? _until;
    public WaitForSecondsRealtime(float seconds) => Seconds = seconds;
    public float Seconds { get; }

    void IRestartableWait.Restart(Clock clock) => _until = clock.UnscaledTime + Seconds;

    public bool KeepWaiting(Clock clock)
    {
        _until ??= clock.UnscaledTime + Seconds;
        return clock.UnscaledTime < _until.Value;
    }
}

public sealed class WaitUntil : IRoutineWait
{
    private readonly Func<bool> _condition;
    public WaitUntil(Func<bool> condition) => this._condition = condition;
    public bool KeepWaiting(Clock clock) => !_condition();
}

public sealed class WaitWhile : IRoutineWait
{
    private readonly Func<bool> _condition;
    public WaitWhile(Func<bool> condition) => this._condition = condition;
    public bool KeepWaiting(Clock clock) => _condition();
}
