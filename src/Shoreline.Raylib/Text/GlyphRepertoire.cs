using System.Text;

namespace Shoreline.Raylib.Text;

/// <summary>
/// The codepoints baked into the font atlas: the alphabets of the nine interface languages, Arabic presentation
/// forms for shaped text, kana, the most common hanzi and kanji, and whatever the game registered.
/// </summary>
public static class GlyphRepertoire
{
    private static readonly (int First, int Last)[] Ranges =
    {
        (0x0020, 0x007E), // ASCII
        (0x00A0, 0x024F), // Latin-1, Latin Extended-A and -B (Turkish, Spanish, Vietnamese base letters)
        (0x0300, 0x036F), // combining marks, for accents no precomposed letter exists for
        (0x0400, 0x052F), // Cyrillic
        (0x0600, 0x06FF), // Arabic letters, digits and harakat
        (0x1E00, 0x1EFF), // Latin Extended Additional (Vietnamese precomposed)
        (0x2000, 0x206F), // general punctuation
        (0x20A0, 0x20CF), // currency signs
        (0x2100, 0x215F), // letterlike symbols and fractions
        (0x2190, 0x21FF), // arrows
        (0x3000, 0x30FF), // CJK punctuation, hiragana, katakana
        (0x31F0, 0x31FF), // katakana phonetic extensions
        (0xFB50, 0xFDFF), // Arabic Presentation Forms-A
        (0xFE70, 0xFEFF), // Arabic Presentation Forms-B (contextual forms, lam-alef)
        (0xFF00, 0xFFEF), // full-width and half-width forms
    };

    /// <summary>The fixed repertoire plus <paramref name="extra"/>, sorted and without duplicates.</summary>
    public static int[] Build(IEnumerable<int> extra)
    {
        var set = new SortedSet<int>(extra.Where(c => c >= 0x20));
        foreach (var (first, last) in Ranges)
            for (var c = first; c <= last; c++) set.Add(c);
        set.UnionWith(CommonIdeographs());
        return set.ToArray();
    }

    /// <summary>
    /// The first levels of GB 2312 (3,755 most used hanzi) and JIS X 0208 (2,965 most used kanji), read from the
    /// runtime's code-page tables so no frequency list has to be shipped.
    /// </summary>
    public static IEnumerable<int> CommonIdeographs()
    {
        Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);
        var result = new HashSet<int>();
        var gb = Encoding.GetEncoding(936);
        for (var lead = 0xB0; lead <= 0xD7; lead++)
            for (var trail = 0xA1; trail <= 0xFE; trail++)
                AddIdeograph(gb, lead, trail, result);
        var sjis = Encoding.GetEncoding(932);
        for (var lead = 0x88; lead <= 0x98; lead++)
            for (var trail = 0x40; trail <= 0xFC; trail++)
            {
                if (trail == 0x7F || (lead << 8 | trail) < 0x889F || (lead << 8 | trail) > 0x9872) continue;
                AddIdeograph(sjis, lead, trail, result);
            }
        return result;
    }

    private static void AddIdeograph(Encoding encoding, int lead, int trail, HashSet<int> into)
    {
        Span<byte> bytes = stackalloc byte[] { (byte)lead, (byte)trail };
        Span<char> chars = stackalloc char[4];
        var n = encoding.GetChars(bytes, chars);
        if (n == 1 && chars[0] >= 0x4E00 && chars[0] <= 0x9FFF) into.Add(chars[0]);
    }
}
