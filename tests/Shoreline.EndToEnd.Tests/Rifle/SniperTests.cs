using System.Text.Json;

namespace Shoreline.EndToEnd.Tests.Rifle;

/// <summary>The rifle in the real window: through the scope at a soldier of the coastal base, firing until it dies.</summary>
public class SniperTests
{
    // each round turns onto the nearest live soldier and fires one shot; three seconds cover the bolt or a reload
    private static string Round(int i) =>
        $"""
        aim enemy_soldier
        fire 0.25s
        wait 3s
        dump {"{dir}"}/round_{i}.json

        """;

    // past the first mission's walk-through, whose cards would lie over the scope's left bar
    private static readonly string Script =
        "setting ingame_tut int 5\nlevel 2\nwait 5f\ntap start_the_game\n" +
        // the paratroopers have landed by now; the nearest one stands still
        "wait 7s\naim enemy_soldier\ntap zoom_request\nwait 20f\nscreenshot {dir}/scope.png\n" +
        string.Concat(Enumerable.Range(1, 6).Select(Round));

    [SkippableFact]
    public void Aiming_at_a_soldier_and_firing_until_it_dies_counts_the_kill_and_leaves_a_dead_soldier()
    {
        Display.RequireWindow();
        using var run = new GameRun();
        run.Run(Script, headless: false, "--frames", "6000");
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.StandardError}");

        var kill = Enumerable.Range(4, 3).Select(i => Dump(run, i)).FirstOrDefault(d => d.Killed >= 1 && d.DeadSoldiers > 0);
        Assert.True(kill != default, "no round ended with a kill and its dead soldier: " +
            string.Join(", ", Enumerable.Range(1, 6).Select(i => Dump(run, i)).Select(d => $"{d.Killed} killed, {d.DeadSoldiers} dead")));

        var scope = Png.Load(run.PathOf("scope.png"));
        var bar = scope.Average(20, 200, 200, 300);
        var view = scope.Average(560, 380, 60, 60);
        // black, or tinted red where the hit overlay lies over them (a soldier may hit the player at any moment)
        Assert.True(bar.G + bar.B < 10, $"the scope's side bars are black: {bar}");
        Assert.True(view.R + view.G + view.B > 150, $"the world shows through the scope: {view}");
        Assert.True(scope.Count(620, 200, 40, 140, p => p.G + p.B < 40) > 100, "the reticle's vertical hair runs through the top of the view");
    }

    private static (int Killed, int DeadSoldiers) Dump(GameRun run, int round)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(run.PathOf($"round_{round}.json")));
        var root = doc.RootElement;
        var killed = root.GetProperty("counters").GetProperty("soldier_killed").GetInt32();
        var dead = root.GetProperty("objects").TryGetProperty("dead_soldier", out var list) ? list.GetArrayLength() : 0;
        return (killed, dead);
    }
}
