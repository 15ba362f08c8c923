using Shoreline.Engine.Scenes;
using Shoreline.Game.Core;

namespace Shoreline.Game.Content;

/// <summary>Where a run starts: every scene registered, then the start-up scene, or the mission when a level is given.</summary>
public static class GameEntry
{
    public static void Boot(World world, int? level)
    {
        GameScenes.Register(world);
        if (level is int n) GameManager.level_no = n;
        world.Scenes.LoadScene(level is null ? GameScenes.Boot : GameScenes.Mission);
    }
}
