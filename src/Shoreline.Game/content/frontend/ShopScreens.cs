using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Content.Mission;
using Shoreline.Game.Frontend;
using Shoreline.Game.Frontend.Store;

namespace Shoreline.Game.Content.Frontend;

/// <summary>The menu's screens where coins are spent, built over its other panels and wired to them.</summary>
public static class ShopScreens
{
    public sealed record Built(SceneObject Weapons, SceneObject Upgrade, SceneObject Store, SceneObject NotEnoughCoins);

    /// <summary>
    /// Builds the weapon screen (the level panel's next step, which loads the mission through <paramref name="loading"/>),
    /// the upgrade screen, the store and the coin packs, in that order so each later one draws over the earlier.
    /// </summary>
    public static Built Build(World world, SceneObject canvas, SceneObject mainPanel, SceneObject menuObj, SceneObject levels, SceneObject loading)
    {
        var weapons = WeaponScreen.Build(canvas);
        var upgrade = UpgradeScreen.Build(canvas);
        var store = StoreScreen.Store(canvas);
        // the coin packs open over the screens that send the player there
        var nec = StoreScreen.NotEnoughCoins(canvas);
        PurchaseDialog.ServeScene(world, nec);
        foreach (var row in upgrade.GetComponentsInChildren<inventory>(includeInactive: true)) row.not_enough_coinobj = nec;
        store.GetComponent<store_selection>()!.nec_panel = nec;

        weapons.level_sel_panel = levels;
        weapons.loading_panel = loading;
        weapons.store_panel = store;
        weapons.weapon_upgrade_panel = upgrade;
        weapons.not_enough_coinobj = nec;

        HudStyle.Bound(mainPanel, menuObj, Messages.open_store_panel, UiPlace.At(Anchor.TopRight, -30f, 104f, 230f, 60f), "STORE", Palette.AccentDark, 24);
        // the main panel's balance follows purchases too
        if (mainPanel.Transform.FindDeep("total_coins")?.SceneObject is SceneObject balance)
            balance.AddComponent<show_values>(s => s.text = balance.GetComponent<Text>());
        return new Built(weapons.SceneObject, upgrade, store, nec);
    }

    /// <summary>The mission's store and coin packs, named after the HUD's fields that hold them.</summary>
    public static (SceneObject Store, SceneObject NotEnoughCoins) ForMission(World world, SceneObject canvas)
    {
        var store = StoreScreen.Store(canvas);
        var nec = StoreScreen.NotEnoughCoins(canvas, "not_enough_coin_panel");
        PurchaseDialog.ServeScene(world, nec);
        store.GetComponent<store_selection>()!.nec_panel = nec;
        return (store, nec);
    }
}
