using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Words;

/// <summary>One language's words as rows, row i holding the text of key i of <see cref="WordCatalog.Keys"/>.</summary>
public sealed class WordTable : Component
{
    public string[] Texts = [];

    /// <summary>The language index, 1 to 9, whose file the words come from.</summary>
    public int Language { get; internal set; }

    /// <summary>A fresh array of <paramref name="count"/> entries holding the words.</summary>
    public void SetWords(int count)
    {
        var words = WordCatalog.Shipped.TextsOf(Language);
        Texts = new string[Math.Max(0, count)];
        for (var i = 0; i < Texts.Length; i++) Texts[i] = i < words.Count ? words[i] : "";
    }

    public void SaveWords(int count) => SetWords(count);

    /// <summary>
    /// Sends the word of the row to the label's object. A row outside the table, or a word no file had, sends
    /// nothing, so the label keeps the text the scene gave it.
    /// </summary>
    public void WhatIsTranslation(int row, SceneObject receiver)
    {
        if (row < 0 || row >= Texts.Length || Texts[row] == "") return;
        receiver.SendMessage(Messages.TranslatedTextIs, Texts[row]);
    }
}
