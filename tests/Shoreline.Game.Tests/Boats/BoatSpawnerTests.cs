using Shoreline.Game.Enemies.Waves;
using Shoreline.Game.Mission;
using Shoreline.Game.Enemies.Boats;
using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Tests.Boats;

/// <summary>On a stand-in boat's root: which list element it came from and what the spawner told it.</summary>
public sealed class BoatProbe : Component
{
    public int Element;
    public int StartShooting { get; private set; }
    [Message(Messages.StartShooting)]
    public void OnStartShooting() => StartShooting++;
}

public sealed class BoatSpawnerTests
{

    /// <summary>
    /// Sits on the object tagged as interactive sound and counts the wave messages that reach it,
    /// which gives the tests a count of announced waves independent of the spawner's own
    /// CurrentWave.
    /// </summary>
    private sealed class WaveCounter : Component
    {
        public int Waves { get; private set; }
        [Message(Messages.PlayWaveSound)]
        public void PlayWaveSound() => Waves++;
    }

    /// <summary>
    /// Each template closes over its own index i, so a boat built from element 3 reports Element 3.
    /// The tag goes on the child and the probe on the root, which is why the helpers below look up
    /// through the parent.
    /// </summary>
    private static Template?[] Probes(string list, int length) =>
        Enumerable.Range(0, length).Select(i => (Template?)new Template(list + i, w =>
        {
            var root = w.CreateObject(list + "_boat");
            var boat = w.CreateObject("boat", root);
            boat.Tag = GameTags.EnemyBoat;
            root.AddComponent<BoatProbe>(p => p.Element = i);
            return root;
        })).ToArray();

    /// <summary>
    /// The spawner and announcer are created inside the build callback and handed out through the
    /// two locals, so they are only valid once world.Build has returned.
    /// </summary>
    private static (BoatSpawner Spawner, WaveCounter Announcer) Build(World world, int levelId, Action<BoatSpawner> setup,
        bool soldierSpawner = false)
    {
        BoatSpawner spawner = null!;
        WaveCounter announcer = null!;
        world.Build(() =>
        {
            var env = world.CreateObject("env");
            env.Tag = GameTags.Env;
            env.AddComponent<EnvironmentLayout>(a => a.LevelId = levelId);
            var a = world.CreateObject("announcer");
            a.Tag = GameTags.InteractiveSound;
            announcer = a.AddComponent<WaveCounter>();
            if (soldierSpawner)
                world.CreateObject("enemy_spawner").AddComponent<SoldierSpawner>(s =>
                {
                    // Zeros in entry 1 leave this spawner nothing to send, so it reports its waves
                    // completed almost at once while the boats are still to come.
                    s.NumberOfWaves = [0, 0];
                    s.NumberOfHelis = [0, 0];
                    s.NumberOfHumvees = [0, 0];
                    s.MaxNumberOfWaves = [0, 3];
                });
            spawner = world.CreateObject("boat_spawner").AddComponent<BoatSpawner>(s =>
            {
                // Twelve elements cover the default waves with room to spare: a size entry of 5
                // draws at most 4 boats.
                s.Level01Boats = Probes("one", 12);
                s.Level02Boats = Probes("two", 12);
                s.Level03Boats = Probes("three", 12);
                s.NumberOfWaves = [0, 2];
                s.NumberOfBoats = [0, 5];
                s.MinEnemies = 0;
                // Runs after the defaults, so whatever a test sets here wins.
                setup(s);
            });
        });
        return (spawner, announcer);
    }

    private static List<BoatProbe> Boats(World world) =>
        world.FindAllWithTag(GameTags.EnemyBoat).Select(b => b.Transform.Parent!.SceneObject.GetComponent<BoatProbe>()!).ToList();

    private static void SinkAll(World world)
    {
        // Destroys the root, which takes the tagged child with it. The array copy keeps the loop
        // independent of the tagged set as it shrinks.
        foreach (var b in world.FindAllWithTag(GameTags.EnemyBoat).ToArray()) world.Destroy(b.Transform.Parent!.SceneObject);
    }

    [Theory]
    [InlineData(1, "one_boat")]
    [InlineData(2, "two_boat")]
    [InlineData(3, "three_boat")]
    public void A_wave_of_n_boats_sends_the_environments_list_elements_n_down_to_1_one_a_frame(int levelId, string root)
    {
        using var world = TestWorld.Create(seed: 4);
        var (spawner, announcer) = Build(world, levelId, _ => { });
        // Stops at the moment the wave has been drawn but no boat is out yet, so the size can be
        // read before the frame-by-frame count starts.
        world.StepUntil(() => spawner.CanGenEnemies, 20);
        var size = spawner.NumberToGenerate;
        // The size entry of 5 is an exclusive upper bound, with 2 as the least.
        Assert.InRange(size, 2, 4);
        Assert.Equal(1, announcer.Waves);

        world.Step(TestWorld.Frame);
        Assert.Single(Boats(world));
        // One frame more than the remaining boats need. With a size of 3, one boat is out already,
        // two more follow, and the last frame would show a fourth if the spawner ran on.
        world.Steps(size);

        var boats = Boats(world);
        // For a size of 3 this expects 3, 2, 1. Element 0 is never sent, and the comparison relies
        // on the tag lookup returning boats in the order they were made.
        Assert.Equal(Enumerable.Range(1, size).Reverse(), boats.Select(b => b.Element));
        Assert.All(boats, b => Assert.Equal(1, b.StartShooting));
        Assert.All(boats, b => Assert.Equal(root, b.SceneObject.Name));
        Assert.All(boats, b => Assert.Equal(spawner.Transform.Position, b.Transform.Position));
        Assert.Equal(1, spawner.CurrentWave);
    }

