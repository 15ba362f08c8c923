namespace Shoreline.Game.Words;

/// <summary>The key that names a word in the files under assets/words, kept apart from the member's C# name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TextKeyAttribute(string key) : Attribute
{
    public string Key => key;
}
