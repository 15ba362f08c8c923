using System.Text;

namespace Shoreline.Engine.UI;

/// <summary>
/// Characters the game's texts need from the font. The game registers its word tables before the window opens,
/// so the backend bakes their glyphs into its atlas at start; text registered later is baked on the next refresh.
/// One registry per process, like the font atlas it feeds.
/// </summary>
public static class FontCoverage
{
    private static readonly object Gate = new();
    private static readonly HashSet<int> Required = new();

    /// <summary>Grows each time a registration adds a codepoint; the backend compares it to rebuild its atlas.</summary>
    public static int Version { get; private set; }

    /// <summary>Adds the characters of these texts (normalised to composed form, as drawn).</summary>
    public static void Require(IEnumerable<string?> texts)
    {
        lock (Gate)
        {
            var before = Required.Count;
            foreach (var text in texts)
            {
                if (string.IsNullOrEmpty(text)) continue;
                foreach (var rune in text.Normalize(NormalizationForm.FormC).EnumerateRunes()) Required.Add(rune.Value);
            }
            if (Required.Count != before) Version++;
        }
    }

    public static void Require(params string?[] texts) => Require((IEnumerable<string?>)texts);

    /// <summary>A copy of every codepoint registered so far.</summary>
    public static int[] Snapshot()
    {
        lock (Gate) return Required.ToArray();
    }
}
