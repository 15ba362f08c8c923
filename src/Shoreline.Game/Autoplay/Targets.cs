using Shoreline.Game.Player.Rifle;
using Shoreline.Game.Enemies.Boats;
using Shoreline.Game.Enemies.Soldiers;
using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies;
using Shoreline.Game.Enemies.Bird;
using Shoreline.Game.Enemies.Vehicles;

namespace Shoreline.Game.Autoplay;

/// <summary>What the autoplay player can shoot at, most dangerous first: a diving bird, then what is firing at the player or the base.</summary>
public static class Targets
{
    /// <summary>A target, the point to aim at on it, whether that point is a soldier's head, and its danger.</summary>
    public readonly record struct Target(SceneObject Object, Vector3 Point, float Danger, bool Head = false);

    /// <summary>
    /// The most dangerous target in sight from <paramref name="eye"/>, aimed at the head where <paramref name="head"/>
    /// and one shows; with <paramref name="vehiclesFirst"/> a helicopter or humvee outranks a firing soldier.
    /// </summary>
    public static Target? MostDangerous(World world, Vector3 eye, bool head, bool vehiclesFirst, Func<Vector3, bool> inReach)
    {
        Target? best = null;
        foreach (var seen in Candidates(world, head, vehiclesFirst))
        {
            // a soldier whose body hides behind a hull or a wall may still show his head
            var candidate = seen;
            if (!InSight(world, eye, candidate) && !seen.Head && seen.Object.Tag == GameTags.EnemySoldier)
                candidate = seen with { Point = AimPoint(seen.Object, true), Head = true };
            if (!inReach(candidate.Point) || !InSight(world, eye, candidate)) continue;
            var near = 1f / (1f + Vector3.Distance(eye, candidate.Point) / 50f);
            var scored = candidate with { Danger = candidate.Danger + near };
            if (best is not { } b || scored.Danger > b.Danger) best = scored;
        }
        return best;
    }

    /// <summary>Whether the target is still worth a shot.</summary>
    public static bool Alive(SceneObject obj) =>
        !obj.IsDestroyed && obj.ActiveInHierarchy && obj.Tag is GameTags.EnemySoldier or GameTags.Enemy or GameTags.EnemyBoat or GameTags.Bird
        && obj.GetComponent<BirdFlight>() is not { IsDown: true };

    private static IEnumerable<Target> Candidates(World world, bool head, bool vehiclesFirst)
    {
        foreach (var bird in world.FindAllWithTag(GameTags.Bird))
            if (bird.GetComponent<BirdFlight>() is { AttackMode: true, IsDown: false }) yield return new(bird, Centre(bird), 100f);
        foreach (var soldier in world.FindAllWithTag(GameTags.EnemySoldier))
        {
            var firing = soldier.GetComponent<SoldierController>() is { IsRunning: false } || soldier.GetComponent<SoldierAttack>() != null;
            yield return new(soldier, AimPoint(soldier, head), firing ? 10f : 4f, head);
        }
        foreach (var vehicle in world.FindAllWithTag(GameTags.Enemy))
        {
            var heli = vehicle.GetComponent<HelicopterController>() != null;
            yield return new(vehicle, Centre(vehicle), vehiclesFirst ? (heli ? 12f : 11f) : (heli ? 9f : 8f));
        }
        foreach (var boat in world.FindAllWithTag(GameTags.EnemyBoat))
        {
            // the armed boats fire at the base; the beached landing craft only has to be sunk in the end
            var armed = boat.Transform.Parent?.SceneObject.GetComponent<BoatMovement>() != null || boat.GetComponent<BoatMovement>() != null;
            yield return new(boat, Centre(boat), armed ? 9.5f : 1f);
        }
    }

    /// <summary>Where to aim on a target: a soldier's head or body, the middle of anything else.</summary>
    public static Vector3 PointOf(SceneObject obj, bool head) => obj.Tag == GameTags.EnemySoldier ? AimPoint(obj, head) : Centre(obj);

    private static Vector3 AimPoint(SceneObject soldier, bool head)
    {
        if (head)
            foreach (var c in soldier.GetComponentsInChildren<Collider>())
                if (c.SceneObject.Tag == GameTags.Head && c.Enabled) return c.Bounds.Center;
        return Centre(soldier);
    }

    private static Vector3 Centre(SceneObject obj) =>
        obj.GetComponent<Collider>() is { } body ? body.Bounds.Center : obj.Transform.Position;

    // a shot from the eye would reach the target first
    private static bool InSight(World world, Vector3 eye, Target target)
    {
        var to = target.Point - eye;
        if (to.LengthSquared() < 1e-4f) return false;
        var ray = new Ray(eye, Vector3.Normalize(to));
        if (!world.Physics.Raycast(ray, to.Length() + 2f, ~(1 << Gun.ShotIgnoredLayer), out var hit)) return false;
        var hitRoot = hit.Collider.SceneObject;
        for (var t = hitRoot.Transform; t != null; t = t.Parent)
            if (t.SceneObject == target.Object) return true;
        return false;
    }
}
