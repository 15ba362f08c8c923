using System.Numerics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Rendering;

/// <summary>One live particle, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;

    public readonly float NormalizedAge => Lifetime > 0f ? Age / Lifetime : 1f;
}

/// <summary>
/// Billboard particles simulated on scaled time (so a paused game freezes them): born in a sphere around the object,
/// flying outwards at the start speed (inwards when negative), pulled by gravity, coloured over their life, gone after it.
/// </summary>
public sealed class ParticleSystem : Component
{
    private static readonly Vector3 Gravity = new(0f, -9.81f, 0f);
    private readonly List<Particle> _particles = new();
    private Random _rng = new(0);
    private float _emitDebt;
    private float _playTime;
    private bool _burstDone;

    /// <summary>Seconds a particle lives.</summary>
    public float StartLifetime { get; set; } = 1f;
    public float StartSpeed { get; set; } = 5f;
    public float StartSize { get; set; } = 0.5f;

    /// <summary>Size at the end of life as a multiple of the start size.</summary>
    public float EndSizeMultiplier { get; set; } = 1f;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Multiplied into the start colour along each particle's life; null keeps it.</summary>
    public Gradient? ColorOverLifetime { get; set; }

    /// <summary>Radius of the sphere particles are born in.</summary>
    public float ShapeRadius { get; set; } = 0.5f;

    /// <summary>Born on the sphere's surface instead of inside it.</summary>
    public bool EmitFromShell { get; set; }

    /// <summary>Multiple of the world's gravity acting on particles.</summary>
    public float GravityModifier { get; set; }

    /// <summary>Particles per second while playing.</summary>
    public float RateOverTime { get; set; } = 10f;

    /// <summary>Particles emitted at once when playback starts.</summary>
    public int BurstCount { get; set; }

    /// <summary>Seconds one cycle of playback lasts; it restarts when looping, stops emitting otherwise.</summary>
    public float Duration { get; set; } = 5f;
    public bool Looping { get; set; } = true;
    public bool PlayOnAwake { get; set; } = true;
    public int MaxParticles { get; set; } = 1000;

    /// <summary>Drawn with this material (texture, blending); a soft white disc when null.</summary>
    public Material? Material { get; set; }

    public bool IsPlaying { get; private set; }
    public int ParticleCount => _particles.Count;

    /// <summary>True while playing or while any particle lives.</summary>
    public bool IsAlive => IsPlaying || _particles.Count > 0;

    /// <summary>The live particles, for drawing.</summary>
    public IReadOnlyList<Particle> Particles => _particles;

    public Color ColorOf(in Particle p) =>
        ColorOverLifetime is { } g ? StartColor * g.Evaluate(p.NormalizedAge) : StartColor;

    public float SizeOf(in Particle p) => p.Size * (1f + (EndSizeMultiplier - 1f) * Math.Clamp(p.NormalizedAge, 0f, 1f));

    public void Play()
    {
        if (!IsPlaying) { _playTime = 0f; _burstDone = false; _emitDebt = 0f; }
        IsPlaying = true;
    }

    /// <summary>Stops emitting; living particles finish their lives.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => _particles.Clear();

    /// <summary>Emits <paramref name="count"/> particles now, playing or not.</summary>
    public void Emit(int count)
    {
        var origin = Transform.Position;
        var rotation = Transform.Rotation;
        for (var i = 0; i < count && _particles.Count < MaxParticles; i++)
        {
            var dir = RandomDirection();
            var r = EmitFromShell ? ShapeRadius : ShapeRadius * MathF.Cbrt((float)_rng.NextDouble());
            var worldDir = Vector3.Transform(dir, rotation);
            _particles.Add(new Particle
            {
                Position = origin + worldDir * r,
                Velocity = worldDir * StartSpeed,
                Lifetime = StartLifetime,
                Size = StartSize,
            });
        }
    }

    protected internal override void Awake()
    {
        // a stream of its own keeps effects from shifting the game's seeded draws
        _rng = new Random(HashCode.Combine(World.Options.Seed ?? 0, SceneObject.Id));
        if (PlayOnAwake) Play();
    }

    protected internal override void OnEnable() => RenderRegistry.For(World).ParticleSystems.Add(this);
    protected internal override void OnDisable() => RenderRegistry.For(World).ParticleSystems.Remove(this);

    protected internal override void Update() => Simulate(Time.DeltaTime);

    /// <summary>Advances emission and every particle by <paramref name="dt"/> scaled seconds.</summary>
    internal void Simulate(float dt)
    {
        if (dt <= 0f) return;
        if (IsPlaying) RunEmission(dt);
        var pull = Gravity * GravityModifier * dt;
        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            var p = _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                _particles.RemoveAt(i);
                continue;
            }
            p.Velocity += pull;
            p.Position += p.Velocity * dt;
            _particles[i] = p;
        }
    }

    private void RunEmission(float dt)
    {
        if (!_burstDone)
        {
            _burstDone = true;
            Emit(BurstCount);
        }
        _playTime += dt;
        _emitDebt += RateOverTime * dt;
        var whole = (int)_emitDebt;
        _emitDebt -= whole;
        Emit(whole);
        if (_playTime < Duration) return;
        if (Looping)
        {
            _playTime -= Duration;
            _burstDone = false;
        }
        else IsPlaying = false;
    }

    private Vector3 RandomDirection()
    {
        // uniform on the sphere
        var z = (float)_rng.NextDouble() * 2f - 1f;
        var a = (float)_rng.NextDouble() * MathF.Tau;
        var s = MathF.Sqrt(1f - z * z);
        return new Vector3(s * MathF.Cos(a), s * MathF.Sin(a), z);
    }
}
