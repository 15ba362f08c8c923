using Shoreline.Engine.Scenes;
using Shoreline.Game.Core;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Tests.Boats;

/// <summary>On a stand-in boat's root: which list element it came from and what the spawner told it.</summary>
public sealed class BoatProbe : Component
{
    public int Element;
    public int StartShooting { get; private set; }
    [Message(Messages.start_shooting)]
    public void start_shooting() => StartShooting++;
}

public sealed class BoatSpawnerTests
{
    public BoatSpawnerTests() => GameStatics.Reset();

    private sealed class WaveCounter : Component
    {
        public int Waves { get; private set; }
        [Message(Messages.play_wave_sound)]
        public void play_wave_sound() => Waves++;
    }

    private static Template?[] Probes(string list, int length) =>
        Enumerable.Range(0, length).Select(i => (Template?)new Template(list + i, w =>
        {
            var root = w.CreateObject(list + "_boat");
            var boat = w.CreateObject("boat", root);
            boat.Tag = GameTags.enemy_boat;
            root.AddComponent<BoatProbe>(p => p.Element = i);
            return root;
        })).ToArray();

    private static (Boat_Spawn_Manager Spawner, WaveCounter Announcer) Build(World world, int levelId, Action<Boat_Spawn_Manager> setup,
        bool soldierSpawner = false)
    {
        Boat_Spawn_Manager spawner = null!;
        WaveCounter announcer = null!;
        world.Build(() =>
        {
            var env = world.CreateObject("env");
            env.Tag = GameTags.env;
            env.AddComponent<array_start_pos>(a => a.Level_Id = levelId);
            var a = world.CreateObject("announcer");
            a.Tag = GameTags.interactive_sound;
            announcer = a.AddComponent<WaveCounter>();
            if (soldierSpawner)
                world.CreateObject("enemy_spawner").AddComponent<enemy_spawner>(s =>
                {
                    s.number_of_waves = [0, 0];
                    s.number_of_helis = [0, 0];
                    s.number_of_humvees = [0, 0];
                    s.max_number_of_waves = [0, 3];
                });
            spawner = world.CreateObject("boat_spawner").AddComponent<Boat_Spawn_Manager>(s =>
            {
                s.Level_01_Boats = Probes("one", 12);
                s.Level_02_Boats = Probes("two", 12);
                s.Level_03_Boats = Probes("three", 12);
                s.number_of_waves = [0, 2];
                s.number_of_Boats = [0, 5];
                s.min_enemies = 0;
                setup(s);
            });
        });
        return (spawner, announcer);
    }

    private static List<BoatProbe> Boats(World world) =>
        world.FindAllWithTag(GameTags.enemy_boat).Select(b => b.Transform.Parent!.SceneObject.GetComponent<BoatProbe>()!).ToList();

    private static void SinkAll(World world)
    {
        foreach (var b in world.FindAllWithTag(GameTags.enemy_boat).ToArray()) world.Destroy(b.Transform.Parent!.SceneObject);
    }

    [Theory]
    [InlineData(1, "one_boat")]
    [InlineData(2, "two_boat")]
    [InlineData(3, "three_boat")]
    public void A_wave_of_n_boats_sends_the_environments_list_elements_n_down_to_1_one_a_frame(int levelId, string root)
    {
        using var world = TestWorld.Create(seed: 4);
        var (spawner, announcer) = Build(world, levelId, _ => { });
        world.StepUntil(() => spawner.can_gen_enemies, 20);
        var size = spawner.number_to_generate;
        Assert.InRange(size, 2, 4);
        Assert.Equal(1, announcer.Waves);

        world.Step(TestWorld.Frame);
        Assert.Single(Boats(world));
        world.Steps(size);

        var boats = Boats(world);
        Assert.Equal(Enumerable.Range(1, size).Reverse(), boats.Select(b => b.Element));
        Assert.All(boats, b => Assert.Equal(1, b.StartShooting));
        Assert.All(boats, b => Assert.Equal(root, b.SceneObject.Name));
        Assert.All(boats, b => Assert.Equal(spawner.Transform.Position, b.Transform.Position));
        Assert.Equal(1, spawner.current_wave);
    }

