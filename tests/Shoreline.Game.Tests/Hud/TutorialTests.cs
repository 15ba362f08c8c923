/*
 * Plays the control hints of a mission in a fully booted game. Started stores the saved progress,
 * boots the game and presses the start button; Press then clicks a named button and steps a frame
 * so that its effects can be seen. The tests follow three things together: which panel can be
 * found, the progress number saved in the settings, and whether LookController is enabled. Two
 * further tests compare screen rectangles to keep the hints and the HUD pieces from covering one
 * another.
 */
using Shoreline.Game.Player.Look;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Hud;
using Shoreline.Game.Player;

namespace Shoreline.Game.Tests.Hud;

public sealed class TutorialTests
{

    /// <summary>
    /// Null leaves the progress key unwritten, as in a new profile. A number has to be stored
    /// before Boot, so that the game starts with it already in the settings.
    /// </summary>
    private static World Started(int? progress)
    {
        var world = TestWorld.Create();
        if (progress is int p) ProfileKeys.IngameTut.Set(world.Settings, p);
        GameEntry.Boot(world, 1);
        world.Step(TestWorld.Frame);
        Press(world, "start_the_game");
        return world;
    }

    /// <summary>
    /// The frame after the click lets the game act on it before the caller looks. A name that isn't
    /// found, or has no Button, fails here with a null reference.
    /// </summary>
    private static void Press(World world, string name)
    {
        world.Find(name)!.GetComponent<Button>()!.Click();
        world.Step(TestWorld.Frame);
    }

    [Fact]
    public void The_hints_walk_through_the_controls_once_and_hold_the_view_still_meanwhile()
    {
        using var world = Started(null);
        var look = world.FindObjectOfType<LookController>()!;
        Assert.NotNull(world.Find("tutorial_start_panel"));
        Assert.Equal(BattleTutorial.WelcomeShown, ProfileKeys.IngameTut.Get(world.Settings));
        Assert.True(look.Enabled);

        // Each row is the button to press, the panel it must bring up and the progress saved by
        // then. The last button is pressed after the loop because it ends the walk and brings up
        // no further panel.
        var steps = new[]
        {
            (Messages.StartTutorialPressed, "shoot_panel", BattleTutorial.FireShown),
            (Messages.ShootPressed, "airstrike_panel", BattleTutorial.AirStrikeShown),
            (Messages.TutorialAirStrikePressed, "medikit_panel", BattleTutorial.MedicalKitShown),
        };
        foreach (var (button, next, progress) in steps)
        {
            Press(world, button);
            Assert.NotNull(world.Find(next));
            Assert.Equal(progress, ProfileKeys.IngameTut.Get(world.Settings));
            Assert.False(look.Enabled);
        }
        Press(world, Messages.TutorialMedKitPressed);
        Assert.True(look.Enabled);
        Assert.Null(world.Find("medikit_panel"));
        Assert.Equal(BattleTutorial.Finished, ProfileKeys.IngameTut.Get(world.Settings));
        Assert.Equal(1f, world.Time.TimeScale); // the battle never paused
    }

    [Theory]
    [InlineData(BattleTutorial.AirStrikeShown, true)]  // left unfinished: back to the welcome
    [InlineData(BattleTutorial.Finished, false)]         // done: the holder switches itself off
    public void A_later_mission_resumes_the_walk_through_from_its_start_until_it_is_finished(int progress, bool shown)
    {
        // With the air strike step saved, the number read back is WelcomeShown: the old progress
        // is overwritten, not continued from.
        using var world = Started(progress);

        Assert.Equal(shown, world.Find("tutorial_start_panel") != null);
        Assert.Equal(shown, world.Find("tutorials") != null);
        Assert.Equal(shown ? BattleTutorial.WelcomeShown : BattleTutorial.Finished, ProfileKeys.IngameTut.Get(world.Settings));
    }

