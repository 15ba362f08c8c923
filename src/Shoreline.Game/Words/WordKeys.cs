using System.Reflection;

namespace Shoreline.Game.Words;

/// <summary>The text keys of the word tables' rows, in row order.</summary>
public static class WordKeys
{
    public static readonly IReadOnlyList<string> Rows = Enum.GetValues<WordKey>()
        .Select(word => typeof(WordKey).GetField(word.ToString())!.GetCustomAttribute<TextKeyAttribute>()!.Key).ToArray();

    public static string KeyOf(WordKey word) => Rows[(int)word];
}
