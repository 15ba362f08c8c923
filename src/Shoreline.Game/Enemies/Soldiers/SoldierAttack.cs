/*
 * Drives a soldier that runs to an attack position, fires a burst, crouches and asks for another.
 * The position table answers a request through NextPosIs, which starts the run; Update tests for
 * arrival and then calls StartAttack. From there the animator sets the pace: WaitFor names a
 * state, Update waits for it to begin and then to end, and StateEnded picks the next step. One
 * state is watched at a time, so a new WaitFor replaces the one before. While the mission is in
 * golden-bullet mode, Update does nothing.
 */
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Navigation;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Audio;
using Shoreline.Game.Player;

namespace Shoreline.Game.Enemies.Soldiers;

/// <summary>
/// The composite soldier's attack: runs from attack position to attack position, and at each one plays its shooting
/// state over and over, one bullet per play, then crouches and moves on.
/// </summary>
public sealed class SoldierAttack : Component
{
    public const string HideParam = "hide";
    public const string AttackParam = "attack";
    public const string ShootParam = "shoot";
    public const string RunningParam = "running";
    public const string BeingHitParam = "being_hit";
    public const string RandRunningParam = "rand_running";
    public const string ShootingState = "shooting_state";
    public const string CrouchState = "crouch_state";
    public const string HitState = "hit_state";

    private const int TestEvery = 5;
    private const float ArrivalDistance = 0.4f;
    private const int AimedShotEvery = 5;
    private const float HitPulse = 0.2f;

    public SceneObject? AnimatorObj;
    public Animator? AnimController;
    public Template? BulletPrefab;
    public Transform? BulletFirePos;
    private Transform? _camTransform;
    private int _bulletCount;
    public NavAgent? Agent;
    private PositionDistributor? _posDistributor;
    /// <summary>
    /// Index of the position held, -1 for none, which the table ignores when it frees a hold.
    /// </summary>
    public int MoverPosNumber = -1;
    private Transform? _targetTransform;
    private string[] _states = [ShootingState, CrouchState, HitState];
    private string _currentStateName = "";
    public bool WaitingEndState;
    private bool _waitForAnimStart;
    private int _counter;
    public bool IsRunning;
    private int _shootCounter;
    public int MaxShootingAllowed = 5;
    private Transform? _playerTransform;
    private bool _goldenBulletStart;
    private Announcer? _soundManager;

    protected override void Awake()
    {
        Agent = GetComponent<NavAgent>();
        AnimController ??= GetComponentInChildren<Animator>();
        _posDistributor = FindWithTag(GameTags.DestWand)?.GetComponent<PositionDistributor>();
    }

    protected override void Start()
    {
        // The answer may come inside this call and start the run, which needs the agent found in
        // Awake.
        RequestForNextAttackingPos();
        _playerTransform = FindWithTag(GameTags.Player)?.Transform;
        _camTransform = Camera.Main(World)?.Transform;
        _soundManager = FindWithTag(GameTags.InteractiveSound)?.GetComponent<Announcer>();
    }

    protected override void Update()
    {
        if (World.Session.Mission.IsGoldenBullet) return;
        // StopMovement sets this flag, so the first frame outside golden-bullet mode resumes the
        // agent.
        if (_goldenBulletStart)
        {
            _goldenBulletStart = false;
            StartMovement();
        }
        if (IsRunning && ++_counter >= TestEvery)
        {
            _counter = 0;
            if (_targetTransform != null && Vector3.Distance(Transform.Position, _targetTransform.Position) < ArrivalDistance)
            {
                Agent?.ResetPath();
                IsRunning = false;
                StartAttack();
            }
        }
        if (!WaitingEndState || AnimController == null) return;
        var info = AnimController.GetCurrentAnimatorStateInfo(0);
        // The watch has two phases: the name must first show, or the state still playing before
        // the switch would count as an early end. The bullet leaves on the frame in which the
        // shooting state is first seen.
        if (_waitForAnimStart)
        {
            if (!info.IsName(_currentStateName)) return;
            _waitForAnimStart = false;
            if (_currentStateName == ShootingState) Shoot();
        }
        else if (!info.IsName(_currentStateName))
        {
            StateEnded(_currentStateName);
        }
    }

    public void NextPosIs(Transform? position, int index)
    {
        _targetTransform = position;
        MoverPosNumber = index;
        MoveToNextPos();
    }

    public void MoveToNextPos()
    {
        if (Agent == null || _targetTransform == null) return;
        Agent.Resume();
        Agent.SetDestination(_targetTransform.Position);
        IsRunning = true;
        Set(RunningParam, true);
        Agent.Speed = Random.Range(3.5f, 4.5f);
        AnimController?.SetFloat(RandRunningParam, 0f);
    }

