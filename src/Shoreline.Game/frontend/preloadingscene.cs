using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads;

namespace Shoreline.Game.Frontend;

/// <summary>
/// The start-up scene: writes the first-launch profile, loads the main menu in the background, asks once for
/// advertising consent, hands the objects that outlive this scene to the root and lets the progress bar run.
/// </summary>
public sealed class preloadingscene : Component
{
    public const string main_menu_scene = "main_menu";
    public const int release_coins = 10;
    /// <summary>A development build starts rich, for testing the shops.</summary>
    public const int testing_coins = 999999;
    public const int testing_coins_small = 20;

    /// <summary>In testing mode, start with 20 coins instead of 999999.</summary>
    public bool doNotIncreaseCoins;
    /// <summary>In testing mode, leave the ad components on their own ids.</summary>
    public bool doNotReplaceTestingIds;
    /// <summary>In testing mode, leave the release-date checkers on their release day.</summary>
    public bool doNotAlterDateChecker;
    /// <summary>Holds the <c>fake_loading</c> bar; shown once the menu may load.</summary>
    public SceneObject? loading_panel;
    public SceneObject? dialog;
    public SceneLoadOperation? asyncOperation;
    /// <summary>The ad object, kept across scenes by its own component; none until the game has one.</summary>
    public SceneObject? ads_obj;
    /// <summary>The release-date checker; starts, with the ad object, under one holder.</summary>
    public SceneObject? date_checker;
    public int default_coins = release_coins;

    protected override void Awake()
    {
        if (Application.IsDevelopmentBuild)
        {
            testing_mode();
            return;
        }
        default_coins = release_coins;
        main_menu_1.ignore_country = false;
        if (ads_obj != null) AdTestingMode.clear_test_mode(ads_obj);
    }

    private void testing_mode()
    {
        main_menu_1.ignore_country = true;
        if (ads_obj != null && !doNotReplaceTestingIds) AdTestingMode.use_test_ids(ads_obj);
        if (date_checker != null && !doNotAlterDateChecker) AdTestingMode.open_release_date(date_checker);
        default_coins = doNotIncreaseCoins ? testing_coins_small : testing_coins;
    }

    protected override void Start()
    {
        ProfileKeys.WriteFirstLaunchDefaults(Settings, default_coins);
        asyncOperation = World.Scenes.LoadSceneAsync(main_menu_scene);
        asyncOperation.AllowSceneActivation = false;
        if (ProfileKeys.consent_taken_or_not.Get(Settings) == -1)
        {
            dialog?.SetActive(true);
            return;
        }
        dialog?.SetActive(false);
        release();
    }

    /// <summary>The consent dialog's buttons: 1 accepts, 0 declines.</summary>
    [Message(Messages.yes_consent)]
    public void yes_consent(int answer)
    {
        ProfileKeys.consent_taken_or_not.Set(Settings, answer);
        dialog?.SetActive(false);
        release();
    }

    [Message(Messages.start_loading)]
    public void start_loading() => loading_panel?.SetActive(true);

    public void now_start()
    {
        if (asyncOperation != null) asyncOperation.AllowSceneActivation = true;
    }

    // the holder goes with this scene; what it held is moved out first so its own components decide its fate
    private void release()
    {
        var holder = date_checker?.Transform.Parent?.SceneObject ?? ads_obj?.Transform.Parent?.SceneObject;
        date_checker?.Transform.SetParent(null, true);
        ads_obj?.Transform.SetParent(null, true);
        ads_obj?.GetComponent<network_b_ads>()?.init_network();
        if (holder != null) Destroy(holder);
        start_loading();
    }
}
