/*
 * Moves one soldier through requests to two position tables and their answers. Start caches its
 * parts and asks for a wander position; the table answers through SetNextFiringPos, at once or
 * frames later, and Update then polls for arrival. StartFiring ends the wandering and turns to the
 * firing table, whose answers come through SetNextFiringPosForFiring and a delayed
 * MoveFiringPositions. Flags shared with the step methods record which animator states have been
 * seen. Once SoldierHealth reports death, Update stops the agent and runs no more steps.
 */
using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Navigation;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies.Soldiers;

/// <summary>
/// The patrol-and-cover soldier: before the alarm it walks from wander position to wander position and looks around
/// at each; after it, it runs from firing position to firing position and fires from cover or beside a pillar.
/// </summary>
public sealed partial class PatrolSoldierMovement : Component
{
    public const string ScaredRunParam = "scared_run";
    public const string LookHereThereParam = "look_here_there";
    public const string IdleLookParam = "idle_look";
    public const string LookHereThereTag = "look_here_there_tag";
    public const string IdleLookTag = "idle_look_tag";
    public const string AfterFireSimpleRunParam = "after_fire_simple_run";
    public const string CrouchParam = "crouch";
    public const string OneFrameParam = "one_frame";
    public const string IdlePillarParam = "idle_pillar";
    public const string AfterPillarRunParam = "after_pillar_run";
    public const string StartFireForPillarParam = "start_fire_for_pillar";
    public const string FiringStandTag = "firing_stand_tag";
    public const string IdleForPillarTag = "idle_for_pillar";
    public const string HitTag = "hit_tag";

    private const int TestEvery = 5;
    private const float ArrivalDistance = 1f;
    private const float PillarSideDistance = 2f;
    private const int CyclesPerPosition = 15;
    private const float RunOnSpeed = 4f;
    private const float MoveDelay = 0.1f;

    private Animator? _anim;
    private Transform? _playerLookPos;
    private PositionDistributor? _posDest;
    private FiringPositions? _destPositionsScript;
    private SoldierHealth? _enDam;
    public Vector3 TargetPointWand;
    public Vector3 TargetPointFiring;
    private NavAgent? _navMesh;
    /// <summary>
    /// Index of the wander position held, -1 for none; it is passed with the next request so that
    /// the table can free it.
    /// </summary>
    public int ReceivePosWand = -1;
    public int ReceivePosFiring = -1;
    private bool _stopNextPos;
    private int _counter;
    private int _counterFiringMode;
    private int _counterPillar;
    public bool SeeingAround;
    private bool _isSoldierDead;
    /// <summary>
    /// Despite its name, true means that the first firing position is still to be asked for;
    /// StartFiring clears it.
    /// </summary>
    private bool _isFiringModeAlreadyOn = true;
    public bool Crouching;
    private int _fifteenTimes;
    public bool FiringModeActivated;
    private int _alteringLookHereThere;
    private Transform? _targetTransform;
    private Transform? _targetTransformForFiring;
    public bool PillarBool;
    private CoverProperties? _targetProScript;
    private int _fifteenTimesPillar;
    public bool OneTime;
    public bool PillarCheck;
    private Transform? _recPosPillar;
    private bool _firstTimeLookTowardsPlayerBool = true;

    /// <summary>The component has run its first frame: its animator is known.</summary>
    public bool HasStarted => _anim != null;

    protected override void Start()
    {
        Log.Write(SceneObject.Name);
        _anim = GetComponentInChildren<Animator>();
        _navMesh = GetComponent<NavAgent>();
        _enDam = GetComponent<SoldierHealth>();
        _posDest = FindWithTag(GameTags.DestWand)?.GetComponent<PositionDistributor>();
        _playerLookPos = FindWithTag(GameTags.Player)?.Transform;
        _destPositionsScript = FiringTable();
        // Comes after the lookups because the table may answer inside this call, and
        // MoveNextTarget drops the order if the agent is not yet known.
        _posDest?.GetRandomPosition(this, ReceivePosWand);
    }

    protected override void Update()
    {
        if (_enDam != null && _enDam.IsDead)
        {
            if (_isSoldierDead) return;
            // Set before StopNavMesh, which removes the agent and disables this component only for
            // a dead soldier.
            _isSoldierDead = true;
            StopNavMesh();
            return;
        }
        // The order lets a later step use a flag set in the same frame: a pillar wait seen by
        // FiringArrival can start the step-out at once.
        WanderArrival();
        LookAroundEnd();
        FiringArrival();
        PillarStepOut();
        PillarFiringStart();
        PillarFiringCount();
        CoverFiringCount();
    }

