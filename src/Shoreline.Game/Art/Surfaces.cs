using Shoreline.Engine.Rendering;

namespace Shoreline.Game.Art;

/// <summary>
/// The surface textures made by tools/make-textures.cs, and which of the palette's colours wear which: the grain is
/// laid on in world space, so boxes of any size keep an even texture.
/// </summary>
public static class Surfaces
{
    public static readonly Texture2D Sand = Texture2D.FromFile("assets/textures/sand.png");
    public static readonly Texture2D WetSand = Texture2D.FromFile("assets/textures/wet_sand.png");
    public static readonly Texture2D Mud = Texture2D.FromFile("assets/textures/mud.png");
    public static readonly Texture2D Grass = Texture2D.FromFile("assets/textures/grass.png");
    public static readonly Texture2D Rock = Texture2D.FromFile("assets/textures/rock.png");
    public static readonly Texture2D Concrete = Texture2D.FromFile("assets/textures/concrete.png");
    public static readonly Texture2D Wood = Texture2D.FromFile("assets/textures/wood.png");
    public static readonly Texture2D PaintedMetal = Texture2D.FromFile("assets/textures/painted_metal.png");
    public static readonly Texture2D Camouflage = Texture2D.FromFile("assets/textures/camouflage.png");
    public static readonly Texture2D Skin = Texture2D.FromFile("assets/textures/skin.png");

    // colour: the texture, how many repeats a metre, and what the colour is multiplied by, since wood and rock carry their own
    private static readonly Dictionary<Color, (Texture2D Texture, float PerMetre, float Gain, bool KeepsColour)> Dress = new()
    {
        [Palette.Wood] = (Wood, 0.6f, 1f, true),
        [Palette.Rock] = (Rock, 0.3f, 1.1f, true),
        [Palette.Concrete] = (Concrete, 0.4f, 1.08f, false),
        [Palette.DarkConcrete] = (Concrete, 0.4f, 1.08f, false),
        [Palette.Roof] = (Concrete, 0.5f, 1.08f, false),
        [Palette.Sandbag] = (Concrete, 1.2f, 1.08f, false),
        [Palette.Metal] = (PaintedMetal, 0.5f, 1.1f, false),
        [Palette.Rust] = (PaintedMetal, 0.5f, 1.1f, false),
        [Palette.Olive] = (PaintedMetal, 0.4f, 1.1f, false),
        [Palette.Barrel] = (PaintedMetal, 0.8f, 1.1f, false),
        [Palette.Grass] = (Grass, 0.5f, 1.25f, true),
    };

    /// <summary>A material of the colour, textured when the palette says what it is made of.</summary>
    public static Material MaterialFor(Color color)
    {
        var m = new Material("solid", color) { Transparent = color.A < 1f };
        if (!Dress.TryGetValue(color with { A = 1f }, out var dress)) return m;
        m.Texture = dress.Texture;
        m.WorldMapped = true;
        m.TextureScale = new System.Numerics.Vector2(dress.PerMetre);
        m.Color = dress.KeepsColour ? new Color(dress.Gain, dress.Gain, dress.Gain, color.A) : (color * dress.Gain) with { A = color.A };
        return m;
    }
}
