using Shoreline.Engine.Rendering;

namespace Shoreline.Game.Art;

/// <summary>One-off particle bursts for explosions: flash, fire and smoke puffs that swell and fade out.</summary>
public static class Bursts
{
    public static void Configure(ParticleSystem p, Material material, Color colour, int count, float speed, float size, float life)
    {
        p.Material = material;
        p.Looping = false;
        p.Duration = 0.3f;
        p.RateOverTime = 0f;
        p.BurstCount = count;
        p.StartSpeed = speed;
        p.StartSize = size;
        p.StartLifetime = life;
        p.EndSizeMultiplier = 2.2f;
        p.ShapeRadius = 1.2f;
        p.StartColor = colour;
        p.ColorOverLifetime = Gradient.Between(Color.White, colour.WithAlpha(0f));
    }
}
