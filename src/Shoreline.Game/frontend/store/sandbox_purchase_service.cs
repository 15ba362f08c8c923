using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Frontend.Weapons;

namespace Shoreline.Game.Frontend.Store;

/// <summary>
/// The desktop's shop: takes the coin-pack and remove-ads orders a phone would send to its store, asks the player
/// to confirm in a dialog, and grants the pack only once confirmed. No money changes hands.
/// </summary>
public sealed class sandbox_purchase_service : Component
{
    public const int remove_ads_order = 0;

    public SceneObject? confirm_dialog;
    public Text? question;
    /// <summary>The panel that placed the order; it says how many coins each pack holds.</summary>
    public SceneObject? callback_obj;
    /// <summary>The order awaiting confirmation: a pack 1 to 6, <see cref="remove_ads_order"/>, or -1 for none.</summary>
    public int pending = -1;

    [Message(Messages.get_callback_gameobject)]
    public void get_callback_gameobject(SceneObject panel) => callback_obj = panel;

    [Message(Messages.buy_cash_pack_1)]
    public void buy_cash_pack_1() => offer(1);
    [Message(Messages.buy_cash_pack_2)]
    public void buy_cash_pack_2() => offer(2);
    [Message(Messages.buy_cash_pack_3)]
    public void buy_cash_pack_3() => offer(3);
    [Message(Messages.buy_cash_pack_4)]
    public void buy_cash_pack_4() => offer(4);
    [Message(Messages.buy_cash_pack_5)]
    public void buy_cash_pack_5() => offer(5);
    [Message(Messages.buy_cash_pack_6)]
    public void buy_cash_pack_6() => offer(6);

    [Message(Messages.buy_remove_ads)]
    public void buy_remove_ads()
    {
        pending = remove_ads_order;
        ask("Remove all adverts?");
    }

    private void offer(int pack)
    {
        var coins = pack_coins(pack);
        if (coins <= 0) return;
        pending = pack;
        ask("Buy " + coins + " coins?");
    }

    [Message(Messages.confirm_purchase)]
    public void confirm_purchase()
    {
        if (pending == remove_ads_order)
        {
            ProfileKeys.ads_removed.Set(Settings, 1);
            Log.Write("sandbox purchase: adverts removed");
        }
        else if (pending > 0)
        {
            var coins = pack_coins(pending);
            ProfileKeys.total_coins.Set(Settings, ProfileKeys.total_coins.Get(Settings) + coins);
            Log.Write("sandbox purchase: pack " + pending + ", " + coins + " coins");
            show_values.refresh_all(World);
        }
        close();
        MenuCalls.ToCamera(World, Messages.Coin);
    }

    [Message(Messages.cancel_purchase)]
    public void cancel_purchase()
    {
        close();
        MenuCalls.ToCamera(World, Messages.Click2);
    }

    private int pack_coins(int pack) => callback_obj?.GetComponent<nec_selection>()?.coins_in_pack(pack) ?? 0;

    private void ask(string text)
    {
        if (question != null) question.Content = text;
        confirm_dialog?.SetActive(true);
    }

    private void close()
    {
        pending = -1;
        confirm_dialog?.SetActive(false);
    }
}
