using System.Numerics;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.Timing;

namespace Shoreline.Engine.Cameras;

/// <summary>
/// Plays one shake of its object's local pose each time it is enabled, then disables itself: a random offset of
/// position and rotation that fades out over <see cref="Duration"/>. Content adds it disabled; a rocket's impact enables it.
/// The shake goes on top of whatever pose the frame set before it (a camera controller rewriting the rotation keeps working),
/// and the pose is left as it would be without the shake.
/// </summary>
public sealed class CameraShake : Component
{
    private RandomSource _jitter = null!;
    private float _elapsed;
    private bool _applied;
    private Vector3 _basePosition, _writtenPosition;
    private Quaternion _baseRotation, _writtenRotation;

    /// <summary>Seconds of scaled time one shake lasts.</summary>
    public float Duration { get; set; } = 0.5f;

    /// <summary>Largest position offset at the start, in units.</summary>
    public float Amplitude { get; set; } = 0.15f;

    /// <summary>Largest rotation offset at the start, in degrees on each axis.</summary>
    public float RotationAmplitude { get; set; } = 1.5f;

    // its own draws, so that a shake does not shift the game's random sequence
    protected internal override void Awake() => _jitter = new RandomSource(Random.Range(0, int.MaxValue));

    protected internal override void OnEnable() => _elapsed = 0f;

    protected internal override void LateUpdate()
    {
        Restore();
        _elapsed += Time.DeltaTime;
        if (_elapsed >= Duration)
        {
            Enabled = false;
            return;
        }
        var fade = 1f - _elapsed / Duration;
        var t = Transform;
        _basePosition = t.LocalPosition;
        _baseRotation = t.LocalRotation;
        t.LocalPosition = _basePosition + _jitter.InsideUnitSphere * (Amplitude * fade);
        t.LocalRotation = _baseRotation * EulerMath.FromEuler(_jitter.InsideUnitSphere * (RotationAmplitude * fade));
        _writtenPosition = t.LocalPosition;
        _writtenRotation = t.LocalRotation;
        _applied = true;
    }

    protected internal override void OnDisable() => Restore();

    // take the offset back off, unless something has set the pose since
    private void Restore()
    {
        if (!_applied) return;
        _applied = false;
        var t = Transform;
        if (t.LocalPosition == _writtenPosition) t.LocalPosition = _basePosition;
        if (t.LocalRotation == _writtenRotation) t.LocalRotation = _baseRotation;
    }
}
