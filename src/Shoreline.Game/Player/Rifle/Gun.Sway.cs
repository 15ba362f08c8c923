using System.Numerics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player.Rifle;

public sealed partial class Gun
{
    private const float SwayFollow = 4f;
    private const float SwayTurn = 3f;
    // the firing position never moves, so the sway is always the standing one: amplitude 0.05, rate 0
    private const float IdleAmplitude = 0.05f;

    // each physics step: the gun rests a little above its pose and lags behind the turning view
    private void Sway()
    {
        if (_fps == null || !Active) return;
        var bob = new Vector3(0f, IdleAmplitude * 0.3f, 0f);
        var step = Time.DeltaTime;
        Transform.LocalPosition = Motion.Lerp(Transform.LocalPosition, _positionTemp + bob, SwayFollow * step);
        var rest = EulerMath.ToEuler(_rotationTemp);
        var turn = _fps.RotationDelta;
        var target = EulerMath.FromEuler(rest.X + turn.X, rest.Y + turn.Y, rest.Z);
        Transform.LocalRotation = Quaternion.Slerp(Transform.LocalRotation, target, Math.Clamp(SwayTurn * step, 0f, 1f));
    }
}
