/*
 * Shows one weapon stat and sells its next level, with the profile holding both the level and the
 * coins. show_bar and show_pips each read the level and set the price label and next_invent_no, so
 * the one that runs last decides the label. upgrade_pressed reads its price back from that label,
 * which makes the label part of the purchase and not mere display.
 */
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Frontend.Weapons;

namespace Shoreline.Game.Frontend.Store;

/// <summary>One stat row of an upgrade page: the level's bar and pips, the next level's price, and the upgrade button.</summary>
public sealed class inventory : Component
{
    public const string upgraded_text = "UPGRADED";

    public string inventory_name = "";
    public int weapon_number = 1;
    public int initial_value = 1;
    public int final_value = 3;
    public Text? upgrade_price_text;
    public SceneObject? upgrade_btn;
    public SceneObject? not_enough_coinobj;
    /// <summary>Level pips; entry i lights from level i, entry 0 is not a level.</summary>
    public SceneObject?[] blips = [];
    public Image? bar_image;
    /// <summary>The price of reaching level i, at entry i.</summary>
    public int[] upgrade_prices = [];
    public string weapon_name = "";
    public int next_invent_no;

    private IntKey key => ProfileKeys.weapon_upgrade(weapon_number, inventory_name);

    protected override void Awake() => weapon_name = key.Name;

    protected override void OnEnable()
    {
        // The pips come last here, so a row already at its final level opens with an empty label;
        // after a purchase the bar comes last and the label reads "UPGRADED".
        show_bar();
        show_pips();
    }

    private void show_bar()
    {
        var level = key.Get(Settings);
        // Each level fills a quarter of the bar, so level 3 shows 0.75.
        if (bar_image != null) bar_image.FillAmount = level * 0.25f;
        if (level < final_value)
        {
            set_price(price_of(level + 1));
            next_invent_no = level + 1;
        }
        else
        {
            set_price(upgraded_text);
            next_invent_no = level;
        }
    }

    private void show_pips()
    {
        var level = key.Get(Settings);
        for (var i = 1; i < blips.Length; i++) blips[i]?.SetActive(level >= i);
        if (level < final_value)
        {
            upgrade_btn?.SetActive(true);
            set_price(price_of(level + 1));
            next_invent_no = level + 1;
        }
        else
        {
            upgrade_btn?.SetActive(false);
            set_price("");
            next_invent_no = level;
        }
    }

    [Message(Messages.upgrade_pressed)]
    public void upgrade_pressed()
    {
        MenuCalls.Tutorial(World, Messages.upgrade_btn_pressed);
        MenuCalls.ToCamera(World, Messages.weapon_select_sound);
        var coins = ProfileKeys.total_coins.Get(Settings);
        // a maxed row's label holds no number: nothing left to buy
        if (MenuCalls.Price(upgrade_price_text?.Content ?? "") is not int price) return;
        // Having exactly the price is enough and leaves 0 coins.
        if (coins >= price)
        {
            // The redraws below replace the label and next_invent_no, so the cost is charged from
            // the price read beforehand. From level 1 with 500 coins and a price of 200, level 2
            // is stored, the label moves on to level 3's price, and 500 - 200 = 300 is saved.
            key.Set(Settings, next_invent_no);
            show_pips();
            show_bar();
            ProfileKeys.total_coins.Set(Settings, coins - price);
            show_values.refresh_all(World);
        }
        else
        {
            not_enough_coinobj?.SetActive(true);
        }
    }

    /// <summary>
    /// A level without an entry in the price list yields an empty label instead of an index error.
    /// </summary>
    private string price_of(int level) => level >= 0 && level < upgrade_prices.Length ? upgrade_prices[level].ToString() : "";

    private void set_price(string text)
    {
        if (upgrade_price_text != null) upgrade_price_text.Content = text;
    }
}
