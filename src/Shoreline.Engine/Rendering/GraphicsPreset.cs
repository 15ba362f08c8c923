using Shoreline.Engine.Storage;

namespace Shoreline.Engine.Rendering;

/// <summary>How much the backend spends on a frame; Auto picks one of the other three by measured frame time.</summary>
public enum GraphicsPreset
{
    /// <summary>Today's cost on a software renderer: blob shadows, no post-processing.</summary>
    Low,
    /// <summary>A shadow map, the terrain's blended layers, the full sea, tone mapping.</summary>
    Medium,
    /// <summary>Medium with a sharper, softer-edged shadow map, and the picture through FXAA with a bloom on flashes.</summary>
    High,
    Auto,
}

/// <summary>The preset as the settings store keeps it, under "graphics_preset"; read every frame, so a change applies at once.</summary>
public static class GraphicsSettings
{
    public const string PresetKey = "graphics_preset";

    private static readonly (GraphicsPreset Preset, string Value)[] Values =
    [
        (GraphicsPreset.Low, "low"), (GraphicsPreset.Medium, "medium"), (GraphicsPreset.High, "high"), (GraphicsPreset.Auto, "auto"),
    ];

    /// <summary>Players get Auto until they choose.</summary>
    public const GraphicsPreset Default = GraphicsPreset.Auto;

    public static string ToValue(GraphicsPreset preset) => Values.First(v => v.Preset == preset).Value;

    /// <summary>The stored preset; a missing or unknown value reads as <see cref="Default"/>.</summary>
    public static GraphicsPreset Read(SettingsStore settings)
    {
        var stored = settings.GetString(PresetKey);
        foreach (var (preset, value) in Values)
            if (string.Equals(value, stored, StringComparison.OrdinalIgnoreCase)) return preset;
        return Default;
    }

    public static void Write(SettingsStore settings, GraphicsPreset preset) => settings.SetString(PresetKey, ToValue(preset));
}
