/*
 * Loads the main menu scene directly and drives it through its buttons, checking which panels
 * show, what reaches the profile and when the application is asked to quit. Profile and session
 * values have to be set in the callback given to Menu, because the scene picks its opening panel
 * while it starts. A stored language leads to the main panel, which is why many tests store one
 * first. Press clicks an active button and steps one frame, so its effects can be asserted on the
 * next line.
 */
using Shoreline.Game.Menus;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Session;
using Shoreline.Engine.UI;
using Shoreline.Game.Audio;

namespace Shoreline.Game.Tests.Frontend;

public sealed class MainMenuTests
{

    /// <summary>
    /// Starting at the menu skips the boot scene, so the defaults that scene writes are absent
    /// unless the callback stores them.
    /// </summary>
    private static Engine.Scenes.World Menu(Action<Engine.Scenes.World>? profile = null) =>
        MenuFixture.Start(GameScenes.MainMenu, profile: profile);

    [Fact]
    public void The_coast_behind_the_menu_is_scenery_with_its_bird_but_no_garrison_or_walking_grid()
    {
        using var world = Menu();
        Assert.NotNull(world.Find(Mission.Environments.CoastalBase.Name));
        Assert.Empty(world.FindAllWithTag(GameTags.EnemySoldier));
        // The scenery must bring no navigation surface, since nothing walks behind the menu.
        Assert.Null(world.FindObjectOfType<Engine.Navigation.NavSurface>());
        Assert.NotEmpty(world.FindAllWithTag(GameTags.Bird));
    }

    [Fact]
    public void Warming_the_menu_up_in_a_scratch_world_leaves_the_game_s_world_current()
    {
        // Creating a world makes it the current one. The warm-up works in a world of its own, so
        // it has to put this one back before it returns.
        using var world = new Engine.Scenes.World(new Engine.Scenes.WorldOptions { Seed = 1 });
        MenuWarmUp.Run();
        Assert.Same(world, Engine.Scenes.World.Current);
    }

    [Fact]
    public void The_first_visit_opens_the_language_panel_with_English_already_stored()
    {
        using var world = Menu();
        Assert.True(world.Shows("languages_panel"));
        Assert.False(world.Shows("main_menu_panel"));
        // Language 1 is already stored although the panel is still open, so leaving without a
        // choice still gives a valid language. Storing 1 before the scene loads is different: then
        // the panel does not open at all.
        Assert.Equal(1, ProfileKeys.LanguageSelected.Get(world.Settings));
        Assert.Equal(1, ProfileKeys.LevelsUnlocked.Get(world.Settings));

        // The number at the end of the button's name is the language number that gets stored.
        world.Press("language_selection_panel_5");
        Assert.Equal(5, ProfileKeys.LanguageSelected.Get(world.Settings));
        Assert.True(world.Shows("main_menu_panel"));
        Assert.False(world.Shows("languages_panel"));
    }

    [Fact]
    public void The_chosen_language_names_the_menu_and_the_campaign_it_shows()
    {
        using var world = Menu();
        world.Press("language_selection_panel_4");
        Assert.Equal("Играть", Label(world, "play_btn_presssed"));
        world.Press("play_btn_presssed");
        // Visiting the first mission and coming back means the title has already been written
        // once, so the check below also shows that it is renewed for the second.
        world.Press("mission_btn_pressed_0");
        world.Press("back_of_level_selection_pressed");
        world.Press("play_btn_presssed");
        // Called on the component because Press insists on an active button. A direct call does
        // not step the world, so the next line does it.
        world.Menu().MissionBtnPressed(1);
        world.Step(TestWorld.Frame);
        // Missions are numbered from 0 in code and from 1 on screen, so index 1 reads as mission
        // 2.
        Assert.Equal("МИССИЯ 2", world.Find("level_selection_panel")!.GetComponent<LevelLabels>()!.Title!.GetComponent<Text>()!.Content);
    }

    /// <summary>
    /// The caption sits on a child object called Text, not on the button itself; a button without
    /// that child makes the test throw.
    /// </summary>
    private static string Label(Engine.Scenes.World world, string button) =>
        world.Find(button)!.Transform.Find("Text")!.SceneObject.GetComponent<Text>()!.Content;

