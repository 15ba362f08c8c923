using System.Numerics;

namespace Shoreline.Game.Player;

public sealed partial class LookController
{
    // the view turns on physics steps (50 a second) while frames come at their own rate; each frame shows the view
    // blended between the last two steps by how far the frame is past the last one, so it moves smoothly at any rate
    private Quaternion viewBefore;
    private Quaternion viewNow;

    private void BeginViewStep() => viewBefore = viewNow;

    private void StepView(Quaternion target, float factor) => viewNow = Quaternion.Slerp(viewNow, target, factor);

    private void SnapView(Quaternion rotation)
    {
        viewBefore = viewNow = rotation;
        ApplyView(rotation);
    }

    private void ShowView() => ApplyView(Quaternion.Slerp(viewBefore, viewNow, Time.FixedStepProgress));

    private void ApplyView(Quaternion rotation)
    {
        if (view != null) view.LookRotation = rotation;
        else Transform.LocalRotation = rotation;
    }
}
