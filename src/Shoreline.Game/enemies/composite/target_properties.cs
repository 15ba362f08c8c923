using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies;

/// <summary>Marks a firing position as low cover to crouch behind, or as a pillar with a side position to step out to.</summary>
public sealed class target_properties : Component
{
    public Transform? pillar_new_destination;
    public bool is_pillar;
    public bool is_blocker;

    public Transform? get_pillar_new_destination() => pillar_new_destination;
}
