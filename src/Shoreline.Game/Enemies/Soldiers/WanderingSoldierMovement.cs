/*
 * Runs a cycle: request a wander position, walk to it, play an idle animation, request again.
 * Update polls for both endings, the distance for an arrival and the animator's current state for
 * a finished animation, and StateEnded then picks the next step. HitPlay2 and StartAction break
 * into the cycle and lead towards HandOver, which disables this component and enables
 * SoldierAttack. Soldiers share the distributor's PosFreeLockWand table, where true means held, so
 * an entry must be tested before it is claimed.
 */
using Shoreline.Game.Session;
using System.Collections;
using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Navigation;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Player;

namespace Shoreline.Game.Enemies.Soldiers;

/// <summary>
/// The walk-and-react soldier: walks slowly between wander positions and idles at each; a hit or the alarm makes it
/// react, after which it hands over to <c>SoldierAttack</c>.
/// </summary>
public sealed class WanderingSoldierMovement : Component
{
    public const string MoverSpeedParam = "mover_speed";
    public const string RandIdleParam = "rand_idle";
    public const string BeingHitParam = "being_hit";
    public const string BeingReactParam = "being_react";
    public const string RunningParam = "running";
    public const string RandReactionParam = "rand_reaction";
    public const string IdleState = "idle_state";
    public const string HitState = "hit_state";
    public const string FirstReactionState = "first_reaction_state";
    public const string HitState2 = "hit_state_2";
    public const float IdleSpeed = 0.1f;
    public const float WalkSpeed = 0.2f;

    /// <summary>
    /// Lies between IdleSpeed (0.1) and WalkSpeed (0.2), so the animator's speed parameter alone
    /// tells idling from walking. Changing either speed means checking this threshold too.
    /// </summary>
    private const float IdlingBelow = 0.11f;
    private const int TestEvery = 5;
    private const float ArrivalDistance = 0.2f;

    public Animator? AnimController;
    private NavAgent? _agent;
    private PositionDistributor? _normalPosDistributor;
    /// <summary>
    /// Index of the claimed entry in the distributor's table, or -1 while none is claimed.
    /// </summary>
    public int MoverPosNumber = -1;
    private Transform? _targetTransform;
    public bool IsNormalMoving;
    private string[] _states = [IdleState, HitState, FirstReactionState, HitState2];
    private string _currentStateName = "";
    private bool _waitingEndState;
    private bool _waitForAnimStart;
    /// <summary>
    /// Set by PlayReaction and not cleared again, so the reaction is started only once per soldier.
    /// </summary>
    private bool _isChukanna;
    public bool IsHit;
    private int _counter;
    private bool _goldenBulletStart;

    protected override void Awake()
    {
        _agent = GetComponent<NavAgent>();
        AnimController ??= GetComponentInChildren<Animator>();
        _normalPosDistributor = FindWithTag(GameTags.DestWand)?.GetComponent<PositionDistributor>();
    }

    /// <summary>
    /// The random delay spreads out the first requests of soldiers that start in the same frame.
    /// </summary>
    protected override void Start() => Invoke(Messages.RequestForNextPos, Random.Range(0.01f, 0.3f));

    protected override void Update()
    {
        // Leaving here freezes the arrival test and the animation wait together, so neither
        // advances during the kill camera.
        if (World.Session.Mission.IsGoldenBullet) return;
        // StopMovement raised this flag; the first frame after the kill camera resumes the agent,
        // once.
        if (_goldenBulletStart)
        {
            _goldenBulletStart = false;
            StartMovement();
        }
        // Counts only walking frames, so the distance is measured on every fifth of them.
        if (IsNormalMoving && ++_counter >= TestEvery)
        {
            _counter = 0;
            if (_targetTransform != null && Vector3.Distance(Transform.Position, _targetTransform.Position) < ArrivalDistance)
            {
                _agent?.ResetPath();
                IsNormalMoving = false;
                PlayIdleAnim();
            }
        }
        if (!_waitingEndState || AnimController == null) return;
        var info = AnimController.GetCurrentAnimatorStateInfo(0);
        // Waiting has two phases. Just after its parameters change the animator may still be in
        // the previous state, and testing only for "not in the awaited state" would report an end
        // before the animation began. So the state must first be seen, and only then does its
        // absence count as the end.
        if (_waitForAnimStart)
        {
            if (info.IsName(_currentStateName)) _waitForAnimStart = false;
        }
        else if (!info.IsName(_currentStateName))
        {
            StateEnded(_currentStateName);
        }
    }

    [Message(Messages.RequestForNextPos)]
    public void RequestForNextPos() => _normalPosDistributor?.GetRandomPos2(this, MoverPosNumber);

