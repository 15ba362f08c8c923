using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Ads;

/// <summary>The game's own cross-promotion banner in place of a network banner: one of its pictures at a time, chosen at random.</summary>
public sealed class OwnBanner : Component
{
    public SceneObject?[] Banners = [];
    private SceneObject? _adsObject;

    protected override void OnEnable()
    {
        SceneObject.Tag = GameTags.CustomBanner;
        _adsObject = FindWithTag(GameTags.AdsObj);
        HideAll();
    }

    [Message(Messages.OnBtnBanner)]
    public void OnBtnBanner() => ShowOne();

    [Message(Messages.ScreenChange)]
    public void ScreenChange() => ShowOne();

    [Message(Messages.CloseBtnBanner)]
    public void CloseBtnBanner() => HideAll();

    private void ShowOne()
    {
        HideAll();
        if (Banners.Length == 0) return;
        Banners[Random.Range(0, Banners.Length)]?.SetActive(true);
    }

    private void HideAll()
    {
        foreach (var b in Banners) b?.SetActive(false);
    }

    /// <summary>The more-games button of a banner.</summary>
    [Message(Messages.MoreGamePressed1)]
    public void MoreGamePressed1() => Application.OpenURL(World.Session.Links.MoreGamesLink1);

    /// <summary>A promoted game's button: its page on the Android app store.</summary>
    public void OpenLink(string packageId) => Application.OpenURL(StoreLinks.StorePage(Settings, packageId));
}
