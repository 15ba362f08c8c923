/*
 * Checks the word catalog and the tables filled from it. Part of the tests read the shipped
 * catalog: that named keys exist, that no row is blank and that certain rows read exactly as
 * listed. The others load a catalog of their own through WordCatalog.Load, which takes a folder
 * and a callback for problem messages. For damaged input they use WordFolder, a temporary copy of
 * the shipped files that is spoiled before the load and deleted afterwards, so the files the other
 * tests read stay whole.
 */
using System.Reflection;
using Shoreline.Game.Audio;
using Shoreline.Game.Words;
using Shoreline.Engine.UI;
using System.Text.Json.Nodes;

namespace Shoreline.Game.Tests.Localization;

public sealed class WordTableTests
{
    /// <summary>
    /// Entry 0 belongs to language 1. These are the names of the table objects and are compared
    /// exactly, so the spelling has to match theirs.
    /// </summary>
    private static readonly string[] Languages = ["English", "Chinese", "Turkey", "Russia", "Arabic", "Spanish", "Vietniem", "Indonesia", "Japanese"];

    [Fact]
    public void Every_key_the_game_names_has_an_english_text()
    {
        // A static class is both abstract and sealed to reflection. Reading the string constants
        // of all such classes in this namespace covers a newly added key without a change here;
        // voice lines and the names built by Mission are added because they are not such
        // constants.
        var named = typeof(TableWords).Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(TableWords).Namespace && type is { IsAbstract: true, IsSealed: true })
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(field => field.IsLiteral && field.FieldType == typeof(string))
            .Select(field => (string)field.GetRawConstantValue()!)
            .Concat(VoiceSubtitles.Keys)
            .Concat(Enumerable.Range(0, 3).Select(TableWords.Mission));

