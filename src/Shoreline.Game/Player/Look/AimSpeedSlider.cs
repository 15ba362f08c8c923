using Shoreline.Game.Session;
using System.Globalization;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Options;

namespace Shoreline.Game.Player.Look;

/// <summary>A sensitivity slider: its knob is the stored value itself, with the number beside it.</summary>
public sealed class AimSpeedSlider : Component
{
    private const float FirstValue = 1f;

    public Slider? SenSlider;
    public Text? Readout;
    /// <summary>The stored value this slider sets: the mouse sensitivity unless told otherwise.</summary>
    public FloatKey Key = OptionKeys.MouseSensitivity;
    public float Min = OptionKeys.MinSensitivity;
    public float Max = OptionKeys.MaxSensitivity;

    protected override void OnEnable() => Apply();

    protected override void Start() => Apply();

    /// <summary>Bound to the slider: stores its value within the range.</summary>
    public void OnSliderChange()
    {
        if (SenSlider == null) return;
        Key.Set(Settings, Math.Clamp(SenSlider.Value, Min, Max));
        Apply();
    }

    private void Apply()
    {
        if (!Key.Exists(Settings)) Key.Set(Settings, Key == OptionKeys.MouseSensitivity ? FirstValue : Key.ReadDefault);
        var stored = Math.Clamp(Key.Get(Settings), Min, Max);
        if (SenSlider != null)
        {
            SenSlider.MinValue = Min;
            SenSlider.MaxValue = Max;
            SenSlider.SetValueWithoutNotify(stored);
        }
        if (Readout != null) Readout.Content = stored.ToString("0.00", CultureInfo.InvariantCulture);
    }
}
