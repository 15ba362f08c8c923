/*
 * Passes a banner request on to one of three network components on the same object, or to the own
 * banners when the name matches none. Requests arrive as messages, and also directly from
 * NetworkABanner, which asks for "tidemark" when it has nothing loaded in the mission. No record
 * is kept of which network was shown.
 */
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Ads;

/// <summary>Banner requests on the ad object: picks the network by name, hides them all, and falls back on the own banners.</summary>
public sealed class BannerManager : Component
{
    public const string NetworkD = "berlo";
    public const string NetworkA = "ovq";
    public const string NetworkB = "tidemark";

    private NetworkDBanner? _networkDBannerScript;
    private NetworkABanner? _networkABannerScript;
    private NetworkBAds? _networkBScript;

    protected override void Awake() => Fetch();
    protected override void OnEnable() => Fetch();
    protected override void Start() => Fetch();

    private void Fetch()
    {
        _networkDBannerScript = GetComponent<NetworkDBanner>();
        _networkABannerScript = GetComponent<NetworkABanner>();
        _networkBScript = GetComponent<NetworkBAds>();
    }

    [Message(Messages.ShowBanner)]
    public void ShowBanner(string network)
    {
        // When this returns, the own banners are not told anything either.
        if (AdRules.Removed(Settings) || !AdRules.CountryAllows(Settings)) return;
        switch (network)
        {
            case NetworkD: _networkDBannerScript?.ShowNetworkBanner(); break;
            case NetworkA: _networkABannerScript?.ShowNetworkBanner(); break;
            case NetworkB: _networkBScript?.ShowNetworkBanner(); break;
            default: AdRules.TellOwnBanners(World, Messages.OnBtnBanner); break;
        }
    }

    [Message(Messages.HideBanner)]
    public void HideBanner()
    {
        // All three are told, as any may be showing; network A hides by disposing its view and
        // loading a new one.
        _networkDBannerScript?.HideNetworkBanner();
        _networkABannerScript?.HideNetworkBanner();
        _networkBScript?.HideNetworkBanner();
        AdRules.TellOwnBanners(World, Messages.CloseBtnBanner);
    }
}
