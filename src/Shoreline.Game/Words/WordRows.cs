namespace Shoreline.Game.Words;

/// <summary>Lays a language's words out in row order: the named words, then the level names 1 to 50 by its pattern.</summary>
internal static class WordRows
{
    public const int LevelCount = 50;

    public static readonly int Count = Enum.GetValues<WordKey>().Length;

    /// <summary>Rows in <see cref="WordKey"/> order; a word the language lacks stays empty.</summary>
    public static string[] Build(IReadOnlyDictionary<WordKey, string> words, Func<int, string> levelName)
    {
        var rows = new string[Count];
        for (var row = 0; row < Count; row++) rows[row] = words.GetValueOrDefault((WordKey)row, "");
        for (var n = 1; n <= LevelCount; n++) rows[(int)WordKey.Level1 + n - 1] = levelName(n);
        return rows;
    }
}
