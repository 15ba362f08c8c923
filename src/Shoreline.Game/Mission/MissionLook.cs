using Shoreline.Game.Session;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Mission;

public enum LookChoice
{
    Random = 0,
    RandomAfter = 1,
    PublicSeq = 2,
    Seq = 3,
}

public enum FogChoice
{
    UseFog = 0,
    NoFog = 1,
}

/// <summary>Picks the mission's look: a sky, an ambient colour and a fog density, at random or by level.</summary>
public sealed class MissionLook : Component
{
    /// <summary>Candidate skies; the number of looks.</summary>
    public SkyMaterial?[] SkyBoxes = [];
    /// <summary>One colour per look: ambient light, fog colour, and the sun's tint in the random_after mode.</summary>
    public Color[] AmbientColor = [];
    /// <summary>A look index per level number; -1 leaves the random look in the public_seq mode.</summary>
    public int[] PublicSeqArray = [];
    private int[] _seqArray = [];
    public int RandomAfterNo;
    public LookChoice StartEffectsType;
    public float FogInitialValue = 0.012f;
    public float FogFinalValue = 0.013f;
    public FogChoice FogValue;
    public Light? DirLight;

    protected override void Start()
    {
        if (StartEffectsType == LookChoice.Seq || SkyBoxes.Length == 0) return;
        var level = World.Session.Mission.LevelNo;
        var i = Random.Range(0, SkyBoxes.Length);
        if (StartEffectsType == LookChoice.RandomAfter)
        {
            if (level <= RandomAfterNo && level >= 0 && level < PublicSeqArray.Length && IsLook(PublicSeqArray[level]))
                i = PublicSeqArray[level];
        }
        else if (StartEffectsType == LookChoice.PublicSeq)
        {
            if (level >= 0 && level < PublicSeqArray.Length && PublicSeqArray[level] != -1 && IsLook(PublicSeqArray[level]))
                i = PublicSeqArray[level];
        }

        var look = World.RenderSettings;
        if (SkyBoxes[i] is SkyMaterial sky) look.SkyMaterial = sky;
        if (i >= AmbientColor.Length) return;
        var colour = AmbientColor[i];
        look.AmbientLight = colour;
        if (StartEffectsType == LookChoice.RandomAfter && DirLight != null) DirLight.Color = colour;
        if (FogValue != FogChoice.UseFog) return;
        look.FogColor = colour;
        look.FogDensity = Random.Range(FogInitialValue, FogFinalValue);
        if (StartEffectsType is LookChoice.Random or LookChoice.RandomAfter && EnvironmentLayout.Of(World) is { ShouldNotFog: true })
            look.FogDensity = FogInitialValue;
    }

    /// <summary>Sets a random fog density between the bounds; nothing in the game calls it.</summary>
    public void FogSettings()
    {
        if (FogValue == FogChoice.UseFog) World.RenderSettings.FogDensity = Random.Range(FogInitialValue, FogFinalValue);
    }

    // a table entry outside the looks would index past the arrays: keep the random look instead
    private bool IsLook(int index) => index >= 0 && index < SkyBoxes.Length;
}
