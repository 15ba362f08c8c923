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

    public BattleHud? IngameGuiScript;
    public MainMenu? MainMenuScript;
    public int TotalAdsNetwork = 2;
    public int AdsStartedWith;
    public string[] SelectedFormation = [.. StartAdFormation];
    /// <summary>The button that asked for the last rewarded video.</summary>
    public SceneObject? IsDoubleCoins;
    public int StartAdFormationCounter;
    /// <summary>Index into <see cref="SelectedFormation"/> of the network being tried.</summary>
    public int AdCounter;
    public NetworkCAds? NetworkCScript;
    public NetworkDAds? NetworkDScript;
    public NetworkARewardedVideo? NetworkARewardScript;
    public string MyText = "";

    protected override void Start()
    {
        NetworkCScript = GetComponent<NetworkCAds>();
        NetworkDScript = GetComponent<NetworkDAds>();
        NetworkARewardScript = GetComponent<NetworkARewardedVideo>();
    }

    [Message(Messages.StartAd)]
    public void StartAd() => Walk(StartAdFormation);

    [Message(Messages.StartAdWithoutOvq)]
    public void StartAdWithoutOvq() => Walk(StartAdWithoutOvqFormation);

    private void Walk(string[] formation)
    {
        if (AdRules.Removed(Settings)) return;
        SelectedFormation = [.. formation];
        AdCounter = 0;
        SendMessage(SelectedFormation[0]);
    }

    [Message(Messages.RotateAds)]
    public void RotateAds()
    {
        if (AdRules.Removed(Settings)) return;
        AdCounter++;
        if (AdCounter < SelectedFormation.Length)
        {
            SendMessage(SelectedFormation[AdCounter]);
            return;
        }
        AdCounter = 0;
    }

    /// <summary>The consent answer reaches the networks through the start-up scene instead.</summary>
    [Message(Messages.YesConsent)]
    public void YesConsent(int answer)
    {
    }

    /// <summary>A rewarded video can be shown now: network A, then D, then C.</summary>
    public bool IsRewardAvail() => NetworkAAvailable() || NetworkDAvailable() || NetworkCAvailable();

    private bool NetworkAAvailable() => NetworkARewardScript is { } a && a.RewardId.Length > 0 && a.IsLoaded;

    // network D shows nothing once adverts are removed, so it must not hide the videos of A and C that still play
    private bool NetworkDAvailable() => NetworkDScript is { } d && !AdRules.Removed(Settings) && d.IsRewardReady();

    private bool NetworkCAvailable() => NetworkCScript is { } c && c.HasRewardVideo();

    public void ShowReward(SceneObject asker)
    {
        IsDoubleCoins = asker;
        if (NetworkAAvailable()) NetworkARewardScript!.ShowRewardedVideo();
        else if (NetworkDAvailable()) NetworkDScript!.ShowAd();
        else if (NetworkCAvailable()) NetworkCScript!.ShowRewardVideo();
    }

    [Message(Messages.AdTheReward)]
    public void AdTheReward()
    {
        if (IsDoubleCoins == null || IsDoubleCoins.IsDestroyed || IsDoubleCoins.Tag != GameTags.DoubleCoins) return;
        // one video pays once: the asker is forgotten as soon as it has been paid
        IsDoubleCoins = null;
        IngameGuiScript = FindObjectOfType<BattleHud>();
        IngameGuiScript?.RewardVideoAddCoins();
    }
}
