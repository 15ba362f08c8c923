namespace Shoreline.Game;

/// <summary>The handler names of this subsystem's buttons and delayed calls.</summary>
public static partial class Messages
{
    /// <summary>Handled by <c>Gun.Reload</c> (a button, a delayed call or a sent message).</summary>
    public const string Reload = "Reload";

    /// <summary>Handled by <c>Gun.Shoot</c> (a button, a delayed call or a sent message).</summary>
    public const string Shoot = "Shoot";

    /// <summary>Handled by <c>hud_blip.hide</c> (a button, a delayed call or a sent message).</summary>
    public const string Hide = "hide";

    /// <summary>Handled by <c>weapon_input_relay.reload_request</c> (a button, a delayed call or a sent message).</summary>
    public const string ReloadRequest = "reload_request";

    /// <summary>Handled by <c>weapon_input_relay.zoom_request</c> (a button, a delayed call or a sent message).</summary>
    public const string ZoomRequest = "zoom_request";
}
