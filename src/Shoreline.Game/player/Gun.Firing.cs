/*
 * Fires the gun and handles what a shot throws off: flash, bullet object, spent case and barrel
 * spin. Shoot runs on the fire message and shares gunState, AmmoIn, Clip and the two time stamps
 * with run_action, which Update calls to carry on the bolt, cooldown and reload. A shot leaves the
 * gun in cooldown, or with SemiAuto either still ready or wanting a reload.
 */
using System.Numerics;
using Shoreline.Engine.Input;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player;

public sealed partial class Gun
{
    private const float case_push = 2f;
    private const float case_spin = 10f;
    private const float case_life = 5f;
    private const float barrel_spin_up = 50f;

    /// <summary>
    /// The fire button, every frame it is held: past the cadence a flash and a bullet object appear; a ready gun with
    /// rounds then kicks, resolves the shot and counts it.
    /// </summary>
    [Message(Messages.Shoot)]
    public void Shoot()
    {
        if (!Active || Time.Time <= timefire + FireRate) return;
        // Created before the state check and passed on, because resolve_shot gives it a timed
        // destroy when a blocker is hit; null without a template or camera.
        var bullet = show_flash_and_bullet();
        if (gunState != state_ready || AmmoIn <= 0) return;
        fps?.Kick(KickPower);
        play_sound(SoundGunFire);
        resolve_shot(bullet);
        if (is_machine_gun) spin_up_barrels();
        // Re-arms run_bolt, which ejects one case per bolt and sets this flag once it has.
        boltout = false;
        if (clips != null)
        {
            clips.Stop();
            clips.Play(ShootPose);
        }
        // One stamp serves two waits: timefire for the cadence test above, cooldowntime for
        // leaving state_cooldown.
        timefire = cooldowntime = Time.Time;
        if (SemiAuto)
        {
            eject_case();
            // Clip is tested before it is lowered: a shot at Clip 1 leaves 0, and the next shot
            // asks for the reload.
            if (Clip <= 0)
            {
                gunState = state_reload_wanted;
            }
            else
            {
                AmmoIn = clip_size_bullets;
                bullet_fired();
                Clip--;
            }
        }
        else
        {
            gunState = state_cooldown;
            // No case is ejected here; run_bolt does that later. With 3 in AmmoIn, three shots
            // bring it to 0, and run_action then starts the bolt, which refills it.
            AmmoIn--;
        }
        if (cross_hair_anim != null) cross_hair_anim.CrossFade("cross-hairAnimation", 0.1f);
        else Log.Write("cross_hair_animation_not_assined");
        bullet_fired();
    }

    private SceneObject? show_flash_and_bullet()
    {
        if (muzzle != null && muzzle_flashOut != null) Instantiate(muzzle, muzzle_flashOut.Position, Transform.Rotation);
        SceneObject? bullet = null;
        if (Bullets != null && NormalCamera != null)
        {
            var view = NormalCamera.Transform;
            bullet = Instantiate(Bullets, lower_left_on_near_plane(), view.Rotation);
        }
        if (is_double_barrel && muzzle != null && muzzle_flashOut2_for_double_barrel != null)
            Instantiate(muzzle, muzzle_flashOut2_for_double_barrel.Position, Transform.Rotation);
        return bullet;
    }

    // the view camera's lower-left screen corner, on its near plane
    private Vector3 lower_left_on_near_plane()
    {
        var cam = NormalCamera!;
        var near = cam.NearClipPlane;
        // FieldOfView is the full vertical angle in degrees, so dividing by 360 instead of 180
        // gives half of it in radians: 60 degrees and a near plane of 0.3 give about 0.173.
        var halfHeight = MathF.Tan(cam.FieldOfView * MathF.PI / 360f) * near;
        var halfWidth = halfHeight * Application.Screen.Aspect;
        return cam.Transform.TransformPoint(new Vector3(-halfWidth, -halfHeight, near));
    }

    private void eject_case()
    {
        if (Shell == null || ShellSpawn == null) return;
        var shell = Instantiate(Shell, ShellSpawn.Position, ShellSpawn.Rotation);
        var body = shell.GetComponent<Rigidbody>();
        if (body != null)
        {
            body.AddForce(ShellSpawn.Right * case_push);
            body.AddTorque(Engine.Scenes.EulerMath.ToEuler(random_rotation()) * case_spin);
        }
        Destroy(shell, case_life);
    }

    private System.Numerics.Quaternion random_rotation() =>
        Engine.Scenes.EulerMath.FromEuler(Random.Range(0f, 360f), Random.Range(0f, 360f), Random.Range(0f, 360f));

    private void spin_up_barrels()
    {
        foreach (var barrel in rot)
        {
            // The speed is set before lerper advances, and all barrels share lerper, so a later
            // barrel in the same pass gets a higher speed until it reaches 1.
            barrel.speed = Motion.Lerp(0f, gun_assign_speed, lerper);
            lerper = Motion.MoveTowards(lerper, 1f, barrel_spin_up * Time.DeltaTime);
        }
    }

    // barrels coast down by one frame time per barrel each frame; the F key holds them spinning up
    private void spin_down_barrels()
    {
        var held = Input.GetKey(KeyCode.F);
        // Guns without is_machine_gun keep an empty rot, so this loop does nothing for them. A
        // single barrel coasts from full speed to rest in one second, two in half that.
        foreach (var barrel in rot)
        {
            barrel.speed = Motion.Lerp(0f, gun_assign_speed, lerper);
            lerper = held ? Motion.MoveTowards(lerper, 1f, barrel_spin_up * Time.DeltaTime) : Motion.MoveTowards(lerper, 0f, Time.DeltaTime);
        }
    }
}
