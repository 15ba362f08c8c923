/*
 * Checks how the graphics preset is stored and how the automatic mode picks one. GraphicsSettings
 * turns a settings string into a preset and back, with Auto as the answer for missing or unknown
 * text. AutoPreset is fed one frame time per Observe call and keeps state between calls, so the
 * order and number of frames in its test matter: settling frames come first, then a window that is
 * judged.
 */
using Shoreline.Engine.App;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Storage;

namespace Shoreline.Engine.Tests.Rendering;

public class GraphicsPresetTests
{
    [Theory]
    [InlineData("low", GraphicsPreset.Low)]
    [InlineData("medium", GraphicsPreset.Medium)]
    [InlineData("HIGH", GraphicsPreset.High)]
    [InlineData("auto", GraphicsPreset.Auto)]
    [InlineData("ultra", GraphicsPreset.Auto)]
    [InlineData(null, GraphicsPreset.Auto)]
    public void The_stored_preset_reads_back_and_anything_else_reads_as_auto(string? stored, GraphicsPreset expected)
    {
        using var log = new DebugLog(null);
        var settings = new SettingsStore(null, log);
        // A null row leaves the key unset, which covers a player who has never chosen a preset;
        // the "HIGH" row shows that letter case is ignored.
        if (stored != null) settings.SetString(GraphicsSettings.PresetKey, stored);
        Assert.Equal(expected, GraphicsSettings.Read(settings));
    }

    [Fact]
    public void Each_preset_is_written_under_its_own_value_and_reads_back()
    {
        using var log = new DebugLog(null);
        var settings = new SettingsStore(null, log);
        foreach (var preset in Enum.GetValues<GraphicsPreset>())
        {
            GraphicsSettings.Write(settings, preset);
            Assert.Equal(preset, GraphicsSettings.Read(settings));
        }
        // Enum.GetValues returns values in ascending order, so this expects Auto to be the highest
        // and thus the last written. It also pins the literal key and text found in existing
        // settings.
        Assert.Equal("auto", settings.GetString("graphics_preset"));
    }

    [Fact]
    public void Auto_steps_down_one_preset_per_slow_window_after_settling_and_never_climbs_back()
    {
        var auto = new AutoPreset();
        const float slow = 1f / 20f, fast = 1f / 200f;
        // the frames while it settles do not count, however slow
        for (var i = 0; i < AutoPreset.Settle + AutoPreset.Window - 1; i++) Assert.Equal(GraphicsPreset.High, auto.Observe(slow));
        // The loop stopped one frame short of a full window, so this single frame completes it and
        // causes the first step down.
        Assert.Equal(GraphicsPreset.Medium, auto.Observe(slow));

        // a window mostly fast keeps Medium even with slow spikes in it
        for (var i = 0; i < AutoPreset.Settle; i++) auto.Observe(slow);
        // Every third frame takes 50 ms and the others 5 ms, an average of 20 ms.
        for (var i = 0; i < AutoPreset.Window; i++) auto.Observe(i % 3 == 0 ? slow : fast);
        Assert.Equal(GraphicsPreset.Medium, auto.Current);

        // Medium was kept, so no new settling period starts and exactly one slow window is enough
        // to reach Low.
        for (var i = 0; i < AutoPreset.Window; i++) auto.Observe(slow);
        Assert.Equal(GraphicsPreset.Low, auto.Current);
        for (var i = 0; i < AutoPreset.Settle + 3 * AutoPreset.Window; i++) auto.Observe(fast);
        Assert.Equal(GraphicsPreset.Low, auto.Current);
    }

    /// <summary>
    /// Both the llvmpipe and the Radeon names contain "LLVM", so that word alone must not mark a
    /// software renderer. An empty name counts as a graphics card.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", GraphicsPreset.Low)]
    [InlineData("softpipe", GraphicsPreset.Low)]
    [InlineData("Apple Software Renderer", GraphicsPreset.Low)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6)", GraphicsPreset.High)]
    [InlineData("", GraphicsPreset.High)]
    public void Auto_starts_low_on_a_software_renderer_and_high_on_a_graphics_card(string renderer, GraphicsPreset start)
    {
        Assert.Equal(start, AutoPreset.StartFor(renderer));
        Assert.Equal(start, new AutoPreset(start).Current);
    }
}
