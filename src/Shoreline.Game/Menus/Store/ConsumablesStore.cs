/*
 * Sells medical-kit and air-strike packs for profile coins, showing one tab at a time. A buy
 * message carries the button's object; Buy reads the price and item count from its PackPrice, then
 * either writes the new balance and stock to the profile or opens the not-enough-coins panel. The
 * profile holds the real totals, and the fields here are copies that RefreshTotals reloads. In the
 * mission, the game clock stops while the store is enabled and runs again once it is disabled.
 */
using Shoreline.Game.Menus.Weapons;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Menus.Store;

/// <summary>
/// The consumables store: tabs of medical-kit and air-strike packs bought with coins. In the mission (where a
/// "Player" exists) it stops the game clock while open.
/// </summary>
public sealed class ConsumablesStore : Component
{
    public SceneObject?[] ButtonMedicAirstrike = [];
    public SceneObject?[] PanelMedicAirstrike = [];
    public SceneObject? NecPanel;
    public bool IsGamePlay;
    private int _totalCoins;
    private int _totalMediPack;
    private int _totalAirStrikePack;
    private SceneObject? _prevPanel;
    private SceneObject? _prevPanelForHeader;
    public int PanelToActivate = 1;

    protected override void Start()
    {
        ShowTab(PanelToActivate);
        // Must come before the two calls that follow: RefreshTotals updates the mission's
        // consumables only when this is set, and the clock stops only then.
        IsGamePlay = FindWithTag(GameTags.Player) != null;
        RefreshTotals();
        if (IsGamePlay) Time.TimeScale = 0f;
    }

    protected override void OnEnable()
    {
        // Serves reopening; until Start has looked for the player, IsGamePlay keeps its preset
        // value, so Start stops the clock itself.
        if (IsGamePlay) Time.TimeScale = 0f;
        RefreshTotals();
    }

    // only the mission's store holds the clock, and it always lets it run again
    protected override void OnDisable()
    {
        if (IsGamePlay) Time.TimeScale = 1f;
    }

    [Message(Messages.BuyMedicPack)]
    public void BuyMedicPack(SceneObject button) => Buy(button, ProfileKeys.MedicPackCount);

    [Message(Messages.BuyAirStrikePack)]
    public void BuyAirStrikePack(SceneObject button) => Buy(button, ProfileKeys.AirStrikeCount);

    /// <summary>
    /// A price equal to the balance is accepted. With 500 coins, a pack of 3 items at 200 leaves
    /// 300 coins and turns a stock of 2 into 5. A button without PackPrice buys nothing and only
    /// sends the click.
    /// </summary>
    private void Buy(SceneObject button, IntKey stock)
    {
        if (button.GetComponent<PackPrice>() is PackPrice meta)
        {
            // the balance may have grown since the store opened (a coin pack bought over it)
            RefreshTotals();
            if (_totalCoins < meta.Price)
            {
                OpenNecPanel();
            }
            else
            {
                _totalCoins -= meta.Price;
                ProfileKeys.TotalCoins.Set(Settings, _totalCoins);
                stock.Set(Settings, stock.Get(Settings) + meta.NumberOfItems);
                // Both profile values must be written before this, because it reads them back into
                // the fields and counters.
                RefreshTotals();
            }
        }
        MenuCalls.ToCamera(World, Messages.Click);
    }

    [Message(Messages.ButtonItemClicked)]
    public void ButtonItemClicked(int tab)
    {
        ShowTab(tab);
        MenuCalls.ToCamera(World, Messages.Click);
    }

    [Message(Messages.BackPressed)]
    public void BackPressed()
    {
        MenuCalls.ScreenChange(World);
        if (IsGamePlay) FindWithTag(GameTags.IngameGui)?.SendMessage(Messages.HideMissionBanner);
        SceneObject.SetActive(false);
        // the HUD hides its result screen under the store; bring it back rather than leave an empty screen
        _prevPanel?.SetActive(true);
        if (IsGamePlay) FindWithTag(GameTags.IngameGui)?.SendMessage(Messages.StoreClosed);
        MenuCalls.ToCamera(World, Messages.Click);
    }

    [Message(Messages.OpenNecPanel)]
    public void OpenNecPanel()
    {
        if (NecPanel == null) return;
        NecPanel.SetActive(true);
        NecPanel.SendMessage(Messages.SetPrevPanel, SceneObject);
    }

    [Message(Messages.SetPrevPanel)]
    public void SetPrevPanel(SceneObject panel) => _prevPanel = panel;

    [Message(Messages.PrevPanelRec)]
    public void PrevPanelRec(SceneObject panel) => _prevPanelForHeader = panel;

    private void RefreshTotals()
    {
        _totalCoins = ProfileKeys.TotalCoins.Get(Settings);
        _totalMediPack = ProfileKeys.MedicPackCount.Get(Settings);
        _totalAirStrikePack = ProfileKeys.AirStrikeCount.Get(Settings);
        ProfileCounter.RefreshAll(World);
        if (IsGamePlay) FindObjectOfType<MissionConsumables>()?.CalculateVariableValues();
    }

    /// <summary>
    /// Each list has its own range check, so an index outside a list, such as -1, leaves that whole
    /// list hidden.
    /// </summary>
    private void ShowTab(int tab)
    {
        foreach (var b in ButtonMedicAirstrike) b?.SetActive(false);
        foreach (var p in PanelMedicAirstrike) p?.SetActive(false);
        if (tab >= 0 && tab < ButtonMedicAirstrike.Length) ButtonMedicAirstrike[tab]?.SetActive(true);
        if (tab >= 0 && tab < PanelMedicAirstrike.Length) PanelMedicAirstrike[tab]?.SetActive(true);
    }
}
