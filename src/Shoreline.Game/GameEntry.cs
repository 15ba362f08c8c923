using Shoreline.Game.Words;
using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Audio;
using Shoreline.Game.Menus;
using Shoreline.Game.Options;

namespace Shoreline.Game;

/// <summary>Where a run starts: every scene registered, then the start-up scene, or the mission when a level is given.</summary>
public static class GameEntry
{
    public static void Boot(World world, int? level)
    {
        SoundWarmUp.Start();
        ProfileChecks.Apply(world.Settings);
        GameScenes.Register(world);
        OptionsApplier.Create(world);
        FocusRing.Create(world);
        if (level is int n) world.Session.Mission.LevelNo = n;
        world.Scenes.LoadScene(level is null ? GameScenes.Boot : GameScenes.Mission);
    }
}
