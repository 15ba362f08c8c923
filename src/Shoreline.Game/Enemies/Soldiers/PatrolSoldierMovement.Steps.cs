/*
 * Carries the soldier from its arrival at a point to its request for the next one. While the
 * soldier lives, the steps run once a frame in a fixed order, and each returns early unless the
 * flags and distances call for it. An arrival step raises an animator parameter, waits until the
 * matching tagged state is seen and only then sets its flag; a later step acts once that state has
 * been left. After enough firing counts the soldier asks the firing table for another position.
 */
namespace Shoreline.Game.Enemies.Soldiers;

public sealed partial class PatrolSoldierMovement
{
    // at a wander position: halt and play the next look-around
    private void WanderArrival()
    {
        // Calls one to four return here and the fifth resets the count, so the distance is tested
        // every fifth frame.
        if (++_counter < TestEvery) return;
        _counter = 0;
        if (_targetTransform == null || SeeingAround || FiringModeActivated) return;
        if (DistanceTo(TargetPointWand) >= ArrivalDistance) return;
        Halt();
        var look = _alteringLookHereThere == 0 ? LookHereThereParam : IdleLookParam;
        Set(look, true);
        // The animator needs time to enter the state, so the arrival test is repeated until the
        // tag shows; setting the flag earlier would make LookAroundEnd take the look as finished
        // at once.
        if (InStateTagged(LookTag())) SeeingAround = true;
    }

    private void LookAroundEnd()
    {
        if (!SeeingAround || InStateTagged(LookTag())) return;
        SeeingAround = false;
        // Must come before the flip below, since the same value picks the parameter to clear: 0
        // clears look_here_there, then 1 - 0 makes the next look idle_look.
        Set(_alteringLookHereThere == 0 ? LookHereThereParam : IdleLookParam, false);
        _alteringLookHereThere = 1 - _alteringLookHereThere;
        _posDest?.GetRandomPosition(this, ReceivePosWand);
    }

    private string LookTag() => _alteringLookHereThere == 0 ? LookHereThereTag : IdleLookTag;

    // at a firing position: crouch behind cover or wait at a pillar; a new firing cycle starts here every time
    private void FiringArrival()
    {
        if (++_counterFiringMode < TestEvery) return;
        _counterFiringMode = 0;
        if (_targetTransformForFiring == null || Crouching) return;
        if (DistanceTo(TargetPointFiring) >= ArrivalDistance) return;
        Halt();
        Set(AfterFireSimpleRunParam, false);
        Set(ScaredRunParam, false);
        var properties = _targetTransformForFiring.SceneObject.GetComponent<CoverProperties>();
        // a position without properties is taken as cover, so its soldier never stands there idle for good
        if (properties == null || properties.IsBlocker)
        {
            Set(CrouchParam, true);
            Set(OneFrameParam, true);
            Set(AfterFireSimpleRunParam, false);
        }
        if (properties != null && properties.IsPillar)
        {
            _targetProScript = properties;
            Set(CrouchParam, false);
            Set(IdlePillarParam, true);
            Halt();
            if (InStateTagged(IdleForPillarTag)) PillarBool = true;
        }
        if (InStateTagged(FiringStandTag)) Crouching = true;
    }

    // only the first pillar of a soldier's life leads to a step-out
    private void PillarStepOut()
    {
        if (!PillarBool || OneTime || _navMesh == null) return;
        _recPosPillar = _targetProScript?.GetPillarNewDestination();
        _navMesh.ResetPath();
        if (_recPosPillar != null) _navMesh.SetDestination(_recPosPillar.Position);
        _navMesh.Resume();
        Set(IdlePillarParam, false);
        Set(AfterPillarRunParam, true);
        OneTime = true;
    }

    private void PillarFiringStart()
    {
        if (!PillarBool) return;
        if (++_counterPillar < TestEvery) return;
        _counterPillar = 0;
        if (_recPosPillar == null || DistanceTo(_recPosPillar.Position) >= PillarSideDistance) return;
        FacePlayer();
        Halt();
        Set(AfterPillarRunParam, false);
        Set(StartFireForPillarParam, true);
        Set(OneFrameParam, true);
        if (InStateTagged(FiringStandTag)) PillarCheck = true;
    }

    private void PillarFiringCount()
    {
        // PillarCheck stays set after the first firing stand, so each frame outside that state
        // adds one here, whereas cover counts once per exit.
        if (PillarBool && PillarCheck && !InStateTagged(FiringStandTag))
        {
            LookOnceAtPlayer();
            _fifteenTimesPillar++;
            Set(CrouchParam, false);
        }
        if (_fifteenTimesPillar < CyclesPerPosition) return;
        RunOn();
        PillarBool = false;
        _fifteenTimesPillar = 0;
        FiringTable()?.GetRandomPositionForFiring(this, ReceivePosFiring);
    }

    private void CoverFiringCount()
    {
        // Clearing Crouching lets FiringArrival crouch the soldier again, so one exit from the
        // firing stand counts as one cycle; the fifteenth sends it on.
        if (Crouching && !InStateTagged(FiringStandTag))
        {
            LookOnceAtPlayer();
            Crouching = false;
            _fifteenTimes++;
            Set(CrouchParam, false);
        }
        if (_fifteenTimes < CyclesPerPosition) return;
        RunOn();
        Crouching = false;
        _fifteenTimes = 0;
        FiringTable()?.GetRandomPositionForFiring(this, ReceivePosFiring);
    }

    private void LookOnceAtPlayer()
    {
        // The flag starts true and an accepted alarm sets it again, so the soldier turns here once
        // per alarm.
        if (!_firstTimeLookTowardsPlayerBool) return;
        FacePlayer();
        _firstTimeLookTowardsPlayerBool = false;
    }

    private void RunOn()
    {
        Set(OneFrameParam, false);
        Set(StartFireForPillarParam, false);
        Set(AfterFireSimpleRunParam, true);
        if (_navMesh != null) _navMesh.Speed = RunOnSpeed;
    }
}
