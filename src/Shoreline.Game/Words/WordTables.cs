using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Words;

/// <summary>The language indices stored under "language_selected", the word table of each, and every text they show.</summary>
public static class WordTables
{
    /// <summary>The one language whose words are shaped right to left before display.</summary>
    public const int ArabicIndex = 5;

    /// <summary>The objects of the tables of languages 1 to 9, as other parts and the logs see them.</summary>
    public static readonly IReadOnlyList<string> ObjectNames = ["English", "Chinese", "Turkey", "Russia", "Arabic", "Spanish", "Vietniem", "Indonesia", "Japanese"];

    /// <summary>
    /// The table of languages 1 to 9, one per world, made on first use on an object that survives scene loads; null
    /// for any other index, 0 included, where labels keep the text the scene gave them.
    /// </summary>
    public static WordTable? TableOf(int index)
    {
        if (index < 1 || index > ObjectNames.Count) return null;
        var world = World.Current ?? throw new InvalidOperationException("no world is running");
        var tables = world.Services.Get<Instances>().Tables;
        if (tables[index - 1] is { IsDestroyed: false } table) return table;
        var obj = world.CreateObject(ObjectNames[index - 1]);
        world.DontDestroyOnLoad(obj);
        return tables[index - 1] = obj.AddComponent<WordTable>(t => t.Language = index);
    }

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

    private sealed class Instances
    {
        public readonly WordTable?[] Tables = new WordTable?[ObjectNames.Count];
    }
}
