using System.Diagnostics;
using System.Numerics;
using System.Text;
using Raylib_cs;
using Shoreline.Engine.UI;

namespace Shoreline.Raylib.Text;

/// <summary>
/// Draws and measures text in every interface language with one merged font, baked at a small and a large pixel
/// size so labels stay crisp from HUD numbers to titles. Each distinct string is normalised and turned into glyph
/// indices once, and each wrapped layout is kept, so drawing the same labels every frame allocates nothing.
/// The backend's UI drawing calls it; it needs the window's graphics context.
/// </summary>
public sealed class TextRenderer : IDisposable
{
    private static readonly int[] PixelSizes = { 24, 48 };
    private const int CacheLimit = 4096;

    /// <summary>The level of raylib's own log that the window runs at, restored after baking.</summary>
    public const TraceLogLevel WindowTraceLevel = TraceLogLevel.Warning;

    private readonly List<FontSource> _sources;
    private readonly Action<string> _log;
    private readonly Dictionary<string, int[]> _glyphRuns = new(StringComparer.Ordinal);
    private readonly Dictionary<LayoutKey, List<TextLine>> _layouts = new();
    private readonly HashSet<int> _missing = new();
    private readonly HashSet<int> _unavailable = new();
    private Dictionary<int, int> _glyphIndex = new();
    private int[] _codepointOfGlyph = Array.Empty<int>();
    private FontAtlas[] _atlases = Array.Empty<FontAtlas>();
    private int _fallbackGlyph;
    private int _coverageVersion = -1;
    private float[] _advanceScratch = new float[256];

    private TextRenderer(List<FontSource> sources, Action<string> log)
    {
        this._sources = sources;
        this._log = log;
    }

    /// <summary>Glyphs in each atlas.</summary>
    public int GlyphCount => _atlases.Length > 0 ? _atlases[0].GlyphCount : 0;

    /// <summary>Milliseconds the last atlas build took.</summary>
    public double LastBuildMilliseconds { get; private set; }

    /// <summary>Loads the bundled fonts and bakes the atlases; call once after the window is open.</summary>
    public static TextRenderer Load(Action<string> log, string? fontDirectory = null)
    {
        var directory = fontDirectory ?? Path.Combine(AppContext.BaseDirectory, "assets", "fonts");
        var renderer = new TextRenderer(FontSource.LoadBundled(directory, log), log);
        renderer.Rebuild();
        return renderer;
    }

    /// <summary>
    /// Rebakes the atlases when the game registered new text or a drawn string held glyphs the atlas lacks;
    /// the backend calls it once per frame before drawing.
    /// </summary>
    public void Refresh()
    {
        if (_coverageVersion != FontCoverage.Version || _missing.Count > 0) Rebuild();
    }

    /// <summary>Width of the widest line and height of all lines, in pixels.</summary>
    public Vector2 Measure(string text, float fontSize)
    {
        var lines = Layout(text, fontSize, float.PositiveInfinity, false);
        var width = 0f;
        foreach (var line in lines) width = Math.Max(width, line.Width);
        return new Vector2(width, BlockHeight(lines.Count, fontSize, 1f));
    }

    /// <summary>Draws with the top-left corner of the first line at <paramref name="position"/>.</summary>
    public void Draw(string text, Vector2 position, float fontSize, Color color)
    {
        var lines = Layout(text, fontSize, float.PositiveInfinity, false);
        var y = position.Y;
        foreach (var line in lines)
        {
            DrawLine(text, line, new Vector2(position.X, y), fontSize, color);
            y += fontSize;
        }
    }

    /// <summary>Draws inside a rectangle at one of nine anchors, wrapping at its width when asked.</summary>
    public void DrawInRect(string text, Rectangle rect, float fontSize, TextAnchor alignment, bool wrap, float lineSpacing, Color color)
    {
        var lines = Layout(text, fontSize, rect.Width, wrap);
        var lineHeight = fontSize * lineSpacing;
        var height = BlockHeight(lines.Count, fontSize, lineSpacing);
        var column = (int)alignment % 3;
        var row = (int)alignment / 3;
        var y = rect.Y + row switch { 0 => 0f, 1 => (rect.Height - height) / 2f, _ => rect.Height - height };
        foreach (var line in lines)
        {
            var x = rect.X + column switch { 0 => 0f, 1 => (rect.Width - line.Width) / 2f, _ => rect.Width - line.Width };
            DrawLine(text, line, new Vector2(x, y), fontSize, color);
            y += lineHeight;
        }
    }

    public void Dispose()
    {
        foreach (var atlas in _atlases) atlas.Dispose();
        _atlases = Array.Empty<FontAtlas>();
    }

    private static float BlockHeight(int lines, float fontSize, float lineSpacing) =>
        lines == 0 ? 0f : fontSize + (lines - 1) * fontSize * lineSpacing;

