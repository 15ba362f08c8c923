using Shoreline.Game.Options;
using Shoreline.Game.Player.Controls;
using Shoreline.Game.Player.Health;
using Shoreline.Game.Player.Look;
using Shoreline.Game.Player.Rifle;
using System.Numerics;
using Shoreline.Engine.Cameras;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Player;

namespace Shoreline.Game.Player;

/// <summary>
/// Turns the mission's "Player" object and its main camera into the firing position: the first-person controller
/// with its gun camera, the four rifles, aiming, the desktop's controls, the player's health with its trigger
/// volume, and the rifle's HUD inside the battle display.
/// </summary>
public static class PlayerRig
{
    /// <summary>The layer the player's shots pass through (the player's and the base's trigger volumes).</summary>
    public const int ShotThroughLayer = Gun.ShotIgnoredLayer;

    public static void Build(World world, SceneObject player, SceneObject eye, SceneObject inGamePanel, SceneObject? music)
    {
        player.Layer = ShotThroughLayer;
        player.AddComponent<CapsuleCollider>(c =>
        {
            c.IsTrigger = true;
            c.Center = new Vector3(0f, 0.95f, 0f);
            c.Height = 1.9f;
            c.Radius = 0.5f;
        });

        var camera = eye.GetComponent<Camera>()!;
        camera.CullingMask = ~(1 << ViewModel.GunLayer);
        var gunCamera = BuildGunCamera(world, eye);
        eye.AddComponent<FirstPersonCamera>(c => c.GunCamera = gunCamera);

        var relay = player.AddComponent<WeaponInputRelay>();
        var hud = RifleHud.Build(world, inGamePanel, relay, music);
        var guns = Rifles.Build(eye, hud.Guns);
        relay.Holder = player.AddComponent<WeaponHolder>(h =>
        {
            h.FPScamera = camera;
            h.Guns = guns;
        });
        player.AddComponent<LookController>(l => l.ShootTex = hud.FireArea);
        player.AddComponent<DesktopWeaponControls>(d => d.ZoomSlider = hud.Guns.ZoomSlider);
        player.AddComponent<GamepadWeaponControls>();
        player.AddComponent<PlayerHealth>(p => p.DamageShowerTexture = hud.HitOverlay);
        player.AddComponent<ColourBlindPalette>(p => p.Tints = [new(hud.HitOverlay, hud.HitOverlay.Color, ColourBlindPalette.SafeWarning)]);
    }

    // draws only the gun models, over the world, with its own field of view so zooming never distorts the gun
    private static Camera BuildGunCamera(World world, SceneObject eye)
    {
        var obj = world.CreateObject("gun_camera", eye);
        return obj.AddComponent<Camera>(c =>
        {
            c.Depth = 1f;
            c.ClearFlags = CameraClear.DepthOnly;
            c.CullingMask = 1 << ViewModel.GunLayer;
            c.FieldOfView = 55f;
            c.NearClipPlane = 0.02f;
            c.FarClipPlane = 5f;
        });
    }
}
