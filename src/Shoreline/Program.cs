using System.Runtime;
using System.Runtime.InteropServices;
using Shoreline.Engine.App;
using Shoreline.Engine.Scenes;
using Shoreline.Game;
using Shoreline.Game.Autoplay;
using Shoreline.Game.Menus;
using Shoreline.Raylib;
using Shoreline.Scripting;

namespace Shoreline;

public static class Program
{
    /// <summary>The runtime's record of the methods compiled at start, in the data folder.</summary>
    public const string StartupProfileFile = "startup.jit";

    public static int Main(string[] args)
    {
        var (autoplay, rest, autoplayError) = AutoplayOptions.Take(args);
        if (autoplayError != null)
        {
            Console.Error.WriteLine($"Shoreline: {autoplayError}");
            return LaunchParseResult.UsageErrorExitCode;
        }
        var parsed = LaunchOptions.Parse(rest);
        if (parsed.ShowHelp)
        {
            Console.Out.WriteLine(LaunchOptions.Usage.TrimEnd() + Environment.NewLine + AutoplayOptions.Usage.TrimEnd());
            return 0;
        }
        if (parsed.Options is not LaunchOptions options)
        {
            Console.Error.WriteLine($"Shoreline: {parsed.Error}");
            Console.Error.WriteLine("Shoreline: --help lists the options");
            return LaunchParseResult.UsageErrorExitCode;
        }

        var dataDirectory = options.DataDirectory ?? DataFolder.Default();
        CompileAheadFromLastStart(dataDirectory);
        // disposing the world saves the settings, so every way out of the run goes through it
        using var world = new World(new WorldOptions
        {
            Seed = options.Seed,
            DataDirectory = dataDirectory,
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
            return Start(world, options, autoplay);
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"Shoreline: {CrashReport.Write(world, e)}");
            return CrashReport.ExitCode;
        }
    }

    private static int Start(World world, LaunchOptions options, AutoplayOptions? autoplay)
    {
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
        var pilot = autoplay == null ? null : new AutoplayPilot(autoplay.Skill, autoplay.Support, options.Seed ?? 0, Console.Out.WriteLine);
        Action<World>? beforeFrame = null;
        if (script != null) beforeFrame += script.BeforeFrame;
        if (pilot != null) beforeFrame += pilot.BeforeFrame;
        return ChooseHost(options, script, beforeFrame).Run(world, options, () => Boot(world, options, autoplay));
    }

    // in a window the boot runs while the window opens, which leaves the worker time to warm the menu up too
    private static void Boot(World world, LaunchOptions options, AutoplayOptions? autoplay)
    {
        if (autoplay is { EarnedLoadout: true }) EarnedLoadout.Apply(world.Settings, options.Level ?? 1);
        GameEntry.Boot(world, options.Level);
        if (!options.Headless && options.Level is null) MenuWarmUp.Run();
#if DEV_SCENES
        if (options.IsDevelopmentBuild)
        {
            EndToEnd.Scenes.ShowcaseScene.Register(world);
            EndToEnd.Scenes.MissionEndScenes.Register(world);
            EndToEnd.Scenes.AimRangeScene.Register(world);
            EndToEnd.Scenes.ModelGalleryScene.Register(world);
            EndToEnd.Scenes.EffectsScene.Register(world);
        }
#endif
    }

    /// <summary>
    /// The runtime records which methods this start compiles and, at the next start, compiles them ahead on spare
    /// cores while the main thread is still busy with earlier work; a missing or damaged record is simply rebuilt.
    /// </summary>
    private static void CompileAheadFromLastStart(string dataDirectory)
    {
        try
        {
            Directory.CreateDirectory(dataDirectory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }
        ProfileOptimization.SetProfileRoot(dataDirectory);
        ProfileOptimization.StartProfile(StartupProfileFile);
    }

    // an interrupted run ends like a quit, at a frame's end, so the settings are still saved
    private static PosixSignalRegistration QuitOn(PosixSignal signal, World world, int exitCode) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            world.Post(() => world.Application.Quit(exitCode));
        });

    private static IHost ChooseHost(LaunchOptions options, ScriptRunner? script, Action<World>? beforeFrame) =>
        options.Headless
            ? new HeadlessHost(beforeFrame)
            : new RaylibHost(beforeFrame == null ? null : new FrameHooks(beforeFrame, script == null ? null : script.AfterDraw));
}
