/*
 * Guards the numbering that ties WordKey to the word tables. A key's integer value is its row in
 * each table, and language numbers 1 to 9 choose the table, so a key inserted or moved without its
 * row would shift words silently. The tests check the numbering, the completeness of the rows, a
 * sample of exact words and the text sets kept outside the tables.
 */
using Shoreline.Game.Words;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Tests.Localization;

public sealed class WordTableTests
{
    /// <summary>
    /// Ordered by language number less one. The spellings must match the names of the table
    /// objects, so they are not free to be corrected here alone.
    /// </summary>
    private static readonly string[] Languages = ["English", "Chinese", "Turkey", "Russia", "Arabic", "Spanish", "Vietniem", "Indonesia", "Japanese"];

    [Fact]
    public void The_words_are_numbered_in_declaration_order()
    {
        var names = Enum.GetNames<WordKey>();
        Assert.Equal(171, names.Length);
        Assert.Equal(0, (int)WordKey.RateUs);
        Assert.Equal(19, (int)WordKey.TapToStart);
        Assert.Equal(77, (int)WordKey.Level);
        Assert.Equal(120, (int)WordKey.Mission5);
        Assert.Equal(121, (int)WordKey.Level1);
        Assert.Equal(170, (int)WordKey.Level50);
        // The values must run from 0 to 170 without gaps, because they are used as row indexes.
        // The levels fill the end: Level1 at 121 plus 49 gives Level50 at 170.
        Assert.Equal(Enumerable.Range(0, 171), Enum.GetValues<WordKey>().Select(v => (int)v));
    }

    [Fact]
    public void Every_table_fills_a_word_for_every_row()
    {
        using var world = TestWorld.Create();
        for (var language = 1; language <= 9; language++)
        {
            var table = WordTables.TableOf(language)!;
            Assert.Equal(Languages[language - 1], table.SceneObject.Name);
            // Fills the table before its Texts are read.
            table.SaveWords(171);
            Assert.Equal(171, table.Texts.Length);
            // Collects the blank rows as key names, so a failure lists all the words a language
            // lacks at once.
            var empty = Enumerable.Range(0, 171).Where(row => string.IsNullOrWhiteSpace(table.Texts[row])).Select(row => (WordKey)row).ToList();
            Assert.True(empty.Count == 0, $"{table.SceneObject.Name} lacks {string.Join(", ", empty)}");
        }
        // The numbers just outside 1 to 9 have no table; labels then keep their scene text.
        Assert.Null(WordTables.TableOf(0));
        Assert.Null(WordTables.TableOf(10));
    }

    // the rows each table must show letter for letter, and the level names' patterns
    public static TheoryData<int, WordKey, string> FixedRows => new()
    {
        { 1, WordKey.WeaponSelection, "WEAPON SELETION" },
        { 1, WordKey.YouLostTryAgain, "you lost, try again" },
        { 1, WordKey.Level1, "LEVEL 1" },
        { 1, WordKey.Level50, "LEVEL 50" },
        { 2, WordKey.RateUs, "给我们打分" },
        { 2, WordKey.Level, "水平" },
        { 2, WordKey.Level1, "1级" },
        { 3, WordKey.NotEnoughCoins, "Yeterli bozuk para yok" },
        { 3, WordKey.Level, "seviye" },
        { 3, WordKey.Level7, "Seviye 7" },
        { 4, WordKey.RateUs, "оцените нас" },
        { 4, WordKey.Level1, "1-й уровень" },
        { 4, WordKey.Level2, "уровень 2" },
        { 4, WordKey.Level3, "Уровень 3" },
        { 5, WordKey.TapToStart, "اضغط لبدء" },
        { 5, WordKey.Level, "مستوى" },
        { 5, WordKey.Level19, "المستوى 19" },
        { 5, WordKey.Level20, "المستوي 20" },
        { 6, WordKey.Play, "Jugar" },
        { 6, WordKey.Level12, "nivel 12" },
        { 7, WordKey.RateUs, "đánh giá chúng tôi" },
        { 7, WordKey.Level, "Cấp độ" },
        { 7, WordKey.Level4, "cấp độ 4" },
        { 8, WordKey.TapToStart, "Ketuk Untuk Mulai" },
        { 8, WordKey.Level, "Tingkat" },
        { 8, WordKey.Level30, "tingkat 30" },
        { 9, WordKey.Play, "遊びます" },
        { 9, WordKey.NotEnoughCoins, "コインが足りない" },
        { 9, WordKey.Level50, "レベル50" },
    };

    /// <summary>
    /// Language numbers start at 1 but Rows starts at 0, so language 9 reads Rows[8]. Level names
    /// are compared one by one because a table's wording can vary between them, as in the Russian
    /// rows for levels 1, 2 and 3.
    /// </summary>
    [Theory]
    [MemberData(nameof(FixedRows))]
    public void Tables_hold_the_given_words_and_level_patterns(int language, WordKey word, string expected) =>
        Assert.Equal(expected, WordTables.Rows[language - 1][(int)word]);

    [Fact]
    public void Every_own_text_set_has_a_text_for_each_language_index()
    {
        // a set with a gap would fall back to the tables and show their first word instead
        Assert.All(OwnTexts.All.Concat(TutorialTexts.All), texts =>
        {
            // Ten entries: index 0 and the nine languages.
            Assert.Equal(10, texts.Length);
            Assert.All(texts, t => Assert.False(string.IsNullOrWhiteSpace(t)));
        });
        Assert.Equal("ĐÃ HIỂU", TutorialTexts.GotIt[7]);
        // Indexes 0 and 1 are both English, so Chinese comes third.
        Assert.Equal(["NEXT", "NEXT", "下一关"], TutorialTexts.Next.Take(3));
    }

    [Fact]
    public void The_texts_for_the_font_include_arabic_as_shaped()
    {
        var texts = WordTables.AllTexts().ToHashSet();
        // Shaping changes the characters, so the font needs the shaped form as well as the plain
        // one checked below.
        Assert.Contains(ArabicShaper.Shape("قيمنا"), texts);
        Assert.Contains("قيمنا", texts);
        Assert.Contains(OwnTexts.Briefing[2], texts);
    }
}
