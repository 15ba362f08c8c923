using Shoreline.Game.Player.Look;
using Shoreline.Game.Player.Rifle;
using Shoreline.Game.Mission;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Input;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Hud;
using Shoreline.Game.Player;

namespace Shoreline.Game.Autoplay;

/// <summary>
/// The autoplay player. Before every frame it reads the battle as a player sees it and answers through the same
/// input a person uses: keys to start and to call support, the mouse to capture the view, turn it and fire. It turns
/// at a limited speed, reacts after a delay, aims with an error and tracks with a lag, all by its skill; it fires only
/// when the rifle is ready, so the cadence, the bolt, the clip and the reload are the rifle's own.
/// </summary>
public sealed class AutoplayPilot
{
    private const float GiveUpAfter = 1200f;
    private const float SupportPause = 8f;
    /// <summary>A kit waits only for the key of the one before to take; an air strike waits for the last to land.</summary>
    private const float MedkitPause = 1f;
    private const float AirStrikeBaseBelow = 55;
    private const int AirStrikeCrowd = 8;
    private const float MousePixelsPerDegree = 600f;
    /// <summary>How still the crosshair must be on the aim point before the shot, in degrees.</summary>
    private const float Steadiness = 0.08f;

    private readonly AutoplaySkill _skill;
    private readonly bool _support;
    private readonly Random _random;
    private readonly Action<string> _print;

    private SceneObject? _target;
    private bool _aimsForHead;
    private Vector3 _lastPoint;
    private Vector3 _velocity;
    private float _acquiredFor;
    private Vector2 _aimOffset;
    private Vector2 _lastApplied;
    private Vector2 _pending;
    private float _battleTime;
    private float _sinceSupport = SupportPause;
    private float _sinceMedkit = MedkitPause;
    private float _lastShotTime = -1f;
    private int _missesAtStart = -1;
    private bool _firing;
    private bool _capturing;
    private bool _done;

    public AutoplayReport Report { get; } = new();

    public AutoplayPilot(AutoplaySkill skill, bool support, int seed, Action<string> print)
    {
        this._skill = skill;
        this._support = support;
        this._print = print;
        _random = new Random(seed);
        Report.Skill = skill.Name;
    }

    /// <summary>Hosts call it before each world step.</summary>
    public void BeforeFrame(World world)
    {
        if (_done) return;
        var device = world.Input.Virtual;
        var hud = world.FindWithTag(GameTags.IngameGui)?.GetComponent<BattleHud>();
        if (hud == null) return;
        if (hud.IsGameEnded || _battleTime > GiveUpAfter)
        {
            Finish(world, hud);
            return;
        }
        switch (hud.Mode)
        {
            case BattleMode.Waiting:
                device.KeyTap(KeyCode.Space);
                return;
            case BattleMode.Battle:
                break;
            default:
                Release(device);
                return;
        }
        var dt = world.Time.DeltaTime;
        _battleTime += dt;
        _sinceSupport += dt;
        _sinceMedkit += dt;
        if (PressTutorialButton(world)) return;
        if (!world.Input.CursorLocked)
        {
            Capture(world, device);
            return;
        }
        _capturing = false;
        if (_support && UseSupport(world, hud, device)) return;
        Fight(world, device, dt);
    }

    // a click on the middle of the view captures the mouse; the capturing click is not a shot
    private void Capture(World world, InputSource device)
    {
        if (_capturing)
        {
            device.MouseButtonUp(0);
            _capturing = false;
            return;
        }
        var screen = world.Application.Screen;
        device.MoveMouse(new Vector2(screen.Width / 2f, screen.Height / 2f));
        device.MouseButtonDown(0);
        _capturing = true;
        _firing = false;
    }

    private static bool PressTutorialButton(World world)
    {
        foreach (var name in (string[])[Messages.StartTutorialPressed, Messages.ShootPressed, Messages.TutorialAirStrikePressed, Messages.TutorialMedKitPressed])
        {
            if (world.Find(name)?.GetComponent<Button>() is not { } button || !button.SceneObject.ActiveInHierarchy) continue;
            button.Click();
            return true;
        }
        return false;
    }

