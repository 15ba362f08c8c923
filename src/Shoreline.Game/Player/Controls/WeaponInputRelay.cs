using Shoreline.Game.Player.Rifle;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Player.Controls;

/// <summary>On the player: where the on-screen fire, zoom and reload controls and the desktop's mouse and keys send their requests.</summary>
public sealed class WeaponInputRelay : Component
{
    public WeaponHolder? Holder;

    private BattleHud? _hud;

    protected override void Awake() => Holder ??= GetComponent<WeaponHolder>();

    protected override void Start() => _hud = FindWithTag(GameTags.IngameGui)?.GetComponent<BattleHud>();

    /// <summary>Fires only while the battle runs: not at the start panel, under a pause or the store, nor after the end.</summary>
    public void ShootRequest()
    {
        if (_hud != null && _hud.Mode != BattleMode.Battle) return;
        Holder?.Shoot();
    }

    [Message(Messages.ZoomRequest)]
    public void ZoomRequest() => Holder?.Zoom();

    [Message(Messages.ReloadRequest)]
    public void ReloadRequest() => Holder?.Reload();
}
