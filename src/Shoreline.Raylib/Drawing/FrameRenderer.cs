using Raylib_cs;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Raylib.Text;
using RL = Raylib_cs.Raylib;

namespace Shoreline.Raylib.Drawing;

/// <summary>Draws one whole frame of a world (cameras, then the UI) and writes the screenshots asked for; needs the open window.</summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly AssetCache assets;
    private readonly SceneRenderer scene;
    private readonly UiRenderer ui;
    private readonly NoticeOverlay notice;
    private readonly TextRenderer? text;
    private readonly Action<string> log;
    private readonly AutoPreset auto = new();
    private PostProcess? post;
    private RenderQuality? drawn;

    public FrameRenderer(Action<string> log, TextRenderer? text)
    {
        this.log = log;
        this.text = text;
        assets = new AssetCache(log);
        scene = new SceneRenderer(assets);
        ui = new UiRenderer(assets, text);
        notice = new NoticeOverlay(text);
    }

    /// <summary>The preset the last frame was drawn with (Auto resolved to the one it chose).</summary>
    public GraphicsPreset Preset => drawn?.Preset ?? GraphicsPreset.Low;

    /// <summary>Surfaces and draw calls of the last frame.</summary>
    public int DrawnSurfaces => scene.DrawnSurfaces;
    public int DrawCalls => scene.DrawCalls;

    /// <summary>
    /// Everything between BeginDrawing and EndDrawing of one frame; <paramref name="afterDraw"/> runs once the frame is
    /// complete and may write it to PNG files through the capture it is handed.
    /// </summary>
    public void Draw(World world, Action<Action<string>>? afterDraw = null)
    {
        var w = world.Application.Screen.Width;
        var h = world.Application.Screen.Height;
        var quality = QualityFor(world);
        RL.BeginDrawing();
        scene.DrawShadows(world, quality, w, h);
        var usePost = quality.PostProcess && (post ??= new PostProcess()).IsValid;
        if (usePost) post!.Begin(w, h);
        scene.Draw(world, quality, w, h);
        if (usePost) post!.End(quality.Bloom, scene.Lens.Vignette, Space.Rgb(scene.Lens.Tint));
        ui.Draw(world.EventSystem.Layout());
        if (world.Settings.SaveNotice is { } saveNotice) notice.Draw(saveNotice, w, h);
        Rlgl.DrawRenderBatchActive();
        afterDraw?.Invoke(Capture);
        RL.EndDrawing();
        assets.EndFrame();
    }

    /// <summary>
    /// After a crash: the message on a dark window until a key is pressed, the window is closed or the time is up.
    /// The drawing code may be what failed, so a failure here is swallowed.
    /// </summary>
    public void ShowLastFrame(string message, World world, TimeSpan longest)
    {
        var until = DateTime.UtcNow + longest;
        try
        {
            do
            {
                RL.BeginDrawing();
                RL.ClearBackground(new Raylib_cs.Color(12, 12, 16, 255));
                notice.Draw(message + "\npress any key to close", world.Application.Screen.Width, world.Application.Screen.Height, centred: true);
                RL.EndDrawing();
            } while (DateTime.UtcNow < until && !RL.WindowShouldClose() && RL.GetKeyPressed() == 0);
        }
        catch (Exception e)
        {
            log($"the crash message could not be drawn: {e.Message}");
        }
    }

    /// <summary>The stored preset, read each frame so a change applies at once; Auto follows the measured frame time.</summary>
    private RenderQuality QualityFor(World world)
    {
        var preset = GraphicsSettings.Read(world.Settings);
        if (preset == GraphicsPreset.Auto) preset = auto.Observe(RL.GetFrameTime());
        var quality = RenderQuality.Of(preset);
        if (quality != drawn) log($"graphics preset: {GraphicsSettings.ToValue(quality.Preset)}");
        drawn = quality;
        return quality;
    }

    public void Dispose()
    {
        post?.Dispose();
        scene.Dispose();
        text?.Dispose();
        assets.Dispose();
    }

    /// <summary>Writes the frame drawn so far as a PNG (raylib's own screenshot call drops the folder of the path).</summary>
    public void Capture(string path)
    {
        string? error = null;
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            var image = RL.LoadImageFromScreen();
            if (!RL.ExportImage(image, path)) error = $"could not write {path}";
            RL.UnloadImage(image);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            error = e.Message;
        }
        log(error == null ? $"screenshot {path}" : $"screenshot failed: {error}");
    }
}
