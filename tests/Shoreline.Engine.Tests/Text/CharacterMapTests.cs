using System.Buffers.Binary;
using Shoreline.Raylib.Text;

namespace Shoreline.Engine.Tests.Text;

/// <summary>A font's codepoint-to-glyph map read from small hand-made cmap tables of both formats the fonts use.</summary>
public class CharacterMapTests
{
    [Theory]
    // format 12: two groups that follow on, a group that jumps to other glyphs, and a codepoint mapped twice (the last holds)
    [InlineData(12, 0x40, 0)]
    [InlineData(12, 0x41, 10)]
    [InlineData(12, 0x42, 50)]
    [InlineData(12, 0x43, 12)]
    [InlineData(12, 0x44, 20)]
    [InlineData(12, 0x45, 0)]
    [InlineData(12, 0x4E01, 31)]
    [InlineData(12, 0x4E02, 0)]
    // format 4: a segment by delta, one through the glyph array with a hole in it, and the closing segment
    [InlineData(4, 0x41, 10)]
    [InlineData(4, 0x43, 12)]
    [InlineData(4, 0x61, 7)]
    [InlineData(4, 0x62, 0)]
    [InlineData(4, 0x63, 9)]
    [InlineData(4, 0xFFFF, 0)]
    public void Each_codepoint_reads_as_its_glyph_and_one_without_reads_as_none(int format, int codepoint, int glyph)
    {
        var map = TrueTypeCharacterMap.Read(format == 12 ? Format12() : Format4());

        Assert.Equal(glyph, map.GlyphOf(codepoint));
        Assert.Equal(glyph != 0, map.Contains(codepoint));
    }

    private static byte[] Format12()
    {
        (uint Start, uint End, uint Glyph)[] groups = [(0x41, 0x43, 10), (0x44, 0x44, 20), (0x4E00, 0x4E01, 30), (0x42, 0x42, 50)];
        var sub = new byte[16 + 12 * groups.Length];
        BinaryPrimitives.WriteUInt16BigEndian(sub, 12);
        BinaryPrimitives.WriteUInt32BigEndian(sub.AsSpan(12), (uint)groups.Length);
        for (var g = 0; g < groups.Length; g++)
        {
            BinaryPrimitives.WriteUInt32BigEndian(sub.AsSpan(16 + 12 * g), groups[g].Start);
            BinaryPrimitives.WriteUInt32BigEndian(sub.AsSpan(20 + 12 * g), groups[g].End);
            BinaryPrimitives.WriteUInt32BigEndian(sub.AsSpan(24 + 12 * g), groups[g].Glyph);
        }
        return Font(encoding: 10, sub);
    }

    private static byte[] Format4()
    {
        ushort[] ends = [0x43, 0x63, 0xFFFF], starts = [0x41, 0x61, 0xFFFF], glyphArray = [7, 0, 9];
        short[] deltas = [10 - 0x41, 0, 1];
        // the second segment's offset leads from its own slot over the last slot to the glyph array
        ushort[] rangeOffsets = [0, 4, 0];
        var words = new List<ushort> { 4, 0, 0, (ushort)(2 * ends.Length), 0, 0, 0 };
        words.AddRange(ends);
        words.Add(0);
        words.AddRange(starts);
        words.AddRange(deltas.Select(d => (ushort)d));
        words.AddRange(rangeOffsets);
        words.AddRange(glyphArray);
        var sub = new byte[2 * words.Count];
        for (var i = 0; i < words.Count; i++) BinaryPrimitives.WriteUInt16BigEndian(sub.AsSpan(2 * i), words[i]);
        return Font(encoding: 1, sub);
    }

    /// <summary>A font file of one table, the cmap, holding one Windows Unicode subtable.</summary>
    private static byte[] Font(ushort encoding, byte[] subtable)
    {
        const int cmapAt = 12 + 16;
        var font = new byte[cmapAt + 12 + subtable.Length];
        BinaryPrimitives.WriteUInt16BigEndian(font.AsSpan(4), 1);
        "cmap"u8.CopyTo(font.AsSpan(12));
        BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(20), cmapAt);
        BinaryPrimitives.WriteUInt16BigEndian(font.AsSpan(cmapAt + 2), 1);
        BinaryPrimitives.WriteUInt16BigEndian(font.AsSpan(cmapAt + 4), 3);
        BinaryPrimitives.WriteUInt16BigEndian(font.AsSpan(cmapAt + 6), encoding);
        BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(cmapAt + 8), 12);
        subtable.CopyTo(font.AsSpan(cmapAt + 12));
        return font;
    }
}
