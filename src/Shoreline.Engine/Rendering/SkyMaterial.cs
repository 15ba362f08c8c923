namespace Shoreline.Engine.Rendering;

public enum SkyKind
{
    /// <summary>A dome blended from a top colour through the horizon colour to a bottom colour.</summary>
    Gradient,
    /// <summary>Six pictures on the faces of a cube around the camera.</summary>
    CubeMap,
}

/// <summary>What a camera clearing to the sky shows behind everything.</summary>
public sealed class SkyMaterial
{
    private SkyMaterial(string name, SkyKind kind)
    {
        Name = name;
        Kind = kind;
    }

    public string Name { get; }
    public SkyKind Kind { get; }

    public Color Top { get; set; }
    public Color Horizon { get; set; }
    public Color Bottom { get; set; }

    /// <summary>How sharply the top colour gives way to the horizon; 1 is linear in height, higher hugs the horizon.</summary>
    public float Exponent { get; set; } = 1f;

    /// <summary>Angular radius of the sun's disc in degrees, drawn where the scene's sun shines from; 0 hides it.</summary>
    public float SunSize { get; set; } = 1.2f;

    /// <summary>Share of the sky under cloud, 0 (clear) to 1 (overcast).</summary>
    public float CloudCover { get; set; } = 0.35f;

    /// <summary>The lit colour of the clouds; their shaded undersides are a darker share of it.</summary>
    public Color CloudColor { get; set; } = new(1f, 1f, 1f);

    /// <summary>How fast the clouds drift, in sky widths per hundred seconds.</summary>
    public float CloudSpeed { get; set; } = 0.6f;

    /// <summary>Brightness of the stars, 0 (day) to 1 (clear night).</summary>
    public float StarBrightness { get; set; }

    /// <summary>Cube faces in the order +X, -X, +Y, -Y, +Z, -Z (right, left, up, down, front, back); null for a gradient.</summary>
    public IReadOnlyList<Texture2D>? Faces { get; private set; }

    public static SkyMaterial Gradient(string name, Color top, Color horizon, Color bottom) =>
        new(name, SkyKind.Gradient) { Top = top, Horizon = horizon, Bottom = bottom };

    public static SkyMaterial CubeMap(string name, Texture2D right, Texture2D left, Texture2D up, Texture2D down, Texture2D front, Texture2D back) =>
        new(name, SkyKind.CubeMap) { Faces = [right, left, up, down, front, back], Top = Color.White, Horizon = Color.White, Bottom = Color.White };

    public override string ToString() => $"Sky {Name}";
}