    [Theory]
    [InlineData("Pakistan", false, false)]
    [InlineData("Pakistan", true, true)]
    [InlineData("Chile", false, true)]
    public void A_blocked_country_skips_the_language_panel_unless_testing_ignores_it(string country, bool ignoreCountry, bool asksLanguage)
    {
        // No language is stored, so the panel would normally open, as the Chile row shows. The
        // blocked country suppresses it only while IgnoreCountry is false.
        using var world = Menu(w =>
        {
            w.Session.Menu.IgnoreCountry = ignoreCountry;
            ProfileKeys.WhichCountry.Set(w.Settings, country);
        });
        Assert.Equal(asksLanguage, world.Shows("languages_panel"));
        Assert.Equal(!asksLanguage, world.Shows("main_menu_panel"));
    }

    [Fact]
    public void The_next_button_of_a_won_mission_opens_the_levels_of_the_next_level_once()
    {
        using var world = Menu(w =>
        {
            // This flag is the request a finished mission leaves in the session for the menu to
            // open on the level panel.
            w.Session.Menu.MakeWeaponSelection = true;
            w.Session.Mission.LevelNo = 25;
            ProfileKeys.LanguageSelected.Set(w.Settings, 1);
            ProfileKeys.LevelsUnlocked.Set(w.Settings, 25);
        });
        Assert.True(world.Shows("level_selection_panel"));
        Assert.False(world.Shows("main_menu_panel"));
        // The menu clears the request as it serves it; otherwise each later visit would open on
        // the levels again.
        Assert.False(world.Session.Menu.MakeWeaponSelection);
        // Level 25 belongs to the second mission, so the panel must open there and not on the
        // first.
        Assert.Equal("MISSION 2", world.Find("level_selection_panel")!.GetComponent<LevelLabels>()!.Title!.GetComponent<Text>()!.Content);

        world.Press("level_btn_pressed_5");
        // Button 5 of the second mission stands for level 25. A handler that ignored the mission
        // would leave 5 here.
        Assert.Equal(25, world.Session.Mission.LevelNo);

        // Reloads the scene in the same world, so the session and profile carry over and only the
        // spent request differs.
        world.Scenes.LoadScene(GameScenes.MainMenu);
        world.Step(TestWorld.Frame);
        Assert.True(world.Shows("main_menu_panel"));
        Assert.False(world.Shows("level_selection_panel"));
    }

    [Fact]
    public void The_switches_write_yes_and_no_and_their_icons_follow_twice_over()
    {
        using var world = Menu(w => ProfileKeys.LanguageSelected.Set(w.Settings, 1));
        var clicks = world.ListenOnCamera();
        world.Press("setting_btn_pressed");
        var music = world.Find("music_clicked")!.GetComponent<Image>()!;
        var sound = world.Find("sound_clicked")!.GetComponent<Image>()!;
        Assert.Same(MenuSprites.SwitchOn, music.Sprite);
        // Taken after the settings panel is open, so a click made on the way there is not counted
        // against the switches.
        var before = clicks.Clicks;

        world.Press("music_clicked");
        // The stored word answers whether music is muted: "yes" goes with a true mute flag and the
        // off icon.
        Assert.Equal(("yes", true, MenuSprites.SwitchOff), (ProfileKeys.Music.Get(world.Settings), world.Session.Audio.IsMusicMute, music.Sprite));
        world.Press("music_clicked");
        Assert.Equal(("no", false, MenuSprites.SwitchOn), (ProfileKeys.Music.Get(world.Settings), world.Session.Audio.IsMusicMute, music.Sprite));
        Assert.Equal(before + 2, clicks.Clicks);

        world.Press("sound_clicked");
        Assert.Equal(("yes", true, MenuSprites.SwitchOff), (ProfileKeys.Sound.Get(world.Settings), world.Session.Audio.IsSoundMute, sound.Sprite));
        // Muting sound must leave the music icon alone, as the two switches sit side by side but
        // keep separate state.
        Assert.Same(MenuSprites.SwitchOn, music.Sprite);
        world.Press("sound_clicked");
        Assert.Equal(("no", false, MenuSprites.SwitchOn), (ProfileKeys.Sound.Get(world.Settings), world.Session.Audio.IsSoundMute, sound.Sprite));
        Assert.Equal(before + 2, clicks.Clicks); // the sound switch makes no click
    }

