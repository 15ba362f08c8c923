using System.Text.Json;
using Shoreline.EndToEnd.Scenes;
using Shoreline.Engine.Rendering;

namespace Shoreline.EndToEnd.Tests;

/// <summary>The graphics presets in the real window: each draws the showcase, switched while it runs, and the ones with a shadow map show shadows.</summary>
public class PresetTests
{
    private const string Script =
        $"""
        load {ShowcaseScene.Name}
        wait 10f
        setting graphics_preset string low
        wait 5f
        screenshot {"{dir}"}/low.png
        setting graphics_preset string medium
        wait 5f
        screenshot {"{dir}"}/medium.png
        setting graphics_preset string high
        wait 5f
        screenshot {"{dir}"}/high.png
        dump {"{dir}"}/state.json
        """;

    [SkippableFact]
    public void Every_preset_draws_the_scene_and_the_shadow_mapped_ones_darken_the_ground_behind_the_props()
    {
        Display.RequireWindow();
        using var run = new GameRun(GraphicsPreset.Auto);
        run.Run(Script, headless: false, "--frames", "3000");
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.StandardError}");

        using var dump = JsonDocument.Parse(File.ReadAllText(run.PathOf("state.json")));
        var log = dump.RootElement.GetProperty("log").EnumerateArray().Select(l => l.GetString()!).ToList();
        Assert.DoesNotContain(log, l => l.Contains("did not compile"));
        foreach (var preset in new[] { "low", "medium", "high" }) Assert.Contains($"graphics preset: {preset}", log);

        var shots = new[] { "low", "medium", "high" }.ToDictionary(p => p, p => Png.Load(run.PathOf($"{p}.png")));
        foreach (var (preset, shot) in shots)
        {
            var sky = shot.Average(760, 0, 80, 20);
            var near = shot.Average(860, 690, 120, 20);
            Assert.True(sky.B > sky.R + 30, $"{preset}: sky {sky}");
            ShowcaseSky.AssertLightensTowardTheHorizon(shot, preset);
            Assert.True(near.G > near.R && near.G > near.B, $"{preset}: near ground {near}");
        }
        // the band of ground round the nearest props, right of the panels: shadows fall on it with a shadow map only
        Assert.True(Shaded(shots["medium"], shots["low"]) > 500, $"medium shows no shadows: {Shaded(shots["medium"], shots["low"])} pixels");
        Assert.True(Shaded(shots["high"], shots["low"]) > 500, $"high shows no shadows: {Shaded(shots["high"], shots["low"])} pixels");
    }

    /// <summary>Ground pixels (green in both pictures) markedly darker in <paramref name="shot"/> than in <paramref name="plain"/>.</summary>
    private static int Shaded(Png shot, Png plain)
    {
        var n = 0;
        for (var y = 330; y < 440; y++)
            for (var x = 860; x < 1280; x++)
            {
                var (a, b) = (shot[x, y], plain[x, y]);
                if (a.G > a.R && a.G > a.B && b.G > b.R && b.G > b.B && a.G < b.G * 0.88) n++;
            }
        return n;
    }
}
