using Shoreline.Game.Session;
using System.Numerics;

namespace Shoreline.Game.Player.Rifle;

public sealed partial class Gun
{
    private const float ActionFade = 0.5f;
    private const float ActionEnd = 0.9f;

    // the action by state: ready → bolt or reload when the load is empty; cooldown after a bolt-action shot
    private void RunAction()
    {
        switch (State)
        {
            case GunState.Ready:
                if (AmmoIn > 0) break;
                if (Clip <= 0) State = GunState.ReloadWanted;
                else StartBolt();
                break;
            case GunState.Cooldown:
                if (Time.Time >= _cooldownDuration + CooldownTime) State = GunState.Ready;
                break;
            case GunState.Bolt:
                RunBolt();
                break;
            case GunState.ReloadWanted:
                StartReload();
                break;
            case GunState.Reloading:
                if (Progress(_reloadPose) > ActionEnd) EndReload();
                break;
        }
    }

    private void StartBolt()
    {
        MakeCurrent(_boltPose);
        State = GunState.Bolt;
        if (World.Session.Aim.Zooming)
        {
            _fps?.ForceCameraRotation(new Vector3(0f, 0f, 20f));
            _fps?.Kick(0.2f);
        }
        PlaySound(SoundBoltStart);
        Clip--;
    }

    private void RunBolt()
    {
        var t = Progress(_boltPose);
        if (t > _boltTime && !_boltOut)
        {
            EjectCase();
            _boltOut = true;
            if (World.Session.Aim.Zooming)
            {
                _fps?.ForceCameraRotation(new Vector3(0f, 0f, -5f));
                _fps?.Kick(0.1f);
            }
        }
        if (t <= ActionEnd) return;
        State = GunState.Ready;
        AmmoIn = _clipSizeBullets;
        BulletFired();
        PlaySound(SoundBoltEnd);
    }

    private void StartReload()
    {
        if (_clips!.GetClip(_reloadPose) == null || AmmoPack <= 0) return;
        MakeCurrent(_reloadPose);
        State = GunState.Reloading;
        World.Session.Aim.Zooming = false;
        ReloadingStartEvent();
        PlaySound(SoundReloadStart);
    }

    private void EndReload()
    {
        State = GunState.Ready;
        ReloadingEndEvent();
        if (InfinityAmmo)
        {
            Clip = ClipSize;
        }
        else
        {
            Clip = Math.Min(AmmoPack, ClipSize);
            AmmoPack = Math.Max(0, AmmoPack - Clip);
        }
        if (Clip > 0) PlaySound(SoundReloadEnd);
    }

    private void MakeCurrent(string pose)
    {
        var clip = _clips!.GetClip(pose);
        if (clip != null) _clips.Clip = clip;
        _clips.CrossFade(pose, ActionFade);
    }

    // how far a clip has played; one that has already finished (or was never there) counts as done, so a long
    // frame that steps over the last tenth of a clip cannot leave the action waiting for ever
    private float Progress(string pose)
    {
        var state = _clips![pose];
        return state != null && state.Enabled ? state.NormalizedTime : 1f;
    }
}
