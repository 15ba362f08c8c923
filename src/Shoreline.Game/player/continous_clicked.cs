using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Player;

/// <summary>The fire button: asks the player's input relay to shoot every frame it is held down.</summary>
public sealed class continous_clicked : Component
{
    public weapon_input_relay? relay;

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
        relay = player.GetComponent<weapon_input_relay>();
    }

    protected override void Update()
    {
        if (button == null || !button.IsHeld) return;
        if (relay != null) relay.shoot_request();
        else Log.Write("weapon input relay is not found");
    }
}
