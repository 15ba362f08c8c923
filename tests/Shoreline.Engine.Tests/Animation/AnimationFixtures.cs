using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Tests.Animation;

/// <summary>A small model (root, "spine", "spine/arm_l") and clips that move its arm, for animation tests.</summary>
internal static class AnimationFixtures
{
    public static SceneObject Model(World world, string name = "soldier")
    {
        var root = world.CreateObject(name);
        var spine = world.CreateObject("spine", root);
        world.CreateObject("arm_l", spine);
        return root;
    }

    public static Transform Arm(SceneObject model) => model.Transform.Find("spine")!.Find("arm_l")!;

    /// <summary>The arm held at x = <paramref name="x"/> for the whole clip.</summary>
    public static AnimationClip Hold(string name, float x, float length = 1f, WrapMode wrap = WrapMode.Loop) =>
        new AnimationClip(name, length, wrap).Key("spine/arm_l", 0f, pos: new Vector3(x, 0, 0)).Key("spine/arm_l", length, pos: new Vector3(x, 0, 0));

    /// <summary>The arm moving from x = 0 to x = 2 over the clip.</summary>
    public static AnimationClip Sweep(string name, float length = 1f, WrapMode wrap = WrapMode.Once) =>
        new AnimationClip(name, length, wrap).Key("spine/arm_l", 0f, pos: Vector3.Zero).Key("spine/arm_l", length, pos: new Vector3(2, 0, 0));
}
