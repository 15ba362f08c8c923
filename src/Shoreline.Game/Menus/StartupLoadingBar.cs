using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Menus;

/// <summary>The start-up progress bar: fills over "fake_loading_time_factor" seconds, then lets the main menu in.</summary>
public sealed class StartupLoadingBar : Component
{
    private float _timeToLoad = 5f;
    public Image? ButtonToLoad;
    private bool _canRun = true;
    private float _originalTime;
    public StartupScene? PreloadingSceneScript;

    protected override void OnEnable()
    {
        if (ButtonToLoad != null)
        {
            ButtonToLoad.Type = ImageType.Filled;
            ButtonToLoad.FillAmount = 0f;
        }
        _canRun = true;
        _originalTime = ProfileKeys.FakeLoadingTimeFactor.Get(Settings);
        _timeToLoad = 0f;
    }

    protected override void Update()
    {
        if (!_canRun) return;
        _timeToLoad += Time.DeltaTime;
        // a time of 0 or less counts as already full
        if (ButtonToLoad != null) ButtonToLoad.FillAmount = _originalTime > 0f ? _timeToLoad / _originalTime : 1f;
        if (_timeToLoad <= _originalTime) return;
        _canRun = false;
        PreloadingSceneScript?.NowStart();
    }
}
