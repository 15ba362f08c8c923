namespace Shoreline.Engine.Rendering;

/// <summary>
/// How the sea looks: its colour over shallow and deep ground, the foam where it meets the shore and the size of its
/// waves. <see cref="Depth"/> holds the depth below the surface over <see cref="Area"/> (world x and z; red channel,
/// 0 to <see cref="MaxDepth"/> metres); without it the whole sea reads as deep.
/// </summary>
public sealed record WaterLook(Color Shallow, Color Deep, Texture2D? Depth, Rect Area, float MaxDepth = 8f)
{
    public Color Foam { get; init; } = new(0.92f, 0.95f, 0.95f);

    /// <summary>Depth in metres below which foam gathers.</summary>
    public float FoamDepth { get; init; } = 0.6f;

    /// <summary>Steepness of the waves, 0 (glassy) to about 1 (stormy).</summary>
    public float Choppiness { get; init; } = 0.5f;
}
