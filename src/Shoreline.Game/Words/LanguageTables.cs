/*
 * Gives the word-table component one concrete type per interface language, each supplying just an
 * object name and a language index. When a label refreshes, LanguageSwitcher reads the stored
 * language, gets a table for it through WordTables.TableOf, and has that table send the translated
 * word back to the label. The indexes must therefore agree with the values stored under
 * ProfileKeys.LanguageSelected.
 */
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Words;

// one component type per language, so that the single-instance accessor keeps one table of each

public sealed class EnglishWords : WordTable, ISingleton
{
    public static string ObjectName => "English";
    protected override int Language => 1;
}

public sealed class ChineseWords : WordTable, ISingleton
{
    public static string ObjectName => "Chinese";
    protected override int Language => 2;
}

public sealed class TurkishWords : WordTable, ISingleton
{
    public static string ObjectName => "Turkey";
    protected override int Language => 3;
}

public sealed class RussianWords : WordTable, ISingleton
{
    public static string ObjectName => "Russia";
    protected override int Language => 4;
}

public sealed class ArabicWords : WordTable, ISingleton
{
    public static string ObjectName => "Arabic";
    /// <summary>
    /// Taken from the shared constant because LanguageSwitcher and OptionsWords compare against it
    /// to decide whether to shape text.
    /// </summary>
    protected override int Language => WordTables.ArabicIndex;
}

public sealed class SpanishWords : WordTable, ISingleton
{
    public static string ObjectName => "Spanish";
    protected override int Language => 6;
}

public sealed class VietnameseWords : WordTable, ISingleton
{
    public static string ObjectName => "Vietniem";
    protected override int Language => 7;
}

public sealed class IndonesianWords : WordTable, ISingleton
{
    public static string ObjectName => "Indonesia";
    protected override int Language => 8;
}

public sealed class JapaneseWords : WordTable, ISingleton
{
    public static string ObjectName => "Japanese";
    protected override int Language => 9;
}
