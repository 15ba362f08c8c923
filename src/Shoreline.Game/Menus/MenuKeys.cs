using Shoreline.Engine.Input;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Menus;

/// <summary>
/// The desktop's Escape key in the menu: it presses the back (or close) button of the panel on show; the languages
/// panel, which has none, keeps the language already chosen.
/// </summary>
public sealed class MenuKeys : Component
{
    // topmost first: the shop's dialog over the coin packs, over the store or upgrades, over the weapon screen;
    // the rate-us prompt lies over the main panel
    public static readonly string[] BackButtons =
    [
        Messages.CancelPurchase,
        Messages.OkPressed,
        Messages.BackPressed + "_store",
        Messages.BackPressed + "_upgrade",
        Messages.BackPressed,
        Messages.CloseIngamePressed,
        Messages.BackOfSettingPressed,
        Messages.BackOfLevelSelectionPressed,
        Messages.BackOfMissionPressed,
    ];

    protected override void Update()
    {
        if (!Input.GetKeyDown(KeyCode.Escape)) return;
        foreach (var name in BackButtons)
        {
            if (World.Find(name)?.GetComponent<Button>() is not Button button) continue;
            button.Click();
            return;
        }
        var current = MenuPanels.LanguageButton(ProfileKeys.LanguageSelected.Get(World.Settings));
        if (World.Find(current)?.GetComponent<Button>() is Button language) language.Click();
    }
}
