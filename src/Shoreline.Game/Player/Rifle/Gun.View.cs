/*
 * Brings the camera, look response and gun sound in line with the zoom state once per Update of an
 * active gun. UpdateView reads the shared Aim.Zooming flag and the player's settings, steps
 * Breath, and leaves in FovTemp the field of view that SetActive restores.
 */
using Shoreline.Engine.Rendering;
using Shoreline.Game.Session;
using Shoreline.Game.Options;

namespace Shoreline.Game.Player.Rifle;

public sealed partial class Gun
{
    /// <summary>The player's breath: held, it stills the scope's sway.</summary>
    public Breath Breath { get; } = new();

    private const float UnzoomedEase = 0.1f;
    private const float WidestZoom = 40f;
    private const float LowestPitch = 0.5f;
    private static readonly Color ScopeTint = new(0.94f, 0.98f, 0.95f);

    // after the action: gun view, look response, field of view and the sounds' pitch in slow motion
    private void UpdateView()
    {
        if (_hideGunWhileZooming && _fps != null && NormalCamera != null && NormalCamera.Enabled) _fps.ShowGunView(!World.Session.Aim.Zooming);
        if (_fps != null)
        {
            var multiplier = World.Session.Aim.Zooming ? _mouseSensitiveZoom : _mouseSensitive;
            _fps.SensitivityMultiplierX = multiplier;
            _fps.SensitivityMultiplierY = multiplier;
            var zooming = World.Session.Aim.Zooming;
            // Stepped before IsHolding is read below, and on unscaled time so slow motion does not
            // stretch the breath.
            Breath.Step(zooming && Active && (KeyBindings.Held(Input, Settings, GameAction.HoldBreath) || Input.Gamepad.GetButton(Engine.Input.GamepadButton.RightStick)), Time.UnscaledDeltaTime);
            _fps.AimNoise = zooming && !Breath.IsHolding;
        }
        if (NormalCamera != null)
        {
            FovTemp = Math.Clamp(OptionKeys.FieldOfView.Get(Settings), OptionKeys.MinFieldOfView, OptionKeys.MaxFieldOfView);
            NormalCamera.LensVignette = World.Session.Aim.Zooming ? 0.55f : 0f;
            NormalCamera.LensTint = World.Session.Aim.Zooming ? ScopeTint : Color.White;
            // Unzoomed, a tenth of the gap closes per frame: 40 towards 60 goes 42, then 43.8.
            // Zoomed, the slider sets it at once: with _zoomThreshold 20, a value of 0.5 gives 30.
            if (!World.Session.Aim.Zooming) NormalCamera.FieldOfView += (FovTemp - NormalCamera.FieldOfView) * UnzoomedEase;
            else if (ZoomFovLists.Length > 0) NormalCamera.FieldOfView = WidestZoom - (ZoomSlider?.Value ?? 0f) * _zoomThreshold;
        }
        if (AudioSource != null) AudioSource.Pitch = Math.Max(Time.TimeScale, LowestPitch);
    }
}
