/*
 * Gathers the code points of the label texts and looks each up in the character maps of the
 * bundled fonts, so a new word with an undrawable character fails here.
 */
using Shoreline.Game.Words;
using System.Text;
using Shoreline.Raylib.Text;

namespace Shoreline.Game.Tests.Localization;

/// <summary>Every character a label can show is drawable from the fonts shipped in assets/fonts.</summary>
public sealed class WordFontTests
{
    private static string FontDirectory()
    {
        // Climbs from the test binaries to the folder holding the solution file, so the test has
        // to run inside the source tree.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Shoreline.slnx"))) dir = dir.Parent;
        Assert.NotNull(dir);
        return Path.Combine(dir.FullName, "assets", "fonts");
    }

    [Fact]
    public void Every_character_of_every_table_and_own_text_comes_from_a_bundled_font()
    {
        var missingFonts = new List<string>();
        var sources = FontSource.LoadBundled(FontDirectory(), missingFonts.Add);
        Assert.Empty(missingFonts);

        // FormC joins letters with their combining marks, runes keep surrogate pairs whole, and
        // the filter drops spaces and control characters.
        var characters = WordTables.AllTexts()
            .SelectMany(t => t.Normalize(NormalizationForm.FormC).EnumerateRunes())
            .Select(r => r.Value).Where(c => c > ' ').ToHashSet();
        var missing = characters.Where(c => !sources.Any(s => s.CharacterMap.Contains(c))).Select(c => $"U+{c:X4} {char.ConvertFromUtf32(c)}").ToList();

        Assert.True(missing.Count == 0, "no font has " + string.Join(", ", missing));
    }
}
