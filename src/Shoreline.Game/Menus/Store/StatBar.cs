using Shoreline.Game.Mission;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Menus.Store;

/// <summary>A display-only bar of a rifle's stat level; it writes the stat's first level when the profile has none.</summary>
public sealed class StatBar : Component
{
    public string InventoryName = "";
    public int WeaponNumber = 1;
    private int _initialValue = 1;
    public int FinalValue = 3;
    public Image? BarImage;
    private string _weaponName = "";

    private IntKey Key => ProfileKeys.WeaponUpgrade(WeaponNumber, InventoryName);

    protected override void Awake()
    {
        _weaponName = Key.Name;
        Key.WriteDefault(Settings, _initialValue);
    }

    protected override void OnEnable()
    {
        var level = Key.Get(Settings);
        if (BarImage != null) BarImage.FillAmount = level * 0.25f;
        WeaponRecord.Instance.IstClipSize = level;
    }
}
