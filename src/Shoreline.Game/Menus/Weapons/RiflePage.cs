using System.Globalization;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Menus.Weapons;

/// <summary>A rifle page of the weapon screen: writes the rifle's ownership when missing and shows its lock while it is not owned.</summary>
public sealed class RiflePage : Component
{
    public int ThisWeaponNo = 1;
    public SceneObject? LockedObj;
    public SceneObject? UnlockedObj;
    public int MaxUpgradeLimit = 5;
    private string _weaponString = "";

    protected override void Awake()
    {
        _weaponString = ThisWeaponNo.ToString(CultureInfo.InvariantCulture);
        ProfileKeys.WeaponsUnlocked(ThisWeaponNo).WriteDefault(Settings, ThisWeaponNo == 1 ? 1 : 0);
    }

    protected override void OnEnable()
    {
        var locked = ProfileKeys.WeaponsUnlocked(ThisWeaponNo).Get(Settings) == 0;
        LockedObj?.SetActive(locked);
        UnlockedObj?.SetActive(!locked);
    }
}
