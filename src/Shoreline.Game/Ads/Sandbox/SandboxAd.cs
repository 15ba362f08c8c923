namespace Shoreline.Game.Ads.Sandbox;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    Banner,
    Splash,
}

/// <summary>
/// One advert of a simulated network, as an ad library hands it out: it loads (filled or not, after the network's
/// delay), shows once (a banner until hidden) and reports its close with whether it was watched to its end.
/// </summary>
public sealed class SandboxAd
{
    private bool _wantsVisible;

    internal SandboxAd(SandboxAdNetwork network, AdFormat format, string placement)
    {
        Network = network;
        Format = format;
        Placement = placement;
    }

    public SandboxAdNetwork Network { get; }
    public AdFormat Format { get; }
    public string Placement { get; }
    public bool IsLoading { get; private set; }
    public bool IsLoaded { get; private set; }
    public bool IsShowing { get; private set; }
    public bool IsDisposed { get; private set; }

    /// <summary>Loaded and nothing else covers the screen, so a show would succeed now.</summary>
    public bool IsReady => IsLoaded && !IsDisposed && (Format == AdFormat.Banner || !Network.ScreenBusy);

    public event Action? Loaded;
    public event Action<string>? Failed;
    public event Action? Shown;
    /// <summary>The player closed it; true when a video ran to its end.</summary>
    public event Action<bool>? Closed;

    public void Load()
    {
        if (IsDisposed || IsLoading || IsLoaded) return;
        IsLoading = true;
        Network.BeginLoad(this);
    }

    /// <summary>Shows a loaded advert; a banner that is not loaded yet loads first and shows when it arrives.</summary>
    public bool Show()
    {
        if (IsDisposed) return false;
        if (Format == AdFormat.Banner)
        {
            _wantsVisible = true;
            if (IsLoaded) Present();
            else Load();
            return true;
        }
        if (!IsReady) return false;
        IsLoaded = false;
        Present();
        return true;
    }

    /// <summary>Takes a banner off the screen; it stays loaded.</summary>
    public void Hide()
    {
        _wantsVisible = false;
        if (!IsShowing) return;
        IsShowing = false;
        Network.Withdraw(this);
    }

    public void Dispose()
    {
        if (Format == AdFormat.Banner) Hide();
        IsDisposed = true;
        IsLoading = false;
        IsLoaded = false;
    }

    internal void FinishLoad(bool filled)
    {
        if (IsDisposed) return;
        IsLoading = false;
        IsLoaded = filled;
        if (!filled)
        {
            Failed?.Invoke("no fill from network " + Network.NetworkName);
            return;
        }
        Loaded?.Invoke();
        if (Format == AdFormat.Banner && _wantsVisible) Present();
    }

    internal void FinishShow(bool watchedToEnd)
    {
        IsShowing = false;
        Closed?.Invoke(watchedToEnd);
    }

    private void Present()
    {
        if (IsShowing) return;
        IsShowing = true;
        Network.Present(this);
        Shown?.Invoke();
    }
}
