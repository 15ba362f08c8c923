using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Mission.Environments;

/// <summary>
/// An environment's open water: one plane the backend draws with waves, the sky's reflection and foam, coloured by
/// the depth of the ground under it, which a small depth map made from the terrain's heights carries. The material
/// is shared by every mission in the environment; the look of the day sets how rough it runs.
/// </summary>
public sealed class Sea(string name, Terrain ground, Color shallow, Color deep, Vector3 centre, Vector2 size)
{
    private const int MapWidth = 128;
    private const int MapHeight = 96;
    private const float MaxDepth = 8f;

    private Material? _material;

    private Rect Area => new(centre.X - size.X / 2f, centre.Z - size.Y / 2f, size.X, size.Y);

    public Material Material
    {
        get
        {
            lock (this)
                return _material ??= new Material(name, Color.White) { Water = new WaterLook(shallow, deep, DepthMap(), Area, MaxDepth) };
        }
    }

    public SceneObject Build(SceneObject root)
    {
        var water = root.World.CreateObject("water", root);
        water.Transform.LocalPosition = centre with { Y = Terrain.WaterLevel };
        water.Transform.LocalScale = new Vector3(size.X / 10f, 1f, size.Y / 10f);
        water.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = Mesh.Primitive(PrimitiveType.Plane);
            r.Material = Material;
        });
        return water;
    }

    // red: depth below the surface, 0 to MaxDepth metres; row 0 lies along the area's near edge (smallest z)
    private Texture2D DepthMap()
    {
        var area = Area;
        return Texture2D.Generate(name + "_depth", MapWidth, MapHeight, (x, y) =>
        {
            var wx = area.X + (x + 0.5f) / MapWidth * area.Width;
            var wz = area.Y + (y + 0.5f) / MapHeight * area.Height;
            var depth = Math.Clamp(Terrain.WaterLevel - ground.HeightAt(wx, wz), 0f, MaxDepth);
            var v = (byte)MathF.Round(depth / MaxDepth * 255f);
            return new Color32(v, v, v);
        });
    }
}
