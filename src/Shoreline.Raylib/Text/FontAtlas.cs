using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Shoreline.Raylib.Text;

/// <summary>
/// One raylib font at one pixel size whose glyphs come from several font files (raylib has no fallback between
/// fonts): each file renders the codepoints it covers, and one atlas texture is packed over all of them.
/// Glyph indices are the same in every atlas built from the same sources and codepoints.
/// </summary>
public sealed unsafe class FontAtlas : IDisposable
{
    private const int Padding = 2;

    private FontAtlas(Font font, int[] advances)
    {
        Font = font;
        Advances = advances;
    }

    public Font Font { get; private set; }
    public int PixelSize => Font.BaseSize;
    public int GlyphCount => Font.GlyphCount;

    /// <summary>Horizontal advance of each glyph in atlas pixels.</summary>
    public int[] Advances { get; }

    /// <summary>Splits codepoints by the first source that covers them; codepoints no source covers are left out.</summary>
    public static int[][] Partition(IReadOnlyList<FontSource> sources, IEnumerable<int> codepoints)
    {
        var parts = sources.Select(_ => new List<int>()).ToArray();
        foreach (var c in codepoints)
            for (var s = 0; s < sources.Count; s++)
                if (sources[s].CharacterMap.Contains(c))
                {
                    parts[s].Add(c);
                    break;
                }
        return parts.Select(p => p.ToArray()).ToArray();
    }

    /// <summary>Renders and packs the glyphs; needs the window's graphics context (it uploads a texture).</summary>
    public static FontAtlas Build(IReadOnlyList<FontSource> sources, int[][] partition, int pixelSize)
    {
        var total = partition.Sum(p => p.Length);
        var glyphs = (GlyphInfo*)Raylib_cs.Raylib.MemAlloc((uint)(Math.Max(1, total) * sizeof(GlyphInfo)));
        var filled = 0;
        for (var s = 0; s < sources.Count; s++)
        {
            var codepoints = partition[s];
            if (codepoints.Length == 0) continue;
            GlyphInfo* part;
            fixed (byte* data = sources[s].Data)
            fixed (int* cps = codepoints)
                part = Raylib_cs.Raylib.LoadFontData(data, sources[s].Data.Length, pixelSize, cps, codepoints.Length, FontType.Default);
            if (part == null) continue;
            // the glyph images move into the merged array; only the part's array itself is freed
            Unsafe.CopyBlock(glyphs + filled, part, (uint)(codepoints.Length * sizeof(GlyphInfo)));
            Raylib_cs.Raylib.MemFree(part);
            filled += codepoints.Length;
        }

        Rectangle* recs = null;
        var atlas = Raylib_cs.Raylib.GenImageFontAtlas(glyphs, &recs, filled, pixelSize, Padding, 0);
        var texture = Raylib_cs.Raylib.LoadTextureFromImage(atlas);
        Raylib_cs.Raylib.UnloadImage(atlas);
        Raylib_cs.Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);

        var advances = new int[filled];
        for (var i = 0; i < filled; i++)
        {
            // the atlas keeps no pixels per glyph; drop the rendered copies now
            Raylib_cs.Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
            advances[i] = glyphs[i].AdvanceX > 0 || IsCombining(glyphs[i].Value) ? glyphs[i].AdvanceX : (int)recs[i].Width;
        }

        var font = new Font
        {
            BaseSize = pixelSize,
            GlyphCount = filled,
            GlyphPadding = Padding,
            Texture = texture,
            Recs = recs,
            Glyphs = glyphs,
        };
        return new FontAtlas(font, advances);
    }

    public void Dispose()
    {
        if (Font.Glyphs == null) return;
        Raylib_cs.Raylib.UnloadFont(Font);
        Font = default;
    }

    private static bool IsCombining(int c) => c is >= 0x0300 and <= 0x036F or >= 0x064B and <= 0x065F or 0x0670;
}
