using Shoreline.Game;
using System.Runtime.InteropServices;
using Shoreline.EndToEnd.Scenes;
using Shoreline.Engine.App;
using Shoreline.Engine.Scenes;
using Shoreline.Raylib;
using Shoreline.Scripting;

namespace Shoreline;

public static class Program
{
    public static int Main(string[] args)
    {
        var parsed = LaunchOptions.Parse(args);
        if (parsed.ShowHelp)
        {
            Console.Out.Write(LaunchOptions.Usage);
            return 0;
        }
        if (parsed.Options is not LaunchOptions options)
        {
            Console.Error.WriteLine($"Shoreline: {parsed.Error}");
            Console.Error.WriteLine("Shoreline: --help lists the options");
            return LaunchParseResult.UsageErrorExitCode;
        }

        // disposing the world saves the settings, so every way out of the run goes through it
        using var world = new World(new WorldOptions
        {
            Seed = options.Seed,
            DataDirectory = options.DataDirectory ?? DataFolder.Default(),
            Platform = options.Platform,
            IsDevelopmentBuild = options.IsDevelopmentBuild,
        });
        using var interrupt = QuitOn(PosixSignal.SIGINT, world, 130);
        using var terminate = QuitOn(PosixSignal.SIGTERM, world, 143);
        // another thread's error ends the process at once: leave the report; the main thread's settings are not touched
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
        {
            if (e.ExceptionObject is Exception error) Console.Error.WriteLine($"Shoreline: {CrashReport.Write(world, error, saveSettings: false)}");
        };
        try
        {
            return Start(world, options);
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"Shoreline: {CrashReport.Write(world, e)}");
            return CrashReport.ExitCode;
        }
    }

    private static int Start(World world, LaunchOptions options)
    {
        GameEntry.Boot(world, options.Level);
        if (options.IsDevelopmentBuild)
        {
            ShowcaseScene.Register(world);
            MissionEndScenes.Register(world);
            AimRangeScene.Register(world);
            ModelGalleryScene.Register(world);
            EffectsScene.Register(world);
        }
        ScriptRunner? script = null;
        if (options.ScriptFile != null)
        {
            (script, var error) = ScriptRunner.Load(options.ScriptFile, new GameBridge(world), canCapture: !options.Headless);
            if (script == null)
            {
                Console.Error.WriteLine($"Shoreline: {error}");
                return ScriptRunner.FailureExitCode;
            }
        }
        return ChooseHost(options, script).Run(world, options);
    }

    // an interrupted run ends like a quit, at a frame's end, so the settings are still saved
    private static PosixSignalRegistration QuitOn(PosixSignal signal, World world, int exitCode) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            world.Post(() => world.Application.Quit(exitCode));
        });

    private static IHost ChooseHost(LaunchOptions options, ScriptRunner? script) =>
        options.Headless
            ? new HeadlessHost(script)
            : new RaylibHost(script == null ? null : new FrameHooks(script.BeforeFrame, script.AfterDraw));
}