    /// <summary>An offered wander position: taken when free, otherwise the soldier asks again.</summary>
    public void NextPosIs(Transform? position, int index)
    {
        var table = _normalPosDistributor;
        if (table == null || index < 0 || index >= table.PosFreeLockWand.Length) return;
        if (table.PosFreeLockWand[index])
        {
            // Forgets the old index, so the repeated request does not name it again.
            MoverPosNumber = -1;
            // asking again at once while every position is held would never end: try again next frame
            if (Array.IndexOf(table.PosFreeLockWand, false) < 0) StartCoroutine(AskNextFrame());
            else table.GetRandomPos2(this, -1);
            return;
        }
        // Claims the entry before walking, so another soldier offered the same index is turned
        // away.
        table.PosFreeLockWand[index] = true;
        _targetTransform = position;
        MoverPosNumber = index;
        MoveToNextPos();
    }

    public void MoveToNextPos()
    {
        if (_agent == null || _targetTransform == null) return;
        // An earlier Stop would otherwise still hold the agent when it gets its new destination.
        _agent.Resume();
        _agent.SetDestination(_targetTransform.Position);
        _agent.Speed = Random.Range(1.5f, 1.9f);
        AnimController?.SetFloat(MoverSpeedParam, WalkSpeed);
        IsNormalMoving = true;
    }

    public void PlayIdleAnim()
    {
        // Draws 0, 1 or 2, as the upper bound is exclusive.
        AnimController?.SetFloat(RandIdleParam, Random.Range(0, 3));
        AnimController?.SetFloat(MoverSpeedParam, IdleSpeed);
        WaitFor(IdleState);
    }

    /// <summary>
    /// A walker goes through hit_state and then the reaction before attacking; an idler plays
    /// hit_state_2 and attacks straight after it. Either way IsHit makes later alarms do nothing.
    /// </summary>
    public void HitPlay2()
    {
        IsHit = true;
        if (IsNormalMoving)
        {
            if (_agent != null && _agent.HasPath) _agent.Stop();
            IsNormalMoving = false;
            AnimController?.SetBool(BeingHitParam, true);
            WaitFor(HitState);
        }
        else if (MoverSpeed() < IdlingBelow)
        {
            AnimController?.SetBool(BeingHitParam, true);
            WaitFor(HitState2);
        }
    }

    /// <summary>The alarm: a walker reacts; an idler (or one not yet started) goes straight to attack.</summary>
    public void StartAction()
    {
        if (IsHit) return;
        if (IsNormalMoving)
        {
            if (_agent != null && _agent.HasPath) _agent.Stop();
            // A repeated alarm must not restart the reaction; its end leads to HandOver through
            // StateEnded.
            if (!_isChukanna) PlayReaction();
        }
        else if (MoverSpeed() < IdlingBelow)
        {
            AnimController?.SetFloat(MoverSpeedParam, WalkSpeed);
            AnimController?.SetBool(RunningParam, true);
            AnimController?.SetBool(BeingHitParam, false);
            HandOver();
        }
    }

    public void ReleasePosition() => _normalPosDistributor?.ReleaseWandPos(MoverPosNumber);

    /// <summary>
    /// Holds the agent until Update finds the kill camera over; the path is not reset, so the walk
    /// can go on.
    /// </summary>
    public void StopMovement()
    {
        _agent?.Stop();
        _goldenBulletStart = true;
    }

    public void StartMovement() => _agent?.Resume();

    private IEnumerator AskNextFrame()
    {
        yield return null;
        RequestForNextPos();
    }

    private void PlayReaction()
    {
        _isChukanna = true;
        AnimController?.SetBool(BeingReactParam, true);
        AnimController?.SetFloat(RandReactionParam, Random.Range(0, 2) == 1 ? 1f : 0f);
        WaitFor(FirstReactionState);
    }

    private void WaitFor(string state)
    {
        _currentStateName = state;
        _waitingEndState = true;
        _waitForAnimStart = true;
    }

    private void StateEnded(string state)
    {
        // Must be cleared before the switch: the hit_state case can call PlayReaction, whose
        // WaitFor sets it again, and clearing it afterwards would lose that wait.
        _waitingEndState = false;
        switch (state)
        {
            case IdleState:
                AnimController?.SetFloat(MoverSpeedParam, WalkSpeed);
                RequestForNextPos();
                break;
            case HitState:
                AnimController?.SetBool(BeingHitParam, false);
                if (!_isChukanna) PlayReaction();
                break;
            case FirstReactionState:
                AnimController?.SetBool(BeingReactParam, false);
                HandOver();
                break;
            case HitState2:
                AnimController?.SetFloat(MoverSpeedParam, WalkSpeed);
                AnimController?.SetBool(BeingHitParam, false);
                HandOver();
                break;
        }
    }

    // a request still pending would steer the agent away from the attacker's positions
    private void HandOver()
    {
        CancelInvoke();
        StopAllCoroutines();
        // Goes off before the attacker comes on, so the two do not steer the same agent. Without a
        // SoldierAttack the soldier simply stays disabled here.
        Enabled = false;
        var attacker = GetComponent<SoldierAttack>();
        if (attacker != null) attacker.Enabled = true;
    }

    // before the animator is known the soldier counts as idling
    private float MoverSpeed() => AnimController?.GetFloat(MoverSpeedParam) ?? 0f;
}
