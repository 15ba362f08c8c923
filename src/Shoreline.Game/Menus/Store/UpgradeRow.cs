/*
 * Sells upgrades for one stat of one rifle, keeping the level in the player's settings under a key
 * made from the weapon number and stat name. Enabling the row reads that level back and redraws
 * bar, pips, button and price label. A press takes the price from the label itself, compares it
 * with the coins, then either stores the next level and deducts the price or shows the
 * not-enough-coins object.
 */
using System.Globalization;
using Shoreline.Game.Menus.Weapons;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Menus.Store;

/// <summary>One stat row of an upgrade page: the level's bar and pips, the next level's price, and the upgrade button.</summary>
public sealed class UpgradeRow : Component
{
    public const string UpgradedText = "UPGRADED";

    public string InventoryName = "";
    public int WeaponNumber = 1;
    public int InitialValue = 1;
    public int FinalValue = 3;
    public Text? UpgradePriceText;
    public SceneObject? UpgradeBtn;
    public SceneObject? NotEnoughCoinObj;
    /// <summary>Level pips; entry i lights from level i, entry 0 is not a level.</summary>
    public SceneObject?[] Blips = [];
    public Image? BarImage;
    /// <summary>The price of reaching level i, at entry i.</summary>
    public int[] UpgradePrices = [];
    public string WeaponName = "";
    /// <summary>
    /// Level that a purchase stores. It is set together with the label and must match it, because
    /// UpgradePressed charges what the label says and saves this number.
    /// </summary>
    private int _nextInventNo;

    private IntKey Key => ProfileKeys.WeaponUpgrade(WeaponNumber, InventoryName);

    protected override void Awake() => WeaponName = Key.Name;

    protected override void OnEnable()
    {
        // Both methods write the label, so the later call wins: enabling a maxed row leaves it
        // empty, while the reverse order after a purchase leaves UPGRADED.
        ShowBar();
        ShowPips();
    }

    private void ShowBar()
    {
        var level = Key.Get(Settings);
        // A quarter per level, so level 3 fills 0.75.
        if (BarImage != null) BarImage.FillAmount = level * 0.25f;
        if (level < FinalValue)
        {
            SetPrice(PriceOf(level + 1));
            _nextInventNo = level + 1;
        }
        else
        {
            SetPrice(UpgradedText);
            _nextInventNo = level;
        }
    }

    private void ShowPips()
    {
        var level = Key.Get(Settings);
        for (var i = 1; i < Blips.Length; i++) Blips[i]?.SetActive(level >= i);
        if (level < FinalValue)
        {
            UpgradeBtn?.SetActive(true);
            SetPrice(PriceOf(level + 1));
            _nextInventNo = level + 1;
        }
        else
        {
            UpgradeBtn?.SetActive(false);
            SetPrice("");
            _nextInventNo = level;
        }
    }

    [Message(Messages.UpgradePressed)]
    public void UpgradePressed()
    {
        MenuCalls.Tutorial(World, Messages.UpgradeBtnPressed);
        MenuCalls.ToCamera(World, Messages.WeaponSelectSound);
        var coins = ProfileKeys.TotalCoins.Get(Settings);
        // a maxed row's label holds no number: nothing left to buy
        if (MenuCalls.Price(UpgradePriceText?.Content ?? "") is not int price) return;
        if (coins >= price)
        {
            // Stored before redrawing, as both methods read the level back. With prices 0, 0, 120,
            // 260, level 1 and 150 coins, this stores 2, the label becomes 260 and 30 coins
            // remain.
            Key.Set(Settings, _nextInventNo);
            ShowPips();
            ShowBar();
            ProfileKeys.TotalCoins.Set(Settings, coins - price);
            ProfileCounter.RefreshAll(World);
        }
        else
        {
            NotEnoughCoinObj?.SetActive(true);
        }
    }

    /// <summary>
    /// A level outside the table gives an empty label, which parses to no price, so pressing buys
    /// nothing.
    /// </summary>
    private string PriceOf(int level) => level >= 0 && level < UpgradePrices.Length ? UpgradePrices[level].ToString(CultureInfo.InvariantCulture) : "";

    private void SetPrice(string text)
    {
        if (UpgradePriceText != null) UpgradePriceText.Content = text;
    }
}
