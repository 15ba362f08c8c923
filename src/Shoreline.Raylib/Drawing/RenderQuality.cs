using Shoreline.Engine.Rendering;

namespace Shoreline.Raylib.Drawing;

/// <summary>
/// What each graphics preset draws. <see cref="TerrainCastsShadows"/>: the ground throws shadows on itself (a hill's
/// shade on the slope behind it), which costs the whole terrain mesh again in the shadow pass.
/// <see cref="TerrainGrains"/>: each ground layer has its own fine tiling, else they share one.
/// </summary>
internal sealed record RenderQuality(GraphicsPreset Preset, int ShadowSize, bool SoftShadows, bool TerrainCastsShadows, bool ToneMap, bool PostProcess, bool Bloom, bool FullSurfaces, bool TerrainGrains)
{
    public static readonly RenderQuality Low = new(GraphicsPreset.Low, 0, false, false, false, false, false, false, false);
    public static readonly RenderQuality Medium = new(GraphicsPreset.Medium, 1024, false, false, true, false, false, true, false);
    public static readonly RenderQuality High = new(GraphicsPreset.High, 2048, true, true, true, true, true, true, true);

    public static RenderQuality Of(GraphicsPreset preset) => preset switch
    {
        GraphicsPreset.Medium => Medium,
        GraphicsPreset.High => High,
        _ => Low,
    };

    public SurfaceVariant VariantFor(Material material, bool instanced)
    {
        var kind = material.Terrain != null ? (!FullSurfaces ? SurfaceKind.TerrainLow : TerrainGrains ? SurfaceKind.Terrain : SurfaceKind.TerrainOneGrain)
            : material.Water != null ? (FullSurfaces ? SurfaceKind.Water : SurfaceKind.WaterLow)
            : SurfaceKind.Standard;
        return new SurfaceVariant(kind, instanced, ShadowSize > 0, SoftShadows, ToneMap);
    }
}
