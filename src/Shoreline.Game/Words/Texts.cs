using System.Globalization;
using Shoreline.Engine.Storage;
using Shoreline.Engine.UI;
using Shoreline.Game.Session;

namespace Shoreline.Game.Words;

/// <summary>Our own texts by key, for content that builds a label and for code that writes one as it goes.</summary>
public static class Texts
{
    /// <summary>The English text, which content gives a label as the scene's own.</summary>
    public static string English(string key) => WordCatalog.Shipped.English(key);

    /// <summary>
    /// A text with numbers or names put in (its "{0}", "{1}"), one per language index like a label's own texts.
    /// </summary>
    public static string[] Formatted(string key, params object[] values) =>
        [.. WordCatalog.Shipped.Set(key).Select(text => string.Format(CultureInfo.InvariantCulture, text, values))];

    /// <summary>A text with another of our texts put in (its "{0}"), each language with its own.</summary>
    public static string[] Nested(string key, string innerKey)
    {
        var inner = WordCatalog.Shipped.Set(innerKey);
        return [.. WordCatalog.Shipped.Set(key).Select((text, language) => string.Format(CultureInfo.InvariantCulture, text, inner[language]))];
    }

    /// <summary>The text in the player's language now, values put in and shaped for display.</summary>
    public static string Shown(SettingsStore settings, string key, params object[] values)
    {
        var language = ProfileKeys.LanguageSelected.Get(settings);
        var text = string.Format(CultureInfo.InvariantCulture, WordCatalog.Shipped.Text(key, language), values);
        return language == WordTables.ArabicIndex ? ArabicShaper.Shape(text) : text;
    }
}
