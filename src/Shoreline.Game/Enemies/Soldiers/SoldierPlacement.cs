using Shoreline.Game.Mission;
using Shoreline.Game.Mission.Environments;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies.Soldiers;

/// <summary>The soldiers an environment starts with: guards standing among the beach obstacles, and paratroopers dropping onto the plateau.</summary>
public static class SoldierPlacement
{
    private static readonly Vector2[] Guards = [new(-17f, 41f), new(13f, 41.5f), new(31f, 36.5f), new(-35f, 38f)];
    private static readonly Vector2[] Drops = [new(-4f, 31f), new(20f, 33f)];

    // each soldier is a root of its own: a head shot hands its damage to the root of the head's hierarchy
    public static void Place(SceneObject environment, Terrain ground)
    {
        var world = environment.World;
        var plan = Campaigns.Level(world.Session.Mission.LevelNo);
        foreach (var p in Guards.Take(plan.Guards)) world.Instantiate(SoldierTemplates.Standing, ground.Ground(p), Quaternion.Identity);
        foreach (var p in Drops.Take(plan.Paratroopers)) world.Instantiate(SoldierTemplates.Paratrooper, ground.Ground(p), Quaternion.Identity);
    }
}
