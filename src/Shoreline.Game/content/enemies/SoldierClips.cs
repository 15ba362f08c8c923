/*
 * Builds the keyframed clips that move the soldier model's parts and loads them into a ClipPlayer,
 * while Roles hands out the clip name for each of the soldier's role slots. Clips find parts by
 * path, so the paths and rest offsets here have to agree with the groups SoldierModel.Build
 * creates. AddTo registers all five clips, whichever opening clip Roles picks.
 */
using System.Numerics;
using Shoreline.Engine.Animation;

namespace Shoreline.Game.Content.Enemies;

/// <summary>
/// The soldier's clips, on its "body", "body/torso", "body/torso/rifle" and legs: standing guard, hanging under a
/// parachute, one aimed shot, falling dead, and thrown by a blast.
/// </summary>
public static class SoldierClips
{
    public const string Idle = "idle";
    public const string Hang = "hang";
    public const string Shoot = "shoot";
    public const string Death = "death";
    public const string BlastDeath = "blast_death";
    public const float ShootLength = 1.8f;

    /// <summary>
    /// Each key sets a part's position along with its rotation, so these repeat the local positions
    /// SoldierModel gives its groups; if one side changes alone, the part jumps when a clip plays.
    /// </summary>
    private static readonly Vector3 TorsoRest = new(0f, 0.95f, 0f);
    private static readonly Vector3 RifleRest = new(0.06f, 0.38f, 0.28f);
    private static readonly Vector3 LegL = new(-0.11f, 0.9f, 0f);
    private static readonly Vector3 LegR = new(0.11f, 0.9f, 0f);

    /// <summary>The clip names by the soldier's roles: 4 death, 5 shooting, 6 blast death, 7 opening.</summary>
    public static string[] Roles(bool paratrooper) => ["", "", "", "", Death, Shoot, BlastDeath, paratrooper ? Hang : Idle];

    public static void AddTo(ClipPlayer player)
    {
        // The first and last keys are equal, so the loop closes without a jerk. Two identical
        // rifle keys hold it lowered throughout, at y 0.38 - 0.1 = 0.28 and z 0.28 - 0.05 = 0.23.
        player.AddClip(new AnimationClip(Idle, 2.4f, WrapMode.Loop)
            .KeyEuler("body/torso", 0f, new Vector3(0f, 0f, 0f), TorsoRest)
            .KeyEuler("body/torso", 1.2f, new Vector3(3f, 8f, 2f), TorsoRest + new Vector3(0f, -0.01f, 0f))
            .KeyEuler("body/torso", 2.4f, new Vector3(0f, 0f, 0f), TorsoRest)
            .KeyEuler("body/torso/rifle", 0f, new Vector3(40f, -30f, 0f), RifleRest + new Vector3(0f, -0.1f, -0.05f))
            .KeyEuler("body/torso/rifle", 2.4f, new Vector3(40f, -30f, 0f), RifleRest + new Vector3(0f, -0.1f, -0.05f)));
        // The legs swing in opposite phase, swapping at 0.8, half of the loop.
        player.AddClip(new AnimationClip(Hang, 1.6f, WrapMode.Loop)
            .KeyEuler("body/leg_l", 0f, new Vector3(-12f, 0f, 0f), LegL)
            .KeyEuler("body/leg_l", 0.8f, new Vector3(10f, 0f, 0f), LegL)
            .KeyEuler("body/leg_l", 1.6f, new Vector3(-12f, 0f, 0f), LegL)
            .KeyEuler("body/leg_r", 0f, new Vector3(10f, 0f, 0f), LegR)
            .KeyEuler("body/leg_r", 0.8f, new Vector3(-12f, 0f, 0f), LegR)
            .KeyEuler("body/leg_r", 1.6f, new Vector3(10f, 0f, 0f), LegR));
        // one bullet per play: the length of this clip is the soldier's rate of fire
        player.AddClip(new AnimationClip(Shoot, ShootLength)
            .KeyEuler("body", 0f, Vector3.Zero, Vector3.Zero)
            .KeyEuler("body", ShootLength, Vector3.Zero, Vector3.Zero)
            .KeyEuler("body/torso", 0f, Vector3.Zero, TorsoRest)
            .KeyEuler("body/torso", 0.25f, new Vector3(-4f, 0f, 0f), TorsoRest)
            .KeyEuler("body/torso", 0.35f, new Vector3(-9f, 0f, 0f), TorsoRest + new Vector3(0f, 0f, -0.04f))
            .KeyEuler("body/torso", ShootLength, Vector3.Zero, TorsoRest)
            .KeyEuler("body/torso/rifle", 0f, Vector3.Zero, RifleRest)
            .KeyEuler("body/torso/rifle", 0.3f, new Vector3(-12f, 0f, 0f), RifleRest + new Vector3(0f, 0.02f, -0.06f))
            .KeyEuler("body/torso/rifle", 0.6f, Vector3.Zero, RifleRest)
            .KeyEuler("body/torso/rifle", ShootLength, Vector3.Zero, RifleRest));
        // The body's pivot is at the feet, so -88 degrees lays the whole soldier on its back; the
        // final 0.12 lifts the pivot because a lying body has thickness below it.
        player.AddClip(new AnimationClip(Death, 0.9f)
            .KeyEuler("body", 0f, Vector3.Zero, Vector3.Zero)
            .KeyEuler("body", 0.35f, new Vector3(-25f, 0f, 8f), new Vector3(0f, -0.1f, -0.1f))
            .KeyEuler("body", 0.9f, new Vector3(-88f, 0f, 10f), new Vector3(0f, 0.12f, -0.3f)));
        // Only "body" flies, up to 1.1 and then 2.4 back; the root and its colliders stay where
        // the soldier stood.
        player.AddClip(new AnimationClip(BlastDeath, 1.2f)
            .KeyEuler("body", 0f, Vector3.Zero, Vector3.Zero)
            .KeyEuler("body", 0.4f, new Vector3(-60f, 90f, 30f), new Vector3(0f, 1.1f, -1.2f))
            .KeyEuler("body", 1.2f, new Vector3(-92f, 160f, 20f), new Vector3(0f, 0.12f, -2.4f)));
    }
}
