using System.Numerics;

namespace Shoreline.Engine.Rendering;

/// <summary>How an effect particle is drawn.</summary>
public enum EffectSprite
{
    /// <summary>A soft round puff: smoke, dust, mist, spray.</summary>
    Puff,
    /// <summary>Bright light added over the scene: fire, flashes.</summary>
    Glow,
    /// <summary>A bright streak along its flight: sparks and tracers.</summary>
    Streak,
    /// <summary>A small dark chunk: debris, chips, grains.</summary>
    Chunk,
}

/// <summary>
/// One particle of a visual effect. Its state at any moment follows from its start (position, velocity, birth time)
/// with drag and gravity worked out in closed form, so nothing needs stepping each frame and a paused game freezes it.
/// </summary>
public readonly record struct EffectParticle(
    EffectSprite Sprite, Vector3 Origin, Vector3 Velocity, float Born, float Lifetime,
    float StartSize, float EndSize, Color StartColor, Color EndColor, float Drag = 0f, float Gravity = 0f)
{
    private static readonly Vector3 Down = new(0f, -9.81f, 0f);

    public float Age(float now) => now - Born;

    public bool IsAlive(float now) => now >= Born && now - Born < Lifetime;

    public float Progress(float now) => Math.Clamp((now - Born) / Lifetime, 0f, 1f);

    public Vector3 PositionAt(float now)
    {
        var t = MathF.Max(0f, now - Born);
        var travelled = Drag > 0f ? (1f - MathF.Exp(-Drag * t)) / Drag : t;
        return Origin + Velocity * travelled + Down * (Gravity * 0.5f * t * t);
    }

    public Vector3 VelocityAt(float now)
    {
        var t = MathF.Max(0f, now - Born);
        return Velocity * (Drag > 0f ? MathF.Exp(-Drag * t) : 1f) + Down * (Gravity * t);
    }

    public float SizeAt(float now) => StartSize + (EndSize - StartSize) * Progress(now);

    /// <summary>The colour blended over the life, slowly at first so flame and dust hold before they fade; alpha fades in over the first tenth so nothing pops.</summary>
    public Color ColorAt(float now)
    {
        var p = Progress(now);
        var c = Color.Lerp(StartColor, EndColor, p * p);
        return c.WithAlpha(c.A * MathF.Min(1f, p * 10f + 0.3f));
    }
}

/// <summary>A short point of light an effect throws on what is around it (a muzzle flash, a blast).</summary>
public readonly record struct EffectLight(Vector3 Position, Color Color, float Range, float Born, float Lifetime)
{
    /// <summary>Strength now, 1 at the flash falling to 0 at the end of its life.</summary>
    public float Strength(float now)
    {
        var p = (now - Born) / Lifetime;
        return p is < 0f or >= 1f ? 0f : (1f - p) * (1f - p);
    }
}
