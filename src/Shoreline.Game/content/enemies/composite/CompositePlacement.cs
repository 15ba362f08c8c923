using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Content.Enemies.Composite;

/// <summary>
/// The composite soldiers the coastal base starts with, on wander positions: patrols that take cover when the shooting
/// starts, and walkers that react and attack. They stand at the top of the hierarchy, so a head collider's root is
/// the soldier itself.
/// </summary>
public static class CompositePlacement
{
    private static readonly int[] Patrols = [1, 5, 7];
    private static readonly int[] Walkers = [2, 4, 6];

    public static void Place(World world)
    {
        foreach (var i in Patrols)
            world.Instantiate(CompositeSoldiers.Patrol, CompositePositions.Ground(CompositePositions.Wander[i]), System.Numerics.Quaternion.Identity);
        foreach (var i in Walkers)
            world.Instantiate(CompositeSoldiers.Assault, CompositePositions.Ground(CompositePositions.Wander[i]), System.Numerics.Quaternion.Identity);
    }
}
