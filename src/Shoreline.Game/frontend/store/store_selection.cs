/*
 * Sells consumable packs for coins and switches between the store's tabs. A buy button passes
 * itself to its handler, and buy reads price and quantity from the button's purchase_meta, then
 * either saves the new totals or opens the not-enough-coins panel. The total fields are copies of
 * the profile, renewed by refresh_totals, which also updates the counters on screen. Start decides
 * whether this is the mission's store, and the clock handling in OnEnable and OnDisable depends on
 * that flag.
 */
using Shoreline.Engine.Scenes;
using Shoreline.Game.Frontend.Weapons;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Frontend.Store;

/// <summary>
/// The consumables store: tabs of medical-kit and air-strike packs bought with coins. In the mission (where a
/// "Player" exists) it stops the game clock while open.
/// </summary>
public sealed class store_selection : Component
{
    public SceneObject?[] button_medic_aistrike = [];
    public SceneObject?[] panel_medic_airstirke = [];
    public SceneObject? nec_panel;
    public bool is_game_play;
    public int total_coins;
    public int total_medi_pack;
    public int total_air_strike_pack;
    public SceneObject? prev_panel;
    public SceneObject? prev_panel_for_header;
    public int panel_to_activate = 1;

    protected override void Start()
    {
        show_tab(panel_to_activate);
        // Must be set before refresh_totals, which reads it to decide whether to update the
        // mission's store_item_controller. An OnEnable that ran earlier could not know the answer,
        // so Start stops the clock itself below.
        is_game_play = FindWithTag(GameTags.Player) != null;
        refresh_totals();
        if (is_game_play) Time.TimeScale = 0f;
    }

    protected override void OnEnable()
    {
        if (is_game_play) Time.TimeScale = 0f;
        refresh_totals();
    }

    // only the mission's store holds the clock, and it always lets it run again
    protected override void OnDisable()
    {
        if (is_game_play) Time.TimeScale = 1f;
    }

    [Message(Messages.buy_medic_pack)]
    public void buy_medic_pack(SceneObject button) => buy(button, ProfileKeys.medic_pack_count);

    [Message(Messages.buy_air_strike_pack)]
    public void buy_air_strike_pack(SceneObject button) => buy(button, ProfileKeys.air_strike_count);

    /// <summary>
    /// Adds the pack to the given stock key. With 500 coins, a price of 200, 3 items and a stock of
    /// 2, the profile ends with 200 taken off, 300 coins left and a stock of 5. A balance equal to
    /// the price is enough. A button without purchase_meta buys nothing and just clicks.
    /// </summary>
    private void buy(SceneObject button, IntKey stock)
    {
        if (button.GetComponent<purchase_meta>() is purchase_meta meta)
        {
            // the balance may have grown since the store opened (a coin pack bought over it)
            refresh_totals();
            if (total_coins < meta.price)
            {
                open_nec_panel();
            }
            else
            {
                total_coins -= meta.price;
                ProfileKeys.total_coins.Set(Settings, total_coins);
                stock.Set(Settings, stock.Get(Settings) + meta.number_of_items);
                // Runs after both saves, so the fields and counters pick up the new balance and
                // stock together.
                refresh_totals();
            }
        }
        MenuCalls.ToCamera(World, Messages.Click);
    }

    [Message(Messages.button_item_clicked)]
    public void button_item_clicked(int tab)
    {
        show_tab(tab);
        MenuCalls.ToCamera(World, Messages.Click);
    }

    [Message(Messages.back_pressed)]
    public void back_pressed()
    {
        MenuCalls.ScreenChange(World);
        if (is_game_play) FindWithTag(GameTags.ingamegui)?.SendMessage(Messages.Hide_Banner);
        // Deactivating the store is what leads to OnDisable, and so sets the mission's clock
        // running again.
        SceneObject.SetActive(false);
        // the HUD hides its result screen under the store; bring it back rather than leave an empty screen
        prev_panel?.SetActive(true);
        MenuCalls.ToCamera(World, Messages.Click);
    }

    [Message(Messages.open_nec_panel)]
    public void open_nec_panel()
    {
        // Without a panel, a purchase the player can't afford changes nothing.
        if (nec_panel == null) return;
        nec_panel.SetActive(true);
        nec_panel.SendMessage(Messages.set_prev_panel, SceneObject);
    }

    [Message(Messages.set_prev_panel)]
    public void set_prev_panel(SceneObject panel) => prev_panel = panel;

    [Message(Messages.prev_panel_rec)]
    public void prev_panel_rec(SceneObject panel) => prev_panel_for_header = panel;

    private void refresh_totals()
    {
        total_coins = ProfileKeys.total_coins.Get(Settings);
        total_medi_pack = ProfileKeys.medic_pack_count.Get(Settings);
        total_air_strike_pack = ProfileKeys.air_strike_count.Get(Settings);
        show_values.refresh_all(World);
        if (is_game_play) FindObjectOfType<store_item_controller>()?.calculate_variable_values();
    }

    private void show_tab(int tab)
    {
        foreach (var b in button_medic_aistrike) b?.SetActive(false);
        foreach (var p in panel_medic_airstirke) p?.SetActive(false);
        // Each list is checked against its own length, since they may differ. A tab outside both
        // leaves everything hidden.
        if (tab >= 0 && tab < button_medic_aistrike.Length) button_medic_aistrike[tab]?.SetActive(true);
        if (tab >= 0 && tab < panel_medic_airstirke.Length) panel_medic_airstirke[tab]?.SetActive(true);
    }
}
