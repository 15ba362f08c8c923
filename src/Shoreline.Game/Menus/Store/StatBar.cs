using Shoreline.Game.Mission;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Menus.Store;

/// <summary>A display-only bar of a rifle's stat level; it writes the stat's first level when the profile has none.</summary>
public sealed class StatBar : Component
{
    public string InventoryName = "";
    public int WeaponNumber = 1;
    public int InitialValue = 1;
    public int FinalValue = 3;
    public Image? BarImage;
    public string WeaponName = "";

    private IntKey Key => ProfileKeys.WeaponUpgrade(WeaponNumber, InventoryName);

    protected override void Awake()
    {
        WeaponName = Key.Name;
        Key.WriteDefault(Settings, InitialValue);
    }

    protected override void OnEnable()
    {
        var level = Key.Get(Settings);
        if (BarImage != null) BarImage.FillAmount = level * 0.25f;
        WeaponRecord.Instance.IstClipSize = level;
    }
}
