using Shoreline.Engine.App;
using Shoreline.Engine.Scenes;

namespace Shoreline;

/// <summary>No window and no sound: frames of exactly 1/60 s, one after another as fast as the machine goes.</summary>
public sealed class HeadlessHost : IHost
{
    public const float FrameTime = 1f / 60f;
    private readonly Action<World>? _beforeFrame;

    /// <summary><paramref name="beforeFrame"/> runs before every step: the script's steps, the autoplay player.</summary>
    public HeadlessHost(Action<World>? beforeFrame = null) => this._beforeFrame = beforeFrame;

    public int Run(World world, LaunchOptions options, Action boot)
    {
        boot();
        var app = world.Application;
        for (long frame = 0; options.Frames is not int limit || frame < limit; frame++)
        {
            _beforeFrame?.Invoke(world);
            world.Step(FrameTime);
            if (app.QuitRequested) break;
        }
        return app.ExitCode;
    }
}
