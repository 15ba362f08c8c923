using Shoreline.Engine.App;
using Shoreline.Engine.Scenes;
using Shoreline.Raylib.Audio;
using Shoreline.Raylib.Devices;
using Shoreline.Raylib.Drawing;
using Shoreline.Raylib.Text;
using Shoreline.Raylib.Window;
using RL = Raylib_cs.Raylib;

namespace Shoreline.Raylib;

/// <summary>
/// Calls around each frame from outside the backend (the script runner): before the frame is stepped, and once it
/// is drawn, with a capture that writes the drawn window to a PNG file.
/// </summary>
public sealed record FrameHooks(Action<World>? BeforeFrame = null, Action<Action<string>>? AfterDraw = null);

/// <summary>
/// Runs the game in a desktop window: each frame reads the window's input into the world, steps the world, draws
/// it and plays its sounds; ends when the window is closed, the game quits or the frame limit is reached.
/// </summary>
public sealed class RaylibHost : IHost
{
    /// <summary>Exit code when no window can be opened.</summary>
    public const int NoDisplayExitCode = 3;

    private static readonly TimeSpan CrashFrameTime = TimeSpan.FromSeconds(30);

    private readonly FrameHooks _hooks;

    public RaylibHost(FrameHooks? hooks = null) => this._hooks = hooks ?? new FrameHooks();

    public int Run(World world, LaunchOptions options, Action boot)
    {
        var app = world.Application;
        RL.SetTraceLogLevel(TextRenderer.WindowTraceLevel);
        // the font files are read and mapped while the window opens; glyphs are baked on the main thread later
        var fonts = Task.Run(() => LoadText(world));
        // and the sound device opens meanwhile: a sound server can take tens of milliseconds to answer
        var sound = Task.Run(() => RaylibAudio.Open(world.Log.Write));
        using var window = GameWindow.Open(app, world.Settings, boot, out var problem);
        using var audio = sound.GetAwaiter().GetResult();
        if (window == null)
        {
            fonts.GetAwaiter().GetResult()?.Dispose();
            Console.Error.WriteLine($"Shoreline: {problem}");
            return NoDisplayExitCode;
        }
        app.ClipboardWriter = text => RL.SetClipboardText(text);
        using var renderer = new FrameRenderer(world.Log.Write, fonts.GetAwaiter().GetResult());
        var input = new RaylibInput();
        var shown = new SceneShownLog(world.Log.Write);
        try
        {
            for (long frame = 0; options.Frames is not int limit || frame < limit; frame++)
            {
                if (RL.WindowShouldClose()) break;
                window.BeginFrame(app);
                input.Poll(world.Input, app);
                _hooks.BeforeFrame?.Invoke(world);
                // a scene loaded this frame becomes active after the draw: the line is for the scene drawn
                world.Step(RL.GetFrameTime(), () =>
                {
                    window.BeforeDraw(world.Scenes.ActivatesThisFrame);
                    renderer.Draw(world, _hooks.AfterDraw);
                    if (shown.AfterFrame(world)) NativeHeap.GiveBackFreePages();
                });
                audio.Update(world.Audio);
                window.EndFrame(world.Application, world.Input);
                if (app.QuitRequested) break;
            }
        }
        catch (Exception e)
        {
            var message = CrashReport.Write(world, e);
            Console.Error.WriteLine($"Shoreline: {message}");
            // a scripted run ends at once; a player gets a last frame to read
            renderer.ShowLastFrame(message, world, _hooks.BeforeFrame == null ? CrashFrameTime : TimeSpan.Zero);
            return CrashReport.ExitCode;
        }
        return app.QuitRequested ? app.ExitCode : 0;
    }

    private static TextRenderer? LoadText(World world)
    {
        try
        {
            return TextRenderer.Load(world.Log.Write);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            world.Log.Error($"fonts could not be loaded, texts use raylib's own font: {e.Message}");
            return null;
        }
    }
}
