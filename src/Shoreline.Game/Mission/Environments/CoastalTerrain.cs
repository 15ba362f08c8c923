using Shoreline.Game.Art;
using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Mission.Environments;

/// <summary>
/// The ground of the coastal base: a coarse heightfield with the base's plateau behind, a beach sloping into a
/// bay, headlands on both sides and the seabed under the water.
/// </summary>
public static class CoastalTerrain
{
    public const float CellSize = 6f;
    public const int CellsX = 48;
    public const int CellsZ = 30;
    public static readonly Vector3 Corner = new(-CellSize * CellsX / 2f, 0f, -60f);

    /// <summary>Height of the plateau the base stands on.</summary>
    public const float PlateauHeight = 1f;
    public const float WaterLevel = 0f;

    /// <summary>
    /// The ground's textures by height and slope where the preset blends them (wet sand at the water's edge, sand up
    /// the beach, grass on the plateau, rock on the headlands); the vertex colours paint the same zones where it does not.
    /// </summary>
    private static readonly Material Ground = new("coastal_ground", Color.White)
    {
        Terrain = new TerrainLayers(Surfaces.WetSand, Surfaces.Sand, Surfaces.Grass, Surfaces.Rock,
            ShoreHeight: 0.35f, GrassHeight: 0.88f, RockHeight: 4.5f, TileMetres: 7f),
    };

    /// <summary>The ground height at a world point (x, z) of the environment.</summary>
    public static float HeightAt(float x, float z)
    {
        float h;
        if (z < 28f) h = PlateauHeight;
        else if (z < 56f) h = PlateauHeight - (z - 28f) / 28f * 1.6f;
        else h = -0.6f - MathF.Min(1f, (z - 56f) / 40f) * 3f;
        // headlands close the bay on both sides
        var side = MathF.Abs(x) - 70f;
        if (side > 0f) h += MathF.Min(side / 25f, 1f) * (z > 0f ? 9f : 4f) * MathF.Min(1f, (150f - z) / 60f);
        // gentle unevenness, steady from run to run
        h += 0.25f * MathF.Sin(x * 0.21f) * MathF.Cos(z * 0.17f);
        return h;
    }

    public static SceneObject Build(SceneObject parent) => Build(parent, "coastal_ground", ColourOf);

    /// <summary>The same ground under another coat: the harbour and the river share the battlefield's shape.</summary>
    public static SceneObject Build(SceneObject parent, string meshName, Func<float, float, float, Color> colourOf)
    {
        var nx = CellsX + 1;
        var nz = CellsZ + 1;
        var heights = new float[nx, nz];
        var samples = new float[nx * nz];
        var colours = new Color32[nx, nz];
        for (var i = 0; i < nx; i++)
        {
            for (var k = 0; k < nz; k++)
            {
                var x = Corner.X + i * CellSize;
                var z = Corner.Z + k * CellSize;
                var h = HeightAt(x, z);
                heights[i, k] = h;
                samples[k * nx + i] = h;
                colours[i, k] = colourOf(h, x, z).ToColor32();
            }
        }
        var ground = parent.World.CreateObject("ground", parent);
        ground.Transform.LocalPosition = Corner;
        ground.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = Mesh.Heightfield(meshName, heights, CellSize, colours);
            r.Material = Ground;
        });
        ground.AddComponent<TerrainCollider>(c => c.Heights = new HeightField(nx, nz, CellSize, samples));
        return ground;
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
