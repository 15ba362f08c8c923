using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Localization;

/// <summary>
/// Puts one word in the player's language into the label's text each time the label is enabled: from the
/// language's word table, or from the label's own texts when it carries a full set of them.
/// </summary>
public sealed class Language_Changer : Component
{
    /// <summary>The language index read by the last refresh of any label.</summary>
    public static int language_number;

    public bool is_own_text;
    /// <summary>Own texts by language index, 0 to 9.</summary>
    public string[] extra_text = [];
    public string[] typesStrings = [];
    public Word_is word_text_is;
    public Text? my_text;
    public int selected_text_count_is;

    protected override void OnEnable() => check_ur_lang();

    public void check_ur_lang()
    {
        if (!is_own_text && extra_text.Length > 0 && extra_text.All(t => !string.IsNullOrEmpty(t))) is_own_text = true;
        language_number = ProfileKeys.language_selected.Get(Settings);
        my_text = GetComponent<Text>() ?? my_text;
        if (is_own_text && my_text != null)
        {
            // a language the own texts have no entry for leaves the label as it is
            if (language_number >= 0 && language_number < extra_text.Length) my_text.Content = Displayed(extra_text[language_number]);
            return;
        }
        typesStrings = Enum.GetNames<Word_is>();
        var row = (int)word_text_is;
        if (row < 0 || row >= typesStrings.Length) return;
        selected_text_count_is = Array.IndexOf(typesStrings, typesStrings[row]);
        if (WordTables.TableOf(language_number) is not WordTable table) return;
        table.set__words(typesStrings.Length);
        table.what_is_translataion(selected_text_count_is, SceneObject);
    }

    [Message(Messages.translated_text_is)]
    public void translated_text_is(string word)
    {
        if (my_text != null) my_text.Content = Displayed(word);
    }

    private static string Displayed(string word) => language_number == WordTables.arabic_index ? ArabicShaper.Shape(word) : word;
}