    // at the reference window: every hint, as it shows, leaves the crosshair (even at its shot pulse) and the controls clear
    [Fact]
    public void Each_hint_leaves_the_crosshair_and_the_controls_it_points_at_uncovered()
    {
        using var world = Started(null);
        Rect RectOf(string name) => world.Find(name)!.GetComponent<RectTransform>()!.GetScreenRect();
        // Two rectangles overlap when they cross on both axes. The comparisons are strict, so
        // touching edges pass: spans 0 to 100 and 100 to 200 do not overlap.
        static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;
        var hair = RectOf("crosshair_group");
        // The crosshair's rectangle grown to 1.7 times its size about the same centre. If it is
        // 100 wide, the result starts 85 left of the centre and is 170 wide.
        var pulse = new Rect(hair.Center.X - hair.Width * 0.85f, hair.Center.Y - hair.Height * 0.85f, hair.Width * 1.7f, hair.Height * 1.7f);
        string[] controls = ["shoot_button", "zoom_request", "reload_request", "non_zoom_panel", "air_strike_pressed", "medi_kit_pressed", "paused_btn_pressed", "status", "kills"];
        // the middle of the view, where the soldiers come up the beach
        var screen = world.Application.Screen;
        // The middle 40% of the screen both ways; on 1280 × 720 that is 384 to 896 across and 216
        // to 504 down.
        var centre = new Rect(screen.Width * 0.3f, screen.Height * 0.3f, screen.Width * 0.4f, screen.Height * 0.4f);

        var walk = new[]
        {
            ("tutorial_start_panel", Messages.StartTutorialPressed),
            ("shoot_panel", Messages.ShootPressed),
            ("airstrike_panel", Messages.TutorialAirStrikePressed),
            ("medikit_panel", Messages.TutorialMedKitPressed),
        };
        // The card is measured before its button is pressed, since the press replaces it with the
        // next hint. The rows must therefore stay in the order of the walk.
        foreach (var (hint, button) in walk)
        {
            var card = RectOf(hint);
            Assert.False(Overlap(card, pulse), $"{hint} covers the crosshair");
            Assert.False(Overlap(card, centre), $"{hint} {card} covers the middle of the view {centre}");
            foreach (var control in controls) Assert.False(Overlap(card, RectOf(control)), $"{hint} covers {control}");
            Press(world, button);
        }
    }

    [Fact]
    public void A_card_left_unpressed_gives_way_the_welcome_until_the_next_mission_the_hints_to_the_next_one()
    {
        using (var world = Started(null))
        {
            // Seconds times 60 gives frames, and two more carry it past the limit. The saved
            // progress stays at WelcomeShown, which makes the next mission open with the welcome
            // again.
            world.Steps((int)(BattleTutorial.WelcomeShownFor * 60f) + 2);
            Assert.Null(world.Find("tutorial_start_panel"));
            Assert.Equal(BattleTutorial.WelcomeShown, ProfileKeys.IngameTut.Get(world.Settings));
            Assert.True(world.FindObjectOfType<LookController>()!.Enabled);
        }
        using (var world = Started(null))
        {
            var look = world.FindObjectOfType<LookController>()!;
            Press(world, Messages.StartTutorialPressed);
            // Stops ten frames short of the limit to show that the first hint lasts its full time.
            world.Steps((int)(BattleTutorial.HintShownFor * 60f) - 10);
            Assert.NotNull(world.Find("shoot_panel"));
            // About ten frames remain of the first hint, then two more run out in full, so the
            // wait must exceed two hint times. The limit of three keeps a stuck hint from looping
            // for ever, and the next line tells the two endings apart.
            var frames = world.StepUntil(() => look.Enabled, (int)(3 * BattleTutorial.HintShownFor * 60f));
            Assert.True(look.Enabled, "the view is still held after the last hint's time");
            Assert.True(frames > (int)(2 * BattleTutorial.HintShownFor * 60f));
            Assert.Equal(BattleTutorial.Finished, ProfileKeys.IngameTut.Get(world.Settings));
            Assert.Null(world.Find("medikit_panel"));
        }
    }

    // the line under the kill counter, the subtitles' strip and the head-shot blip all show at once in a busy moment
    [Fact]
    public void The_objective_line_the_subtitles_and_the_head_shot_blip_stand_apart_under_the_top_row()
    {
        // A finished tutorial keeps the hint cards out of this layout.
        using var world = Started(BattleTutorial.Finished);
        Rect RectOf(string name)
        {
            // Searches all objects by name and requires a RectTransform, so an object of the same
            // name without one is passed over.
            var found = world.Objects.First(o => o.Name == name && o.GetComponent<RectTransform>() != null);
            return found.GetComponent<RectTransform>()!.GetScreenRect();
        }
        string[] pieces = ["kills", "objective_hint", "subtitle", "head_shot", "status", "air_strike_pressed"];
        // The inner loop starts after the outer index, so each pair is compared once and no piece
        // with itself: six pieces make 15 pairs.
        for (var i = 0; i < pieces.Length; i++)
            for (var j = i + 1; j < pieces.Length; j++)
            {
                var (a, b) = (RectOf(pieces[i]), RectOf(pieces[j]));
                Assert.False(a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y, $"{pieces[i]} {a} overlaps {pieces[j]} {b}");
            }
    }
}
