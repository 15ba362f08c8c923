using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Rendering;

/// <summary>
/// Draws a mesh with a material at its object's transform, for the cameras whose culling mask holds the object's layer;
/// meshes and materials are shared by reference.
/// </summary>
public sealed class MeshRenderer : Component
{
    private Material? _shared;
    private Material? _own;

    public Mesh? Mesh { get; set; }

    /// <summary>The material as assigned; changing it changes every renderer sharing it.</summary>
    public Material? Material
    {
        get => _own ?? _shared;
        set
        {
            _shared = value;
            _own = null;
        }
    }

    /// <summary>This renderer's own copy of its material, made on first use, so an effect on it touches no other renderer.</summary>
    public Material? UniqueMaterial => _own ??= _shared?.Clone();

    protected internal override void OnEnable() => RenderRegistry.For(World).Renderers.Add(this);
    protected internal override void OnDisable() => RenderRegistry.For(World).Renderers.Remove(this);
}
