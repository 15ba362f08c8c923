using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player;

/// <summary>On the player: where the on-screen fire, zoom and reload controls and the desktop's mouse and keys send their requests.</summary>
public sealed class weapon_input_relay : Component
{
    public weapon_holder? holder;

    protected override void Awake() => holder ??= GetComponent<weapon_holder>();

    public void shoot_request() => holder?.Shoot();

    [Message(Messages.zoom_request)]
    public void zoom_request() => holder?.Zoom();

    [Message(Messages.reload_request)]
    public void reload_request() => holder?.Reload();
}
