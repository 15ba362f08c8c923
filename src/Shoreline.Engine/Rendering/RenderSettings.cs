namespace Shoreline.Engine.Rendering;

/// <summary>The scene-wide look: sky, ambient light and exponential fog. A scene load keeps them; environments set them.</summary>
public sealed class RenderSettings
{
    public SkyMaterial? SkyMaterial { get; set; } =
        SkyMaterial.Gradient("default", new Color(0.25f, 0.45f, 0.8f), new Color(0.75f, 0.82f, 0.9f), new Color(0.35f, 0.33f, 0.3f));

    /// <summary>Light that reaches every surface from all around, added to the sun's.</summary>
    public Color AmbientLight { get; set; } = new(0.4f, 0.4f, 0.45f);

    /// <summary>Ambient light from below (the ground's bounce); null takes a darker share of <see cref="AmbientLight"/>.</summary>
    public Color? GroundAmbientLight { get; set; }

    /// <summary>The ground ambient in use.</summary>
    public Color EffectiveGroundAmbient => GroundAmbientLight ?? (AmbientLight * 0.6f) with { A = 1f };

    public bool Fog { get; set; }
    public Color FogColor { get; set; } = new(0.7f, 0.75f, 0.8f);

    /// <summary>Exponential fog: the share of fog colour at distance d is 1 − e^(−density × d).</summary>
    public float FogDensity { get; set; } = 0.01f;
}
