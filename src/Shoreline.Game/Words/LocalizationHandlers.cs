namespace Shoreline.Game;

/// <summary>The handler names of this subsystem's buttons and delayed calls.</summary>
public static partial class Messages
{
    /// <summary>Handled by <c>Language_Changer.translated_text_is</c> (a button, a delayed call or a sent message).</summary>
    public const string TranslatedTextIs = "translated_text_is";
}
