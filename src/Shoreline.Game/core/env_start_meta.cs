using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Core;

public enum start_effects
{
    random = 0,
    random_after = 1,
    public_seq = 2,
    seq = 3,
}

public enum fog_checker
{
    use_fog = 0,
    no_fog = 1,
}

/// <summary>Picks the mission's look: a sky, an ambient colour and a fog density, at random or by level.</summary>
public sealed class env_start_meta : Component
{
    /// <summary>Candidate skies; the number of looks.</summary>
    public SkyMaterial?[] skyboxes = [];
    /// <summary>One colour per look: ambient light, fog colour, and the sun's tint in the random_after mode.</summary>
    public Color[] ambient_color = [];
    /// <summary>A look index per level number; -1 leaves the random look in the public_seq mode.</summary>
    public int[] public_seq_array = [];
    public int[] seq_array = [];
    public int random_after_no;
    public start_effects start_effects_type;
    public float fog_intial_value = 0.012f;
    public float fog_final_value = 0.013f;
    public fog_checker fog_value;
    public Light? dir_light;

    protected override void Start()
    {
        if (start_effects_type == start_effects.seq || skyboxes.Length == 0) return;
        var level = GameManager.level_no;
        var i = Random.Range(0, skyboxes.Length);
        if (start_effects_type == start_effects.random_after)
        {
            if (level <= random_after_no && level >= 0 && level < public_seq_array.Length && is_look(public_seq_array[level]))
                i = public_seq_array[level];
        }
        else if (start_effects_type == start_effects.public_seq)
        {
            if (level >= 0 && level < public_seq_array.Length && public_seq_array[level] != -1 && is_look(public_seq_array[level]))
                i = public_seq_array[level];
        }

        var look = World.RenderSettings;
        if (skyboxes[i] is SkyMaterial sky) look.SkyMaterial = sky;
        if (i >= ambient_color.Length) return;
        var colour = ambient_color[i];
        look.AmbientLight = colour;
        if (start_effects_type == start_effects.random_after && dir_light != null) dir_light.Color = colour;
        if (fog_value != fog_checker.use_fog) return;
        look.FogColor = colour;
        look.FogDensity = Random.Range(fog_intial_value, fog_final_value);
        if (start_effects_type is start_effects.random or start_effects.random_after && array_start_pos.Of(World) is { should_not_fog: true })
            look.FogDensity = fog_intial_value;
    }

    /// <summary>Sets a random fog density between the bounds; nothing in the game calls it.</summary>
    public void fog_settings()
    {
        if (fog_value == fog_checker.use_fog) World.RenderSettings.FogDensity = Random.Range(fog_intial_value, fog_final_value);
    }

    // a table entry outside the looks would index past the arrays: keep the random look instead
    private bool is_look(int index) => index >= 0 && index < skyboxes.Length;
}
