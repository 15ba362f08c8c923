using Shoreline.Engine.Rendering;

namespace Shoreline.Game.Menus;

/// <summary>The front end's pictures, painted in code once per run: the padlock, the two switch states and the boot backdrop.</summary>
public static class MenuSprites
{
    /// <summary>A white padlock: a shackle over a body with a keyhole, for the images to tint.</summary>
    public static readonly Sprite Lock = Sprite.Generate("icon_lock", 48, 48, (x, y) =>
    {
        var dx = x - 23.5f;
        var dy = y - 20f;
        var ring = MathF.Sqrt(dx * dx + dy * dy);
        var shackle = y < 22 && ring is > 8f and < 13f;
        var body = x >= 9 && x < 39 && y >= 21 && y < 44;
        var keyhole = (MathF.Abs(dx) < 3f && y is >= 27 and < 38);
        return White(shackle || (body && !keyhole) ? 1f : 0f);
    });

    /// <summary>The switch while playing: a green track with its knob on the right.</summary>
    public static readonly Sprite SwitchOn = Switch("switch_on", new Color(0.27f, 0.6f, 0.3f), knobRight: true);

    /// <summary>The switch while muted: a grey track with its knob on the left.</summary>
    public static readonly Sprite SwitchOff = Switch("switch_off", new Color(0.32f, 0.34f, 0.37f), knobRight: false);

    /// <summary>Dusk over the sea: deep blue at the top, warmer toward a low horizon.</summary>
    public static readonly Sprite DuskSky = Sprite.Generate("dusk_sky", 4, 180, (_, y) =>
    {
        var t = y / 179f;
        var top = new Color(0.04f, 0.07f, 0.13f);
        var low = new Color(0.2f, 0.17f, 0.16f);
        var c = t < 0.7f ? Mix(top, low, t / 0.7f) : Mix(low, new Color(0.05f, 0.09f, 0.12f), (t - 0.7f) / 0.3f);
        return c.ToColor32();
    });

    private static Sprite Switch(string name, Color track, bool knobRight) => Sprite.Generate(name, 96, 48, (x, y) =>
    {
        var inTrack = Capsule(x, y, 96, 48, 22f);
        var knobX = knobRight ? 72f : 24f;
        var d = MathF.Sqrt((x + 0.5f - knobX) * (x + 0.5f - knobX) + (y + 0.5f - 24f) * (y + 0.5f - 24f));
        var knob = Math.Clamp(17.5f - d, 0f, 1f);
        if (knob > 0f) return Mix(track, new Color(0.96f, 0.96f, 0.94f), knob).ToColor32();
        return (track with { A = inTrack }).ToColor32();
    });

    // coverage of a horizontal capsule of the given half-height, centred in the picture
    private static float Capsule(int x, int y, int w, int h, float r)
    {
        var cx = Math.Clamp(x + 0.5f, r + 2f, w - r - 2f);
        var cy = h / 2f;
        var d = MathF.Sqrt((x + 0.5f - cx) * (x + 0.5f - cx) + (y + 0.5f - cy) * (y + 0.5f - cy));
        return Math.Clamp(r - d + 0.5f, 0f, 1f);
    }

    private static Color Mix(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    private static Color32 White(float alpha) => new Color(1f, 1f, 1f, alpha).ToColor32();
}
