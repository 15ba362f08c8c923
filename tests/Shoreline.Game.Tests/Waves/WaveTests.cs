/*
 * Runs the enemy spawner frame by frame in a small test world and checks when waves begin, how
 * large they are, where soldiers appear and when the mission counts its waves as completed.
 * WaveFixture builds the scene after a callback has set the spawner's tables, and then exposes
 * what was spawned and announced. Table entry 0 is filler, because levels count from 1. Tests that
 * want waves to follow without a pause either raise MinEnemies above any possible count or kill
 * the enemies between waves.
 */
using Shoreline.Engine.Scenes;
using Shoreline.Game.Session;

namespace Shoreline.Game.Tests.Waves;

public sealed class WaveTests
{
    [Theory]
    [InlineData(2, 2, 2)]
    [InlineData(15, 2, 10)]
    [InlineData(30, 2, 10)]
    public void Wave_sizes_are_drawn_below_the_levels_bound_and_kept_between_2_and_10(int bound, int smallest, int largest)
    {
        // The fixed seed makes the 80 draws repeatable, so both ends of the range can be asserted
        // exactly.
        using var world = TestWorld.Create(seed: 7);
        var f = WaveFixture.Create(world, s =>
        {
            s.NumberOfWaves = [0, 80];
            s.MaxNumberOfWaves = [0, bound];
            // Eighty waves of at most 10 soldiers stay far below this, so living soldiers do not
            // hold back the next wave.
            s.MinEnemies = 100000;
        });
        world.StepUntil(() => world.Session.Mission.WavesCompleted, 4000);

        var sizes = f.Announcer.WaveSizes;
        Assert.Equal(80, sizes.Count);
        // With a bound of 2 the only draw is 1, which is raised to 2, so smallest and largest
        // agree. With 15 the draws run from 1 to 14 and are cut to between 2 and 10.
        Assert.Equal(smallest, sizes.Min());
        Assert.Equal(largest, sizes.Max());
        Assert.Equal(sizes.Sum(), f.Soldiers.Count);
    }

    [Fact]
    public void A_level_beyond_the_wave_bounds_draws_a_bound_of_10_to_14_and_says_so()
    {
        using var world = TestWorld.Create();
        world.Session.Mission.LevelNo = 3;
        var f = WaveFixture.Create(world, s =>
        {
            // The wave count has an entry for level 3 while the size bounds stop at level 2, so
            // only the missing bound is put to the test.
            s.NumberOfWaves = [0, 1, 1, 1];
            s.MaxNumberOfWaves = [0, 2, 2];
        });
        world.Step(TestWorld.Frame);

        Assert.InRange(f.Spawner.MaxOfWave, 10, 14);
        // The message is matched by its text, so rewording it in the spawner breaks this test.
        Assert.True(world.Log.Contains("maximum number of waves is not defined in aray"));
    }

    [Fact]
    public void A_wave_begins_on_the_fifth_frame_and_the_next_only_when_few_enough_enemies_are_left()
    {
        using var world = TestWorld.Create();
        var f = WaveFixture.Create(world, s =>
        {
            s.NumberOfWaves = [0, 3];
            // A bound of 2 gives exactly two soldiers per wave, which the counts below rely on.
            s.MaxNumberOfWaves = [0, 2];
            s.MinEnemies = 2; // the boat counts as one
        });
        world.Steps(4);
        Assert.Empty(f.Announcer.WaveSizes);
        world.Step(TestWorld.Frame);
        Assert.Single(f.Announcer.WaveSizes);

        f.StepToWave(1);
        // Two living soldiers and the boat make three, above the limit of 2, so thirty more frames
        // must bring no second wave.
        world.Steps(30);
        Assert.Single(f.Announcer.WaveSizes);
        Assert.Equal(2, f.Soldiers.Count);

        // a death retags the soldier at once: one soldier and the boat make two, few enough
        f.Soldiers[0].Tag = GameTags.DeadSoldier;
        world.Step(TestWorld.Frame);
        Assert.Equal(2, f.Announcer.WaveSizes.Count);
    }

