/*
 * Drives the weapon screen through the menu's own buttons and checks the saved profile beside what
 * is visible. Most tests call the WeaponScreen helper, which seeds the profile, starts the main
 * menu and presses through to the screen; they then press buttons and read back profile keys.
 * Equipping and buying write to the profile, and leaving by the next button copies the upgrade
 * levels into the shared WeaponRecord, which the mission scene then finds. One test skips the menu
 * and calls the component directly.
 */
using System.Globalization;
using Shoreline.Game.Player.Rifle;
using Shoreline.Game.Menus.Store;
using Shoreline.Game.Mission;
using Shoreline.Game.Menus.Weapons;
using Shoreline.Engine.Input;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Player;
using Shoreline.Game.Tests.Frontend;

namespace Shoreline.Game.Tests.Weapons;

/// <summary>The weapon screen of the real menu, reached from the level panel as a player reaches it.</summary>
public sealed class WeaponScreenTests
{

    /// <summary>
    /// The caller's profile action runs after the language is set and before the menu is used, so
    /// it can override that value and its keys are in place when the screen opens. The caller owns
    /// the returned world and disposes it.
    /// </summary>
    private static World WeaponScreen(Action<World>? profile = null)
    {
        var world = MenuFixture.Start(GameScenes.MainMenu, profile: w =>
        {
            ProfileKeys.LanguageSelected.Set(w.Settings, 1);
            profile?.Invoke(w);
        });
        world.Press("play_btn_presssed");
        world.Press("mission_btn_pressed_0");
        world.Press("level_btn_pressed_1");
        // Stops here if the route through the menu changes, so that later failures concern the
        // weapon screen itself.
        Assert.True(world.Shows("Weapon_Selection"));
        return world;
    }

    private static WeaponSelection Screen(World world) => world.FindObjectOfType<WeaponSelection>()!;

    private static int Key(World world, IntKey key) => key.Get(world.Settings);

    [Fact]
    public void A_fresh_profile_owns_and_carries_rifle_1_and_writes_the_locks_of_the_others_as_they_show()
    {
        using var world = WeaponScreen();
        Assert.True(world.Shows("gun_page_1"));
        Assert.True(world.Shows("equiped_btn_obj"));
        Assert.True(world.Shows("next_pressed"));
        Assert.False(world.Shows("btn_equip"));
        Assert.Equal(1, Key(world, ProfileKeys.WeaponSel1));
        Assert.Equal(1, Key(world, ProfileKeys.WeaponsUnlocked(1)));
        Assert.Equal(1, Key(world, ProfileKeys.WeaponUpgrade(1, "clipsize")));
        Assert.Equal(1, Key(world, ProfileKeys.WeaponUpgrade(1, "damage")));

        world.Press("next_weapon_btn_click_2");
        Assert.False(world.Shows("gun_page_1"));
        Assert.True(world.Shows("locked_obj"));
        Assert.False(world.Shows("unlocked_obj"));
        // Existence is checked separately because a value of 0 alone need not show that the lock
        // was written when the page opened.
        Assert.True(ProfileKeys.WeaponsUnlocked(2).Exists(world.Settings));
        Assert.Equal(0, Key(world, ProfileKeys.WeaponsUnlocked(2)));
        // Browsing to a rifle must not equip it.
        Assert.Equal(1, Key(world, ProfileKeys.WeaponSel1));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(7, true)]
    public void An_equipped_number_no_page_has_opens_rifle_1(int stored, bool logged)
    {
        using var world = WeaponScreen(w => ProfileKeys.WeaponSel1.Set(w.Settings, stored));
        Assert.True(world.Shows("gun_page_1"));
        Assert.Equal(1, Screen(world).CurrentWeapon);
        Assert.Equal(1, Key(world, ProfileKeys.CurrentWeapon));
        Assert.Equal(logged, world.Log.Contains("guns number is wrongly selected"));
    }

    [Fact]
    public void Browsing_past_the_last_rifle_wraps_to_the_first()
    {
        using var world = WeaponScreen();
        // Calling the method directly jumps to page 4 without passing the pages between. There is
        // no page 5, so that number leads back to page 1.
        Screen(world).NextWeaponBtnClick(4);
        Assert.True(world.Shows("gun_page_4"));
        Screen(world).NextWeaponBtnClick(5);
        Assert.True(world.Shows("gun_page_1"));
        Assert.False(world.Shows("gun_page_4"));
    }

