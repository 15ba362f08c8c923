using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Animation;

/// <summary>
/// Runs an <see cref="AnimatorController"/> graph on the parts of its object from parameters that components set.
/// The graph is evaluated once per frame in LateUpdate on scaled time: state changes happen there only, at most one per frame,
/// so every component sees a state that starts in at least one Update, and all of them see it in the same frame.
/// During a blended transition the current state stays the source until the blend ends, and no other transition fires.
/// </summary>
public sealed class Animator : Component
{
    private AnimatorController? _controller;
    private AnimatorParameter[] _parameters = [];
    private float[] _values = [];
    private readonly HashSet<string> _reportedMissing = new();
    private PoseBlender? _blender;

    private AnimatorState? _current;
    private float _currentTime;
    private AnimatorState? _next;
    private float _nextTime;
    private float _transitionElapsed;
    private float _transitionDuration;
    private AnimatorState? _pendingPlay;
    private bool _playbackStopped;
    private bool _poseDirty;
    private float _speed = 1f;

    /// <summary>The graph; setting it starts from its default state with its parameters' defaults.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            _parameters = value?.Parameters.ToArray() ?? [];
            _values = _parameters.Select(p => p.DefaultValue).ToArray();
            _current = value?.DefaultState;
            _currentTime = 0f;
            _next = null;
            _pendingPlay = null;
            _poseDirty = true;
            _blender = null;
        }
    }

    /// <summary>Playback speed of the whole graph; 0 freezes it in its pose and state. A change resumes stopped playback.</summary>
    public float Speed
    {
        get => _speed;
        set
        {
            var v = float.IsNaN(value) ? 0f : Math.Max(0f, value);
            if (v != _speed) _playbackStopped = false;
            _speed = v;
        }
    }

    public bool IsPlaybackStopped => _playbackStopped;

    // --- parameters ---

    public void SetBool(string name, bool value) => Set(name, value ? 1f : 0f, AnimatorParameterType.Bool);
    public void SetFloat(string name, float value) => Set(name, value, AnimatorParameterType.Float);
    public void SetInteger(string name, int value) => Set(name, value, AnimatorParameterType.Int);
    public void SetTrigger(string name) => Set(name, 1f, AnimatorParameterType.Trigger);
    public void ResetTrigger(string name) => Set(name, 0f, AnimatorParameterType.Trigger);

    public bool GetBool(string name) => Get(name) != 0f;
    public float GetFloat(string name) => Get(name);
    public int GetInteger(string name) => (int)Get(name);

    public bool HasParameter(string name) => _controller?.ParameterIndex(name) >= 0;

    // --- state ---

    /// <summary>The current state of layer 0, the only layer.</summary>
    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer)
    {
        CheckLayer(layer);
        return new AnimatorStateInfo(_current, _current == null ? 0f : _currentTime / _current.Length);
    }

    /// <summary>The state being blended to during a transition; an empty info otherwise.</summary>
    public AnimatorStateInfo GetNextAnimatorStateInfo(int layer)
    {
        CheckLayer(layer);
        return new AnimatorStateInfo(_next, _next == null ? 0f : _nextTime / _next.Length);
    }

    public bool IsInTransition(int layer)
    {
        CheckLayer(layer);
        return _next != null;
    }

    /// <summary>Jumps to a state from its start at the next evaluation, cancelling any transition; resumes stopped playback.</summary>
    public void Play(string stateName)
    {
        var state = _controller?.FindState(stateName);
        if (state == null)
        {
            Log.Write($"animator of {SceneObject.Name} has no state \"{stateName}\"");
            return;
        }
        _pendingPlay = state;
        _playbackStopped = false;
    }

    /// <summary>
    /// Holds the graph in its state and pose. Playback resumes at the next <see cref="Play"/>, change of <see cref="Speed"/>,
    /// parameter set to a new value or trigger set: a component that drives the animator again wakes it.
    /// </summary>
    public void StopPlayback() => _playbackStopped = true;

    protected internal override void LateUpdate()
    {
        if (_controller == null || _playbackStopped) return;
        if (_pendingPlay != null)
        {
            _current = _pendingPlay;
            _currentTime = 0f;
            _next = null;
            _pendingPlay = null;
            _poseDirty = true;
        }
        if (_current == null) return;
        var dt = Time.DeltaTime * _speed;
        if (dt > 0f) Advance(dt);
        if (_poseDirty) WritePose();
    }

    private void Advance(float dt)
    {
        _poseDirty = true;
        if (_next != null)
        {
            _currentTime += dt * _current!.Speed;
            _nextTime += dt * _next.Speed;
            _transitionElapsed += dt;
            if (_transitionElapsed >= _transitionDuration)
            {
                _current = _next;
                _currentTime = _nextTime;
                _next = null;
            }
            return;
        }
        var before = _currentTime / _current!.Length;
        _currentTime += dt * _current.Speed;
        var after = _currentTime / _current.Length;
        var fired = FirstReady(_controller!.AnyStateTransitions, before, after) ?? FirstReady(_current.Transitions, before, after);
        if (fired != null) Fire(fired);
    }

    private AnimatorTransition? FirstReady(IReadOnlyList<AnimatorTransition> transitions, float before, float after)
    {
        for (var i = 0; i < transitions.Count; i++)
        {
            var t = transitions[i];
            if (t.From == null && t.To == _current) continue;
            if (t.ExitTime is float exit && !ExitReached(before, after, exit)) continue;
            if (ConditionsHold(t)) return t;
        }
        return null;
    }

    private bool ExitReached(float before, float after, float exit)
    {
        if (!_current!.Loop || exit >= 1f) return after >= exit;
        // a looping state offers an exit below 1 once in every loop
        return MathF.Floor(after - exit) > MathF.Floor(before - exit);
    }

    private bool ConditionsHold(AnimatorTransition t)
    {
        var conditions = t.Conditions;
        for (var i = 0; i < conditions.Count; i++)
        {
            var c = conditions[i];
            var v = _values[c.Parameter];
            var holds = c.Mode switch
            {
                AnimatorConditionMode.If => v != 0f,
                AnimatorConditionMode.IfNot => v == 0f,
                AnimatorConditionMode.Greater => v > c.Threshold,
                AnimatorConditionMode.Less => v < c.Threshold,
                AnimatorConditionMode.Equal => v == c.Threshold,
                AnimatorConditionMode.NotEqual => v != c.Threshold,
                _ => false,
            };
            if (!holds) return false;
        }
        return true;
    }

    private void Fire(AnimatorTransition t)
    {
        foreach (var c in t.Conditions)
            if (_parameters[c.Parameter].Type == AnimatorParameterType.Trigger) _values[c.Parameter] = 0f;
        if (t.Duration <= 0f)
        {
            _current = t.To;
            _currentTime = 0f;
            return;
        }
        _next = t.To;
        _nextTime = 0f;
        _transitionElapsed = 0f;
        _transitionDuration = t.Duration;
    }

    private void WritePose()
    {
        _poseDirty = false;
        _blender ??= new PoseBlender(Transform);
        _blender.Begin();
        if (_next == null)
        {
            AddPose(_current!, _currentTime, 1f);
        }
        else
        {
            var w = Math.Clamp(_transitionElapsed / _transitionDuration, 0f, 1f);
            AddPose(_current!, _currentTime, 1f - w);
            AddPose(_next, _nextTime, w);
        }
        _blender.Apply();
    }

    private void AddPose(AnimatorState state, float time, float weight)
    {
        if (state.Clip is AnimationClip clip) _blender!.Add(clip, clip.WrapTime(time, state.Loop), weight);
    }

    private void Set(string name, float value, AnimatorParameterType type)
    {
        var i = Index(name);
        if (i < 0) return;
        if (_parameters[i].Type != type)
        {
            ReportOnce(name, $"animator parameter \"{name}\" of {SceneObject.Name} is a {_parameters[i].Type}, not a {type}");
            return;
        }
        if (_values[i] == value) return;
        _values[i] = value;
        if (value != 0f || type != AnimatorParameterType.Trigger) _playbackStopped = false;
    }

    private float Get(string name)
    {
        var i = Index(name);
        return i < 0 ? 0f : _values[i];
    }

    private int Index(string name)
    {
        var i = _controller?.ParameterIndex(name) ?? -1;
        if (i < 0) ReportOnce(name, $"animator of {SceneObject.Name} has no parameter \"{name}\"");
        return i;
    }

    // a misspelt parameter is set every frame; one line is enough
    private void ReportOnce(string name, string line)
    {
        if (_reportedMissing.Add(name)) Log.Write(line);
    }

    private static void CheckLayer(int layer)
    {
        if (layer != 0) throw new ArgumentOutOfRangeException(nameof(layer), layer, "an animator has one layer, 0");
    }
}
