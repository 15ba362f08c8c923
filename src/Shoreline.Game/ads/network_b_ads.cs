using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads.Sandbox;

namespace Shoreline.Game.Ads;

/// <summary>Network B: consent, the splash advert, one interstitial and a bottom banner, started by the start-up scene.</summary>
public sealed class network_b_ads : Component
{
    public const string consent_type = "pas";

    public SandboxAd? ad;
    public SandboxAd? banner;
    public bool isBannerLoaded;
    public bool isBannerBeingShown;

    private SandboxAdNetwork? library;
    // the banner's answers count only once it has been asked to show, as they would with handlers attached at that call
    private bool banner_asked;

    protected override void Awake() => library = SandboxAdNetwork.Of(SceneObject, NetworkNames.B);

    /// <summary>Called once by the start-up scene's release step, after the consent question.</summary>
    public void init_network()
    {
        if (library == null) return;
        var consent = ProfileKeys.consent_taken_or_not.Get(Settings);
        if (consent is 0 or 1)
            library.SetUserConsent(consent_type, consent == 1, (Time.UtcNow - DateTime.UnixEpoch).TotalMilliseconds);
        library.ShowSplash();
        load_interstitial();
        create_banner();
    }

    public void load_interstitial()
    {
        if (library == null) return;
        ad = library.Create(AdFormat.Interstitial, "automatic");
        ad.Failed += error => Log.Write($"Error {error}");
        ad.Load();
    }

    // the handlers are attached once with the banner, so showing it again does not add more of them
    private void create_banner()
    {
        banner = library!.Create(AdFormat.Banner, "bottom");
        banner.Shown += () =>
        {
            Log.Write("BannerShown");
            isBannerLoaded = true;
            isBannerBeingShown = true;
            AdRules.tell_own_banners(World, Messages.close_btn_banner);
        };
        banner.Failed += error =>
        {
            if (!banner_asked) return;
            Log.Write($"Error {error}");
            isBannerLoaded = false;
            isBannerBeingShown = false;
            AdRules.tell_own_banners(World, Messages.on_btn_banner);
        };
        banner.Load();
    }

    [Message(Messages.show_tidemark_ins_ad)]
    public void show_tidemark_ins_ad()
    {
        if (ad is { IsReady: true })
        {
            ad.Show();
            return;
        }
        SendMessage(Messages.rotate_ads);
    }

    public void show_interstitial_only()
    {
        if (ad is { IsReady: true }) ad.Show();
    }

    public void show_network_banner()
    {
        if (banner == null)
        {
            AdRules.tell_own_banners(World, Messages.on_btn_banner);
            return;
        }
        banner_asked = true;
        banner.Show();
    }

    public void hide_network_banner()
    {
        banner_asked = false;
        banner?.Hide();
        isBannerBeingShown = false;
    }
}
