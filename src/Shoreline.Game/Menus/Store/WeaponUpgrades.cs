using Shoreline.Game.Menus.Weapons;
using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Menus.Store;

/// <summary>The upgrade screen: one page of stat rows per rifle (entry 0 is not a rifle), showing the rifle the weapon screen chose.</summary>
public sealed class WeaponUpgrades : Component
{
    private int _currentWeapon;
    public SceneObject?[] Guns = [];

    protected override void OnEnable()
    {
        var weaponNo = World.Session.Mission.WeaponUpgradeNo;
        if (weaponNo < 1 || weaponNo >= Guns.Length || Guns[weaponNo] == null)
        {
            Log.Write("guns number is wrongly selected");
            weaponNo = 1;
        }
        for (var i = 0; i < Guns.Length; i++) Guns[i]?.SetActive(i == weaponNo);
        _currentWeapon = weaponNo;
    }

    [Message(Messages.BackPressed)]
    public void BackPressed()
    {
        MenuCalls.ScreenChange(World);
        MenuCalls.Tutorial(World, Messages.UpgradePanelBackPressed);
        for (var i = 1; i < Guns.Length; i++) Guns[i]?.SetActive(false);
        SceneObject.SetActive(false);
        MenuCalls.ToCamera(World, Messages.Click2);
    }
}
