/*
 * Checks the battle HUD's pause, next-level, air strike, store and medical kit actions, and the
 * item counts a mission starts with. MissionFixture loads a mission whose camera, store and, where
 * asked for, player record the messages sent to them. The tests call the HUD's methods directly
 * and compare its own counts with the profile, since the two must stay in step. Profile values are
 * set before loading, because the HUD takes its counts from them as it starts.
 */
using Shoreline.Engine.Scenes;
using Shoreline.Game.Session;
using Shoreline.Game.Audio;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Tests.Hud;

public sealed class PauseAndItemsTests
{

    [Fact]
    public void Pause_freezes_the_battle_and_resume_releases_it()
    {
        using var world = TestWorld.Create();
        var f = MissionFixture.Load(world);
        f.Begin();

        f.Gui.PausedBtnPressed();
        // Pausing has to change four things together: time stops, the mode changes, and the two
        // panels trade places.
        Assert.Equal((0f, BattleMode.Paused, true, false),
            (world.Time.TimeScale, f.Gui.Mode, f.Gui.PausePanel!.ActiveSelf, f.Gui.IngamePanel!.ActiveSelf));

        f.Gui.ResumePressed();
        Assert.Equal((1f, BattleMode.Battle, false, true),
            (world.Time.TimeScale, f.Gui.Mode, f.Gui.PausePanel.ActiveSelf, f.Gui.IngamePanel.ActiveSelf));
        // The recorder counts from loading, so a click made by Begin is included along with those
        // of pause and resume.
        Assert.Equal(3, f.Camera.Count(Messages.PlayClickSound));
    }

    [Fact]
    public void Next_raises_the_level_and_asks_the_menu_for_the_level_panel()
    {
        using var world = TestWorld.Create();
        world.Session.Mission.LevelNo = 4;
        var f = MissionFixture.Load(world);
        f.Begin();
        // The mission is ended as won before Next is pressed, as it would be in play.
        f.Gui.GameIsEnded(true);
        f.Gui.NextButtonPressed();

        // The session's level and the HUD's own copy must both move from 4 to 5; the session's is
        // the one that outlives the scene.
        Assert.Equal(5, world.Session.Mission.LevelNo);
        Assert.Equal(5, f.Gui.LevelNo);
        // The main menu reads this flag when it loads, opens the level panel and clears it.
        Assert.True(world.Session.Menu.MakeWeaponSelection);
        Assert.True(f.Gui.LoadingObj!.ActiveSelf);
    }

    [Fact]
    public void The_air_strike_button_spends_the_last_strike_then_opens_the_store_which_holds_the_battle_until_it_closes()
    {
        using var world = TestWorld.Create();
        ProfileKeys.AirStrikeCount.Set(world.Settings, 1);
        var f = MissionFixture.Load(world);
        f.Begin();

        f.Gui.AirStrikePressed();
        Assert.Equal(0, f.Gui.TotalAirStrikes);
        // The spent strike is written to the profile at once, not at the end of the mission.
        Assert.Equal(0, ProfileKeys.AirStrikeCount.Get(world.Settings));
        Assert.Equal(1, f.Camera.Count(Messages.PlayRequestAirStrike));
        // Spending the last strike does not open the store; only a press with none left does.
        Assert.False(f.Gui.StorePanel!.ActiveSelf);

        f.Gui.AirStrikePressed();
        Assert.True(f.Gui.StorePanel.ActiveSelf);
        // The store is told which panel to bring back. The name is compared exactly as spelled
        // here.
        Assert.Equal(["set_prev_panel ingame_penel"], f.Store.Received);
        Assert.Equal(BattleMode.Paused, f.Gui.Mode);
        Assert.False(f.Gui.IngamePanel!.ActiveSelf);

        f.Gui.IngamePanel.SetActive(true); // the store's back button brings back the panel it stood over
        // Closing the store is what returns the mode to battle; showing the panel alone does not
        // do it.
        f.Gui.StoreClosed();
        Assert.Equal(BattleMode.Battle, f.Gui.Mode);
    }

    [Fact]
    public void A_medical_kit_is_sent_to_the_player_and_spent_from_the_profile()
    {
        using var world = TestWorld.Create();
        ProfileKeys.MedicPackCount.Set(world.Settings, 2);
        // The recorder is added while the mission is being built, so it is on the player before
        // the kit is used.
        var f = MissionFixture.Load(world, extra: m => m.Player.AddComponent<MessageRecorder>());
        f.Begin();

        f.Gui.MediKitPressed();

        Assert.Equal(1, f.Player.GetComponent<MessageRecorder>()!.Count(Messages.UseMedicKit));
        Assert.Equal(1, f.Gui.TotalMedicPacks);
        Assert.Equal(1, ProfileKeys.MedicPackCount.Get(world.Settings));
    }

    [Fact]
    public void A_mission_entered_directly_writes_the_fallbacks_of_its_own_components()
    {
        using var world = TestWorld.Create();
        var f = MissionFixture.Load(world);
        world.Step(TestWorld.Frame);

        var s = world.Settings;
        // Nothing ran the start-up scene, so these values come from the mission's own components:
        // one strike, one kit and zeros for the rest.
        Assert.Equal((1, 1, 0, 0), (ProfileKeys.AirStrikeCount.Get(s), ProfileKeys.MedicPackCount.Get(s),
            ProfileKeys.ShieldCount.Get(s), ProfileKeys.VideoWatched.Get(s)));
        // A missing key could also read as 0, so this proves that the zero was really written.
        Assert.True(ProfileKeys.VideoWatched.Exists(s));
        Assert.Equal((1, 1), (f.Gui.TotalAirStrikes, f.Gui.TotalMedicPacks));
    }

    [Fact]
    public void The_start_up_defaults_win_over_the_mission_fallbacks()
    {
        using var world = TestWorld.Create();
        // Writing the start-up defaults first mirrors a normal launch. The mission may only fill
        // in missing keys, so the kits stay at 2 and do not drop to its fallback of 1.
        ProfileKeys.WriteFirstLaunchDefaults(world.Settings, defaultCoins: 10);
        var f = MissionFixture.Load(world);
        world.Step(TestWorld.Frame);

        Assert.Equal(2, f.Gui.TotalMedicPacks);
        Assert.Equal(10, ProfileKeys.TotalCoins.Get(world.Settings));
    }
}
