/*
 * Holds fixed colours that also act as lookup keys: Surfaces matches scenery colours by value to
 * choose a texture, and Shapes caches one material per colour. Sprites shades the two health
 * colours into bar images. Changing a value can therefore alter more than a tint.
 */
using Shoreline.Engine.Rendering;

namespace Shoreline.Game.Art;

/// <summary>The game's colours, so the coast, the base and the interface read as one picture.</summary>
public static class Palette
{
    // the coast
    public static readonly Color Sand = new(0.86f, 0.78f, 0.58f);
    public static readonly Color WetSand = new(0.68f, 0.6f, 0.44f);
    public static readonly Color Grass = new(0.42f, 0.52f, 0.3f);
    /// <summary>
    /// Has no entry in the texture table, so MaterialFor gives it a plain untextured material.
    /// </summary>
    public static readonly Color DryGrass = new(0.58f, 0.58f, 0.36f);
    public static readonly Color Rock = new(0.5f, 0.48f, 0.45f);
    /// <summary>
    /// Alpha below 1 makes MaterialFor mark the material transparent.
    /// </summary>
    public static readonly Color Water = new(0.12f, 0.42f, 0.58f, 0.82f);

    // the base
    public static readonly Color Concrete = new(0.66f, 0.65f, 0.6f);
    public static readonly Color DarkConcrete = new(0.45f, 0.45f, 0.42f);
    public static readonly Color Roof = new(0.36f, 0.34f, 0.31f);
    public static readonly Color Olive = new(0.35f, 0.4f, 0.27f);
    /// <summary>
    /// Must differ from the other textured colours, since an equal value would share one table
    /// entry and the later entry would win.
    /// </summary>
    public static readonly Color Sandbag = new(0.72f, 0.64f, 0.46f);
    public static readonly Color Rust = new(0.55f, 0.3f, 0.2f);
    /// <summary>
    /// Textured pieces take their hue from the wood image: MaterialFor replaces this colour with a
    /// neutral gain, keeping only its alpha.
    /// </summary>
    public static readonly Color Wood = new(0.5f, 0.37f, 0.24f);
    public static readonly Color Metal = new(0.3f, 0.32f, 0.34f);
    public static readonly Color Barrel = new(0.78f, 0.18f, 0.12f);

    // the interface
    public static readonly Color PanelBacking = new(0.04f, 0.06f, 0.08f, 0.78f);
    public static readonly Color PanelFrame = new(0.1f, 0.13f, 0.16f, 0.92f);
    public static readonly Color Dim = new(0f, 0f, 0f, 0.55f);
    public static readonly Color Button = new(0.2f, 0.25f, 0.29f, 0.95f);
    public static readonly Color Accent = new(0.96f, 0.68f, 0.18f);
    public static readonly Color AccentDark = new(0.62f, 0.4f, 0.08f);
    public static readonly Color Go = new(0.27f, 0.6f, 0.3f);
    public static readonly Color Stop = new(0.72f, 0.24f, 0.2f);
    public static readonly Color Text = new(0.96f, 0.96f, 0.94f);
    public static readonly Color SubtleText = new(0.75f, 0.78f, 0.8f);
    public static readonly Color PlayerHealth = new(0.35f, 0.8f, 0.35f);
    /// <summary>
    /// Sprites brightens the bar by up to 1.15 and caps each channel at 1, so red goes from 0.95 to
    /// 1 rather than 1.0925.
    /// </summary>
    public static readonly Color BaseHealth = new(0.95f, 0.7f, 0.25f);
    public static readonly Color BarTrack = new(0f, 0f, 0f, 0.6f);
}
