namespace Shoreline.Engine.Animation;

/// <summary>How one clip of a <see cref="ClipPlayer"/> is playing: its time, speed, weight and whether it runs.</summary>
public sealed class ClipState
{
    private float _fadeTarget;
    private float _fadeRate;

    internal ClipState(string name, AnimationClip clip)
    {
        Name = name;
        Clip = clip;
        WrapMode = clip.WrapMode;
    }

    public string Name { get; }
    public AnimationClip Clip { get; }

    /// <summary>Starts as the clip's own; content may change it per player.</summary>
    public WrapMode WrapMode { get; set; }

    /// <summary>Multiplies the scaled frame time for this clip; 0 holds it.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Seconds into the play; keeps growing past <see cref="Length"/> on a looping clip.</summary>
    public float Time { get; set; }

    public float Length => Clip.Length;

    /// <summary>Time in plays of the clip: 0 at the start, 1 at the end of the first play.</summary>
    public float NormalizedTime
    {
        get => Time / Length;
        set => Time = value * Length;
    }

    /// <summary>Share of this clip in the blended pose, 0 to 1.</summary>
    public float Weight { get; set; }

    /// <summary>The clip runs. A clip that plays once stops by itself at its end and rewinds.</summary>
    public bool Enabled { get; internal set; }

    internal bool IsFading => _fadeRate > 0f;

    internal void Start(float weight)
    {
        Enabled = true;
        Weight = weight;
        _fadeRate = 0f;
    }

    internal void FadeTo(float target, float seconds)
    {
        _fadeTarget = target;
        _fadeRate = 1f / seconds;
    }

    internal void StopAndRewind()
    {
        Enabled = false;
        Time = 0f;
        Weight = 0f;
        _fadeRate = 0f;
    }

    /// <summary>Moves the weight along its fade; false when a fade-out has reached zero.</summary>
    internal bool AdvanceFade(float dt)
    {
        if (_fadeRate <= 0f) return true;
        var step = _fadeRate * dt;
        if (Math.Abs(_fadeTarget - Weight) <= step)
        {
            Weight = _fadeTarget;
            _fadeRate = 0f;
        }
        else
        {
            Weight += Weight < _fadeTarget ? step : -step;
        }
        return Weight > 0f || _fadeTarget > 0f;
    }
}
