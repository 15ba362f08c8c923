using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Player;

/// <summary>The fire button: asks the player's input relay to shoot every frame it is held down.</summary>
public sealed class FireButton : Component
{
    public WeaponInputRelay? Relay;

    private Button? button;

    protected override void Start()
    {
        button = GetComponent<Button>();
        var player = FindWithTag(GameTags.Player);
        if (player == null)
        {
            Log.Write("Player object is not found");
            return;
        }
        Relay = player.GetComponent<WeaponInputRelay>();
    }

    protected override void Update()
    {
        if (button == null || !button.IsHeld) return;
        if (Relay != null) Relay.ShootRequest();
        else Log.Write("weapon input relay is not found");
    }
}
