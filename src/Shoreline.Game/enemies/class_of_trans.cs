using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies;

/// <summary>A plain list of positions, found by its tag ("heli_spawn_pos", "humvee_spawn_pos", ...).</summary>
public sealed class class_of_trans : Component
{
    public Transform?[] trasn = [];

    /// <summary>The list on the first object with the tag, or null when the scene has none.</summary>
    public static class_of_trans? Find(World world, string tag) => world.FindWithTag(tag)?.GetComponent<class_of_trans>();
}