    /// <summary>A wander position from the table; ignored once alarmed, though the hold it was given is kept.</summary>
    public void SetNextFiringPos(Transform? position, int index)
    {
        ReceivePosWand = index;
        if (FiringModeActivated) return;
        _targetTransform = position;
        MoveNextTarget();
    }

    public void MoveNextTarget()
    {
        if (_stopNextPos || _targetTransform == null || _navMesh == null) return;
        _navMesh.SetDestination(_targetTransform.Position);
        _navMesh.Resume();
        TargetPointWand = _targetTransform.Position;
    }

    /// <summary>The alarm: stop wandering and, the first time, ask for a firing position.</summary>
    [Message(Messages.StartFiring)]
    public void StartFiring()
    {
        // An alarm that comes before Start has found the animator is dropped with no flag changed,
        // so a later one still counts as the first.
        if (!HasStarted) return;
        Set(AfterFireSimpleRunParam, false);
        Set(LookHereThereParam, false);
        Set(IdleLookParam, false);
        Set(ScaredRunParam, true);
        _firstTimeLookTowardsPlayerBool = true;
        FiringModeActivated = true;
        _stopNextPos = true;
        // A repeated alarm still resets the animator and the look flag but returns here, so it
        // does not draw a second position.
        if (!_isFiringModeAlreadyOn) return;
        _isFiringModeAlreadyOn = false;
        FiringTable()?.GetRandomPositionForFiring(this, ReceivePosFiring);
    }

    public void SetNextFiringPosForFiring(Transform? position, int index)
    {
        _targetTransformForFiring = position;
        ReceivePosFiring = index;
        // The move itself waits 0.1 s; until then TargetPointFiring holds the previous point, and
        // arrival is still measured against that one.
        Invoke(Messages.MoveFiringPositions, MoveDelay);
    }

    [Message(Messages.MoveFiringPositions)]
    public void MoveFiringPositions()
    {
        if (FiringModeActivated) Set(ScaredRunParam, true);
        Set(CrouchParam, false);
        if (_targetTransformForFiring == null || _navMesh == null) return;
        _navMesh.SetDestination(_targetTransformForFiring.Position);
        Crouching = false;
        _navMesh.Resume();
        TargetPointFiring = _targetTransformForFiring.Position;
    }

    /// <summary>The golden bullet: the soldier halts where it is until its next move order.</summary>
    [Message(Messages.GoldenShotStopNavMeshAgent)]
    public void GoldenShotStopNavMeshAgent()
    {
        _navMesh?.ResetPath();
        _navMesh?.Stop();
    }

    public void StopNavMesh()
    {
        // Without a path nothing happens, not even the removal below; Update then still skips a
        // dead soldier through its own flag.
        if (_navMesh == null || !_navMesh.HasPath) return;
        _navMesh.Stop();
        _navMesh.ResetPath();
        if (!_isSoldierDead) return;
        _navMesh.Enabled = false;
        Destroy(_navMesh);
        Enabled = false;
    }

    /// <summary>
    /// The lookup is repeated on each call until a table is found, and the result is then kept.
    /// </summary>
    private FiringPositions? FiringTable() =>
        _destPositionsScript ??= FindWithTag(GameTags.DestPos)?.GetComponent<FiringPositions>();

    private void Set(string parameter, bool value) => _anim?.SetBool(parameter, value);

    /// <summary>
    /// False without an animator, so the flags that wait for a tag stay clear and the steps that
    /// depend on them do not run.
    /// </summary>
    private bool InStateTagged(string tag) => _anim != null && _anim.GetCurrentAnimatorStateInfo(0).IsTag(tag);

    private float DistanceTo(Vector3 point) => Vector3.Distance(Transform.Position, point);

    /// <summary>
    /// The agent stays stopped until a move order calls Resume; a new destination is set together
    /// with that call.
    /// </summary>
    private void Halt()
    {
        _navMesh?.ResetPath();
        _navMesh?.Stop();
    }

    // turns about the vertical axis only
    private void FacePlayer()
    {
        if (_playerLookPos == null) return;
        var p = _playerLookPos.Position;
        var flat = new Vector3(p.X, Transform.Position.Y, p.Z);
        // A player straight above or below gives the soldier's own position, which leaves no
        // direction to look in.
        if (flat != Transform.Position) Transform.LookAt(flat);
    }
}
