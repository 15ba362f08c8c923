using Shoreline.Engine.Rendering;

namespace Shoreline.Game.Menus.Animation;

public static class ColorBlend
{
    /// <summary>A colour moved from <paramref name="from"/> toward <paramref name="to"/> by a factor clamped to 0..1.</summary>
    public static Color Toward(Color from, Color to, float factor)
    {
        var t = Math.Clamp(factor, 0f, 1f);
        return new Color(from.R + (to.R - from.R) * t, from.G + (to.G - from.G) * t, from.B + (to.B - from.B) * t, from.A + (to.A - from.A) * t);
    }
}
