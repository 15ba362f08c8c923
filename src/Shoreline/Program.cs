using Shoreline.Engine.Scenes;
using Shoreline.Game.Content;

namespace Shoreline;

public static class Program
{
    public static int Main(string[] args)
    {
        using var world = new World();
        GameScenes.Register(world);
        world.Scenes.LoadScene(GameScenes.Boot);
        for (var i = 0; i < 60; i++) world.Step(1f / 60f);
        return 0;
    }
}
