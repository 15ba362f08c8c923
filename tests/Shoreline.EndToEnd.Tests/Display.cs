namespace Shoreline.EndToEnd.Tests;

/// <summary>
/// Whether a real window can be opened: a display, or Xvfb to make one. Without either the window tests skip,
/// except in CI, where they must run and so fail.
/// </summary>
public static class Display
{
    public static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static bool NeedsXvfb => !HasDisplay;

    public static bool InCi => string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase);

    public static bool HasXvfb => OnPath("xvfb-run") && OnPath("Xvfb");

    /// <summary>Skips the test when no window can be opened outside CI; in CI lets it run into the failure.</summary>
    public static void RequireWindow()
    {
        if (HasDisplay || HasXvfb || InCi) return;
        Skip.If(true, "no DISPLAY and no Xvfb (xvfb-run) on this machine: the window tests cannot run");
    }

    private static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(System.IO.Path.PathSeparator)
        .Any(dir => dir.Length > 0 && File.Exists(System.IO.Path.Combine(dir, program)));
}
