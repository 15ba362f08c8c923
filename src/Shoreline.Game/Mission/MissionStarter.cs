using System.Globalization;
using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Mission;

/// <summary>
/// Turns the mission scene into a level: creates the level's environment, freezes the game behind the
/// "tap to start" panel and releases the battle when the player taps.
/// </summary>
public sealed class MissionStarter : Component
{

    private bool _isGameStarted;
    public int LevelNo;
    private BattleHud? _guiScript;
    private SceneObject? _adsObj;
    private bool _onceCalled;
    /// <summary>Skips the level normalisation and the environment (a scene that brings its own).</summary>
    public bool PlayItIs;
    /// <summary>One environment per level number; entry 0 is never used.</summary>
    public Template?[] EnvArray = [];
    public Transform?[] EnvArrayPos = [];
    public Engine.UI.Text? LevelShowText;
    public SceneObject? StartPanel;
    /// <summary>Battle objects kept inactive until the start panel is dismissed.</summary>
    public SceneObject?[] StartObjs = [];
    public SceneObject? Tutorials;

    protected override void Awake()
    {
        if (PlayItIs) return;
        _adsObj = FindWithTag(GameTags.AdsObj);
        LevelNo = World.Session.Mission.LevelNo;
        if (LevelNo == 0)
        {
            LevelNo = 1;
            World.Session.Mission.LevelNo = 1;
        }
        // a negative number is as unknown as one past the table
        if (LevelNo < 0 || LevelNo >= EnvArray.Length)
        {
            Log.Write("level number is greater than what we have made");
            LevelNo = 1;
            World.Session.Mission.LevelNo = 1;
        }
        CarryEquippedRifle();
        if (LevelNo < EnvArray.Length && EnvArray[LevelNo] is Template env)
        {
            var at = LevelNo < EnvArrayPos.Length ? EnvArrayPos[LevelNo] : null;
            if (at != null) Instantiate(env, at.Position, at.Rotation);
            else Instantiate(env);
        }
    }

    // the weapon screen copies the equipped rifle's upgrades on its way here; a mission started directly does it now
    private void CarryEquippedRifle()
    {
        var record = WeaponRecord.Instance;
        var weapon = record.GetIstWeaponNo();
        var clip = ProfileKeys.WeaponUpgrade(weapon, "clipsize").Get(Settings);
        var damage = ProfileKeys.WeaponUpgrade(weapon, "damage").Get(Settings);
        // a profile that never upgraded this rifle leaves the record as it is
        if (clip > 0) record.IstClipSize = clip;
        if (damage > 0) record.IstDamage = damage;
    }

    protected override void OnEnable()
    {
        _guiScript = FindWithTag(GameTags.IngameGui)?.GetComponent<BattleHud>();
        if (_guiScript != null) _guiScript.Mode = BattleMode.Waiting;
        if (_isGameStarted) return;
        _isGameStarted = true;
        Time.TimeScale = 0f;
    }

    protected override void Start()
    {
        _adsObj = FindWithTag(GameTags.AdsObj);
        _guiScript?.HideBanner();
        _guiScript?.ShowBanner();
        if (AdGate.CountryAllows(Settings) && !_onceCalled && World.Session.Ads.MissionDevRelease && _adsObj != null)
            _adsObj.SendMessage(Messages.StartAdWithoutOvq);
        if (_guiScript != null) _guiScript.Mode = BattleMode.Waiting;
        foreach (var obj in StartObjs) obj?.SetActive(false);
        if (LevelShowText != null) LevelShowText.Content = LevelNo.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The start panel's button: the battle begins. A second press only re-activates the tutorial holder.</summary>
    [Message(Messages.StartTheGame)]
    public void StartTheGame()
    {
        Tutorials?.SetActive(true);
        World.Session.Mission.PlayVoiceOvers = true;
        if (_onceCalled) return;
        _guiScript?.HideBanner();
        _onceCalled = true;
        Time.TimeScale = 1f;
        if (_guiScript != null) _guiScript.Mode = BattleMode.Battle;
        FindWithTag(GameTags.TutManager)?.SendMessage(Messages.CustomStart);
        var announcer = FindWithTag(GameTags.InteractiveSound);
        if (announcer != null && (Random.Range(0, 2) == 0 || LevelNo == 1)) announcer.SendMessage(Messages.PlayKillThemAll);
        foreach (var obj in StartObjs) obj?.SetActive(true);
        StartPanel?.SetActive(false);
        Enabled = false;
        FindWithTag(GameTags.MainCamera)?.SendMessage(Messages.PlayClickSound);
    }
}
