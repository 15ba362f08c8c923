using System.Numerics;

namespace Shoreline.Game.Player;

public sealed partial class Gun
{
    private const float action_fade = 0.5f;
    private const float action_end = 0.9f;

    // the action by state: ready → bolt or reload when the load is empty; cooldown after a bolt-action shot
    private void run_action()
    {
        switch (gunState)
        {
            case state_ready:
                if (AmmoIn > 0) break;
                if (Clip <= 0) gunState = state_reload_wanted;
                else start_bolt();
                break;
            case state_cooldown:
                if (Time.Time >= cooldowntime + CooldownTime) gunState = state_ready;
                break;
            case state_bolt:
                run_bolt();
                break;
            case state_reload_wanted:
                start_reload();
                break;
            case state_reloading:
                if (progress(ReloadPose) > action_end) end_reload();
                break;
        }
    }

    private void start_bolt()
    {
        make_current(BoltPose);
        gunState = state_bolt;
        if (Zooming)
        {
            fps?.ForceCameraRotation(new Vector3(0f, 0f, 20f));
            fps?.Kick(0.2f);
        }
        play_sound(SoundBoltStart);
        Clip--;
    }

    private void run_bolt()
    {
        var t = progress(BoltPose);
        if (t > BoltTime && !boltout)
        {
            eject_case();
            boltout = true;
            if (Zooming)
            {
                fps?.ForceCameraRotation(new Vector3(0f, 0f, -5f));
                fps?.Kick(0.1f);
            }
        }
        if (t <= action_end) return;
        gunState = state_ready;
        AmmoIn = clip_size_bullets;
        bullet_fired();
        play_sound(SoundBoltEnd);
    }

    private void start_reload()
    {
        if (clips!.GetClip(ReloadPose) == null || AmmoPack <= 0) return;
        make_current(ReloadPose);
        gunState = state_reloading;
        Zooming = false;
        reloading_start_event();
        play_sound(SoundReloadStart);
    }

    private void end_reload()
    {
        gunState = state_ready;
        reloding_end_event();
        if (InfinityAmmo)
        {
            Clip = ClipSize;
        }
        else
        {
            Clip = Math.Min(AmmoPack, ClipSize);
            AmmoPack = Math.Max(0, AmmoPack - Clip);
        }
        if (Clip > 0) play_sound(SoundReloadEnd);
    }

    private void make_current(string pose)
    {
        var clip = clips!.GetClip(pose);
        if (clip != null) clips.Clip = clip;
        clips.CrossFade(pose, action_fade);
    }

    // how far a clip has played; one that has already finished (or was never there) counts as done, so a long
    // frame that steps over the last tenth of a clip cannot leave the action waiting for ever
    private float progress(string pose)
    {
        var state = clips![pose];
        return state != null && state.Enabled ? state.NormalizedTime : 1f;
    }
}
