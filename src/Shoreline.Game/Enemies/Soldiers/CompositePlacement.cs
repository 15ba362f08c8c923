using Shoreline.Game.Mission;
using Shoreline.Game.Mission.Environments;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies.Soldiers;

/// <summary>
/// The composite soldiers the coastal base holds from level 3 on, on wander positions: patrols that take cover when
/// the shooting starts, and walkers that react and attack. The first levels keep only the standing guards. The
/// soldiers stand at the top of the hierarchy, so a head collider's root is the soldier itself.
/// </summary>
public static class CompositePlacement
{
    public const int FirstLevel = 3;

    private static readonly int[] Patrols = [1, 5, 7];
    private static readonly int[] Walkers = [2, 4, 6];

    public static void Place(World world, Terrain ground)
    {
        if (world.Session.Mission.LevelNo < FirstLevel) return;
        var plan = Campaigns.Level(world.Session.Mission.LevelNo);
        foreach (var i in Patrols.Take(plan.Patrols))
            world.Instantiate(CompositeSoldiers.Patrol, ground.Ground(CompositePositions.Wander[i]), Quaternion.Identity);
        foreach (var i in Walkers.Take(plan.Walkers))
            world.Instantiate(CompositeSoldiers.Assault, ground.Ground(CompositePositions.Wander[i]), Quaternion.Identity);
    }
}
