using Shoreline.Engine.Rendering;

namespace Shoreline.Game.Hud;

/// <summary>
/// The battle feedback's white shapes, painted once per run and tinted by the images: the hit marks, the threat
/// arrow and the vehicles' health bars.
/// </summary>
public static class FeedbackSprites
{
    private const int MarkSize = 64;
    private const float MarkCentre = (MarkSize - 1) / 2f;

    /// <summary>Four thin ticks in an X with an open centre: a hit on a body.</summary>
    public static readonly Sprite BodyHit = Sprite.Generate("hit_body", MarkSize, MarkSize, (x, y) => Diagonals(x, y, 13f, 27f, 1.6f));

    /// <summary>The X with longer, heavier ticks: a head shot.</summary>
    public static readonly Sprite HeadHit = Sprite.Generate("hit_head", MarkSize, MarkSize, (x, y) => Diagonals(x, y, 10f, 31f, 2.8f));

    /// <summary>Four square corner brackets: a hit on a vehicle or a boat.</summary>
    public static readonly Sprite VehicleHit = Sprite.Generate("hit_vehicle", MarkSize, MarkSize, (x, y) =>
    {
        var dx = MathF.Abs(x - MarkCentre);
        var dy = MathF.Abs(y - MarkCentre);
        // the outline of a 40 px square, kept only near its corners
        var edge = MathF.Min(MathF.Abs(dx - 20f), MathF.Abs(dy - 20f));
        var inside = dx <= 21.5f && dy <= 21.5f && (dx >= 11f && dy >= 11f);
        return White(inside ? Math.Clamp(2f - edge, 0f, 1f) : 0f);
    });

    /// <summary>A solid chevron pointing right, turned to point at a threat beyond the screen's edge.</summary>
    public static readonly Sprite Arrow = Sprite.Generate("threat_arrow", 32, 32, (x, y) =>
    {
        var across = MathF.Abs(y - 15.5f);
        // a triangle from a 28 px base at x = 4 to the tip at x = 28, notched at the back
        var front = 28f - x - across * 24f / 14f;
        var back = x - 4f - across * 0.6f;
        return White(Math.Clamp(MathF.Min(front, back) + 0.5f, 0f, 1f) * (across <= 14f ? 1f : 0f));
    });

    /// <summary>A bar's fill, lighter along its top edge, tinted by the health colour.</summary>
    public static readonly Sprite BarShade = Sprite.Generate("bar_shade", 4, 16, (_, y) =>
    {
        var light = y < 5 ? 1f : 0.78f - 0.02f * (y - 5);
        return new Color(light, light, light).ToColor32();
    });

    // ticks along both diagonals, from radius inner to outer, half-width w, with soft edges
    private static Color32 Diagonals(int x, int y, float inner, float outer, float halfWidth)
    {
        var dx = x - MarkCentre;
        var dy = y - MarkCentre;
        var radius = MathF.Sqrt(dx * dx + dy * dy);
        if (radius < inner || radius > outer) return White(0f);
        var offLine = MathF.Min(MathF.Abs(dx - dy), MathF.Abs(dx + dy)) / MathF.Sqrt(2f);
        return White(Math.Clamp(halfWidth + 0.5f - offLine, 0f, 1f));
    }

    private static Color32 White(float alpha) => new Color(1f, 1f, 1f, alpha).ToColor32();
}
