using System.Diagnostics;
using Shoreline.Engine.App;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Storage;

namespace Shoreline.EndToEnd.Tests;

/// <summary>One run of the real executable with a script, in a fresh data folder, and what it left behind.</summary>
public sealed class GameRun : IDisposable
{
    // a whole won mission takes about 90 s under a software renderer on a loaded machine
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(6);

    // one window at a time: two xvfb-run -a started together can pick the same display number
    private static readonly object WindowGate = new();

    /// <param name="preset">The graphics preset the run starts with: Low unless a test is about the presets, so runs cost what CI can pay.</param>
    public GameRun(GraphicsPreset preset = GraphicsPreset.Low)
    {
        Folder = Directory.CreateTempSubdirectory("shoreline-e2e-").FullName;
        Directory.CreateDirectory(DataDirectory);
        using var log = new DebugLog(null);
        var settings = new SettingsStore(DataDirectory, log);
        GraphicsSettings.Write(settings, preset);
        settings.Save();
    }

    /// <summary>Holds the script, the data folder, screenshots and dumps.</summary>
    public string Folder { get; }
    public string DataDirectory => Path.Combine(Folder, "data");
    public int ExitCode { get; private set; }
    public string StandardError { get; private set; } = "";
    public string StandardOutput { get; private set; } = "";

    public string PathOf(string file) => Path.Combine(Folder, file);

    /// <summary>Writes the script (with {dir} standing for <see cref="Folder"/>) and runs the game on it to its end.</summary>
    public GameRun Run(string script, bool headless, params string[] extraArguments)
    {
        var scriptPath = PathOf("script.txt");
        File.WriteAllText(scriptPath, script.Replace("{dir}", Folder));
        var arguments = new List<string> { Executable.Path, "--dev", "--seed", "1", "--script", scriptPath };
        // a test may name a data folder of its own
        if (!extraArguments.Contains("--data-dir")) arguments.AddRange(["--data-dir", DataDirectory]);
        if (headless) arguments.Add("--headless");
        arguments.AddRange(extraArguments);

        var start = new ProcessStartInfo { RedirectStandardError = true, RedirectStandardOutput = true, WorkingDirectory = Folder };
        if (!headless && Display.NeedsXvfb)
        {
            start.FileName = "xvfb-run";
            foreach (var a in new[] { "-a", "-s", "-screen 0 1280x720x24", "dotnet" }) start.ArgumentList.Add(a);
        }
        else start.FileName = "dotnet";
        foreach (var a in arguments) start.ArgumentList.Add(a);

        if (headless) RunProcess(start);
        else lock (WindowGate) RunProcess(start);
        return this;
    }

    private void RunProcess(ProcessStartInfo start)
    {
        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the game did not end within {Timeout.TotalSeconds} s");
        }
        StandardOutput = stdout.Result;
        StandardError = stderr.Result;
        ExitCode = process.ExitCode;
    }

    public void Dispose()
    {
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
    }
}
