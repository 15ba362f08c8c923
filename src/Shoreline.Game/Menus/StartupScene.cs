using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads;

namespace Shoreline.Game.Menus;

/// <summary>
/// The start-up scene: writes the first-launch profile, loads the main menu in the background, asks once for
/// advertising consent, hands the objects that outlive this scene to the root and lets the progress bar run.
/// </summary>
public sealed class StartupScene : Component
{
    public const string MainMenuScene = "main_menu";
    public const int ReleaseCoins = 10;
    /// <summary>A development build starts rich, for testing the shops.</summary>
    public const int TestingCoins = 999999;
    public const int TestingCoinsSmall = 20;

    /// <summary>In testing mode, start with 20 coins instead of 999999.</summary>
    public bool DoNotIncreaseCoins;
    /// <summary>In testing mode, leave the ad components on their own ids.</summary>
    public bool DoNotReplaceTestingIds;
    /// <summary>In testing mode, leave the release-date checkers on their release day.</summary>
    public bool DoNotAlterDateChecker;
    /// <summary>Holds the <c>StartupLoadingBar</c> bar; shown once the menu may load.</summary>
    public SceneObject? LoadingPanel;
    public SceneObject? Dialog;
    private SceneLoadOperation? _asyncOperation;
    /// <summary>The ad object, kept across scenes by its own component; none until the game has one.</summary>
    public SceneObject? AdsObj;
    /// <summary>The release-date checker; starts, with the ad object, under one holder.</summary>
    public SceneObject? DateChecker;
    private int _defaultCoins = ReleaseCoins;

    protected override void Awake()
    {
        if (Application.IsDevelopmentBuild)
        {
            TestingMode();
            return;
        }
        _defaultCoins = ReleaseCoins;
        World.Session.Menu.IgnoreCountry = false;
        if (AdsObj != null) AdTestingMode.ClearTestMode(AdsObj);
    }

    private void TestingMode()
    {
        World.Session.Menu.IgnoreCountry = true;
        if (AdsObj != null && !DoNotReplaceTestingIds) AdTestingMode.UseTestIds(AdsObj);
        if (DateChecker != null && !DoNotAlterDateChecker) AdTestingMode.OpenReleaseDate(DateChecker);
        _defaultCoins = DoNotIncreaseCoins ? TestingCoinsSmall : TestingCoins;
    }

    protected override void Start()
    {
        ProfileKeys.WriteFirstLaunchDefaults(Settings, _defaultCoins);
        _asyncOperation = World.Scenes.LoadSceneAsync(MainMenuScene);
        _asyncOperation.AllowSceneActivation = false;
        if (ProfileKeys.ConsentTakenOrNot.Get(Settings) == -1)
        {
            Dialog?.SetActive(true);
            return;
        }
        Dialog?.SetActive(false);
        Release();
    }

    /// <summary>The consent dialog's buttons: 1 accepts, 0 declines.</summary>
    [Message(Messages.YesConsent)]
    public void YesConsent(int answer)
    {
        ProfileKeys.ConsentTakenOrNot.Set(Settings, answer);
        Dialog?.SetActive(false);
        Release();
    }

    [Message(Messages.StartLoading)]
    public void StartLoading() => LoadingPanel?.SetActive(true);

    public void NowStart()
    {
        if (_asyncOperation != null) _asyncOperation.AllowSceneActivation = true;
    }

    // the holder goes with this scene; what it held is moved out first so its own components decide its fate
    private void Release()
    {
        var holder = DateChecker?.Transform.Parent?.SceneObject ?? AdsObj?.Transform.Parent?.SceneObject;
        DateChecker?.Transform.SetParent(null, true);
        AdsObj?.Transform.SetParent(null, true);
        AdsObj?.GetComponent<NetworkBAds>()?.InitNetwork();
        if (holder != null) Destroy(holder);
        StartLoading();
    }
}
