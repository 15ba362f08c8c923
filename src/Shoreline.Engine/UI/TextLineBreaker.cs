namespace Shoreline.Engine.UI;

/// <summary>
/// Splits a text in display order into lines no wider than a width: at line feeds, at spaces, and between
/// ideographs or kana (which need no spaces). A word longer than the width is cut between characters.
/// A paragraph in right-to-left script (shaped Arabic, already reversed for display) is filled from its right end,
/// so its first line holds the beginning of the sentence.
/// </summary>
public static class TextLineBreaker
{
    public static List<TextLine> Break(ReadOnlySpan<int> codepoints, ReadOnlySpan<float> advances, float maxWidth, bool wrap)
    {
        var lines = new List<TextLine>();
        var start = 0;
        for (var i = 0; i <= codepoints.Length; i++)
        {
            if (i < codepoints.Length && codepoints[i] != '\n') continue;
            BreakParagraph(codepoints, advances, start, i, wrap ? maxWidth : float.PositiveInfinity, lines);
            start = i + 1;
        }
        return lines;
    }

    public static bool IsRightToLeft(ReadOnlySpan<int> codepoints)
    {
        foreach (var c in codepoints)
            if (c is >= 0x0590 and <= 0x08FF or >= 0xFB1D and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF) return true;
        return false;
    }

    /// <summary>Ideographs and kana: a line may break before or after any of them.</summary>
    public static bool BreaksAnywhere(int c) =>
        c is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF or >= 0x20000 and <= 0x3FFFF;

    private static void BreakParagraph(ReadOnlySpan<int> all, ReadOnlySpan<float> allAdvances, int from, int to, float maxWidth, List<TextLine> lines)
    {
        var cps = all[from..to];
        var adv = allAdvances[from..to];
        var n = cps.Length;
        var rtl = IsRightToLeft(cps);
        // walk in reading order: for right-to-left text that is from the display end backwards
        int At(int k) => rtl ? n - 1 - k : k;

        if (n == 0)
        {
            lines.Add(new TextLine(from, 0, 0f));
            return;
        }
        var lineStart = 0;
        while (lineStart < n)
        {
            var width = 0f;
            int candidateEnd = -1, candidateNext = -1;
            var k = lineStart;
            for (; k < n; k++)
            {
                var c = cps[At(k)];
                var w = adv[At(k)];
                var isSpace = c == ' ';
                if (k > lineStart)
                {
                    if (isSpace) (candidateEnd, candidateNext) = (k, k + 1);
                    else if (BreaksAnywhere(c) || BreaksAnywhere(cps[At(k - 1)])) (candidateEnd, candidateNext) = (k, k);
                }
                if (!isSpace && k > lineStart && width + w > maxWidth + 0.01f) break;
                width += w;
            }
            int end, next;
            if (k >= n) (end, next) = (n, n);
            else if (candidateEnd > lineStart) (end, next) = (candidateEnd, candidateNext);
            else (end, next) = (k, k);
            AddLine(cps, adv, from, lineStart, end, rtl, lines);
            // spaces at the start of a wrapped line are swallowed by the break
            while (next < n && cps[At(next)] == ' ') next++;
            lineStart = next;
        }
    }

    private static void AddLine(ReadOnlySpan<int> cps, ReadOnlySpan<float> adv, int offset, int start, int end, bool rtl, List<TextLine> lines)
    {
        var n = cps.Length;
        // trailing spaces (in reading order) take no room
        while (end > start && cps[rtl ? n - end : end - 1] == ' ') end--;
        var width = 0f;
        for (var k = start; k < end; k++) width += adv[rtl ? n - 1 - k : k];
        var displayStart = rtl ? n - end : start;
        lines.Add(new TextLine(offset + displayStart, end - start, width));
    }
}