    private bool UseSupport(World world, BattleHud hud, InputSource device)
    {
        if (hud.PlayerHealth < _skill.MedkitBelow && hud.TotalMedicPacks > 0 && _sinceMedkit >= MedkitPause)
        {
            device.KeyTap(KeyCode.Alpha2);
            Report.MedkitsUsed++;
            _sinceMedkit = 0f;
            return true;
        }
        if (_sinceSupport < SupportPause) return false;
        var crowd = world.CountWithTag(GameTags.EnemySoldier) + world.CountWithTag(GameTags.Enemy);
        if (hud.TotalAirStrikes > 0 && (hud.BaseHealth < AirStrikeBaseBelow || crowd >= AirStrikeCrowd || hud.PlayerHealth < _skill.MedkitBelow))
        {
            device.KeyTap(KeyCode.Alpha1);
            Report.AirStrikesUsed++;
            _sinceSupport = 0f;
            return true;
        }
        return false;
    }

    private void Fight(World world, InputSource device, float dt)
    {
        var look = world.FindObjectOfType<LookController>();
        var cam = Camera.Main(world);
        var gun = world.FindObjectsOfType<Gun>().FirstOrDefault(g => g.Active && g.SceneObject.ActiveInHierarchy);
        if (look == null || cam == null || gun == null || !world.Session.Aim.IgnoreLookLimits) return;
        CountShots(gun);
        var eye = cam.Transform.Position;
        ChooseTarget(world, cam, look);
        if (_target == null)
        {
            Release(device);
            return;
        }
        _acquiredFor += dt;
        var point = TrackedPoint(world, dt);
        var (yaw, pitch) = Angles(look, cam, point);
        yaw += _aimOffset.X;
        pitch += _aimOffset.Y;
        // the view takes the mouse on its physics steps: what was sent since the last one is still on its way
        var applied = new Vector2(look.RotationXTemp, look.RotationYTemp);
        if (applied != _lastApplied) (_lastApplied, _pending) = (applied, Vector2.Zero);
        // the rifle's kick and the scope's wobble lift the view off where the hands point; a practised hand pulls against them
        var (viewYaw, viewPitch) = Angles(look, cam, eye + cam.Transform.Forward * 100f);
        var drift = new Vector2(EulerMath.Wrap180(viewYaw - applied.X), viewPitch - applied.Y) * _skill.RecoilControl;
        var turn = new Vector2(EulerMath.Wrap180(yaw - drift.X - applied.X - _pending.X), pitch - drift.Y - applied.Y - _pending.Y);
        var most = _skill.TurnSpeed * dt;
        if (turn.Length() > most) turn = Vector2.Normalize(turn) * most;
        var perPixel = cam.FieldOfView / MousePixelsPerDegree * world.Session.Aim.Sensitivity;
        if (perPixel > 1e-5f)
        {
            device.AddMouseDelta(new Vector2(turn.X, -turn.Y) / perPixel);
            _pending += turn;
        }

        // the crosshair has settled where the player means to shoot; whether that is on the target is the aim error's doing
        var steady = MathF.Max(Steadiness, HalfSize(_target, point - eye) * 0.5f);
        var onTarget = MathF.Abs(EulerMath.Wrap180(yaw - viewYaw)) < steady && MathF.Abs(pitch - viewPitch) < steady;
        var ready = gun.State == GunState.Ready && gun.AmmoIn > 0 && world.Time.Time > gun.TimeFire + gun.FireRate;
        var fire = onTarget && ready && _acquiredFor >= _skill.ReactionTime;
        // a click a shot: press, then let go on the next frame
        if (fire && !_firing) device.MouseButtonDown(0);
        else device.MouseButtonUp(0);
        _firing = fire && !_firing;
    }

    private void ChooseTarget(World world, Camera cam, LookController look)
    {
        var seen = Targets.MostDangerous(world, cam.Transform.Position, _skill.AimsForHead, _skill.VehiclesFirst, p => InReach(look, cam, p));
        var keep = _target != null && Targets.Alive(_target);
        if (seen is not { } best)
        {
            if (!keep) _target = null;
            return;
        }
        if (keep && best.Object != _target && best.Danger < 50f) return;
        if (best.Object == _target) return;
        _target = best.Object;
        _aimsForHead = best.Head;
        _lastPoint = best.Point;
        _velocity = Vector3.Zero;
        _acquiredFor = 0f;
        DrawAimError();
    }

