using System.Numerics;
using System.Runtime.CompilerServices;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Rendering;

/// <summary>What follows a moving object until it is gone.</summary>
public enum TrailKind
{
    /// <summary>Grey smoke behind a rocket.</summary>
    RocketSmoke,
    /// <summary>White foam on the water behind a boat.</summary>
    Wake,
}

/// <summary>
/// The world's short-lived visual effects, asked for by the game and drawn by the backend: muzzle flashes with their
/// light, tracers, impact puffs by surface, explosions (fireball, smoke column, debris, a flash and a shake of the
/// view), and trails behind moving objects. Effects run on scaled time and draw nothing in a headless run; they use
/// a random stream of their own so they never shift the game's seeded draws.
/// </summary>
public sealed class VisualEffects
{
    /// <summary>Particles kept at most; when full the dead go and, if none has died, new ones are not made, so a run without drawing never grows.</summary>
    public const int MaxParticles = 3000;
    public const int MaxLights = 4;
    public const int MaxTrails = 64;
    private const float ShakeDecay = 1.6f;

    private static readonly ConditionalWeakTable<World, VisualEffects> All = new();

    private readonly World _world;
    private readonly List<EffectParticle> _particles = new();
    private readonly List<EffectLight> _lights = new();
    private readonly List<(Transform Target, TrailKind Kind, float Next, Vector3 Last)> _trails = new();
    private readonly Random _rng;
    private float _trauma;
    private float _traumaAt;

    private VisualEffects(World world)
    {
        this._world = world;
        _rng = new Random(HashCode.Combine(world.Options.Seed ?? 0, 0x5EFF));
    }

    public static VisualEffects Of(World world) => All.GetValue(world, w => new VisualEffects(w));

    private float Now => _world.Time.Time;

    /// <summary>The particles and lights alive now; the backend calls <see cref="Advance"/> first.</summary>
    public IReadOnlyList<EffectParticle> Particles => _particles;
    public IReadOnlyList<EffectLight> Lights => _lights;

    /// <summary>How hard the view shakes now, 0..1; it decays by itself.</summary>
    public float Shake => MathF.Max(0f, _trauma - (Now - _traumaAt) * ShakeDecay);

    /// <summary>A rifle's flash at its muzzle, pointing along <paramref name="direction"/>, with a brief light and a wisp of smoke.</summary>
    public void MuzzleFlash(Vector3 muzzle, Vector3 direction, float size = 1f)
    {
        var dir = Normalized(direction);
        var now = Now;
        var flame = new Color(1f, 0.78f, 0.4f);
        Add(new EffectParticle(EffectSprite.Glow, muzzle + dir * 0.1f * size, Vector3.Zero, now, 0.06f, 0.35f * size, 0.5f * size, flame, flame.WithAlpha(0f)));
        Add(new EffectParticle(EffectSprite.Streak, muzzle, dir * 9f * size, now, 0.05f, 0.16f * size, 0.1f * size, Color.White, flame.WithAlpha(0f), Drag: 20f));
        for (var i = 0; i < 3; i++)
            Add(new EffectParticle(EffectSprite.Puff, muzzle + dir * 0.2f, dir * Range(0.6f, 1.4f) + Jitter(0.3f), now, Range(0.6f, 1f),
                0.12f * size, 0.6f * size, new Color(0.75f, 0.74f, 0.72f, 0.35f), new Color(0.8f, 0.8f, 0.8f, 0f), Drag: 2f, Gravity: -0.02f));
        AddLight(new EffectLight(muzzle + dir * 0.3f, new Color(1f, 0.7f, 0.35f) * 2.2f, 7f * size, now, 0.07f));
    }

    /// <summary>A tracer's streak from the muzzle towards where the shot went, at a bullet's visible pace.</summary>
    public void Tracer(Vector3 from, Vector3 to, float speed = 320f)
    {
        var travel = to - from;
        var distance = travel.Length();
        if (distance < 1f) return;
        var dir = travel / distance;
        var glow = new Color(1f, 0.86f, 0.55f);
        Add(new EffectParticle(EffectSprite.Streak, from + dir * 1.5f, dir * speed, Now, distance / speed, 0.05f, 0.05f, glow, glow.WithAlpha(0.6f)));
    }

