/*
 * Runs the weapon screen from the messages its buttons send, keeping the page shown in
 * CurrentWeapon and the equipped rifle in the profile. Opening the screen shows the equipped
 * rifle; browsing then moves only CurrentWeapon, until buying, equipping or playing writes it to
 * the profile. Playing also fills the shared WeaponRecord before the loading panel starts the
 * mission.
 */
using Shoreline.Game.Menus.Store;
using Shoreline.Game.Mission;
using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Menus.Weapons;

/// <summary>
/// The weapon screen: one page per rifle (entry 0 is not a rifle), browsed by buttons carrying fixed numbers; buys
/// and equips rifles, opens their upgrades and the store, and hands the loadout to the mission.
/// </summary>
public sealed class WeaponSelection : Component
{
    public const string MissionScene = "1";

    /// <summary>
    /// An exclusive limit, not a count of rifles: OnEnable sets it to Guns.Length, which is 5 for
    /// four rifles.
    /// </summary>
    private int _totalWeapons = 4;
    public int CurrentWeapon;
    public SceneObject?[] Guns = [];
    /// <summary>
    /// These panels are set from outside; a null one is skipped.
    /// </summary>
    public SceneObject? BannerPanel;
    public SceneObject? LoadingPanel;
    public SceneObject? NotEnoughCoinObj;
    public SceneObject? LevelSelPanel;
    public SceneObject? StorePanel;
    public SceneObject? WeaponUpgradePanel;

    protected override void OnEnable()
    {
        ProfileCounter.RefreshAll(World);
        ShowEquipped();
        _totalWeapons = Guns.Length;
    }

    // the equipped rifle's page alone, falling back to rifle 1 for a number no page has
    private void ShowEquipped()
    {
        // An unset 0 silently becomes 1, as in EquipButton; 7 with five entries is logged first.
        // The profile's own WeaponSel1 is left as it was.
        var equipped = ProfileKeys.WeaponSel1.Get(Settings);
        if (equipped <= 0 || equipped >= Guns.Length)
        {
            if (equipped >= Guns.Length) Log.Write("guns number is wrongly selected");
            equipped = 1;
        }
        for (var i = 1; i < Guns.Length; i++) Guns[i]?.SetActive(false);
        Page(equipped)?.SetActive(true);
        CurrentWeapon = equipped;
        ProfileKeys.CurrentWeapon.Set(Settings, equipped);
    }

    [Message(Messages.NextWeaponBtnClick)]
    public void NextWeaponBtnClick(int weaponNo)
    {
        MenuCalls.Tutorial(World, Messages.WeaponSelectionBtnPressed);
        Page(CurrentWeapon)?.SetActive(false);
        // With five entries, 5 and 0 both lead to rifle 1, while 4 stays.
        if (weaponNo >= _totalWeapons || weaponNo < 1) weaponNo = 1;
        CurrentWeapon = weaponNo;
        Page(weaponNo)?.SetActive(true);
        Click();
    }

    /// <summary>Buys the rifle shown for the price its page's label shows; buying also equips it.</summary>
    [Message(Messages.BuyWeapon)]
    public void BuyWeapon(Text priceLabel)
    {
        var coins = ProfileKeys.TotalCoins.Get(Settings);
        // Null when the label is not plain digits; then neither branch runs and only the click
        // sounds.
        var price = MenuCalls.Price(priceLabel.Content);
        if (price is int cost && coins >= cost)
        {
            ProfileKeys.WeaponsUnlocked(CurrentWeapon).Set(Settings, 1);
            ProfileKeys.CurrentWeapon.Set(Settings, CurrentWeapon);
            ProfileKeys.WeaponSel1.Set(Settings, CurrentWeapon);
            // Must follow the writes above: switching the page off and on makes RiflePage and
            // EquipButton read the new ownership and selection.
            ShowEquipped();
            ProfileKeys.TotalCoins.Set(Settings, coins - cost);
            ProfileCounter.RefreshAll(World);
        }
        else if (price != null && NotEnoughCoinObj != null)
        {
            NotEnoughCoinObj.SetActive(true);
            NotEnoughCoinObj.SendMessage(Messages.SetPrevPanel, SceneObject);
        }
        Click();
    }

    [Message(Messages.NextPressed)]
    public void NextPressed()
    {
        MenuCalls.Tutorial(World, Messages.WeaponNextBtnPressed);
        // Reads the levels again, so changes made since the rifle was equipped still reach the
        // mission.
        SetGameDataValues();
        SceneObject.SetActive(false);
        if (LoadingPanel != null)
        {
            LoadingPanel.SetActive(true);
            LoadingPanel.SendMessage(Messages.StartLoading, MissionScene);
        }
        Click();
    }

    [Message(Messages.BackPressed)]
    public void BackPressed()
    {
        BannerPanel?.SetActive(true);
        MenuCalls.ScreenChange(World);
        SceneObject.SetActive(false);
        LevelSelPanel?.SetActive(true);
        MenuCalls.ToCamera(World, Messages.Click2);
    }

    [Message(Messages.UpgradeWeapon)]
    public void UpgradeWeapon(int weaponNo)
    {
        MenuCalls.ScreenChange(World);
        MenuCalls.Tutorial(World, Messages.WeaponSelectionUpgradePressed);
        // Set before the panel is activated, so the number is in place when it opens.
        World.Session.Mission.WeaponUpgradeNo = weaponNo;
        WeaponUpgradePanel?.SetActive(true);
        Click();
    }

    [Message(Messages.OpenStore)]
    public void OpenStore() => StorePanel?.SetActive(true);

    [Message(Messages.RateUsPressed)]
    public void RateUsPressed() => Click();

    /// <summary>Equips the rifle shown and copies its upgrade levels into the weapon record the mission reads.</summary>
    [Message(Messages.SetGameDataValues)]
    public void SetGameDataValues()
    {
        // Expects an owned rifle to be shown; the equip and play buttons sit in the owned half of
        // the card.
        ProfileKeys.WeaponSel1.Set(Settings, CurrentWeapon);
        var record = WeaponRecord.Instance;
        record.IstClipSize = ProfileKeys.WeaponUpgrade(CurrentWeapon, "clipsize").Get(Settings);
        record.IstDamage = ProfileKeys.WeaponUpgrade(CurrentWeapon, "damage").Get(Settings);
    }

    /// <summary>
    /// Null for entry 0 and for numbers outside the array, so callers use a null-conditional call.
    /// </summary>
    private SceneObject? Page(int weaponNo) => weaponNo >= 0 && weaponNo < Guns.Length ? Guns[weaponNo] : null;

    private void Click() => MenuCalls.ToCamera(World, Messages.Click);
}
