using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Player.Controls;

/// <summary>The fire button: asks the player's input relay to shoot every frame it is held down.</summary>
public sealed class FireButton : Component
{
    private WeaponInputRelay? _relay;

    private Button? _button;

    protected override void Start()
    {
        _button = GetComponent<Button>();
        var player = FindWithTag(GameTags.Player);
        if (player == null)
        {
            Log.Write("Player object is not found");
            return;
        }
        _relay = player.GetComponent<WeaponInputRelay>();
    }

    protected override void Update()
    {
        if (_button == null || !_button.IsHeld) return;
        if (_relay != null) _relay.ShootRequest();
        else Log.Write("weapon input relay is not found");
    }
}
