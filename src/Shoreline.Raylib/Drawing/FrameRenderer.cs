using Raylib_cs;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Raylib.Text;
using RL = Raylib_cs.Raylib;

namespace Shoreline.Raylib.Drawing;

/// <summary>Draws one whole frame of a world (cameras, then the UI) and writes the screenshots asked for; needs the open window.</summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly AssetCache _assets;
    private readonly SceneRenderer _scene;
    private readonly UiRenderer _ui;
    private readonly NoticeOverlay _notice;
    private readonly TextRenderer? _text;
    private readonly Action<string> _log;
    private readonly AutoPreset _auto;
    private PostProcess? _post;
    private RenderQuality? _drawn;
    private Scene? _drawnScene;

    public FrameRenderer(Action<string> log, TextRenderer? text)
    {
        this._log = log;
        this._text = text;
        _assets = new AssetCache(log);
        _scene = new SceneRenderer(_assets);
        _ui = new UiRenderer(_assets, text);
        _notice = new NoticeOverlay(text);
        var renderer = GlNative.Renderer;
        _auto = new AutoPreset(AutoPreset.StartFor(renderer));
        log($"graphics auto starts at {GraphicsSettings.ToValue(_auto.Current)} on {renderer}");
    }

    /// <summary>The preset the last frame was drawn with (Auto resolved to the one it chose).</summary>
    public GraphicsPreset Preset => _drawn?.Preset ?? GraphicsPreset.Low;

    /// <summary>Surfaces and draw calls of the last frame.</summary>
    public int DrawnSurfaces => _scene.DrawnSurfaces;
    public int DrawCalls => _scene.DrawCalls;

    /// <summary>
    /// Everything between BeginDrawing and EndDrawing of one frame; <paramref name="afterDraw"/> runs once the frame is
    /// complete and may write it to PNG files through the capture it is handed.
    /// </summary>
    public void Draw(World world, Action<Action<string>>? afterDraw = null)
    {
        var w = world.Application.Screen.Width;
        var h = world.Application.Screen.Height;
        var quality = QualityFor(world);
        // what only the old scene drew goes soon, so scenes loaded in quick succession do not pile up
        if (world.ActiveScene != _drawnScene)
        {
            _drawnScene = world.ActiveScene;
            MeshLod.Prepare(RenderRegistry.For(world).Renderers);
            _assets.SceneChanged();
            _scene.SceneChanged();
        }
        RL.BeginDrawing();
        _scene.DrawShadows(world, quality, w, h);
        // a frame without a camera (the start-up screen) has nothing to post-process: its targets wait for a view
        var usePost = quality.PostProcess && Camera.AllInDrawOrder(world).Count > 0 && (_post ??= new PostProcess()).IsValid;
        if (usePost) _post!.Begin(w, h);
        _scene.Draw(world, quality, w, h);
        if (usePost) _post!.End(quality.Bloom, _scene.Lens.Vignette, Space.Rgb(_scene.Lens.Tint));
        _ui.Draw(world.EventSystem.Layout());
        if (world.Settings.SaveNotice is { } saveNotice) _notice.Draw(saveNotice, w, h);
        Rlgl.DrawRenderBatchActive();
        afterDraw?.Invoke(Capture);
        RL.EndDrawing();
        _assets.EndFrame();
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
                _notice.Draw(message + "\npress any key to close", world.Application.Screen.Width, world.Application.Screen.Height, centred: true);
                RL.EndDrawing();
            } while (DateTime.UtcNow < until && !RL.WindowShouldClose() && RL.GetKeyPressed() == 0);
        }
        catch (Exception e)
        {
            _log($"the crash message could not be drawn: {e.Message}");
        }
    }

    /// <summary>The stored preset, read each frame so a change applies at once; Auto follows the measured frame time.</summary>
    private RenderQuality QualityFor(World world)
    {
        var preset = GraphicsSettings.Read(world.Settings);
        if (preset == GraphicsPreset.Auto) preset = _auto.Observe(RL.GetFrameTime());
        var quality = RenderQuality.Of(preset);
        if (quality != _drawn) _log($"graphics preset: {GraphicsSettings.ToValue(quality.Preset)}");
        _drawn = quality;
        return quality;
    }

    public void Dispose()
    {
        _post?.Dispose();
        _scene.Dispose();
        _text?.Dispose();
        _assets.Dispose();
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
        _log(error == null ? $"screenshot {path}" : $"screenshot failed: {error}");
    }
}
