using Shoreline.Engine.Rendering;

namespace Shoreline.Game.Player.Rifle;

/// <summary>The rifle's HUD pictures, painted once: crosshair, scope, round icon, reload arrows and the hit vignette.</summary>
public static class RifleSprites
{
    private const int ScopeSize = 512;

    /// <summary>Four thin hairs with a gap at the centre and a dot.</summary>
    public static readonly Sprite Crosshair = Sprite.Generate("crosshair", 64, 64, (x, y) =>
    {
        var dx = Math.Abs(x - 31.5f);
        var dy = Math.Abs(y - 31.5f);
        var hair = (dx < 1.2f && dy is > 7f and < 26f) || (dy < 1.2f && dx is > 7f and < 26f);
        var dot = dx * dx + dy * dy < 3f;
        return White(hair || dot ? 1f : 0f);
    });

    /// <summary>
    /// The view through the scope: black outside a circle with a soft dark rim, a fine cross with thick outer posts
    /// and mil dots, and a red centre dot.
    /// </summary>
    public static readonly Sprite Scope = Sprite.Generate("scope", ScopeSize, ScopeSize, (x, y) =>
    {
        var c = (ScopeSize - 1) / 2f;
        var dx = x - c;
        var dy = y - c;
        var r = MathF.Sqrt(dx * dx + dy * dy);
        var edge = c - 2f;
        if (r > edge) return new Color32(0, 0, 0, 255);
        var rim = Math.Clamp((r - edge * 0.86f) / (edge * 0.14f), 0f, 1f);
        var ax = Math.Abs(dx);
        var ay = Math.Abs(dy);
        var fine = (ax < 0.8f || ay < 0.8f) ? 0.9f : 0f;
        var post = ((ax < 3.5f && ay > edge * 0.45f) || (ay < 3.5f && ax > edge * 0.45f)) ? 1f : 0f;
        var dots = MilDot(ax, ay) || MilDot(ay, ax) ? 0.9f : 0f;
        if (r < 2.2f) return new Color32(230, 40, 30, 255);
        var ink = Math.Max(Math.Max(fine, post), Math.Max(dots, rim * rim));
        return new Color32(0, 0, 0, (byte)(ink * 255f));
    });

    /// <summary>A cartridge standing up: brass case and a copper tip.</summary>
    public static readonly Sprite Round = Sprite.Generate("round", 16, 40, (x, y) =>
    {
        var dx = Math.Abs(x - 7.5f);
        if (y < 12)
        {
            var half = 5.5f * MathF.Sqrt(Math.Clamp((y + 1f) / 12f, 0f, 1f));
            return dx < half ? new Color(0.8f, 0.45f, 0.25f).ToColor32() : default;
        }
        if (dx >= 5.5f) return default;
        return (y > 34 ? new Color(0.7f, 0.55f, 0.2f) : new Color(0.92f, 0.75f, 0.32f)).ToColor32();
    });

    /// <summary>Two arrows chasing each other round a circle.</summary>
    public static readonly Sprite Reload = Sprite.Generate("reload_icon", 64, 64, (x, y) =>
    {
        var dx = x - 31.5f;
        var dy = y - 31.5f;
        var r = MathF.Sqrt(dx * dx + dy * dy);
        var a = MathF.Atan2(dy, dx);
        var arc = r is > 20f and < 26f && (a % MathF.PI + MathF.PI) % MathF.PI > 0.5f;
        var tip = Head(x, y, 54, 30, 1f) || Head(x, y, 10, 34, -1f);
        return White(arc || tip ? 1f : 0f);
    });

    /// <summary>A soft red rim at the edges of the screen, deepest in the corners; the middle and the view stay clear.</summary>
    public static readonly Sprite HitVignette = Sprite.Generate("hit_vignette", 128, 72, (x, y) =>
    {
        var u = (x - 63.5f) / 63.5f;
        var v = (y - 35.5f) / 35.5f;
        var d = MathF.Sqrt(u * u * 0.8f + v * v);
        var t = Math.Clamp((d - 0.7f) / 0.55f, 0f, 1f);
        return new Color(1f, 1f, 1f, t * t * (3f - 2f * t) * 0.55f).ToColor32();
    });

    private static bool MilDot(float along, float across) =>
        across < 1.8f && along > 20f && along < 200f && Math.Abs(along % 36f - 18f) < 2.2f;

    private static bool Head(int x, int y, int cx, int cy, float dir)
    {
        var ly = (y - cy) * dir;
        return ly is >= 0f and < 9f && Math.Abs(x - cx) < 9f - ly;
    }

    private static Color32 White(float alpha) => new Color(1f, 1f, 1f, alpha).ToColor32();
}
