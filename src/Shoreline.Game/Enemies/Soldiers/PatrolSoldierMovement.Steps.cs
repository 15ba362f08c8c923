namespace Shoreline.Game.Enemies.Soldiers;

public sealed partial class PatrolSoldierMovement
{
    // at a wander position: halt and play the next look-around
    private void WanderArrival()
    {
        if (++Counter < TestEvery) return;
        Counter = 0;
        if (TargetTransform == null || SeeingAround || FiringModeActivated) return;
        if (DistanceTo(TargetPointWand) >= ArrivalDistance) return;
        Halt();
        var look = AlteringLookHereThere == 0 ? LookHereThereParam : IdleLookParam;
        Set(look, true);
        if (InStateTagged(LookTag())) SeeingAround = true;
    }

    private void LookAroundEnd()
    {
        if (!SeeingAround || InStateTagged(LookTag())) return;
        SeeingAround = false;
        Set(AlteringLookHereThere == 0 ? LookHereThereParam : IdleLookParam, false);
        AlteringLookHereThere = 1 - AlteringLookHereThere;
        PosDest?.GetRandomPosition(this, ReceivePosWand);
    }

    private string LookTag() => AlteringLookHereThere == 0 ? LookHereThereTag : IdleLookTag;

    // at a firing position: crouch behind cover or wait at a pillar; a new firing cycle starts here every time
    private void FiringArrival()
    {
        if (++CounterFiringMode < TestEvery) return;
        CounterFiringMode = 0;
        if (TargetTransformForFiring == null || Crouching) return;
        if (DistanceTo(TargetPointFiring) >= ArrivalDistance) return;
        Halt();
        Set(AfterFireSimpleRunParam, false);
        Set(ScaredRunParam, false);
        var properties = TargetTransformForFiring.SceneObject.GetComponent<CoverProperties>();
        // a position without properties is taken as cover, so its soldier never stands there idle for good
        if (properties == null || properties.IsBlocker)
        {
            Set(CrouchParam, true);
            Set(OneFrameParam, true);
            Set(AfterFireSimpleRunParam, false);
        }
        if (properties != null && properties.IsPillar)
        {
            TargetProScript = properties;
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
        if (!PillarBool || OneTime || NavMesh == null) return;
        RecPosPillar = TargetProScript?.GetPillarNewDestination();
        NavMesh.ResetPath();
        if (RecPosPillar != null) NavMesh.SetDestination(RecPosPillar.Position);
        NavMesh.Resume();
        Set(IdlePillarParam, false);
        Set(AfterPillarRunParam, true);
        OneTime = true;
    }

    private void PillarFiringStart()
    {
        if (!PillarBool) return;
        if (++CounterPillar < TestEvery) return;
        CounterPillar = 0;
        if (RecPosPillar == null || DistanceTo(RecPosPillar.Position) >= PillarSideDistance) return;
        FacePlayer();
        Halt();
        Set(AfterPillarRunParam, false);
        Set(StartFireForPillarParam, true);
        Set(OneFrameParam, true);
        if (InStateTagged(FiringStandTag)) PillarCheck = true;
    }

    private void PillarFiringCount()
    {
        if (PillarBool && PillarCheck && !InStateTagged(FiringStandTag))
        {
            LookOnceAtPlayer();
            FifteenTimesPillar++;
            Set(CrouchParam, false);
        }
        if (FifteenTimesPillar < CyclesPerPosition) return;
        RunOn();
        PillarBool = false;
        FifteenTimesPillar = 0;
        FiringTable()?.GetRandomPositionForFiring(this, ReceivePosFiring);
    }

    private void CoverFiringCount()
    {
        if (Crouching && !InStateTagged(FiringStandTag))
        {
            LookOnceAtPlayer();
            Crouching = false;
            FifteenTimes++;
            Set(CrouchParam, false);
        }
        if (FifteenTimes < CyclesPerPosition) return;
        RunOn();
        Crouching = false;
        FifteenTimes = 0;
        FiringTable()?.GetRandomPositionForFiring(this, ReceivePosFiring);
    }

    private void LookOnceAtPlayer()
    {
        if (!FirstTimeLookTowardsPlayerBool) return;
        FacePlayer();
        FirstTimeLookTowardsPlayerBool = false;
    }

    private void RunOn()
    {
        Set(OneFrameParam, false);
        Set(StartFireForPillarParam, false);
        Set(AfterFireSimpleRunParam, true);
        if (NavMesh != null) NavMesh.Speed = RunOnSpeed;
    }
}
