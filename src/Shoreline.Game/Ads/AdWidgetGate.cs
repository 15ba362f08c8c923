/*
 * Switches its own object off when an advert widget must not be seen, testing the release day,
 * then removed adverts, then the country. The tests run at each enabling and once more before the
 * first frame. Nothing here switches the object back on; whoever does so triggers the tests again
 * through OnEnable.
 */
using Shoreline.Game.Session;
using Shoreline.Engine.App;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Ads;

/// <summary>On advert-related widgets: hidden before the release day (on Android), once adverts are removed, and in the gated country.</summary>
public sealed class AdWidgetGate : Component
{
    public bool CanShowWithoutDate;
    public bool CanShow;
    public bool IsRemoveButton;

    protected override void OnEnable() => Check(false);

    protected override void Start() => Check(true);

    private void Check(bool first)
    {
        if (Application.Platform == RuntimePlatform.Android && !IsRemoveButton && !World.Session.Ads.DevRelease && !CanShowWithoutDate)
        {
            SceneObject.SetActive(false);
            return;
        }
        if (AdRules.Removed(Settings))
        {
            SceneObject.SetActive(false);
            return;
        }
        // The remove button skips the date and country tests, so only removed adverts hide it.
        if (ProfileKeys.WhichCountry.Get(Settings) == AdGate.BlockedCountry && !World.Session.Menu.IgnoreCountry && !IsRemoveButton)
        {
            SceneObject.SetActive(false);
            if (first) Log.Write("getting turned off in country check " + SceneObject.Name);
        }
    }

    public void DisableObj()
    {
        if (AdRules.Removed(Settings)) SceneObject.SetActive(false);
    }
}
