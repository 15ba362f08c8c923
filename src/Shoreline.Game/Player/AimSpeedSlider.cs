using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Player;

/// <summary>The aiming-sensitivity slider: shows half the stored value; the look sensitivity is the stored value.</summary>
public sealed class AimSpeedSlider : Component
{
    private const float FirstValue = 1f;

    public Slider? SenSlider;

    protected override void OnEnable() => Apply();

    protected override void Start() => Apply();

    /// <summary>Bound to the slider: stores twice its value, kept within 0.1 to 2.0.</summary>
    public void OnSliderChange()
    {
        if (SenSlider == null) return;
        ProfileKeys.SenValue.Set(Settings, Math.Clamp(SenSlider.Value * 2f, 0.1f, 2f));
        Apply();
    }

    private void Apply()
    {
        if (!ProfileKeys.SenValue.Exists(Settings)) ProfileKeys.SenValue.Set(Settings, FirstValue);
        var stored = ProfileKeys.SenValue.Get(Settings);
        SenSlider?.SetValueWithoutNotify(stored / 2f);
        World.Session.Aim.Sensitivity = SenSlider != null ? SenSlider.Value * 2f : stored;
    }
}
