using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Words;

/// <summary>
/// Puts one word in the player's language into the label's text each time the label is enabled: from the
/// language's word table, or from the label's own texts when it carries a full set of them.
/// </summary>
public sealed class LanguageSwitcher : Component
{

    public bool IsOwnText;
    /// <summary>Own texts by language index, 0 to 9.</summary>
    public string[] ExtraText = [];
    /// <summary>Every text key, in the order of the word tables' rows.</summary>
    public string[] TypesStrings = [];
    /// <summary>The key of the word this label shows.</summary>
    public string WordTextIs = "";
    public Text? MyText;
    public int SelectedTextCountIs;

    protected override void OnEnable() => CheckUrLang();

    public void CheckUrLang()
    {
        if (!IsOwnText && ExtraText.Length > 0 && ExtraText.All(t => !string.IsNullOrEmpty(t))) IsOwnText = true;
        World.Session.Menu.LanguageNumber = ProfileKeys.LanguageSelected.Get(Settings);
        MyText = GetComponent<Text>() ?? MyText;
        if (IsOwnText && MyText != null)
        {
            // a language the own texts have no entry for leaves the label as it is
            if (World.Session.Menu.LanguageNumber >= 0 && World.Session.Menu.LanguageNumber < ExtraText.Length) MyText.Content = Displayed(ExtraText[World.Session.Menu.LanguageNumber]);
            return;
        }
        TypesStrings = [.. WordCatalog.Shipped.Keys];
        SelectedTextCountIs = Array.IndexOf(TypesStrings, WordTextIs);
        if (SelectedTextCountIs < 0) return;
        if (WordTables.TableOf(World.Session.Menu.LanguageNumber) is not WordTable table) return;
        table.SetWords(TypesStrings.Length);
        table.WhatIsTranslation(SelectedTextCountIs, SceneObject);
    }

    [Message(Messages.TranslatedTextIs)]
    public void TranslatedTextIs(string word)
    {
        if (MyText != null) MyText.Content = Displayed(word);
    }

    private static string Displayed(string word) => World.Current!.Session.Menu.LanguageNumber == WordTables.ArabicIndex ? ArabicShaper.Shape(word) : word;
}
