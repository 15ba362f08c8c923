using Shoreline.Game.Menus;
using Shoreline.Game.Mission;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game;

/// <summary>Every scene of the game, registered by name; "boot" is the first one a run loads.</summary>
public static class GameScenes
{
    public const string Boot = "boot";
    public const string MainMenu = "main_menu";
    public const string Mission = "1";

    public static void Register(World world)
    {
        world.Scenes.Register(Boot, BootScene.Build);
        world.Scenes.Register(MainMenu, MainMenuScene.Build);
        world.Scenes.Register(Mission, MissionScene.Build);
    }
}
