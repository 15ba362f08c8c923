/*
 * Wires the composite clips into two state machines, each built once when the class is first used.
 * A build method declares the parameters, adds the states and then joins them with transitions;
 * the movement, attacking and damage components steer by setting those parameters. Parameter
 * names, tags and several state names come from the components' own constants, so both sides stay
 * in step. Firing states play one shot and then pass to a hold or aim state, where the next step
 * is chosen.
 */
using Shoreline.Engine.Animation;
using Shoreline.Game.Enemies;
using C = Shoreline.Game.Content.Enemies.Composite.CompositeClips;
using M1 = Shoreline.Game.Enemies.enemy_movement1;
using M2 = Shoreline.Game.Enemies.enemy_movement2;
using A1 = Shoreline.Game.Enemies.enemy_attacking_1;

namespace Shoreline.Game.Content.Enemies.Composite;

/// <summary>The composite soldiers' animator graphs, driven by the parameters their components set.</summary>
public static class CompositeGraphs
{
    private const float Fade = 0.2f;
    /// <summary>
    /// Compared in both directions: at speed 1 stand goes to walk, at 0.1 walk goes to idle, and at
    /// exactly 0.15 neither happens.
    /// </summary>
    private const float WalkAbove = 0.15f;

    /// <summary>The patrol-and-cover soldier: walk and look around; after the alarm run, crouch and fire, or wait at a pillar, step out and fire.</summary>
    public static readonly AnimatorController Patrol = BuildPatrol();

    /// <summary>The walk-and-react soldier and its attack: walk and idle, flinch and react, then run, shoot and duck.</summary>
    public static readonly AnimatorController Assault = BuildAssault();

    private static AnimatorController BuildPatrol()
    {
        var g = new AnimatorController("composite_patrol");
        foreach (var p in new[] { M1.scared_run_param, M1.look_here_there_param, M1.idle_look_param, M1.after_fire_simple_run_param, M1.crouch_param,
                     M1.one_frame_param, M1.idle_pillar_param, M1.after_pillar_run_param, M1.start_fire_for_pillar_param, enemy_damage.dead_param })
            g.AddBool(p);
        var walk = g.AddState("walk", C.Walk);
        var look = g.AddState("look_here_there", C.LookHereThere, M1.look_here_there_tag);
        var idleLook = g.AddState("idle_look", C.IdleLook, M1.idle_look_tag);
        var run = g.AddState("scared_run", C.Run);
        // Shares its tag with stand_fire, so a check by tag treats both kinds of shot alike.
        var crouchFire = g.AddState("crouch_fire", C.CrouchFire, M1.firing_stand_tag);
        var crouchHold = g.AddState("crouch_hold", C.CrouchHold);
        var pillarIdle = g.AddState("idle_pillar", C.Stand, M1.idle_for_pillar_tag);
        // Plays the walk clip but is separate from the walk state, because its way out leads to
        // firing instead of running or looking around.
        var pillarRun = g.AddState("after_pillar_run", C.Walk);
        var standFire = g.AddState("stand_fire", C.StandFire, M1.firing_stand_tag);
        // The aim clip is made to play once and lasts only 0.05, so looping is asked for here to
        // hold the pose until a parameter changes.
        var standHold = g.AddState("stand_hold", C.Aim, loop: true);
        var dead = g.AddState("dead", C.Death);

        // Death can interrupt whatever is playing, even a shot, and no transition leads out of
        // dead.
        g.FromAnyState(dead).When(enemy_damage.dead_param).Blend(0.1f);
        walk.To(run).When(M1.scared_run_param).Blend(Fade);
        walk.To(look).When(M1.look_here_there_param).Blend(Fade);
        walk.To(idleLook).When(M1.idle_look_param).Blend(Fade);
        // The alarm cuts a look short; otherwise it plays out and returns to walk. Once in run, no
        // transition leads back to walk, so the patrol does not resume.
        foreach (var l in new[] { look, idleLook })
        {
            l.To(run).When(M1.scared_run_param).Blend(Fade);
            l.To(walk).AfterExitTime().Blend(Fade);
        }
        // The holding states return to run on either of the two run parameters, so run may be left
        // only when both are off. Without these checks a soldier with crouch and scared_run both
        // set would swing back and forth between the two states.
        run.To(crouchFire).When(M1.crouch_param).WhenNot(M1.scared_run_param).WhenNot(M1.after_fire_simple_run_param).Blend(Fade);
        run.To(standFire).When(M1.start_fire_for_pillar_param).WhenNot(M1.scared_run_param).WhenNot(M1.after_fire_simple_run_param).Blend(Fade);
        run.To(pillarIdle).When(M1.idle_pillar_param).WhenNot(M1.scared_run_param).WhenNot(M1.after_fire_simple_run_param).Blend(Fade);
        // No run transition starts from the shot itself, so a crouched soldier finishes it and
        // sinks back before running.
        crouchFire.To(crouchHold).AfterExitTime().Blend(0.1f);
        // Two transitions to the same state act as an "or"; conditions chained on one transition
        // must all hold.
        crouchHold.To(run).When(M1.scared_run_param).Blend(Fade);
        crouchHold.To(run).When(M1.after_fire_simple_run_param).Blend(Fade);
        // Crouch alone keeps the soldier down; each further shot also needs the one-frame
        // parameter.
        crouchHold.To(crouchFire).When(M1.crouch_param).When(M1.one_frame_param).Blend(0.1f);
        pillarIdle.To(run).When(M1.scared_run_param).Blend(Fade);
        pillarIdle.To(run).When(M1.after_fire_simple_run_param).Blend(Fade);
        pillarIdle.To(pillarRun).When(M1.after_pillar_run_param).Blend(Fade);
        // Stepping out ends when the pillar-run parameter drops while the fire parameter is set;
        // until then the soldier keeps walking.
        pillarRun.To(standFire).When(M1.start_fire_for_pillar_param).WhenNot(M1.after_pillar_run_param).Blend(Fade);
        standFire.To(standHold).AfterExitTime().Blend(0.05f);
        standHold.To(run).When(M1.scared_run_param).Blend(Fade);
        standHold.To(run).When(M1.after_fire_simple_run_param).Blend(Fade);
        // Needs no extra trigger: shots repeat for as long as the parameter stays set.
        standHold.To(standFire).When(M1.start_fire_for_pillar_param).Blend(0.05f);
        return g;
    }

