using Shoreline.Game.Mission;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Player;

namespace Shoreline.Game.Enemies.Bird;

/// <summary>
/// An attacking bird: it circles among its waypoints until alarmed, then dives at where the camera was; close
/// by it starts the kill scene, glides onto the camera and kills the player.
/// </summary>
public sealed class BirdFlight : Component
{
    public const float WaypointReach = 3.3f;
    public const float EffectDistance = 2f;
    public const float HitDistance = 0.5f;
    public const int TestEvery = 5;
    public const int Flying = 1, Diving = 2, Killing = 3, AfterKill = 4;

    /// <summary>The container first, then its descendants, the waypoints.</summary>
    public Engine.Scenes.Transform[] WayPoints = [];
    public float Speed = 4f;
    public float ChasingSpeed = 4f;
    /// <summary>Clip names by element: 1 flying, 2 diving, 3 the kill, 4 after the kill.</summary>
    public string[] Animations = [];
    private int _animationNumber;
    public ClipPlayer? Anim;
    private SceneObject? _player;
    public int CurrentPt = -1;
    private Vector3 _currentTarget;
    public bool IsMoving;
    public bool AttackMode;
    public bool IsEffectCalled;
    private int _frameCounter;
    private float _damping = 0.9f;
    public Vector3 FinalTarget;
    public bool KillThePlayer;
    private float _killingProgress;
    public bool PlayerKilled;
    public float KillDuration = 0.5f;
    private Vector3 _startKillingPos;
    /// <summary>Shot down: it falls and takes no further part.</summary>
    public bool IsDown;

    private const float FallGravity = 9.81f;
    private const float BodyLife = 4f;
    private float _fallSpeed;

    protected override void Start()
    {
        if (Clip(Killing) is string kill && Anim?.GetClip(kill) is { } killClip) KillDuration = killClip.Length / 1.5f;
        _player = FindWithTag(GameTags.Player);
        if (EnvironmentLayout.Of(World) is { } env)
        {
            Speed = Random.Range(env.SpeedOfBird.X, env.SpeedOfBird.Y);
            ChasingSpeed = env.SpeedOfChasing;
        }
        else
        {
            Log.Write("Bird_Movement_1 ::: Not able to get env");
        }
        if (FindWithTag(GameTags.BirdMovingContainer) is { } container)
            WayPoints = [container.Transform, .. Descendants(container.Transform)];
        else
            Log.Write("Birds Flying Container Could not found");
        ChooseNextPoint();
    }

    protected override void Update()
    {
        if (World.Session.Mission.IsGoldenBullet) return;
        var dt = Time.DeltaTime;
        if (IsDown)
        {
            _fallSpeed += FallGravity * dt;
            Transform.Position -= new Vector3(0f, _fallSpeed * dt, 0f);
            return;
        }
        if (IsMoving)
        {
            var to = _currentTarget - Transform.Position;
            if (to.LengthSquared() > 1e-8f)
                Transform.Rotation = Quaternion.Slerp(Transform.Rotation, EulerMath.LookRotation(Vector3.Normalize(to), Vector3.UnitY), Math.Clamp(dt * _damping, 0f, 1f));
            Transform.Position += Transform.Forward * (Speed * dt);
            if (++_frameCounter % TestEvery == 0 && !PlayerKilled && Vector3.Distance(Transform.Position, _currentTarget) < WaypointReach)
                ChooseNextPoint();
        }
        else if (AttackMode)
        {
            if (FinalTarget != Transform.Position) Transform.LookAt(FinalTarget);
            Transform.Position = Motion.MoveTowards(Transform.Position, FinalTarget, ChasingSpeed * dt);
            if (++_frameCounter % TestEvery == 0) TestDive();
        }
        LoopClip();
        if (KillThePlayer) Glide(dt);
    }

    /// <summary>The alarm: dive at the camera as it is now. A second alarm during the dive changes nothing.</summary>
    [Message(Messages.StartShooting)]
    public void StartShooting()
    {
        if (AttackMode || IsDown) return;
        IsMoving = false;
        AttackMode = true;
        _animationNumber = Diving;
        FinalTarget = (Camera.Main(World)?.Transform ?? FindWithTag(GameTags.MainCamera)?.Transform)?.Position ?? Transform.Position;
    }

    /// <summary>The kill scene's fade is done: glide the rest of the way onto the camera, from where the bird is now.</summary>
    [Message(Messages.StartKillingPlayer)]
    public void StartKillingPlayer()
    {
        if (IsDown) return;
        KillThePlayer = true;
        _startKillingPos = Transform.Position;
        Anim?.Stop();
        _animationNumber = Killing;
    }

    /// <summary>A shot brings the bird down before it reaches the player; one that lands during its kill scene ends the scene.</summary>
    [Message(Messages.BirdShot)]
    public void ShotDown()
    {
        if (IsDown || PlayerKilled || KillThePlayer) return;
        IsDown = true;
        IsMoving = AttackMode = false;
        if (!World.Session.Mission.IsOver) World.Session.Mission.BirdsKilled++;
        Anim?.Stop();
        if (IsEffectCalled) FindWithTag(GameTags.EnemyEffectController)?.SendMessage(Messages.StopTheEffect);
        Destroy(SceneObject, BodyLife);
    }

    private void TestDive()
    {
        var d = Vector3.Distance(Transform.Position, FinalTarget);
        var effect = FindWithTag(GameTags.EnemyEffectController);
        if (d < EffectDistance && !IsEffectCalled)
        {
            IsEffectCalled = true;
            effect?.SendMessage(Messages.StartTheEffect, Anim);
        }
        if (d < HitDistance)
        {
            AttackMode = false;
            effect?.SendMessage(Messages.StartTheEffect, Anim);
        }
    }

    private void Glide(float dt)
    {
        _killingProgress += dt / KillDuration;
        Transform.Position = Vector3.Lerp(_startKillingPos, FinalTarget, Math.Min(_killingProgress, 1f));
        if (_killingProgress < 1f) return;
        PlayerKilled = true;
        KillThePlayer = false;
        _animationNumber = AfterKill;
        Anim?.Stop();
        if (Clip(AfterKill) is string after) Anim?.CrossFade(after, 0.01f);
        Time.TimeScale = 1f;
        _player?.SendMessage(Messages.KillThePlayer);
    }

    private void LoopClip()
    {
        if (Anim == null || Clip(_animationNumber) is not string name || Anim.IsPlaying(name)) return;
        if (_animationNumber == AfterKill) ChooseNextPoint();
        if (Clip(_animationNumber) is string next) Anim.CrossFade(next, 0.01f);
    }

    private static IEnumerable<Engine.Scenes.Transform> Descendants(Engine.Scenes.Transform t)
    {
        foreach (var child in t.Children)
        {
            yield return child;
            foreach (var below in Descendants(child)) yield return below;
        }
    }

    private string? Clip(int element) => element >= 0 && element < Animations.Length ? Animations[element] : null;

    // the container itself is not a waypoint; with fewer than two waypoints a redraw could never differ, so the
    // bird keeps the one it has (or, with none, hovers where it is) instead of drawing for ever
    private void ChooseNextPoint()
    {
        var count = WayPoints.Length - 1;
        _animationNumber = Flying;
        if (count < 1)
        {
            IsMoving = false;
            return;
        }
        var next = CurrentPt;
        if (count == 1) next = 1;
        else while (next == CurrentPt) next = Random.Range(1, WayPoints.Length);
        CurrentPt = next;
        _currentTarget = WayPoints[next].Position;
        IsMoving = true;
    }
}
