using System.Numerics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Rendering;

/// <summary>
/// Rocks its object about the pose it was made with, as a hull rides the swell: a slow roll, a pitch and a heave,
/// each at its own pace and with a phase of the object's own, on scaled time.
/// </summary>
public sealed class WaterBob : Component
{
    /// <summary>Degrees of roll at the top of the swell; the pitch is two thirds of it.</summary>
    public float Roll { get; set; } = 3f;

    /// <summary>Metres the object rises and falls.</summary>
    public float Heave { get; set; } = 0.12f;

    private Vector3 _restPosition;
    private Quaternion _restRotation;
    private float _phase;

    protected internal override void Awake()
    {
        _restPosition = Transform.LocalPosition;
        _restRotation = Transform.LocalRotation;
        _phase = SceneObject.Id * 1.7f;
    }

    protected internal override void LateUpdate()
    {
        var t = World.Time.Time + _phase;
        var roll = Roll * MathF.Sin(t * 1.1f);
        var pitch = Roll * 0.66f * MathF.Sin(t * 0.8f + 1.3f);
        Transform.LocalRotation = _restRotation * EulerMath.FromEuler(pitch, 0f, roll);
        Transform.LocalPosition = _restPosition + new Vector3(0f, Heave * MathF.Sin(t * 0.9f + 0.4f), 0f);
    }
}