    private static AnimatorController BuildAssault()
    {
        var g = new AnimatorController("composite_assault");
        g.AddFloat(M2.mover_speed_param).AddFloat(M2.rand_idle_param).AddFloat(M2.rand_reaction_param).AddFloat(A1.rand_running_param);
        foreach (var p in new[] { M2.being_hit_param, M2.being_react_param, M2.running_param, A1.hide_param, A1.attack_param, A1.shoot_param, enemy_damage.dead_param })
            g.AddBool(p);
        var stand = g.AddState("stand", C.Stand);
        var walk = g.AddState("walk", C.Walk);
        var idle = g.AddState(M2.idle_state, C.Idle);
        var hit = g.AddState(M2.hit_state, C.Hit);
        var hit2 = g.AddState(M2.hit_state_2, C.HitTwist);
        var reaction = g.AddState(M2.first_reaction_state, C.Reaction);
        var run = g.AddState("run", C.Run);
        var shooting = g.AddState(A1.shooting_state, C.StandFire);
        var aim = g.AddState("aim", C.Aim);
        var duck = g.AddState(A1.crouch_state, C.Duck);
        var dead = g.AddState("dead", C.Death);

        g.FromAnyState(dead).When(enemy_damage.dead_param).Blend(0.1f);
        stand.To(run).When(M2.running_param).Blend(Fade);
        stand.To(reaction).When(M2.being_react_param).Blend(0.1f);
        stand.To(hit2).When(M2.being_hit_param).Blend(0.05f);
        stand.To(walk).WhenGreater(M2.mover_speed_param, WalkAbove).Blend(0.25f);
        walk.To(run).When(M2.running_param).Blend(Fade);
        walk.To(hit).When(M2.being_hit_param).Blend(0.05f);
        walk.To(reaction).When(M2.being_react_param).Blend(0.1f);
        // Stopping leads through idle, which ignores speed, so a soldier that moves off again
        // first finishes idle and passes through stand.
        walk.To(idle).WhenLess(M2.mover_speed_param, WalkAbove).Blend(0.25f);
        idle.To(hit2).When(M2.being_hit_param).Blend(0.05f);
        idle.To(run).When(M2.running_param).Blend(Fade);
        idle.To(stand).AfterExitTime().Blend(Fade);
        hit.To(run).AfterExitTime().When(M2.running_param).Blend(0.1f);
        hit.To(stand).AfterExitTime().Blend(0.1f);
        // Has no direct way to run; a running soldier gets there through stand.
        hit2.To(stand).AfterExitTime().Blend(0.1f);
        reaction.To(stand).AfterExitTime().Blend(0.1f);
        run.To(hit).When(M2.being_hit_param).Blend(0.05f);
        // Neither shooting nor aim reacts to being hit, so only death breaks a volley.
        run.To(shooting).When(A1.shoot_param).Blend(Fade);
        shooting.To(aim).AfterExitTime();
        aim.To(shooting).When(A1.shoot_param);
        // Aim's two exits are opposites, so it is left either way: with shoot still set another
        // 1.8 shot follows, otherwise the soldier ducks.
        aim.To(duck).WhenNot(A1.shoot_param).Blend(0.1f);
        // Needs running as well as the end of the clip; until it is set the soldier stays in this
        // state.
        duck.To(run).AfterExitTime().When(M2.running_param).Blend(Fade);
        return g;
    }
}