    private void Rebuild()
    {
        var watch = Stopwatch.StartNew();
        _coverageVersion = FontCoverage.Version;
        var wanted = GlyphRepertoire.Build(FontCoverage.Snapshot().Concat(_missing).Concat(_codepointOfGlyph));
        _missing.Clear();
        var partition = FontAtlas.Partition(_sources, wanted);
        var covered = partition.SelectMany(p => p).ToHashSet();
        foreach (var c in wanted)
            if (!covered.Contains(c)) _unavailable.Add(c);

        var built = new FontAtlas[PixelSizes.Length];
        // raylib warns about every glyph taller than the pixel size (accented capitals, a few Arabic letters): harmless noise
        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        for (var i = 0; i < PixelSizes.Length; i++) built[i] = FontAtlas.Build(_sources, partition, PixelSizes[i]);
        Raylib_cs.Raylib.SetTraceLogLevel(WindowTraceLevel);
        foreach (var old in _atlases) old.Dispose();
        _atlases = built;

        _codepointOfGlyph = partition.SelectMany(p => p).ToArray();
        _glyphIndex = new Dictionary<int, int>(_codepointOfGlyph.Length);
        for (var i = 0; i < _codepointOfGlyph.Length; i++) _glyphIndex[_codepointOfGlyph[i]] = i;
        _fallbackGlyph = _glyphIndex.GetValueOrDefault('?');
        _glyphRuns.Clear();
        _layouts.Clear();
        LastBuildMilliseconds = watch.Elapsed.TotalMilliseconds;
        _log($"font atlas: {GlyphCount} glyphs at {string.Join(" and ", PixelSizes)} px from {_sources.Count} fonts in {LastBuildMilliseconds:F0} ms");
    }

    private FontAtlas AtlasFor(float fontSize)
    {
        foreach (var atlas in _atlases)
            if (atlas.PixelSize >= fontSize * 0.9f) return atlas;
        return _atlases[^1];
    }

    private int[] GlyphsOf(string text)
    {
        if (_glyphRuns.TryGetValue(text, out var run)) return run;
        if (_glyphRuns.Count >= CacheLimit)
        {
            _glyphRuns.Clear();
            _layouts.Clear();
        }
        var normal = text.IsNormalized(NormalizationForm.FormC) ? text : text.Normalize(NormalizationForm.FormC);
        var list = new List<int>(normal.Length);
        foreach (var rune in normal.EnumerateRunes())
        {
            var c = rune.Value;
            if (c == '\r') continue;
            if (c == '\n' || c == '\t') c = c == '\t' ? ' ' : '\n';
            if (c == '\n') list.Add(-1);
            else if (_glyphIndex.TryGetValue(c, out var g)) list.Add(g);
            else
            {
                if (!_unavailable.Contains(c) && _missing.Add(c)) _log($"font atlas: glyph U+{c:X4} will be added");
                list.Add(_fallbackGlyph);
            }
        }
        run = list.ToArray();
        _glyphRuns[text] = run;
        return run;
    }

    private List<TextLine> Layout(string text, float fontSize, float width, bool wrap)
    {
        var key = new LayoutKey(text, fontSize, wrap ? width : float.PositiveInfinity);
        if (_layouts.TryGetValue(key, out var lines)) return lines;
        var glyphs = GlyphsOf(text);
        var atlas = AtlasFor(fontSize);
        var scale = fontSize / atlas.PixelSize;
        if (_advanceScratch.Length < glyphs.Length) _advanceScratch = new float[glyphs.Length * 2];
        var codepoints = new int[glyphs.Length];
        for (var i = 0; i < glyphs.Length; i++)
        {
            codepoints[i] = glyphs[i] < 0 ? '\n' : _codepointOfGlyph[glyphs[i]];
            _advanceScratch[i] = glyphs[i] < 0 ? 0f : atlas.Advances[glyphs[i]] * scale;
        }
        lines = TextLineBreaker.Break(codepoints, _advanceScratch.AsSpan(0, glyphs.Length), key.Width, wrap);
        _layouts[key] = lines;
        return lines;
    }

    private void DrawLine(string text, TextLine line, Vector2 position, float fontSize, Color color)
    {
        if (line.Length == 0 || _atlases.Length == 0) return;
        var glyphs = _glyphRuns[text];
        var atlas = AtlasFor(fontSize);
        var font = atlas.Font;
        var scale = fontSize / atlas.PixelSize;
        var padding = font.GlyphPadding;
        // whole pixels keep the glyph edges sharp
        var x = MathF.Round(position.X);
        var y = MathF.Round(position.Y);
        for (var i = line.Start; i < line.Start + line.Length; i++)
        {
            var g = glyphs[i];
            if (g < 0) continue;
            unsafe
            {
                var info = font.Glyphs[g];
                var rec = font.Recs[g];
                if (rec.Width > 0 && info.Value != ' ')
                {
                    var source = new Rectangle(rec.X - padding, rec.Y - padding, rec.Width + 2 * padding, rec.Height + 2 * padding);
                    var dest = new Rectangle(x + (info.OffsetX - padding) * scale, y + (info.OffsetY - padding) * scale,
                        source.Width * scale, source.Height * scale);
                    Raylib_cs.Raylib.DrawTexturePro(font.Texture, source, dest, Vector2.Zero, 0f, color);
                }
            }
            x += atlas.Advances[g] * scale;
        }
    }

    private readonly record struct LayoutKey(string Text, float FontSize, float Width);
}
