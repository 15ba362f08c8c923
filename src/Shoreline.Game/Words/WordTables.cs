using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Words;

/// <summary>The language indices stored under "language_selected", the word table of each, and every text they show.</summary>
public static class WordTables
{
    /// <summary>The one language whose words are shaped right to left before display.</summary>
    public const int ArabicIndex = 5;

    /// <summary>
    /// The table of languages 1 to 9, through the single-instance accessor; null for any other index, 0 included,
    /// where labels keep the text the scene gave them.
    /// </summary>
    public static WordTable? TableOf(int index) => index switch
    {
        1 => Singleton<EnglishWords>.Instance,
        2 => Singleton<ChineseWords>.Instance,
        3 => Singleton<TurkishWords>.Instance,
        4 => Singleton<RussianWords>.Instance,
        5 => Singleton<ArabicWords>.Instance,
        6 => Singleton<SpanishWords>.Instance,
        7 => Singleton<VietnameseWords>.Instance,
        8 => Singleton<IndonesianWords>.Instance,
        9 => Singleton<JapaneseWords>.Instance,
        _ => null,
    };

    /// <summary>
    /// Every string a label can show, as drawn (Arabic also in its shaped form), so the bundled fonts can be checked
    /// to hold each character.
    /// </summary>
    public static IEnumerable<string> AllTexts()
    {
        foreach (var word in WordCatalog.Shipped.AllTexts)
        {
            yield return word;
            if (ArabicShaper.ContainsArabic(word)) yield return ArabicShaper.Shape(word);
        }
    }
}
