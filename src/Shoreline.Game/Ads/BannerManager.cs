using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Ads;

/// <summary>Banner requests on the ad object: picks the network by name, hides them all, and falls back on the own banners.</summary>
public sealed class BannerManager : Component
{
    public const string NetworkD = "berlo";
    public const string NetworkA = "ovq";
    public const string NetworkB = "tidemark";

    public NetworkDBanner? NetworkDBannerScript;
    public NetworkABanner? NetworkABannerScript;
    public NetworkBAds? NetworkBScript;

    protected override void Awake() => Fetch();
    protected override void OnEnable() => Fetch();
    protected override void Start() => Fetch();

    private void Fetch()
    {
        NetworkDBannerScript = GetComponent<NetworkDBanner>();
        NetworkABannerScript = GetComponent<NetworkABanner>();
        NetworkBScript = GetComponent<NetworkBAds>();
    }

    [Message(Messages.ShowBanner)]
    public void ShowBanner(string network)
    {
        if (AdRules.Removed(Settings) || !AdRules.CountryAllows(Settings)) return;
        switch (network)
        {
            case NetworkD: NetworkDBannerScript?.ShowNetworkBanner(); break;
            case NetworkA: NetworkABannerScript?.ShowNetworkBanner(); break;
            case NetworkB: NetworkBScript?.ShowNetworkBanner(); break;
            default: AdRules.TellOwnBanners(World, Messages.OnBtnBanner); break;
        }
    }

    [Message(Messages.HideBanner)]
    public void HideBanner()
    {
        NetworkDBannerScript?.HideNetworkBanner();
        NetworkABannerScript?.HideNetworkBanner();
        NetworkBScript?.HideNetworkBanner();
        AdRules.TellOwnBanners(World, Messages.CloseBtnBanner);
    }
}
