/*
 * Boots the real game at a chosen level and drives it with button clicks, virtual keys and
 * messages, then reads the HUD mode, the clock and the objects on show. Each test owns a world
 * made by Mission, which returns with the battle still waiting behind the start panel; pressing
 * start_the_game sets it running. Press acts through named buttons, while Win and SinkTheBoats
 * reach a victory by changing the world and session directly. A null from world.Find is read
 * throughout as "not showing", so object names are part of what these tests fix.
 */
using System.Globalization;
using Shoreline.Game.Art;
using Shoreline.Game.Mission.Environments;
using Shoreline.Game.Session;
using Shoreline.Engine.Input;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Tests.Content;

/// <summary>The real mission scene, driven through its buttons as a player would press them.</summary>
public sealed class MissionSceneTests
{

    /// <summary>
    /// Steps one frame after booting, so the scene has run once before a test looks at it. The
    /// battle has not begun on return, and the caller must dispose the world.
    /// </summary>
    private static World Mission(int level)
    {
        var world = TestWorld.Create();
        GameEntry.Boot(world, level);
        world.Step(TestWorld.Frame);
        return world;
    }

    // victory waits for the landing craft to go
    private static void SinkTheBoats(World world)
    {
        // The boats are copied to an array first, so destroying one cannot disturb the sequence
        // being walked.
        foreach (var boat in world.FindAllWithTag(GameTags.EnemyBoat).ToArray()) world.DestroyImmediate(boat);
    }

    /// <summary>
    /// Fails with the button's name when the object is missing or carries no Button. The frame
    /// stepped after the click lets its effects show before the caller asserts.
    /// </summary>
    private static void Press(World world, string name)
    {
        var button = world.Find(name)?.GetComponent<Button>();
        Assert.True(button != null, $"no active button {name}");
        button.Click();
        world.Step(TestWorld.Frame);
    }

    // the waves count as sent and every boat is gone, so the next victory test wins
    private static void Win(World world)
    {
        world.Session.Mission.WavesCompleted = true;
        // The boats are destroyed inside the condition, so one that arrives during the wait is
        // removed at the next check too. Callers press start first; the result screen then has 120
        // frames to show its next button.
        world.StepUntil(() =>
        {
            foreach (var boat in world.FindAllWithTag(GameTags.EnemyBoat)) world.DestroyImmediate(boat);
            return world.Find("next_button_pressed") != null;
        }, 120);
    }

    /// <summary>
    /// Looked up anew on each call, so after a scene load it yields the new HUD and not one from
    /// the old scene.
    /// </summary>
    private static BattleHud Gui(World world) => world.FindWithTag(GameTags.IngameGui)!.GetComponent<BattleHud>()!;

    [Fact]
    public void Losing_the_window_focus_pauses_a_running_battle_and_regaining_it_leaves_it_paused()
    {
        using var world = Mission(2);
        world.Application.SetFocus(false);
        world.Application.SetFocus(true);
        Assert.Equal(BattleMode.Waiting, Gui(world).Mode); // behind the start panel there is nothing to pause

        Press(world, "start_the_game");
        // No frame is stepped before the check, so the pause has to take effect within SetFocus
        // itself.
        world.Application.SetFocus(false);
        Assert.Equal((0f, BattleMode.Paused), (world.Time.TimeScale, Gui(world).Mode));
        Assert.NotNull(world.Find("pause_panel"));
        world.Application.SetFocus(true);
        // A frame runs after the focus returns, so a resume that came one update late would be
        // caught as well.
        world.Step(TestWorld.Frame);
        Assert.Equal(BattleMode.Paused, Gui(world).Mode);
    }

    [Fact]
    public void Once_the_waves_are_through_the_display_asks_for_the_landing_craft_until_it_is_gone()
    {
        using var world = Mission(1);
        Press(world, "start_the_game");
        world.Steps(12);
        Assert.Null(world.Find("objective_hint"));

        // With the flag set and a boat still afloat the mission cannot be won yet, which is the
        // state the hint is for.
        world.Session.Mission.WavesCompleted = true;
        world.Steps(6);
        Assert.NotNull(world.Find("objective_hint"));

        SinkTheBoats(world);
        world.Steps(6);
        Assert.Null(world.Find("objective_hint"));
    }

