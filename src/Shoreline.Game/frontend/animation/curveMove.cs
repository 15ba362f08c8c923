using System.Numerics;

namespace Shoreline.Game.Frontend.Animation;

/// <summary>A slide-in: each showing moves the element by <see cref="quickSlideDistance"/> and slides it back to where it was built.</summary>
public sealed class curveMove : curve_effect
{
    public const float trigger_point = 0.4f;

    /// <summary>The local position the element had at creation: where every slide ends.</summary>
    public Vector3 targetToReach;
    public Vector3 quickSlideDistance = new(-200f, 0f, 0f);

    protected override float frozen_threshold => 0.1f;
    protected override float frozen_step => 0.025f;

    protected override void Awake()
    {
        base.Awake();
        targetToReach = thisTransform!.LocalPosition;
    }

    /// <summary>Puts the element at its end at once.</summary>
    // the end is a local position, so it is set as one; set as a world position it would land wrong under any moved parent
    public void set_defined_pos() => thisTransform!.LocalPosition = targetToReach;

    // from wherever it is now, so an element hidden halfway slides in again from further out
    protected override void start_state(bool first) =>
        thisTransform!.LocalPosition += Vector3.Transform(quickSlideDistance, thisTransform.LocalRotation);

    protected override void blend(float factor) =>
        thisTransform!.LocalPosition = Vector3.Lerp(thisTransform.LocalPosition, targetToReach, Math.Clamp(factor, 0f, 1f));

    protected override void trigger()
    {
        if (incrementStep >= trigger_point) show_next_once();
    }
}
