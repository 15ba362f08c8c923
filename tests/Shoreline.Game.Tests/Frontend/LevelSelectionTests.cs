/*
 * Drives the real main menu scene from the play button through the campaign choice to a level, and
 * checks what is locked, shown or stored on the way. Menu writes the language and the unlocked
 * level count before the scene loads, because the first panel and the locks depend on them.
 * Buttons go through Press, which fails on an inactive button and steps one frame after the click.
 */
using Shoreline.Game.Menus;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Session;
using Shoreline.Engine.Animation;

namespace Shoreline.Game.Tests.Frontend;

public sealed class LevelSelectionTests
{

    /// <summary>
    /// With a language already stored the menu opens on its main panel, where the play button can
    /// be pressed.
    /// </summary>
    private static Engine.Scenes.World Menu(int levelsUnlocked) => MenuFixture.Start(GameScenes.MainMenu, profile: w =>
    {
        ProfileKeys.LanguageSelected.Set(w.Settings, 1);
        ProfileKeys.LevelsUnlocked.Set(w.Settings, levelsUnlocked);
    });

    /// <summary>
    /// Character c of lockedSlots is 1 when campaign c is locked. Campaign c opens at 20 × c
    /// levels: 19 leaves two locked, 20 opens the second and 40 the third.
    /// </summary>
    [Theory]
    [InlineData(1, "011")]
    [InlineData(19, "011")]
    [InlineData(20, "001")]
    [InlineData(40, "000")]
    public void Campaigns_open_every_20_levels(int levelsUnlocked, string lockedSlots)
    {
        using var world = Menu(levelsUnlocked);
        world.Press("play_btn_presssed");
        Assert.True(world.Shows("mission_selection_panel"));
        for (var c = 0; c < 3; c++)
        {
            var locked = lockedSlots[c] == '1';
            Assert.Equal(locked, world.Shows("mission_locked_" + c));
            Assert.Equal(!locked, world.Shows("mission_btn_pressed_" + c));
        }
    }

    // open: how many level buttons show; newest: which one moves (0 for none)
    [Theory]
    [InlineData(1, 0, 1, 1)]
    [InlineData(7, 0, 7, 7)]
    [InlineData(21, 0, 20, 0)]
    [InlineData(21, 1, 1, 0)]
    [InlineData(20, 1, 0, 0)]
    public void The_level_panel_opens_the_reached_levels_of_its_campaign(int levelsUnlocked, int campaign, int open, int newest)
    {
        using var world = Menu(levelsUnlocked);
        world.Press("play_btn_presssed");
        world.Menu().MissionBtnPressed(campaign);
        world.Step(TestWorld.Frame);
        var locking = world.Find("level_selection_panel")!.GetComponent<LevelGrid>()!;
        // The grid's arrays are read from index 1. With 21 unlocked, campaign 0 shows all 20
        // buttons and campaign 1 shows 21 - 20 = 1, and no button moves in either.
        for (var i = 1; i <= 20; i++)
        {
            Assert.Equal(i <= open, locking.UnlockedLevels[i]!.ActiveSelf);
            Assert.Equal(i > open, locking.LockedLevels[i]!.ActiveSelf);
            Assert.Equal(i == newest, locking.UnlockedLevels[i]!.GetComponent<ClipPlayer>()!.Enabled);
        }
    }

    [Fact]
    public void A_level_button_of_the_second_campaign_plays_its_level_in_the_mission_scene()
    {
        using var world = Menu(30);
        world.Press("play_btn_presssed");
        world.Press("mission_btn_pressed_1");
        // Button 5 of the second campaign stands for level 20 + 5 = 25, which 30 unlocked levels
        // keep open.
        Assert.Equal("25", world.Find("level_btn_pressed_5")!.Transform.Find("Text")!.SceneObject.GetComponent<Engine.UI.Text>()!.Content);

        world.Press("level_btn_pressed_5");
        Assert.Equal(25, world.Session.Mission.LevelNo);
        Assert.True(world.Shows("Weapon_Selection"));
        world.Press("next_pressed");
        Assert.True(world.Shows("loading_panel"));
        Assert.False(world.Shows("menu_canvas"));
        world.StepUntil(() => world.ActiveScene.Name == GameScenes.Mission, 120);
        // One more frame runs in the mission scene before its level text is read.
        world.Step(TestWorld.Frame);
        Assert.Equal("25", world.Find("level_show_text")!.GetComponent<Engine.UI.Text>()!.Content);
    }

    [Fact]
    public void Back_buttons_return_to_the_main_panel()
    {
        using var world = Menu(1);
        world.Press("play_btn_presssed");
        world.Press("back_of_mission_pressed");
        Assert.True(world.Shows("main_menu_panel"));
        world.Press("play_btn_presssed");
        world.Press("mission_btn_pressed_0");
        world.Press("back_of_level_selection_pressed");
        Assert.True(world.Shows("main_menu_panel"));
        Assert.False(world.Shows("level_selection_panel"));
    }
}
