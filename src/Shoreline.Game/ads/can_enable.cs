/*
 * Switches its own object off when an advert gate is closed, testing on enable and again at start.
 * It never switches the object on: other code must do that, and the enable check then runs again.
 */
using Shoreline.Engine.App;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Core;
using Shoreline.Game.Frontend;

namespace Shoreline.Game.Ads;

/// <summary>On advert-related widgets: hidden before the release day (on Android), once adverts are removed, and in the gated country.</summary>
public sealed class can_enable : Component
{
    public bool can_show_without_date;
    public bool can_show;
    public bool is_remove_button;

    protected override void OnEnable() => check(false);

    protected override void Start() => check(true);

    private void check(bool first)
    {
        // The remove-ads button is exempt here and from the country gate below, but not from the
        // removal check between them.
        if (Application.Platform == RuntimePlatform.Android && !is_remove_button && !read_date.dev_release && !can_show_without_date)
        {
            SceneObject.SetActive(false);
            return;
        }
        if (AdRules.removed(Settings))
        {
            SceneObject.SetActive(false);
            return;
        }
        if (ProfileKeys.which_country.Get(Settings) == AdGate.blocked_country && !main_menu_1.ignore_country && !is_remove_button)
        {
            SceneObject.SetActive(false);
            // Logged from the start check alone, so repeated enabling does not repeat the line.
            if (first) Log.Write("getting turned off in country check " + SceneObject.Name);
        }
    }

    /// <summary>
    /// Retests advert removal alone; the date and country gates wait for the next enable.
    /// </summary>
    public void disable_obj()
    {
        if (AdRules.removed(Settings)) SceneObject.SetActive(false);
    }
}
