using System.Collections;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.Timing;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Ads;

/// <summary>One promoted game's icon and name, changing every 2 scaled seconds; its button opens that game's page.</summary>
public sealed class PromotedGameCard : Component
{
    public const float ChangeSeconds = 2f;

    public SceneObject? Icon;
    public Text? GameName;
    public Sprite?[] GameImages = [];
    public string[] GameNames = [];
    public string[] GamesLinks = [];
    public string PkgId = "";

    protected override void OnEnable() => StartCoroutine(Rotation());

    protected override void OnDisable() => StopAllCoroutines();

    protected override void OnDestroy() => StopAllCoroutines();

    // the three arrays go together; a shorter name or link list ends the rotation instead of reading past it
    private IEnumerator Rotation()
    {
        while (GameImages.Length > 0 && GameNames.Length >= GameImages.Length && GamesLinks.Length >= GameImages.Length)
        {
            var r = Random.Range(0, GameImages.Length);
            if (Icon?.GetComponent<Image>() is { } image) image.Sprite = GameImages[r];
            if (GameName != null) GameName.Content = GameNames[r];
            PkgId = GamesLinks[r];
            yield return new WaitForSeconds(ChangeSeconds);
        }
    }

    public void OpenLink()
    {
        if (PkgId.Length > 0) Application.OpenURL(StoreLinks.StorePage(Settings, PkgId));
    }

    public void OpenSponsoredLink() => Application.OpenURL(AdSettings.SponsorPrivacyLink.Get(Settings));
}
