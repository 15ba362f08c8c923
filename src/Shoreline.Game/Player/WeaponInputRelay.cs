using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player;

/// <summary>On the player: where the on-screen fire, zoom and reload controls and the desktop's mouse and keys send their requests.</summary>
public sealed class WeaponInputRelay : Component
{
    public WeaponHolder? Holder;

    protected override void Awake() => Holder ??= GetComponent<WeaponHolder>();

    public void ShootRequest() => Holder?.Shoot();

    [Message(Messages.ZoomRequest)]
    public void ZoomRequest() => Holder?.Zoom();

    [Message(Messages.ReloadRequest)]
    public void ReloadRequest() => Holder?.Reload();
}
