/*
 * Builds two animation state machines, one for each kind of composite soldier, out of states that
 * play clips from CompositeClips and transitions that wait on named parameters. The parameter
 * names, and some state names and tags, are constants of the movement, attack and health
 * components, which keeps both sides in step. Each graph is built once, by static initialisation,
 * and CompositeSoldiers gives the same controller to the animators of its kind. In both graphs a
 * shot plays to its end before the next choice is made, and only death cuts it short.
 */
using Shoreline.Engine.Animation;
using Shoreline.Game.Enemies;
using C = Shoreline.Game.Enemies.Soldiers.CompositeClips;
using M1 = Shoreline.Game.Enemies.Soldiers.PatrolSoldierMovement;
using M2 = Shoreline.Game.Enemies.Soldiers.WanderingSoldierMovement;
using A1 = Shoreline.Game.Enemies.Soldiers.SoldierAttack;

namespace Shoreline.Game.Enemies.Soldiers;

/// <summary>The composite soldiers' animator graphs, driven by the parameters their components set.</summary>
public static class CompositeGraphs
{
    private const float Fade = 0.2f;
    /// <summary>
    /// Speed threshold shared by starting and stopping in the assault graph: at 0.3 a standing
    /// soldier begins to walk, at 0.1 a walking one goes idle.
    /// </summary>
    private const float WalkAbove = 0.15f;

    /// <summary>The patrol-and-cover soldier: walk and look around; after the alarm run, crouch and fire, or wait at a pillar, step out and fire.</summary>
    public static readonly AnimatorController Patrol = BuildPatrol();

    /// <summary>The walk-and-react soldier and its attack: walk and idle, flinch and react, then run, shoot and duck.</summary>
    public static readonly AnimatorController Assault = BuildAssault();

    private static AnimatorController BuildPatrol()
    {
        var g = new AnimatorController("composite_patrol");
        foreach (var p in new[] { M1.ScaredRunParam, M1.LookHereThereParam, M1.IdleLookParam, M1.AfterFireSimpleRunParam, M1.CrouchParam,
                     M1.OneFrameParam, M1.IdlePillarParam, M1.AfterPillarRunParam, M1.StartFireForPillarParam, SoldierHealth.DeadParam })
            g.AddBool(p);
        var walk = g.AddState("walk", C.Walk);
        var look = g.AddState("look_here_there", C.LookHereThere, M1.LookHereThereTag);
        var idleLook = g.AddState("idle_look", C.IdleLook, M1.IdleLookTag);
        var run = g.AddState("scared_run", C.Run);
        var crouchFire = g.AddState("crouch_fire", C.CrouchFire, M1.FiringStandTag);
        var crouchHold = g.AddState("crouch_hold", C.CrouchHold);
        var pillarIdle = g.AddState("idle_pillar", C.Stand, M1.IdleForPillarTag);
        var pillarRun = g.AddState("after_pillar_run", C.Walk);
        var standFire = g.AddState("stand_fire", C.StandFire, M1.FiringStandTag);
        var standHold = g.AddState("stand_hold", C.Aim, loop: true);
        var dead = g.AddState("dead", C.Death);

        // Death can be entered from whatever state is playing, and no transition leads out of it,
        // so the pose stays until the object goes.
        g.FromAnyState(dead).When(SoldierHealth.DeadParam).Blend(0.1f);
        walk.To(run).When(M1.ScaredRunParam).Blend(Fade);
        walk.To(look).When(M1.LookHereThereParam).Blend(Fade);
        walk.To(idleLook).When(M1.IdleLookParam).Blend(Fade);
        // Both looking states give way to the alarm at once, but otherwise return to walk only
        // when their clip has ended.
        foreach (var l in new[] { look, idleLook })
        {
            l.To(run).When(M1.ScaredRunParam).Blend(Fade);
            l.To(walk).AfterExitTime().Blend(Fade);
        }
        // The three exits from run require both run flags to be cleared. The holding states go
        // back to run on either flag, so a flag still set here would bounce the soldier straight
        // out of its position again.
        run.To(crouchFire).When(M1.CrouchParam).WhenNot(M1.ScaredRunParam).WhenNot(M1.AfterFireSimpleRunParam).Blend(Fade);
        run.To(standFire).When(M1.StartFireForPillarParam).WhenNot(M1.ScaredRunParam).WhenNot(M1.AfterFireSimpleRunParam).Blend(Fade);
        run.To(pillarIdle).When(M1.IdlePillarParam).WhenNot(M1.ScaredRunParam).WhenNot(M1.AfterFireSimpleRunParam).Blend(Fade);
        crouchFire.To(crouchHold).AfterExitTime().Blend(0.1f);
        crouchHold.To(run).When(M1.ScaredRunParam).Blend(Fade);
        crouchHold.To(run).When(M1.AfterFireSimpleRunParam).Blend(Fade);
        // Crouch alone keeps the soldier down in the hold; another shot needs the one-frame flag
        // as well.
        crouchHold.To(crouchFire).When(M1.CrouchParam).When(M1.OneFrameParam).Blend(0.1f);
        pillarIdle.To(run).When(M1.ScaredRunParam).Blend(Fade);
        pillarIdle.To(run).When(M1.AfterFireSimpleRunParam).Blend(Fade);
        pillarIdle.To(pillarRun).When(M1.AfterPillarRunParam).Blend(Fade);
        // The step out from the pillar goes on while its run flag is set; firing starts once that
        // flag is cleared and the fire flag is set.
        pillarRun.To(standFire).When(M1.StartFireForPillarParam).WhenNot(M1.AfterPillarRunParam).Blend(Fade);
        standFire.To(standHold).AfterExitTime().Blend(0.05f);
        standHold.To(run).When(M1.ScaredRunParam).Blend(Fade);
        standHold.To(run).When(M1.AfterFireSimpleRunParam).Blend(Fade);
        // Unlike the crouched hold, this one needs no extra pulse: while the fire flag stays set,
        // shot follows shot.
        standHold.To(standFire).When(M1.StartFireForPillarParam).Blend(0.05f);
        return g;
    }

