using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Menus.Animation;

/// <summary>A text hidden for the first half of each second and shown for the second half.</summary>
public sealed class BlinkingText : Component
{
    public float Timer;

    // real time: the prompts that blink sit on panels shown while the clock is stopped
    protected override void Update()
    {
        Timer += Time.UnscaledDeltaTime;
        var text = GetComponent<Text>();
        if (text == null) return;
        if (Timer >= 1f)
        {
            text.Enabled = false;
            Timer = 0f;
        }
        else if (Timer >= 0.5f)
        {
            text.Enabled = true;
        }
    }
}
