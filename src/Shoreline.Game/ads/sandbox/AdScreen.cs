using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Ads.Sandbox;

/// <summary>
/// Draws the simulated networks' adverts over everything: one full-screen interstitial or rewarded video at a time,
/// which the player closes (an interstitial after a short wait, a video at any time, paid only when watched to the
/// end), and the bottom banner of whichever network showed one last. Runs on real time, so it works while paused.
/// </summary>
public sealed class AdScreen : Component
{
    public const string close_advert_button = "close_advert";

    /// <summary>Seconds before an interstitial may be closed.</summary>
    public float interstitial_close_after = 3f;
    /// <summary>Length of a rewarded video.</summary>
    public float video_seconds = 10f;

    public SceneObject? full_screen;
    public Text? network_label;
    public Text? headline;
    public Text? body;
    public Image? art;
    public Text? countdown;
    public Image? progress;
    public Text? close_label;
    public SceneObject? banner_strip;
    public Text? banner_title;
    public Text? banner_line;
    public Image? banner_art;
    public AdCreative[] creatives = [];

    private readonly List<SandboxAd> banners = new();
    private SandboxAd? current;
    private float elapsed;
    private int shown;

    public bool IsFullScreenShowing => current != null;
    public SandboxAd? Current => current;
    public SandboxAd? TopBanner => banners.Count > 0 ? banners[^1] : null;
    public bool CanClose => current != null && (current.Format == AdFormat.Rewarded || elapsed >= interstitial_close_after);
    public bool VideoFinished => current is { Format: AdFormat.Rewarded } && elapsed >= video_seconds;

    internal void Present(SandboxAd ad)
    {
        var creative = next_creative();
        if (ad.Format == AdFormat.Banner)
        {
            banners.Remove(ad);
            banners.Add(ad);
            if (banner_title != null) banner_title.Content = creative.Title;
            if (banner_line != null) banner_line.Content = creative.Line;
            if (banner_art != null) banner_art.Color = creative.Colour;
            banner_strip?.SetActive(true);
            return;
        }
        current = ad;
        elapsed = 0f;
        if (network_label != null) network_label.Content = "ADVERT · NETWORK " + ad.Network.network_name + (ad.Format == AdFormat.Rewarded ? " · REWARDED VIDEO" : "");
        if (headline != null) headline.Content = creative.Title;
        if (body != null) body.Content = creative.Line;
        if (art != null) art.Color = creative.Colour;
        full_screen?.SetActive(true);
        refresh();
    }

    internal void Withdraw(SandboxAd ad)
    {
        banners.Remove(ad);
        if (banners.Count == 0) banner_strip?.SetActive(false);
    }

    /// <summary>The close (or skip) button of the full-screen advert.</summary>
    [Message(Messages.close_advert)]
    public void close_advert()
    {
        if (!CanClose) return;
        var ad = current!;
        var watched = VideoFinished;
        current = null;
        full_screen?.SetActive(false);
        ad.FinishShow(watched);
    }

    protected override void Update()
    {
        if (current == null) return;
        elapsed += Time.UnscaledDeltaTime;
        refresh();
    }

    private void refresh()
    {
        if (current == null) return;
        var video = current.Format == AdFormat.Rewarded;
        var length = video ? video_seconds : interstitial_close_after;
        var left = Math.Max(0, (int)MathF.Ceiling(length - elapsed));
        if (progress != null) progress.FillAmount = length <= 0f ? 1f : Math.Clamp(elapsed / length, 0f, 1f);
        if (countdown != null)
            countdown.Content = video
                ? (left > 0 ? $"Reward in {left} s" : "Reward earned")
                : (left > 0 ? $"You can close this in {left} s" : "");
        if (close_label != null) close_label.Content = video ? (left > 0 ? "SKIP" : "CLOSE") : (left > 0 ? left.ToString() : "CLOSE");
    }

    private AdCreative next_creative()
    {
        if (creatives.Length == 0) return new AdCreative("", "", Engine.Rendering.Color.White);
        return creatives[shown++ % creatives.Length];
    }
}
