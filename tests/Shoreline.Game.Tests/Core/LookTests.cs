/*
 * Tests how MissionLook chooses sky, ambient light, fog and sun colour for a level. Most tests go
 * through Scene, which sets the level, builds a tagged environment, a light and the component,
 * then steps one frame so that the choice is made; the results are read from the world's render
 * settings. The modes differ in whether the level's table entry or chance decides, and the tests
 * cover table entries of -1 and beyond the last look.
 */
using Shoreline.Game.Mission;
using Shoreline.Game.Session;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Tests.Core;

public sealed class LookTests
{
    /// <summary>
    /// Three distinct colours, paired by index with the skies below, so an equality check shows
    /// exactly which look was chosen.
    /// </summary>
    private static readonly Color[] Ambient = [new(0.1f, 0.1f, 0.1f), new(0.2f, 0.2f, 0.2f), new(0.3f, 0.3f, 0.3f)];
    private static readonly SkyMaterial[] Skies =
        Ambient.Select((c, i) => SkyMaterial.Gradient("sky_" + i, c, c, c)).ToArray();


    /// <summary>
    /// The level, the environment and the light are in place before the component is added, and the
    /// frame runs last, since MissionLook reads them when it applies its choice. The seed makes the
    /// random modes repeatable.
    /// </summary>
    private static World Scene(int level, LookChoice mode, int[] table, out MissionLook meta, out Light sun,
        bool shouldNotFog = false, int seed = 1)
    {
        var world = TestWorld.Create(seed);
        world.Session.Mission.LevelNo = level;
        var env = world.CreateObject("env");
        env.Tag = GameTags.Env;
        env.AddComponent<EnvironmentLayout>(a => a.ShouldNotFog = shouldNotFog);
        var light = world.CreateObject("sun").AddComponent<Light>();
        meta = world.CreateObject("meta").AddComponent<MissionLook>(m =>
        {
            m.SkyBoxes = Skies;
            m.AmbientColor = Ambient;
            m.PublicSeqArray = table;
            m.RandomAfterNo = 3;
            m.StartEffectsType = mode;
            m.DirLight = light;
        });
        sun = light;
        world.Step(TestWorld.Frame);
        return world;
    }

    /// <summary>
    /// The table is indexed by level: in [0, 2, 1, 0] level 1 finds 2 and level 2 finds 1. The
    /// second case stays in the table because level 2 does not exceed the limit of 3 set in Scene.
    /// </summary>
    [Theory]
    [InlineData(LookChoice.PublicSeq, 1, 2)]     // the level's entry
    [InlineData(LookChoice.RandomAfter, 2, 1)]   // up to random_after_no the table decides
    public void A_level_table_picks_the_look(LookChoice mode, int level, int look)
    {
        using var world = Scene(level, mode, [0, 2, 1, 0], out _, out var sun);

        Assert.Same(Skies[look], world.RenderSettings.SkyMaterial);
        Assert.Equal(Ambient[look], world.RenderSettings.AmbientLight);
        Assert.Equal(Ambient[look], world.RenderSettings.FogColor);
        Assert.InRange(world.RenderSettings.FogDensity, 0.012f, 0.013f);
        // RandomAfter tints the sun with the ambient colour even when the table picks the look;
        // PublicSeq leaves it white.
        Assert.Equal(mode == LookChoice.RandomAfter ? Ambient[look] : Color.White, sun.Color);
    }

    [Fact]
    public void An_entry_of_minus_one_leaves_the_look_to_chance()
    {
        var seen = new HashSet<string>();
        // A fixed look would give one name across all seeds, so finding all three skies proves the
        // entry -1 is drawn at random.
        for (var seed = 0; seed < 20; seed++)
        {
            using var world = Scene(1, LookChoice.PublicSeq, [0, -1], out _, out _, seed: seed);
            seen.Add(world.RenderSettings.SkyMaterial!.Name);
        }
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void The_seq_mode_leaves_the_scene_as_it_is()
    {
        using var world = TestWorld.Create();
        world.Session.Mission.LevelNo = 1;
        // Taken before the component exists, so the comparison covers everything its first frame
        // might change.
        var before = (world.RenderSettings.SkyMaterial, world.RenderSettings.AmbientLight, world.RenderSettings.FogColor, world.RenderSettings.FogDensity);
        world.CreateObject("meta").AddComponent<MissionLook>(m =>
        {
            m.SkyBoxes = Skies;
            m.AmbientColor = Ambient;
            m.StartEffectsType = LookChoice.Seq;
        });
        world.Step(TestWorld.Frame);

        Assert.Equal(before, (world.RenderSettings.SkyMaterial, world.RenderSettings.AmbientLight, world.RenderSettings.FogColor, world.RenderSettings.FogDensity));
    }

    /// <summary>
    /// Level 1 has a valid table entry here, yet RandomAfter still counts as a random mode for fog.
    /// PublicSeq ignores the flag and may land anywhere between the initial and final values.
    /// </summary>
    [Theory]
    [InlineData(LookChoice.Random, true)]
    [InlineData(LookChoice.RandomAfter, true)]
    [InlineData(LookChoice.PublicSeq, false)]
    public void An_environment_that_should_not_fog_gets_the_lowest_density_in_the_random_modes(LookChoice mode, bool lowest)
    {
        using var world = Scene(1, mode, [0, 1], out var meta, out _, shouldNotFog: true, seed: 3);
        if (lowest) Assert.Equal(meta.FogInitialValue, world.RenderSettings.FogDensity);
        else Assert.InRange(world.RenderSettings.FogDensity, meta.FogInitialValue, meta.FogFinalValue);
    }

    [Fact]
    public void A_table_entry_outside_the_looks_keeps_the_random_look_instead_of_failing()
    {
        // The looks have indexes 0 to 2, so 7 fits none. Level 1 is within the limit of 3, which
        // makes sure the bad entry is actually consulted.
        using var world = Scene(1, LookChoice.RandomAfter, [0, 7], out _, out _);
        Assert.Contains(world.RenderSettings.SkyMaterial, Skies);
    }
}
