/*
 * Turns a table of designs into the guns the player can carry. Build walks the table and BuildGun
 * assembles each entry: a group under the camera, the model, its animation clips, the sound parts
 * and last the Gun component with its references. The guns share one set of HUD pieces, and
 * WeaponHolder later picks the carried gun by its number. It also fills in the camera fields,
 * which are not set here.
 */
using Shoreline.Game.Player.Golden;
using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Audio;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Audio;
using Shoreline.Engine.UI;
using Shoreline.Game.Player;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Player.Rifle;

/// <summary>The HUD pieces every gun drives.</summary>
public sealed record GunHud(
    Slider ZoomSlider, SceneObject RoundPanel, ClipPlayer CrosshairAnim, SceneObject Crosshair,
    SceneObject Reloading, ClipPlayer ReloadAnim, SceneObject ShootButton, SceneObject ZoomPanel, SceneObject NonZoomPanel,
    SceneObject HeadShot, HitMarker HitMarker, SceneObject? Music);

/// <summary>
/// The rifles the player can carry, by weapon number (1 to 4; 0 is never carried): a bolt-action sniper rifle, a
/// semi-automatic, a double barrel that fires twice between reloads, and a machine gun with spinning barrels.
/// </summary>
public static class Rifles
{
    /// <summary>
    /// Designs must hold exactly this many entries. Build sizes its array from Count but loops over
    /// Designs, so a fifth entry would run past the end and a missing one would leave a null slot.
    /// ProfileChecks keeps its own count of 4 for the saved weapon choice, which has to change
    /// along with this one.
    /// </summary>
    public const int Count = 4;

    /// <summary>
    /// What differs from gun to gun. Model builds the parts under the gun's object and returns its
    /// points; Tune sets the Gun fields that this design does not leave at their defaults.
    /// </summary>
    private sealed record RifleDesign(
        string Name, Func<SceneObject, GunPoints> Model, Vector3 Hold, GunClips.Kick Kick, float BoltLength, float ReloadLength,
        float FlashSize, AudioClip Shot, Action<Gun> Tune);

    /// <summary>
    /// These four action sounds are made once and shared by the guns; only the shot belongs to a
    /// design.
    /// </summary>
    private static readonly AudioClip BoltStart = GunSounds.Clicks("bolt_start", 2, 0.09f, 1800f, 11);
    private static readonly AudioClip BoltEnd = GunSounds.Clicks("bolt_end", 1, 0.1f, 1400f, 12);
    private static readonly AudioClip ReloadStart = GunSounds.Clicks("reload_start", 2, 0.18f, 900f, 13);
    private static readonly AudioClip ReloadEnd = GunSounds.Clicks("reload_end", 3, 0.08f, 1600f, 14);

    /// <summary>
    /// An entry's place is its weapon number less one. WeaponHolder looks guns up by that number,
    /// so reordering the table would put a different gun behind the same choice.
    /// </summary>
    private static readonly RifleDesign[] Designs =
    [
        new("sniper_rifle", RifleModels.Sniper, new(0.24f, -0.24f, 0.5f), new(0.06f, 9f, 0.35f), 0.9f, 1.8f, 0.16f,
            GunSounds.Shot("sniper_shot", 0.9f, 70f, 0.65f, 1), g =>
            {
                // This design alone leaves SemiAuto untouched and sets CooldownTime.
                g.FireRate = 0.2f;
                g.CooldownTime = 0.8f;
                g.KickPower = 10f;
            }),
        new("semi_auto_rifle", RifleModels.SemiAuto, new(0.22f, -0.22f, 0.42f), new(0.035f, 4f, 0.18f), 0.6f, 1.6f, 0.12f,
            GunSounds.Shot("semi_auto_shot", 0.45f, 110f, 0.7f, 2), g =>
            {
                g.SemiAuto = true;
                g.FireRate = 0.25f;
                g.KickPower = 5f;
            }),
        new("double_barrel", RifleModels.DoubleBarrel, new(0.22f, -0.23f, 0.42f), new(0.08f, 12f, 0.4f), 0.8f, 1.5f, 0.24f,
            GunSounds.Shot("double_barrel_shot", 0.8f, 55f, 0.8f, 3), g =>
            {
                g.IsDoubleBarrel = true;
                g.SemiAuto = true;
                // The other designs leave InfinityAmmo, ClipSize and AmmoPack at Gun's own
                // defaults.
                g.InfinityAmmo = false;
                g.ClipSize = 1;
                g.AmmoPack = 90;
                g.FireRate = 0.35f;
                g.KickPower = 14f;
            }),
        new("machine_gun", RifleModels.MachineGun, new(0.25f, -0.26f, 0.5f), new(0.015f, 1.5f, 0.08f), 0.6f, 2f, 0.1f,
            GunSounds.Shot("machine_gun_shot", 0.22f, 140f, 0.75f, 4), g =>
            {
                g.IsMachineGun = true;
                g.SemiAuto = true;
                g.FireRate = 0.07f;
                g.KickPower = 2.5f;
            }),
    ];

