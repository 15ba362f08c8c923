using System.Text;

namespace Shoreline.Engine.UI;

/// <summary>
/// The right-to-left shaping utility: turns logical-order Arabic into the string a left-to-right glyph drawer shows
/// correctly. Letters take their contextual forms (isolated, initial, medial, final, and the lam-alef ligatures) from
/// Arabic Presentation Forms-B; harakat stay on their letters; each line is then put in display order, right to left,
/// with runs of digits and Latin kept left to right. Text without Arabic comes back unchanged.
/// </summary>
public static class ArabicShaper
{
    public static string Shape(string logical)
    {
        if (string.IsNullOrEmpty(logical) || !ContainsArabic(logical)) return logical;
        var result = new StringBuilder(logical.Length);
        var lines = logical.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            if (i > 0) result.Append('\n');
            result.Append(BidiReorder.ToDisplayOrder(JoinLetters(lines[i])));
        }
        return result.ToString();
    }

    /// <summary>Replaces each Arabic letter by its contextual presentation form; the order stays logical.</summary>
    public static string JoinLetters(string logical)
    {
        var output = new StringBuilder(logical.Length);
        for (var i = 0; i < logical.Length; i++)
        {
            var c = logical[i];
            var letter = ArabicLetters.Find(c);
            if (letter == null)
            {
                output.Append(c);
                continue;
            }
            var previous = Neighbour(logical, i, -1);
            var next = Neighbour(logical, i, +1);
            var joinsPrevious = previous >= 0 && ArabicLetters.JoinsForward(logical[previous]);
            if (c == ArabicLetters.Lam && next >= 0 && ArabicLetters.LamAlef(logical[next]) is { } ligature)
            {
                output.Append(joinsPrevious ? ligature.Final : ligature.Isolated);
                // harakat between lam and alef stay, after the ligature
                for (var k = i + 1; k < next; k++) output.Append(logical[k]);
                i = next;
                continue;
            }
            var joinsNext = letter.Value.Dual && next >= 0 && ArabicLetters.JoinsBackward(logical[next]);
            output.Append(letter.Value.Form(joinsPrevious, joinsNext));
        }
        return output.ToString();
    }

    public static bool ContainsArabic(string text)
    {
        foreach (var c in text)
            if (c is >= '\u0600' and <= '\u06FF' or >= '\uFB50' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFF') return true;
        return false;
    }

    /// <summary>Index of the nearest character in a direction that is not a haraka, or -1.</summary>
    private static int Neighbour(string text, int from, int step)
    {
        for (var k = from + step; k >= 0 && k < text.Length; k += step)
            if (!ArabicLetters.IsTransparent(text[k])) return k;
        return -1;
    }
}