    [Fact]
    public void Waves_are_completed_when_the_last_wave_is_created_not_when_its_soldiers_are_dead()
    {
        using var world = TestWorld.Create();
        var f = WaveFixture.Create(world, s =>
        {
            s.NumberOfWaves = [0, 2];
            s.MaxNumberOfWaves = [0, 2];
            // A limit this high lets the second wave come while the first is still alive, which
            // the count of four soldiers below confirms.
            s.MinEnemies = 100;
        });
        f.StepToWave(1);
        Assert.False(world.Session.Mission.WavesCompleted);
        f.StepToWave(2);

        Assert.True(world.Session.Mission.WavesCompleted);
        Assert.Equal(4, f.Soldiers.Count);
        // The mission's flag is checked at once, but the spawner's own flag only after one more
        // frame.
        world.Step(TestWorld.Frame);
        Assert.True(f.Spawner.WavesCompleted);
    }

    [Fact]
    public void A_level_with_no_waves_completes_them_on_the_first_frame()
    {
        using var world = TestWorld.Create();
        var f = WaveFixture.Create(world, s =>
        {
            // Zero waves complete on the very first frame, without the wait until the fifth that a
            // real wave has, and the bound of 5 leads to no announced wave.
            s.NumberOfWaves = [0, 0];
            s.MaxNumberOfWaves = [0, 5];
        });
        world.Step(TestWorld.Frame);

        Assert.True(world.Session.Mission.WavesCompleted);
        Assert.True(f.Spawner.WavesCompleted);
        Assert.Empty(f.Announcer.WaveSizes);
    }

    [Fact]
    public void Soldiers_of_a_wave_take_consecutive_slots_from_0_wrapping_and_land_from_the_boat()
    {
        using var world = TestWorld.Create(seed: 3);
        var f = WaveFixture.Create(world, s =>
        {
            s.NumberOfWaves = [0, 1];
            s.MaxNumberOfWaves = [0, 30];
        }, slots: 3);
        f.StepToWave(1);

        var soldiers = f.SoldierProbes;
        Assert.Equal(f.Announcer.WaveSizes[0], soldiers.Count);
        // Guards the choice of seed: with three soldiers or fewer the slot numbers would not wrap
        // and the next check would prove less.
        Assert.True(soldiers.Count > 3, "the seed gives a wave longer than the slot list");
        // With three slots the numbers run 0, 1, 2, 0, 1 and so on, in the order the soldiers were
        // made.
        Assert.Equal(Enumerable.Range(0, soldiers.Count).Select(i => i % 3), soldiers.Select(p => p.SpawnId));
        var landing = f.LandingPlaces.Select(t => t.Position).ToList();
        Assert.All(soldiers, p =>
        {
            // The order matters here: the soldier is told to shoot before it is told its slot.
            Assert.Equal([Messages.StartShooting, Messages.MySpawnId], p.Received);
            Assert.Contains(p.Transform.Position, landing);
        });
    }

    [Fact]
    public void Without_an_enemy_boat_soldiers_appear_at_the_environments_own_slots()
    {
        using var world = TestWorld.Create(seed: 3);
        var f = WaveFixture.Create(world, s =>
        {
            s.NumberOfWaves = [0, 2];
            s.MaxNumberOfWaves = [0, 30];
            s.MinEnemies = 100;
        }, slots: 3, boat: false);
        world.StepUntil(() => world.Session.Mission.WavesCompleted, 200);

        var soldiers = f.SoldierProbes;
        Assert.Equal(f.Announcer.WaveSizes.Sum(), soldiers.Count);
        // The slot number a soldier was told must also be the slot it stands on, so number and
        // position are checked together.
        Assert.All(soldiers, p => Assert.Equal(f.Slots[p.SpawnId].Position, p.Transform.Position));
        Assert.Equal(WaveFixture.EnvSlotsAt, f.Slots[0].Position);
    }

