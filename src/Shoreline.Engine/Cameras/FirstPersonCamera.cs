using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.Timing;

namespace Shoreline.Engine.Cameras;

/// <summary>
/// The first-person controller on the player's camera object. The look controller sets the base view
/// (<see cref="LookRotation"/>); the rifle adds a kick, a forced rotation offset and aim noise, and switches the gun view.
/// Each LateUpdate the controller writes look × (kick, offset, noise) into its object's local rotation.
/// </summary>
public sealed class FirstPersonCamera : Component
{
    // the kick loses a twentieth of what is left every sixtieth of a second, whatever the frame rate
    private static readonly float KickDecayRate = -MathF.Log(1f - 1f / 20f) * 60f;
    private const float NoiseFadePerSecond = 2f;

    private float _noiseWeight;
    private float _noiseClock;
    private Vector4 _noisePhases;
    private Vector2 _lastLook;
    private Quaternion _lookRotation = Quaternion.Identity;
    private bool _lookSet;

    /// <summary>The base view: yaw and pitch as the look controller turns them. Unless set first, it starts as the object's local rotation.</summary>
    public Quaternion LookRotation
    {
        get => _lookRotation;
        set
        {
            _lookRotation = value;
            _lookSet = true;
        }
    }

    /// <summary>What is left of the last kick; it decays by a twentieth of itself every sixtieth of a second.</summary>
    public float KickAmount { get; private set; }

    /// <summary>Degrees the view pitches up per unit of kick.</summary>
    public float KickDegrees { get; set; } = 0.5f;

    /// <summary>Forced rotation in Euler degrees (pitch, yaw, roll) on top of the view; eases back to zero.</summary>
    public Vector3 RotationOffset { get; private set; }

    /// <summary>How fast the rotation offset eases back: the share lost per scaled second grows as 1 − e^(−rate·t).</summary>
    public float OffsetReturnRate { get; set; } = 6f;

    /// <summary>The second camera pass that draws the gun model.</summary>
    public Camera? GunCamera { get; set; }

    /// <summary>Multipliers of the look response on the horizontal and vertical axes; whoever feeds the look applies them.</summary>
    public float SensitivityMultiplierX { get; set; } = 1f;
    public float SensitivityMultiplierY { get; set; } = 1f;

    /// <summary>A slow wobble of the view, faded in and out over half a second.</summary>
    public bool AimNoise { get; set; }

    /// <summary>Largest wobble in degrees.</summary>
    public float NoiseAmplitude { get; set; } = 0.25f;

    /// <summary>How far the base view turned in the last frame, in degrees (pitch x, yaw y); the gun's sway follows it.</summary>
    public Vector2 RotationDelta { get; private set; }

    public bool IsGunViewShown => GunCamera?.Enabled ?? false;

    /// <summary>Sets the view kick to <paramref name="amount"/> (the rifle kicks with its kick power per shot).</summary>
    public void Kick(float amount) => KickAmount = amount;

    public void ForceCameraRotation(Vector3 degrees) => RotationOffset = degrees;

    public void ShowGunView(bool show)
    {
        if (GunCamera != null) GunCamera.Enabled = show;
    }

    /// <summary>Sets the base view from pitch (positive looks down) and yaw (positive turns right) in degrees.</summary>
    public void SetLook(float pitch, float yaw) => LookRotation = EulerMath.FromEuler(pitch, yaw, 0f);

    protected internal override void Awake()
    {
        if (!_lookSet) _lookRotation = Transform.LocalRotation;
        _lastLook = LookAngles();
        var phases = new RandomSource(Random.Range(0, int.MaxValue));
        _noisePhases = new Vector4(phases.Range(0f, 6.283f), phases.Range(0f, 6.283f), phases.Range(0f, 6.283f), phases.Range(0f, 6.283f));
    }

    protected internal override void LateUpdate()
    {
        var dt = Time.DeltaTime;
        RotationOffset *= MathF.Exp(-OffsetReturnRate * dt);
        if (RotationOffset.LengthSquared() < 1e-4f) RotationOffset = Vector3.Zero; // a hundredth of a degree is nothing

        _noiseWeight = MoveTowards(_noiseWeight, AimNoise ? 1f : 0f, NoiseFadePerSecond * dt);
        _noiseClock += dt;
        var noise = _noiseWeight > 0f ? Noise() * (NoiseAmplitude * _noiseWeight) : Vector2.Zero;

        var local = RotationOffset + new Vector3(noise.X - KickAmount * KickDegrees, noise.Y, 0f);
        Transform.LocalRotation = LookRotation * EulerMath.FromEuler(local);
        KickAmount *= MathF.Exp(-KickDecayRate * dt);

        var look = LookAngles();
        RotationDelta = new Vector2(EulerMath.Wrap180(look.X - _lastLook.X), EulerMath.Wrap180(look.Y - _lastLook.Y));
        _lastLook = look;
    }

    // two sines per axis at unrelated rates: smooth and without a visible period
    private Vector2 Noise() => new(
        0.6f * MathF.Sin(1.7f * _noiseClock + _noisePhases.X) + 0.4f * MathF.Sin(3.1f * _noiseClock + _noisePhases.Y),
        0.6f * MathF.Sin(1.3f * _noiseClock + _noisePhases.Z) + 0.4f * MathF.Sin(2.7f * _noiseClock + _noisePhases.W));

    private Vector2 LookAngles()
    {
        var e = EulerMath.ToEuler(LookRotation);
        return new Vector2(e.X, e.Y);
    }

    private static float MoveTowards(float from, float to, float step) =>
        Math.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);
}
