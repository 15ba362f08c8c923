using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Ads;

/// <summary>The rate-us panel on the mission's result screen: rate, or close it for now.</summary>
public sealed class rate_us_panel : Component
{
    /// <summary>A rate-us panel is open.</summary>
    public static bool is_rate_us;

    public SceneObject? ads_obj;

    protected override void OnEnable()
    {
        is_rate_us = true;
        ads_obj = FindWithTag(GameTags.ads_obj);
    }

    public void rate_us_ingame_pressed()
    {
        Application.OpenURL(links.rate_us_link);
        is_rate_us = false;
        ProfileKeys.rate_us_pressed.Set(Settings, 1);
        SceneObject.SetActive(false);
    }

    public void close_ingame_pressed()
    {
        is_rate_us = false;
        SceneObject.SetActive(false);
    }
}