    private static bool InReach(LookController look, Camera cam, Vector3 point)
    {
        var (yaw, pitch) = Angles(look, cam, point);
        return yaw >= Math.Min(look.XMinLimit, look.XMaxLimit) && yaw <= Math.Max(look.XMinLimit, look.XMaxLimit)
            && pitch >= Math.Min(look.YMinLimit, look.YMaxLimit) - 2f && pitch <= Math.Max(look.YMinLimit, look.YMaxLimit) + 2f;
    }

    // the target's point as the player sees it: where it was a moment ago, by the skill's tracking lag
    private Vector3 TrackedPoint(World world, float dt)
    {
        var now = Targets.PointOf(_target!, _aimsForHead);
        if (dt > 0f) _velocity = Vector3.Lerp(_velocity, (now - _lastPoint) / dt, 0.3f);
        _lastPoint = now;
        return now - _velocity * _skill.TrackingLag;
    }

    // half the target's smaller side as seen from the eye, in degrees: a near boat needs less care than a far soldier
    private static float HalfSize(SceneObject obj, Vector3 to)
    {
        var size = obj.GetComponent<Engine.Physics.Collider>() is { } c ? MathF.Min(c.Bounds.Size.X, c.Bounds.Size.Y) : 0.5f;
        return MathF.Atan2(size * 0.5f, MathF.Max(to.Length(), 1f)) * 180f / MathF.PI;
    }

    // yaw and pitch in the look controller's own terms
    private static (float Yaw, float Pitch) Angles(LookController look, Camera cam, Vector3 point)
    {
        var pivot = cam.Transform;
        var to = point - pivot.Position;
        if (pivot.Parent != null) to = pivot.Parent.InverseTransformDirection(to);
        var yaw = MathF.Atan2(to.X, to.Z) * 180f / MathF.PI;
        var pitch = MathF.Atan2(to.Y, new Vector2(to.X, to.Z).Length()) * 180f / MathF.PI;
        return (look.RotationXTemp + EulerMath.Wrap180(yaw - look.RotationXTemp), pitch);
    }

    private void DrawAimError()
    {
        _aimOffset = new Vector2(Gaussian(), Gaussian()) * _skill.AimError;
    }

    private float Gaussian()
    {
        var u = 1.0 - _random.NextDouble();
        var v = _random.NextDouble();
        return (float)(Math.Sqrt(-2.0 * Math.Log(u)) * Math.Cos(2.0 * Math.PI * v));
    }

    // a shot is a new fire time on the rifle; a miss is a new count of its misses
    private void CountShots(Gun gun)
    {
        if (_missesAtStart < 0) _missesAtStart = gun.BulletMissed;
        if (gun.TimeFire <= _lastShotTime || gun.TimeFire <= 0f) return;
        _lastShotTime = gun.TimeFire;
        Report.Shots++;
        DrawAimError();
    }

    private void Release(InputSource device)
    {
        device.MouseButtonUp(0);
        _firing = false;
    }

    private void Finish(World world, BattleHud hud)
    {
        _done = true;
        var gun = world.FindObjectsOfType<Gun>().FirstOrDefault(g => g.Active);
        var misses = gun == null || _missesAtStart < 0 ? 0 : gun.BulletMissed - _missesAtStart;
        if (_battleTime > GiveUpAfter && !hud.IsGameEnded) world.Log.Write("autoplay gave up: the battle did not end");
        Report.Level = world.Session.Mission.LevelNo;
        Report.Victory = hud.IsGameEnded && hud.GameStatus;
        Report.Seconds = _battleTime;
        Report.Health = hud.PlayerHealth;
        Report.Base = hud.BaseHealth;
        Report.Hits = Math.Max(0, Report.Shots - misses);
        Report.HeadShots = world.Session.Mission.Headshots;
        Report.BoatsSunk = world.Session.Mission.BoatsSunk;
        Report.Kills = world.Session.Mission.SoldierKilled - world.Session.Mission.BoatsSunk;
        Report.HeliDestroyed = world.Session.Mission.HeliDestroyed;
        Report.HumveeDestroyed = world.Session.Mission.HumveeDestroyed;
        Report.BirdsKilled = world.Session.Mission.BirdsKilled;
        _print(Report.ToJson());
        world.Application.Quit(Report.ExitCode);
    }
}
