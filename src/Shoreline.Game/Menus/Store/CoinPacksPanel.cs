/*
 * Turns a press on a coin-pack or remove-ads button into an order for whichever shop the run has.
 * Prepare fills the pack labels from the count and price arrays, then asks the ad object for its
 * values. A pack button goes through BuyPack, which finds the shop, names this panel as the
 * callback and sends the order. The sandbox service reads CoinsInPack back from the panel to learn
 * how many coins to grant, so no coins are added here.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Shoreline.Game.Menus.Weapons;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Menus.Store;

/// <summary>
/// The not-enough-coins panel: coin packs for real money and the remove-ads offer, sold by the purchase service on
/// the ad object; without an ad object the sandbox purchase service of the scene takes the order.
/// </summary>
public sealed class CoinPacksPanel : Component
{
    /// <summary>
    /// Words for the log, indexed by pack number minus one; a number outside 1 to 6 would throw.
    /// </summary>
    private static readonly string[] PackWords = ["one", "two", "three", "fourth", "fifth", "sixth"];

    public int[] CoinsCount = [];
    public string[] BuyPrices = [];
    public Text?[] PackCoinsTextFields = [];
    public Text?[] PackPriceTextFields = [];
    public SceneObject? PrevPanel;
    private SceneObject? _adsObj;
    /// <summary>The desktop's stand-in for the shop, asked only when there is no ad object.</summary>
    public SceneObject? PurchaseService;

    protected override void Awake() => Prepare();

    protected override void Start() => Prepare();

    private void Prepare()
    {
        // Both loops stop at the shorter array, so surplus labels keep their text, and an empty
        // label slot is skipped.
        for (var i = 0; i < PackCoinsTextFields.Length && i < CoinsCount.Length; i++)
            if (PackCoinsTextFields[i] is Text coins) coins.Content = CoinsCount[i].ToString(CultureInfo.InvariantCulture);
        for (var i = 0; i < PackPriceTextFields.Length && i < BuyPrices.Length; i++)
            if (PackPriceTextFields[i] is Text price) price.Content = BuyPrices[i];
        _adsObj ??= FindWithTag(GameTags.AdsObj);
        _adsObj?.SendMessage(Messages.GetValuesOfCoins);
    }

    [Message(Messages.BuyCoinsPackOne)]
    public void BuyCoinsPackOne() => BuyPack(1);
    [Message(Messages.BuyCoinsPackTwo)]
    public void BuyCoinsPackTwo() => BuyPack(2);
    [Message(Messages.BuyCoinsPackThree)]
    public void BuyCoinsPackThree() => BuyPack(3);
    [Message(Messages.BuyCoinsPackFourth)]
    public void BuyCoinsPackFourth() => BuyPack(4);
    [Message(Messages.BuyCoinsPackFifth)]
    public void BuyCoinsPackFifth() => BuyPack(5);
    [Message(Messages.BuyCoinsPackSixth)]
    public void BuyCoinsPackSixth() => BuyPack(6);

    private void BuyPack(int pack)
    {
        Invoke(Messages.OffAnimation, 1f);
        MenuCalls.ToCamera(World, Messages.Coin);
        Log.Write("pack " + PackWords[pack - 1]);
        if (Shop() is not SceneObject shopObj) return;
        // The panel must be named before the order: the sandbox service counts a pack's coins
        // through it, and without a panel it gets 0 and drops the order with no dialog.
        shopObj.SendMessage(Messages.GetCallbackGameObject, SceneObject);
        shopObj.SendMessage(Messages.BuyCashPack(pack));
    }

    [Message(Messages.RemoveAds)]
    public void RemoveAds()
    {
        MenuCalls.ToCamera(World, Messages.Click);
        // No callback goes first, since this order has no coin count to look up.
        Shop()?.SendMessage(Messages.BuyRemoveAds);
    }

    [Message(Messages.OkPressed)]
    public void OkPressed()
    {
        MenuCalls.ScreenChange(World);
        MenuCalls.Tutorial(World, Messages.NecPanelBackPressed);
        MenuCalls.ToCamera(World, Messages.Click2);
        SceneObject.SetActive(false);
    }

    [Message(Messages.OffAnimation)]
    [SuppressMessage("Performance", "CA1822", Justification = "a message receiver is found on the instance")]
    public void OffAnimation()
    {
    }

    [Message(Messages.SetPrevPanel)]
    public void SetPrevPanel(SceneObject panel) => PrevPanel = panel;

    /// <summary>Coins in pack 1 to 6, 0 for a pack the panel does not offer.</summary>
    public int CoinsInPack(int pack) => pack >= 1 && pack <= CoinsCount.Length ? CoinsCount[pack - 1] : 0;

    private SceneObject? Shop()
    {
        // While no ad object is found the search repeats at each call, so one that appears later
        // takes over from the scene's own service.
        _adsObj ??= FindWithTag(GameTags.AdsObj);
        return _adsObj ?? PurchaseService;
    }
}
