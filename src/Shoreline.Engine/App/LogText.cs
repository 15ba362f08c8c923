using System.Globalization;
using System.Text;

namespace Shoreline.Engine.App;

/// <summary>Text from outside (files, scripts, network answers) made safe to print: quoted, escaped and cut short.</summary>
public static class LogText
{
    public const int MaxQuoted = 80;

    /// <summary>The text in single quotes, control and other unprintable characters as \u escapes, at most <see cref="MaxQuoted"/> characters.</summary>
    public static string Quote(string text) => "'" + Escape(text, MaxQuoted) + "'";

    /// <summary>Unprintable characters as \u escapes; longer than <paramref name="max"/> characters ends in "...".</summary>
    public static string Escape(string text, int max = int.MaxValue)
    {
        var shown = new StringBuilder();
        foreach (var c in text)
        {
            if (shown.Length >= max)
            {
                shown.Append("...");
                break;
            }
            if (IsPrintable(c)) shown.Append(c);
            else shown.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:x4}");
        }
        return shown.ToString();
    }

    private static bool IsPrintable(char c) =>
        !char.IsControl(c) && !char.IsSurrogate(c) && c != '\uFFFD' && c != '\uFEFF'
        && char.GetUnicodeCategory(c) is not (System.Globalization.UnicodeCategory.Format or System.Globalization.UnicodeCategory.OtherNotAssigned);
}
