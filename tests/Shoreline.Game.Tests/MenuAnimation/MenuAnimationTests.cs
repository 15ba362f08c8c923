/*
 * Checks the menu effects, mostly those built on CurveEffect, whose IncrementStep climbs from 0 to
 * 1 while a curve turns it into scale, position or alpha. The tests step whole frames and wait for
 * a given IncrementStep, then compare the element with its expected state and the frames taken
 * with a range. Several run with the clock stopped or slowed, because menus must keep moving while
 * the game is paused. The blinking text is the exception and is judged by its Enabled flag alone.
 */
using Shoreline.Game.Menus.Animation;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Audio;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Audio;

namespace Shoreline.Game.Tests.MenuAnimation;

public sealed class MenuAnimationTests
{

    /// <summary>
    /// The position is set before the effect is added, because a slide takes the place where it is
    /// built as its end. The curve is linear unless init replaces it. The world is handed to the
    /// caller, who has to dispose it.
    /// </summary>
    private static (World World, SceneObject Element, T Effect) Element<T>(float timeScale, Action<T>? init = null, Vector3? at = null) where T : CurveEffect, new()
    {
        var world = TestWorld.Create();
        world.Time.TimeScale = timeScale;
        var element = world.CreateObject("element");
        element.Transform.LocalPosition = at ?? Vector3.Zero;
        element.AddComponent<Image>(i => i.Color = new Color(0.2f, 0.4f, 0.6f, 1f));
        var effect = element.AddComponent<T>(e =>
        {
            e.Curve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
            init?.Invoke(e);
        });
        return (world, element, effect);
    }

    [Theory]
    [InlineData(0f, 34)]   // paused: 0.03 a frame
    [InlineData(0.1f, 34)] // at the threshold the clock still counts as stopped... plus a tenth of the running step
    [InlineData(1f, 60)]   // running: one second at speed 1
    public void A_pop_up_grows_to_its_final_size_also_while_the_clock_is_stopped(float timeScale, int frames)
    {
        var (world, element, pop) = Element<PopupScaling>(timeScale, p =>
        {
            p.InitialScaleFactor = 0.2f;
            p.FinalScaleFactor = 1.5f;
        });
        using var _ = world;
        // The first frame is run apart to catch the scale near its start: paused, 0.2 + 0.03 × 1.3
        // = 0.239. The count that follows is therefore one short of the whole.
        world.Steps(1);
        Assert.InRange(element.Transform.LocalScale.X, 0.2f, 0.3f);
        var taken = world.StepUntil(() => pop.IncrementStep >= 1f, 200);
        // Paused, 1 / 0.03 needs 34 frames; running at speed 1, a second needs 60. The margin
        // takes in rounding and the frame already run.
        Assert.InRange(taken, frames - 3, frames + 1);
        Assert.Equal(1.5f, element.Transform.LocalScale.X, 2);
        Assert.Equal(element.Transform.LocalScale.X, element.Transform.LocalScale.Y);
    }

