using System.Diagnostics;
using System.Numerics;
using System.Text;
using Raylib_cs;
using Shoreline.Engine.UI;

namespace Shoreline.Raylib.Text;

/// <summary>
/// Draws and measures text in every interface language with glyphs from several fonts, baked at the whole pixel size
/// each text is drawn at the first time it is needed, so labels stay crisp at every window size. Each distinct
/// string is normalised once, and each laid-out string is kept with its glyphs, so drawing the same labels every
/// frame allocates nothing. The backend's UI drawing calls it; it needs the window's graphics context.
/// </summary>
public sealed class TextRenderer : IDisposable
{
    private const int CacheLimit = 4096;

    /// <summary>The level of raylib's own log that the window runs at, restored after baking.</summary>
    public const TraceLogLevel WindowTraceLevel = TraceLogLevel.Warning;

    private readonly GlyphCache _glyphs;
    private readonly Action<string> _log;
    private readonly Dictionary<string, int[]> _codepointRuns = new(StringComparer.Ordinal);
    private readonly Dictionary<LayoutKey, TextLayout> _layouts = new();
    private readonly HashSet<int> _unavailable = new();
    private float[] _advanceScratch = new float[256];

    private TextRenderer(GlyphCache glyphs, Action<string> log)
    {
        _glyphs = glyphs;
        _log = log;
    }

    /// <summary>Glyphs baked so far, counting each pixel size apart.</summary>
    public int GlyphCount => _glyphs.GlyphCount;

    /// <summary>Loads the bundled fonts; glyphs are baked later, as texts need them.</summary>
    public static TextRenderer Load(Action<string> log, string? fontDirectory = null)
    {
        var watch = Stopwatch.StartNew();
        var directory = fontDirectory ?? Path.Combine(AppContext.BaseDirectory, "assets", "fonts");
        var sources = FontSource.LoadBundled(directory, log);
        log($"fonts: {sources.Count} files read in {watch.Elapsed.TotalMilliseconds:F0} ms; glyphs are baked as texts need them");
        return new TextRenderer(new GlyphCache(sources), log);
    }

    /// <summary>Between frames: starts the glyph pages afresh once they have grown past their budget.</summary>
    public void Refresh()
    {
        if (!_glyphs.OverBudget) return;
        _log($"fonts: {_glyphs.PageCount} glyph pages in use, baking afresh");
        _glyphs.Clear();
        _layouts.Clear();
    }

    /// <summary>Width of the widest line and height of all lines, in pixels.</summary>
    public Vector2 Measure(string text, float fontSize)
    {
        var layout = Layout(text, fontSize, float.PositiveInfinity, false);
        var width = 0f;
        foreach (var line in layout.Lines) width = Math.Max(width, line.Width);
        return new Vector2(width, BlockHeight(layout.Lines.Count, fontSize, 1f));
    }

    /// <summary>Draws with the top-left corner of the first line at <paramref name="position"/>.</summary>
    public void Draw(string text, Vector2 position, float fontSize, Color color)
    {
        var layout = Layout(text, fontSize, float.PositiveInfinity, false);
        var y = position.Y;
        foreach (var line in layout.Lines)
        {
            DrawLine(layout, line, new Vector2(position.X, y), color);
            y += fontSize;
        }
    }

    /// <summary>Draws inside a rectangle at one of nine anchors, wrapping at its width when asked.</summary>
    public void DrawInRect(string text, Rectangle rect, float fontSize, TextAnchor alignment, bool wrap, float lineSpacing, Color color)
    {
        var layout = Layout(text, fontSize, rect.Width, wrap);
        var lineHeight = fontSize * lineSpacing;
        var height = BlockHeight(layout.Lines.Count, fontSize, lineSpacing);
        var column = (int)alignment % 3;
        var row = (int)alignment / 3;
        var y = rect.Y + row switch { 0 => 0f, 1 => (rect.Height - height) / 2f, _ => rect.Height - height };
        foreach (var line in layout.Lines)
        {
            var x = rect.X + column switch { 0 => 0f, 1 => (rect.Width - line.Width) / 2f, _ => rect.Width - line.Width };
            DrawLine(layout, line, new Vector2(x, y), color);
            y += lineHeight;
        }
    }

    public void Dispose() => _glyphs.Dispose();

    private static float BlockHeight(int lines, float fontSize, float lineSpacing) =>
        lines == 0 ? 0f : fontSize + (lines - 1) * fontSize * lineSpacing;

    /// <summary>The text's codepoints as drawn: composed, tabs as spaces, and '?' for what no font has.</summary>
    private int[] CodepointsOf(string text)
    {
        if (_codepointRuns.TryGetValue(text, out var run)) return run;
        if (_codepointRuns.Count >= CacheLimit)
        {
            _codepointRuns.Clear();
            _layouts.Clear();
        }
        var normal = text.IsNormalized(NormalizationForm.FormC) ? text : text.Normalize(NormalizationForm.FormC);
        var list = new List<int>(normal.Length);
        foreach (var rune in normal.EnumerateRunes())
        {
            var c = rune.Value;
            if (c == '\r') continue;
            if (c == '\t') c = ' ';
            if (c != '\n' && !_glyphs.Covers(c))
            {
                if (_unavailable.Add(c)) _log($"fonts: no font has U+{c:X4}");
                c = '?';
            }
            list.Add(c);
        }
        run = list.ToArray();
        _codepointRuns[text] = run;
        return run;
    }

    private TextLayout Layout(string text, float fontSize, float width, bool wrap)
    {
        var key = new LayoutKey(text, fontSize, wrap ? width : float.PositiveInfinity);
        if (_layouts.TryGetValue(key, out var layout)) return layout;
        var codepoints = CodepointsOf(text);
        var pixelSize = GlyphCache.PixelSizeFor(fontSize);
        var scale = fontSize / pixelSize;
        var baked = new BakedGlyph[codepoints.Length];
        _glyphs.Get(codepoints, pixelSize, baked);
        if (_advanceScratch.Length < baked.Length) _advanceScratch = new float[baked.Length * 2];
        for (var i = 0; i < baked.Length; i++) _advanceScratch[i] = baked[i].Advance * scale;
        var lines = TextLineBreaker.Break(codepoints, _advanceScratch.AsSpan(0, baked.Length), key.Width, wrap);
        layout = new TextLayout(lines, baked, scale);
        _layouts[key] = layout;
        return layout;
    }

    private void DrawLine(TextLayout layout, TextLine line, Vector2 position, Color color)
    {
        var scale = layout.Scale;
        var x = position.X;
        // every glyph on whole pixels, at (nearly) the size it was baked at, keeps its edges sharp
        var y = MathF.Round(position.Y);
        for (var i = line.Start; i < line.Start + line.Length; i++)
        {
            var g = layout.Glyphs[i];
            if (g.Visible)
            {
                var dest = new Rectangle(MathF.Round(x + g.OffsetX * scale), MathF.Round(y + g.OffsetY * scale),
                    MathF.Round(g.Source.Width * scale), MathF.Round(g.Source.Height * scale));
                Raylib_cs.Raylib.DrawTexturePro(_glyphs.Texture(g.Page), g.Source, dest, Vector2.Zero, 0f, color);
            }
            x += g.Advance * scale;
        }
    }

    private readonly record struct LayoutKey(string Text, float FontSize, float Width);

    private sealed record TextLayout(List<TextLine> Lines, BakedGlyph[] Glyphs, float Scale);
}
