using System.Text;

namespace Shoreline.Engine.UI;

/// <summary>
/// Puts one line of mixed right-to-left and left-to-right text into display order: a reduced form of the Unicode
/// bidirectional algorithm without explicit embeddings. The paragraph's direction is that of its first strong
/// character; Arabic runs read right to left, Latin and number runs left to right; spaces and punctuation between
/// runs follow their neighbours; brackets inside right-to-left runs are mirrored; marks stay with their letter.
/// </summary>
public static class BidiReorder
{
    private enum Kind { Left, Right, Number, NumberSeparator, NumberTerminator, Neutral }

    public static string ToDisplayOrder(string line)
    {
        var clusters = Clusters(line);
        if (clusters.Count == 0) return line;
        var kinds = clusters.Select(c => Classify(line, c.Start)).ToArray();
        var rtlParagraph = FirstStrongIsRight(kinds);
        ResolveNumbers(kinds);
        var levels = ResolveLevels(kinds, rtlParagraph);

        var order = Enumerable.Range(0, clusters.Count).ToArray();
        var highest = levels.Max();
        var lowestOdd = levels.Where(l => l % 2 == 1).DefaultIfEmpty(highest + 1).Min();
        for (var level = highest; level >= lowestOdd; level--)
        {
            for (var i = 0; i < order.Length; i++)
            {
                if (levels[order[i]] < level) continue;
                var end = i;
                while (end + 1 < order.Length && levels[order[end + 1]] >= level) end++;
                Array.Reverse(order, i, end - i + 1);
                i = end;
            }
        }

        var display = new StringBuilder(line.Length);
        foreach (var index in order)
        {
            var (start, length) = clusters[index];
            var first = line[start];
            display.Append(levels[index] % 2 == 1 ? Mirror(first) : first);
            display.Append(line, start + 1, length - 1);
        }
        return display.ToString();
    }

    /// <summary>A base character with the marks after it, or a surrogate pair: units never split by reordering.</summary>
    private static List<(int Start, int Length)> Clusters(string line)
    {
        var clusters = new List<(int, int)>();
        var i = 0;
        while (i < line.Length)
        {
            var start = i;
            i += char.IsSurrogatePair(line, i) ? 2 : 1;
            while (i < line.Length && IsMark(line[i])) i++;
            clusters.Add((start, i - start));
        }
        return clusters;
    }

    private static bool IsMark(char c) =>
        char.GetUnicodeCategory(c) is System.Globalization.UnicodeCategory.NonSpacingMark or System.Globalization.UnicodeCategory.EnclosingMark;

    private static Kind Classify(string line, int at)
    {
        var c = line[at];
        if (c is >= '0' and <= '9' or >= '\u0660' and <= '\u0669' or >= '\u06F0' and <= '\u06F9') return Kind.Number;
        if (c is '.' or ',' or ':' or '/' or '\u060C') return Kind.NumberSeparator;
        if (c is '%' or '$' or '#' or '+' or '-' or '\u066A' or '\u00B0' or >= '\u20A0' and <= '\u20CF') return Kind.NumberTerminator;
        if (c is >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFF') return Kind.Right;
        if (char.IsSurrogatePair(line, at) || char.IsLetter(c)) return Kind.Left;
        return Kind.Neutral;
    }

    private static bool FirstStrongIsRight(Kind[] kinds)
    {
        foreach (var k in kinds)
            if (k is Kind.Left or Kind.Right) return k == Kind.Right;
        return false;
    }

    /// <summary>Separators between digits and signs next to digits belong to the number ("1,000", "50%").</summary>
    private static void ResolveNumbers(Kind[] kinds)
    {
        for (var i = 1; i + 1 < kinds.Length; i++)
            if (kinds[i] == Kind.NumberSeparator && kinds[i - 1] == Kind.Number && kinds[i + 1] == Kind.Number) kinds[i] = Kind.Number;
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] != Kind.NumberTerminator) continue;
            var end = i;
            while (end + 1 < kinds.Length && kinds[end + 1] == Kind.NumberTerminator) end++;
            var touchesNumber = (i > 0 && kinds[i - 1] == Kind.Number) || (end + 1 < kinds.Length && kinds[end + 1] == Kind.Number);
            for (var k = i; k <= end; k++) kinds[k] = touchesNumber ? Kind.Number : Kind.Neutral;
            i = end;
        }
        for (var i = 0; i < kinds.Length; i++)
            if (kinds[i] == Kind.NumberSeparator) kinds[i] = Kind.Neutral;
    }

    private static int[] ResolveLevels(Kind[] kinds, bool rtlParagraph)
    {
        var n = kinds.Length;
        // the direction each character stands for: numbers read left to right but count as right-to-left context
        var strong = new bool?[n]; // true = right to left
        var lastStrongRight = rtlParagraph;
        for (var i = 0; i < n; i++)
        {
            switch (kinds[i])
            {
                case Kind.Right: strong[i] = true; lastStrongRight = true; break;
                case Kind.Left: strong[i] = false; lastStrongRight = false; break;
                // digits after Latin are part of the Latin run; after Arabic they act as Arabic for the spaces around them
                case Kind.Number: strong[i] = lastStrongRight; break;
            }
        }
        var levels = new int[n];
        var leftLevel = rtlParagraph ? 2 : 0;
        for (var i = 0; i < n; i++)
        {
            levels[i] = kinds[i] switch
            {
                Kind.Right => 1,
                Kind.Left => leftLevel,
                Kind.Number => strong[i] == true ? 2 : leftLevel,
                _ => NeutralIsRight(strong, i, rtlParagraph) ? 1 : leftLevel,
            };
        }
        return levels;
    }

    /// <summary>Spaces and punctuation take the direction shared by both sides, else the paragraph's.</summary>
    private static bool NeutralIsRight(bool?[] strong, int i, bool rtlParagraph)
    {
        var before = Adjacent(strong, i, -1) ?? rtlParagraph;
        var after = Adjacent(strong, i, +1) ?? rtlParagraph;
        return before == after ? before : rtlParagraph;
    }

    private static bool? Adjacent(bool?[] strong, int from, int step)
    {
        for (var k = from + step; k >= 0 && k < strong.Length; k += step)
            if (strong[k] is bool b) return b;
        return null;
    }

    private static char Mirror(char c) => c switch
    {
        '(' => ')',
        ')' => '(',
        '[' => ']',
        ']' => '[',
        '{' => '}',
        '}' => '{',
        '<' => '>',
        '>' => '<',
        '\u00AB' => '\u00BB',
        '\u00BB' => '\u00AB',
        _ => c,
    };
}
