namespace Shoreline.Game.Words;

/// <summary>The keys of the rifle's own texts on the battle screen.</summary>
public static class BattleTexts
{
    public const string Reloading = "hud.reloading";
    public const string HeadShot = "hud.head_shot";
    public const string TapToZoom = "hud.tap_to_zoom";
    public const string Fire = "hud.fire";
}
