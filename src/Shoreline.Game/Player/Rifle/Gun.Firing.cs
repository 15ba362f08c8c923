/*
 * Turns the fire button into shots and moves the gun's spent cases and barrels. Shoot checks the
 * cadence and spawns the flash and bullet, then, for a Ready gun with rounds, hands that bullet to
 * ResolveShot, whose ray through the screen centre decides the hit and gives the bullet its
 * destination. Afterwards a SemiAuto gun stays Ready until its Clip is spent, while others go to
 * Cooldown. Shots raise the barrels' shared _lerper, and SpinDownBarrels, called from Update,
 * lowers it again.
 */
using System.Numerics;
using Shoreline.Engine.Input;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Session;

namespace Shoreline.Game.Player.Rifle;

public sealed partial class Gun
{
    private const float CasePush = 2f;
    private const float CaseSpin = 10f;
    private const float CaseLife = 5f;
    private const float BarrelSpinUp = 50f;

    /// <summary>
    /// The fire button, every frame it is held: past the cadence a flash and a bullet object appear; a ready gun with
    /// rounds then kicks, resolves the shot and counts it.
    /// </summary>
    [Message(Messages.Shoot)]
    public void Shoot()
    {
        if (!Active || Time.Time <= TimeFire + FireRate) return;
        var bullet = ShowFlashAndBullet();
        if (State != GunState.Ready || AmmoIn <= 0) return;
        _fps?.Kick(KickPower);
        PlaySound(SoundGunFire);
        ResolveShot(bullet);
        if (IsMachineGun) SpinUpBarrels();
        _boltOut = false;
        if (_clips != null)
        {
            _clips.Stop();
            _clips.Play(_shootPose);
        }
        // Both fields take the moment of the shot, so _cooldownDuration holds a time stamp, not a
        // length. The cadence check above measures from TimeFire.
        TimeFire = _cooldownDuration = Time.Time;
        if (SemiAuto)
        {
            EjectCase();
            // Clip is tested before it drops: the shot that takes it from 1 to 0 leaves the gun
            // Ready, and the next one still fires but requests the reload.
            if (Clip <= 0)
            {
                State = GunState.ReloadWanted;
            }
            else
            {
                AmmoIn = _clipSizeBullets;
                BulletFired();
                Clip--;
            }
        }
        else
        {
            State = GunState.Cooldown;
            AmmoIn--;
        }
        if (CrossHairAnim != null) CrossHairAnim.CrossFade("cross-hairAnimation", 0.1f);
        else Log.Write("cross_hair_animation_not_assined");
        BulletFired();
    }

    private SceneObject? ShowFlashAndBullet()
    {
        if (Muzzle != null && MuzzleFlashOut != null) Instantiate(Muzzle, MuzzleFlashOut.Position, Transform.Rotation);
        if (MuzzleFlashOut != null && NormalCamera != null && !World.Session.Aim.Zooming)
            VisualEffects.Of(World).MuzzleFlash(MuzzleFlashOut.Position, NormalCamera.Transform.Forward, 0.6f);
        SceneObject? bullet = null;
        if (Bullets != null && NormalCamera != null)
        {
            var view = NormalCamera.Transform;
            bullet = Instantiate(Bullets, LowerLeftOnNearPlane(), view.Rotation);
        }
        if (IsDoubleBarrel && Muzzle != null && MuzzleFlashOut2ForDoubleBarrel != null)
            Instantiate(Muzzle, MuzzleFlashOut2ForDoubleBarrel.Position, Transform.Rotation);
        return bullet;
    }

    // the view camera's lower-left screen corner, on its near plane
    private Vector3 LowerLeftOnNearPlane()
    {
        // Callers must have checked NormalCamera. Multiplying by PI / 360 halves the angle and
        // converts it to radians: 60 degrees with a near plane of 0.1 gives a half height of about
        // 0.058.
        var cam = NormalCamera!;
        var near = cam.NearClipPlane;
        var halfHeight = MathF.Tan(cam.FieldOfView * MathF.PI / 360f) * near;
        var halfWidth = halfHeight * Application.Screen.Aspect;
        return cam.Transform.TransformPoint(new Vector3(-halfWidth, -halfHeight, near));
    }

    private void EjectCase()
    {
        if (Shell == null || ShellSpawn == null) return;
        var shell = Instantiate(Shell, ShellSpawn.Position, ShellSpawn.Rotation);
        var body = shell.GetComponent<Rigidbody>();
        if (body != null)
        {
            body.AddForce(ShellSpawn.Right * CasePush);
            body.AddTorque(Engine.Scenes.EulerMath.ToEuler(RandomRotation()) * CaseSpin);
        }
        Destroy(shell, CaseLife);
    }

    private System.Numerics.Quaternion RandomRotation() =>
        Engine.Scenes.EulerMath.FromEuler(Random.Range(0f, 360f), Random.Range(0f, 360f), Random.Range(0f, 360f));

    private void SpinUpBarrels()
    {
        foreach (var barrel in _rot)
        {
            // The speed is read before _lerper advances, and _lerper advances once per barrel.
            // From 0, with a 0.01 s frame and _gunAssignSpeed 500, the first barrel gets 0, the
            // second 250 and the third 500.
            barrel.Speed = Motion.Lerp(0f, _gunAssignSpeed, _lerper);
            _lerper = Motion.MoveTowards(_lerper, 1f, BarrelSpinUp * Time.DeltaTime);
        }
    }

    // barrels coast down by one frame time per barrel each frame; the F key holds them spinning up
    private void SpinDownBarrels()
    {
        var held = Input.GetKey(KeyCode.F);
        foreach (var barrel in _rot)
        {
            barrel.Speed = Motion.Lerp(0f, _gunAssignSpeed, _lerper);
            // Released, one barrel takes a second to bring _lerper from 1 to 0; six barrels take a
            // sixth of that.
            _lerper = held ? Motion.MoveTowards(_lerper, 1f, BarrelSpinUp * Time.DeltaTime) : Motion.MoveTowards(_lerper, 0f, Time.DeltaTime);
        }
    }
}
