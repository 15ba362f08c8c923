using Shoreline.Engine.Animation;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Frontend.Animation;

/// <summary>
/// What the menu's curve-driven effects share: each showing restarts the effect, and each frame chases the driven
/// value toward its end by the curve of the progress. Below a member's frozen threshold every frame adds a fixed
/// step, so pop-ups still play while the clock is stopped.
/// </summary>
public abstract class curve_effect : Component
{
    public AnimationCurve curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    /// <summary>Progress per scaled second.</summary>
    public float speed = 1f;
    /// <summary>Progress, 0 to 1.</summary>
    public float incrementStep;
    public Engine.Scenes.Transform? thisTransform;
    /// <summary>Replay the effect each time the element is shown.</summary>
    public bool QuickSlideOnEnable = true;
    /// <summary>Set until the first frame, which handles the first showing.</summary>
    public bool first_time = true;
    /// <summary>Shown once the effect reaches its trigger point, hidden when it restarts.</summary>
    public SceneObject?[] next_obj = [];
    public bool once;

    protected abstract float frozen_threshold { get; }
    protected abstract float frozen_step { get; }
    protected virtual float frozen_factor => incrementStep;
    protected virtual float running_step => speed * Time.DeltaTime;

    /// <summary>Puts the element in its start state; <paramref name="first"/> at the showing before the first frame.</summary>
    protected abstract void start_state(bool first);

    /// <summary>Moves the driven value from where it is toward its end by <paramref name="factor"/>.</summary>
    protected abstract void blend(float factor);

    /// <summary>Tested every frame before the end test.</summary>
    protected virtual void trigger() { }

    protected override void Awake() => thisTransform ??= Transform;

    protected override void OnEnable()
    {
        if (!first_time && QuickSlideOnEnable) restart(first: false);
    }

    protected override void Start()
    {
        first_time = false;
        restart(first: true);
    }

    protected override void Update()
    {
        trigger();
        if (incrementStep >= 1f) return;
        if (Time.TimeScale <= frozen_threshold)
        {
            incrementStep += frozen_step;
            blend(frozen_factor);
        }
        blend(curve.Evaluate(incrementStep));
        incrementStep += running_step;
    }

    private void restart(bool first)
    {
        once = false;
        foreach (var obj in next_obj) obj?.SetActive(false);
        start_state(first);
        incrementStep = 0f;
    }

    protected void show_next_once()
    {
        if (once) return;
        once = true;
        foreach (var obj in next_obj) obj?.SetActive(true);
    }
}
