using Shoreline.Engine.UI;

namespace Shoreline.Game.Words;

/// <summary>
/// Puts a <see cref="LanguageSwitcher"/> on a label as the content builds it. Translated labels shrink to fit
/// their box, since the longest language sets the width; sentences in boxes of several lines wrap instead.
/// </summary>
public static class LabelTranslation
{
    /// <summary>The word of a key in the word files.</summary>
    public static Text Translated(this Text label, string key, bool wrap = false)
    {
        if (!wrap) ShrinkToFit(label);
        label.SceneObject.AddComponent<LanguageSwitcher>(c => c.WordTextIs = key);
        return label;
    }

    /// <summary>Texts of the label's own, one per language index 0 to 9, such as a text with numbers put in.</summary>
    public static Text Translated(this Text label, string[] ownTexts, bool wrap = false)
    {
        if (!wrap) ShrinkToFit(label);
        label.SceneObject.AddComponent<LanguageSwitcher>(c => c.ExtraText = ownTexts);
        return label;
    }

    /// <summary>The button's label, the child text named "Text".</summary>
    public static Button Translated(this Button button, string key)
    {
        LabelOf(button)?.Translated(key);
        return button;
    }

    public static Button Translated(this Button button, string[] ownTexts)
    {
        LabelOf(button)?.Translated(ownTexts);
        return button;
    }

    private static void ShrinkToFit(Text label)
    {
        label.BestFit = true;
        label.MinFontSize = Math.Max(label.MinFontSize, label.FontSize / 2);
    }

    private static Text? LabelOf(Button button) => button.SceneObject.Transform.Find("Text")?.SceneObject.GetComponent<Text>();
}
