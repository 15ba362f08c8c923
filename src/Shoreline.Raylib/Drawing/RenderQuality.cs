using Shoreline.Engine.Rendering;

namespace Shoreline.Raylib.Drawing;

/// <summary>
/// What each graphics preset draws. <see cref="TerrainCastsShadows"/>: the ground throws shadows on itself (a hill's
/// shade on the slope behind it), which costs the whole terrain mesh again in the shadow pass.
/// <see cref="TerrainGrains"/>: each ground layer has its own fine tiling, else they share one.
/// <see cref="LargeCasterScreenMetres"/>: how far trees, huts and hulls throw mapped shadows, as the distance times the
/// view's half height tangent (so the scope keeps them further out); 0 for as far as the map reaches.
/// </summary>
internal sealed record RenderQuality(GraphicsPreset Preset, int ShadowSize, bool SoftShadows, bool TerrainCastsShadows, bool ToneMap, bool PostProcess, bool Bloom, bool FullSurfaces, bool TerrainGrains, float LargeCasterScreenMetres)
{
    public static readonly RenderQuality Low = new(GraphicsPreset.Low, 0, false, false, false, false, false, false, false, 0f);
    // Medium's 1,024 texels blur a far tree's shadow into the ground's own shading; drawing the jungle twice for it cost
    // a software renderer a fifth of the river's frame
    public static readonly RenderQuality Medium = new(GraphicsPreset.Medium, 1024, false, false, true, false, false, true, false, 31f);
    public static readonly RenderQuality High = new(GraphicsPreset.High, 2048, true, true, true, true, true, true, true, 0f);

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
