namespace Shoreline.Engine.Timing;

/// <summary>The world's clock: the global time scale, scaled and real frame time, and the physics step.</summary>
public sealed class Clock
{
    private float _timeScale = 1f;
    private float _deltaTime;
    private DateTime? _utcOverride;

    /// <summary>Seconds of scaled time per physics step.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>A frame longer than this (a stall, a debugger) counts as this long.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    /// <summary>0 freezes scaled time, scaled waits, delayed calls and physics; real-time waits go on.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    /// <summary>Scaled seconds of this frame; during a physics step, the step.</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : _deltaTime;
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the world started.</summary>
    public float Time { get; private set; }
    public float UnscaledTime { get; private set; }
    public float RealtimeSinceStartup => UnscaledTime;
    public int FrameCount { get; private set; }
    public bool InFixedStep { get; internal set; }

    /// <summary>How far this frame is past the last physics step, as a share of a step (0 to 1): what smooths things that move on steps.</summary>
    public float FixedStepProgress { get; internal set; }

    /// <summary>The current UTC date and time; tests set it.</summary>
    public DateTime UtcNow => _utcOverride ?? DateTime.UtcNow;

    public void SetUtcNow(DateTime? utc) => _utcOverride = utc;

    internal void Advance(float realDelta)
    {
        var dt = Math.Clamp(realDelta, 0f, MaximumDeltaTime);
        UnscaledDeltaTime = dt;
        UnscaledTime += dt;
        _deltaTime = dt * _timeScale;
        Time += _deltaTime;
        FrameCount++;
    }
}
