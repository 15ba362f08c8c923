/*
 * Checks how a LanguageSwitcher chooses the content of the Text beside it. Label stores a language
 * number in the settings, creates a Text with the scene's wording and then adds the switcher,
 * which sets the text at once, without a frame being stepped. Word tables exist for languages 1 to
 * 9, while a label's own texts are indexed from 0 to 9. Where neither has an entry, the scene's
 * wording stays.
 */
using Shoreline.Game.Words;
using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Tests.Localization;

public sealed class LanguageChangerTests : IDisposable
{
    private const string SceneText = "from the scene";
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so cases share neither
    /// settings nor session.
    /// </summary>
    private readonly World _world = TestWorld.Create();


    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The order matters: the language is stored and the Text exists before the switcher is added,
    /// because the switcher reads both as it starts.
    /// </summary>
    private (Text Text, LanguageSwitcher Changer) Label(int language, Action<LanguageSwitcher> init)
    {
        ProfileKeys.LanguageSelected.Set(_world.Settings, language);
        var obj = _world.CreateObject("label");
        var text = obj.AddComponent<Text>(t => t.Content = SceneText);
        return (text, obj.AddComponent(init));
    }

    /// <summary>
    /// The index is the language number. Entry 5 is in Arabic letters so that shaping changes it
    /// visibly.
    /// </summary>
    private static readonly string[] OwnTexts = ["own 0", "own 1", "own 2", "own 3", "own 4", "مرحبا", "own 6", "own 7", "own 8", "own 9"];

    public static TheoryData<int, string> WordsByLanguage => new()
    {
        { 0, SceneText },
        { 1, "TAP TO START" },
        { 2, "点按开始" },
        { 3, "Başlamak için dokun" },
        { 4, "Нажмите, чтобы начать" },
        { 5, ArabicShaper.Shape("اضغط لبدء") },
        { 6, "Toque para comenzar" },
        { 7, "Nhấn để bắt đầu" },
        { 8, "Ketuk Untuk Mulai" },
        { 9, "タップして開始" },
        { 10, SceneText },
        { -1, SceneText },
    };

    [Theory]
    [MemberData(nameof(WordsByLanguage))]
    public void A_label_shows_its_word_in_the_chosen_language_and_keeps_the_scene_text_without_a_table(int language, string expected)
    {
        var (text, _) = Label(language, c => c.WordTextIs = TableWords.TapToStart);

        Assert.Equal(expected, text.Content);
        // The stored number reaches the session unchanged, even 10 or -1, which have no table.
        Assert.Equal(language, World.Current!.Session.Menu.LanguageNumber);
    }

    [Fact]
    public void A_missing_language_key_reads_as_zero()
    {
        // A leftover 7 in the session must be replaced by 0. The label is built by hand because
        // Label would write the very key that has to be missing here.
        World.Current!.Session.Menu.LanguageNumber = 7;
        var obj = _world.CreateObject("label");
        var text = obj.AddComponent<Text>(t => t.Content = SceneText);
        obj.AddComponent<LanguageSwitcher>(c => c.WordTextIs = TableWords.Play);

        Assert.Equal(SceneText, text.Content);
        Assert.Equal(0, World.Current!.Session.Menu.LanguageNumber);
    }

    [Theory]
    [InlineData(0, "own 0")]
    [InlineData(3, "own 3")]
    [InlineData(9, "own 9")]
    [InlineData(10, SceneText)]
    [InlineData(-2, SceneText)]
    public void Own_texts_take_precedence_by_language_index(int language, string expected)
    {
        // Both sources are set, so 10 and -2 also show that a label with own texts does not fall
        // back to the word table when its index is out of range.
        var (text, changer) = Label(language, c => { c.WordTextIs = TableWords.Play; c.ExtraText = OwnTexts; });

        Assert.True(changer.IsOwnText);
        Assert.Equal(expected, text.Content);
    }

    [Fact]
    public void Arabic_own_texts_are_shaped()
    {
        var (text, _) = Label(5, c => c.ExtraText = OwnTexts);

        Assert.Equal(ArabicShaper.Shape("مرحبا"), text.Content);
        // Without this, a shaper that returned its input unchanged would pass the check above.
        Assert.NotEqual("مرحبا", text.Content);
    }

    [Fact]
    public void Own_texts_with_an_empty_entry_fall_back_to_the_word_table()
    {
        // A copy, because OwnTexts is shared by the tests. The gap is at 6 while the language is
        // 4: one empty entry discards the whole set, not just its own language.
        var incomplete = OwnTexts.ToArray();
        incomplete[6] = "";
        var (text, changer) = Label(4, c => { c.WordTextIs = TableWords.Play; c.ExtraText = incomplete; });

        Assert.False(changer.IsOwnText);
        Assert.Equal("Играть", text.Content);
        // SelectedTextCountIs is the word's row in TypesStrings, which lists the catalog's keys in
        // their order.
        Assert.Equal(TableWords.Play, changer.TypesStrings[changer.SelectedTextCountIs]);
        Assert.Equal(WordCatalog.Shipped.Keys, changer.TypesStrings);
    }

    [Fact]
    public void A_label_changes_language_only_when_enabled_again_or_refreshed()
    {
        var (text, changer) = Label(1, c => c.WordTextIs = TableWords.Resume);
        Assert.Equal("RESUME", text.Content);

        // Neither the new setting nor passing frames touch the label. Switching its object off and
        // on does, and so does calling CheckUrLang, here after a change of word.
        ProfileKeys.LanguageSelected.Set(_world.Settings, 6);
        _world.Steps(2);
        Assert.Equal("RESUME", text.Content);

        text.SceneObject.SetActive(false);
        text.SceneObject.SetActive(true);
        Assert.Equal("REANUDAR", text.Content);

        changer.WordTextIs = "pause";
        changer.CheckUrLang();
        Assert.Equal("PAUSA", text.Content);
    }

    [Fact]
    public void The_word_tables_are_single_instances_that_survive_scene_loads()
    {
        _world.Scenes.Register("a", w => w.CreateObject("a"));
        _world.Scenes.LoadScene("a");
        Label(9, c => c.WordTextIs = TableWords.Level);
        // The table is taken after the first load, so the second load is the one that must not
        // replace it.
        var table = WordTables.TableOf(9)!;

        _world.Scenes.LoadScene("a");

        Assert.Same(table, WordTables.TableOf(9));
        Assert.Equal("Japanese", table.Name);
        Assert.Equal(WordCatalog.Shipped.Keys.Count, table.Texts.Length);
    }

    [Fact]
    public void A_row_outside_the_table_sends_nothing_and_a_label_without_text_ignores_the_word()
    {
        var (text, _) = Label(2, c => c.WordTextIs = TableWords.Play);
        var table = WordTables.TableOf(2)!;

        // Valid rows run from 0 to Length - 1; one step beyond either end must leave the label's
        // text alone.
        table.WhatIsTranslation(table.Texts.Length, text.SceneObject);
        table.WhatIsTranslation(-1, text.SceneObject);
        Assert.Equal("玩", text.Content);

        var bare = _world.CreateObject("no_text").AddComponent<LanguageSwitcher>(c => c.WordTextIs = TableWords.Play);
        Assert.Null(bare.MyText);
        // Nothing is asserted afterwards: the call passes by not throwing when there is no Text to
        // write to.
        bare.TranslatedTextIs("玩");

        var (unknown, _) = Label(2, c => c.WordTextIs = "no_such_word");
        Assert.Equal(SceneText, unknown.Content);
    }
}