    /// <summary>A hit: while running the soldier stops for its hit state; while shooting it only flinches.</summary>
    public void PlayHit2()
    {
        // A soldier that is not running keeps its watched state, so a burst goes on; only the
        // flinch parameter is raised, for 0.2 s.
        if (!IsRunning)
        {
            Set(BeingHitParam, true);
            Invoke(Messages.MakeHitFalse, HitPulse);
            return;
        }
        Agent?.Stop();
        Set(BeingHitParam, true);
        // Takes over the watch; when the hit state ends, StateEnded resumes the agent. IsRunning
        // stays true, so the arrival test goes on meanwhile.
        WaitFor(HitState);
    }

    [Message(Messages.MakeHitFalse)]
    public void MakeHitFalse() => Set(BeingHitParam, false);

    public void StopMovement()
    {
        if (Agent != null)
        {
            Agent.Velocity = Vector3.Zero;
            Agent.Stop();
        }
        _goldenBulletStart = true;
    }

    public void StartMovement() => Agent?.Resume();

    public void ReleasePosition() => _posDistributor?.ReleaseAttackingPos(MoverPosNumber);

    /// <summary>
    /// Passes the held index so that the table frees it only when it grants another; if four draws
    /// find none free, the answer comes in a later frame.
    /// </summary>
    public void RequestForNextAttackingPos() => _posDistributor?.GetRandomAttackingPos2(this, MoverPosNumber);

    private void StartAttack()
    {
        IsRunning = false;
        // Draws a new limit for this burst, 5 to 14, as the upper bound is not drawn.
        MaxShootingAllowed = Random.Range(5, 15);
        Set(HideParam, true);
        Set(AttackParam, true);
        Set(ShootParam, true);
        WaitFor(ShootingState);
        FacePlayer();
    }

    // one bullet per play of the shooting state: near the camera, every fifth one at the player
    private void Shoot()
    {
        FacePlayer();
        if (World.Session.Mission.IsGoldenBullet || BulletPrefab == null || BulletFirePos == null) return;
        var bullet = Instantiate(BulletPrefab, BulletFirePos.Position, Quaternion.Identity);
        _soundManager?.PlayBulletSound();
        // Aims around the camera, else the player, else the world origin. The sideways offset is a
        // whole number from -2 to 1, since both bounds are integers; the vertical one is a
        // fraction between -1.5 and 0.5.
        var eye = _camTransform?.Position ?? _playerTransform?.Position ?? Vector3.Zero;
        var target = eye + new Vector3(Random.Range(-2, 2), Random.Range(-1.5f, 0.5f), 0f);
        // The count runs on across positions: bullets 5, 10 and 15 go straight to the player's
        // position, whichever burst they fall in.
        _bulletCount++;
        if (_bulletCount % AimedShotEvery == 0 && _playerTransform != null) target = _playerTransform.Position;
        var mover = bullet.GetComponent<EnemyBulletMover>();
        if (mover != null) mover.Target = target;
    }

    private void StateEnded(string state)
    {
        // Cleared first, because WaitFor in the branches below sets it again; clearing it
        // afterwards would lose the new watch.
        WaitingEndState = false;
        switch (state)
        {
            case ShootingState:
                _shootCounter++;
                // With a limit of 5, the first five ends ask for another play and the sixth stops
                // the burst, so a limit of n gives n + 1 plays.
                if (_shootCounter > MaxShootingAllowed)
                {
                    _shootCounter = 0;
                    Set(ShootParam, false);
                    Set(HideParam, false);
                    Set(AttackParam, false);
                    WaitFor(CrouchState);
                }
                else
                {
                    WaitFor(ShootingState);
                }
                break;
            case CrouchState:
                RequestForNextAttackingPos();
                break;
            case HitState:
                StartMovement();
                Set(BeingHitParam, false);
                break;
        }
    }

    private void WaitFor(string state)
    {
        _currentStateName = state;
        WaitingEndState = true;
        _waitForAnimStart = true;
    }

    private void Set(string parameter, bool value) => AnimController?.SetBool(parameter, value);

    // turns the soldier and its model about the vertical axis only
    private void FacePlayer()
    {
        if (_playerTransform == null) return;
        var p = _playerTransform.Position;
        var flat = new Vector3(p.X, Transform.Position.Y, p.Z);
        if (flat != Transform.Position) Transform.LookAt(flat);
        // The model can be an object of its own; it is then turned from its own position and at
        // its own height, so it stays level.
        if (AnimatorObj != null && AnimatorObj.Transform != Transform)
        {
            var model = AnimatorObj.Transform.Position;
            var level = new Vector3(p.X, model.Y, p.Z);
            if (level != model) AnimatorObj.Transform.LookAt(level);
        }
    }
}
