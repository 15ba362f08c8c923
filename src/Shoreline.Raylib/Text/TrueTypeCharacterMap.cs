using System.Buffers.Binary;

namespace Shoreline.Raylib.Text;

/// <summary>
/// Which glyph of a TrueType font draws each codepoint, read from its cmap table (formats 4 and 12).
/// The glyph cache asks it so every codepoint is taken from the first font that really draws it. The map is kept
/// as runs of consecutive codepoints drawn by consecutive glyphs: the CJK fallback's 30,000 codepoints took 0.7 MB
/// as a hash table and fall into a few thousand runs.
/// </summary>
public sealed class TrueTypeCharacterMap
{
    private readonly int[] _starts;
    private readonly int[] _ends;
    private readonly int[] _firstGlyphs;

    private TrueTypeCharacterMap(int[] starts, int[] ends, int[] firstGlyphs) =>
        (_starts, _ends, _firstGlyphs) = (starts, ends, firstGlyphs);

    public bool Contains(int codepoint) => RunOf(codepoint) >= 0;

    /// <summary>The font's glyph index for the codepoint; 0 (the missing-glyph box) when it has none.</summary>
    public int GlyphOf(int codepoint) => RunOf(codepoint) is var run and >= 0 ? _firstGlyphs[run] + codepoint - _starts[run] : 0;

    /// <summary>Reads the map of a .ttf file's bytes; a file without a usable cmap yields an empty map.</summary>
    public static TrueTypeCharacterMap Read(ReadOnlySpan<byte> font)
    {
        var map = new Runs();
        try
        {
            var cmap = FindTable(font, "cmap");
            if (cmap >= 0) ReadCmap(font, cmap, map);
        }
        catch (ArgumentOutOfRangeException)
        {
            map.Clear();
        }
        return map.ToMap();
    }

    private int RunOf(int codepoint)
    {
        var run = Array.BinarySearch(_starts, codepoint);
        if (run < 0) run = ~run - 1;
        return run >= 0 && codepoint <= _ends[run] ? run : -1;
    }

    /// <summary>
    /// The runs, made as the subtable lists its codepoints: in order, as fonts list them. A damaged subtable out of
    /// order is sorted once at the end, and a codepoint it lists twice keeps its last glyph.
    /// </summary>
    private sealed class Runs
    {
        private readonly List<int> _starts = new();
        private readonly List<int> _ends = new();
        private readonly List<int> _firstGlyphs = new();
        private bool _unordered;

        public void Add(int codepoint, int glyph)
        {
            var last = _starts.Count - 1;
            if (last >= 0 && codepoint <= _ends[last]) _unordered = true;
            if (last >= 0 && !_unordered && _ends[last] == codepoint - 1 && _firstGlyphs[last] + codepoint - _starts[last] == glyph)
            {
                _ends[last] = codepoint;
                return;
            }
            _starts.Add(codepoint);
            _ends.Add(codepoint);
            _firstGlyphs.Add(glyph);
        }

        public void Clear()
        {
            _starts.Clear();
            _ends.Clear();
            _firstGlyphs.Clear();
            _unordered = false;
        }

        public TrueTypeCharacterMap ToMap()
        {
            if (_unordered) Reorder();
            return new TrueTypeCharacterMap([.. _starts], [.. _ends], [.. _firstGlyphs]);
        }

        private void Reorder()
        {
            var pairs = new List<(int Codepoint, int Order, int Glyph)>();
            for (var run = 0; run < _starts.Count; run++)
                for (var c = _starts[run]; c <= _ends[run]; c++) pairs.Add((c, pairs.Count, _firstGlyphs[run] + c - _starts[run]));
            pairs.Sort((a, b) => a.Codepoint != b.Codepoint ? a.Codepoint.CompareTo(b.Codepoint) : b.Order.CompareTo(a.Order));
            Clear();
            foreach (var (codepoint, _, glyph) in pairs)
                if (_starts.Count == 0 || _ends[^1] != codepoint) Add(codepoint, glyph);
        }
    }

    internal static int FindTable(ReadOnlySpan<byte> font, string tag)
    {
        var tables = U16(font, 4);
        for (var i = 0; i < tables; i++)
        {
            var record = 12 + 16 * i;
            if (font[record] == tag[0] && font[record + 1] == tag[1] && font[record + 2] == tag[2] && font[record + 3] == tag[3])
                return (int)U32(font, record + 8);
        }
        return -1;
    }

    private static void ReadCmap(ReadOnlySpan<byte> font, int cmap, Runs map)
    {
        // prefer the full-repertoire Unicode subtable (format 12) over the BMP-only one (format 4)
        int best = -1, bestFormat = 0;
        var count = U16(font, cmap + 2);
        for (var i = 0; i < count; i++)
        {
            var record = cmap + 4 + 8 * i;
            var platform = U16(font, record);
            var encoding = U16(font, record + 2);
            var unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            if (!unicode) continue;
            var sub = cmap + (int)U32(font, record + 4);
            var format = U16(font, sub);
            if (format == 12 || (format == 4 && bestFormat != 12))
            {
                best = sub;
                bestFormat = format;
            }
        }
        if (bestFormat == 12) ReadFormat12(font, best, map);
        else if (bestFormat == 4) ReadFormat4(font, best, map);
    }

    private static void ReadFormat4(ReadOnlySpan<byte> font, int sub, Runs map)
    {
        var segments = U16(font, sub + 6) / 2;
        var ends = sub + 14;
        var starts = ends + 2 * segments + 2;
        var deltas = starts + 2 * segments;
        var rangeOffsets = deltas + 2 * segments;
        for (var s = 0; s < segments; s++)
        {
            int end = U16(font, ends + 2 * s), start = U16(font, starts + 2 * s);
            var delta = (short)U16(font, deltas + 2 * s);
            var rangeOffsetAt = rangeOffsets + 2 * s;
            var rangeOffset = U16(font, rangeOffsetAt);
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    var raw = U16(font, rangeOffsetAt + rangeOffset + 2 * (c - start));
                    glyph = raw == 0 ? 0 : (raw + delta) & 0xFFFF;
                }
                if (glyph != 0) map.Add(c, glyph);
            }
        }
    }

    private static void ReadFormat12(ReadOnlySpan<byte> font, int sub, Runs map)
    {
        var groups = U32(font, sub + 12);
        for (var g = 0; g < groups; g++)
        {
            var at = sub + 16 + 12 * g;
            var start = (int)U32(font, at);
            var end = (int)Math.Min(U32(font, at + 4), 0x10FFFF);
            var firstGlyph = U32(font, at + 8);
            for (var c = start; c <= end; c++)
                if (firstGlyph + (uint)(c - start) is var glyph and not 0) map.Add(c, (int)glyph);
        }
    }

    internal static int U16(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadUInt16BigEndian(b.Slice(at, 2));
    internal static uint U32(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadUInt32BigEndian(b.Slice(at, 4));
}
