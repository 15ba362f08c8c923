/*
 * Tests the background radio chatter of boat missions, which speaks a line every five seconds of
 * game time. Radio sets up a tagged spawner with chosen wave numbers and adds the chatter
 * component with one eight-second clip. The tests switch on the session's PlayVoiceOvers flag,
 * step the world and count the voices started.
 */
using Shoreline.Game.Enemies.Boats;
using Shoreline.Game.Session;
using Shoreline.Engine.Audio;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Audio;
using Shoreline.Game.Enemies;
using static Shoreline.Game.Tests.Audio.AudioProbe;

namespace Shoreline.Game.Tests.Audio;

public sealed class BoatRadioTests
{

    // the spawner is switched off so its waves stay where the test puts them
    private static RadioChatter Radio(World world, int currentWave, int maxWaves, bool withSpawner = true)
    {
        if (withSpawner)
        {
            var spawner = world.CreateObject("Boat_Spawn_Manager");
            spawner.Tag = GameTags.BoatSpawner;
            spawner.AddComponent<BoatSpawner>(s =>
            {
                s.CurrentWave = currentWave;
                s.MaxWaves = maxWaves;
                s.Enabled = false;
            });
        }
        var obj = world.CreateObject("radio");
        obj.AddComponent<AudioSource>();
        // The clip outlasts the five-second interval, so a second start shows that the chatter
        // does not wait for the first to finish.
        return obj.AddComponent<RadioChatter>(r => r.BGVoiceOvers = [Clip("chatter", 8f)]);
    }

    [Fact]
    public void Nothing_plays_before_the_first_mission_start_then_a_line_every_five_seconds_whatever_its_length()
    {
        using var world = TestWorld.Create();
        Radio(world, 0, 3);
        world.Steps(60);
        Assert.Empty(Started(world));

        world.Session.Mission.PlayVoiceOvers = true;
        world.Step(TestWorld.Frame);
        var first = Assert.Single(Started(world));
        Assert.Equal(("chatter", 0.5f), (first.Clip.Name, first.VolumeScale));

        // After 300 steps the next line is not yet due; two more carry the clock past five
        // seconds.
        world.Steps(300);
        Assert.Empty(Started(world));
        world.Steps(2);
        Assert.Single(Started(world));
    }

    [Fact]
    public void Behind_the_start_panel_the_first_line_plays_and_the_next_waits_for_the_clock()
    {
        using var world = TestWorld.Create();
        world.Session.Mission.PlayVoiceOvers = true;
        world.Time.TimeScale = 0f;
        Radio(world, 0, 3);

        // The first line needs no clock time, but the interval after it does, so ten seconds of
        // paused frames add nothing.
        world.Steps(600);
        Assert.Single(Started(world));

        world.Time.TimeScale = 1f;
        world.Steps(302);
        Assert.Single(Started(world));
    }

    /// <summary>
    /// The flag is on in all three cases, so the silence comes from the waves or the spawner: wave
    /// 2 of 2, no waves at all, or no spawner, which leaves Evs null. The 400 steps cover more than
    /// one interval.
    /// </summary>
    [Theory]
    [InlineData(2, 2, true)]
    [InlineData(0, 0, true)]
    [InlineData(0, 3, false)]
    public void With_the_last_wave_reached_or_no_spawner_no_line_ever_plays(int currentWave, int maxWaves, bool withSpawner)
    {
        using var world = TestWorld.Create();
        world.Session.Mission.PlayVoiceOvers = true;
        var radio = Radio(world, currentWave, maxWaves, withSpawner);

        world.Steps(400);

        Assert.Empty(Started(world));
        Assert.Equal(withSpawner, radio.Evs != null);
    }
}
