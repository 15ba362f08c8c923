using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Frontend;

/// <summary>The start-up progress bar: fills over "fake_loading_time_factor" seconds, then lets the main menu in.</summary>
public sealed class fake_loading : Component
{
    public float timeToLoad = 5f;
    public Image? buttonToLoad;
    public bool canRun = true;
    public float originalTime;
    public preloadingscene? preloadingscene_script;

    protected override void OnEnable()
    {
        if (buttonToLoad != null)
        {
            buttonToLoad.Type = ImageType.Filled;
            buttonToLoad.FillAmount = 0f;
        }
        canRun = true;
        originalTime = ProfileKeys.fake_loading_time_factor.Get(Settings);
        timeToLoad = 0f;
    }

    protected override void Update()
    {
        if (!canRun) return;
        timeToLoad += Time.DeltaTime;
        // a time of 0 or less counts as already full
        if (buttonToLoad != null) buttonToLoad.FillAmount = originalTime > 0f ? timeToLoad / originalTime : 1f;
        if (timeToLoad <= originalTime) return;
        canRun = false;
        preloadingscene_script?.now_start();
    }
}
