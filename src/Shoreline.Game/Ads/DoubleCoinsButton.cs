using Shoreline.Engine.App;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Ads;

/// <summary>The result screen's double-coins button: offered on phones when a rewarded video is ready; pressed, it asks for one.</summary>
public sealed class DoubleCoinsButton : Component
{
    public AdScheduler? AdsCallingScript;

    protected override void Start() => CheckAgainForAdAvail();

    public void CheckAgainForAdAvail()
    {
        AdsCallingScript = FindObjectOfType<AdScheduler>();
        if (Application.Platform is not (RuntimePlatform.Android or RuntimePlatform.IPhonePlayer)) return;
        SceneObject.SetActive(AdsCallingScript?.IsRewardAvail() == true);
    }

    [Message(Messages.DoubleCoinsPressed)]
    public void DoubleCoinsPressed()
    {
        AdsCallingScript?.ShowReward(SceneObject);
        SceneObject.SetActive(false);
    }
}
