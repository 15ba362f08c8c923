/*
 * Builds the row of label, slider and readout, and gives the last two to an AimSpeedSlider on the
 * row, which handles each change.
 */
using Shoreline.Game.Art;
using Shoreline.Game.Words;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Player;

namespace Shoreline.Game.Player.Look;

/// <summary>The aim-sensitivity slider with its label; it scales touch drags and mouse-look alike.</summary>
public static class SensitivitySlider
{
    public static Slider Build(SceneObject parent, UiPlace place)
    {
        var row = Ui.Rect(parent, "sensitivity", place).SceneObject;
        Ui.Text(row, "label", UiPlace.At(Anchor.Left, 0f, 0f, 150f, 40f), "AIM SPEED", 20, TextAnchor.MiddleLeft, Palette.SubtleText).Translated(TableWords.Sensitivity);
        // The side insets of 160 and 64 clear the 150-wide label and the 56-wide readout.
        var slider = Ui.Slider(row, "sen_slider", UiPlace.Stretch(160f, 6f, 64f, 6f));
        var readout = Ui.Text(row, "sen_value", UiPlace.At(Anchor.Right, 0f, 0f, 56f, 40f), "", 20, TextAnchor.MiddleRight, Palette.Text);
        var value = row.AddComponent<AimSpeedSlider>(v => (v.SenSlider, v.Readout) = (slider, readout));
        // The listener drops the new value, so OnSliderChange gets no argument.
        slider.OnValueChanged.AddListener(_ => value.OnSliderChange());
        return slider;
    }
}
