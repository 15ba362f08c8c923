using System.Numerics;

namespace Shoreline.Game.Player;

public sealed partial class look_controller
{
    // the view turns on physics steps (50 a second) while frames come at their own rate; each frame shows the view
    // blended between the last two steps by how far the frame is past the last one, so it moves smoothly at any rate
    private Quaternion view_before;
    private Quaternion view_now;

    private void begin_view_step() => view_before = view_now;

    private void step_view(Quaternion target, float factor) => view_now = Quaternion.Slerp(view_now, target, factor);

    private void snap_view(Quaternion rotation)
    {
        view_before = view_now = rotation;
        apply_view(rotation);
    }

    private void show_view() => apply_view(Quaternion.Slerp(view_before, view_now, Time.FixedStepProgress));

    private void apply_view(Quaternion rotation)
    {
        if (view != null) view.LookRotation = rotation;
        else Transform.LocalRotation = rotation;
    }
}
