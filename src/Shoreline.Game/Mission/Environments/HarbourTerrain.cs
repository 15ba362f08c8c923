using Shoreline.Game.Art;
using System.Numerics;
using Shoreline.Engine.Rendering;

namespace Shoreline.Game.Mission.Environments;

/// <summary>
/// The harbour's ground: one flat quay across the front, a slipway down into the basin in the middle, two long
/// moles running out to sea on either side of it, and dredged water everywhere else. The quay walls that face the
/// water are drawn by the harbour itself, over the one-cell slope the heightfield leaves there. The basin between the
/// moles is wide enough for the boats fanning in from the open sea to reach the slipway.
/// </summary>
public static class HarbourTerrain
{
    /// <summary>The quay's front edge, where the slipway starts down.</summary>
    public const float QuayFront = 34f;
    /// <summary>Half the slipway's width, and where the moles start (their inner walls) and end (outer walls, far end).</summary>
    public const float SlipwayHalfWidth = 66f;
    public const float MoleInner = 81f;
    public const float MoleOuter = 117f;
    public const float MoleEnd = 114f;
    public const float Dredged = -6f;

    private static readonly Color Asphalt = new(0.34f, 0.34f, 0.35f);
    private static readonly Color Quay = new(0.56f, 0.55f, 0.52f);

    public static readonly Terrain Ground = new("harbour_ground", Shape, new Terrain.Grid(new Vector3(-144f, 0f, -60f), 3f, 96, 66),
        new TerrainLayers(Surfaces.WetSand, Surfaces.Concrete, Surfaces.Concrete, Surfaces.Rock, ShoreHeight: -0.4f, GrassHeight: 0.6f, RockHeight: 30f, TileMetres: 9f)
        {
            RockSlope = 0.6f,
        },
        ColourOf, tint: new Color(0.42f, 0.42f, 0.44f));

    private static float Shape(float x, float z)
    {
        var ax = MathF.Abs(x);
        if (z <= QuayFront) return Terrain.PlateauHeight;
        var onMole = ax >= MoleInner && ax <= MoleOuter && z <= MoleEnd;
        if (onMole) return Terrain.PlateauHeight;
        // the slipway: concrete down to the waterline and on under it, then the basin's dredged floor
        var slip = z < 58f ? Terrain.PlateauHeight - (z - QuayFront) / 24f * 2.2f : -1.2f - MathF.Min(1f, (z - 58f) / 22f) * (-Dredged - 1.2f);
        if (ax <= SlipwayHalfWidth) return slip;
        // between the slipway and a mole its side ramps up to the mole; outside the moles the quay drops straight into the sea
        if (ax < MoleInner && z <= MoleEnd) return slip + (Terrain.PlateauHeight - slip) * Terrain.Smooth(SlipwayHalfWidth, MoleInner, ax);
        return Dredged;
    }

    private static Color ColourOf(float h, float x, float z)
    {
        if (h < -0.3f) return Scenery.Shade(Palette.WetSand, 0.7f);
        if (z > QuayFront - 8f) return Quay;
        // painted bays on the asphalt
        return MathF.Abs(x % 24f) < 1f ? Scenery.Shade(Quay, 1.1f) : Asphalt;
    }
}
