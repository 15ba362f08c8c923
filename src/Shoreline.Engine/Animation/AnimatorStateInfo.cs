namespace Shoreline.Engine.Animation;

/// <summary>What an animator's layer is playing: the state's name and tag, its normalised time and length.</summary>
public readonly struct AnimatorStateInfo
{
    private readonly AnimatorState? _state;

    internal AnimatorStateInfo(AnimatorState? state, float normalizedTime)
    {
        this._state = state;
        NormalizedTime = normalizedTime;
    }

    /// <summary>The state's short name; empty when there is no state.</summary>
    public string Name => _state?.Name ?? "";
    public string Tag => _state?.Tag ?? "";

    /// <summary>Plays of the state so far: the fraction of the first play, growing past 1 on a looping state.</summary>
    public float NormalizedTime { get; }

    /// <summary>Seconds of one play of the state's clip.</summary>
    public float Length => _state?.Length ?? 0f;
    public float Speed => _state?.Speed ?? 0f;
    public bool Loop => _state?.Loop ?? false;

    public bool IsName(string name) => _state != null && _state.Name == name;
    public bool IsTag(string tag) => _state != null && _state.Tag == tag;

    public override string ToString() => _state == null ? "(none)" : $"{_state} at {NormalizedTime:0.###}";
}