    /// <summary>What a shot throws up where it strikes a surface facing <paramref name="normal"/>.</summary>
    public void Impact(Vector3 point, Vector3 normal, ImpactSurface surface)
    {
        var n = Normalized(normal);
        var now = Now;
        switch (surface)
        {
            case ImpactSurface.Sand:
                Burst(point, n, 7, EffectSprite.Puff, 1.6f, 0.7f, 1.2f, 0.25f, 1.1f, new Color(0.78f, 0.68f, 0.5f, 0.75f), new Color(0.8f, 0.72f, 0.56f, 0f), drag: 3f, gravity: 0.15f);
                Burst(point, n, 8, EffectSprite.Chunk, 4f, 0.5f, 0.8f, 0.05f, 0.04f, new Color(0.6f, 0.52f, 0.38f), new Color(0.6f, 0.52f, 0.38f, 0f), gravity: 1f);
                break;
            case ImpactSurface.Water:
                for (var i = 0; i < 14; i++)
                    Add(new EffectParticle(EffectSprite.Puff, point + Jitter(0.15f), new Vector3(0f, Range(3f, 6.5f), 0f) + Jitter(1f), now, Range(0.6f, 0.9f),
                        0.16f, 0.5f, new Color(0.9f, 0.95f, 1f, 0.85f), new Color(0.85f, 0.9f, 0.95f, 0f), Gravity: 1f));
                Add(new EffectParticle(EffectSprite.Puff, point + Vector3.UnitY * 0.1f, Vector3.Zero, now, 0.9f, 0.4f, 1.8f, new Color(0.95f, 0.97f, 1f, 0.6f), new Color(1f, 1f, 1f, 0f)));
                break;
            case ImpactSurface.Wood:
                Burst(point, n, 9, EffectSprite.Chunk, 5f, 0.5f, 0.9f, 0.07f, 0.05f, new Color(0.55f, 0.38f, 0.22f), new Color(0.5f, 0.35f, 0.2f, 0f), gravity: 1f);
                Burst(point, n, 3, EffectSprite.Puff, 1f, 0.5f, 0.8f, 0.15f, 0.6f, new Color(0.7f, 0.6f, 0.45f, 0.5f), new Color(0.7f, 0.62f, 0.5f, 0f), drag: 3f);
                break;
            case ImpactSurface.Metal:
                Burst(point, n, 12, EffectSprite.Streak, 9f, 0.15f, 0.4f, 0.04f, 0.02f, new Color(1f, 0.9f, 0.6f), new Color(1f, 0.45f, 0.1f, 0f), gravity: 1f);
                AddLight(new EffectLight(point + n * 0.3f, new Color(1f, 0.8f, 0.5f) * 1.2f, 3f, now, 0.06f));
                break;
            case ImpactSurface.Concrete:
                Burst(point, n, 6, EffectSprite.Puff, 1.4f, 0.6f, 1.1f, 0.2f, 0.9f, new Color(0.72f, 0.71f, 0.68f, 0.7f), new Color(0.75f, 0.75f, 0.73f, 0f), drag: 3f, gravity: 0.1f);
                Burst(point, n, 6, EffectSprite.Chunk, 4.5f, 0.4f, 0.7f, 0.05f, 0.04f, new Color(0.5f, 0.5f, 0.48f), new Color(0.5f, 0.5f, 0.48f, 0f), gravity: 1f);
                break;
            case ImpactSurface.Flesh:
                Burst(point, n, 6, EffectSprite.Puff, 1.2f, 0.35f, 0.6f, 0.12f, 0.6f, new Color(0.55f, 0.05f, 0.04f, 0.8f), new Color(0.4f, 0.04f, 0.03f, 0f), drag: 4f, gravity: 0.2f);
                Burst(point, n, 8, EffectSprite.Chunk, 2.5f, 0.4f, 0.7f, 0.04f, 0.03f, new Color(0.5f, 0.02f, 0.02f), new Color(0.35f, 0.02f, 0.02f, 0f), gravity: 1f);
                break;
        }
    }

