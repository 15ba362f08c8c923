using System.Numerics;

namespace Shoreline.Game.Player.Look;

public sealed partial class LookController
{
    // the view turns on physics steps (50 a second) while frames come at their own rate; each frame shows the view
    // blended between the last two steps by how far the frame is past the last one, so it moves smoothly at any rate
    private Quaternion _viewBefore;
    private Quaternion _viewNow;

    private void BeginViewStep() => _viewBefore = _viewNow;

    private void StepView(Quaternion target, float factor) => _viewNow = Quaternion.Slerp(_viewNow, target, factor);

    private void SnapView(Quaternion rotation)
    {
        _viewBefore = _viewNow = rotation;
        ApplyView(rotation);
    }

    private void ShowView() => ApplyView(Quaternion.Slerp(_viewBefore, _viewNow, Time.FixedStepProgress));

    private void ApplyView(Quaternion rotation)
    {
        if (_view != null) _view.LookRotation = rotation;
        else Transform.LocalRotation = rotation;
    }
}
