using System.Text.Json;
using Shoreline.EndToEnd.Scenes;

namespace Shoreline.EndToEnd.Tests;

/// <summary>
/// The showcase scene in a real window (under Xvfb when there is no display): what the screenshot shows of the sky,
/// the fog, the labels in nine languages and a held button.
/// </summary>
public class WindowTests
{
    private const string Script =
        $"""
        load {ShowcaseScene.Name}
        wait 1s
        hold {ShowcaseScene.HoldButton} 0.3s
        wait 0.2s
        screenshot {"{dir}"}/showcase.png
        dump {"{dir}"}/state.json
        """;

    [SkippableFact]
    public void The_showcase_draws_a_lit_fogged_scene_labels_in_nine_languages_and_a_held_button()
    {
        Display.RequireWindow();
        using var run = new GameRun();
        run.Run(Script, headless: false, "--frames", "3000");
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.StandardError}");
        var shot = Png.Load(run.PathOf("showcase.png"));
        Assert.Equal((1280, 720), (shot.Width, shot.Height));

        // sky above the field: blue over red
        var sky = shot.Average(760, 0, 80, 20);
        Assert.True(sky.B > sky.R + 30 && sky.B >= sky.G, $"sky {sky}");
        ShowcaseSky.AssertLightensTowardTheHorizon(shot, "showcase");

        // the far field sinks into the fog; the near ground keeps its own green
        var far = shot.Average(860, 296, 120, 8);
        var near = shot.Average(860, 690, 120, 20);
        Assert.True(near.G > near.R && near.G > near.B, $"near ground {near}");
        Assert.True(Distance(far, ShowcaseScene.FogColor) < Distance(near, ShowcaseScene.FogColor), $"far {far}, near {near}");
        Assert.True(Distance(far, ShowcaseScene.FogColor) < 0.6 * Distance(near, ShowcaseScene.FogColor), $"far {far} is not fogged");

        // the indicator keeps the colour the button had while it was held: the pressed tint of its own colour
        var held = shot.Average(1120, 120, 80, 20);
        var pressed = ShowcaseScene.HoldColor * Shoreline.Engine.UI.ColorBlock.Default.Pressed;
        Assert.True(Distance(held, pressed) < 12, $"held indicator {held}");
        var button = shot.Average(1064, 24, 20, 10);
        Assert.True(Distance(button, ShowcaseScene.HoldColor) < 12, $"released button {button}");

        // every language button carries ink of its label
        for (var i = 0; i < ShowcaseScene.Labels.Length; i++)
        {
            var ink = shot.Count(30, 30 + 60 * i, 360, 52, p => p.R > 200 && p.G > 200 && p.B > 200);
            Assert.True(ink > 80, $"language_{i + 1} shows {ink} label pixels");
        }

        using var dump = JsonDocument.Parse(File.ReadAllText(run.PathOf("state.json")));
        Assert.InRange(dump.RootElement.GetProperty("settings").GetProperty(ShowcaseScene.HoldSetting).GetSingle(), 0.25f, 0.45f);
        Assert.Contains(dump.RootElement.GetProperty("log").EnumerateArray(), l => l.GetString()!.StartsWith("fonts: 2 files read", StringComparison.Ordinal));
    }

    private static double Distance((double R, double G, double B) a, Shoreline.Engine.Rendering.Color b) =>
        Math.Sqrt(Math.Pow(a.R - b.R * 255, 2) + Math.Pow(a.G - b.G * 255, 2) + Math.Pow(a.B - b.B * 255, 2));
}
