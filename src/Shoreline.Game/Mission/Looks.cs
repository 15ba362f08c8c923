using Shoreline.Game.Mission.Environments;
using Shoreline.Engine.Rendering;

namespace Shoreline.Game.Mission;

/// <summary>
/// The skies of the missions: each look is a sky gradient with an ambient colour that also tints the haze.
/// Levels pick their look from a table; -1 leaves it to chance.
/// </summary>
public static class Looks
{
    public static readonly SkyMaterial[] Skies =
    [
        SkyMaterial.Gradient("clear_noon", new Color(0.2f, 0.42f, 0.78f), new Color(0.6f, 0.68f, 0.76f), new Color(0.45f, 0.5f, 0.55f)),
        SkyMaterial.Gradient("golden_evening", new Color(0.25f, 0.3f, 0.55f), new Color(0.86f, 0.62f, 0.44f), new Color(0.4f, 0.32f, 0.28f)),
        SkyMaterial.Gradient("overcast", new Color(0.45f, 0.49f, 0.54f), new Color(0.63f, 0.65f, 0.67f), new Color(0.45f, 0.46f, 0.46f)),
        SkyMaterial.Gradient("hazy_dawn", new Color(0.32f, 0.4f, 0.62f), new Color(0.76f, 0.67f, 0.66f), new Color(0.42f, 0.38f, 0.4f)),
    ];

    /// <summary>Ambient light per look; the haze takes the same colour, so each sits just under its sky's horizon.</summary>
    public static readonly Color[] Ambient =
    [
        new(0.54f, 0.6f, 0.68f),
        new(0.72f, 0.54f, 0.42f),
        new(0.58f, 0.6f, 0.62f),
        new(0.66f, 0.58f, 0.58f),
    ];

    /// <summary>A light sea haze: far water fades into the horizon while the beach stays crisp.</summary>
    public const float HazeMin = 0.0045f;
    public const float HazeMax = 0.0055f;

    /// <summary>The look each campaign opens in (the coast by day, the harbour at dusk, the river under cloud), and the pair its middle levels mix.</summary>
    private static readonly (int Opening, int Every3rd, int Other)[] Campaigns = [(0, 1, 2), (1, 2, 1), (2, 1, 2)];

    /// <summary>The look of each level number (entry 0 unused): a campaign opens in its own look, then mixes.</summary>
    public static int[] LevelTable()
    {
        var table = new int[EnvironmentTable.Length];
        table[0] = -1;
        for (var level = 1; level < table.Length; level++)
        {
            var (own, every3rd, other) = Campaigns[(level - 1) / EnvironmentTable.CampaignLength];
            table[level] = (level % EnvironmentTable.CampaignLength) switch
            {
                0 => -1,
                < 5 => own,
                < 9 => level % 2 == 0 ? own : 3,
                < 14 => level % 3 == 0 ? every3rd : other,
                _ => -1,
            };
        }
        return table;
    }

    /// <summary>The component that sets a mission's look, with the tables above.</summary>
    public static void Configure(MissionLook meta)
    {
        meta.SkyBoxes = Skies;
        meta.AmbientColor = Ambient;
        meta.PublicSeqArray = LevelTable();
        meta.StartEffectsType = LookChoice.PublicSeq;
        meta.FogValue = FogChoice.UseFog;
        meta.FogInitialValue = HazeMin;
        meta.FogFinalValue = HazeMax;
    }
}
