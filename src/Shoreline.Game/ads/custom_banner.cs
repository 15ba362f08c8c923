using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Ads;

/// <summary>The game's own cross-promotion banner in place of a network banner: one of its pictures at a time, chosen at random.</summary>
public sealed class custom_banner : Component
{
    public SceneObject?[] banners = [];
    public SceneObject? ads_Object;

    protected override void OnEnable()
    {
        SceneObject.Tag = GameTags.custom_banner;
        ads_Object = FindWithTag(GameTags.ads_obj);
        hide_all();
    }

    [Message(Messages.on_btn_banner)]
    public void on_btn_banner() => show_one();

    [Message(Messages.screen_change)]
    public void screen_change() => show_one();

    [Message(Messages.close_btn_banner)]
    public void close_btn_banner() => hide_all();

    private void show_one()
    {
        hide_all();
        if (banners.Length == 0) return;
        banners[Random.Range(0, banners.Length)]?.SetActive(true);
    }

    private void hide_all()
    {
        foreach (var b in banners) b?.SetActive(false);
    }

    /// <summary>The more-games button of a banner.</summary>
    [Message(Messages.more_game_pressed_1)]
    public void more_game_pressed_1() => Application.OpenURL(links.more_games_link1);

    /// <summary>A promoted game's button: its page on the Android app store.</summary>
    public void open_link(string packageId) => Application.OpenURL(links.store_page(Settings, packageId));
}
