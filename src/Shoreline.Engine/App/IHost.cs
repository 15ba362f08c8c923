using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.App;

/// <summary>Runs a world's frames until the run ends (a window, or the headless loop); returns the exit code.</summary>
public interface IHost
{
    int Run(World world, LaunchOptions options);
}