        // Except leaves the names that the catalog has no key for, so a failure shows exactly
        // those.
        Assert.Empty(named.Except(WordCatalog.Shipped.Keys));
    }

    [Fact]
    public void Every_table_fills_a_word_for_every_row()
    {
        using var world = TestWorld.Create();
        var keys = WordCatalog.Shipped.Keys;
        for (var language = 1; language <= 9; language++)
        {
            var table = WordTables.TableOf(language)!;
            Assert.Equal(Languages[language - 1], table.SceneObject.Name);
            table.SaveWords(keys.Count);
            Assert.Equal(keys.Count, table.Texts.Length);
            // A table's row and the catalog's key share one index, which lets the message name the
            // missing keys instead of row numbers.
            var empty = Enumerable.Range(0, keys.Count).Where(row => string.IsNullOrWhiteSpace(table.Texts[row])).Select(row => keys[row]).ToList();
            Assert.True(empty.Count == 0, $"{table.SceneObject.Name} lacks {string.Join(", ", empty)}");
        }
        // Just outside the range 1 to 9 there is no table, and asking for one gives null instead
        // of throwing.
        Assert.Null(WordTables.TableOf(0));
        Assert.Null(WordTables.TableOf(10));
    }

    // the rows each table must show letter for letter, and the level names' patterns
    public static TheoryData<int, string, string> FixedRows => new()
    {
        { 1, "weapon_selection", "WEAPON SELETION" },
        { 1, "you_lost_try_again", "you lost, try again" },
        { 1, "level_1", "LEVEL 1" },
        { 1, "level_50", "LEVEL 50" },
        { 2, "rate_us", "给我们打分" },
        { 2, "level", "水平" },
        { 2, "level_1", "1级" },
        { 3, "not_enough_coins", "Yeterli bozuk para yok" },
        { 3, "level", "seviye" },
        { 3, "level_7", "Seviye 7" },
        { 4, "rate_us", "оцените нас" },
        { 4, "level_1", "1-й уровень" },
        { 4, "level_2", "уровень 2" },
        { 4, "level_3", "Уровень 3" },
        { 5, "tap_to_start", "اضغط لبدء" },
        { 5, "level", "مستوى" },
        { 5, "level_19", "المستوى 19" },
        { 5, "level_20", "المستوي 20" },
        { 6, "play", "Jugar" },
        { 6, "level_12", "nivel 12" },
        { 7, "rate_us", "đánh giá chúng tôi" },
        { 7, "level", "Cấp độ" },
        { 7, "level_4", "cấp độ 4" },
        { 8, "tap_to_start", "Ketuk Untuk Mulai" },
        { 8, "level", "Tingkat" },
        { 8, "level_30", "tingkat 30" },
        { 9, "play", "遊びます" },
        { 9, "not_enough_coins", "コインが足りない" },
        { 9, "level_50", "レベル50" },
    };

    /// <summary>
    /// Level rows do not follow one pattern within a language: Russian has "1-й уровень", "уровень
    /// 2" and "Уровень 3". A row therefore cannot be worked out from its neighbour.
    /// </summary>
    [Theory]
    [MemberData(nameof(FixedRows))]
    public void Tables_hold_the_given_words_and_level_patterns(int language, string key, string expected) =>
        Assert.Equal(expected, WordCatalog.Shipped.Text(key, language));

    [Fact]
    public void The_shipped_files_have_every_key_and_no_other_and_no_empty_text()
    {
        var problems = new List<string>();
        var catalog = WordCatalog.Load(ShippedWords, problems.Add);

        Assert.Empty(problems);
        // Set returns one text per language number. Numbers 0 and 1 are both English and 2 is
        // Chinese, which makes ten entries for 0 to 9.
        Assert.Equal(["SHOW ME", "SHOW ME", "带我看看"], catalog.Set(TutorialTexts.ShowMe).Take(3));
        Assert.Equal(10, catalog.Set(OptionsWords.Back).Length);
    }

    [Fact]
    public void A_missing_damaged_or_incomplete_file_falls_back_to_english_and_says_so()
    {
        using var folder = new WordFolder();
        // Three ways to lose a whole file: JSON that breaks off, valid JSON of the wrong kind, and
        // no file at all.
        folder.Write("zh.json", "{ \"rate_us\": ");
        folder.Write("ru.json", "[\"not an object\"]");
        File.Delete(folder.Path("ja.json"));
        // The Spanish file stays readable but gets four faults: a key removed, an empty text, a
        // number in place of a text, and a key that English lacks.
        var spanish = JsonNode.Parse(File.ReadAllText(folder.Path("es.json")))!.AsObject();
        spanish.Remove("play");
        spanish["start"] = "";
        spanish["level"] = 5;
        spanish["extra"] = "SOBRA";
        folder.Write("es.json", spanish.ToJsonString());
        var log = new List<string>();

        var catalog = WordCatalog.Load(folder.Root, log.Add);

        var english = catalog.TextsOf(1);
        // A file that cannot be used gives its language the English texts throughout, while the
        // Spanish file loses just its faulty rows: "resume" is still REANUDAR.
        Assert.Equal(english, catalog.TextsOf(2));
        Assert.Equal(english, catalog.TextsOf(4));
        Assert.Equal(english, catalog.TextsOf(9));
        Assert.Equal(catalog.Set(OwnTexts.Briefing)[1], catalog.Set(OwnTexts.Briefing)[9]);
        Assert.Equal("PLAY", catalog.Text("play", 6));
        Assert.Equal("START", catalog.Text("start", 6));
        Assert.Equal("LEVEL", catalog.Text("level", 6));
        Assert.Equal("REANUDAR", catalog.Text("resume", 6));
        // Messages come in language order: 2, 4, 6, 9. The one for damaged JSON carries details in
        // brackets, so it is cut to its first 25 characters, but only if it also ends as expected;
        // otherwise the full line stays and the comparison fails.
        Assert.Equal(
        [
            "words: zh.json is damaged",
            "words: ru.json is not an object of texts; using English",
            "words: es.json lacks play, start, level; using English for them",
            "words: es.json has unknown keys extra",
            "words: ja.json is missing; using English",
        ], log.Select(line => line.StartsWith("words: zh.json is damaged (", StringComparison.Ordinal) && line.EndsWith("; using English", StringComparison.Ordinal) ? line[..25] : line));
    }

    /// <summary>
    /// English has {0} once. Leaving it out, using another number, repeating it or adding a stray
    /// brace rejects the text; moving it to another place in the sentence is allowed.
    /// </summary>
    [Theory]
    [InlineData("¿Comprar monedas?", false)]
    [InlineData("¿Comprar {1} monedas?", false)]
    [InlineData("¿Comprar {0} monedas? {", false)]
    [InlineData("¿Comprar {0}{0} monedas?", false)]
    [InlineData("{0}: ¿comprar monedas?", true)]
    public void A_text_is_kept_only_with_the_placeholders_of_english(string spanish, bool kept)
    {
        using var folder = new WordFolder();
        var file = JsonNode.Parse(File.ReadAllText(folder.Path("es.json")))!.AsObject();
        file[MenuTexts.BuyCoinsQuestion] = spanish;
        folder.Write("es.json", file.ToJsonString());
        var log = new List<string>();

        var catalog = WordCatalog.Load(folder.Root, log.Add);

        Assert.Equal(kept ? spanish : "Buy {0} coins?", catalog.Text(MenuTexts.BuyCoinsQuestion, 6));
        // A refused text is reported by file and key, and an accepted one leaves the log empty.
        Assert.Equal(kept ? [] : ["words: es.json has other placeholders than English in store.buy_coins_question; using English for them"], log);
    }

    [Fact]
    public void Without_the_english_file_every_text_is_empty_so_labels_keep_their_own()
    {
        using var folder = new WordFolder();
        File.Delete(folder.Path("en.json"));
        var log = new List<string>();

        var catalog = WordCatalog.Load(folder.Root, log.Add);

        Assert.Equal("words: en.json is missing; labels keep their own text", log[0]);
        // A single message: the other languages still load, and their keys are not reported for
        // having no English beside them.
        Assert.Single(log);
        Assert.Equal("Jugar", catalog.Text("play", 6));
        Assert.Equal("", catalog.Text("play", 1));
    }

    /// <summary>
    /// Arabic is needed in both forms, since the shaped text is made of other characters than the
    /// written one and a font has to cover whatever is drawn.
    /// </summary>
    [Fact]
    public void The_texts_for_the_font_include_arabic_as_shaped()
    {
        var texts = WordTables.AllTexts().ToHashSet();
        Assert.Contains(ArabicShaper.Shape("قيمنا"), texts);
        Assert.Contains("قيمنا", texts);
        Assert.Contains(WordCatalog.Shipped.Text(OwnTexts.Briefing, 2), texts);
    }

    /// <summary>
    /// The files are read from beside the test binaries, where the build has to have copied them.
    /// </summary>
    private static string ShippedWords => Path.Combine(AppContext.BaseDirectory, "assets", WordCatalog.FolderName);

    /// <summary>A copy of the shipped files in a folder of its own, to spoil.</summary>
    private sealed class WordFolder : IDisposable
    {
        /// <summary>
        /// Set by its initializer, which runs before the constructor's body, so Path already works
        /// while the files are being copied.
        /// </summary>
        public string Root { get; } = Directory.CreateTempSubdirectory("words").FullName;

        public WordFolder()
        {
            foreach (var file in Directory.GetFiles(ShippedWords)) File.Copy(file, Path(System.IO.Path.GetFileName(file)));
        }

        /// <summary>
        /// Inside this class the name Path means this method, which is why the library's class is
        /// written out as System.IO.Path.
        /// </summary>
        public string Path(string name) => System.IO.Path.Combine(Root, name);

        public void Write(string name, string text) => File.WriteAllText(Path(name), text);

        /// <summary>
        /// Recursive because the folder still holds the copied files, and deleting a folder that
        /// isn't empty fails otherwise.
        /// </summary>
        public void Dispose() => Directory.Delete(Root, recursive: true);
    }
}
