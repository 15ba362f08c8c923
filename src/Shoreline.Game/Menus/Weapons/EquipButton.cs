using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Menus.Weapons;

/// <summary>The equip button of a rifle page, or the equipped marker and the play button once the page's rifle is the one carried.</summary>
public sealed class EquipButton : Component
{
    public SceneObject? EquipBtnObj;
    public SceneObject? EquippedBtnObj;
    public SceneObject? PlayButton;
    private int _myWeaponNo = -1;
    private int _weaponNo;

    protected override void Start() => Refresh();

    protected override void OnEnable() => Refresh();

    [Message(Messages.BtnEquip)]
    public void BtnEquip()
    {
        World.FindObjectOfType<WeaponSelection>()?.SceneObject.SendMessage(Messages.SetGameDataValues);
        Refresh();
        MenuCalls.ToCamera(World, Messages.Click);
    }

    private void Refresh()
    {
        _weaponNo = ProfileKeys.WeaponSel1.Get(Settings);
        if (_weaponNo == 0) _weaponNo = 1;
        _myWeaponNo = GetComponentInParent<RiflePage>()?.ThisWeaponNo ?? _myWeaponNo;
        var equipped = _weaponNo == _myWeaponNo;
        EquippedBtnObj?.SetActive(equipped);
        PlayButton?.SetActive(equipped);
        EquipBtnObj?.SetActive(!equipped);
    }
}
