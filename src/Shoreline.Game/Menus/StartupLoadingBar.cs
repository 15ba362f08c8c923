using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Menus;

/// <summary>The start-up progress bar: fills over "fake_loading_time_factor" seconds, then lets the main menu in.</summary>
public sealed class StartupLoadingBar : Component
{
    public float TimeToLoad = 5f;
    public Image? ButtonToLoad;
    public bool CanRun = true;
    public float OriginalTime;
    public StartupScene? PreloadingSceneScript;

    protected override void OnEnable()
    {
        if (ButtonToLoad != null)
        {
            ButtonToLoad.Type = ImageType.Filled;
            ButtonToLoad.FillAmount = 0f;
        }
        CanRun = true;
        OriginalTime = ProfileKeys.FakeLoadingTimeFactor.Get(Settings);
        TimeToLoad = 0f;
    }

    protected override void Update()
    {
        if (!CanRun) return;
        TimeToLoad += Time.DeltaTime;
        // a time of 0 or less counts as already full
        if (ButtonToLoad != null) ButtonToLoad.FillAmount = OriginalTime > 0f ? TimeToLoad / OriginalTime : 1f;
        if (TimeToLoad <= OriginalTime) return;
        CanRun = false;
        PreloadingSceneScript?.NowStart();
    }
}
