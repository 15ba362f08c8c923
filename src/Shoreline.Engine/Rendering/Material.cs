using System.Numerics;

namespace Shoreline.Engine.Rendering;

/// <summary>
/// How a surface looks: a colour, an optional texture, named colour properties and a few switches.
/// The colour drawn is <see cref="Color"/> × the "_TintColor" property (white when unset) × the texture × vertex colours.
/// </summary>
public sealed class Material
{
    public const string ColorProperty = "_Color";
    public const string TintColorProperty = "_TintColor";
    public const string EmissionColorProperty = "_EmissionColor";

    private readonly Dictionary<string, Color> _colors = new();

    public Material(string name, Color color)
    {
        Name = name;
        Color = color;
    }

    public Material(string name) : this(name, Color.White) { }

    public string Name { get; }

    public Color Color
    {
        get => GetColor(ColorProperty);
        set => _colors[ColorProperty] = value;
    }

    public Texture2D? Texture { get; set; }

    /// <summary>Repeats of the texture across the surface.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>
    /// Texture coordinates from the world position instead of the mesh: each face takes the plane it faces most, and
    /// <see cref="TextureScale"/> is repeats per metre, so stretched boxes keep an even grain.
    /// </summary>
    public bool WorldMapped { get; set; }

    /// <summary>Set for ground: the backend blends these layers by height and slope instead of the texture.</summary>
    public TerrainLayers? Terrain { get; set; }

    /// <summary>Set for the sea: the backend draws waves, reflection, depth colour and foam.</summary>
    public WaterLook? Water { get; set; }

    /// <summary>Blended over what is behind it, drawn after every opaque surface.</summary>
    public bool Transparent { get; set; }

    /// <summary>Adds its colour to what is behind it (flashes, fire, sparks); implies drawing after opaque surfaces.</summary>
    public bool Additive { get; set; }

    /// <summary>Ignores the light and the fog's darkening: the colour shows as it is (sky objects, effects, markers).</summary>
    public bool Unlit { get; set; }

    /// <summary>Light the surface gives off regardless of the scene's light.</summary>
    public Color Emission
    {
        get => _colors.GetValueOrDefault(EmissionColorProperty, Color.Black);
        set => _colors[EmissionColorProperty] = value;
    }

    /// <summary>The colour multiplied into <see cref="Color"/> by effects; white when nothing set it.</summary>
    public Color Tint => GetColor(TintColorProperty);

    /// <summary>The colour the backend draws before texture and light.</summary>
    public Color EffectiveColor => Color * Tint;

    public bool IsBlended => Transparent || Additive;

    public bool HasProperty(string name) => _colors.ContainsKey(name);

    /// <summary>A named colour; white when the material has no such property.</summary>
    public Color GetColor(string name) => _colors.GetValueOrDefault(name, Color.White);

    public void SetColor(string name, Color value) => _colors[name] = value;

    /// <summary>A separate copy that can change without touching everything sharing this one.</summary>
    public Material Clone(string? name = null)
    {
        var copy = new Material(name ?? Name)
        {
            Texture = Texture,
            TextureScale = TextureScale,
            Transparent = Transparent,
            Additive = Additive,
            Unlit = Unlit,
            WorldMapped = WorldMapped,
            Terrain = Terrain,
            Water = Water,
        };
        foreach (var (k, v) in _colors) copy._colors[k] = v;
        return copy;
    }

    public override string ToString() => $"Material {Name}";
}
