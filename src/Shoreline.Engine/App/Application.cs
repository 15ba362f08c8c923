namespace Shoreline.Engine.App;

public enum RuntimePlatform
{
    LinuxPlayer,
    WindowsPlayer,
    OSXPlayer,
    Android,
    IPhonePlayer,
}

/// <summary>The application as the game sees it: platform, build kind, frame-rate target, focus, links, quitting.</summary>
public sealed class Application
{
    private readonly DebugLog _log;

    public Application(RuntimePlatform platform, bool isDevelopmentBuild, DebugLog log)
    {
        Platform = platform;
        IsDevelopmentBuild = isDevelopmentBuild;
        this._log = log;
    }

    public RuntimePlatform Platform { get; }
    public bool IsDevelopmentBuild { get; }
    public bool IsMobilePlatform => Platform is RuntimePlatform.Android or RuntimePlatform.IPhonePlayer;
    public Screen Screen { get; } = new();
    public Display Display { get; } = new();

    /// <summary>Frames per second the host aims for; -1 leaves it to the platform, 0 is unlimited.</summary>
    public int TargetFrameRate { get; set; } = -1;

    /// <summary>The window host waits for the display's refresh when set.</summary>
    public bool VSync { get; set; } = true;

    /// <summary>Set by Quit; the host ends the run at the end of the frame.</summary>
    public bool QuitRequested { get; private set; }
    public int ExitCode { get; private set; }

    /// <summary>Whether the window has the input focus; the backend reports changes through <see cref="SetFocus"/>.</summary>
    public bool IsFocused { get; private set; } = true;

    /// <summary>Raised on the main thread when the window gains (true) or loses (false) the focus.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>Hands a validated http or https link to the system; tests replace it so that no browser starts.</summary>
    public Action<Uri> UrlOpener { get; set; } = SystemUrlOpener.Open;

    /// <summary>Puts text on the system clipboard; the window backend sets it, runs without a window only log.</summary>
    public Action<string>? ClipboardWriter { get; set; }

    public void SetClipboard(string text)
    {
        if (ClipboardWriter != null) ClipboardWriter(text);
        else _log.Write("clipboard: no window to hold it");
    }

    public void Quit(int exitCode = 0)
    {
        QuitRequested = true;
        ExitCode = exitCode;
        _log.Write("Application.Quit");
    }

    /// <summary>Called by the backend when the window's focus changes.</summary>
    public void SetFocus(bool focused)
    {
        if (IsFocused == focused) return;
        IsFocused = focused;
        FocusChanged?.Invoke(focused);
    }

    /// <summary>Opens an absolute http or https link in the browser; anything else is refused with a log line.</summary>
    public void OpenURL(string url)
    {
        if (!IsWebLink(url, out var uri))
        {
            _log.Error($"OpenURL refused '{url}': only http and https links are opened");
            return;
        }
        _log.Write($"OpenURL {uri.AbsoluteUri}");
        try
        {
            UrlOpener(uri);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            _log.Error($"OpenURL could not start the system's opener: {e.Message}");
        }
    }

    public static bool IsWebLink(string? url, out Uri uri)
    {
        uri = null!;
        if (string.IsNullOrWhiteSpace(url) || !Uri.TryCreate(url, UriKind.Absolute, out var parsed)) return false;
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps) return false;
        if (string.IsNullOrEmpty(parsed.Host)) return false;
        uri = parsed;
        return true;
    }

    public static RuntimePlatform DetectPlatform() =>
        OperatingSystem.IsWindows() ? RuntimePlatform.WindowsPlayer :
        OperatingSystem.IsMacOS() ? RuntimePlatform.OSXPlayer :
        RuntimePlatform.LinuxPlayer;
}
