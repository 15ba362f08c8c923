/*
 * Applies the zoom state to the camera, look sensitivity and gun visibility each frame, after
 * run_action, so a reload that ends the zoom shows at once.
 */
namespace Shoreline.Game.Player;

public sealed partial class Gun
{
    private const float unzoomed_ease = 0.1f;
    /// <summary>
    /// The slider narrows the view from here: at value 1 with zoom_threshold 15 it is 40 - 15 = 25.
    /// </summary>
    private const float widest_zoom = 40f;
    private const float lowest_pitch = 0.5f;

    // after the action: gun view, look response, field of view and the sounds' pitch in slow motion
    private void update_view()
    {
        if (HideGunWhileZooming && fps != null && NormalCamera != null && NormalCamera.Enabled) fps.ShowGunView(!Zooming);
        if (fps != null)
        {
            var multiplier = Zooming ? MouseSensitiveZoom : MouseSensitive;
            fps.SensitivityMultiplierX = multiplier;
            fps.SensitivityMultiplierY = multiplier;
            fps.AimNoise = Zooming;
        }
        if (NormalCamera != null)
        {
            // Closes a tenth of the remaining gap per frame: from 40 towards 60 gives 42, then
            // 43.8.
            if (!Zooming) NormalCamera.FieldOfView += (fovTemp - NormalCamera.FieldOfView) * unzoomed_ease;
            else if (ZoomFOVLists.Length > 0) NormalCamera.FieldOfView = widest_zoom - (zoom_slider?.Value ?? 0f) * zoom_threshold;
        }
        if (audiosource != null) audiosource.Pitch = Math.Max(Time.TimeScale, lowest_pitch);
    }
}
