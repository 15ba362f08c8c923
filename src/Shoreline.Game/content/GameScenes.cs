using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Content;

/// <summary>Every scene of the game, registered by name; "boot" is the first one a run loads.</summary>
public static class GameScenes
{
    public const string Boot = "boot";
    public const string MainMenu = "main_menu";
    public const string Mission = "1";

    public static void Register(World world)
    {
        world.Scenes.Register(Boot, w => w.CreateObject("boot"));
        world.Scenes.Register(MainMenu, w => w.CreateObject("main_menu"));
        world.Scenes.Register(Mission, w => w.CreateObject("mission"));
    }
}
