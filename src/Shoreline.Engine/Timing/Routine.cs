using System.Collections;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Timing;

/// <summary>
/// A timed routine: an iterator that yields null (next frame), an <see cref="IRoutineWait"/>, another iterator
/// or routine (runs it to its end). Yielding a plain number waits that many scaled seconds.
/// </summary>
public sealed class Routine : IRoutineWait
{
    private readonly Stack<IEnumerator> _stack = new();

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        _stack.Push(body);
    }

    public Component Owner { get; }
    public bool IsDone { get; private set; }

    internal IRoutineWait? Waiting { get; set; }

    /// <summary>The frame of the last step; a routine moves on at most once a frame.</summary>
    internal int LastStepFrame { get; set; } = -1;

    bool IRoutineWait.KeepWaiting(Clock clock) => !IsDone;

    internal void Stop() => IsDone = true;

    /// <summary>Advances until the next wait; returns false when the routine has ended.</summary>
    internal bool Step(Clock clock)
    {
        while (!IsDone)
        {
            if (Waiting != null)
            {
                if (Waiting.KeepWaiting(clock)) return true;
                Waiting = null;
            }
            var top = _stack.Peek();
            if (!top.MoveNext())
            {
                _stack.Pop();
                if (_stack.Count == 0) IsDone = true;
                continue;
            }
            switch (top.Current)
            {
                case null:
                    return true;
                case IRoutineWait wait:
                    (wait as IRestartableWait)?.Restart(clock);
                    Waiting = wait;
                    if (!wait.KeepWaiting(clock)) Waiting = null;
                    else return true;
                    break;
                case IEnumerator nested:
                    _stack.Push(nested);
                    break;
                case float seconds:
                    Waiting = new WaitForSeconds(seconds);
                    Waiting.KeepWaiting(clock);
                    return true;
                default:
                    return true;
            }
        }
        return false;
    }
}
