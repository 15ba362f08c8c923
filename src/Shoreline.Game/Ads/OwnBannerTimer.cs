/*
 * Steps through the Banners array in order, from the OnBtnBanner message until CloseBtnBanner
 * arrives or the component is disabled. The Rotation coroutine does the stepping and ends by
 * itself when _canShow is false or there are no banners. Counter is kept across a stop, so the
 * next start goes on from the following banner.
 */
using Shoreline.Game.Session;
using System.Collections;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.Timing;

namespace Shoreline.Game.Ads;

/// <summary>Own banners shown one after another every 5 real-time seconds while no network banner is on screen.</summary>
public sealed class OwnBannerTimer : Component
{
    public const float RotationSeconds = 5f;

    public SceneObject?[] Banners = [];
    public int Counter;
    private bool _canShow;

    protected override void OnEnable() => SceneObject.Tag = GameTags.CustomBannerTimer;

    protected override void OnDisable() => StopAllCoroutines();

    [Message(Messages.OnBtnBanner)]
    public void OnBtnBanner()
    {
        _canShow = true;
        StartCoroutine(Rotation());
    }

    [Message(Messages.CloseBtnBanner)]
    public void CloseBtnBanner()
    {
        _canShow = false;
        StopAllCoroutines();
        DisableAll();
    }

    public void DisableAll()
    {
        foreach (var b in Banners) b?.SetActive(false);
    }

    public void DisableIt() => DisableAll();

    private IEnumerator Rotation()
    {
        while (true)
        {
            // The wait comes first, so the first banner appears five seconds after the message,
            // not with it.
            yield return new WaitForSecondsRealtime(RotationSeconds);
            // Wrapped before use: with three banners Counter goes 0, 1, 2, and the 3 left after
            // the last one becomes 0 here.
            if (Counter >= Banners.Length) Counter = 0;
            if (!_canShow || Banners.Length == 0) yield break;
            DisableAll();
            Banners[Counter]?.SetActive(true);
            Counter++;
        }
    }

    [Message(Messages.MoreGamePressed1)]
    public void MoreGamePressed1() => Application.OpenURL(World.Session.Links.MoreGamesLink1);

    public void OpenLink(string packageId) => Application.OpenURL(StoreLinks.StorePage(Settings, packageId));
}
