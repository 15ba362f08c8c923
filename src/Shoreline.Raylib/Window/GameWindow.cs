using Raylib_cs;
using Shoreline.Engine.App;
using Shoreline.Engine.Input;
using Shoreline.Engine.Storage;
using RL = Raylib_cs.Raylib;

namespace Shoreline.Raylib.Window;

/// <summary>
/// The game's window: opened at the remembered size and mode, resizable, borderless fullscreen on F11 and
/// Alt+Enter, Esc left to the game, and the frame-rate cap kept in step with the application's settings.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    public const string Title = "Shoreline Sniper";
    private const int UnheldFrame = -2;

    private readonly SettingsStore _settings;
    /// <summary>
    /// A computed cap is zero or more, so -1 makes the first BeginFrame set one.
    /// </summary>
    private int _frameRateCap = -1;
    private bool _vsync;
    private DisplayMode _mode;
    /// <summary>
    /// The last resolution seen in the options, whether or not it was applied. It starts at 0 by 0,
    /// which is below the minimum and so resizes nothing.
    /// </summary>
    private (int Width, int Height) _resolution;
    private int _monitor;

    private GameWindow(SettingsStore settings) => this._settings = settings;

    public static bool IsFullscreen => RL.IsWindowState(ConfigFlags.BorderlessWindowMode) || RL.IsWindowFullscreen();

    /// <summary>
    /// Opens the window, running <paramref name="boot"/> on a worker meanwhile (it must not touch the window), and
    /// returns once both are done; null with the reason when the system gives no window.
    /// </summary>
    public static GameWindow? Open(Application app, SettingsStore settings, Action boot, out string? problem)
    {
        problem = DisplayCheck.Problem();
        if (problem != null) return null;
        // read before the worker starts: booting writes settings
        var (width, height, fullscreen) = WindowSettings.Read(settings);
        var vsync = app.VSync;
        // opening the window is most of a start's wait, and the game's scenes need no window to be built
        var booting = Task.Run(boot);
        var flags = ConfigFlags.ResizableWindow;
        if (vsync) flags |= ConfigFlags.VSyncHint;
        RL.SetConfigFlags(flags);
        RL.InitWindow(width, height, Title);
        try
        {
            booting.GetAwaiter().GetResult();
        }
        catch
        {
            if (RL.IsWindowReady()) RL.CloseWindow();
            throw;
        }
        if (!RL.IsWindowReady())
        {
            problem = "the window could not be opened (no usable OpenGL 3.3 display)";
            return null;
        }
        RL.SetWindowMinSize(WindowSettings.MinWidth, WindowSettings.MinHeight);
        RL.SetExitKey(KeyboardKey.Null);
        var window = new GameWindow(settings) { _vsync = vsync };
        if (fullscreen) RL.ToggleBorderlessWindowed();
        window._mode = app.Display.Mode = fullscreen ? DisplayMode.Borderless : DisplayMode.Windowed;
        window._monitor = app.Display.Monitor = RL.GetCurrentMonitor();
        UpdateScreen(app);
        return window;
    }

    /// <summary>Once per frame before it is stepped: the display the options ask for, the size and the frame-rate cap.</summary>
    public void BeginFrame(Application app)
    {
        ApplyDisplay(app);
        if (RL.IsWindowResized() && !IsFullscreen) Remember();
        UpdateScreen(app);
        // An explicit rate wins, even 0; otherwise vsync caps at the monitor's rate, and without
        // it 0 means no limit. A rate of -1 with vsync on a 144 Hz monitor gives 144.
        var cap = app.TargetFrameRate >= 0 ? app.TargetFrameRate : app.VSync ? RefreshRate() : 0;
        if (cap == _frameRateCap) return;
        _frameRateCap = cap;
        RL.SetTargetFPS(cap);
    }

    /// <summary>
    /// Just before the frame is drawn: a frame after which a new scene becomes active is not held back to the cap,
    /// since that scene's first frame is late anyway (the start-up screen waited a whole frame for the menu).
    /// </summary>
    public void BeforeDraw(bool sceneChanges)
    {
        if (!sceneChanges || _frameRateCap == 0) return;
        RL.SetTargetFPS(0);
        // the next frame sets its cap again
        _frameRateCap = UnheldFrame;
    }

    /// <summary>After the frame: F11 or Alt+Enter, from the keyboard or a script, toggles borderless fullscreen.</summary>
    public void EndFrame(Application app, InputState input)
    {
        var alt = input.GetKey(KeyCode.LeftAlt) || input.GetKey(KeyCode.RightAlt);
        if (!input.GetKeyDown(KeyCode.F11) && !(alt && input.GetKeyDown(KeyCode.Enter))) return;
        // Either kind of fullscreen goes back to windowed.
        app.Display.Mode = _mode == DisplayMode.Windowed ? DisplayMode.Borderless : DisplayMode.Windowed;
        app.Display.HostChanges++;
        ApplyDisplay(app);
    }

    // each change the options ask for is made once, so a window the player resizes afterwards is left alone
    private void ApplyDisplay(Application app)
    {
        var display = app.Display;
        display.MonitorCount = Math.Max(1, RL.GetMonitorCount());
        if (app.VSync != _vsync)
        {
            _vsync = app.VSync;
            if (_vsync) RL.SetWindowState(ConfigFlags.VSyncHint);
            else RL.ClearWindowState(ConfigFlags.VSyncHint);
        }
        // The count is at least 1, which keeps the upper bound from falling below 0, where
        // Math.Clamp would throw.
        var target = Math.Clamp(display.Monitor, 0, display.MonitorCount - 1);
        if (target != _monitor)
        {
            _monitor = target;
            var corner = RL.GetMonitorPosition(target);
            if (_mode == DisplayMode.Windowed) RL.SetWindowPosition((int)corner.X + 40, (int)corner.Y + 40);
            else RL.SetWindowMonitor(target);
        }
        if (display.Resolution != _resolution)
        {
            // Recorded even while fullscreen, so the size is at hand when the mode turns windowed
            // further down.
            _resolution = display.Resolution;
            if (_resolution.Width >= WindowSettings.MinWidth && _resolution.Height >= WindowSettings.MinHeight && _mode == DisplayMode.Windowed)
                RL.SetWindowSize(_resolution.Width, _resolution.Height);
        }
        if (display.Mode == _mode) return;
        // The raylib calls are toggles, so the old mode is undone first; going from borderless to
        // fullscreen passes through a plain window.
        LeaveMode();
        _mode = display.Mode;
        if (_mode == DisplayMode.Borderless) RL.ToggleBorderlessWindowed();
        else if (_mode == DisplayMode.Fullscreen)
        {
            // ToggleFullscreen takes the window's current size as the video mode, so the window is
            // given the monitor's size first.
            RL.SetWindowSize(RL.GetMonitorWidth(_monitor), RL.GetMonitorHeight(_monitor));
            RL.ToggleFullscreen();
        }
        else if (_resolution.Width >= WindowSettings.MinWidth) RL.SetWindowSize(_resolution.Width, _resolution.Height);
        Remember();
    }

    private static void LeaveMode()
    {
        if (RL.IsWindowFullscreen()) RL.ToggleFullscreen();
        if (RL.IsWindowState(ConfigFlags.BorderlessWindowMode)) RL.ToggleBorderlessWindowed();
    }

    public void Dispose()
    {
        // The size and mode are asked of the live window, so this has to come before CloseWindow.
        Remember();
        RL.CloseWindow();
    }

    /// <summary>
    /// While fullscreen, only the mode is written and the stored width and height stay, so the
    /// windowed size survives to the next run.
    /// </summary>
    private void Remember() => WindowSettings.Write(_settings, RL.GetScreenWidth(), RL.GetScreenHeight(), IsFullscreen);

    private static void UpdateScreen(Application app)
    {
        app.Screen.Width = Math.Max(1, RL.GetScreenWidth());
        app.Screen.Height = Math.Max(1, RL.GetScreenHeight());
    }

    private static int RefreshRate()
    {
        var hz = RL.GetMonitorRefreshRate(RL.GetCurrentMonitor());
        // A rate of 0 would lift the cap, so an unknown one counts as 60.
        return hz > 0 ? hz : 60;
    }
}
