using System.Collections;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.Timing;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Ads;

/// <summary>One promoted game's icon and name, changing every 2 scaled seconds; its button opens that game's page.</summary>
public sealed class custom_ad_static : Component
{
    public const float change_seconds = 2f;

    public SceneObject? icon;
    public Text? game_name;
    public Sprite?[] game_images = [];
    public string[] game_names = [];
    public string[] games_links = [];
    public string pkg_id = "";

    protected override void OnEnable() => StartCoroutine(rotation());

    protected override void OnDisable() => StopAllCoroutines();

    protected override void OnDestroy() => StopAllCoroutines();

    // the three arrays go together; a shorter name or link list ends the rotation instead of reading past it
    private IEnumerator rotation()
    {
        while (game_images.Length > 0 && game_names.Length >= game_images.Length && games_links.Length >= game_images.Length)
        {
            var r = Random.Range(0, game_images.Length);
            if (icon?.GetComponent<Image>() is { } image) image.Sprite = game_images[r];
            if (game_name != null) game_name.Content = game_names[r];
            pkg_id = games_links[r];
            yield return new WaitForSeconds(change_seconds);
        }
    }

    public void open_link()
    {
        if (pkg_id.Length > 0) Application.OpenURL(links.store_page(Settings, pkg_id));
    }

    public void open_sponsored_link() => Application.OpenURL(AdSettings.sponsor_privacy_link.Get(Settings));
}
