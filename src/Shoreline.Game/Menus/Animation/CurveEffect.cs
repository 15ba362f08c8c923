using Shoreline.Engine.Animation;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Menus.Animation;

/// <summary>
/// What the menu's curve-driven effects share: each showing restarts the effect, and each frame chases the driven
/// value toward its end by the curve of the progress. Below a member's frozen threshold every frame adds a fixed
/// step, so pop-ups still play while the clock is stopped.
/// </summary>
public abstract class CurveEffect : Component
{
    public AnimationCurve Curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    /// <summary>Progress per scaled second.</summary>
    public float Speed = 1f;
    /// <summary>Progress, 0 to 1.</summary>
    public float IncrementStep;
    public Engine.Scenes.Transform? ThisTransform;
    /// <summary>Replay the effect each time the element is shown.</summary>
    private bool _quickSlideOnEnable = true;
    /// <summary>Set until the first frame, which handles the first showing.</summary>
    private bool _firstTime = true;
    /// <summary>Shown once the effect reaches its trigger point, hidden when it restarts.</summary>
    public SceneObject?[] NextObj = [];
    public bool Once;

    protected abstract float FrozenThreshold { get; }
    protected abstract float FrozenStep { get; }
    protected virtual float FrozenFactor => IncrementStep;
    protected virtual float RunningStep => Speed * Time.DeltaTime;

    /// <summary>Puts the element in its start state; <paramref name="first"/> at the showing before the first frame.</summary>
    protected abstract void StartState(bool first);

    /// <summary>Moves the driven value from where it is toward its end by <paramref name="factor"/>.</summary>
    protected abstract void Blend(float factor);

    /// <summary>Tested every frame before the end test.</summary>
    protected virtual void Trigger() { }

    protected override void Awake() => ThisTransform ??= Transform;

    protected override void OnEnable()
    {
        if (!_firstTime && _quickSlideOnEnable) Restart(first: false);
    }

    protected override void Start()
    {
        _firstTime = false;
        Restart(first: true);
    }

    protected override void Update()
    {
        Trigger();
        if (IncrementStep >= 1f) return;
        if (Time.TimeScale <= FrozenThreshold)
        {
            IncrementStep += FrozenStep;
            Blend(FrozenFactor);
        }
        Blend(Curve.Evaluate(IncrementStep));
        IncrementStep += RunningStep;
    }

    private void Restart(bool first)
    {
        Once = false;
        foreach (var obj in NextObj) obj?.SetActive(false);
        StartState(first);
        IncrementStep = 0f;
    }

    protected void ShowNextOnce()
    {
        if (Once) return;
        Once = true;
        foreach (var obj in NextObj) obj?.SetActive(true);
    }
}
