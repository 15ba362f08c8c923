using System.Diagnostics.CodeAnalysis;
using Shoreline.Game.Menus;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Ads;

/// <summary>
/// The ad object's scheduler: an interstitial request walks its ordered list of network show messages until one
/// network shows (every network with nothing ready sends "rotate_ads"); rewarded videos are dispatched to the
/// first network that has one, and their reward doubles the mission's coins.
/// </summary>
public sealed class AdScheduler : Component
{
    public static readonly string[] StartAdFormation =
        [Messages.ShowBreloAd, Messages.ShowInterstitialOvq, Messages.ShowTidemarkInsAd, Messages.ShowFillOvq, Messages.ShowQKIns, Messages.ShowQKHome];

    public static readonly string[] StartAdWithoutOvqFormation =
        [Messages.ShowBreloAd, Messages.ShowTidemarkInsAd, Messages.ShowQKIns, Messages.ShowQKHome, Messages.ShowBreloAd, Messages.ShowTidemarkInsAd];

    private BattleHud? _ingameGuiScript;
    public MainMenu? MainMenuScript;
    public int TotalAdsNetwork = 2;
    public int AdsStartedWith;
    private string[] _selectedFormation = [.. StartAdFormation];
    /// <summary>The button that asked for the last rewarded video.</summary>
    private SceneObject? _isDoubleCoins;
    public int StartAdFormationCounter;
    /// <summary>Index into <see cref="_selectedFormation"/> of the network being tried.</summary>
    public int AdCounter;
    private NetworkCAds? _networkCScript;
    private NetworkDAds? _networkDScript;
    private NetworkARewardedVideo? _networkARewardScript;
    public string MyText = "";

    protected override void Start()
    {
        _networkCScript = GetComponent<NetworkCAds>();
        _networkDScript = GetComponent<NetworkDAds>();
        _networkARewardScript = GetComponent<NetworkARewardedVideo>();
    }

    [Message(Messages.StartAd)]
    public void StartAd() => Walk(StartAdFormation);

    [Message(Messages.StartAdWithoutOvq)]
    public void StartAdWithoutOvq() => Walk(StartAdWithoutOvqFormation);

    private void Walk(string[] formation)
    {
        if (AdRules.Removed(Settings)) return;
        _selectedFormation = [.. formation];
        AdCounter = 0;
        SendMessage(_selectedFormation[0]);
    }

    [Message(Messages.RotateAds)]
    public void RotateAds()
    {
        if (AdRules.Removed(Settings)) return;
        AdCounter++;
        if (AdCounter < _selectedFormation.Length)
        {
            SendMessage(_selectedFormation[AdCounter]);
            return;
        }
        AdCounter = 0;
    }

    /// <summary>The consent answer reaches the networks through the start-up scene instead.</summary>
    [Message(Messages.YesConsent)]
    [SuppressMessage("Performance", "CA1822", Justification = "a message receiver is found on the instance")]
    public void YesConsent(int answer)
    {
    }

    /// <summary>A rewarded video can be shown now: network A, then D, then C.</summary>
    public bool IsRewardAvail() => NetworkAAvailable() || NetworkDAvailable() || NetworkCAvailable();

    private bool NetworkAAvailable() => _networkARewardScript is { } a && a.RewardId.Length > 0 && a.IsLoaded;

    // network D shows nothing once adverts are removed, so it must not hide the videos of A and C that still play
    private bool NetworkDAvailable() => _networkDScript is { } d && !AdRules.Removed(Settings) && d.IsRewardReady();

    private bool NetworkCAvailable() => _networkCScript is { } c && c.HasRewardVideo();

    public void ShowReward(SceneObject asker)
    {
        _isDoubleCoins = asker;
        if (NetworkAAvailable()) _networkARewardScript!.ShowRewardedVideo();
        else if (NetworkDAvailable()) _networkDScript!.ShowAd();
        else if (NetworkCAvailable()) _networkCScript!.ShowRewardVideo();
    }

    [Message(Messages.AdTheReward)]
    public void AdTheReward()
    {
        if (_isDoubleCoins == null || _isDoubleCoins.IsDestroyed || _isDoubleCoins.Tag != GameTags.DoubleCoins) return;
        // one video pays once: the asker is forgotten as soon as it has been paid
        _isDoubleCoins = null;
        _ingameGuiScript = FindObjectOfType<BattleHud>();
        _ingameGuiScript?.RewardVideoAddCoins();
    }
}
