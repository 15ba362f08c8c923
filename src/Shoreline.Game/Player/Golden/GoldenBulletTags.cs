namespace Shoreline.Game;

public static partial class GameTags
{
    /// <summary>The HUD's zoom panel, hidden while a golden bullet flies.</summary>
    public const string ZoomPanel = "zoom_panel";
}
