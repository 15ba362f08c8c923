/*
 * Sets a button's picture, label and link from the stored yes_no_rate_us value. refresh does the
 * work on enable and again on Start, and a missing text, image, sprite or button just skips its
 * own step.
 */
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Localization;

namespace Shoreline.Game.Ads;

/// <summary>The rate-or-more-games button: "yes_no_rate_us" 0 makes it a more-games button, anything else a rate button.</summary>
public sealed class rate_us_check : Component
{
    public const string rate_label = "Rate Us";
    public const string more_games_label = "MORE GAMES";

    public Text? text;
    public Image? imageToChange;
    public Sprite? moreGamesSprite;
    public Sprite? RateUsSprite;

    protected override void OnEnable() => refresh();

    protected override void Start() => refresh();

    /// <summary>
    /// Read afresh on each use, so a click follows the value stored at that moment, even if the
    /// label was drawn earlier.
    /// </summary>
    private bool rate_mode => ProfileKeys.yes_no_rate_us.Get(Settings) != 0;

    private void refresh()
    {
        text = GetComponentInChildren<Text>(true);
        var rate = rate_mode;
        var picture = rate ? RateUsSprite : moreGamesSprite;
        if (imageToChange != null && picture != null) imageToChange.Sprite = picture;
        if (text != null)
        {
            text.Content = rate ? rate_label : more_games_label;
            if (text.SceneObject.GetComponent<Language_Changer>() is { } changer)
            {
                changer.word_text_is = rate ? Word_is.RateUs : Word_is.MoreGames;
                changer.check_ur_lang();
            }
        }
        if (GetComponent<Button>() is not { } button) return;
        // refresh runs on both OnEnable and Start; without this clearing, one click would open the
        // link once per run.
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => Application.OpenURL(rate_mode ? links.rate_us_link : links.more_games_link));
    }
}
