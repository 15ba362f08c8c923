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

    /// <summary>The rate button of the main menu's panel.</summary>
    [Message(Messages.rate_us_pressed)]
    public void rate_us_pressed()
    {
        if (links.rate_us_link.Length > 0) Application.OpenURL(links.rate_us_link);
        is_rate_us = false;
        ProfileKeys.rate_us_pressed.Set(Settings, 1);
    }

    [Message(Messages.rate_us_ingame_pressed)]
    public void rate_us_ingame_pressed()
    {
        Application.OpenURL(links.rate_us_link);
        is_rate_us = false;
        ProfileKeys.rate_us_pressed.Set(Settings, 1);
        SceneObject.SetActive(false);
    }

    /// <summary>The close button of the panel the menu's exit button shows: the player leaves without rating.</summary>
    [Message(Messages.close_main_menu_pressed)]
    public void close_main_menu_pressed()
    {
        if (read_date.dev_release) show_ads_dev();
        Application.Quit();
    }

    private void show_ads_dev()
    {
        ads_obj ??= FindWithTag(GameTags.ads_obj);
        ads_obj?.SendMessage(Messages.start_ad_dev);
    }

    [Message(Messages.close_ingame_pressed)]
    public void close_ingame_pressed()
    {
        is_rate_us = false;
        SceneObject.SetActive(false);
    }
}
