using Shoreline.Engine.Input;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Frontend;

/// <summary>The desktop's Escape key in the menu: it presses the back (or close) button of the panel on show.</summary>
public sealed class desktop_menu_keys : Component
{
    // the rate-us prompt lies over the main panel, so its close button comes first
    public static readonly string[] back_buttons =
    [
        nameof(Ads.rate_us_panel.close_ingame_pressed),
        nameof(main_menu_1.back_of_setting_pressed),
        nameof(main_menu_1.back_of_level_selection_pressed),
        nameof(main_menu_1.back_of_mission_pressed),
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