    [Fact]
    public void The_next_wave_waits_until_no_more_than_min_enemies_boats_are_left_and_the_last_one_completes_the_waves()
    {
        using var world = TestWorld.Create(seed: 2);
        // A wave has at least 2 boats, so with a limit of 1 the first wave alone is enough to hold
        // the second back.
        var (spawner, announcer) = Build(world, 1, s => s.MinEnemies = 1);
        world.StepUntil(() => spawner.CurrentWave == 1, 40);
        // A full second of frames with too many boats afloat must bring neither a second wave
        // sound nor the end of the waves.
        world.Steps(60);
        Assert.Equal(1, announcer.Waves);
        Assert.False(world.Session.Mission.WavesCompleted);

        // down to one boat: the second and last wave comes
        foreach (var b in Boats(world).Skip(1)) world.Destroy(b.SceneObject);
        world.StepUntil(() => spawner.CurrentWave == 2, 40);
        Assert.Equal(2, announcer.Waves);
        // The mission and the spawner each keep a flag, and both must be set as soon as the last
        // wave is out, even though its boats are still afloat.
        Assert.True(world.Session.Mission.WavesCompleted);
        Assert.True(spawner.WavesCompleted);
    }

    [Fact]
    public void A_level_with_no_boat_waves_completes_them_on_the_first_frame()
    {
        using var world = TestWorld.Create();
        // A zero in entry 1 means there is no wave to wait for, so the completion must not depend
        // on a boat ever having been sent.
        var (spawner, _) = Build(world, 1, s => s.NumberOfWaves = [0, 0]);
        world.Step(TestWorld.Frame);
        Assert.True(world.Session.Mission.WavesCompleted);
        Assert.Empty(Boats(world));
    }

    [Fact]
    public void A_level_beyond_the_wave_size_table_draws_a_bound_of_10_to_14_and_says_so()
    {
        using var world = TestWorld.Create();
        // The table has only entry 0, so the lookup for level 1 falls past its end and the
        // fallback bound is used instead.
        var (spawner, _) = Build(world, 1, s => s.NumberOfBoats = [0]);
        world.Step(TestWorld.Frame);
        Assert.InRange(spawner.MaxOfWave, 10, 14);
        Assert.True(world.Log.Contains("maximum number of waves is not defined in aray"));
    }

    [Fact]
    public void On_Level_Id_1_a_short_list_starts_each_wave_as_soon_as_the_last_is_out_and_a_wave_beyond_the_list_sends_what_it_has()
    {
        using var world = TestWorld.Create(seed: 9);
        var (spawner, _) = Build(world, 1, s =>
        {
            // Two elements mean indexes 0 and 1. A wave of up to 7 counts down to 1, and only
            // element 1 lies inside the list, so each wave adds a single boat. Before the third
            // wave two boats are afloat, which does not exceed the limit of 2.
            s.Level01Boats = Probes("short", 2);
            s.NumberOfBoats = [0, 8];
            s.NumberOfWaves = [0, 3];
            s.MinEnemies = 2;
        });
        // the boats of earlier waves never sink, yet all three waves go out; elements past the list are skipped
        world.StepUntil(() => spawner.WavesCompleted, 200);
        Assert.True(world.Session.Mission.WavesCompleted);
        Assert.All(Boats(world), b => Assert.Equal(1, b.Element));
    }

    [Fact]
    public void An_unknown_Level_Id_sends_no_boats_but_still_finishes_its_waves()
    {
        using var world = TestWorld.Create();
        // No list belongs to id 7, so the waves are counted through with nothing to spawn and
        // nothing afloat to hold them back.
        var (spawner, _) = Build(world, 7, _ => { });
        world.StepUntil(() => spawner.WavesCompleted, 200);
        Assert.Empty(Boats(world));
        Assert.True(world.Session.Mission.WavesCompleted);
    }

    [Fact]
    public void The_soldier_spawners_finished_waves_do_not_end_the_mission_while_boat_waves_are_still_to_come()
    {
        using var world = TestWorld.Create(seed: 5);
        var (spawner, _) = Build(world, 1, s => s.NumberOfWaves = [0, 2], soldierSpawner: true);
        var soldiers = world.FindObjectOfType<SoldierSpawner>()!;
        // The soldier side has to be finished first; otherwise the check for an unfinished mission
        // below would pass for the wrong reason.
        world.StepUntil(() => soldiers.WavesCompleted, 20);
        world.StepUntil(() => spawner.CurrentWave == 1, 40);

        // between the boat waves nothing is afloat, and yet the mission's waves are not all sent
        SinkAll(world);
        // Only one frame, so the field is empty but the second boat wave has not gone out yet.
        world.Step(TestWorld.Frame);
        Assert.Equal(0, world.CountWithTag(GameTags.EnemyBoat));
        Assert.False(world.Session.Mission.WavesCompleted);

        world.StepUntil(() => spawner.CurrentWave == 2, 40);
        Assert.True(world.Session.Mission.WavesCompleted);
    }
}
