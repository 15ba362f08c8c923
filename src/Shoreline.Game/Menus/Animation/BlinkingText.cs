using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Menus.Animation;

/// <summary>A text hidden for the first half of each second and shown for the second half.</summary>
public sealed class BlinkingText : Component
{
    private float _timer;

    // real time: the prompts that blink sit on panels shown while the clock is stopped
    protected override void Update()
    {
        _timer += Time.UnscaledDeltaTime;
        var text = GetComponent<Text>();
        if (text == null) return;
        if (_timer >= 1f)
        {
            text.Enabled = false;
            _timer = 0f;
        }
        else if (_timer >= 0.5f)
        {
            text.Enabled = true;
        }
    }
}
