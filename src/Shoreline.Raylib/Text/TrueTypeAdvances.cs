namespace Shoreline.Raylib.Text;

/// <summary>
/// How far each glyph of a TrueType font moves the pen, from its hhea and hmtx tables, at the scale the rasteriser
/// uses for a pixel size (ascender to descender = the pixel size). raylib rounds advances down to whole pixels,
/// which at small sizes squeezes some letter pairs and not others; these stay fractional.
/// </summary>
public sealed class TrueTypeAdvances
{
    private readonly ushort[] _advances;
    private readonly int _unitsPerPixelSize;

    private TrueTypeAdvances(ushort[] advances, int unitsPerPixelSize)
    {
        _advances = advances;
        _unitsPerPixelSize = unitsPerPixelSize;
    }

    /// <summary>True when the font had usable tables; otherwise every advance is 0.</summary>
    public bool IsKnown => _advances.Length > 0 && _unitsPerPixelSize > 0;

    /// <summary>The advance of a glyph in pixels at a pixel size; glyphs past the table share its last advance.</summary>
    public float Of(int glyph, int pixelSize)
    {
        if (!IsKnown) return 0f;
        var units = _advances[Math.Clamp(glyph, 0, _advances.Length - 1)];
        return units * (float)pixelSize / _unitsPerPixelSize;
    }

    /// <summary>Reads a .ttf file's bytes; a file without usable tables yields unknown advances.</summary>
    public static TrueTypeAdvances Read(ReadOnlySpan<byte> font)
    {
        try
        {
            var hhea = TrueTypeCharacterMap.FindTable(font, "hhea");
            var hmtx = TrueTypeCharacterMap.FindTable(font, "hmtx");
            if (hhea < 0 || hmtx < 0) return new TrueTypeAdvances(Array.Empty<ushort>(), 0);
            var ascender = (short)TrueTypeCharacterMap.U16(font, hhea + 4);
            var descender = (short)TrueTypeCharacterMap.U16(font, hhea + 6);
            var count = TrueTypeCharacterMap.U16(font, hhea + 34);
            var advances = new ushort[count];
            for (var i = 0; i < count; i++) advances[i] = (ushort)TrueTypeCharacterMap.U16(font, hmtx + 4 * i);
            return new TrueTypeAdvances(advances, ascender - descender);
        }
        catch (ArgumentOutOfRangeException)
        {
            return new TrueTypeAdvances(Array.Empty<ushort>(), 0);
        }
    }
}
