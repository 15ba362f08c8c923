using Shoreline.Game.Art;
using System.Numerics;
using Shoreline.Engine.Rendering;

namespace Shoreline.Game.Mission.Environments;

/// <summary>
/// The river valley: the camp's terrace with jungle hills behind it and on both flanks, a mud bank down into a wide,
/// slow river, and across it a low far bank climbing into forested hills. Well off to either side the river bends
/// away behind jungle spurs, so its banks close the view instead of open water. The boats' water stays open from the
/// far bank to the landing spots.
/// </summary>
public static class RiverTerrain
{
    /// <summary>Where the river's far bank leaves the water, and where the hills beyond it begin.</summary>
    public const float FarBank = 248f;
    public const float HillFoot = 270f;

    private static readonly Color Jungle = new(0.2f, 0.36f, 0.16f);
    private static readonly Color DarkJungle = new(0.13f, 0.26f, 0.12f);
    public static readonly Color Mud = new(0.4f, 0.32f, 0.22f);

    public static readonly Terrain Ground = new("river_ground", Shape, new Terrain.Grid(new Vector3(-282f, 0f, -60f), 6f, 94, 80),
        new TerrainLayers(Surfaces.Mud, Surfaces.Mud, Surfaces.Grass, Surfaces.Rock, ShoreHeight: 0.2f, GrassHeight: 0.8f, RockHeight: 26f, TileMetres: 6f)
        {
            RockSlope = 0.38f,
        },
        ColourOf);

    private static float Shape(float x, float z)
    {
        float h;
        if (z < 28f) h = Terrain.PlateauHeight;
        else if (z < 56f) h = Terrain.PlateauHeight - (z - 28f) / 28f * 1.6f;
        else if (z < FarBank - 30f) h = -0.6f - MathF.Min(1f, (z - 56f) / 30f) * 2.6f;
        else h = -3.2f + Terrain.Smooth(FarBank - 30f, FarBank + 10f, z) * 5f;
        // the far bank's hills, each ridge its own height, and the mountains behind them
        h += Terrain.Smooth(HillFoot, HillFoot + 50f, z) * (16f + 9f * MathF.Sin(x * 0.023f + 0.8f) + 4f * MathF.Sin(x * 0.071f));
        h += Terrain.Smooth(HillFoot + 70f, HillFoot + 150f, z) * (30f + 14f * MathF.Sin(x * 0.017f + 2.1f));
        // hills behind the camp
        h += Terrain.Smooth(-30f, -58f, z) * (6f + 3f * MathF.Sin(x * 0.06f + 1.3f));
        // jungle hills on both flanks of the camp's side of the river, rounded rather than cliffs
        var side = Terrain.Smooth(66f, 110f, MathF.Abs(x)) * Terrain.Smooth(78f, 40f, z);
        h += side * (11f + 3f * MathF.Sin(z * 0.09f + x * 0.02f));
        // the spurs the river bends round, beyond where the boats run
        var bend = Terrain.Smooth(170f, 260f, MathF.Abs(x)) * Terrain.Smooth(FarBank - 16f, 120f, z);
        h += bend * (9f + 4f * MathF.Sin(z * 0.05f + x * 0.03f));
        // the ground is never quite flat
        h += 0.3f * MathF.Sin(x * 0.19f + 0.4f) * MathF.Cos(z * 0.15f);
        return h;
    }

    private static Color ColourOf(float h, float x, float z)
    {
        if (h < -0.3f) return Scenery.Shade(Mud, 0.7f);
        if (h < 0.5f || z > 30f && h < 3f) return Mud;
        if (h > 4f) return MathF.Sin(x * 0.2f) > 0f ? DarkJungle : Jungle;
        // trodden paths through the camp's grass
        return MathF.Abs(x - 10f) < 2.5f || MathF.Abs(z - 16f) < 2f ? Scenery.Shade(Mud, 1.15f) : MathF.Sin(x * 0.13f + z * 0.07f) > 0.3f ? Palette.Grass : Scenery.Shade(Jungle, 1.3f);
    }
}
