/*
 * Browses the rifle pages and turns the page on show into a purchase, an equipped rifle or a
 * mission start. Two numbers matter: current_weapon is the page being viewed, while the saved
 * weapon_sel_1 is the rifle equipped; they differ while browsing and meet again when the player
 * buys, equips or presses next. Opening the screen returns to the equipped rifle. Upgrades and the
 * mission get their data through shared state, GameManager.weapon_upgrade_no and
 * game_data.Instance, which is filled before the other screen starts.
 */
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Core;
using Shoreline.Game.Frontend.Store;

namespace Shoreline.Game.Frontend.Weapons;

/// <summary>
/// The weapon screen: one page per rifle (entry 0 is not a rifle), browsed by buttons carrying fixed numbers; buys
/// and equips rifles, opens their upgrades and the store, and hands the loadout to the mission.
/// </summary>
public sealed class weapon_selection : Component
{
    public const string mission_scene = "1";

    public int total_weapons = 4;
    public int current_weapon;
    public SceneObject?[] guns = [];
    public SceneObject? banner_panel;
    public SceneObject? loading_panel;
    public SceneObject? not_enough_coinobj;
    public SceneObject? level_sel_panel;
    public SceneObject? store_panel;
    public SceneObject? weapon_upgrade_panel;

    protected override void OnEnable()
    {
        show_values.refresh_all(World);
        show_equipped();
        // Counts the unused entry 0 as well: five entries give 5, and the highest page is 4. That
        // is why next_weapon_btn_click tests with >=.
        total_weapons = guns.Length;
    }

    // the equipped rifle's page alone, falling back to rifle 1 for a number no page has
    private void show_equipped()
    {
        var equipped = ProfileKeys.weapon_sel_1.Get(Settings);
        // Zero or less falls back to rifle 1 silently, a number past the last page also logs. The
        // fallback is saved as current_weapon, while weapon_sel_1 keeps its old value.
        if (equipped <= 0 || equipped >= guns.Length)
        {
            if (equipped >= guns.Length) Log.Write("guns number is wrongly selected");
            equipped = 1;
        }
        for (var i = 1; i < guns.Length; i++) guns[i]?.SetActive(false);
        page(equipped)?.SetActive(true);
        current_weapon = equipped;
        ProfileKeys.current_weapon.Set(Settings, equipped);
    }

    [Message(Messages.next_weapon_btn_click)]
    public void next_weapon_btn_click(int weaponNo)
    {
        MenuCalls.Tutorial(World, Messages.Weapon_selection_btn_Pressed);
        // The old page is hidden before current_weapon changes, as that field is the record of
        // which page is open.
        page(current_weapon)?.SetActive(false);
        // With a total of 5, both 5 and 0 lead to page 1.
        if (weaponNo >= total_weapons || weaponNo < 1) weaponNo = 1;
        current_weapon = weaponNo;
        page(weaponNo)?.SetActive(true);
        click();
    }

    /// <summary>Buys the rifle shown for the price its page's label shows; buying also equips it.</summary>
    [Message(Messages.buy_weapon)]
    public void buy_weapon(Text priceLabel)
    {
        var coins = ProfileKeys.total_coins.Get(Settings);
        var price = MenuCalls.Price(priceLabel.Content);
        // A null price fails this test and the next one, so the press just clicks. Coins equal to
        // the price are enough.
        if (price is int cost && coins >= cost)
        {
            // Ownership and weapon_sel_1 are saved before show_equipped, which reads weapon_sel_1
            // and would otherwise jump back to the rifle equipped before. It also hides and shows
            // the page again, so a guns component there reads the new ownership and drops its
            // lock.
            ProfileKeys.weapons_unlocked(current_weapon).Set(Settings, 1);
            ProfileKeys.current_weapon.Set(Settings, current_weapon);
            ProfileKeys.weapon_sel_1.Set(Settings, current_weapon);
            show_equipped();
            // Saved before the refresh, because the counters read the profile: 1000 coins and a
            // price of 400 show 600.
            ProfileKeys.total_coins.Set(Settings, coins - cost);
            show_values.refresh_all(World);
        }
        else if (price != null && not_enough_coinobj != null)
        {
            not_enough_coinobj.SetActive(true);
            not_enough_coinobj.SendMessage(Messages.set_prev_panel, SceneObject);
        }
        click();
    }

    [Message(Messages.next_pressed)]
    public void next_pressed()
    {
        MenuCalls.Tutorial(World, Messages.weapon_next_btn_pressed);
        // Equips the page on show, so the mission gets this rifle even if the equip button was not
        // pressed.
        set_game_data_values();
        SceneObject.SetActive(false);
        if (loading_panel != null)
        {
            loading_panel.SetActive(true);
            loading_panel.SendMessage(Messages.start_loading, mission_scene);
        }
        click();
    }

    [Message(Messages.back_pressed)]
    public void back_pressed()
    {
        banner_panel?.SetActive(true);
        MenuCalls.ScreenChange(World);
        SceneObject.SetActive(false);
        level_sel_panel?.SetActive(true);
        MenuCalls.ToCamera(World, Messages.Click2);
    }

    [Message(Messages.upgrade_weapon)]
    public void upgrade_weapon(int weaponNo)
    {
        MenuCalls.ScreenChange(World);
        MenuCalls.Tutorial(World, Messages.Weapon_selection_upgrade_Pressed);
        // Set before the panel is activated, because weapons_upgrade picks its page from this
        // number in OnEnable.
        GameManager.weapon_upgrade_no = weaponNo;
        weapon_upgrade_panel?.SetActive(true);
        click();
    }

    [Message(Messages.open_store)]
    public void open_store() => store_panel?.SetActive(true);

    [Message(Messages.rate_us_pressed)]
    public void rate_us_pressed() => click();

    /// <summary>Equips the rifle shown and copies its upgrade levels into the weapon record the mission reads.</summary>
    [Message(Messages.set_game_data_values)]
    public void set_game_data_values()
    {
        ProfileKeys.weapon_sel_1.Set(Settings, current_weapon);
        var record = game_data.Instance;
        // The record holds copies of the levels, so an upgrade bought later reaches it when this
        // method runs again, from the equip button or from next_pressed.
        record.ist_clip_size = ProfileKeys.weapon_upgrade(current_weapon, "clipsize").Get(Settings);
        record.ist_damage = ProfileKeys.weapon_upgrade(current_weapon, "damage").Get(Settings);
    }

    /// <summary>
    /// Gives null for a number outside the array as well as for an empty entry, so callers need
    /// just the one null check.
    /// </summary>
    private SceneObject? page(int weaponNo) => weaponNo >= 0 && weaponNo < guns.Length ? guns[weaponNo] : null;

    private void click() => MenuCalls.ToCamera(World, Messages.Click);
}
