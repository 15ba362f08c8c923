using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Menus;

/// <summary>
/// Builds the main menu once in a world of its own and throws it away, on a worker while the window opens. Nearly
/// all of the menu's first build is loading what it is made of (models, meshes, materials, word tables, code), and
/// that stays loaded: the real menu is then built in a few milliseconds instead of some forty.
/// </summary>
public static class MenuWarmUp
{
    /// <summary>Only while nothing else uses the game's shared caches: the caller waits for it before the first frame.</summary>
    public static void Run()
    {
        // in a copy of the caller's flow, so the scratch world is never the current one there
        if (ExecutionContext.Capture() is { } flow) ExecutionContext.Run(flow, _ => Build(), null);
        else Build();
    }

    private static void Build()
    {
        using var scratch = new World(new WorldOptions());
        GameScenes.Register(scratch);
        scratch.Scenes.LoadScene(GameScenes.MainMenu);
        // the menu's coarse meshes go on being made on workers, so its first frame finds them made
        MeshLod.Start(scratch.FindObjectsOfType<MeshRenderer>());
    }
}
