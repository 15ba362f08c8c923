using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Session;

namespace Shoreline.Game.Mission.Environments;

/// <summary>
/// An environment's ground: a height function sampled into a heightfield that is drawn, collided with and walked on,
/// its textures by height and slope, and the vertex colours the low preset paints instead. Every environment keeps
/// the same battle band (the plateau at <see cref="PlateauHeight"/> behind z = 28, the slope down to the water by
/// z = 56), so the soldiers' tables fit all three; the shape around it is each one's own.
/// </summary>
public sealed class Terrain(string name, Func<float, float, float> height, Terrain.Grid grid, TerrainLayers layers, Func<float, float, float, Color> colourOf, Color? tint = null)
{
    /// <summary>The samples: the corner at the smallest x and z, the cell size and the number of cells each way.</summary>
    public readonly record struct Grid(Vector3 Corner, float CellSize, int CellsX, int CellsZ);

    /// <summary>Height of the plateau the battle is fought on, in every environment.</summary>
    public const float PlateauHeight = 1f;
    public const float WaterLevel = 0f;

    private readonly Material _material = new(name, tint ?? Color.White) { Terrain = layers };

    public string Name { get; } = name;
    public Grid Samples { get; } = grid;

    /// <summary>
    /// The ground height at a world point (x, z) as drawn and collided with: the samples' triangles inside the grid,
    /// so what stands on the ground neither floats nor sinks; the height function itself outside it.
    /// </summary>
    public float HeightAt(float x, float z)
    {
        var lx = x - Samples.Corner.X;
        var lz = z - Samples.Corner.Z;
        var field = Made().Field;
        return field.Contains(lx, lz) ? field.Sample(lx, lz) : height(x, z);
    }

    public Vector3 Ground(float x, float z) => new(x, HeightAt(x, z), z);

    public Vector3 Ground(Vector2 p) => Ground(p.X, p.Y);

    /// <summary>The ground of the mission's environment, or of the level's when the environment is not built yet.</summary>
    public static Terrain Of(World world) => EnvironmentLayout.Of(world)?.Ground ?? EnvironmentTable.TerrainFor(world.Session.Mission.LevelNo);

    private (Mesh Mesh, HeightField Field)? _made;

    /// <summary>The ground object: the mesh and the collider's samples are made once and shared by every mission.</summary>
    public SceneObject Build(SceneObject parent)
    {
        var (mesh, field) = Made();
        var ground = parent.World.CreateObject("ground", parent);
        ground.Transform.LocalPosition = Samples.Corner;
        ground.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = mesh;
            r.Material = _material;
        });
        ground.AddComponent<TerrainCollider>(c => c.Heights = field);
        return ground;
    }

    private (Mesh Mesh, HeightField Field) Made()
    {
        lock (_material)
        {
            if (_made is { } made) return made;
            var nx = Samples.CellsX + 1;
            var nz = Samples.CellsZ + 1;
            var heights = new float[nx, nz];
            var samples = new float[nx * nz];
            var colours = new Color32[nx, nz];
            for (var i = 0; i < nx; i++)
            {
                for (var k = 0; k < nz; k++)
                {
                    var x = Samples.Corner.X + i * Samples.CellSize;
                    var z = Samples.Corner.Z + k * Samples.CellSize;
                    var h = height(x, z);
                    heights[i, k] = h;
                    samples[k * nx + i] = h;
                    colours[i, k] = colourOf(h, x, z).ToColor32();
                }
            }
            made = (Mesh.Heightfield(Name, heights, Samples.CellSize, colours), new HeightField(nx, nz, Samples.CellSize, samples));
            _made = made;
            return made;
        }
    }

    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/>, eased between (either order).</summary>
    public static float Smooth(float from, float to, float v)
    {
        var t = Math.Clamp((v - from) / (to - from), 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
