namespace Shoreline.Engine.App;

/// <summary>The user's data folder for the settings file and the log, where each desktop keeps such files.</summary>
public static class DataFolder
{
    private const string LinuxName = "shoreline-sniper";
    private const string ProductName = "ShorelineSniper";

    /// <summary>The folder for this machine's operating system (not the --platform the game imitates).</summary>
    public static string Default() =>
        Resolve(Application.DetectPlatform(), Environment.GetEnvironmentVariable,
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    public static string Resolve(RuntimePlatform os, Func<string, string?> environment, string home)
    {
        switch (os)
        {
            case RuntimePlatform.WindowsPlayer:
                var appData = environment("APPDATA");
                return Path.Combine(string.IsNullOrEmpty(appData) ? Path.Combine(home, "AppData", "Roaming") : appData, ProductName);
            case RuntimePlatform.OSXPlayer:
                return Path.Combine(home, "Library", "Application Support", ProductName);
            default:
                // the XDG rules ignore a relative data home
                var xdg = environment("XDG_DATA_HOME");
                var dataHome = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".local", "share");
                return Path.Combine(dataHome, LinuxName);
        }
    }
}
