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
    private AnimatorController? controller;
    private AnimatorParameter[] parameters = [];
    private float[] values = [];
    private readonly HashSet<string> reportedMissing = new();
    private PoseBlender? blender;

    private AnimatorState? current;
    private float currentTime;
    private AnimatorState? next;
    private float nextTime;
    private float transitionElapsed;
    private float transitionDuration;
    private AnimatorState? pendingPlay;
    private bool playbackStopped;
    private bool poseDirty;
    private float speed = 1f;

    /// <summary>The graph; setting it starts from its default state with its parameters' defaults.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            parameters = value?.Parameters.ToArray() ?? [];
            values = parameters.Select(p => p.DefaultValue).ToArray();
            current = value?.DefaultState;
            currentTime = 0f;
            next = null;
            pendingPlay = null;
            poseDirty = true;
            blender = null;
        }
    }

    /// <summary>Playback speed of the whole graph; 0 freezes it in its pose and state. A change resumes stopped playback.</summary>
    public float Speed
    {
        get => speed;
        set
        {
            var v = float.IsNaN(value) ? 0f : Math.Max(0f, value);
            if (v != speed) playbackStopped = false;
            speed = v;
        }
    }

    public bool IsPlaybackStopped => playbackStopped;

    // --- parameters ---

    public void SetBool(string name, bool value) => Set(name, value ? 1f : 0f, AnimatorParameterType.Bool);
    public void SetFloat(string name, float value) => Set(name, value, AnimatorParameterType.Float);
    public void SetInteger(string name, int value) => Set(name, value, AnimatorParameterType.Int);
    public void SetTrigger(string name) => Set(name, 1f, AnimatorParameterType.Trigger);
    public void ResetTrigger(string name) => Set(name, 0f, AnimatorParameterType.Trigger);

    public bool GetBool(string name) => Get(name) != 0f;
    public float GetFloat(string name) => Get(name);
    public int GetInteger(string name) => (int)Get(name);

    public bool HasParameter(string name) => controller?.ParameterIndex(name) >= 0;

    // --- state ---

    /// <summary>The current state of layer 0, the only layer.</summary>
    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer)
    {
        CheckLayer(layer);
        return new AnimatorStateInfo(current, current == null ? 0f : currentTime / current.Length);
    }

    /// <summary>The state being blended to during a transition; an empty info otherwise.</summary>
    public AnimatorStateInfo GetNextAnimatorStateInfo(int layer)
    {
        CheckLayer(layer);
        return new AnimatorStateInfo(next, next == null ? 0f : nextTime / next.Length);
    }

    public bool IsInTransition(int layer)
    {
        CheckLayer(layer);
        return next != null;
    }

    /// <summary>Jumps to a state from its start at the next evaluation, cancelling any transition; resumes stopped playback.</summary>
    public void Play(string stateName)
    {
        var state = controller?.FindState(stateName);
        if (state == null)
        {
            Log.Write($"animator of {SceneObject.Name} has no state \"{stateName}\"");
            return;
        }
        pendingPlay = state;
        playbackStopped = false;
    }

    /// <summary>
    /// Holds the graph in its state and pose. Playback resumes at the next <see cref="Play"/>, change of <see cref="Speed"/>,
    /// parameter set to a new value or trigger set: a component that drives the animator again wakes it.
    /// </summary>
    public void StopPlayback() => playbackStopped = true;

    protected internal override void LateUpdate()
    {
        if (controller == null || playbackStopped) return;
        if (pendingPlay != null)
        {
            current = pendingPlay;
            currentTime = 0f;
            next = null;
            pendingPlay = null;
            poseDirty = true;
        }
        if (current == null) return;
        var dt = Time.DeltaTime * speed;
        if (dt > 0f) Advance(dt);
        if (poseDirty) WritePose();
    }

    private void Advance(float dt)
    {
        poseDirty = true;
        if (next != null)
        {
            currentTime += dt * current!.Speed;
            nextTime += dt * next.Speed;
            transitionElapsed += dt;
            if (transitionElapsed >= transitionDuration)
            {
                current = next;
                currentTime = nextTime;
                next = null;
            }
            return;
        }
        var before = currentTime / current!.Length;
        currentTime += dt * current.Speed;
        var after = currentTime / current.Length;
        var fired = FirstReady(controller!.AnyStateTransitions, before, after) ?? FirstReady(current.Transitions, before, after);
        if (fired != null) Fire(fired);
    }

    private AnimatorTransition? FirstReady(IReadOnlyList<AnimatorTransition> transitions, float before, float after)
    {
        for (var i = 0; i < transitions.Count; i++)
        {
            var t = transitions[i];
            if (t.From == null && t.To == current) continue;
            if (t.ExitTime is float exit && !ExitReached(before, after, exit)) continue;
            if (ConditionsHold(t)) return t;
        }
        return null;
    }

    private bool ExitReached(float before, float after, float exit)
    {
        if (!current!.Loop || exit >= 1f) return after >= exit;
        // a looping state offers an exit below 1 once in every loop
        return MathF.Floor(after - exit) > MathF.Floor(before - exit);
    }

    private bool ConditionsHold(AnimatorTransition t)
    {
        var conditions = t.Conditions;
        for (var i = 0; i < conditions.Count; i++)
        {
            var c = conditions[i];
            var v = values[c.Parameter];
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
            if (parameters[c.Parameter].Type == AnimatorParameterType.Trigger) values[c.Parameter] = 0f;
        if (t.Duration <= 0f)
        {
            current = t.To;
            currentTime = 0f;
            return;
        }
        next = t.To;
        nextTime = 0f;
        transitionElapsed = 0f;
        transitionDuration = t.Duration;
    }

    private void WritePose()
    {
        poseDirty = false;
        blender ??= new PoseBlender(Transform);
        blender.Begin();
        if (next == null)
        {
            AddPose(current!, currentTime, 1f);
        }
        else
        {
            var w = Math.Clamp(transitionElapsed / transitionDuration, 0f, 1f);
            AddPose(current!, currentTime, 1f - w);
            AddPose(next, nextTime, w);
        }
        blender.Apply();
    }

    private void AddPose(AnimatorState state, float time, float weight)
    {
        if (state.Clip is AnimationClip clip) blender!.Add(clip, clip.WrapTime(time, state.Loop), weight);
    }

    private void Set(string name, float value, AnimatorParameterType type)
    {
        var i = Index(name);
        if (i < 0) return;
        if (parameters[i].Type != type)
        {
            ReportOnce(name, $"animator parameter \"{name}\" of {SceneObject.Name} is a {parameters[i].Type}, not a {type}");
            return;
        }
        if (values[i] == value) return;
        values[i] = value;
        if (value != 0f || type != AnimatorParameterType.Trigger) playbackStopped = false;
    }

    private float Get(string name)
    {
        var i = Index(name);
        return i < 0 ? 0f : values[i];
    }

    private int Index(string name)
    {
        var i = controller?.ParameterIndex(name) ?? -1;
        if (i < 0) ReportOnce(name, $"animator of {SceneObject.Name} has no parameter \"{name}\"");
        return i;
    }

    // a misspelt parameter is set every frame; one line is enough
    private void ReportOnce(string name, string line)
    {
        if (reportedMissing.Add(name)) Log.Write(line);
    }

    private static void CheckLayer(int layer)
    {
        if (layer != 0) throw new ArgumentOutOfRangeException(nameof(layer), layer, "an animator has one layer, 0");
    }
}
