using System.Diagnostics;

namespace Shoreline.Engine.App;

/// <summary>Starts the desktop's own opener for a link that has already been checked; no shell is involved.</summary>
internal static class SystemUrlOpener
{
    public static void Open(Uri link)
    {
        var url = link.AbsoluteUri;
        ProcessStartInfo start;
        if (OperatingSystem.IsWindows())
        {
            // the shell's default handler for an http(s) link is the browser
            start = new ProcessStartInfo(url) { UseShellExecute = true };
        }
        else
        {
            start = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
            start.ArgumentList.Add(url);
        }
        using var process = Process.Start(start);
    }
}
