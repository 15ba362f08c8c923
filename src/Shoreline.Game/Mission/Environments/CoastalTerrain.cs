using Shoreline.Game.Art;
using System.Numerics;
using Shoreline.Engine.Rendering;

namespace Shoreline.Game.Mission.Environments;

/// <summary>
/// The ground of the coastal base: the base's plateau with grassy downs rising behind it, a wide beach sloping into
/// the bay, rolling dunes at the top of the beach on both flanks and rocky headlands closing the bay.
/// </summary>
public static class CoastalTerrain
{
    public static readonly Terrain Ground = new("coastal_ground", Shape, new Terrain.Grid(new Vector3(-144f, 0f, -60f), 6f, 48, 30),
        new TerrainLayers(Surfaces.WetSand, Surfaces.Sand, Surfaces.Grass, Surfaces.Rock, ShoreHeight: 0.35f, GrassHeight: 0.88f, RockHeight: 4.5f, TileMetres: 7f),
        ColourOf);

    private static float Shape(float x, float z)
    {
        float h;
        if (z < 28f) h = Terrain.PlateauHeight;
        else if (z < 56f) h = Terrain.PlateauHeight - (z - 28f) / 28f * 1.6f;
        else h = -0.6f - MathF.Min(1f, (z - 56f) / 40f) * 3f;
        // downs behind the base
        h += Terrain.Smooth(-34f, -60f, z) * (3.5f + 1.5f * MathF.Sin(x * 0.05f));
        // dunes at the top of the beach on the flanks, clear of the sandbag line and the guards
        var dunes = Terrain.Smooth(54f, 64f, MathF.Abs(x)) * Terrain.Smooth(12f, 24f, z) * Terrain.Smooth(52f, 42f, z);
        h += dunes * (1.1f + 0.8f * MathF.Sin(x * 0.31f + z * 0.12f) * MathF.Cos(z * 0.27f));
        // headlands close the bay on both sides
        var side = MathF.Abs(x) - 70f;
        if (side > 0f) h += MathF.Min(side / 25f, 1f) * (z > 0f ? 9f : 4f) * MathF.Min(1f, (150f - z) / 60f);
        // gentle unevenness, steady from run to run
        h += 0.25f * MathF.Sin(x * 0.21f) * MathF.Cos(z * 0.17f);
        return h;
    }

    private static Color ColourOf(float h, float x, float z)
    {
        if (h < -0.3f) return (Palette.WetSand * 0.8f) with { A = 1f };
        if (h < 0.35f) return Palette.WetSand;
        if (h < 0.85f || (z > 24f && h < 3f)) return Palette.Sand;
        if (h > 4f) return Palette.Rock;
        return (MathF.Sin(x * 0.13f + z * 0.07f) > 0.3f ? Palette.DryGrass : Palette.Grass);
    }
}
