namespace Shoreline.Engine.Animation;

/// <summary>What an animator's layer is playing: the state's name and tag, its normalised time and length.</summary>
public readonly struct AnimatorStateInfo
{
    private readonly AnimatorState? state;

    internal AnimatorStateInfo(AnimatorState? state, float normalizedTime)
    {
        this.state = state;
        NormalizedTime = normalizedTime;
    }

    /// <summary>The state's short name; empty when there is no state.</summary>
    public string Name => state?.Name ?? "";
    public string Tag => state?.Tag ?? "";

    /// <summary>Plays of the state so far: the fraction of the first play, growing past 1 on a looping state.</summary>
    public float NormalizedTime { get; }

    /// <summary>Seconds of one play of the state's clip.</summary>
    public float Length => state?.Length ?? 0f;
    public float Speed => state?.Speed ?? 0f;
    public bool Loop => state?.Loop ?? false;

    public bool IsName(string name) => state != null && state.Name == name;
    public bool IsTag(string tag) => state != null && state.Tag == tag;

    public override string ToString() => state == null ? "(none)" : $"{state} at {NormalizedTime:0.###}";
}