    [Fact]
    public void Every_soldier_head_in_the_mission_leads_to_its_own_soldier_as_root()
    {
        using var world = Mission(1);
        var heads = world.FindAllWithTag(GameTags.Head);
        // Assert.All passes on an empty collection, so without this check a scene with no heads
        // would prove nothing.
        Assert.NotEmpty(heads);
        // a head shot hands its damage to the root of the head's hierarchy
        Assert.All(heads, h => Assert.Equal(GameTags.EnemySoldier, h.Transform.Root.SceneObject.Tag));
    }

    [Fact]
    public void A_player_taps_to_start_pauses_resumes_and_restarts()
    {
        using var world = Mission(3);
        Assert.Equal("3", world.Find("level_show_text")!.GetComponent<Text>()!.Content);
        Assert.Equal(CoastalBase.FiringPosition, world.FindWithTag(GameTags.Player)!.Transform.Position);
        Assert.Null(world.Find("ingame_penel"));
        Assert.Equal(0f, world.Time.TimeScale);

        Press(world, "start_the_game");
        Assert.Equal((1f, BattleMode.Battle), (world.Time.TimeScale, Gui(world).Mode));
        Assert.NotNull(world.Find("ingame_penel"));
        Assert.Null(world.Find("start_panel"));

        Press(world, "paused_btn_pressed");
        Assert.Equal((0f, BattleMode.Paused), (world.Time.TimeScale, Gui(world).Mode));
        Press(world, "resume_pressed");
        Assert.Equal((1f, BattleMode.Battle), (world.Time.TimeScale, Gui(world).Mode));

        Press(world, "paused_btn_pressed");
        Press(world, "restart_btn_pressed");
        Assert.NotNull(world.Find("loading_panel"));
        // StepUntil returns the number of frames it stepped, which lets the length of the loading
        // screen be checked as well as its end.
        var frames = world.StepUntil(() => world.Find("start_panel") != null, 60);
        Assert.InRange(frames, 15, 40); // the ready scene is held at 99% for 15 frames
        // Restart ends where the first boot began: clock stopped, start panel up and the same
        // level number in the session.
        Assert.Equal(0f, world.Time.TimeScale);
        Assert.Equal(3, world.Session.Mission.LevelNo);
    }

    [Fact]
    public void Next_after_a_victory_opens_the_menu_on_the_levels_and_plays_the_next_one()
    {
        using var world = Mission(2);
        // The profile stands at 2 before level 2 is won, so the 3 read after the victory can only
        // come from the win.
        ProfileKeys.LevelsUnlocked.Set(world.Settings, 2);
        ProfileKeys.LanguageSelected.Set(world.Settings, 1);
        Press(world, "start_the_game");
        SinkTheBoats(world);
        world.Session.Mission.WavesCompleted = true;
        world.StepUntil(() => world.Find("next_button_pressed") != null, 120);
        Assert.Equal(3, ProfileKeys.LevelsUnlocked.Get(world.Settings));

        Press(world, "next_button_pressed");
        world.StepUntil(() => world.ActiveScene.Name == GameScenes.MainMenu, 60);
        // The wait ends as soon as the menu is the active scene; one more frame lets it update
        // before its panels are looked up.
        world.Step(TestWorld.Frame);
        Assert.NotNull(world.Find("level_selection_panel"));
        Assert.Null(world.Find("main_menu_panel"));

        // Picks level 3 and then confirms it. The level text read at the end shows that the choice
        // was carried into the new mission.
        Press(world, "level_btn_pressed_3");
        Press(world, "next_pressed");
        world.StepUntil(() => world.ActiveScene.Name == GameScenes.Mission, 60);
        world.Step(TestWorld.Frame);
        Assert.Equal("3", world.Find("level_show_text")!.GetComponent<Text>()!.Content);
    }

