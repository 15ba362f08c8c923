using System.Numerics;

namespace Shoreline.Game.Menus.Animation;

/// <summary>A slide-in: each showing moves the element by <see cref="QuickSlideDistance"/> and slides it back to where it was built.</summary>
public sealed class SlideIn : CurveEffect
{
    public const float TriggerPoint = 0.4f;

    /// <summary>The local position the element had at creation: where every slide ends.</summary>
    private Vector3 _targetToReach;
    public Vector3 QuickSlideDistance = new(-200f, 0f, 0f);

    protected override float FrozenThreshold => 0.1f;
    protected override float FrozenStep => 0.025f;

    protected override void Awake()
    {
        base.Awake();
        _targetToReach = ThisTransform!.LocalPosition;
    }

    /// <summary>Puts the element at its end at once.</summary>
    // the end is a local position, so it is set as one; set as a world position it would land wrong under any moved parent
    public void SetDefinedPos() => ThisTransform!.LocalPosition = _targetToReach;

    // from wherever it is now, so an element hidden halfway slides in again from further out
    protected override void StartState(bool first) =>
        ThisTransform!.LocalPosition += Vector3.Transform(QuickSlideDistance, ThisTransform.LocalRotation);

    protected override void Blend(float factor) =>
        ThisTransform!.LocalPosition = Vector3.Lerp(ThisTransform.LocalPosition, _targetToReach, Math.Clamp(factor, 0f, 1f));

    protected override void Trigger()
    {
        if (IncrementStep >= TriggerPoint) ShowNextOnce();
    }
}
