using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Menus.Store;

/// <summary>Item tabs of a store: one entry of each list shows at a time, the equipped rifle's first when the tabs are rifles.</summary>
public sealed class ItemTabs : Component
{
    public SceneObject?[] Items = new SceneObject?[3];
    public SceneObject?[] ItemsUpgrade = new SceneObject?[3];
    public SceneObject?[] ItemsButton = new SceneObject?[3];
    public bool IsGun;

    protected override void OnEnable() => ItemClicked(IsGun ? ProfileKeys.WeaponSel1.Get(Settings) : 0);

    public void ItemClicked(int item)
    {
        foreach (var list in new[] { Items, ItemsButton, ItemsUpgrade })
            foreach (var entry in list) entry?.SetActive(false);
        foreach (var list in new[] { Items, ItemsButton, ItemsUpgrade })
            if (item >= 0 && item < list.Length) list[item]?.SetActive(true);
    }
}
