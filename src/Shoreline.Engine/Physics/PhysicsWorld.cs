using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Physics;

/// <summary>The physics of one world: stepped by the frame loop after each round of FixedUpdate.</summary>
public sealed class PhysicsWorld
{
    private readonly World world;

    internal PhysicsWorld(World world) => this.world = world;

    internal void Simulate(float step)
    {
        _ = world;
        _ = step;
    }
}
