using Shoreline.Engine.Input;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Frontend;

/// <summary>The desktop's Escape key in the menu: it presses the back (or close) button of the panel on show.</summary>
public sealed class desktop_menu_keys : Component
{
    // topmost first: the shop's dialog over the coin packs, over the store or upgrades, over the weapon screen;
    // the rate-us prompt lies over the main panel
    public static readonly string[] back_buttons =
    [
        Messages.cancel_purchase,
        Messages.ok_pressed,
        Messages.back_pressed + "_store",
        Messages.back_pressed + "_upgrade",
        Messages.back_pressed,
        Messages.close_ingame_pressed,
        Messages.back_of_setting_pressed,
        Messages.back_of_level_selection_pressed,
        Messages.back_of_mission_pressed,
    ];

    protected override void Update()
    {
        if (!Input.GetKeyDown(KeyCode.Escape)) return;
        foreach (var name in back_buttons)
        {
            if (World.Find(name)?.GetComponent<Button>() is not Button button) continue;
            button.Click();
            return;
        }
    }
}
