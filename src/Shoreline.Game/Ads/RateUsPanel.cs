using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Ads;

/// <summary>The rate-us panel on the mission's result screen: rate, or close it for now.</summary>
public sealed class RateUsPanel : Component
{

    private SceneObject? _adsObj;

    protected override void OnEnable()
    {
        World.Session.Ads.IsRateUs = true;
        _adsObj = FindWithTag(GameTags.AdsObj);
    }

    /// <summary>The rate button of the main menu's panel.</summary>
    [Message(Messages.RateUsPressed)]
    public void RateUsPressed()
    {
        if (World.Session.Links.RateUsLink.Length > 0) Application.OpenURL(World.Session.Links.RateUsLink);
        World.Session.Ads.IsRateUs = false;
        ProfileKeys.RateUsPressed.Set(Settings, 1);
    }

    [Message(Messages.RateUsIngamePressed)]
    public void RateUsIngamePressed()
    {
        Application.OpenURL(World.Session.Links.RateUsLink);
        World.Session.Ads.IsRateUs = false;
        ProfileKeys.RateUsPressed.Set(Settings, 1);
        SceneObject.SetActive(false);
    }

    /// <summary>The close button of the panel the menu's exit button shows: the player leaves without rating.</summary>
    [Message(Messages.CloseMainMenuPressed)]
    public void CloseMainMenuPressed()
    {
        if (World.Session.Ads.DevRelease) ShowAdsDev();
        Application.Quit();
    }

    private void ShowAdsDev()
    {
        _adsObj ??= FindWithTag(GameTags.AdsObj);
        _adsObj?.SendMessage(Messages.StartAdDev);
    }

    [Message(Messages.CloseIngamePressed)]
    public void CloseIngamePressed()
    {
        World.Session.Ads.IsRateUs = false;
        SceneObject.SetActive(false);
    }
}
