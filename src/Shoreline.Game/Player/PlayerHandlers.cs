namespace Shoreline.Game;

/// <summary>The handler names of this subsystem's buttons and delayed calls.</summary>
public static partial class Messages
{
    /// <summary>Received by <c>WeaponHolder.Reload</c>, <c>Gun.Reload</c>.</summary>
    public const string Reload = "Reload";

    /// <summary>Received by <c>WeaponHolder.Shoot</c>, <c>Gun.Shoot</c>.</summary>
    public const string Shoot = "Shoot";

    /// <summary>Received by <c>HudBlip.Hide</c>.</summary>
    public const string Hide = "hide";

    /// <summary>Received by <c>WeaponInputRelay.ReloadRequest</c>.</summary>
    public const string ReloadRequest = "reload_request";

    /// <summary>Received by <c>WeaponInputRelay.ZoomRequest</c>.</summary>
    public const string ZoomRequest = "zoom_request";
}
