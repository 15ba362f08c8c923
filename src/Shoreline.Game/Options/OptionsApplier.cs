using System.Globalization;
using Shoreline.Engine.App;
using Shoreline.Engine.Audio;
using Shoreline.Engine.Cameras;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Options;

/// <summary>
/// Makes the stored options true every frame, whoever wrote them (the options panel, a script, a hand-edited
/// profile): the display, vsync and frame cap, the volumes and the interface scale. It lives across scenes.
/// </summary>
public sealed class OptionsApplier : Component
{
    public const string ObjectName = "options_applier";

    private int _seenHostChanges;
    private string _applied = "";

    /// <summary>Creates the one applier of the run; every scene after it follows the options.</summary>
    public static void Create(World world)
    {
        var obj = world.CreateObject(ObjectName);
        obj.AddComponent<OptionsApplier>();
        world.DontDestroyOnLoad(obj);
    }

    protected override void Awake() => Apply();

    protected override void Update() => Apply();

    private void Apply()
    {
        ApplyDisplay();
        Application.VSync = OptionKeys.VSync.Get(Settings) != 0;
        var cap = OptionKeys.FrameCap.Get(Settings);
        Application.TargetFrameRate = cap > 0 ? cap : -1;
        World.Audio.MasterVolume = OptionKeys.MasterVolume.Get(Settings);
        World.Audio.SetBusVolume(AudioBus.Music, OptionKeys.MusicVolume.Get(Settings));
        World.Audio.SetBusVolume(AudioBus.Effects, OptionKeys.EffectsVolume.Get(Settings));
        World.Audio.SetBusVolume(AudioBus.Voice, OptionKeys.VoiceVolume.Get(Settings));
        var scale = OptionKeys.UiScale.Get(Settings) / 100f;
        foreach (var canvas in World.EventSystem.Canvases) canvas.ScaleFactor = scale;
        if (OptionKeys.ScreenShake.Get(Settings) == 0 && FindWithTag(GameTags.MainCamera)?.GetComponent<CameraShake>() is { Enabled: true } shake)
            shake.Enabled = false;
        Report(scale);
    }

    // one log line whenever what is applied changes, so a run shows when an option took hold
    private void Report(float scale)
    {
        var display = Application.Display;
        var audio = World.Audio;
        var now = string.Create(CultureInfo.InvariantCulture,
            $"options applied: {OptionKeys.DisplayModes[(int)display.Mode]} {display.Resolution.Width}x{display.Resolution.Height} monitor {display.Monitor}, vsync {(Application.VSync ? "on" : "off")}, frame cap {Application.TargetFrameRate}, volumes {audio.MasterVolume:0.00} {audio.BusVolume(AudioBus.Music):0.00} {audio.BusVolume(AudioBus.Effects):0.00} {audio.BusVolume(AudioBus.Voice):0.00}, ui scale {scale:0.00}");
        if (now == _applied) return;
        _applied = now;
        Log.Write(now);
    }

    // F11 is the window's own toggle: what it chose becomes the stored mode; otherwise the stored mode is asked for
    private void ApplyDisplay()
    {
        var display = Application.Display;
        if (display.HostChanges != _seenHostChanges)
        {
            _seenHostChanges = display.HostChanges;
            OptionKeys.DisplayMode.Set(Settings, OptionKeys.DisplayModes[(int)display.Mode]);
        }
        else if (OptionKeys.DisplayMode.Exists(Settings))
        {
            var index = Array.IndexOf(OptionKeys.DisplayModes, OptionKeys.DisplayMode.Get(Settings));
            if (index >= 0) display.Mode = (DisplayMode)index;
        }
        display.Resolution = ParseResolution(OptionKeys.Resolution.Get(Settings));
        display.Monitor = OptionKeys.Monitor.Get(Settings);
    }

    /// <summary>"1920x1080" as a size; anything else is (0, 0), the window as it is.</summary>
    public static (int Width, int Height) ParseResolution(string text)
    {
        var parts = text.Split('x');
        return parts.Length == 2 && int.TryParse(parts[0], out var w) && int.TryParse(parts[1], out var h) && w > 0 && h > 0 ? (w, h) : (0, 0);
    }
}
