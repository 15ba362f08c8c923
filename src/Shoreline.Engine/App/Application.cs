namespace Shoreline.Engine.App;

public enum RuntimePlatform
{
    LinuxPlayer,
    WindowsPlayer,
    OSXPlayer,
    Android,
    IPhonePlayer,
}

/// <summary>The application as the game sees it: platform, build kind, frame-rate target, quitting.</summary>
public sealed class Application
{
    private readonly DebugLog log;

    public Application(RuntimePlatform platform, bool isDevelopmentBuild, DebugLog log)
    {
        Platform = platform;
        IsDevelopmentBuild = isDevelopmentBuild;
        this.log = log;
    }

    public RuntimePlatform Platform { get; }
    public bool IsDevelopmentBuild { get; }
    public bool IsMobilePlatform => Platform is RuntimePlatform.Android or RuntimePlatform.IPhonePlayer;
    public Screen Screen { get; } = new();

    /// <summary>Frames per second the host aims for; -1 leaves it to the platform.</summary>
    public int TargetFrameRate { get; set; } = -1;

    /// <summary>Set by Quit; the host ends the run at the end of the frame.</summary>
    public bool QuitRequested { get; private set; }
    public int ExitCode { get; private set; }

    public void Quit(int exitCode = 0)
    {
        QuitRequested = true;
        ExitCode = exitCode;
        log.Write("Application.Quit");
    }

    public static RuntimePlatform DetectPlatform() =>
        OperatingSystem.IsWindows() ? RuntimePlatform.WindowsPlayer :
        OperatingSystem.IsMacOS() ? RuntimePlatform.OSXPlayer :
        RuntimePlatform.LinuxPlayer;
}
