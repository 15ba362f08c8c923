using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Localization;

/// <summary>The language indices stored under "language_selected", the word table of each, and every text they show.</summary>
public static class WordTables
{
    /// <summary>The one language whose words are shaped right to left before display.</summary>
    public const int arabic_index = 5;

    /// <summary>
    /// The table of languages 1 to 9, through the single-instance accessor; null for any other index, 0 included,
    /// where labels keep the text the scene gave them.
    /// </summary>
    public static WordTable? TableOf(int index) => index switch
    {
        1 => Singleton<English>.Instance,
        2 => Singleton<Chinese>.Instance,
        3 => Singleton<Turkey>.Instance,
        4 => Singleton<Russia>.Instance,
        5 => Singleton<Arabic>.Instance,
        6 => Singleton<Spanish>.Instance,
        7 => Singleton<Vietniem>.Instance,
        8 => Singleton<Indonesia>.Instance,
        9 => Singleton<Japanese>.Instance,
        _ => null,
    };

    /// <summary>The rows of each language 1 to 9, without creating any component.</summary>
    public static IReadOnlyList<IReadOnlyList<string>> Rows =>
    [
        English.Rows, Chinese.Rows, Turkey.Rows, Russia.Rows, Arabic.Rows,
        Spanish.Rows, Vietniem.Rows, Indonesia.Rows, Japanese.Rows,
    ];

    /// <summary>
    /// Every string a label can show, as drawn (Arabic also in its shaped form), so the font atlas can hold each
    /// character before the first frame.
    /// </summary>
    public static IEnumerable<string> AllTexts()
    {
        var words = Rows.SelectMany(rows => rows).Concat(OwnTexts.All.Concat(TutorialTexts.All).SelectMany(texts => texts));
        foreach (var word in words)
        {
            yield return word;
            if (ArabicShaper.ContainsArabic(word)) yield return ArabicShaper.Shape(word);
        }
    }
}
