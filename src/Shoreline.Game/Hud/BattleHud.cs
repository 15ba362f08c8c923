using System.Globalization;
using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Hud;

/// <summary>
/// The mission's interface and scorekeeper: the mission state <see cref="Mode"/>, the health bars, the kill and
/// item counters, pause and the result screens. Sits on the "ingamegui" object beside <c>MissionOutcome</c>.
/// </summary>
public sealed partial class BattleHud : Component
{
    public BattleMode Mode;

    public SceneObject?[] SuccessBtns = [];
    public bool IsGameEnded;
    public bool GameStatus;
    private int _soldierKilled;
    /// <summary>Humvees destroyed, copied at the end.</summary>
    private int _infantryUnitsKilled;
    private int _heliDestroyed;
    public int TotalCoins;
    public int PlayerHealth = 100;
    public int BaseHealth = 100;
    public int LevelNo;
    public int TotalAirStrikes;
    private int _totalShields;
    public int TotalMedicPacks;
    private MissionConsumables? _storeController;
    /// <summary>Health above 100 (armour), from the last bar update.</summary>
    public int ShieldValue;
    private int _lastSavedMissileCount;
    private SceneObject? _adsObj;
    public SceneObject? AdvObj;
    public SceneObject? RocketLauncherObj;
    /// <summary>The mission's rocket allowance, from the soldier spawner.</summary>
    public int TotalLevelRockets;
    public int RocketRemaining;
    public bool ShouldShowRateUs;

    public SceneObject? LoadingObj;
    public SceneObject? StorePanel;
    public SceneObject? IngamePanel;
    public SceneObject? PausePanel;
    public SceneObject? LevelSuccessPanel;
    public SceneObject? LevelFailPanel;
    public SceneObject? RateUsPanel;
    public SceneObject? ScratchPanel;
    public SceneObject? NotEnoughCoinPanel;
    public SceneObject? DoubledPanel;

    protected override void Awake()
    {
        _adsObj = FindWithTag(GameTags.AdsObj);
        Mode = BattleMode.Battle;
        PlayerHealth = 100;
        BaseHealth = 100;
        Application.Screen.SleepTimeout = Engine.App.Screen.NeverSleep;
        Application.Screen.Orientation = Engine.App.ScreenOrientation.LandscapeLeft;
    }

    protected override void Start()
    {
        LevelNo = World.Session.Mission.LevelNo;
        TotalLevelRockets = World.Session.Mission.MaxRockets;
        _storeController = FindWithTag(GameTags.StoreItemController)?.GetComponent<MissionConsumables>();
        _lastSavedMissileCount = ProfileKeys.SavedMissiles.Get(Settings);
        ProfileKeys.VideoWatched.WriteDefault(Settings, 0);
        UpdateSoldierKilled();
        HealthChanges(0);
    }

    /// <summary>Soldiers and boats call it when one dies: the kill counter and the result screen's copy.</summary>
    public void UpdateSoldierKilled()
    {
        var kills = World.Session.Mission.SoldierKilled.ToString(CultureInfo.InvariantCulture);
        SetText(EnemiesKilledCount, kills);
        SetText(GameEndEnemiesKilledCount, kills);
    }

    /// <summary>The player's bar for an accumulated damage (negative when armour adds health).</summary>
    [Message(Messages.HealthChanges)]
    public void HealthChanges(int damage)
    {
        ShieldValue = 0;
        PlayerHealth = ShowHealth(HealthImg, damage);
        if (PlayerHealth < 0)
        {
            PlayerHealth = 0;
            Log.Write("player_health");
        }
    }

    [Message(Messages.HealthChangesBase)]
    public void HealthChangesBase(int damage)
    {
        BaseHealth = ShowHealth(BaseHealthImage, damage);
        if (BaseHealth < 0) BaseHealth = 0;
    }

    // fills the bar and returns the health, capped at 100 with the excess kept as the shield
    private int ShowHealth(Image? bar, int damage)
    {
        var health = 100 - damage;
        var fill = Math.Clamp(health / 100f, 0f, 1f);
        if (bar != null)
        {
            if (fill <= LowHealthFill && BlueHealth != null) bar.Sprite = BlueHealth;
            bar.FillAmount = fill;
        }
        if (health > 100)
        {
            ShieldValue = health - 100;
            health = 100;
        }
        return health;
    }

    /// <summary>The item controller hands over its counts.</summary>
    public void SetItemsGuiValues(int airStrikes, int medicPacks, int shields)
    {
        TotalAirStrikes = airStrikes;
        TotalMedicPacks = medicPacks;
        _totalShields = shields;
        SetText(AirStrikeCount, airStrikes.ToString(CultureInfo.InvariantCulture));
        SetText(MediKitCount, medicPacks.ToString(CultureInfo.InvariantCulture));
    }

    [Message(Messages.RefreshValues)]
    public void RefreshValues() => _storeController?.CalculateVariableValues();

    [Message(Messages.MakeGameEndMode)]
    public void MakeGameEndMode() => Mode = BattleMode.Over;

    /// <summary>Stores the smaller of the saved rockets and the rockets left.</summary>
    public void CheckForRockets()
    {
        var saved = ProfileKeys.SavedMissiles.Get(Settings);
        ProfileKeys.SavedMissiles.Set(Settings, Math.Min(saved, RocketRemaining));
    }

    private static void SetActive(SceneObject? obj, bool active) => obj?.SetActive(active);

    private void Click() => FindWithTag(GameTags.MainCamera)?.SendMessage(Messages.PlayClickSound);
}
