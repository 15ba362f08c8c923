using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Core;

namespace Shoreline.Game.Tests.Core;

public sealed class LookTests
{
    private static readonly Color[] Ambient = [new(0.1f, 0.1f, 0.1f), new(0.2f, 0.2f, 0.2f), new(0.3f, 0.3f, 0.3f)];
    private static readonly SkyMaterial[] Skies =
        Ambient.Select((c, i) => SkyMaterial.Gradient("sky_" + i, c, c, c)).ToArray();

    public LookTests() => GameStatics.Reset();

    private static World Scene(int level, start_effects mode, int[] table, out env_start_meta meta, out Light sun,
        bool shouldNotFog = false, int seed = 1)
    {
        GameManager.level_no = level;
        var world = TestWorld.Create(seed);
        var env = world.CreateObject("env");
        env.Tag = GameTags.env;
        env.AddComponent<array_start_pos>(a => a.should_not_fog = shouldNotFog);
        var light = world.CreateObject("sun").AddComponent<Light>();
        meta = world.CreateObject("meta").AddComponent<env_start_meta>(m =>
        {
            m.skyboxes = Skies;
            m.ambient_color = Ambient;
            m.public_seq_array = table;
            m.random_after_no = 3;
            m.start_effects_type = mode;
            m.dir_light = light;
        });
        sun = light;
        world.Step(TestWorld.Frame);
        return world;
    }

    [Theory]
    [InlineData(start_effects.public_seq, 1, 2)]     // the level's entry
    [InlineData(start_effects.random_after, 2, 1)]   // up to random_after_no the table decides
    public void A_level_table_picks_the_look(start_effects mode, int level, int look)
    {
        using var world = Scene(level, mode, [0, 2, 1, 0], out _, out var sun);

        Assert.Same(Skies[look], world.RenderSettings.SkyMaterial);
        Assert.Equal(Ambient[look], world.RenderSettings.AmbientLight);
        Assert.Equal(Ambient[look], world.RenderSettings.FogColor);
        Assert.InRange(world.RenderSettings.FogDensity, 0.012f, 0.013f);
        Assert.Equal(mode == start_effects.random_after ? Ambient[look] : Color.White, sun.Color);
    }

    [Fact]
    public void An_entry_of_minus_one_leaves_the_look_to_chance()
    {
        var seen = new HashSet<string>();
        for (var seed = 0; seed < 20; seed++)
        {
            using var world = Scene(1, start_effects.public_seq, [0, -1], out _, out _, seed: seed);
            seen.Add(world.RenderSettings.SkyMaterial!.Name);
        }
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void The_seq_mode_leaves_the_scene_as_it_is()
    {
        GameManager.level_no = 1;
        using var world = TestWorld.Create();
        var before = (world.RenderSettings.SkyMaterial, world.RenderSettings.AmbientLight, world.RenderSettings.FogColor, world.RenderSettings.FogDensity);
        world.CreateObject("meta").AddComponent<env_start_meta>(m =>
        {
            m.skyboxes = Skies;
            m.ambient_color = Ambient;
            m.start_effects_type = start_effects.seq;
        });
        world.Step(TestWorld.Frame);

        Assert.Equal(before, (world.RenderSettings.SkyMaterial, world.RenderSettings.AmbientLight, world.RenderSettings.FogColor, world.RenderSettings.FogDensity));
    }

    [Theory]
    [InlineData(start_effects.random, true)]
    [InlineData(start_effects.random_after, true)]
    [InlineData(start_effects.public_seq, false)]
    public void An_environment_that_should_not_fog_gets_the_lowest_density_in_the_random_modes(start_effects mode, bool lowest)
    {
        using var world = Scene(1, mode, [0, 1], out var meta, out _, shouldNotFog: true, seed: 3);
        if (lowest) Assert.Equal(meta.fog_intial_value, world.RenderSettings.FogDensity);
        else Assert.InRange(world.RenderSettings.FogDensity, meta.fog_intial_value, meta.fog_final_value);
    }

    [Fact]
    public void A_table_entry_outside_the_looks_keeps_the_random_look_instead_of_failing()
    {
        using var world = Scene(1, start_effects.random_after, [0, 7], out _, out _);
        Assert.Contains(world.RenderSettings.SkyMaterial, Skies);
    }
}
