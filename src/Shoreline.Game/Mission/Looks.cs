using System.Numerics;
using Shoreline.Game.Mission.Environments;
using Shoreline.Engine.Rendering;

namespace Shoreline.Game.Mission;

/// <summary>
/// The looks of the missions, day, dusk, storm and night: each is a sky (gradient, clouds, stars) with an ambient
/// colour that also tints the haze, and the sun (or moon) that goes with it. Levels pick their look from a table;
/// -1 leaves it to chance.
/// </summary>
public static class Looks
{
    public static readonly SkyMaterial[] Skies =
    [
        SkyMaterial.Gradient("clear_noon", new Color(0.2f, 0.42f, 0.78f), new Color(0.6f, 0.68f, 0.76f), new Color(0.45f, 0.5f, 0.55f)),
        Tuned(SkyMaterial.Gradient("golden_evening", new Color(0.25f, 0.3f, 0.55f), new Color(0.86f, 0.62f, 0.44f), new Color(0.4f, 0.32f, 0.28f)),
            s => { s.CloudCover = 0.45f; s.CloudColor = new Color(1f, 0.8f, 0.66f); }),
        Tuned(SkyMaterial.Gradient("storm", new Color(0.3f, 0.33f, 0.37f), new Color(0.52f, 0.54f, 0.56f), new Color(0.36f, 0.37f, 0.38f)),
            s => { s.CloudCover = 0.95f; s.CloudColor = new Color(0.56f, 0.58f, 0.62f); s.SunSize = 0f; s.CloudSpeed = 2f; }),
        Tuned(SkyMaterial.Gradient("night", new Color(0.02f, 0.04f, 0.1f), new Color(0.12f, 0.16f, 0.26f), new Color(0.05f, 0.06f, 0.08f)),
            s => { s.CloudCover = 0.25f; s.CloudColor = new Color(0.22f, 0.25f, 0.32f); s.StarBrightness = 0.9f; s.SunSize = 0.9f; }),
    ];

    /// <summary>Ambient light per look; the haze takes the same colour, so each sits just under its sky's horizon.</summary>
    public static readonly Color[] Ambient =
    [
        new(0.54f, 0.6f, 0.68f),
        new(0.72f, 0.54f, 0.42f),
        new(0.5f, 0.52f, 0.55f),
        new(0.2f, 0.25f, 0.36f),
    ];

    /// <summary>The sun of each look (the moon by night): its height and bearing, colour and strength, and how rough the sea runs.</summary>
    public static readonly SunLook[] Suns =
    [
        new(new Vector3(52f, -35f, 0f), new Color(1f, 0.96f, 0.88f), 0.78f, 0.45f),
        new(new Vector3(14f, -62f, 0f), new Color(1f, 0.64f, 0.4f), 0.8f, 0.4f),
        new(new Vector3(60f, -20f, 0f), new Color(0.82f, 0.86f, 0.92f), 0.32f, 1f),
        new(new Vector3(38f, 25f, 0f), new Color(0.55f, 0.66f, 0.92f), 0.38f, 0.3f),
    ];

    private static SkyMaterial Tuned(SkyMaterial sky, Action<SkyMaterial> tune)
    {
        tune(sky);
        return sky;
    }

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

/// <summary>A look's sun: Euler angles in degrees, colour, intensity, and the sea's choppiness under it.</summary>
public sealed record SunLook(Vector3 Euler, Color Color, float Intensity, float Choppiness);
