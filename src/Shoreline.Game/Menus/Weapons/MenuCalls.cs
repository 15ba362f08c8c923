using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Menus.Weapons;

/// <summary>The notes every menu screen sends when it is used: click sounds, the banner's screen change and the tutorial's steps.</summary>
public static class MenuCalls
{
    public static void ToCamera(World world, string message) => world.FindWithTag(GameTags.MainCamera)?.SendMessage(message);

    public static void ScreenChange(World world) => world.FindWithTag(GameTags.CustomBanner)?.SendMessage(Messages.ScreenChange);

    /// <summary>Tells the main-menu tutorial, while it runs, that the player took one of its steps.</summary>
    public static void Tutorial(World world, string message)
    {
        if (world.Session.Menu.IsTutorialRunning) world.FindWithTag(GameTags.TutManagerForMainMenu)?.SendMessage(message);
    }

    /// <summary>A price label's text as a decimal integer; null when the label holds no number (a maxed row, a scene fault).</summary>
    public static int? Price(string text) =>
        int.TryParse(text.Trim(), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var price)
            ? price
            : null;
}
