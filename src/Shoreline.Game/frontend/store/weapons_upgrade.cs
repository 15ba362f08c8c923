using Shoreline.Engine.Scenes;
using Shoreline.Game.Core;
using Shoreline.Game.Frontend.Weapons;

namespace Shoreline.Game.Frontend.Store;

/// <summary>The upgrade screen: one page of stat rows per rifle (entry 0 is not a rifle), showing the rifle the weapon screen chose.</summary>
public sealed class weapons_upgrade : Component
{
    public int current_weapon;
    public SceneObject?[] guns = [];

    protected override void OnEnable()
    {
        var weaponNo = GameManager.weapon_upgrade_no;
        if (weaponNo < 1 || weaponNo >= guns.Length || guns[weaponNo] == null)
        {
            Log.Write("guns number is wrongly selected");
            weaponNo = 1;
        }
        for (var i = 0; i < guns.Length; i++) guns[i]?.SetActive(i == weaponNo);
        current_weapon = weaponNo;
    }

    [Message(Messages.back_pressed)]
    public void back_pressed()
    {
        MenuCalls.ScreenChange(World);
        MenuCalls.Tutorial(World, Messages.upgrade_panel_back_pressed);
        for (var i = 1; i < guns.Length; i++) guns[i]?.SetActive(false);
        SceneObject.SetActive(false);
        MenuCalls.ToCamera(World, Messages.Click2);
    }
}
