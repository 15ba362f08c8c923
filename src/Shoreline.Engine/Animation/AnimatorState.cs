namespace Shoreline.Engine.Animation;

/// <summary>A state of an animator graph: a name and a tag that components watch, a clip (or none), a speed and looping.</summary>
public sealed class AnimatorState
{
    private readonly AnimatorController _graph;
    private readonly List<AnimatorTransition> _transitions = new();

    internal AnimatorState(AnimatorController graph, string name, string tag, AnimationClip? clip, float speed, bool loop)
    {
        this._graph = graph;
        Name = name;
        Tag = tag;
        Clip = clip;
        Speed = speed;
        Loop = loop;
    }

    public string Name { get; }
    public string Tag { get; }
    public AnimationClip? Clip { get; }
    public float Speed { get; }
    public bool Loop { get; }

    /// <summary>Seconds of one play: the clip's length, or 1 for a state without a clip.</summary>
    public float Length => Clip?.Length ?? 1f;

    /// <summary>Checked in the order they were added.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    public AnimatorTransition To(AnimatorState target)
    {
        var t = new AnimatorTransition(_graph, this, target);
        _transitions.Add(t);
        return t;
    }

    public override string ToString() => Tag.Length == 0 ? Name : $"{Name} [{Tag}]";
}
