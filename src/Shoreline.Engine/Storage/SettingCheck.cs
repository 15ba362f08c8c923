using System.Globalization;
using Shoreline.Engine.App;

namespace Shoreline.Engine.Storage;

/// <summary>
/// What a stored value must be, checked when the game declares it: a value of the wrong type or beyond repair is
/// dropped (the key then reads as its default), a number outside its range is clamped into it.
/// </summary>
public abstract class SettingCheck
{
    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static SettingCheck Int(int min, int max) => new IntRange(min, max);

    /// <summary>One of the whole numbers <paramref name="first"/> to <paramref name="last"/> (a choice or a flag); any other is dropped.</summary>
    public static SettingCheck IntChoice(int first, int last) => new IntSet(first, last);

    /// <summary>One of the listed whole numbers; any other is dropped.</summary>
    public static SettingCheck IntOneOf(params int[] allowed) => new IntList(allowed);

    /// <summary>A finite number from <paramref name="min"/> to <paramref name="max"/>; NaN and infinities are dropped.</summary>
    public static SettingCheck Float(float min, float max) => new FloatRange(min, max);

    /// <summary>One of the given texts.</summary>
    public static SettingCheck OneOf(params string[] allowed) => new TextChoice(allowed);

    /// <summary>A text the test accepts.</summary>
    public static SettingCheck Text(Func<string, bool> accepts, string description) => new TextTest(accepts, description);

    /// <summary>The value to keep (the same, or clamped), or null to drop it; <paramref name="why"/> says what changed.</summary>
    internal abstract object? Check(object value, out string? why);

    private static string Show(object value) => value switch
    {
        float f => f.ToString(CultureInfo.InvariantCulture),
        string s => LogText.Quote(s),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    private static object? Keep(object value, out string? why)
    {
        why = null;
        return value;
    }

    private static object? Drop(string reason, out string? why)
    {
        why = reason + "; dropped";
        return null;
    }

    private sealed class IntRange(int min, int max) : SettingCheck
    {
        internal override object? Check(object value, out string? why)
        {
            if (value is not int i) return Drop($"{Show(value)} is not a whole number", out why);
            if (i >= min && i <= max) return Keep(value, out why);
            var clamped = Math.Clamp(i, min, max);
            why = $"{i} is outside {min} to {max}; clamped to {clamped}";
            return clamped;
        }
    }

    private sealed class IntSet(int first, int last) : SettingCheck
    {
        internal override object? Check(object value, out string? why) =>
            value is int i && i >= first && i <= last
                ? Keep(value, out why)
                : Drop($"{Show(value)} is not one of {first} to {last}", out why);
    }

    private sealed class IntList(int[] allowed) : SettingCheck
    {
        internal override object? Check(object value, out string? why) =>
            value is int i && allowed.Contains(i)
                ? Keep(value, out why)
                : Drop($"{Show(value)} is not one of {string.Join(", ", allowed)}", out why);
    }

    private sealed class FloatRange(float min, float max) : SettingCheck
    {
        internal override object? Check(object value, out string? why)
        {
            if (value is not float f || !float.IsFinite(f)) return Drop($"{Show(value)} is not a finite number", out why);
            if (f >= min && f <= max) return Keep(value, out why);
            var clamped = Math.Clamp(f, min, max);
            why = $"{Show(f)} is outside {Show(min)} to {Show(max)}; clamped to {Show(clamped)}";
            return clamped;
        }
    }

    private sealed class TextChoice(string[] allowed) : SettingCheck
    {
        internal override object? Check(object value, out string? why) =>
            value is string s && allowed.Contains(s)
                ? Keep(value, out why)
                : Drop($"{Show(value)} is not one of {string.Join(", ", allowed)}", out why);
    }

    private sealed class TextTest(Func<string, bool> accepts, string description) : SettingCheck
    {
        internal override object? Check(object value, out string? why) =>
            value is string s && accepts(s) ? Keep(value, out why) : Drop($"{Show(value)} is not {description}", out why);
    }
}
