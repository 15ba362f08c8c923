/*
 * Tests the announcer, which speaks mission lines through one audio source with a single waiting
 * place. Some lines respect the current clip: they play at once if there is none, wait for its
 * full length if there is one, and play over everything if the waiting place is taken. Others play
 * at once and leave the current clip alone. The tests send requests by message or method call,
 * step the world and read which voices started. Reading them through Started or StartedClips
 * empties the audio command queue, so each check sees just what began since the last one.
 */
using Shoreline.Game.Mission;
using Shoreline.Game.Session;
using Shoreline.Engine.Audio;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Audio;
using static Shoreline.Game.Tests.Audio.AudioProbe;

namespace Shoreline.Game.Tests.Audio;

public sealed class AnnouncerTests
{

    /// <summary>
    /// Gives each line its own named clip, so a test can tell from the name which one started.
    /// Clips last one second unless a length is given, and those lengths decide how long a queued
    /// line waits. The final step and drain let the component start up and discard what it played
    /// by then.
    /// </summary>
    private static Announcer Announcer(World world, MissionOutcome? manager = null)
    {
        var obj = world.CreateObject("announcer");
        obj.AddComponent<AudioSource>();
        var a = obj.AddComponent<Announcer>(a =>
        {
            a.GameManager = manager;
            a.BulletSound = Clip("bullet");
            a.RocketSound = Clip("rocket");
            a.ExplosionShip = Clip("explosion");
            a.HeadShot = Clip("head_shot", 1f);
            a.WaveSounds = [Clip("wave", 0.5f)];
            a.OpenFire = Clip("open_fire", 0.8f);
            a.GoldenBullet = [Clip("golden")];
            a.KillThemAll = [Clip("kill_them_all", 2f)];
            a.YouAreSpotted = [Clip("spotted")];
            a.DontWasteBullet = [Clip("dont_waste")];
            a.MissionAccom = [Clip("accomplished")];
            a.GenericMissionFail = [Clip("failed")];
            a.RequestAirSupport = Clip("air_support");
            a.BarrelBlast = Clip("barrel");
            // The index is the number of men left: 0 has a line, 1 is an empty entry and 2 lies
            // past the end.
            a.MansLeft = [Clip("none_left"), null];
            a.Looser = Clip("looser");
            a.RandomMilitarySound = Clip("radio");
            a.ShootForHead = Clip("shoot_for_head");
            a.TryAgain = Clip("try_again");
            a.TrySomeTime = Clip("try_some_time");
            a.YouAreNotGood = Clip("notgood");
            a.YouNotForJob = Clip("notforjob", 0.5f);
            a.UnderHeavyFire = Clip("heavy_fire");
            a.SpottedSound = Clip("spotted_warning");
        });
        world.Step(TestWorld.Frame);
        Started(world);
        return a;
    }

    [Fact]
    public void It_tags_itself_and_its_first_queued_line_plays_at_once_and_becomes_current()
    {
        using var world = TestWorld.Create();
        var a = Announcer(world);

        a.SceneObject.SendMessage(Messages.PlayHeadShot);

        Assert.Same(a.SceneObject, world.FindWithTag(GameTags.InteractiveSound));
        var voice = Assert.Single(Started(world));
        // The second value is the volume scale, 0.3 for this line.
        Assert.Equal(("head_shot", 0.3f), (voice.Clip.Name, voice.VolumeScale));
        Assert.Same(a.HeadShot, a.CurrentClip);
        Assert.False(a.IsQueued);
    }

    [Fact]
    public void A_second_line_waits_one_full_length_of_the_first_from_its_own_request_and_a_third_plays_over_at_once()
    {
        using var world = TestWorld.Create();
        var a = Announcer(world);
        a.PlayHeadShot();
        // Half the head shot passes before the wave line is requested. Its wait still runs a full
        // second from the request, so it is silent after 59 further steps and starts within the
        // next two.
        world.Steps(30);
        a.PlayWaveSound();
        a.PlayOpenFire();

        Assert.Equal(["head_shot", "open_fire"], StartedClips(world));
        Assert.True(a.IsQueued);
        // The line that played over the others takes over as current, although the wave line is
        // still waiting behind it.
        Assert.Same(a.OpenFire, a.CurrentClip);

        // the wait is the head shot's whole second, though half of it had gone
        world.Steps(59);
        Assert.Empty(StartedClips(world));
        world.Steps(2);
        Assert.Equal(["wave"], StartedClips(world));
        Assert.False(a.IsQueued);
        Assert.Same(a.WaveSounds[0], a.CurrentClip);
    }

