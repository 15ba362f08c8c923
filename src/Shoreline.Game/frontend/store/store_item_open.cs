using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Frontend.Store;

/// <summary>Item tabs of a store: one entry of each list shows at a time, the equipped rifle's first when the tabs are rifles.</summary>
public sealed class store_item_open : Component
{
    public SceneObject?[] items = new SceneObject?[3];
    public SceneObject?[] items_upgrade = new SceneObject?[3];
    public SceneObject?[] items_button = new SceneObject?[3];
    public bool is_gun;

    protected override void OnEnable() => item_clicked(is_gun ? ProfileKeys.weapon_sel_1.Get(Settings) : 0);

    public void item_clicked(int item)
    {
        foreach (var list in new[] { items, items_button, items_upgrade })
            foreach (var entry in list) entry?.SetActive(false);
        foreach (var list in new[] { items, items_button, items_upgrade })
            if (item >= 0 && item < list.Length) list[item]?.SetActive(true);
    }
}
