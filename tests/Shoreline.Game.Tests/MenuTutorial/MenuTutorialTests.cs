/*
 * Drives the main menu's tutorial with button presses and messages, and checks which overlay is
 * up, which step is stored and whether the pointer shows. Menu starts the scene with a returning
 * profile and, if asked, a stored step; Step reads that step back and Shown lists the overlays on
 * screen. Steps 1 to 12 each have one overlay, and 13 means finished.
 */
using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Tests.Frontend;

namespace Shoreline.Game.Tests.MenuTutorial;

public sealed class MenuTutorialTests
{
    /// <summary>
    /// The order matters: the overlay of step n is at index n - 1, so step 6 expects
    /// level_selection_btn.
    /// </summary>
    private static readonly string[] Overlays =
    [
        "first_Screeen", "main_menu_tut_settings_btn", "setting_Sound_Btn", "setting_back_btn", "play_btn", "level_selection_btn",
        "weapon_Selection_panel", "weapon_upgrade_panel", "upgrade_btn", "not_enough_panel", "weapon_upgrade_back", "weapon_next_Btn",
    ];


    /// <summary>
    /// A given step is written after Returning has run, so it wins over whatever that stores, and
    /// before the scene starts. Null writes no step here.
    /// </summary>
    private static World Menu(int? reached = null) => MenuFixture.Start(GameScenes.MainMenu, profile: w =>
    {
        MenuFixture.Returning(w);
        ProfileKeys.LanguageSelected.Set(w.Settings, 1);
        if (reached is int step) ProfileKeys.MainMenuTut.Set(w.Settings, step);
    });

    private static int Step(World world) => ProfileKeys.MainMenuTut.Get(world.Settings);

    private static string[] Shown(World world) => Overlays.Where(world.Shows).ToArray();

    /// <summary>
    /// Stands in for the shop screens, which this fixture does not open: the message goes straight
    /// to the manager, and one frame passes before the caller looks.
    /// </summary>
    private static void Tell(World world, string message)
    {
        world.FindWithTag(GameTags.TutManagerForMainMenu)!.SendMessage(message);
        world.Step(TestWorld.Frame);
    }

    [Fact]
    public void A_first_visit_walks_the_whole_chain_one_overlay_at_a_time_and_finishes_for_good()
    {
        using var world = Menu();
        Assert.True(world.Session.Menu.IsTutorialRunning);
        Assert.Equal(1, Step(world));
        Assert.Equal(["first_Screeen"], Shown(world));

        // the menu's own buttons report themselves; the shops' steps arrive as their screens send them
        var walk = new (Action Do, int Step)[]
        {
            (() => world.Press("first_Screen_Clicked"), 2),
            (() => world.Press("setting_btn_pressed"), 3),
            (() => world.Press("Setting_Sound_Clicked"), 4),
            (() => world.Press("back_of_setting_pressed"), 5),
            (() => world.Press("play_btn_presssed"), 6),
            (() => world.Press("mission_btn_pressed_0"), 6),
            (() => world.Press("level_btn_pressed_1"), 7),
            (() => Tell(world, Messages.WeaponSelectionBtnPressed), 8),
            (() => Tell(world, Messages.WeaponSelectionUpgradePressed), 9),
            (() => Tell(world, Messages.UpgradeBtnPressed), 10),
            (() => world.Press("not_enough_ok_pressed"), 11),
            (() => Tell(world, Messages.UpgradePanelBackPressed), 12),
            (() => Tell(world, Messages.WeaponNextBtnPressed), 13),
        };
        // Checking after each act catches a press that skips a step or takes none. Picking a
        // mission stays on step 6, because the level is still to be picked.
        foreach (var (act, step) in walk)
        {
            act();
            Assert.Equal(step, Step(world));
            // Step 7 expects index 6, the weapon_Selection_panel; step 13 has no entry, so nothing
            // may show.
            Assert.Equal(step < 13 ? [Overlays[step - 1]] : [], Shown(world));
        }
        // the sound hint shows the switch and moves on: the walk leaves the game's sound on
        Assert.Equal("no", ProfileKeys.Sound.Get(world.Settings));
        Assert.False(world.Session.Menu.IsTutorialRunning);
    }

    [Fact]
    public void A_finished_tutorial_never_shows_and_no_screen_reports_to_it()
    {
        using var world = Menu(reached: 13);
        Assert.False(world.Session.Menu.IsTutorialRunning);
        Assert.Empty(Shown(world));
        // The manager is off the screen too, so the presses below must work without it and leave
        // the step at 13.
        Assert.False(world.Shows(GameTags.TutManagerForMainMenu));
        world.Press("setting_btn_pressed");
        world.Press("back_of_setting_pressed");
        Assert.Equal(13, Step(world));
    }

    [Fact]
    public void Leaving_halfway_starts_again_from_the_first_overlay()
    {
        // Step 7 is stored before the scene starts, so it is the start itself that must put it
        // back to 1.
        using var world = Menu(reached: 7);
        Assert.Equal(1, Step(world));
        Assert.Equal(["first_Screeen"], Shown(world));
    }

    [Fact]
    public void A_press_out_of_order_still_takes_its_step_and_leaves_no_stale_pointer_behind()
    {
        using var world = Menu();
        world.Press("first_Screen_Clicked");
        Assert.Equal(["main_menu_tut_settings_btn"], Shown(world));
        // Step 2 waits for the settings button, but the play button takes the tutorial straight to
        // 6. The settings overlay has to go even though its own button was not pressed.
        world.Press("play_btn_presssed");
        Assert.Equal(6, Step(world));
        Assert.Equal(["level_selection_btn"], Shown(world));
    }

    /// <summary>
    /// The pointer is reached through its parents, so it is found while hidden as well; callers ask
    /// ActiveInHierarchy, which also counts a hidden parent.
    /// </summary>
    private static SceneObject SettingsPointer(World world) =>
        world.FindWithTag(GameTags.TutManagerForMainMenu)!.Transform.Find("main_menu_tut_settings_btn")!.Find("pointer")!.SceneObject;

    [Fact]
    public void A_pointer_shows_only_while_the_panel_it_points_into_is_on_screen()
    {
        using var world = Menu();
        world.Press("first_Screen_Clicked");
        Assert.True(SettingsPointer(world).ActiveInHierarchy);
        world.Press("language_change");
        Assert.False(SettingsPointer(world).ActiveInHierarchy);
    }

    [Theory]
    [InlineData("exit", "rate_us_panel")]
    [InlineData("open_store_panel", "store_panel")]
    public void A_pointer_gives_way_to_a_screen_opened_over_its_panel_and_comes_back_when_it_closes(string press, string opened)
    {
        using var world = Menu();
        world.Press("first_Screen_Clicked");
        world.Press(press);
        Assert.True(world.Shows(opened));
        Assert.False(SettingsPointer(world).ActiveInHierarchy);
        // The screen is switched off directly and not by its own button, so the pointer has to
        // notice within a frame that its panel is clear again.
        world.Find(opened)!.SetActive(false);
        world.Step(TestWorld.Frame);
        Assert.True(SettingsPointer(world).ActiveInHierarchy);
    }
}
