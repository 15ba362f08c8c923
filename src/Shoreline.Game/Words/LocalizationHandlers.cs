namespace Shoreline.Game;

/// <summary>The handler names of this subsystem's buttons and delayed calls.</summary>
public static partial class Messages
{
    /// <summary>Received by <c>LanguageSwitcher.TranslatedTextIs</c>.</summary>
    public const string TranslatedTextIs = "translated_text_is";
}
