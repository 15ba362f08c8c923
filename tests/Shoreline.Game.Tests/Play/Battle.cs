using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Player.Controls;
using Shoreline.Game.Player.Look;
using Shoreline.Game.Player.Rifle;
using Shoreline.Game.Session;

namespace Shoreline.Game.Tests.Play;

/// <summary>The real mission scene, started and handed to the player, and the rifle fired in it as a player would.</summary>
internal static class Battle
{
    public static World Start(int level)
    {
        var world = TestWorld.Create(seed: 7);
        GameEntry.Boot(world, level);
        world.Step(TestWorld.Frame);
        world.Find("start_the_game")!.GetComponent<Button>()!.Click();
        world.StepUntil(() => world.Session.Aim.IgnoreLookLimits, 600);
        return world;
    }

    public static Vector3 Eye(World world) => world.FindWithTag(GameTags.MainCamera)!.Transform.Position;

    /// <summary>The middle of a live object with the tag that the eye sees with nothing in between.</summary>
    public static Vector3 InPlainSight(World world, string tag)
    {
        var eye = Eye(world);
        foreach (var obj in world.FindAllWithTag(tag))
        {
            if (obj.GetComponent<Collider>() is not { } collider) continue;
            var point = collider.Bounds.Center;
            var ray = new Ray(eye, Vector3.Normalize(point - eye));
            if (world.Physics.Raycast(ray, Gun.ShotRange, ~(1 << Gun.ShotIgnoredLayer), out var hit) && hit.Collider == collider) return point;
        }
        throw new InvalidOperationException("nothing tagged " + tag + " in plain sight");
    }

    /// <summary>Held on the point until the rifle, ready again, lets one shot go.</summary>
    public static void FireAt(World world, Vector3 point)
    {
        var shots = world.Session.Record.Shots;
        world.StepUntil(() =>
        {
            world.FindObjectOfType<LookController>()!.AimAt(point);
            world.FindWithTag(GameTags.Player)!.GetComponent<WeaponInputRelay>()!.ShootRequest();
            return world.Session.Record.Shots > shots;
        }, 300);
    }
}
