using System.Numerics;
using Shoreline.Engine.Animation;

namespace Shoreline.Game.Content.Enemies.Composite;

/// <summary>
/// The composite soldier's clips on the parts of the soldier model. Every clip keys the whole body, so a blend from
/// any clip to any other starts from a complete pose.
/// </summary>
public static class CompositeClips
{
    private static readonly Vector3 TorsoRest = new(0f, 0.95f, 0f);
    private static readonly Vector3 RifleRest = new(0.06f, 0.38f, 0.28f);
    private static readonly Vector3 LegL = new(-0.11f, 0.9f, 0f);
    private static readonly Vector3 LegR = new(0.11f, 0.9f, 0f);
    private static readonly Vector3 RifleLow = new(35f, -25f, 0f);
    private static readonly Vector3 RifleCarried = new(18f, -14f, 0f);
    private const float Kneel = -0.42f;

    /// <summary>A whole-body pose: how the body sits and leans, where the rifle points and how the legs swing.</summary>
    private readonly record struct Pose(Vector3 Body, float Drop, Vector3 Torso, Vector3 Rifle, float LeftLeg, float RightLeg, float Back = 0f);

    private static readonly Pose Standing = new(Vector3.Zero, 0f, Vector3.Zero, RifleLow, 0f, 0f);
    private static readonly Pose Aiming = new(Vector3.Zero, 0f, Vector3.Zero, Vector3.Zero, -6f, 8f);
    private static readonly Pose Recoil = Aiming with { Torso = new Vector3(-7f, 0f, 0f), Rifle = new Vector3(-12f, 0f, 0f) };
    private static readonly Pose Crouched = new(Vector3.Zero, Kneel, new Vector3(6f, 0f, 0f), RifleCarried, -62f, 58f);
    /// <summary>Half risen over low cover, the rifle aimed.</summary>
    private static readonly Pose Risen = new(Vector3.Zero, -0.12f, Vector3.Zero, Vector3.Zero, -25f, 22f);
    private static readonly Pose RisenRecoil = Risen with { Torso = new Vector3(-7f, 0f, 0f), Rifle = new Vector3(-12f, 0f, 0f) };

    public static readonly AnimationClip Stand = Make("stand", 2.4f, true,
        (0f, Standing), (1.2f, Standing with { Torso = new Vector3(2f, 6f, 1f) }), (2.4f, Standing));

    public static readonly AnimationClip Walk = Stride("walk", 1.1f, 24f, 0.03f, 3f, RifleCarried);

    public static readonly AnimationClip Run = Stride("run", 0.62f, 42f, 0.06f, 14f, new Vector3(8f, -8f, 0f));

    public static readonly AnimationClip LookHereThere = Make("look_here_there", 3f, false,
        (0f, Standing), (0.8f, Standing with { Torso = new Vector3(0f, -45f, 0f) }), (1.5f, Standing with { Torso = new Vector3(0f, -45f, 0f) }),
        (2.3f, Standing with { Torso = new Vector3(0f, 40f, 0f) }), (3f, Standing));

    public static readonly AnimationClip IdleLook = Make("idle_look", 2.6f, false,
        (0f, Standing), (0.7f, Standing with { Torso = new Vector3(-8f, 20f, 0f), Rifle = RifleCarried }),
        (1.9f, Standing with { Torso = new Vector3(-8f, 20f, 0f), Rifle = RifleCarried }), (2.6f, Standing));

    public static readonly AnimationClip Idle = Make("idle", 2.2f, false,
        (0f, Standing), (0.6f, Standing with { Torso = new Vector3(4f, -12f, 2f) }), (1.6f, Standing with { Torso = new Vector3(4f, -12f, 2f) }), (2.2f, Standing));

    /// <summary>One aimed shot standing; its length is the attacker's rate of fire.</summary>
    public static readonly AnimationClip StandFire = Shots("stand_fire", 1.8f, Aiming, Recoil);

    /// <summary>Rises from behind cover, fires once and sinks back, so cover protects except while firing.</summary>
    public static readonly AnimationClip CrouchFire = Make("crouch_fire", 1.7f, false,
        (0f, Crouched), (0.35f, Risen), (0.45f, RisenRecoil), (0.75f, Risen), (1.25f, Risen), (1.7f, Crouched));

    public static readonly AnimationClip CrouchHold = Make("crouch_hold", 0.5f, true, (0f, Crouched), (0.5f, Crouched));

    /// <summary>A moment with the rifle up between two shots.</summary>
    public static readonly AnimationClip Aim = Make("aim", 0.05f, false, (0f, Aiming), (0.05f, Aiming));

    /// <summary>Ducks after a stint of fire, then comes up ready to run.</summary>
    public static readonly AnimationClip Duck = Make("duck", 1f, false, (0f, Aiming), (0.3f, Crouched), (0.75f, Crouched), (1f, Standing));

    public static readonly AnimationClip Hit = Make("hit", 0.6f, false,
        (0f, Standing), (0.12f, Standing with { Torso = new Vector3(-22f, 10f, 6f), Back = -0.12f }), (0.6f, Standing));

    public static readonly AnimationClip Reaction = Make("reaction", 1.2f, false,
        (0f, Standing), (0.25f, Standing with { Torso = new Vector3(10f, 30f, 0f), Drop = -0.12f }),
        (0.7f, Aiming with { Torso = new Vector3(0f, -20f, 0f) }), (1.2f, Aiming));

    public static readonly AnimationClip Death = Make("death", 1f, false,
        (0f, Standing), (0.35f, Standing with { Body = new Vector3(-25f, 0f, 8f), Drop = -0.1f, Back = -0.1f }),
        (1f, Standing with { Body = new Vector3(-88f, 0f, 10f), Drop = 0.12f, Back = -0.3f, LeftLeg = 10f, RightLeg = -8f }));

    private static AnimationClip Stride(string name, float length, float swing, float bob, float lean, Vector3 rifle)
    {
        var upright = new Pose(Vector3.Zero, 0f, new Vector3(lean, 0f, 0f), rifle, 0f, 0f);
        return Make(name, length, true,
            (0f, upright with { LeftLeg = -swing, RightLeg = swing }),
            (length * 0.25f, upright with { Drop = bob }),
            (length * 0.5f, upright with { LeftLeg = swing, RightLeg = -swing }),
            (length * 0.75f, upright with { Drop = bob }),
            (length, upright with { LeftLeg = -swing, RightLeg = swing }));
    }

    // one shot per play: the kick comes early, the rest of the play is the aim settling
    private static AnimationClip Shots(string name, float length, Pose aim, Pose recoil) =>
        Make(name, length, false, (0f, aim), (0.08f, recoil), (0.3f, aim), (length, aim));

    private static AnimationClip Make(string name, float length, bool loop, params (float Time, Pose Pose)[] keys)
    {
        var clip = new AnimationClip(name, length, loop ? WrapMode.Loop : WrapMode.Once);
        foreach (var (t, p) in keys)
        {
            clip.KeyEuler("body", t, p.Body, new Vector3(0f, p.Drop, p.Back));
            clip.KeyEuler("body/torso", t, p.Torso, TorsoRest);
            clip.KeyEuler("body/torso/rifle", t, p.Rifle, RifleRest);
            clip.KeyEuler("body/leg_l", t, new Vector3(p.LeftLeg, 0f, 0f), LegL);
            clip.KeyEuler("body/leg_r", t, new Vector3(p.RightLeg, 0f, 0f), LegR);
        }
        return clip;
    }
}
