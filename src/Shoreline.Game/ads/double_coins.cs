using Shoreline.Engine.App;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Ads;

/// <summary>The result screen's double-coins button: offered on phones when a rewarded video is ready; pressed, it asks for one.</summary>
public sealed class double_coins : Component
{
    public ads_calling? ads_calling_script;

    protected override void Start() => check_again_for_ad_avail();

    public void check_again_for_ad_avail()
    {
        ads_calling_script = FindObjectOfType<ads_calling>();
        if (Application.Platform is not (RuntimePlatform.Android or RuntimePlatform.IPhonePlayer)) return;
        SceneObject.SetActive(ads_calling_script?.is_reward_avail() == true);
    }

    [Message(Messages.double_coins_pressed)]
    public void double_coins_pressed()
    {
        ads_calling_script?.show_reward(SceneObject);
        SceneObject.SetActive(false);
    }
}
