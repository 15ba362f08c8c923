using System.Numerics;
using Shoreline.Engine.Rendering;

namespace Shoreline.Game.Art;

/// <summary>
/// The interface's pictures, painted in code once per run: white shapes that the images tint, and the blue bar a
/// health bar switches to when it runs low.
/// </summary>
public static class Sprites
{
    private const int Corner = 12;

    /// <summary>A rounded rectangle, sliced so its corners keep their size on any panel or button.</summary>
    public static readonly Sprite Rounded = Sprite.Generate("rounded", 48, 48,
        (x, y) => White(RoundedCoverage(x, y, 48, 48, Corner)), new Vector4(Corner, Corner, Corner, Corner));

    /// <summary>The player's health fill: a bar with a soft top light.</summary>
    public static readonly Sprite PlayerBar = Bar("player_bar", Palette.PlayerHealth);

    /// <summary>The base's health fill.</summary>
    public static readonly Sprite BaseBar = Bar("base_bar", Palette.BaseHealth);

    /// <summary>The bar a health bar shows once it is at 20% or less.</summary>
    public static readonly Sprite BlueHealth = Bar("blue_health", new Color(0.2f, 0.55f, 1f));

    /// <summary>The rim of a rounded rectangle, 4 pixels thick: the keyboard focus ring.</summary>
    public static readonly Sprite Ring = Sprite.Generate("ring", 48, 48,
        (x, y) => White(Math.Clamp(RoundedCoverage(x, y, 48, 48, Corner) - RoundedCoverage(x - 4, y - 4, 40, 40, Corner - 4), 0f, 1f)),
        new Vector4(Corner, Corner, Corner, Corner));

    /// <summary>A wide wedge pointing up: where a hit came from.</summary>
    public static readonly Sprite Wedge = Sprite.Generate("wedge", 64, 32,
        (x, y) => White(Math.Abs(x + 0.5f - 32f) <= (y + 0.5f) * 1f ? 1f - (y + 0.5f) / 40f : 0f));

    public static readonly Sprite Circle = Sprite.Generate("circle", 64, 64, (x, y) => White(Disc(x, y, 64, 31f)));

    public static readonly Sprite Pause = Sprite.Generate("icon_pause", 48, 48, (x, y) =>
        White(InBox(x, y, 12, 10, 21, 38) || InBox(x, y, 27, 10, 36, 38) ? 1f : 0f));

    /// <summary>A medical cross.</summary>
    public static readonly Sprite Medkit = Sprite.Generate("icon_medkit", 48, 48, (x, y) =>
        White(InBox(x, y, 19, 6, 29, 42) || InBox(x, y, 6, 19, 42, 29) ? 1f : 0f));

    /// <summary>A jet seen from above: fuselage, wings and tail.</summary>
    public static readonly Sprite AirStrike = Sprite.Generate("icon_air_strike", 48, 48, (x, y) =>
        White(InBox(x, y, 21, 3, 27, 45) || Wing(x, y) || InBox(x, y, 14, 36, 34, 41) ? 1f : 0f));

    /// <summary>Cross hairs, for the kill counter.</summary>
    public static readonly Sprite Crosshair = Sprite.Generate("icon_crosshair", 48, 48, (x, y) =>
    {
        var d = MathF.Sqrt((x - 23.5f) * (x - 23.5f) + (y - 23.5f) * (y - 23.5f));
        var ring = d is > 13f and < 17f;
        var hairs = (InBox(x, y, 22, 2, 26, 16) || InBox(x, y, 22, 32, 26, 46) || InBox(x, y, 2, 22, 16, 26) || InBox(x, y, 32, 22, 46, 26));
        return White(ring || hairs ? 1f : 0f);
    });

    private static Color32 White(float alpha) => new Color(1f, 1f, 1f, alpha).ToColor32();

    /// <summary>A health bar's fill in one colour, with a soft top light.</summary>
    public static Sprite Bar(string name, Color c) => Sprite.Generate(name, 8, 16, (_, y) => Shade(c, y, 16));

    private static Color32 Shade(Color c, int y, int height)
    {
        var t = y / (float)(height - 1);
        var light = t < 0.35f ? 1.15f : 1f - (t - 0.35f) * 0.35f;
        return new Color(Math.Min(1f, c.R * light), Math.Min(1f, c.G * light), Math.Min(1f, c.B * light)).ToColor32();
    }

    private static bool InBox(int x, int y, int x0, int y0, int x1, int y1) => x >= x0 && x < x1 && y >= y0 && y < y1;

    // swept wings: wide at the middle of the fuselage, narrowing toward the tips
    private static bool Wing(int x, int y)
    {
        var from = 18 + Math.Abs(x - 24) * 0.45f;
        return y >= from && y < from + 7 && x >= 3 && x < 45;
    }

    private static float Disc(int x, int y, int size, float radius)
    {
        var c = (size - 1) / 2f;
        var d = MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c));
        return Math.Clamp(radius - d + 0.5f, 0f, 1f);
    }

    private static float RoundedCoverage(int x, int y, int w, int h, int r)
    {
        var cx = Math.Clamp(x + 0.5f, r, w - r);
        var cy = Math.Clamp(y + 0.5f, r, h - r);
        var d = MathF.Sqrt((x + 0.5f - cx) * (x + 0.5f - cx) + (y + 0.5f - cy) * (y + 0.5f - cy));
        return Math.Clamp(r - d + 0.5f, 0f, 1f);
    }
}
