using Shoreline.Game.Words;
using Shoreline.Game.Menus.Weapons;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Menus.Store;

/// <summary>
/// The desktop's shop: takes the coin-pack and remove-ads orders a phone would send to its store, asks the player
/// to confirm in a dialog, and grants the pack only once confirmed. No money changes hands.
/// </summary>
public sealed class SandboxPurchaseService : Component
{
    public const int RemoveAdsOrder = 0;

    public SceneObject? ConfirmDialog;
    public Text? Question;
    /// <summary>The panel that placed the order; it says how many coins each pack holds.</summary>
    private SceneObject? _callbackObj;
    /// <summary>The order awaiting confirmation: a pack 1 to 6, <see cref="RemoveAdsOrder"/>, or -1 for none.</summary>
    private int _pending = -1;

    [Message(Messages.GetCallbackGameObject)]
    public void GetCallbackGameObject(SceneObject panel) => _callbackObj = panel;

    [Message(Messages.BuyCashPack1)]
    public void BuyCashPack1() => Offer(1);
    [Message(Messages.BuyCashPack2)]
    public void BuyCashPack2() => Offer(2);
    [Message(Messages.BuyCashPack3)]
    public void BuyCashPack3() => Offer(3);
    [Message(Messages.BuyCashPack4)]
    public void BuyCashPack4() => Offer(4);
    [Message(Messages.BuyCashPack5)]
    public void BuyCashPack5() => Offer(5);
    [Message(Messages.BuyCashPack6)]
    public void BuyCashPack6() => Offer(6);

    [Message(Messages.BuyRemoveAds)]
    public void BuyRemoveAds()
    {
        _pending = RemoveAdsOrder;
        Ask(Texts.Shown(Settings, MenuTexts.RemoveAdsQuestion));
    }

    private void Offer(int pack)
    {
        var coins = PackCoins(pack);
        if (coins <= 0) return;
        _pending = pack;
        Ask(Texts.Shown(Settings, MenuTexts.BuyCoinsQuestion, coins));
    }

    [Message(Messages.ConfirmPurchase)]
    public void ConfirmPurchase()
    {
        if (_pending == RemoveAdsOrder)
        {
            ProfileKeys.AdsRemoved.Set(Settings, 1);
            Log.Write("sandbox purchase: adverts removed");
        }
        else if (_pending > 0)
        {
            var coins = PackCoins(_pending);
            ProfileKeys.TotalCoins.Set(Settings, ProfileKeys.TotalCoins.Get(Settings) + coins);
            Log.Write("sandbox purchase: pack " + _pending + ", " + coins + " coins");
            ProfileCounter.RefreshAll(World);
        }
        Close();
        MenuCalls.ToCamera(World, Messages.Coin);
    }

    [Message(Messages.CancelPurchase)]
    public void CancelPurchase()
    {
        Close();
        MenuCalls.ToCamera(World, Messages.Click2);
    }

    private int PackCoins(int pack) => _callbackObj?.GetComponent<CoinPacksPanel>()?.CoinsInPack(pack) ?? 0;

    private void Ask(string text)
    {
        if (Question != null) Question.Content = text;
        ConfirmDialog?.SetActive(true);
    }

    private void Close()
    {
        _pending = -1;
        ConfirmDialog?.SetActive(false);
    }
}
