using Shoreline.Game.Art;
using Shoreline.Game.Hud;
using Shoreline.Game.Menus.Weapons;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Words;
using Shoreline.Game.Menus;

namespace Shoreline.Game.Menus.Store;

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
        foreach (var row in upgrade.GetComponentsInChildren<UpgradeRow>(includeInactive: true)) row.NotEnoughCoinObj = nec;
        store.GetComponent<ConsumablesStore>()!.NecPanel = nec;

        weapons.LevelSelPanel = levels;
        weapons.LoadingPanel = loading;
        weapons.StorePanel = store;
        weapons.WeaponUpgradePanel = upgrade;
        weapons.NotEnoughCoinObj = nec;

        HudStyle.Bound(mainPanel, menuObj, Messages.OpenStorePanel, UiPlace.At(Anchor.TopRight, -30f, 104f, 230f, 60f), "STORE", Palette.AccentDark, 24).Translated(TableWords.Store);
        // the main panel's balance follows purchases too
        if (mainPanel.Transform.FindDeep("total_coins")?.SceneObject is SceneObject balance)
            balance.AddComponent<ProfileCounter>(s => s.Text = balance.GetComponent<Text>());
        return new Built(weapons.SceneObject, upgrade, store, nec);
    }

    /// <summary>The mission's store and coin packs, named after the HUD's fields that hold them.</summary>
    public static (SceneObject Store, SceneObject NotEnoughCoins) ForMission(World world, SceneObject canvas)
    {
        var store = StoreScreen.Store(canvas);
        var nec = StoreScreen.NotEnoughCoins(canvas, "not_enough_coin_panel");
        PurchaseDialog.ServeScene(world, nec);
        store.GetComponent<ConsumablesStore>()!.NecPanel = nec;
        return (store, nec);
    }
}
