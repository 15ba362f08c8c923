using System.Text.RegularExpressions;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Words;

/// <summary>
/// Every text of the nine languages, read once from one JSON file per language under assets/words. English is the
/// reference: its keys are the texts there are, and a file that is missing or damaged, or a text a file lacks, falls
/// back to English and is written to the log.
/// </summary>
public sealed partial class WordCatalog
{
    public const string FolderName = "words";

    /// <summary>The file of each language index 1 to 9, at index - 1.</summary>
    public static readonly IReadOnlyList<string> FileNames = ["en.json", "zh.json", "tr.json", "ru.json", "ar.json", "es.json", "vi.json", "id.json", "ja.json"];

    private static readonly Lazy<WordCatalog> ShippedCatalog = new(() =>
        Load(Path.Combine(AppContext.BaseDirectory, "assets", FolderName), line => World.Current?.Log.Write(line)));

    private readonly string[][] _texts;
    private readonly Dictionary<string, int> _index;

    private WordCatalog(IReadOnlyList<string> keys, string[][] texts)
    {
        Keys = keys;
        _texts = texts;
        _index = keys.Select((key, i) => (key, i)).ToDictionary(p => p.key, p => p.i);
    }

    /// <summary>The words that ship beside the executable, read on first use.</summary>
    public static WordCatalog Shipped => ShippedCatalog.Value;

    /// <summary>Every text key, in the English file's order.</summary>
    public IReadOnlyList<string> Keys { get; }

    public static WordCatalog Load(string directory, Action<string> log)
    {
        var files = FileNames.Select(name => WordFile.Read(Path.Combine(directory, name))).ToArray();
        if (files[0].Problem != null) log($"words: {FileNames[0]} {files[0].Problem}; labels keep their own text");
        var english = files[0].Texts ?? [];
        // without English, whatever the other files hold is all there is to show
        var keys = files[0].Texts != null ? english.Keys.ToArray() : files.SelectMany(file => file.Texts?.Keys.AsEnumerable() ?? []).Distinct().ToArray();
        var texts = new string[FileNames.Count][];
        for (var language = 0; language < FileNames.Count; language++)
        {
            var name = FileNames[language];
            if (language > 0 && files[language].Problem != null) log($"words: {name} {files[language].Problem}; using English");
            var own = files[language].Texts ?? english;
            texts[language] = keys.Select(key => Usable(own, english, key) ? own[key] : english.GetValueOrDefault(key, "")).ToArray();
            if (own.Count == 0 || (language > 0 && ReferenceEquals(own, english))) continue;
            var lacking = keys.Where(key => !own.TryGetValue(key, out var text) || string.IsNullOrWhiteSpace(text)).ToList();
            if (lacking.Count > 0) log($"words: {name} lacks {string.Join(", ", lacking)}; using English for them");
            var misplaced = keys.Where(key => !lacking.Contains(key) && !Usable(own, english, key)).ToList();
            if (misplaced.Count > 0) log($"words: {name} has other placeholders than English in {string.Join(", ", misplaced)}; using English for them");
            var unknown = own.Keys.Except(keys).ToList();
            if (unknown.Count > 0) log($"words: {name} has unknown keys {string.Join(", ", unknown)}");
        }
        return new WordCatalog(keys, texts);
    }

    // a text is used when it has words and the same "{0}" placeholders as English, so that formatting cannot fail
    private static bool Usable(Dictionary<string, string> own, Dictionary<string, string> english, string key) =>
        own.TryGetValue(key, out var text) && !string.IsNullOrWhiteSpace(text)
        && (ReferenceEquals(own, english) || !english.TryGetValue(key, out var reference) || Placeholders(text).SequenceEqual(Placeholders(reference)));

    // the "{0}" placeholders and any stray brace, in any order, since languages place the numbers differently
    private static IEnumerable<string> Placeholders(string text) => Placeholder().Matches(text).Select(m => m.Value).Order(StringComparer.Ordinal);

    [GeneratedRegex(@"\{\d+(?:[,:][^}]*)?\}|[{}]")]
    private static partial Regex Placeholder();

    /// <summary>The texts of a language index 1 to 9, in <see cref="Keys"/> order.</summary>
    public IReadOnlyList<string> TextsOf(int language) => _texts[language - 1];

    /// <summary>The text of a key in a language index 1 to 9 (any other index reads English); "" for a key no file has.</summary>
    public string Text(string key, int language) =>
        _index.TryGetValue(key, out var i) ? _texts[language is >= 1 and <= 9 ? language - 1 : 0][i] : "";

    /// <summary>The English text of a key, which the content gives its labels as the scene's own text.</summary>
    public string English(string key) => Text(key, 1);

    /// <summary>A key's texts by language index 0 to 9, 0 (the scene's own text) being English.</summary>
    public string[] Set(string key) => [Text(key, 1), .. Enumerable.Range(1, FileNames.Count).Select(language => Text(key, language))];

    public IEnumerable<string> AllTexts => _texts.SelectMany(language => language).Where(text => text != "");
}
