using System.Globalization;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Words;

namespace Shoreline.Game.Ads.Sandbox;

/// <summary>
/// Draws the simulated networks' adverts over everything: one full-screen interstitial or rewarded video at a time,
/// which the player closes (an interstitial after a short wait, a video at any time, paid only when watched to the
/// end), and the bottom banner of whichever network showed one last. Runs on real time, so it works while paused.
/// </summary>
public sealed class AdScreen : Component
{
    public const string CloseAdvertButton = "close_advert";

    /// <summary>Seconds before an interstitial may be closed.</summary>
    public float InterstitialCloseAfter = 3f;
    /// <summary>Length of a rewarded video.</summary>
    public float VideoSeconds = 10f;

    public SceneObject? FullScreen;
    public Text? NetworkLabel;
    public Text? Headline;
    public Text? Body;
    public Image? Art;
    public Text? Countdown;
    public Image? Progress;
    public Text? CloseLabel;
    public SceneObject? BannerStrip;
    public Text? BannerTitle;
    public Text? BannerLine;
    public Image? BannerArt;
    public AdCreative[] Creatives = [];

    private readonly List<SandboxAd> _banners = new();
    private SandboxAd? _current;
    private float _elapsed;
    private int _shown;

    public bool IsFullScreenShowing => _current != null;
    public SandboxAd? Current => _current;
    public SandboxAd? TopBanner => _banners.Count > 0 ? _banners[^1] : null;
    public bool CanClose => _current != null && (_current.Format == AdFormat.Rewarded || _elapsed >= InterstitialCloseAfter);
    public bool VideoFinished => _current is { Format: AdFormat.Rewarded } && _elapsed >= VideoSeconds;

    internal void Present(SandboxAd ad)
    {
        var creative = NextCreative();
        if (ad.Format == AdFormat.Banner)
        {
            _banners.Remove(ad);
            _banners.Add(ad);
            if (BannerTitle != null) BannerTitle.Content = creative.Title;
            if (BannerLine != null) BannerLine.Content = creative.Line;
            if (BannerArt != null) BannerArt.Color = creative.Colour;
            BannerStrip?.SetActive(true);
            return;
        }
        _current = ad;
        _elapsed = 0f;
        if (NetworkLabel != null) NetworkLabel.Content = Texts.Shown(Settings, ad.Format == AdFormat.Rewarded ? AdTexts.NetworkVideo : AdTexts.Network, ad.Network.NetworkName);
        if (Headline != null) Headline.Content = creative.Title;
        if (Body != null) Body.Content = creative.Line;
        if (Art != null) Art.Color = creative.Colour;
        FullScreen?.SetActive(true);
        Refresh();
    }

    internal void Withdraw(SandboxAd ad)
    {
        _banners.Remove(ad);
        if (_banners.Count == 0) BannerStrip?.SetActive(false);
    }

    /// <summary>The close (or skip) button of the full-screen advert.</summary>
    [Message(Messages.CloseAdvert)]
    public void CloseAdvert()
    {
        if (!CanClose) return;
        var ad = _current!;
        var watched = VideoFinished;
        _current = null;
        FullScreen?.SetActive(false);
        ad.FinishShow(watched);
    }

    protected override void Update()
    {
        if (_current == null) return;
        _elapsed += Time.UnscaledDeltaTime;
        Refresh();
    }

    private void Refresh()
    {
        if (_current == null) return;
        var video = _current.Format == AdFormat.Rewarded;
        var length = video ? VideoSeconds : InterstitialCloseAfter;
        var left = Math.Max(0, (int)MathF.Ceiling(length - _elapsed));
        if (Progress != null) Progress.FillAmount = length <= 0f ? 1f : Math.Clamp(_elapsed / length, 0f, 1f);
        if (Countdown != null)
            Countdown.Content = video
                ? (left > 0 ? Texts.Shown(Settings, AdTexts.RewardIn, left) : Texts.Shown(Settings, AdTexts.RewardEarned))
                : (left > 0 ? Texts.Shown(Settings, AdTexts.CloseIn, left) : "");
        if (CloseLabel != null) CloseLabel.Content = left > 0 && !video ? left.ToString(CultureInfo.InvariantCulture) : Texts.Shown(Settings, left > 0 ? AdTexts.Skip : TableWords.Close);
    }

    private AdCreative NextCreative()
    {
        if (Creatives.Length == 0) return new AdCreative("", "", Engine.Rendering.Color.White);
        return Creatives[_shown++ % Creatives.Length];
    }
}