    /// <summary>
    /// The spotted line sounds but does not become current, so the head shot finds nothing to wait
    /// for.
    /// </summary>
    [Fact]
    public void At_once_lines_leave_the_queue_empty_so_a_queued_line_still_plays_over_them()
    {
        using var world = TestWorld.Create();
        var a = Announcer(world);
        a.PlayYouSpotted();
        a.PlayHeadShot();

        Assert.Equal(["spotted", "head_shot"], StartedClips(world));
        Assert.False(a.IsQueued);
    }

    [Fact]
    public void The_opening_line_becomes_current_so_the_next_queued_line_waits_for_it()
    {
        using var world = TestWorld.Create();
        var a = Announcer(world);
        a.SceneObject.SendMessage(Messages.PlayKillThemAll);
        a.PlayHeadShot();

        Assert.Equal(["kill_them_all"], StartedClips(world));
        // The predicate empties the command queue on every call, so the head shot voice is gone
        // once the wait succeeds. The time is checked instead: the opening line lasts two seconds,
        // and the range allows a few frames either way.
        world.StepUntil(() => StartedClips(world).Contains("head_shot"), 200);
        Assert.InRange(world.Time.Time, 1.95f, 2.1f);
    }

    [Fact]
    public void A_queued_wait_stands_still_while_the_game_is_paused()
    {
        using var world = TestWorld.Create();
        var a = Announcer(world);
        a.PlayHeadShot();
        a.PlayWaveSound();
        Started(world);

        world.Time.TimeScale = 0f;
        // Three seconds of frames would outlast the one-second wait if it ran on real time. Once
        // the clock runs again, 70 steps are enough for the whole second.
        world.Steps(180);
        Assert.True(a.IsQueued);
        Assert.Empty(StartedClips(world));

        world.Time.TimeScale = 1f;
        world.StepUntil(() => !a.IsQueued, 70);
        Assert.Equal(["wave"], StartedClips(world));
    }

    /// <summary>
    /// Message names for requests without an argument. PlayMansLeft needs a count, so the test
    /// calls it directly.
    /// </summary>
    public static TheoryData<string> Requests() =>
    [
        Messages.PlayKillThemAll, Messages.PlayHeadShot, Messages.PlayDontWasteBullet, Messages.PlayGoldenShot,
        Messages.PlayYouSpotted, Messages.PlayWaveSound, Messages.PlayMissionAccomplished, Messages.PlayGenericMissionFail,
        Messages.PlayExplosionShip, Messages.PlayRequestAirSupport, Messages.BarrelShotSound, "play_bullet_sound",
        "play_rocket_sound", "play_kill_em_all", "play_looser", "play_random_military_sound", "play_open_fire", "play_youare_notforjob",
        "play_youare_notgood", "play_shoot_for_head", "play_try_again", "try_some_othertime", "play_under_heavyfire", "play_spotted_sound",
    ];

    [Theory]
    [MemberData(nameof(Requests))]
    public void With_the_sound_off_no_request_plays_or_queues(string request)
    {
        using var world = TestWorld.Create();
        var a = Announcer(world);
        // The head shot is made current before muting. A request that ignored the mute would then
        // either sound at once or show up as queued, and the 90 steps outlast the one-second wait
        // that a queued line would have.
        a.PlayHeadShot();
        Started(world);
        world.Session.Audio.IsSoundMute = true;

        a.SceneObject.SendMessage(request);
        a.PlayMansLeft(0);
        world.Steps(90);

        Assert.Empty(Started(world));
        Assert.False(a.IsQueued);
    }

