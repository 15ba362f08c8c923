using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies.Soldiers;

/// <summary>Marks a firing position as low cover to crouch behind, or as a pillar with a side position to step out to.</summary>
public sealed class CoverProperties : Component
{
    public Transform? PillarNewDestination;
    public bool IsPillar;
    public bool IsBlocker;

    public Transform? GetPillarNewDestination() => PillarNewDestination;
}
