using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Animation;

/// <summary>
/// Plays named clips on the parts of its object: play, cross-fade and stop, each clip with its own time, speed and weight.
/// Clips advance on scaled frame time in LateUpdate, so everything that runs in Update sees the clips as the last frame left them.
/// </summary>
public sealed class ClipPlayer : Component
{
    private readonly List<ClipState> _states = new();
    private AnimationClip? _clip;
    private PoseBlender? _blender;

    /// <summary>The default clip, played by <see cref="Play()"/> and when the player is enabled; added to the player's clips when set.</summary>
    public AnimationClip? Clip
    {
        get => _clip;
        set
        {
            _clip = value;
            if (value != null && this[value.Name] == null) AddClip(value);
        }
    }

    /// <summary>Play the default clip whenever the player is enabled.</summary>
    public bool PlayAutomatically { get; set; } = true;

    /// <summary>Animate also off screen. Nothing is culled here, so every player animates; the flag is kept for content that sets it.</summary>
    public bool AlwaysAnimate { get; set; }

    public IReadOnlyList<ClipState> States => _states;
    public int ClipCount => _states.Count;

    /// <summary>The state of the clip named <paramref name="name"/>, or null when the player has none.</summary>
    public ClipState? this[string name]
    {
        get
        {
            foreach (var s in _states)
                if (s.Name == name) return s;
            return null;
        }
    }

    public void AddClip(AnimationClip added) => AddClip(added, added.Name);

    /// <summary>Adds a clip under a name; a clip already held under that name is replaced.</summary>
    public void AddClip(AnimationClip added, string name)
    {
        _states.RemoveAll(s => s.Name == name);
        _states.Add(new ClipState(name, added));
    }

    public AnimationClip? GetClip(string name) => this[name]?.Clip;

    /// <summary>Some clip runs.</summary>
    public bool IsPlaying()
    {
        foreach (var s in _states)
            if (s.Enabled) return true;
        return false;
    }

    public bool IsPlaying(string name) => this[name]?.Enabled == true;

    /// <summary>Plays the default clip at once, stopping the others.</summary>
    public bool Play() => _clip != null && Play(_clip.Name);

    /// <summary>Plays a clip at full weight at once and stops every other; a clip already running goes on without rewinding.</summary>
    public bool Play(string name)
    {
        var target = Require(name);
        if (target == null) return false;
        foreach (var s in _states)
            if (s != target && s.Enabled) s.StopAndRewind();
        target.Start(1f);
        return true;
    }

    /// <summary>Fades a clip in over <paramref name="fadeLength"/> seconds while every other fades out and stops; a clip already running is not rewound.</summary>
    public void CrossFade(string name, float fadeLength = 0.3f)
    {
        var target = Require(name);
        if (target == null) return;
        if (fadeLength <= 0f)
        {
            Play(name);
            return;
        }
        if (!target.Enabled) target.Start(0f);
        target.FadeTo(1f, fadeLength);
        foreach (var s in _states)
            if (s != target && s.Enabled) s.FadeTo(0f, fadeLength);
    }

    /// <summary>Stops and rewinds every clip; the parts keep their last pose.</summary>
    public void Stop()
    {
        foreach (var s in _states) s.StopAndRewind();
    }

    public void Stop(string name) => this[name]?.StopAndRewind();

    protected internal override void OnEnable()
    {
        if (PlayAutomatically && _clip != null) Play(_clip.Name);
    }

    protected internal override void LateUpdate()
    {
        var dt = Time.DeltaTime;
        _blender ??= new PoseBlender(Transform);
        _blender.Begin();
        var any = false;
        foreach (var s in _states)
        {
            if (!s.Enabled) continue;
            if (!s.AdvanceFade(dt))
            {
                s.StopAndRewind();
                continue;
            }
            s.Time += dt * s.Speed;
            var loop = s.WrapMode == WrapMode.Loop;
            _blender.Add(s.Clip, s.Clip.WrapTime(s.Time, loop), s.Weight);
            any = true;
            // a clip that plays once shows its last pose in the frame it ends, and then counts as stopped
            if (!loop && s.Time >= s.Length) s.StopAndRewind();
        }
        if (any) _blender.Apply();
    }

    private ClipState? Require(string name)
    {
        var s = this[name];
        if (s == null) Log.Write($"clip \"{name}\" is not on the clip player of {SceneObject.Name}");
        return s;
    }
}
