using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies;

/// <summary>
/// Smoke from a boat or vehicle that shots have weakened: none while it is nearly whole, then a grey wisp that
/// thickens and darkens as its condition falls, so that a player sees from afar how near it is to going down.
/// </summary>
public sealed class DamageSmoke : Component
{
    /// <summary>Above this condition it does not smoke.</summary>
    public const float StartsBelow = 0.75f;
    private const float LeastRate = 3f;
    private const float MostRate = 16f;

    private static readonly Material SmokeMaterial = new("damage_smoke", new Color(0.2f, 0.2f, 0.2f, 0.7f)) { Transparent = true };
    private static readonly Color Wisp = new(0.55f, 0.54f, 0.52f, 0.5f);
    private static readonly Color Black = new(0.08f, 0.075f, 0.07f, 0.85f);

    /// <summary>The size of the vehicle, which scales the plume.</summary>
    public float Scale = 1f;

    private IVehicleCondition? _vehicle;
    private ParticleSystem? _smoke;

    /// <summary>A plume at <paramref name="at"/> on <paramref name="vehicle"/>, which carries the condition.</summary>
    public static void AddTo(SceneObject vehicle, Vector3 at, float scale)
    {
        var obj = vehicle.World.CreateObject("damage_smoke", vehicle);
        obj.Transform.LocalPosition = at;
        obj.AddComponent<ParticleSystem>(p =>
        {
            p.Material = SmokeMaterial;
            p.RateOverTime = 0f;
            p.StartLifetime = 3.2f;
            p.StartSpeed = 0.6f;
            p.ShapeRadius = 0.35f * scale;
            p.EndSizeMultiplier = 3.4f;
            p.GravityModifier = -0.12f;
            p.ColorOverLifetime = Gradient.Between(Color.White, new Color(1f, 1f, 1f, 0f));
        });
        obj.AddComponent<DamageSmoke>(s => s.Scale = scale);
    }

    /// <summary>How much it smokes at a condition: 0 above <see cref="StartsBelow"/>, rising to 1 as it nears 0.</summary>
    public static float Strength(float condition) => Math.Clamp((StartsBelow - condition) / StartsBelow, 0f, 1f);

    protected override void Start()
    {
        _vehicle = GetComponentInParent<IVehicleCondition>();
        _smoke = GetComponent<ParticleSystem>();
    }

    protected override void Update()
    {
        if (_vehicle == null || _smoke == null) return;
        var strength = Strength(_vehicle.Condition);
        _smoke.RateOverTime = strength > 0f ? Scale * (LeastRate + (MostRate - LeastRate) * strength) : 0f;
        _smoke.StartSize = Scale * (0.7f + 1.1f * strength);
        _smoke.StartColor = Color.Lerp(Wisp, Black, strength);
    }
}
