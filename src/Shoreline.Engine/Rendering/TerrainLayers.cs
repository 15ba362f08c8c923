namespace Shoreline.Engine.Rendering;

/// <summary>
/// The ground's textures and where each lies: wet sand below the shore line, dry sand up to the grass line, grass
/// above it, rock on steep slopes and high ground. Heights are world metres; textures repeat every
/// <see cref="TileMetres"/> and again, finer, for close views.
/// </summary>
public sealed record TerrainLayers(
    Texture2D WetSand,
    Texture2D Sand,
    Texture2D Grass,
    Texture2D Rock,
    float ShoreHeight,
    float GrassHeight,
    float RockHeight,
    float TileMetres = 6f)
{
    /// <summary>1 − the normal's upward part where rock takes over (0.3 is about 45°).</summary>
    public float RockSlope { get; init; } = 0.3f;
}
