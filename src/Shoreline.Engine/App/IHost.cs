using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.App;

/// <summary>Runs a world's frames until the run ends (a window, or the headless loop); returns the exit code.</summary>
public interface IHost
{
    /// <summary>
    /// <paramref name="boot"/> builds the game's first scene; the host runs it once, before the first frame, and may
    /// run it on a worker while it opens its window. Its exceptions come out of Run.
    /// </summary>
    int Run(World world, LaunchOptions options, Action boot);
}