    [Fact]
    public void Each_switch_starts_from_its_own_setting()
    {
        using var world = Menu(w =>
        {
            // The two settings are given opposite values, so a switch that read the other's key
            // would show the wrong icon.
            ProfileKeys.LanguageSelected.Set(w.Settings, 1);
            ProfileKeys.Music.Set(w.Settings, "yes");
            ProfileKeys.Sound.Set(w.Settings, "no");
        });
        world.Press("setting_btn_pressed");
        Assert.Same(MenuSprites.SwitchOff, world.Find("music_clicked")!.GetComponent<Image>()!.Sprite);
        Assert.Same(MenuSprites.SwitchOn, world.Find("sound_clicked")!.GetComponent<Image>()!.Sprite);
        // The menu component holds its own mute flags, which must agree with the profile from the
        // start.
        Assert.Equal((true, false), (world.Menu().IsMusicMute, world.Menu().IsSoundMute));
    }

    [Fact]
    public void Exit_asks_for_a_rating_first_and_quits_once_the_player_has_rated()
    {
        using var world = Menu(w => ProfileKeys.LanguageSelected.Set(w.Settings, 1));
        world.Press("exit");
        Assert.True(world.Shows("rate_us_panel"));
        // With no rating recorded, exit only opens the prompt and the quit request waits.
        Assert.False(world.Application.QuitRequested);

        world.Press("rate_us_pressed");
        // Pressing the rating button is what records it, and this stored 1 lets the next exit go
        // straight through.
        Assert.Equal(1, ProfileKeys.RateUsPressed.Get(world.Settings));
        world.Press("close_ingame_pressed");
        world.Press("exit");
        Assert.True(world.Application.QuitRequested);
    }

    [Fact]
    public void Closing_the_rate_prompt_from_exit_quits()
    {
        using var world = Menu(w => ProfileKeys.LanguageSelected.Set(w.Settings, 1));
        world.Press("exit");
        // This close button carries on with the exit that opened the prompt, whereas Escape in the
        // same place only dismisses it.
        world.Press("close_main_menu_pressed");
        Assert.True(world.Application.QuitRequested);
        // Quitting this way does not count as having rated, so the profile still says 0.
        Assert.Equal(0, ProfileKeys.RateUsPressed.Get(world.Settings));
    }

    [Fact]
    public void Escape_goes_back_one_panel_and_closes_the_rate_prompt()
    {
        using var world = Menu(w => ProfileKeys.LanguageSelected.Set(w.Settings, 1));
        // Taps the key through the virtual input and gives the menu two frames to see it and act.
        void Escape()
        {
            world.Input.Virtual.KeyTap(Engine.Input.KeyCode.Escape);
            world.Steps(2);
        }

        world.Press("play_btn_presssed");
        world.Press("mission_btn_pressed_0");
        Escape();
        // One Escape from the level panel lands on the main panel.
        Assert.True(world.Shows("main_menu_panel"));
        world.Press("setting_btn_pressed");
        Escape();
        Assert.True(world.Shows("main_menu_panel"));
        Assert.False(world.Shows("setting_menu_panel"));
        world.Press("exit");
        Escape();
        Assert.False(world.Shows("rate_us_panel"));
        // Escape cancels the exit altogether: the prompt goes and no quit is requested.
        Assert.False(world.Application.QuitRequested);

        // the languages panel has no back button: Escape keeps the language already chosen
        ProfileKeys.LanguageSelected.Set(world.Settings, 4);
        world.Press("language_change");
        Assert.True(world.Shows("languages_panel"));
        Escape();
        Assert.False(world.Shows("languages_panel"));
        Assert.True(world.Shows("main_menu_panel"));
        Assert.Equal(4, ProfileKeys.LanguageSelected.Get(world.Settings));
    }
}
