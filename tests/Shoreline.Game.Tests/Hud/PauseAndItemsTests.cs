using Shoreline.Game.Audio;
using Shoreline.Game.Core;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Tests.Hud;

public sealed class PauseAndItemsTests
{
    public PauseAndItemsTests() => GameStatics.Reset();

    [Fact]
    public void Pause_freezes_the_battle_and_resume_releases_it()
    {
        using var world = TestWorld.Create();
        var f = MissionFixture.Load(world);
        f.Begin();

        f.Gui.paused_btn_pressed();
        Assert.Equal((0f, InGameGUI.mode_paused, true, false),
            (world.Time.TimeScale, f.Gui.Mode, f.Gui.pause_panel!.ActiveSelf, f.Gui.ingame_penel!.ActiveSelf));

        f.Gui.resume_pressed();
        Assert.Equal((1f, InGameGUI.mode_battle, false, true),
            (world.Time.TimeScale, f.Gui.Mode, f.Gui.pause_panel.ActiveSelf, f.Gui.ingame_penel.ActiveSelf));
        Assert.Equal(3, f.Camera.Count(Messages.play_click_sound));
    }

    [Fact]
    public void Next_raises_the_level_and_asks_the_menu_for_the_level_panel()
    {
        GameManager.level_no = 4;
        using var world = TestWorld.Create();
        var f = MissionFixture.Load(world);
        f.Begin();
        f.Gui.game_is_ended(true);
        f.Gui.next_button_pressed();

        Assert.Equal(5, GameManager.level_no);
        Assert.Equal(5, f.Gui.level_no);
        Assert.True(GameManager1.make_weapon_selection);
        Assert.True(f.Gui.loading_obj!.ActiveSelf);
    }

    [Fact]
    public void The_air_strike_button_spends_the_last_strike_then_opens_the_store_over_the_running_battle()
    {
        using var world = TestWorld.Create();
        ProfileKeys.air_strike_count.Set(world.Settings, 1);
        var f = MissionFixture.Load(world);
        f.Begin();

        f.Gui.air_strike_pressed();
        Assert.Equal(0, f.Gui.total_air_strikes);
        Assert.Equal(0, ProfileKeys.air_strike_count.Get(world.Settings));
        Assert.Equal(1, f.Camera.Count(Messages.play_request_air_strike));
        Assert.False(f.Gui.store_panel!.ActiveSelf);

        f.Gui.air_strike_pressed();
        Assert.True(f.Gui.store_panel.ActiveSelf);
        Assert.Equal(["set_prev_panel ingame_penel"], f.Store.Received);
        Assert.Equal(1f, world.Time.TimeScale);
        Assert.Equal(InGameGUI.mode_battle, f.Gui.Mode);
    }

    [Fact]
    public void A_medical_kit_is_sent_to_the_player_and_spent_from_the_profile()
    {
        using var world = TestWorld.Create();
        ProfileKeys.medic_pack_count.Set(world.Settings, 2);
        var f = MissionFixture.Load(world, extra: m => m.Player.AddComponent<MessageRecorder>());
        f.Begin();

        f.Gui.medi_kit_pressed();

        Assert.Equal(1, f.Player.GetComponent<MessageRecorder>()!.Count(Messages.use_medic_kit));
        Assert.Equal(1, f.Gui.total_medic_packs);
        Assert.Equal(1, ProfileKeys.medic_pack_count.Get(world.Settings));
    }

    [Fact]
    public void A_mission_entered_directly_writes_the_fallbacks_of_its_own_components()
    {
        using var world = TestWorld.Create();
        var f = MissionFixture.Load(world);
        world.Step(TestWorld.Frame);

        var s = world.Settings;
        Assert.Equal((1, 1, 0, 0), (ProfileKeys.air_strike_count.Get(s), ProfileKeys.medic_pack_count.Get(s),
            ProfileKeys.shield_count.Get(s), ProfileKeys.video_watched.Get(s)));
        Assert.True(ProfileKeys.video_watched.Exists(s));
        Assert.Equal((1, 1), (f.Gui.total_air_strikes, f.Gui.total_medic_packs));
    }

    [Fact]
    public void The_start_up_defaults_win_over_the_mission_fallbacks()
    {
        using var world = TestWorld.Create();
        ProfileKeys.WriteFirstLaunchDefaults(world.Settings, defaultCoins: 10);
        var f = MissionFixture.Load(world);
        world.Step(TestWorld.Frame);

        Assert.Equal(2, f.Gui.total_medic_packs);
        Assert.Equal(10, ProfileKeys.total_coins.Get(world.Settings));
    }
}
