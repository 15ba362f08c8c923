using Raylib_cs;

namespace Shoreline.Raylib.Text;

/// <summary>A glyph baked at one pixel size: where it sits on its page and how it is placed on the line.</summary>
public readonly record struct BakedGlyph(bool Visible, int Page, Rectangle Source, float OffsetX, float OffsetY, float Advance);

/// <summary>
/// Glyphs rendered from several font files (raylib has no fallback between fonts) at the pixel sizes texts are drawn
/// at, baked the first time a text needs them: each codepoint comes from the first file that covers it. When the
/// pages grow past their budget (after many window sizes) everything is dropped at the next frame's start and baked
/// again as needed. Needs the window's graphics context.
/// </summary>
public sealed unsafe class GlyphCache : IDisposable
{
    public const int MinPixelSize = 6;
    public const int MaxPixelSize = 160;
    private const int Padding = 2;
    private const int PageBudget = 8;

    private readonly IReadOnlyList<FontSource> _sources;
    private readonly GlyphPages _pages = new();
    private readonly Dictionary<(int Codepoint, int PixelSize), BakedGlyph> _baked = new();
    private readonly List<int>[] _pending;

    /// <summary>Takes the sources: they are disposed with the cache.</summary>
    public GlyphCache(IReadOnlyList<FontSource> sources)
    {
        _sources = sources;
        _pending = _sources.Select(_ => new List<int>()).ToArray();
    }

    public int GlyphCount => _baked.Count;
    public int PageCount => _pages.Count;
    public bool OverBudget => _pages.Count > PageBudget;

    /// <summary>The size glyphs for text of this size are baked at: whole pixels, so they land on the screen's grid.</summary>
    public static int PixelSizeFor(float fontSize) => Math.Clamp((int)MathF.Round(fontSize), MinPixelSize, MaxPixelSize);

    public bool Covers(int codepoint) => SourceOf(_sources, codepoint) >= 0;

    public Texture2D Texture(int page) => _pages.Texture(page);

    /// <summary>The glyphs of <paramref name="codepoints"/> at a pixel size, baking those not baked yet; line breaks and uncovered codepoints get invisible, zero-width glyphs.</summary>
    public void Get(ReadOnlySpan<int> codepoints, int pixelSize, Span<BakedGlyph> into)
    {
        var any = false;
        foreach (var c in codepoints)
        {
            if (c == '\n' || _baked.ContainsKey((c, pixelSize))) continue;
            var s = SourceOf(_sources, c);
            if (s < 0 || _pending[s].Contains(c)) continue;
            _pending[s].Add(c);
            any = true;
        }
        if (any) BakePending(pixelSize);
        for (var i = 0; i < codepoints.Length; i++) into[i] = _baked.GetValueOrDefault((codepoints[i], pixelSize));
    }

    /// <summary>Drops every glyph and page; only between frames, when nothing drawn from them is still queued.</summary>
    public void Clear()
    {
        _pages.Clear();
        _baked.Clear();
    }

    public void Dispose()
    {
        Clear();
        foreach (var source in _sources) source.Dispose();
    }

    private static int SourceOf(IReadOnlyList<FontSource> sources, int c)
    {
        for (var s = 0; s < sources.Count; s++)
            if (sources[s].CharacterMap.Contains(c)) return s;
        return -1;
    }

    private void BakePending(int pixelSize)
    {
        // raylib warns about every glyph taller than the pixel size (accented capitals, a few Arabic letters): harmless noise
        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        for (var s = 0; s < _sources.Count; s++)
        {
            if (_pending[s].Count == 0) continue;
            var codepoints = _pending[s].ToArray();
            _pending[s].Clear();
            Bake(_sources[s], codepoints, pixelSize);
        }
        Raylib_cs.Raylib.SetTraceLogLevel(TextRenderer.WindowTraceLevel);
    }

    private void Bake(FontSource source, int[] codepoints, int pixelSize)
    {
        var font = source.Data;
        GlyphInfo* glyphs;
        fixed (byte* data = font)
        fixed (int* cps = codepoints)
            glyphs = Raylib_cs.Raylib.LoadFontData(data, font.Length, pixelSize, cps, codepoints.Length, FontType.Default);
        if (glyphs == null) return;
        for (var i = 0; i < codepoints.Length; i++)
        {
            var info = glyphs[i];
            var image = info.Image;
            var advance = source.Advances.IsKnown ? source.Advances.Of(source.CharacterMap.GlyphOf(codepoints[i]), pixelSize) : info.AdvanceX;
            if (advance <= 0f && !IsCombining(codepoints[i])) advance = image.Width;
            var glyph = new BakedGlyph(false, 0, default, 0f, 0f, advance);
            if (image.Data != null && image.Width > 0 && image.Height > 0 && codepoints[i] != ' ')
            {
                var (page, area) = _pages.Add(image.Width, image.Height, new ReadOnlySpan<byte>(image.Data, image.Width * image.Height), Padding);
                glyph = new BakedGlyph(true, page, area, info.OffsetX - Padding, info.OffsetY - Padding, advance);
            }
            _baked[(codepoints[i], pixelSize)] = glyph;
            Raylib_cs.Raylib.UnloadImage(image);
        }
        Raylib_cs.Raylib.MemFree(glyphs);
    }

    private static bool IsCombining(int c) => c is >= 0x0300 and <= 0x036F or >= 0x064B and <= 0x065F or 0x0670;
}
