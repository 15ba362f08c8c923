using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Menus.Weapons;

/// <summary>The equip button of a rifle page, or the equipped marker and the play button once the page's rifle is the one carried.</summary>
public sealed class EquipButton : Component
{
    public SceneObject? EquipBtnObj;
    public SceneObject? EquippedBtnObj;
    public SceneObject? PlayButton;
    public int MyWeaponNo = -1;
    public int WeaponNo;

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
        WeaponNo = ProfileKeys.WeaponSel1.Get(Settings);
        if (WeaponNo == 0) WeaponNo = 1;
        MyWeaponNo = GetComponentInParent<RiflePage>()?.ThisWeaponNo ?? MyWeaponNo;
        var equipped = WeaponNo == MyWeaponNo;
        EquippedBtnObj?.SetActive(equipped);
        PlayButton?.SetActive(equipped);
        EquipBtnObj?.SetActive(!equipped);
    }
}
