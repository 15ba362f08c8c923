using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Input;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Options;

namespace Shoreline.Game.Player.Look;

public sealed partial class LookController
{
    // the mouse and scripted aims let the smoothing run on for a moment after they stop, so the view glides to rest
    private const int SettleSteps = 20;

    private Vector2 _pendingDrag;
    private bool _dragged;
    private int _settling;

    /// <summary>A drag of the view in window pixels (right and down positive), applied at the next physics step.</summary>
    public void AddDrag(Vector2 pixels) => AddDrag(pixels, false);

    /// <summary>
    /// The desktop's mouse-look: with raw mouse on (the default) the view turns by exactly the motion this frame,
    /// without smoothing or noise; otherwise a drag after which the view settles onto where it was sent.
    /// </summary>
    public void AddMouseDrag(Vector2 pixels)
    {
        if (OptionKeys.RawMouse.Get(Settings) == 0)
        {
            AddDrag(pixels, true);
            return;
        }
        TurnRaw(pixels);
    }

    /// <summary>A gamepad's stick: always raw, as so many pixels of mouse motion this frame.</summary>
    public void AddStickTurn(Vector2 pixels) => TurnRaw(pixels);

    private void TurnRaw(Vector2 pixels)
    {
        if (!World.Session.Aim.IgnoreLookLimits || _axes != RotationAxes.MouseXAndY || pixels == Vector2.Zero) return;
        var sensitivity = Sensitivity();
        _rotationX = RotationXTemp = Clamp(_rotationX + pixels.X * _sensitivityX * sensitivity, _minimumX, _maximumX);
        _rotationY = RotationYTemp = Clamp(_rotationY + PitchSign() * pixels.Y * _sensitivityY * sensitivity, _minimumY, _maximumY);
        _settling = 0;
        SnapView(EulerMath.FromEuler(-_rotationY, _rotationX, 0f));
    }

    private void AddDrag(Vector2 pixels, bool settle)
    {
        // while the tutorial holds the view (this component disabled) a drag is dropped, not kept for later
        if (!World.Session.Aim.IgnoreLookLimits || !Enabled || _axes != RotationAxes.MouseXAndY) return;
        _pendingDrag += pixels;
        _dragged = true;
        if (settle) _settling = SettleSteps;
    }

    /// <summary>Turns the view at once onto a world point (scripts aim this way); the targets and the smoothing start from there.</summary>
    public void AimAt(Vector3 point)
    {
        var pivot = _view?.Transform ?? Transform;
        var to = point - pivot.Position;
        if (pivot.Parent != null) to = pivot.Parent.InverseTransformDirection(to);
        if (to == Vector3.Zero) return;
        var yaw = MathF.Atan2(to.X, to.Z) * 180f / MathF.PI;
        var pitchUp = MathF.Atan2(to.Y, new Vector2(to.X, to.Z).Length()) * 180f / MathF.PI;
        _rotationX = RotationXTemp = NearestTurn(yaw, _rotationX);
        _rotationY = RotationYTemp = pitchUp;
        SnapView(EulerMath.FromEuler(-pitchUp, _rotationX, 0f));
    }

    // touches are read every frame so that none is lost between physics steps; the drags add up until the next step
    private void ReadFingers()
    {
        if (!Application.IsMobilePlatform) return;
        var touches = Input.Touches;
        if (touches.Count == 0)
        {
            FingerId = -1;
            return;
        }
        foreach (var touch in touches)
        {
            if (touch.Phase == TouchPhase.Began && FingerId == -1 && OnFireButton(touch.Position)) FingerId = touch.FingerId;
            if (touch.Phase == TouchPhase.Moved && touch.FingerId != FingerId) AddDrag(touch.DeltaPosition);
            if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled && touch.FingerId == FingerId) FingerId = -1;
        }
    }

    private bool OnFireButton(Vector2 position) => ShootTex != null && ShootTex.IsActiveAndEnabled && ShootTex.ContainsScreenPoint(position);

    private void ApplyDrag()
    {
        if (!_dragged && _settling == 0) return;
        if (!_dragged) _settling--;
        var pixels = _pendingDrag;
        _pendingDrag = Vector2.Zero;
        _dragged = false;
        TurnBy(pixels);
    }

    // the yaw of the target expressed near the current yaw, so the view never spins the long way round
    private static float NearestTurn(float yaw, float current) => current + EulerMath.Wrap180(yaw - current);
}