    [Fact]
    public void A_slide_in_hidden_halfway_slides_again_from_200_left_of_where_it_stopped_and_ends_where_it_was_built()
    {
        var home = new Vector3(300f, 40f, 0f);
        var (world, element, slide) = Element<SlideIn>(0f, at: home);
        using var _ = world;
        world.Steps(1);
        Assert.True(element.Transform.LocalPosition.X < home.X - 150f);
        world.StepUntil(() => slide.IncrementStep >= 0.4f, 100);
        var stopped = element.Transform.LocalPosition;
        Assert.True(stopped.X < home.X);

        element.SetActive(false);
        element.SetActive(true);
        // Read with no frame in between, so enabling the element is what restarts the slide. The
        // new start is measured from where it stopped, yet the end remains the first home, as the
        // last checks show.
        Assert.Equal(stopped.X - 200f, element.Transform.LocalPosition.X, 3);
        Assert.Equal(0f, slide.IncrementStep);
        world.StepUntil(() => slide.IncrementStep >= 1f, 100);
        Assert.Equal(home.X, element.Transform.LocalPosition.X, 1);
        Assert.Equal(home.Y, element.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void The_slide_shows_its_followers_at_four_tenths_and_hides_them_when_it_restarts()
    {
        using var world = TestWorld.Create();
        world.Time.TimeScale = 0f;
        var follower = world.CreateObject("follower");
        var element = world.CreateObject("element");
        var slide = element.AddComponent<SlideIn>(m => m.NextObj = [follower]);
        world.Steps(1);
        Assert.False(follower.ActiveSelf);
        world.StepUntil(() => follower.ActiveSelf, 100);
        // At 0.03 a frame the step goes from 0.39 to 0.42, so the followers appear just past 0.4
        // and not exactly on it.
        Assert.InRange(slide.IncrementStep, 0.4f, 0.45f);
        // Once records that the followers have been shown. A restart must clear it, or they would
        // not be shown again.
        Assert.True(slide.Once);

        element.SetActive(false);
        element.SetActive(true);
        Assert.False(follower.ActiveSelf);
        Assert.False(slide.Once);
    }

    [Fact]
    public void The_curve_decides_how_far_each_frame_goes()
    {
        // a step curve holds the element at its start until half way, then puts it at the end in one frame
        var step = new AnimationCurve(new Keyframe(0f, 0f, 0f, float.PositiveInfinity), new Keyframe(0.5f, 1f, float.PositiveInfinity, 0f));
        var (world, element, slide) = Element<SlideIn>(1f, m => m.Curve = step, at: new Vector3(100f, 0f, 0f));
        using var _ = world;
        world.Steps(1);
        var start = element.Transform.LocalPosition.X;
        // The slide begins 200 left of its home: 100 - 200 = -100.
        Assert.Equal(-100f, start, 3);
        // Looks at 0.45 and 0.55, on either side of the jump at 0.5, so that a frame's rounding
        // cannot decide the result.
        world.StepUntil(() => slide.IncrementStep >= 0.45f, 100);
        Assert.Equal(start, element.Transform.LocalPosition.X, 3);
        world.StepUntil(() => slide.IncrementStep >= 0.55f, 100);
        Assert.Equal(100f, element.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void A_fade_plays_in_slow_motion_and_hides_its_image_when_asked()
    {
        var (world, element, fade) = Element<ImageFadeOut>(0.2f, f =>
        {
            // These offsets are the alpha at the start and at the end, so here the image grows
            // opaque and is then switched off.
            f.InitialOffset = 0f;
            f.FinalOffset = 1f;
            f.ShouldDisable = true;
        });
        using var _ = world;
        var image = element.GetComponent<Image>()!;
        world.Steps(1);
        Assert.InRange(image.Color.A, 0f, 0.1f);
        Assert.Equal(0.2f, image.Color.R, 3); // only the alpha changes
        var frames = world.StepUntil(() => !element.ActiveSelf, 100);
        // On the slowed clock a one-second fade would take 60 / 0.2 = 300 frames; the range shows
        // that the effect does not slow down with it.
        Assert.InRange(frames, 25, 34);
        Assert.True(fade.IncrementStep >= 1f);
        Assert.Equal(1f, image.Color.A, 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sound_driven_pop_up_follows_its_clip_or_without_sound_its_speed_and_always_ends(bool muted)
    {
        var sparks = 0;
        // The template counts how often it is built, which later proves that the end effect
        // appears once and not on each frame after the end.
        var effect = new Template("sparks", w =>
        {
            sparks++;
            return w.CreateObject("sparks");
        });
        var clip = AudioClip.Create("pop", new short[48000], 1, 48000); // 1 s
        using var world = TestWorld.Create();
        // Muting is set before the effect is added, so the effect starts out knowing whether it
        // has a clip to follow.
        world.Session.Audio.IsSoundMute = muted;
        var element = world.CreateObject("element");
        var source = element.AddComponent<AudioSource>();
        var pop = element.AddComponent<PopupScaling>(p =>
        {
            p.IsSoundDepended = true;
            p.HitSound = clip;
            p.SoundPlayer = source;
            p.SoundEndEffect = effect;
            p.Speed = 2f;
        });
        world.Steps(1);
        Assert.Equal(muted ? 0f : 1f, pop.SoundTime, 3);
        var frames = world.StepUntil(() => pop.IncrementStep >= 1f, 200);
        // With sound the clip's one second sets the pace, about 60 frames, and Speed is ignored.
        // Muted, Speed 2 halves it to about 30. One frame has already been run in both cases.
        Assert.InRange(frames, muted ? 28 : 58, muted ? 31 : 61);
        Assert.Equal(1, sparks);
        Assert.Equal(-22f, world.Find("sparks")!.Transform.Position.Z);
        Assert.Equal(1f, element.Transform.LocalScale.X, 2);
    }

    [Fact]
    public void A_blinking_text_is_hidden_for_the_first_half_of_each_second_also_while_the_clock_is_stopped()
    {
        using var world = TestWorld.Create();
        world.Time.TimeScale = 0f;
        var text = world.CreateObject("prompt").AddComponent<Text>(t => t.Content = "TAP");
        text.SceneObject.AddComponent<BlinkingText>();
        // The samples fall at 35, 65 and 95 frames, which is 0.58, 1.08 and 1.58 seconds: second
        // half, first half, second half. Each lies about five frames past a switch, clear of
        // rounding.
        world.Steps(35);
        Assert.True(text.Enabled);
        world.Steps(30);
        Assert.False(text.Enabled);
        world.Steps(30);
        Assert.True(text.Enabled);
    }
}