    private static AnimatorController BuildAssault()
    {
        var g = new AnimatorController("composite_assault");
        g.AddFloat(M2.MoverSpeedParam).AddFloat(M2.RandIdleParam).AddFloat(M2.RandReactionParam).AddFloat(A1.RandRunningParam);
        foreach (var p in new[] { M2.BeingHitParam, M2.BeingReactParam, M2.RunningParam, A1.HideParam, A1.AttackParam, A1.ShootParam, SoldierHealth.DeadParam })
            g.AddBool(p);
        var stand = g.AddState("stand", C.Stand);
        var walk = g.AddState("walk", C.Walk);
        var idle = g.AddState(M2.IdleState, C.Idle);
        var hit = g.AddState(M2.HitState, C.Hit);
        var hit2 = g.AddState(M2.HitState2, C.HitTwist);
        var reaction = g.AddState(M2.FirstReactionState, C.Reaction);
        var run = g.AddState("run", C.Run);
        var shooting = g.AddState(A1.ShootingState, C.StandFire);
        var aim = g.AddState("aim", C.Aim);
        var duck = g.AddState(A1.CrouchState, C.Duck);
        var dead = g.AddState("dead", C.Death);

        g.FromAnyState(dead).When(SoldierHealth.DeadParam).Blend(0.1f);
        stand.To(run).When(M2.RunningParam).Blend(Fade);
        stand.To(reaction).When(M2.BeingReactParam).Blend(0.1f);
        stand.To(hit2).When(M2.BeingHitParam).Blend(0.05f);
        stand.To(walk).WhenGreater(M2.MoverSpeedParam, WalkAbove).Blend(0.25f);
        walk.To(run).When(M2.RunningParam).Blend(Fade);
        walk.To(hit).When(M2.BeingHitParam).Blend(0.05f);
        walk.To(reaction).When(M2.BeingReactParam).Blend(0.1f);
        walk.To(idle).WhenLess(M2.MoverSpeedParam, WalkAbove).Blend(0.25f);
        idle.To(hit2).When(M2.BeingHitParam).Blend(0.05f);
        idle.To(run).When(M2.RunningParam).Blend(Fade);
        // Idle has no direct way back to walk. A soldier that moves off again finishes the idle
        // clip, passes through stand and walks from there.
        idle.To(stand).AfterExitTime().Blend(Fade);
        hit.To(run).AfterExitTime().When(M2.RunningParam).Blend(0.1f);
        // Way out of the flinch for a soldier that is not running. The twisted hit and the
        // reaction have only this exit, and a running soldier then goes on from stand to run.
        hit.To(stand).AfterExitTime().Blend(0.1f);
        hit2.To(stand).AfterExitTime().Blend(0.1f);
        reaction.To(stand).AfterExitTime().Blend(0.1f);
        run.To(hit).When(M2.BeingHitParam).Blend(0.05f);
        run.To(shooting).When(A1.ShootParam).Blend(Fade);
        shooting.To(aim).AfterExitTime();
        aim.To(shooting).When(A1.ShootParam);
        // The shoot flag decides what follows a shot: still set, aim leads to the next one;
        // cleared, the soldier ducks. It then runs again only if the running flag is set, and
        // otherwise stays in the duck state.
        aim.To(duck).WhenNot(A1.ShootParam).Blend(0.1f);
        duck.To(run).AfterExitTime().When(M2.RunningParam).Blend(Fade);
        return g;
    }
}
