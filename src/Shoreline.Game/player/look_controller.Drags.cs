using System.Numerics;
using Shoreline.Engine.Input;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player;

public sealed partial class look_controller
{
    // the mouse and scripted aims let the smoothing run on for a moment after they stop, so the view glides to rest
    private const int settle_steps = 20;

    private Vector2 pending_drag;
    private bool dragged;
    private int settling;

    /// <summary>A drag of the view in window pixels (right and down positive), applied at the next physics step.</summary>
    public void add_drag(Vector2 pixels) => add_drag(pixels, false);

    /// <summary>The desktop's mouse-look: a drag after which the view settles onto where it was sent.</summary>
    public void add_mouse_drag(Vector2 pixels) => add_drag(pixels, true);

    private void add_drag(Vector2 pixels, bool settle)
    {
        if (!is_flag_ignore_limit || axes != RotationAxes.MouseXAndY) return;
        pending_drag += pixels;
        dragged = true;
        if (settle) settling = settle_steps;
    }

    /// <summary>Turns the view at once onto a world point (scripts aim this way); the targets and the smoothing start from there.</summary>
    public void aim_at(Vector3 point)
    {
        var pivot = view?.Transform ?? Transform;
        var to = point - pivot.Position;
        if (pivot.Parent != null) to = pivot.Parent.InverseTransformDirection(to);
        if (to == Vector3.Zero) return;
        var yaw = MathF.Atan2(to.X, to.Z) * 180f / MathF.PI;
        var pitchUp = MathF.Atan2(to.Y, new Vector2(to.X, to.Z).Length()) * 180f / MathF.PI;
        rotationX = rotationXtemp = nearest_turn(yaw, rotationX);
        rotationY = rotationYtemp = pitchUp;
        snap_view(EulerMath.FromEuler(-pitchUp, rotationX, 0f));
    }

    // touches are read every frame so that none is lost between physics steps; the drags add up until the next step
    private void read_fingers()
    {
        if (!Application.IsMobilePlatform) return;
        var touches = Input.Touches;
        if (touches.Count == 0)
        {
            finger_id = -1;
            return;
        }
        foreach (var touch in touches)
        {
            if (touch.Phase == TouchPhase.Began && finger_id == -1 && on_fire_button(touch.Position)) finger_id = touch.FingerId;
            if (touch.Phase == TouchPhase.Moved && touch.FingerId != finger_id) add_drag(touch.DeltaPosition);
            if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled && touch.FingerId == finger_id) finger_id = -1;
        }
    }

    private bool on_fire_button(Vector2 position) => shoot_tex != null && shoot_tex.IsActiveAndEnabled && shoot_tex.ContainsScreenPoint(position);

    private void apply_drag()
    {
        if (!dragged && settling == 0) return;
        if (!dragged) settling--;
        var pixels = pending_drag;
        pending_drag = Vector2.Zero;
        dragged = false;
        turn_by(pixels);
    }

    // the yaw of the target expressed near the current yaw, so the view never spins the long way round
    private static float nearest_turn(float yaw, float current) => current + EulerMath.Wrap180(yaw - current);
}