    /// <summary>
    /// A blast of <paramref name="size"/> metres: a fireball, a column of smoke rising for seconds, flying debris and
    /// a flash of light; the view shakes the more the nearer the blast is to <paramref name="listener"/>.
    /// </summary>
    public void Explosion(Vector3 position, float size = 4f, Vector3? listener = null)
    {
        var now = Now;
        // the fireball: rolling flame that darkens to soot, with a hot core added over it
        for (var i = 0; i < 14; i++)
            Add(new EffectParticle(EffectSprite.Puff, position + Jitter(size * 0.3f) + Vector3.UnitY * size * 0.3f, Jitter(size * 1.5f) + Vector3.UnitY * size * 0.9f, now + Range(0f, 0.1f), Range(0.7f, 1.1f),
                size * 0.6f, size * Range(1.2f, 1.7f), new Color(1f, 0.66f, 0.24f), new Color(0.18f, 0.12f, 0.09f, 0f), Drag: 3f, Gravity: -0.05f));
        for (var i = 0; i < 6; i++)
            Add(new EffectParticle(EffectSprite.Glow, position + Jitter(size * 0.2f) + Vector3.UnitY * size * 0.3f, Jitter(size) + Vector3.UnitY * size * 0.6f, now, Range(0.3f, 0.55f),
                size * 0.8f, size * 1.4f, new Color(1f, 0.85f, 0.5f), new Color(1f, 0.3f, 0.05f, 0f), Drag: 4f));
        for (var i = 0; i < 18; i++)
            Add(new EffectParticle(EffectSprite.Puff, position + Jitter(size * 0.3f), Vector3.UnitY * Range(1.2f, 2.6f) * MathF.Sqrt(size) + Jitter(size * 0.3f), now + Range(0.05f, 1.6f), Range(3.5f, 6f),
                size * 0.4f, size * Range(1.2f, 1.9f), new Color(0.16f, 0.15f, 0.14f, 0.85f), new Color(0.45f, 0.44f, 0.42f, 0f), Drag: 0.6f));
        for (var i = 0; i < 16; i++)
        {
            var v = Jitter(1f) + Vector3.UnitY * Range(0.8f, 1.6f);
            Add(new EffectParticle(EffectSprite.Chunk, position + Vector3.UnitY * 0.3f, v * size * Range(2f, 3.5f), now, Range(1.2f, 2f),
                size * 0.05f, size * 0.04f, new Color(0.12f, 0.1f, 0.09f), new Color(0.1f, 0.09f, 0.08f, 0f), Gravity: 1f));
        }
        for (var i = 0; i < 8; i++)
            Add(new EffectParticle(EffectSprite.Streak, position, (Jitter(1f) + Vector3.UnitY) * size * 4f, now, Range(0.4f, 0.8f),
                0.12f, 0.05f, new Color(1f, 0.85f, 0.5f), new Color(1f, 0.4f, 0.1f, 0f), Gravity: 0.8f));
        AddLight(new EffectLight(position + Vector3.UnitY * size * 0.5f, new Color(1f, 0.65f, 0.3f) * 3f, size * 6f, now, 0.35f));
        var near = listener is { } ear ? Math.Clamp(1f - Vector3.Distance(ear, position) / (size * 25f), 0f, 1f) : 0.5f;
        AddShake(0.25f + 0.75f * near);
    }

    /// <summary>Leaves smoke or a wake behind <paramref name="target"/> until it is destroyed or inactive.</summary>
    public void Trail(Transform target, TrailKind kind)
    {
        _trails.RemoveAll(t => t.Target.SceneObject.IsDestroyed);
        if (_trails.Count >= MaxTrails || _trails.Exists(t => t.Target == target && t.Kind == kind)) return;
        _trails.Add((target, kind, Now, target.Position));
    }