    [Fact]
    public void No_two_soldiers_share_a_place_and_once_the_boat_is_sunk_they_come_ashore_at_the_environments_own_slots()
    {
        using var world = TestWorld.Create(seed: 3);
        var f = WaveFixture.Create(world, s =>
        {
            s.NumberOfWaves = [0, 3];
            // A bound of 5 gives waves of 2 to 4 soldiers. Two waves need at most 8 of the 12
            // landing places and the third at most 4 of the 6 slots, so there is room for each
            // soldier to have its own place.
            s.MaxNumberOfWaves = [0, 5];
        }, slots: 6, landingPlaces: 12);
        // Positions are copied before the first wave, so the last assertion can show that the
        // slots did not move while the boat was in use.
        var envSlots = f.Slots.Select(t => t.Position).ToList();
        var landingPlaces = f.LandingPlaces.Select(t => t.Position).ToList();

        // the fallen of the first wave still lie on their places when the second lands
        f.StepToWave(1);
        f.KillAll();
        f.StepToWave(2);
        var landed = f.SoldierProbes.Select(p => p.Transform.Position).ToList();
        Assert.Equal(landed.Count, landed.Distinct().Count());
        Assert.All(landed, p => Assert.Contains(p, landingPlaces));

        f.KillAll();
        world.Destroy(f.Boat);
        f.StepToWave(3);
        // Soldiers killed earlier are still in the probe list, so skipping the first two waves
        // leaves only the third.
        var ashore = f.SoldierProbes.Skip(landed.Count).Select(p => p.Transform.Position).ToList();
        // Needed because the All check below passes on an empty list.
        Assert.NotEmpty(ashore);
        Assert.Equal(ashore.Count, ashore.Distinct().Count());
        Assert.All(ashore, p => Assert.Contains(p, envSlots));
        Assert.Equal(envSlots, f.Slots.Select(t => t.Position));
    }

    [Fact]
    public void An_environment_without_spawn_slots_still_finishes_its_waves()
    {
        using var world = TestWorld.Create();
        var f = WaveFixture.Create(world, s =>
        {
            s.NumberOfWaves = [0, 2];
            s.MaxNumberOfWaves = [0, 5];
            s.MinEnemies = 100;
        }, slots: 0);
        world.StepUntil(() => world.Session.Mission.WavesCompleted, 200);

        Assert.Empty(f.Soldiers);
        // Two waves run without a slot, yet the message must appear just once.
        Assert.Single(world.Log.Lines, l => l == "enemy spawner has no spawn slot for its soldiers");
    }

    [Fact]
    public void Each_wave_sends_one_helicopter_and_one_humvee_and_the_last_wave_sends_all_still_owed()
    {
        using var world = TestWorld.Create();
        var f = WaveFixture.Create(world, s =>
        {
            s.NumberOfWaves = [0, 3];
            s.MaxNumberOfWaves = [0, 2];
            s.NumberOfHelis = [0, 4];
            s.NumberOfHumvees = [0, 2];
        });
        var seen = new List<(int Helis, int Humvees)>();
        for (var wave = 1; wave <= 3; wave++)
        {
            // StepToWave takes the running wave number, so the waves have to be stepped through in
            // order.
            f.StepToWave(wave);
            seen.Add((f.Helis.Count, f.Humvees.Count));
            // Clears the field so the next wave may start. The counts recorded above are running
            // totals that still include vehicles from earlier waves.
            f.KillAll();
        }

        // Four helicopters over three waves go 1, 1 and then the 2 still owed. The two humvees are
        // used up after the second wave, so the last adds none.
        Assert.Equal([(1, 1), (2, 2), (4, 2)], seen);
        Assert.True(world.Session.Mission.WavesCompleted);
        // spawn points are used in turn from a random start, and each vehicle is told its point
        var heliIds = f.Helis.Select(h => h.GetComponent<SpawnProbe>()!.SpawnId).ToList();
        // With two spawn points a start at 1 gives 1, 0, 1, 0. The start is read from the first
        // helicopter because it is random.
        Assert.Equal(Enumerable.Range(0, 4).Select(i => (heliIds[0] + i) % 2), heliIds);
        Assert.All(f.Humvees, h => Assert.Equal([Messages.SetSpawnId], h.GetComponent<SpawnProbe>()!.Received));
    }

    [Fact]
    public void Missing_vehicle_templates_still_count_as_sent()
    {
        using var world = TestWorld.Create();
        var f = WaveFixture.Create(world, s =>
        {
            s.NumberOfWaves = [0, 1];
            s.MaxNumberOfWaves = [0, 2];
            s.NumberOfHelis = [0, 2];
            s.NumberOfHumvees = [0, 3];
            s.HeliPrefab = null;
            s.HumveePrefab = null;
        });
        f.StepToWave(1);

        // The only wave is also the last, so it owes all 2 and 3 vehicles; the counters reach
        // those numbers though no object is made.
        Assert.Equal((2, 3), (f.Spawner.HeliGenerated, f.Spawner.HumveeGenerated));
        Assert.Empty(f.Helis);
        Assert.True(world.Session.Mission.WavesCompleted);
    }
}
