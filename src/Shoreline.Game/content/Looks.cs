using Shoreline.Engine.Rendering;
using Shoreline.Game.Core;

namespace Shoreline.Game.Content;

/// <summary>
/// The skies of the missions: each look is a sky gradient with an ambient colour that also tints the haze.
/// Levels pick their look from a table; -1 leaves it to chance.
/// </summary>
public static class Looks
{
    public static readonly SkyMaterial[] Skies =
    [
        SkyMaterial.Gradient("clear_noon", new Color(0.22f, 0.46f, 0.82f), new Color(0.72f, 0.82f, 0.9f), new Color(0.4f, 0.42f, 0.42f)),
        SkyMaterial.Gradient("golden_evening", new Color(0.28f, 0.34f, 0.62f), new Color(0.96f, 0.7f, 0.45f), new Color(0.42f, 0.34f, 0.3f)),
        SkyMaterial.Gradient("overcast", new Color(0.5f, 0.54f, 0.58f), new Color(0.74f, 0.76f, 0.77f), new Color(0.42f, 0.43f, 0.43f)),
        SkyMaterial.Gradient("hazy_dawn", new Color(0.36f, 0.45f, 0.66f), new Color(0.88f, 0.78f, 0.74f), new Color(0.4f, 0.38f, 0.4f)),
    ];

    /// <summary>Ambient light per look; the fog takes the same colour, so it should sit near the sky's horizon.</summary>
    public static readonly Color[] Ambient =
    [
        new(0.62f, 0.7f, 0.78f),
        new(0.74f, 0.6f, 0.48f),
        new(0.62f, 0.64f, 0.66f),
        new(0.7f, 0.64f, 0.64f),
    ];

    /// <summary>The look of each level number (entry 0 unused): campaigns open in daylight, then mix.</summary>
    public static int[] LevelTable()
    {
        var table = new int[EnvironmentTable.Length];
        for (var level = 0; level < table.Length; level++)
            table[level] = (level % 20) switch
            {
                0 => -1,
                < 5 => 0,
                < 9 => level % 2 == 0 ? 0 : 3,
                < 14 => level % 3 == 0 ? 1 : 2,
                _ => -1,
            };
        return table;
    }

    /// <summary>The component that sets a mission's look, with the tables above.</summary>
    public static void Configure(env_start_meta meta)
    {
        meta.skyboxes = Skies;
        meta.ambient_color = Ambient;
        meta.public_seq_array = LevelTable();
        meta.start_effects_type = start_effects.public_seq;
        meta.fog_value = fog_checker.use_fog;
    }
}