    [Fact]
    public void Next_after_the_last_level_opens_the_last_campaign()
    {
        // The level number comes from the environment table, so the test follows the table's size,
        // whereas level_locked_20 below is a fixed name to check if that size changes.
        using var world = Mission(EnvironmentTable.Levels);
        Press(world, "start_the_game");
        Win(world);
        Gui(world).RateUsPanel!.SetActive(false);
        Press(world, "next_button_pressed");
        world.StepUntil(() => world.ActiveScene.Name == GameScenes.MainMenu, 60);
        world.Step(TestWorld.Frame);

        Assert.NotNull(world.Find("level_selection_panel"));
        Assert.Equal(2, world.Session.Menu.MissionNo);
        Assert.NotNull(world.Find("level_locked_20")); // only level 2 is open on this profile
    }

    [Fact]
    public void Closing_the_store_opened_from_the_defeat_screen_brings_the_defeat_screen_back()
    {
        using var world = Mission(1);
        Press(world, "start_the_game");
        world.Input.CursorLocked = true; // mouse-look was on when the player fell
        // The death message goes straight to the HUD, so no damage has to be dealt. The defeat
        // panel comes some frames later, hence the wait.
        world.FindWithTag(GameTags.IngameGui)!.SendMessage(Messages.PlayerDead);
        world.StepUntil(() => world.Find("level_fail_panel") != null, 60);

        // The defeat screen has to release the cursor, or a mouse player could not reach its
        // buttons.
        Assert.False(world.Input.CursorLocked);

        Press(world, "buy_button_pressed");
        // The panel must be gone while the store is open; otherwise finding it after the store
        // closes would not show that it was brought back.
        Assert.Null(world.Find("level_fail_panel"));
        Press(world, "back_pressed_store");
        Assert.NotNull(world.Find("level_fail_panel"));
        // a closed store always lets the clock run again; the battle is over, so nothing moves for it
        Assert.Equal(1f, world.Time.TimeScale);
    }

    [Fact]
    public void The_desktop_keys_start_pause_and_resume_like_the_buttons_and_move_a_focus_only_off_the_battle()
    {
        using var world = Mission(1);
        // Each tap is followed by two frames, so the key is read and its effect is in place before
        // the next assertion.
        void Tap(KeyCode key)
        {
            world.Input.Virtual.KeyTap(key);
            world.Steps(2);
        }

        Tap(KeyCode.P); // nothing to pause behind the start panel
        Assert.Equal(BattleMode.Waiting, Gui(world).Mode);
        Tap(KeyCode.Space);
        Assert.Equal(BattleMode.Battle, Gui(world).Mode);
        // the arrows play the battle: no focus ring wanders over the HUD's buttons, until the pause panel is up
        Tap(KeyCode.DownArrow);
        Assert.Null(world.EventSystem.Focused);
        Tap(KeyCode.P);
        Assert.Equal((0f, BattleMode.Paused), (world.Time.TimeScale, Gui(world).Mode));
        Tap(KeyCode.DownArrow);
        Assert.NotNull(world.EventSystem.Focused);
        // Escape resumes from the pause that P began, so the two keys need not be paired.
        Tap(KeyCode.Escape);
        Assert.Equal((1f, BattleMode.Battle), (world.Time.TimeScale, Gui(world).Mode));
    }

    [Theory]
    [InlineData(-100, 1f, 100, 100, false)] // armour: a full bar and 100 of shield
    [InlineData(0, 1f, 100, 0, false)]
    [InlineData(80, 0.2f, 20, 0, true)]     // 20% switches to the blue bar
    [InlineData(150, 0f, 0, 0, true)]
    public void The_player_bar_shows_health_with_armour_and_turns_blue_at_a_fifth(int damage, float fill, int health, int shield, bool blue)
    {
        using var world = Mission(1);
        var gui = Gui(world);
        // The argument is damage, and a negative one is armour. From a health of 100, 80 leaves 20
        // and a fill of 20 / 100 = 0.2, which already counts as blue; 150 stops at 0 and does not
        // go below; -100 cannot lift health past 100, so it becomes shield.
        gui.HealthChanges(damage);

        // The last argument is the number of decimal places compared, which absorbs float rounding
        // in the fill.
        Assert.Equal(fill, gui.HealthImg!.FillAmount, 3);
        Assert.Equal((health, shield), (gui.PlayerHealth, gui.ShieldValue));
        Assert.Equal(blue, gui.HealthImg.Sprite == Sprites.BlueHealth);
    }

