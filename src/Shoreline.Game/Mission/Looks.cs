using System.Numerics;
using Shoreline.Game.Mission.Environments;
using Shoreline.Engine.Rendering;

namespace Shoreline.Game.Mission;

/// <summary>
/// The looks of the missions, day, dusk, storm, night, misty dawn and overcast: each is a sky (gradient, clouds, stars) with an
/// ambient colour that also tints the haze, and the sun (or moon) that goes with it. Each environment's plan says
/// which look each of its levels has and how thick its haze runs.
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
        Tuned(SkyMaterial.Gradient("misty_dawn", new Color(0.42f, 0.5f, 0.62f), new Color(0.8f, 0.74f, 0.7f), new Color(0.5f, 0.48f, 0.46f)),
            s => { s.CloudCover = 0.6f; s.CloudColor = new Color(0.9f, 0.82f, 0.8f); s.CloudSpeed = 0.5f; }),
        Tuned(SkyMaterial.Gradient("overcast", new Color(0.4f, 0.45f, 0.47f), new Color(0.68f, 0.71f, 0.68f), new Color(0.34f, 0.37f, 0.33f)),
            s => { s.CloudCover = 0.85f; s.CloudColor = new Color(0.74f, 0.76f, 0.74f); s.SunSize = 0f; s.CloudSpeed = 0.8f; }),
    ];

    public const int Day = 0;
    public const int Dusk = 1;
    public const int Storm = 2;
    public const int Night = 3;
    public const int Dawn = 4;
    /// <summary>A low, even cloud without the storm's wind: humid and grey-green, for the river.</summary>
    public const int Overcast = 5;

    /// <summary>Ambient light per look; the haze takes the same colour, so each sits just under its sky's horizon.</summary>
    public static readonly Color[] Ambient =
    [
        new(0.54f, 0.6f, 0.68f),
        new(0.72f, 0.54f, 0.42f),
        new(0.5f, 0.52f, 0.55f),
        new(0.2f, 0.25f, 0.36f),
        new(0.7f, 0.66f, 0.64f),
        new(0.56f, 0.61f, 0.57f),
    ];

    /// <summary>The sun of each look (the moon by night): its height and bearing, colour and strength, and how rough the sea runs.</summary>
    public static readonly SunLook[] Suns =
    [
        new(new Vector3(52f, -35f, 0f), new Color(1f, 0.96f, 0.88f), 0.78f, 0.45f),
        new(new Vector3(14f, -62f, 0f), new Color(1f, 0.64f, 0.4f), 0.8f, 0.4f),
        new(new Vector3(60f, -20f, 0f), new Color(0.82f, 0.86f, 0.92f), 0.32f, 1f),
        new(new Vector3(38f, 25f, 0f), new Color(0.55f, 0.66f, 0.92f), 0.38f, 0.3f),
        new(new Vector3(9f, 70f, 0f), new Color(1f, 0.82f, 0.7f), 0.55f, 0.2f),
        new(new Vector3(58f, -28f, 0f), new Color(0.9f, 0.93f, 0.88f), 0.5f, 0.35f),
    ];

    private static SkyMaterial Tuned(SkyMaterial sky, Action<SkyMaterial> tune)
    {
        tune(sky);
        return sky;
    }

    /// <summary>The light sea haze of the menu: far water fades into the horizon while the beach stays crisp.</summary>
    public const float HazeMin = 0.0045f;

    /// <summary>The look of each level number (entry 0 unused), from the plan of the level's environment.</summary>
    public static int[] LevelTable()
    {
        var table = new int[EnvironmentTable.Length];
        table[0] = -1;
        for (var level = 1; level < table.Length; level++)
            table[level] = EnvironmentTable.LooksFor(level).Levels[(level - 1) % EnvironmentTable.CampaignLength];
        return table;
    }

    /// <summary>The component that sets a mission's look, with the tables above.</summary>
    public static void Configure(MissionLook meta, int level)
    {
        var plan = EnvironmentTable.LooksFor(level);
        meta.SkyBoxes = Skies;
        meta.AmbientColor = Ambient;
        meta.PublicSeqArray = LevelTable();
        meta.StartEffectsType = LookChoice.PublicSeq;
        meta.FogValue = FogChoice.UseFog;
        meta.FogInitialValue = plan.HazeMin;
        meta.FogFinalValue = plan.HazeMax;
    }
}

/// <summary>
/// An environment's looks: the look of each of its campaign's levels (indices into <see cref="Looks.Skies"/>, -1 for
/// one at random) and the density of its haze, which takes the look's ambient colour.
/// </summary>
public sealed record LookPlan(int[] Levels, float HazeMin, float HazeMax);

/// <summary>A look's sun: Euler angles in degrees, colour, intensity, and the sea's choppiness under it.</summary>
public sealed record SunLook(Vector3 Euler, Color Color, float Intensity, float Choppiness);
