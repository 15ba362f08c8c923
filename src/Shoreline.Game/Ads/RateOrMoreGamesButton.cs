/*
 * Sets a button's picture, label and click action from one stored setting. Refresh does all the
 * work and runs on enable and again on start, so it has to be repeatable. Each part is optional: a
 * missing image, sprite, text or button is skipped and the rest is still set.
 */
using Shoreline.Game.Words;
using Shoreline.Game.Session;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Ads;

/// <summary>The rate-or-more-games button: "yes_no_rate_us" 0 makes it a more-games button, anything else a rate button.</summary>
public sealed class RateOrMoreGamesButton : Component
{
    public const string RateLabel = "Rate Us";
    public const string MoreGamesLabel = "MORE GAMES";

    private Text? _text;
    public Image? ImageToChange;
    public Sprite? MoreGamesSprite;
    public Sprite? RateUsSprite;

    protected override void OnEnable() => Refresh();

    protected override void Start() => Refresh();

    private bool RateMode => ProfileKeys.YesNoRateUs.Get(Settings) != 0;

    private void Refresh()
    {
        _text = GetComponentInChildren<Text>(true);
        var rate = RateMode;
        var picture = rate ? RateUsSprite : MoreGamesSprite;
        if (ImageToChange != null && picture != null) ImageToChange.Sprite = picture;
        if (_text != null)
        {
            _text.Content = rate ? RateLabel : MoreGamesLabel;
            // The switcher gets the matching word too, so that its language check works from the
            // current mode's label.
            if (_text.SceneObject.GetComponent<LanguageSwitcher>() is { } changer)
            {
                changer.WordTextIs = rate ? TableWords.RateUs : TableWords.MoreGames;
                changer.CheckUrLang();
            }
        }
        if (GetComponent<Button>() is not { } button) return;
        // Without this, each Refresh would add another listener and one press would open the page
        // several times.
        button.OnClick.RemoveAllListeners();
        // The mode and link are read at the press, not captured here.
        button.OnClick.AddListener(() => Application.OpenURL(RateMode ? World.Session.Links.RateUsLink : World.Session.Links.MoreGamesLink));
    }
}
