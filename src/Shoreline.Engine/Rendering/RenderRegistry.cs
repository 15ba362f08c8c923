using System.Runtime.CompilerServices;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Rendering;

/// <summary>The enabled cameras, lights, renderers and particle systems of a world, kept as they enable and disable so drawing never searches the scene.</summary>
internal sealed class RenderRegistry
{
    private static readonly ConditionalWeakTable<World, RenderRegistry> Registries = new();

    public List<Camera> Cameras { get; } = new();
    public List<Light> Lights { get; } = new();
    public List<MeshRenderer> Renderers { get; } = new();
    public List<ParticleSystem> ParticleSystems { get; } = new();
    public List<BlobShadow> BlobShadows { get; } = new();

    public static RenderRegistry For(World world) => Registries.GetValue(world, _ => new RenderRegistry());
}
