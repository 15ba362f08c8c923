using System.Reflection;
using System.Text.RegularExpressions;
using Shoreline.Game.Audio;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Words;

/// <summary>
/// Every text of the nine languages, read once from one JSON file per language under assets/words. A file that is
/// missing or damaged, or a text it lacks, falls back to English and is written to the log.
/// </summary>
public sealed partial class WordCatalog
{
    public const string FolderName = "words";

    /// <summary>The file of each language index 1 to 9, at index - 1.</summary>
    public static readonly IReadOnlyList<string> FileNames = ["en.json", "zh.json", "tr.json", "ru.json", "ar.json", "es.json", "vi.json", "id.json", "ja.json"];

    /// <summary>The row keys in row order, then the keys of the texts of our own.</summary>
    public static readonly IReadOnlyList<string> Keys = WordKeys.Rows.Concat(OwnKeys()).ToArray();

    private static readonly Lazy<WordCatalog> ShippedCatalog = new(() =>
        Load(Path.Combine(AppContext.BaseDirectory, "assets", FolderName), line => World.Current?.Log.Write(line)));

    private readonly string[][] _texts;
    private readonly Dictionary<string, int> _index;

    private WordCatalog(string[][] texts)
    {
        _texts = texts;
        _index = Keys.Select((key, i) => (key, i)).ToDictionary(p => p.key, p => p.i);
    }

    /// <summary>The words that ship beside the executable, read on first use.</summary>
    public static WordCatalog Shipped => ShippedCatalog.Value;

    public static WordCatalog Load(string directory, Action<string> log)
    {
        var (english, englishProblem) = WordFile.Read(Path.Combine(directory, FileNames[0]));
        if (englishProblem != null) log($"words: {FileNames[0]} {englishProblem}; labels keep their own text");
        english ??= [];
        var texts = new string[FileNames.Count][];
        for (var language = 0; language < FileNames.Count; language++)
        {
            var name = FileNames[language];
            var own = english;
            if (language > 0)
            {
                var (read, problem) = WordFile.Read(Path.Combine(directory, name));
                if (problem != null) log($"words: {name} {problem}; using English");
                own = read ?? english;
            }
            texts[language] = Keys.Select(key => Usable(own, english, key) ? own[key] : english.GetValueOrDefault(key, "")).ToArray();
            if (own.Count == 0 || (language > 0 && ReferenceEquals(own, english))) continue;
            var lacking = Keys.Where(key => !own.TryGetValue(key, out var text) || string.IsNullOrWhiteSpace(text)).ToList();
            if (lacking.Count > 0) log($"words: {name} lacks {string.Join(", ", lacking)}; using English for them");
            var misplaced = Keys.Where(key => !lacking.Contains(key) && !Usable(own, english, key)).ToList();
            if (misplaced.Count > 0) log($"words: {name} has other placeholders than English in {string.Join(", ", misplaced)}; using English for them");
            var unknown = own.Keys.Except(Keys).ToList();
            if (unknown.Count > 0) log($"words: {name} has unknown keys {string.Join(", ", unknown)}");
        }
        return new WordCatalog(texts);
    }

    // a text is used when it has words and the same "{0}" placeholders as English, so that formatting cannot fail
    private static bool Usable(Dictionary<string, string> own, Dictionary<string, string> english, string key) =>
        own.TryGetValue(key, out var text) && !string.IsNullOrWhiteSpace(text)
        && (ReferenceEquals(own, english) || !english.TryGetValue(key, out var reference) || Placeholders(text).SequenceEqual(Placeholders(reference)));

    // the "{0}" placeholders and any stray brace, in any order, since languages place the numbers differently
    private static IEnumerable<string> Placeholders(string text) => Placeholder().Matches(text).Select(m => m.Value).Order(StringComparer.Ordinal);

    [GeneratedRegex(@"\{\d+(?:[,:][^}]*)?\}|[{}]")]
    private static partial Regex Placeholder();

    /// <summary>The rows of a language index 1 to 9, in <see cref="WordKey"/> order.</summary>
    public IReadOnlyList<string> RowsOf(int language) => new ArraySegment<string>(_texts[language - 1], 0, WordKeys.Rows.Count);

    /// <summary>The text of a key in a language index 1 to 9; any other index reads English.</summary>
    public string Text(string key, int language) => _texts[language is >= 1 and <= 9 ? language - 1 : 0][IndexOf(key)];

    /// <summary>The English text of a key, which the content gives its labels as the scene's own text.</summary>
    public string English(string key) => Text(key, 1);

    /// <summary>A key's texts by language index 0 to 9, 0 (the scene's own text) being English.</summary>
    public string[] Set(string key)
    {
        var i = IndexOf(key);
        return [_texts[0][i], .. _texts.Select(language => language[i])];
    }

    public IEnumerable<string> AllTexts => _texts.SelectMany(language => language).Where(text => text != "");

    private int IndexOf(string key) =>
        _index.TryGetValue(key, out var i) ? i : throw new KeyNotFoundException("no text has the key " + key);

    // every public constant of the classes that name our own texts, and the radio lines' subtitles
    private static IEnumerable<string> OwnKeys() =>
        new[] { typeof(OwnTexts), typeof(AdTexts), typeof(TutorialTexts), typeof(MenuTutorialTexts), typeof(MenuTexts), typeof(BattleTexts), typeof(OptionsWords) }
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(field => field.IsLiteral && field.FieldType == typeof(string))
            .Select(field => (string)field.GetRawConstantValue()!)
            .Concat(VoiceSubtitles.Keys);
}
