using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies;

/// <summary>A plain list of positions, found by its tag ("heli_spawn_pos", "humvee_spawn_pos", ...).</summary>
public sealed class PositionList : Component
{
    public Transform?[] Positions = [];

    /// <summary>The list on the first object with the tag, or null when the scene has none.</summary>
    public static PositionList? FindList(World world, string tag) => world.FindWithTag(tag)?.GetComponent<PositionList>();
}
