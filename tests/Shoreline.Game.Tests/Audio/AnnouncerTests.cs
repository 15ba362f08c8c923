using Shoreline.Engine.Audio;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Audio;
using Shoreline.Game.Core;
using static Shoreline.Game.Tests.Audio.AudioProbe;

namespace Shoreline.Game.Tests.Audio;

public sealed class AnnouncerTests
{
    public AnnouncerTests() => GameStatics.Reset();

    private static interactive_sound_player Announcer(World world, GameManager? manager = null)
    {
        var obj = world.CreateObject("announcer");
        obj.AddComponent<AudioSource>();
        var a = obj.AddComponent<interactive_sound_player>(a =>
        {
            a.game_manager = manager;
            a.bullet_sound = Clip("bullet");
            a.rocket_sound = Clip("rocket");
            a.explosion_ship = Clip("explosion");
            a.head_shot = Clip("head_shot", 1f);
            a.wave_sounds = [Clip("wave", 0.5f)];
            a.open_fire = Clip("open_fire", 0.8f);
            a.golden_bullet = [Clip("golden")];
            a.kill_them_all = [Clip("kill_them_all", 2f)];
            a.you_are_spotted = [Clip("spotted")];
            a.dont_waste_bullet = [Clip("dont_waste")];
            a.mission_accom = [Clip("accomplished")];
            a.generic_mission_fail = [Clip("failed")];
            a.request_air_support = Clip("air_support");
            a.barrel_blast = Clip("barrel");
            a.mans_left = [Clip("none_left"), null];
            a.looser = Clip("looser");
            a.random_military_sound = Clip("radio");
            a.shoot_for_head = Clip("shoot_for_head");
            a.try_again = Clip("try_again");
            a.try_some_time = Clip("try_some_time");
            a.you_are_notgood = Clip("notgood");
            a.you_not_forjob = Clip("notforjob", 0.5f);
            a.under_heavy_fire = Clip("heavy_fire");
            a.spotted_sound = Clip("spotted_warning");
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

        a.SceneObject.SendMessage(Messages.play_head_shot);

        Assert.Same(a.SceneObject, world.FindWithTag(GameTags.interactive_sound));
        var voice = Assert.Single(Started(world));
        Assert.Equal(("head_shot", 0.3f), (voice.Clip.Name, voice.VolumeScale));
        Assert.Same(a.head_shot, a.current_clip);
        Assert.False(a.is_queued);
    }

    [Fact]
    public void A_second_line_waits_one_full_length_of_the_first_from_its_own_request_and_a_third_plays_over_at_once()
    {
        using var world = TestWorld.Create();
        var a = Announcer(world);
        a.play_head_shot();
        world.Steps(30);
        a.play_wave_sound();
        a.play_open_fire();

        Assert.Equal(["head_shot", "open_fire"], StartedClips(world));
        Assert.True(a.is_queued);
        Assert.Same(a.open_fire, a.current_clip);

        // the wait is the head shot's whole second, though half of it had gone
        world.Steps(59);
        Assert.Empty(StartedClips(world));
        world.Steps(2);
        Assert.Equal(["wave"], StartedClips(world));
        Assert.False(a.is_queued);
        Assert.Same(a.wave_sounds[0], a.current_clip);
    }

    [Fact]
    public void At_once_lines_leave_the_queue_empty_so_a_queued_line_still_plays_over_them()
    {
        using var world = TestWorld.Create();
        var a = Announcer(world);
        a.play_you_spotted();
        a.play_head_shot();

        Assert.Equal(["spotted", "head_shot"], StartedClips(world));
        Assert.False(a.is_queued);
    }

    [Fact]
    public void The_opening_line_becomes_current_so_the_next_queued_line_waits_for_it()
    {
        using var world = TestWorld.Create();
        var a = Announcer(world);
        a.SceneObject.SendMessage(Messages.play_kill_them_all);
        a.play_head_shot();

        Assert.Equal(["kill_them_all"], StartedClips(world));
        world.StepUntil(() => StartedClips(world).Contains("head_shot"), 200);
        Assert.InRange(world.Time.Time, 1.95f, 2.1f);
    }

    [Fact]
    public void A_queued_wait_stands_still_while_the_game_is_paused()
    {
        using var world = TestWorld.Create();
        var a = Announcer(world);
        a.play_head_shot();
        a.play_wave_sound();
        Started(world);

        world.Time.TimeScale = 0f;
        world.Steps(180);
        Assert.True(a.is_queued);
        Assert.Empty(StartedClips(world));

        world.Time.TimeScale = 1f;
        world.StepUntil(() => !a.is_queued, 70);
        Assert.Equal(["wave"], StartedClips(world));
    }

    public static TheoryData<string> Requests() =>
    [
        Messages.play_kill_them_all, Messages.play_head_shot, Messages.play_dont_waste_bulet, Messages.play_golden_shot,
        Messages.play_you_spotted, Messages.play_wave_sound, Messages.play_mission_accomplished, Messages.play_generic_mission_fail,
        Messages.play_explosion_ship, Messages.play_request_air_support, Messages.barrel_shot_sound, "play_bullet_sound",
        "play_rocket_sound", "play_kill_em_all", "play_looser", "play_random_military_sound", "play_open_fire", "play_youare_notforjob",
        "play_youare_notgood", "play_shoot_for_head", "play_try_again", "try_some_othertime", "play_under_heavyfire", "play_spotted_sound",
    ];

    [Theory]
    [MemberData(nameof(Requests))]
    public void With_the_sound_off_no_request_plays_or_queues(string request)
    {
        using var world = TestWorld.Create();
        var a = Announcer(world);
        a.play_head_shot();
        Started(world);
        GameManager1.isSoundMute = true;

        a.SceneObject.SendMessage(request);
        a.play_mans_left(0);
        world.Steps(90);

        Assert.Empty(Started(world));
        Assert.False(a.is_queued);
    }

    [Fact]
    public void Each_request_plays_its_clip_at_its_volume()
    {
        using var world = TestWorld.Create();
        var a = Announcer(world);
        var expected = new (string Request, string Clip, float Volume)[]
        {
            (Messages.play_dont_waste_bulet, "dont_waste", 0.3f), (Messages.play_mission_accomplished, "accomplished", 0.3f),
            (Messages.play_generic_mission_fail, "failed", 0.3f), (Messages.play_explosion_ship, "explosion", 2f),
            (Messages.play_request_air_support, "air_support", 1f), (Messages.barrel_shot_sound, "barrel", 1f),
            ("play_bullet_sound", "bullet", 1f), ("play_rocket_sound", "rocket", 1f), ("play_looser", "looser", 1f),
            ("play_random_military_sound", "radio", 1f), ("play_kill_em_all", "kill_them_all", 0.3f),
        };
        foreach (var (request, clip, volume) in expected)
        {
            a.SceneObject.SendMessage(request);
            var voice = Assert.Single(Started(world));
            Assert.Equal((clip, volume), (voice.Clip.Name, voice.VolumeScale));
        }
        Assert.Null(a.current_clip);
    }

    [Fact]
    public void The_two_doubled_lines_queue_one_clip_and_play_another_at_once()
    {
        using var world = TestWorld.Create();
        var a = Announcer(world);
        a.play_head_shot();
        Started(world);

        a.play_under_heavyfire();
        Assert.Equal(["heavy_fire"], StartedClips(world));
        Assert.Same(a.you_not_forjob, a.queued_clip);

        world.StepUntil(() => !a.is_queued, 70);
        Assert.Equal(["notforjob"], StartedClips(world));
        a.play_spotted_sound();
        Assert.Equal(["spotted_warning"], StartedClips(world));
        Assert.Same(a.spotted_sound, a.queued_clip);
    }

    [Fact]
    public void A_line_queued_before_the_sound_went_off_still_plays_when_its_wait_ends()
    {
        using var world = TestWorld.Create();
        var a = Announcer(world);
        a.play_head_shot();
        a.play_wave_sound();
        GameManager1.isSoundMute = true;
        Started(world);

        world.StepUntil(() => !a.is_queued, 70);

        Assert.Equal(["wave"], StartedClips(world));
    }

    [Fact]
    public void The_golden_shot_line_is_skipped_while_anything_sounds_on_the_announcer()
    {
        using var world = TestWorld.Create();
        var a = Announcer(world);
        a.play_you_spotted();
        Started(world);

        a.SceneObject.SendMessage(Messages.play_golden_shot);
        Assert.Empty(Started(world));

        world.StepUntil(() => !a.audio_player!.IsPlaying, 70);
        a.SceneObject.SendMessage(Messages.play_golden_shot);
        Assert.Equal(["golden"], StartedClips(world));
    }

    [Fact]
    public void Enemy_guns_and_rockets_fall_silent_once_the_mission_has_ended()
    {
        using var world = TestWorld.Create();
        var manager = world.CreateObject("ingamegui").AddComponent<GameManager>();
        var a = Announcer(world, manager);

        manager.game_end_called = true;
        a.play_bullet_sound();
        a.play_rocket_sound();
        a.play_explosion_ship();
        a.play_mission_accomplished();

        Assert.Equal(["explosion", "accomplished"], StartedClips(world));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_count_with_no_line_plays_nothing_and_says_so(int count)
    {
        using var world = TestWorld.Create();
        var a = Announcer(world);

        a.play_mans_left(count);
        a.play_mans_left(0);

        Assert.Equal(["none_left"], StartedClips(world));
        Assert.Single(world.Log.Lines, l => l == "check mans left array! there is a problem");
    }
}
