using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Rendering;

/// <summary>Leaves a trail of the kind behind its object (a wake behind a boat) for as long as the object is enabled.</summary>
public sealed class EffectTrail : Component
{
    public TrailKind Kind { get; set; } = TrailKind.Wake;

    protected internal override void OnEnable() => VisualEffects.Of(World).Trail(Transform, Kind);
}
