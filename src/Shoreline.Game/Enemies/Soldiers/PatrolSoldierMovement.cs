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

    public Animator? Anim;
    public Transform? PlayerLookPos;
    public PositionDistributor? PosDest;
    public FiringPositions? DestPositionsScript;
    public SoldierHealth? EnDam;
    public Vector3 TargetPointWand;
    public Vector3 TargetPointFiring;
    public NavAgent? NavMesh;
    public int ReceivePosWand = -1;
    public int ReceivePosFiring = -1;
    public bool StopNextPos;
    public int Counter;
    public int CounterFiringMode;
    public int CounterPillar;
    public bool SeeingAround;
    public bool IsSoldierDead;
    public bool IsFiringModeAlreadyOn = true;
    public bool Crouching;
    public int FifteenTimes;
    public bool FiringModeActivated;
    public int AlteringLookHereThere;
    public Transform? TargetTransform;
    public Transform? TargetTransformForFiring;
    public bool PillarBool;
    public CoverProperties? TargetProScript;
    public int FifteenTimesPillar;
    public bool OneTime;
    public bool PillarCheck;
    public Transform? RecPosPillar;
    public bool FirstTimeLookTowardsPlayerBool = true;

    /// <summary>The component has run its first frame: its animator is known.</summary>
    public bool HasStarted => Anim != null;

    protected override void Start()
    {
        Log.Write(SceneObject.Name);
        Anim = GetComponentInChildren<Animator>();
        NavMesh = GetComponent<NavAgent>();
        EnDam = GetComponent<SoldierHealth>();
        PosDest = FindWithTag(GameTags.DestWand)?.GetComponent<PositionDistributor>();
        PlayerLookPos = FindWithTag(GameTags.Player)?.Transform;
        DestPositionsScript = FiringTable();
        PosDest?.GetRandomPosition(this, ReceivePosWand);
    }

    protected override void Update()
    {
        if (EnDam != null && EnDam.IsDead)
        {
            if (IsSoldierDead) return;
            IsSoldierDead = true;
            StopNavMesh();
            return;
        }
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
        TargetTransform = position;
        MoveNextTarget();
    }

    public void MoveNextTarget()
    {
        if (StopNextPos || TargetTransform == null || NavMesh == null) return;
        NavMesh.SetDestination(TargetTransform.Position);
        NavMesh.Resume();
        TargetPointWand = TargetTransform.Position;
    }

    /// <summary>The alarm: stop wandering and, the first time, ask for a firing position.</summary>
    [Message(Messages.StartFiring)]
    public void StartFiring()
    {
        if (!HasStarted) return;
        Set(AfterFireSimpleRunParam, false);
        Set(LookHereThereParam, false);
        Set(IdleLookParam, false);
        Set(ScaredRunParam, true);
        FirstTimeLookTowardsPlayerBool = true;
        FiringModeActivated = true;
        StopNextPos = true;
        if (!IsFiringModeAlreadyOn) return;
        IsFiringModeAlreadyOn = false;
        FiringTable()?.GetRandomPositionForFiring(this, ReceivePosFiring);
    }

    public void SetNextFiringPosForFiring(Transform? position, int index)
    {
        TargetTransformForFiring = position;
        ReceivePosFiring = index;
        Invoke(Messages.MoveFiringPositions, MoveDelay);
    }

    [Message(Messages.MoveFiringPositions)]
    public void MoveFiringPositions()
    {
        if (FiringModeActivated) Set(ScaredRunParam, true);
        Set(CrouchParam, false);
        if (TargetTransformForFiring == null || NavMesh == null) return;
        NavMesh.SetDestination(TargetTransformForFiring.Position);
        Crouching = false;
        NavMesh.Resume();
        TargetPointFiring = TargetTransformForFiring.Position;
    }

    /// <summary>The golden bullet: the soldier halts where it is until its next move order.</summary>
    [Message(Messages.GoldenShotStopNavMeshAgent)]
    public void GoldenShotStopNavMeshAgent()
    {
        NavMesh?.ResetPath();
        NavMesh?.Stop();
    }

    public void StopNavMesh()
    {
        if (NavMesh == null || !NavMesh.HasPath) return;
        NavMesh.Stop();
        NavMesh.ResetPath();
        if (!IsSoldierDead) return;
        NavMesh.Enabled = false;
        Destroy(NavMesh);
        Enabled = false;
    }

    private FiringPositions? FiringTable() =>
        DestPositionsScript ??= FindWithTag(GameTags.DestPos)?.GetComponent<FiringPositions>();

    private void Set(string parameter, bool value) => Anim?.SetBool(parameter, value);

    private bool InStateTagged(string tag) => Anim != null && Anim.GetCurrentAnimatorStateInfo(0).IsTag(tag);

    private float DistanceTo(Vector3 point) => Vector3.Distance(Transform.Position, point);

    private void Halt()
    {
        NavMesh?.ResetPath();
        NavMesh?.Stop();
    }

    // turns about the vertical axis only
    private void FacePlayer()
    {
        if (PlayerLookPos == null) return;
        var p = PlayerLookPos.Position;
        var flat = new Vector3(p.X, Transform.Position.Y, p.Z);
        if (flat != Transform.Position) Transform.LookAt(flat);
    }
}