    [Fact]
    public void The_next_wave_waits_until_no_more_than_min_enemies_boats_are_left_and_the_last_one_completes_the_waves()
    {
        using var world = TestWorld.Create(seed: 2);
        var (spawner, announcer) = Build(world, 1, s => s.min_enemies = 1);
        world.StepUntil(() => spawner.current_wave == 1, 40);
        world.Steps(60);
        Assert.Equal(1, announcer.Waves);
        Assert.False(GameManager.waves_completed);

        // down to one boat: the second and last wave comes
        foreach (var b in Boats(world).Skip(1)) world.Destroy(b.SceneObject);
        world.StepUntil(() => spawner.current_wave == 2, 40);
        Assert.Equal(2, announcer.Waves);
        Assert.True(GameManager.waves_completed);
        Assert.True(spawner.waves_completed);
    }

    [Fact]
    public void A_level_with_no_boat_waves_completes_them_on_the_first_frame()
    {
        using var world = TestWorld.Create();
        var (spawner, _) = Build(world, 1, s => s.number_of_waves = [0, 0]);
        world.Step(TestWorld.Frame);
        Assert.True(GameManager.waves_completed);
        Assert.Empty(Boats(world));
    }

    [Fact]
    public void A_level_beyond_the_wave_size_table_draws_a_bound_of_10_to_14_and_says_so()
    {
        using var world = TestWorld.Create();
        var (spawner, _) = Build(world, 1, s => s.number_of_Boats = [0]);
        world.Step(TestWorld.Frame);
        Assert.InRange(spawner.max_of_wave, 10, 14);
        Assert.True(world.Log.Contains("maximum number of waves is not defined in aray"));
    }

    [Fact]
    public void On_Level_Id_1_a_short_list_starts_each_wave_as_soon_as_the_last_is_out_and_a_wave_beyond_the_list_sends_what_it_has()
    {
        using var world = TestWorld.Create(seed: 9);
        var (spawner, _) = Build(world, 1, s =>
        {
            s.Level_01_Boats = Probes("short", 2);
            s.number_of_Boats = [0, 8];
            s.number_of_waves = [0, 3];
            s.min_enemies = 2;
        });
        // the boats of earlier waves never sink, yet all three waves go out; elements past the list are skipped
        world.StepUntil(() => spawner.waves_completed, 200);
        Assert.True(GameManager.waves_completed);
        Assert.All(Boats(world), b => Assert.Equal(1, b.Element));
    }

    [Fact]
    public void An_unknown_Level_Id_sends_no_boats_but_still_finishes_its_waves()
    {
        using var world = TestWorld.Create();
        var (spawner, _) = Build(world, 7, _ => { });
        world.StepUntil(() => spawner.waves_completed, 200);
        Assert.Empty(Boats(world));
        Assert.True(GameManager.waves_completed);
    }

    [Fact]
    public void The_soldier_spawners_finished_waves_do_not_end_the_mission_while_boat_waves_are_still_to_come()
    {
        using var world = TestWorld.Create(seed: 5);
        var (spawner, _) = Build(world, 1, s => s.number_of_waves = [0, 2], soldierSpawner: true);
        var soldiers = world.FindObjectOfType<enemy_spawner>()!;
        world.StepUntil(() => soldiers.waves_completed, 20);
        world.StepUntil(() => spawner.current_wave == 1, 40);

        // between the boat waves nothing is afloat, and yet the mission's waves are not all sent
        SinkAll(world);
        world.Step(TestWorld.Frame);
        Assert.Equal(0, world.CountWithTag(GameTags.enemy_boat));
        Assert.False(GameManager.waves_completed);

        world.StepUntil(() => spawner.current_wave == 2, 40);
        Assert.True(GameManager.waves_completed);
    }
}