    [Theory]
    [InlineData(250, true)]
    [InlineData(249, false)]
    public void Buying_takes_the_labelled_price_only_when_the_balance_covers_it(int coins, bool bought)
    {
        using var world = WeaponScreen(w => ProfileKeys.TotalCoins.Set(w.Settings, coins));
        world.Press("next_weapon_btn_click_2");
        Assert.Equal("250", world.Find("price_label")!.GetComponent<Text>()!.Content);
        world.Press("buy_weapon");

        Assert.Equal(bought ? 0 : coins, Key(world, ProfileKeys.TotalCoins));
        Assert.Equal(bought ? 1 : 0, Key(world, ProfileKeys.WeaponsUnlocked(2)));
        // A purchase also equips the rifle, so no separate press is needed before the next button
        // shows.
        Assert.Equal(bought ? 2 : 1, Key(world, ProfileKeys.WeaponSel1));
        Assert.Equal(!bought, world.Shows("nec_panel"));
        Assert.Equal(bought, world.Shows("next_pressed"));
        // The coin panel must remember the weapon screen as the panel it was opened from.
        if (!bought) Assert.Same(world.Find("Weapon_Selection"), world.FindObjectOfType<CoinPacksPanel>()!.PrevPanel);
        Assert.Equal((bought ? 0 : coins).ToString(CultureInfo.InvariantCulture), world.Find("total_coins")!.GetComponent<Text>()!.Content);
    }

    [Fact]
    public void Equipping_an_owned_rifle_carries_it_and_next_hands_its_levels_to_the_mission()
    {
        using var world = WeaponScreen(w =>
        {
            ProfileKeys.WeaponsUnlocked(3).Set(w.Settings, 1);
            // Clip size and damage get different levels, so a mix-up of the two would show in the
            // record.
            ProfileKeys.WeaponUpgrade(3, "clipsize").Set(w.Settings, 3);
            ProfileKeys.WeaponUpgrade(3, "damage").Set(w.Settings, 2);
        });
        world.Press("next_weapon_btn_click_2");
        world.Press("next_weapon_btn_click_3");
        Assert.True(world.Shows("btn_equip"));
        // An owned rifle that is not equipped offers the equip button and hides next, so the
        // player has to equip it before going on.
        Assert.False(world.Shows("next_pressed"));
        world.Press("btn_equip");
        Assert.Equal(3, Key(world, ProfileKeys.WeaponSel1));
        Assert.True(world.Shows("equiped_btn_obj"));

        world.Press("next_pressed");
        // The record is filled as soon as next is pressed, while the loading panel is still up; it
        // is read again after the scene change to show that the level survives loading.
        Assert.Equal(3, WeaponRecord.Instance.IstClipSize);
        Assert.Equal(2, WeaponRecord.Instance.IstDamage);
        Assert.False(world.Shows("Weapon_Selection"));
        Assert.True(world.Shows("loading_panel"));
        world.StepUntil(() => world.ActiveScene.Name == GameScenes.Mission, 120);
        // Gives the objects of the new scene two frames to run before the weapon holder is read.
        world.Steps(2);
        var holder = world.FindObjectOfType<WeaponHolder>()!;
        Assert.Equal(3, holder.GunIndex);
        // The rifle number is used directly as the index into Guns, with no shift by one.
        Assert.Same(holder.Guns[3], holder.CurrentGun);
        Assert.Equal(3, WeaponRecord.Instance.IstClipSize);
    }

    [Fact]
    public void Upgrade_levels_never_written_reach_the_record_as_0()
    {
        using var world = TestWorld.Create();
        var selection = world.CreateObject("weapon_screen").AddComponent<WeaponSelection>();
        selection.CurrentWeapon = 2;
        // No menu has run, so nothing has written starting levels for rifle 2, and they must
        // arrive as 0 rather than 1. The same call also stores the current weapon as the equipped
        // one.
        selection.SetGameDataValues();
        Assert.Equal(0, WeaponRecord.Instance.IstClipSize);
        Assert.Equal(0, WeaponRecord.Instance.IstDamage);
        Assert.Equal(2, ProfileKeys.WeaponSel1.Get(world.Settings));
    }

    [Fact]
    public void Escape_closes_the_topmost_screen_first_and_the_weapon_screen_goes_back_to_the_levels()
    {
        using var world = WeaponScreen();
        world.Press("open_store");
        void Escape()
        {
            // A tap needs frames to be noticed and acted on, hence the two steps after it.
            world.Input.Virtual.KeyTap(KeyCode.Escape);
            world.Steps(2);
        }
        Escape();
        Assert.False(world.Shows("store_panel"));
        // One tap must close only the store lying on top; the weapon screen needs a second one.
        Assert.True(world.Shows("Weapon_Selection"));
        Escape();
        Assert.False(world.Shows("Weapon_Selection"));
        Assert.True(world.Shows("level_selection_panel"));
    }
}
