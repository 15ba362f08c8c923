using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Words;

/// <summary>
/// One language's words, row i holding the word of <see cref="WordKey"/> value i. Each language is its own
/// component type so that the single-instance accessor keeps one of each.
/// </summary>
public abstract class WordTable : Component
{
    public string[] Texts = [];

    /// <summary>The language's words in row order, as the table stores them.</summary>
    protected abstract IReadOnlyList<string> Words { get; }

    /// <summary>A fresh array of <paramref name="count"/> entries holding the words.</summary>
    public void SetWords(int count)
    {
        Texts = new string[Math.Max(0, count)];
        for (var i = 0; i < Texts.Length; i++) Texts[i] = i < Words.Count ? Words[i] : "";
    }

    public void SaveWords(int count) => SetWords(count);

    /// <summary>Sends the word of the row to the label's object; a row outside the table sends nothing.</summary>
    public void WhatIsTranslation(int row, SceneObject receiver)
    {
        if (row < 0 || row >= Texts.Length) return;
        receiver.SendMessage(Messages.TranslatedTextIs, Texts[row]);
    }
}
