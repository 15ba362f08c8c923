/*
 * Checks the folder DataFolder.Resolve picks per desktop, with the environment and home directory
 * passed in, so the results don't depend on the machine running the tests.
 */
using Shoreline.Engine.App;

namespace Shoreline.Engine.Tests.App;

public class DataFolderTests
{
    [Theory]
    [InlineData(RuntimePlatform.LinuxPlayer, "XDG_DATA_HOME", "/xdg", "/xdg/shoreline-sniper")]
    [InlineData(RuntimePlatform.LinuxPlayer, "XDG_DATA_HOME", "", "/home/p/.local/share/shoreline-sniper")]
    [InlineData(RuntimePlatform.LinuxPlayer, "XDG_DATA_HOME", "relative/dir", "/home/p/.local/share/shoreline-sniper")]
    [InlineData(RuntimePlatform.LinuxPlayer, null, null, "/home/p/.local/share/shoreline-sniper")]
    [InlineData(RuntimePlatform.OSXPlayer, null, null, "/home/p/Library/Application Support/ShorelineSniper")]
    [InlineData(RuntimePlatform.WindowsPlayer, "APPDATA", "/roaming", "/roaming/ShorelineSniper")]
    public void Each_desktop_keeps_its_files_in_its_usual_place(RuntimePlatform os, string? variable, string? value, string expected)
    {
        // The lookup answers for the named variable alone and gives null for others. An empty or
        // relative XDG_DATA_HOME must fall back to the home folder just as an unset one does.
        var folder = DataFolder.Resolve(os, name => name == variable ? value : null, "/home/p");
        Assert.Equal(expected, folder.Replace('\\', '/'));
    }
}
