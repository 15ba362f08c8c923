using Shoreline.Engine.App;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Ads;

/// <summary>The result screen's double-coins button: offered on phones when a rewarded video is ready; pressed, it asks for one.</summary>
public sealed class DoubleCoinsButton : Component
{
    private AdScheduler? _adsCallingScript;

    protected override void Start() => CheckAgainForAdAvail();

    public void CheckAgainForAdAvail()
    {
        _adsCallingScript = FindObjectOfType<AdScheduler>();
        if (Application.Platform is not (RuntimePlatform.Android or RuntimePlatform.IPhonePlayer)) return;
        SceneObject.SetActive(_adsCallingScript?.IsRewardAvail() == true);
    }

    [Message(Messages.DoubleCoinsPressed)]
    public void DoubleCoinsPressed()
    {
        _adsCallingScript?.ShowReward(SceneObject);
        SceneObject.SetActive(false);
    }
}
