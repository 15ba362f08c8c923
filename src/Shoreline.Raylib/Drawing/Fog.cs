using System.Numerics;
using Shoreline.Engine.Rendering;

namespace Shoreline.Raylib.Drawing;

/// <summary>The scene's exponential fog, for what is coloured on the CPU (particles, decals): the share of own colour left at a point.</summary>
internal readonly record struct Fog(Vector3 Colour, float Density)
{
    public static Fog Of(RenderSettings settings) => new(Space.Rgb(settings.FogColor), settings.Fog ? settings.FogDensity : 0f);

    public float Visibility(Vector3 eyeGl, Vector3 pointGl) => Math.Clamp(MathF.Exp(-Density * Vector3.Distance(eyeGl, pointGl)), 0f, 1f);

    /// <summary>A blended colour seen through the fog; additive light only fades, since fog adds nothing to it.</summary>
    public Color Apply(Color c, float visibility, bool additive) => additive
        ? new Color(c.R * visibility, c.G * visibility, c.B * visibility, c.A)
        : new Color(Colour.X + (c.R - Colour.X) * visibility, Colour.Y + (c.G - Colour.Y) * visibility, Colour.Z + (c.B - Colour.Z) * visibility, c.A);
}
