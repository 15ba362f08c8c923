/*
 * Fills the coin-pack labels from parallel arrays and passes pack and remove-ads orders to a
 * purchase service. The six pack handlers all go through buy_pack, which finds the service with
 * shop, then sends it this panel followed by the order. No coins are granted here: the sandbox
 * service reads the pack size back through coins_in_pack and adds the coins once the player
 * confirms.
 */
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Frontend.Weapons;

namespace Shoreline.Game.Frontend.Store;

/// <summary>
/// The not-enough-coins panel: coin packs for real money and the remove-ads offer, sold by the purchase service on
/// the ad object; without an ad object the sandbox purchase service of the scene takes the order.
/// </summary>
public sealed class nec_selection : Component
{
    /// <summary>
    /// Indexed by pack - 1 and used for the log line, so pack 4 is logged as "fourth".
    /// </summary>
    private static readonly string[] pack_words = ["one", "two", "three", "fourth", "fifth", "sixth"];

    public int[] coins_count = [];
    public string[] buy_prices = [];
    public Text?[] pack_coins_text_fields = [];
    public Text?[] pack_price_text_fields = [];
    public SceneObject? prev_panel;
    public SceneObject? ads_obj;
    /// <summary>The desktop's stand-in for the shop, asked only when there is no ad object.</summary>
    public SceneObject? purchase_service;

    protected override void Awake() => prepare();

    protected override void Start() => prepare();

    private void prepare()
    {
        // Stops at the shorter array and skips null fields: with six fields and five counts, the
        // sixth field keeps the text it already had.
        for (var i = 0; i < pack_coins_text_fields.Length && i < coins_count.Length; i++)
            if (pack_coins_text_fields[i] is Text coins) coins.Content = coins_count[i].ToString();
        for (var i = 0; i < pack_price_text_fields.Length && i < buy_prices.Length; i++)
            if (pack_price_text_fields[i] is Text price) price.Content = buy_prices[i];
        ads_obj ??= FindWithTag(GameTags.ads_obj);
        ads_obj?.SendMessage(Messages.get_values_of_coins);
    }

    [Message(Messages.buy_coins_pack_one)]
    public void buy_coins_pack_one() => buy_pack(1);
    [Message(Messages.buy_coins_pack_two)]
    public void buy_coins_pack_two() => buy_pack(2);
    [Message(Messages.buy_coins_pack_three)]
    public void buy_coins_pack_three() => buy_pack(3);
    [Message(Messages.buy_coins_pack_fourth)]
    public void buy_coins_pack_fourth() => buy_pack(4);
    [Message(Messages.buy_coins_pack_fifth)]
    public void buy_coins_pack_fifth() => buy_pack(5);
    [Message(Messages.buy_coins_pack_sixth)]
    public void buy_coins_pack_sixth() => buy_pack(6);

    private void buy_pack(int pack)
    {
        Invoke(Messages.off_animation, 1f);
        MenuCalls.ToCamera(World, Messages.Coin);
        Log.Write("pack " + pack_words[pack - 1]);
        // With neither an ad object nor a sandbox service the order ends here, after the sound and
        // the log line.
        if (shop() is not SceneObject shop_obj) return;
        // The panel has to arrive before the order. The sandbox service asks this object for the
        // pack's coins, and without it counts 0 and drops the order without a dialog.
        shop_obj.SendMessage(Messages.get_callback_gameobject, SceneObject);
        shop_obj.SendMessage(Messages.buy_cash_pack(pack));
    }

    [Message(Messages.remove_ads)]
    public void remove_ads()
    {
        MenuCalls.ToCamera(World, Messages.Click);
        shop()?.SendMessage(Messages.buy_remove_ads);
    }

    [Message(Messages.ok_pressed)]
    public void ok_pressed()
    {
        MenuCalls.ScreenChange(World);
        MenuCalls.Tutorial(World, Messages.nec_panel_back_pressed);
        MenuCalls.ToCamera(World, Messages.Click2);
        SceneObject.SetActive(false);
    }

    [Message(Messages.off_animation)]
    public void off_animation()
    {
    }

    [Message(Messages.set_prev_panel)]
    public void set_prev_panel(SceneObject panel) => prev_panel = panel;

    /// <summary>Coins in pack 1 to 6, 0 for a pack the panel does not offer.</summary>
    public int coins_in_pack(int pack) => pack >= 1 && pack <= coins_count.Length ? coins_count[pack - 1] : 0;

    /// <summary>
    /// Repeats the tag search until an ad object is found and then keeps it, so one that appears
    /// after Start still takes precedence over purchase_service. Null when there is neither.
    /// </summary>
    private SceneObject? shop()
    {
        ads_obj ??= FindWithTag(GameTags.ads_obj);
        return ads_obj ?? purchase_service;
    }
}
