using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Frontend.Animation;

/// <summary>A text hidden for the first half of each second and shown for the second half.</summary>
public sealed class BlinkingText : Component
{
    public float timer;

    // real time: the prompts that blink sit on panels shown while the clock is stopped
    protected override void Update()
    {
        timer += Time.UnscaledDeltaTime;
        var text = GetComponent<Text>();
        if (text == null) return;
        if (timer >= 1f)
        {
            text.Enabled = false;
            timer = 0f;
        }
        else if (timer >= 0.5f)
        {
            text.Enabled = true;
        }
    }
}