    [Fact]
    public void A_bar_once_blue_stays_blue_when_health_returns()
    {
        using var world = Mission(1);
        var gui = Gui(world);
        // The argument is the total damage so far, not a further hit: 90 leaves a fill of 0.1 and
        // turns the bar blue, then 10 puts the fill back to 0.9 while the sprite stays.
        gui.HealthChangesBase(90);
        gui.HealthChangesBase(10);

        Assert.Equal(0.9f, gui.BaseHealthImage!.FillAmount, 3);
        Assert.Same(Sprites.BlueHealth, gui.BaseHealthImage.Sprite);
    }

    [Fact]
    public void The_victory_texts_match_the_counters_at_the_end()
    {
        using var world = Mission(1);
        Press(world, "start_the_game");
        SinkTheBoats(world);
        // Set once the mission is running, because loading one clears the counters, and before the
        // waves are marked complete, because the result texts show the counts at the end.
        world.Session.Mission.SoldierKilled = 4;
        world.Session.Mission.Headshots = 2;
        // The kill count was written to the session by hand, so the HUD's own text has to be
        // refreshed before the two can be compared.
        Gui(world).UpdateSoldierKilled();
        world.Session.Mission.WavesCompleted = true;
        world.StepUntil(() => world.Find("level_success_panel") != null, 120);

        string TextOf(string name) => world.Find(name)!.GetComponent<Text>()!.Content;
        Assert.Equal("4", TextOf("game_end_enimies_killed_count"));
        Assert.Equal(TextOf("game_end_enimies_killed_count"), Gui(world).EnemiesKilledCount!.Content);
        Assert.Equal("2", TextOf("game_end_headshots_count"));
        Assert.Equal(Gui(world).TotalCoins.ToString(CultureInfo.InvariantCulture), TextOf("game_end_total_coins"));
        Assert.NotNull(world.Find("rate_us_panel"));
    }

    [Fact]
    public void The_victory_card_keeps_its_rate_us_chip_clear_of_the_title_the_table_and_the_buttons()
    {
        using var world = Mission(1);
        Press(world, "start_the_game");
        Win(world);

        var card = world.Find("level_success_panel")!.Transform.Find("card")!;
        // Searches only below the victory card, so an object of the same name on another panel is
        // not measured by mistake.
        Engine.Rendering.Rect RectOf(string name) => card.FindDeep(name)!.SceneObject.GetComponent<RectTransform>()!.GetScreenRect();
        // Two rectangles overlap only if they do so on both axes. The comparisons are strict, so
        // touching edges are allowed: one ending at x = 10 and one starting at x = 10 do not
        // overlap.
        static bool Overlap(Engine.Rendering.Rect a, Engine.Rendering.Rect b) =>
            a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;

        var chip = RectOf("rate_us_pressed");
        foreach (var other in new[] { "title", "stats", "double_coins_pressed", "home_btn_pressed", "next_button_pressed" })
            Assert.False(Overlap(chip, RectOf(other)), $"rate us overlaps {other}");
        Assert.False(Overlap(RectOf("title"), RectOf("stats")), "the title overlaps the table");
        Assert.False(Overlap(RectOf("double_coins_pressed"), RectOf("next_button_pressed")), "the doubling button overlaps the row");
    }

    [Fact]
    public void An_unfinished_hint_hides_behind_the_pause_and_result_screens_and_returns_on_resume()
    {
        using var world = Mission(1);
        Press(world, "start_the_game");
        Assert.NotNull(world.Find("tutorial_start_panel"));

        Press(world, "paused_btn_pressed");
        Assert.Null(world.Find("tutorial_start_panel"));
        Press(world, "resume_pressed");
        Assert.NotNull(world.Find("tutorial_start_panel"));

        // The hint was never completed, so its absence after the victory comes from the result
        // screen and not from the player finishing it.
        Win(world);
        Assert.Null(world.Find("tutorial_start_panel"));
        Assert.Null(world.Find("Start_tutorial_pressed"));
    }
}
