using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Rendering;

/// <summary>
/// A soft dark disc on the ground under its object (at the object's own height), so soldiers and props stand on the
/// ground where no shadow map is drawn; with one it stays as faint contact shade.
/// </summary>
public sealed class BlobShadow : Component
{
    public float Radius { get; set; } = 0.6f;

    /// <summary>Metres below the object's origin where the ground is: half the height of a shape placed by its centre.</summary>
    public float Below { get; set; }

    /// <summary>Darkness at the centre, 0..1.</summary>
    public float Opacity { get; set; } = 0.55f;

    protected internal override void OnEnable() => RenderRegistry.For(World).BlobShadows.Add(this);
    protected internal override void OnDisable() => RenderRegistry.For(World).BlobShadows.Remove(this);
}
