using Shoreline.Game.Mission;
using Shoreline.Game.Session;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player.Rifle;

/// <summary>On the player: picks the carried gun from the weapon record and forwards fire, zoom and reload to it.</summary>
public sealed class WeaponHolder : Component
{
    public Camera? FPScamera;
    /// <summary>The guns by weapon number; index 0 is never carried.</summary>
    public Gun?[] Guns = [];
    public int GunIndex;
    public Gun? CurrentGun;

    protected override void Start()
    {
        if (Guns.Length == 0) Guns = GetComponentsInChildren<Gun>(true).ToArray();
        foreach (var gun in Guns)
        {
            if (gun == null) continue;
            gun.NormalCamera = FPScamera;
            if (FPScamera != null) gun.FovTemp = FPScamera.FieldOfView;
        }
        GunIndex = WeaponRecord.Instance.GetIstWeaponNo();
        if (FPScamera == null || !FPScamera.Enabled) return;
        foreach (var gun in Guns) gun?.SetActive(false);
        if (GunIndex < 0 || GunIndex >= Guns.Length || Guns[GunIndex] == null) return;
        CurrentGun = Guns[GunIndex];
        CurrentGun!.SetActive(true);
    }

    [Message(Messages.Shoot)]
    public void Shoot() => CurrentGun?.Shoot();

    public void Zoom() => CurrentGun?.Zoom();

    [Message(Messages.Reload)]
    public void Reload() => CurrentGun?.Reload();

    /// <summary>An attack bird reached the player: the zoom ends and the gun is put away.</summary>
    [Message(Messages.HideGun)]
    public void HideGun()
    {
        World.Session.Aim.Zooming = false;
        CurrentGun?.SceneObject.SetActive(false);
    }
}