    /// <summary>Shakes the view, 0..1; shakes add up to 1.</summary>
    public void AddShake(float amount)
    {
        _trauma = MathF.Min(1f, Shake + amount);
        _traumaAt = Now;
    }

    /// <summary>Drops what has died and lays the trails' new particles; the backend calls it once a frame before drawing.</summary>
    public void Advance()
    {
        var now = Now;
        _particles.RemoveAll(p => !p.IsAlive(now) && p.Born <= now);
        _lights.RemoveAll(l => now - l.Born >= l.Lifetime);
        for (var i = _trails.Count - 1; i >= 0; i--)
        {
            var (target, kind, next, last) = _trails[i];
            if (target.SceneObject.IsDestroyed || !target.SceneObject.ActiveInHierarchy)
            {
                _trails.RemoveAt(i);
                continue;
            }
            var every = kind == TrailKind.RocketSmoke ? 0.025f : 0.08f;
            // a boat lying still leaves no wake
            var moving = kind != TrailKind.Wake || Vector3.DistanceSquared(last, target.Position) > 0.01f;
            for (; next <= now; next += every)
                if (moving) LayTrail(target, kind, next);
            _trails[i] = (target, kind, next, target.Position);
        }
    }

    private void LayTrail(Transform target, TrailKind kind, float at)
    {
        var p = target.Position;
        if (kind == TrailKind.RocketSmoke)
            Add(new EffectParticle(EffectSprite.Puff, p + Jitter(0.05f), Jitter(0.3f), at, Range(1.5f, 2.5f), 0.25f, 1.4f,
                new Color(0.78f, 0.77f, 0.75f, 0.7f), new Color(0.85f, 0.85f, 0.85f, 0f), Drag: 1f, Gravity: -0.02f));
        else
            Add(new EffectParticle(EffectSprite.Puff, new Vector3(p.X, 0.05f, p.Z) - target.Forward * 2f + Jitter(0.4f) with { Y = 0f }, Jitter(0.4f) with { Y = 0f },
                at, Range(2.5f, 3.5f), 0.9f, 3.2f, new Color(0.95f, 0.97f, 0.97f, 0.55f), new Color(0.9f, 0.95f, 0.95f, 0f), Drag: 0.8f));
    }

    private void Burst(Vector3 point, Vector3 normal, int count, EffectSprite sprite, float speed, float minLife, float maxLife,
        float startSize, float endSize, Color start, Color end, float drag = 0f, float gravity = 0f)
    {
        var now = Now;
        for (var i = 0; i < count; i++)
        {
            var dir = Normalized(normal + Jitter(0.8f));
            Add(new EffectParticle(sprite, point + normal * 0.05f, dir * speed * Range(0.5f, 1.2f), now, Range(minLife, maxLife),
                startSize, endSize, start, end, drag, gravity));
        }
    }

    private void Add(in EffectParticle p)
    {
        if (_particles.Count >= MaxParticles)
        {
            var now = Now;
            _particles.RemoveAll(q => !q.IsAlive(now) && q.Born <= now);
            if (_particles.Count >= MaxParticles) return;
        }
        _particles.Add(p);
    }

    private void AddLight(in EffectLight light)
    {
        if (_lights.Count >= MaxLights) _lights.RemoveAt(0);
        _lights.Add(light);
    }

    private float Range(float min, float max) => min + (float)_rng.NextDouble() * (max - min);

    /// <summary>A random offset inside a ball of the radius.</summary>
    private Vector3 Jitter(float radius)
    {
        Vector3 v;
        do v = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
        while (v.LengthSquared() > 1f);
        return v * radius;
    }

    private static Vector3 Normalized(Vector3 v) => v.LengthSquared() > 1e-8f ? Vector3.Normalize(v) : Vector3.UnitY;
}
