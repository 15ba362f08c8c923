using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Player;

/// <summary>The aiming-sensitivity slider: shows half the stored value; the look sensitivity is the stored value.</summary>
public sealed class sensitivity_value : Component
{
    private const float first_value = 1f;

    public Slider? sen_slider;

    protected override void OnEnable() => apply();

    protected override void Start() => apply();

    /// <summary>Bound to the slider: stores twice its value, kept within 0.1 to 2.0.</summary>
    public void on_slider_change()
    {
        if (sen_slider == null) return;
        ProfileKeys.sen_value.Set(Settings, Math.Clamp(sen_slider.Value * 2f, 0.1f, 2f));
        apply();
    }

    private void apply()
    {
        if (!ProfileKeys.sen_value.Exists(Settings)) ProfileKeys.sen_value.Set(Settings, first_value);
        var stored = ProfileKeys.sen_value.Get(Settings);
        sen_slider?.SetValueWithoutNotify(stored / 2f);
        look_controller.sensitivity = sen_slider != null ? sen_slider.Value * 2f : stored;
    }
}