    [Fact]
    public void Each_request_plays_its_clip_at_its_volume()
    {
        using var world = TestWorld.Create();
        var a = Announcer(world);
        // These requests all play at once, so none waits for the one before it and each pass finds
        // a single voice. The current clip is still null at the end. That sets "play_kill_em_all"
        // apart from Messages.PlayKillThemAll, which plays the same clip but makes it current.
        var expected = new (string Request, string Clip, float Volume)[]
        {
            (Messages.PlayDontWasteBullet, "dont_waste", 0.3f), (Messages.PlayMissionAccomplished, "accomplished", 0.3f),
            (Messages.PlayGenericMissionFail, "failed", 0.3f), (Messages.PlayExplosionShip, "explosion", 2f),
            (Messages.PlayRequestAirSupport, "air_support", 1f), (Messages.BarrelShotSound, "barrel", 1f),
            ("play_bullet_sound", "bullet", 1f), ("play_rocket_sound", "rocket", 1f), ("play_looser", "looser", 1f),
            ("play_random_military_sound", "radio", 1f), ("play_kill_em_all", "kill_them_all", 0.3f),
        };
        foreach (var (request, clip, volume) in expected)
        {
            a.SceneObject.SendMessage(request);
            var voice = Assert.Single(Started(world));
            Assert.Equal((clip, volume), (voice.Clip.Name, voice.VolumeScale));
        }
        Assert.Null(a.CurrentClip);
    }

    [Fact]
    public void The_two_doubled_lines_queue_one_clip_and_play_another_at_once()
    {
        using var world = TestWorld.Create();
        var a = Announcer(world);
        a.PlayHeadShot();
        Started(world);

        // One call does two things: the heavy-fire clip sounds immediately, and the not-for-job
        // clip is queued behind the head shot.
        a.PlayUnderHeavyFire();
        Assert.Equal(["heavy_fire"], StartedClips(world));
        Assert.Same(a.YouNotForJob, a.QueuedClip);

        world.StepUntil(() => !a.IsQueued, 70);
        Assert.Equal(["notforjob"], StartedClips(world));
        // The not-for-job line has just become current, so the queued half of this request has
        // something to wait for. Both halves use SpottedSound.
        a.PlaySpottedSound();
        Assert.Equal(["spotted_warning"], StartedClips(world));
        Assert.Same(a.SpottedSound, a.QueuedClip);
    }

    [Fact]
    public void A_line_queued_before_the_sound_went_off_still_plays_when_its_wait_ends()
    {
        using var world = TestWorld.Create();
        var a = Announcer(world);
        a.PlayHeadShot();
        a.PlayWaveSound();
        // Muting is checked when a line is requested, not when its wait ends, so the wave line
        // accepted earlier still plays.
        world.Session.Audio.IsSoundMute = true;
        Started(world);

        world.StepUntil(() => !a.IsQueued, 70);

        Assert.Equal(["wave"], StartedClips(world));
    }

    /// <summary>
    /// This line looks at whether the audio source is sounding, not at the current clip. The
    /// spotted line never becomes current, yet it blocks the golden line until its second is over.
    /// </summary>
    [Fact]
    public void The_golden_shot_line_is_skipped_while_anything_sounds_on_the_announcer()
    {
        using var world = TestWorld.Create();
        var a = Announcer(world);
        a.PlayYouSpotted();
        Started(world);

        a.SceneObject.SendMessage(Messages.PlayGoldenShot);
        Assert.Empty(Started(world));

        world.StepUntil(() => !a.AudioPlayer!.IsPlaying, 70);
        a.SceneObject.SendMessage(Messages.PlayGoldenShot);
        Assert.Equal(["golden"], StartedClips(world));
    }

    [Fact]
    public void Enemy_guns_and_rockets_fall_silent_once_the_mission_has_ended()
    {
        using var world = TestWorld.Create();
        var manager = world.CreateObject("ingamegui").AddComponent<MissionOutcome>();
        var a = Announcer(world, manager);

        // After the end flag is set, the bullet and rocket requests are dropped, while the
        // explosion and the result line still play. Without a manager the gun sounds play as
        // usual.
        manager.GameEndCalled = true;
        a.PlayBulletSound();
        a.PlayRocketSound();
        a.PlayExplosionShip();
        a.PlayMissionAccomplished();

        Assert.Equal(["explosion", "accomplished"], StartedClips(world));
    }

    /// <summary>
    /// Here -1 and 2 fall outside the two-entry array and 1 hits its null entry. Each logs the
    /// warning once, and the valid count 0 that follows plays its line without adding another.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_count_with_no_line_plays_nothing_and_says_so(int count)
    {
        using var world = TestWorld.Create();
        var a = Announcer(world);

        a.PlayMansLeft(count);
        a.PlayMansLeft(0);

        Assert.Equal(["none_left"], StartedClips(world));
        Assert.Single(world.Log.Lines, l => l == "check mans left array! there is a problem");
    }
}
