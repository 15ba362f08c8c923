using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Mission.Environments;

/// <summary>
/// The bay's sea: one plane the backend draws with waves, the sky's reflection and foam, coloured by the depth of
/// the seabed under it, which a small depth map made from the terrain's heights carries.
/// </summary>
public static class CoastalWater
{
    public static readonly Vector3 Centre = new(0f, CoastalTerrain.WaterLevel, 260f);
    public static readonly Vector2 Size = new(900f, 460f);
    private const int MapWidth = 128;
    private const int MapHeight = 96;
    private const float MaxDepth = 8f;

    /// <summary>The sea's material, shared by every mission; the look of the day sets how rough it runs.</summary>
    public static readonly Material Sea = new("sea", Color.White)
    {
        Water = new WaterLook(new Color(0.2f, 0.52f, 0.56f), new Color(0.04f, 0.2f, 0.32f), DepthMap(), Area, MaxDepth),
    };

    private static Rect Area => new(Centre.X - Size.X / 2f, Centre.Z - Size.Y / 2f, Size.X, Size.Y);

    public static SceneObject Build(SceneObject root)
    {
        var water = root.World.CreateObject("water", root);
        water.Transform.LocalPosition = Centre;
        water.Transform.LocalScale = new Vector3(Size.X / 10f, 1f, Size.Y / 10f);
        water.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = Mesh.Primitive(PrimitiveType.Plane);
            r.Material = Sea;
        });
        return water;
    }

    // red: depth below the surface, 0 to MaxDepth metres; row 0 lies along the area's near edge (smallest z)
    private static Texture2D DepthMap()
    {
        var area = Area;
        return Texture2D.Generate("sea_depth", MapWidth, MapHeight, (x, y) =>
        {
            var wx = area.X + (x + 0.5f) / MapWidth * area.Width;
            var wz = area.Y + (y + 0.5f) / MapHeight * area.Height;
            var depth = Math.Clamp(CoastalTerrain.WaterLevel - CoastalTerrain.HeightAt(wx, wz), 0f, MaxDepth);
            var v = (byte)MathF.Round(depth / MaxDepth * 255f);
            return new Color32(v, v, v);
        });
    }
}
