using Shoreline.Engine.App;
using Shoreline.Engine.Scenes;
using Shoreline.Scripting;

namespace Shoreline;

/// <summary>No window and no sound: frames of exactly 1/60 s, one after another as fast as the machine goes.</summary>
public sealed class HeadlessHost : IHost
{
    public const float FrameTime = 1f / 60f;
    private readonly ScriptRunner? script;

    public HeadlessHost(ScriptRunner? script = null) => this.script = script;

    public int Run(World world, LaunchOptions options)
    {
        var app = world.Application;
        for (long frame = 0; options.Frames is not int limit || frame < limit; frame++)
        {
            script?.BeforeFrame(world);
            world.Step(FrameTime);
            if (app.QuitRequested) break;
        }
        return app.ExitCode;
    }
}
