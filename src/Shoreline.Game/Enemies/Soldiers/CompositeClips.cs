using Shoreline.Game.Models;
using Shoreline.Engine.Animation;

namespace Shoreline.Game.Enemies.Soldiers;

/// <summary>
/// The composite soldiers' clips, from the soldier model. Every clip keys the whole body, so a blend from any clip
/// to any other starts from a complete pose.
/// </summary>
public static class CompositeClips
{
    private static AnimationClip Of(string name) => GameModels.Get(GameModels.Rifleman).Clip(name);

    public static readonly AnimationClip Stand = Of("stand");
    public static readonly AnimationClip Walk = Of("walk");
    public static readonly AnimationClip Run = Of("run");
    public static readonly AnimationClip LookHereThere = Of("look_around");
    public static readonly AnimationClip IdleLook = Of("idle_look");
    public static readonly AnimationClip Idle = Of("idle");

    /// <summary>One aimed shot standing; its length (1.8 s) is the attacker's rate of fire.</summary>
    public static readonly AnimationClip StandFire = Of("stand_fire");

    /// <summary>Rises from behind cover, fires once and sinks back, so cover protects except while firing.</summary>
    public static readonly AnimationClip CrouchFire = Of("crouch_fire");

    public static readonly AnimationClip CrouchHold = Of("crouch_hold");

    /// <summary>A moment with the rifle up between two shots.</summary>
    public static readonly AnimationClip Aim = Of("aim");

    /// <summary>Ducks after a stint of fire, then comes up ready to run.</summary>
    public static readonly AnimationClip Duck = Of("duck");

    public static readonly AnimationClip Hit = Of("hit");
    public static readonly AnimationClip HitTwist = Of("hit_2");
    public static readonly AnimationClip Reaction = Of("reaction");
    public static readonly AnimationClip Death = Of("death");
}
