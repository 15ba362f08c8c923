using Shoreline.Engine.UI;
using Shoreline.Game.Localization;

namespace Shoreline.Game.Tests.Localization;

public sealed class WordTableTests
{
    private static readonly string[] Languages = ["English", "Chinese", "Turkey", "Russia", "Arabic", "Spanish", "Vietniem", "Indonesia", "Japanese"];

    [Fact]
    public void The_words_are_numbered_in_declaration_order()
    {
        var names = Enum.GetNames<Word_is>();
        Assert.Equal(171, names.Length);
        Assert.Equal(0, (int)Word_is.RateUs);
        Assert.Equal(19, (int)Word_is.taptostart);
        Assert.Equal(77, (int)Word_is.Level);
        Assert.Equal(120, (int)Word_is.Mission5);
        Assert.Equal(121, (int)Word_is.Level1);
        Assert.Equal(170, (int)Word_is.Level50);
        Assert.Equal(Enumerable.Range(0, 171), Enum.GetValues<Word_is>().Select(v => (int)v));
    }

    [Fact]
    public void Every_table_fills_a_word_for_every_row()
    {
        using var world = TestWorld.Create();
        for (var language = 1; language <= 9; language++)
        {
            var table = WordTables.TableOf(language)!;
            Assert.Equal(Languages[language - 1], table.GetType().Name);
            table.save_words(171);
            Assert.Equal(171, table.Texts.Length);
            var empty = Enumerable.Range(0, 171).Where(row => string.IsNullOrWhiteSpace(table.Texts[row])).Select(row => (Word_is)row).ToList();
            Assert.True(empty.Count == 0, $"{table.GetType().Name} lacks {string.Join(", ", empty)}");
        }
        Assert.Null(WordTables.TableOf(0));
        Assert.Null(WordTables.TableOf(10));
    }

    // the rows each table must show letter for letter, and the level names' patterns
    public static TheoryData<int, Word_is, string> FixedRows => new()
    {
        { 1, Word_is.weaponselection, "WEAPON SELETION" },
        { 1, Word_is.youLostTryAgain, "you lost, try again" },
        { 1, Word_is.Level1, "LEVEL 1" },
        { 1, Word_is.Level50, "LEVEL 50" },
        { 2, Word_is.RateUs, "给我们打分" },
        { 2, Word_is.Level, "水平" },
        { 2, Word_is.Level1, "1级" },
        { 3, Word_is.NotEnoughCoins, "Yeterli bozuk para yok" },
        { 3, Word_is.Level, "seviye" },
        { 3, Word_is.Level7, "Seviye 7" },
        { 4, Word_is.RateUs, "оцените нас" },
        { 4, Word_is.Level1, "1-й уровень" },
        { 4, Word_is.Level2, "уровень 2" },
        { 4, Word_is.Level3, "Уровень 3" },
        { 5, Word_is.taptostart, "اضغط لبدء" },
        { 5, Word_is.Level, "مستوى" },
        { 5, Word_is.Level19, "المستوى 19" },
        { 5, Word_is.Level20, "المستوي 20" },
        { 6, Word_is.Play, "Jugar" },
        { 6, Word_is.Level12, "nivel 12" },
        { 7, Word_is.RateUs, "đánh giá chúng tôi" },
        { 7, Word_is.Level, "Cấp độ" },
        { 7, Word_is.Level4, "cấp độ 4" },
        { 8, Word_is.taptostart, "Ketuk Untuk Mulai" },
        { 8, Word_is.Level, "Tingkat" },
        { 8, Word_is.Level30, "tingkat 30" },
        { 9, Word_is.Play, "遊びます" },
        { 9, Word_is.NotEnoughCoins, "コインが足りない" },
        { 9, Word_is.Level50, "レベル50" },
    };

    [Theory]
    [MemberData(nameof(FixedRows))]
    public void Tables_hold_the_given_words_and_level_patterns(int language, Word_is word, string expected) =>
        Assert.Equal(expected, WordTables.Rows[language - 1][(int)word]);

    [Fact]
    public void Every_own_text_set_has_a_text_for_each_language_index()
    {
        // a set with a gap would fall back to the tables and show their first word instead
        Assert.All(OwnTexts.All.Concat(TutorialTexts.All), texts =>
        {
            Assert.Equal(10, texts.Length);
            Assert.All(texts, t => Assert.False(string.IsNullOrWhiteSpace(t)));
        });
        Assert.Equal("ĐÃ HIỂU", TutorialTexts.got_it[7]);
        Assert.Equal(["NEXT", "NEXT", "下一关"], TutorialTexts.next.Take(3));
    }

    [Fact]
    public void The_texts_for_the_font_include_arabic_as_shaped()
    {
        var texts = WordTables.AllTexts().ToHashSet();
        Assert.Contains(ArabicShaper.Shape("قيمنا"), texts);
        Assert.Contains("قيمنا", texts);
        Assert.Contains(OwnTexts.briefing[2], texts);
    }
}
