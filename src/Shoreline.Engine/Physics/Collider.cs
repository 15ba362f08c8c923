using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Physics;

/// <summary>A shape on a scene object that ray casts and contacts see; a trigger reports contacts without blocking.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }
}