    /// <summary>Builds every gun under <paramref name="view"/> (the main camera's object); index i is weapon number i.</summary>
    public static Gun?[] Build(SceneObject view, GunHud hud)
    {
        // One slot more than there are guns: the first design goes to slot 1, the fourth to slot
        // 4, and slot 0 stays null. WeaponHolder skips null slots.
        var guns = new Gun?[Count + 1];
        for (var i = 0; i < Designs.Length; i++) guns[i + 1] = BuildGun(view, Designs[i], hud);
        return guns;
    }

    private static Gun BuildGun(SceneObject view, RifleDesign design, GunHud hud)
    {
        var obj = ViewModel.Group(view, design.Name, design.Hold);
        // The model comes before the clips because they move its nodes, and it yields the muzzle
        // and shell points used below.
        var points = design.Model(obj);
        var clips = obj.AddComponent<ClipPlayer>(p => p.PlayAutomatically = false);
        GunClips.AddTo(clips, obj, design.Kick, design.BoltLength, design.ReloadLength);
        obj.AddComponent<AudioSource>();
        obj.AddComponent<MuteFollower>();
        // Gun is added last, when the model's points, the clip player and the audio source already
        // exist on its object.
        return obj.AddComponent<Gun>(g =>
        {
            g.Muzzle = GunEffects.MuzzleFlash(design.FlashSize);
            g.MuzzleFlashOut = points.Muzzle;
            // Null when the model has no "muzzle_2" node.
            g.MuzzleFlashOut2ForDoubleBarrel = points.SecondMuzzle;
            g.Bullets = GunEffects.Bullet;
            g.Shell = GunEffects.Case;
            g.ShellSpawn = points.ShellSpawn;
            g.ZoomFovLists = [20f, 30f, 40f];
            g.SoundGunFire = design.Shot;
            g.SoundBoltStart = BoltStart;
            g.SoundBoltEnd = BoltEnd;
            g.SoundReloadStart = ReloadStart;
            g.SoundReloadEnd = ReloadEnd;
            g.ZoomSlider = hud.ZoomSlider;
            g.ClipSizePanel = hud.RoundPanel;
            g.CrossHairAnim = hud.CrosshairAnim;
            g.CrossHair = hud.Crosshair;
            g.Reloading = hud.Reloading;
            g.ReloadAnim = hud.ReloadAnim;
            g.ShootButton = hud.ShootButton;
            g.ZoomPanel = hud.ZoomPanel;
            g.NonZoomPanel = hud.NonZoomPanel;
            g.HeadShotObj = hud.HeadShot;
            g.HitMarker = hud.HitMarker;
            g.GoldenBulletObj = GoldenBullet.Template;
            g.GoldenBulletPos = points.Muzzle;
            g.IngameMusic = hud.Music;
            // Tune runs after the shared settings, so a design's own value wins wherever both set
            // the same field.
            design.Tune(g);
        });
    }
}
