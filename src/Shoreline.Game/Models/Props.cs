using System.Numerics;
using Shoreline.Engine.Models;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Models;

/// <summary>
/// The environments' props (tools/models/props.py): trees, grass, rocks, defences, buildings with windows and
/// doors, and harbour pieces. Each stands on its origin with its front along +z; placing one adds no collider.
/// </summary>
public static class Props
{
    public const string PalmTall = "palm_tall";
    public const string PalmShort = "palm_short";
    public const string TreeBroadleaf = "tree_broadleaf";
    public const string TreeJungle = "tree_jungle";
    public const string Reeds = "reeds";
    public const string Bush = "bush";
    public const string GrassClump = "grass_clump";
    public const string GrassDry = "grass_dry";
    public const string RockSmall = "rock_small";
    public const string RockLarge = "rock_large";
    public const string Sandbags = "sandbags";
    public const string Bunker = "bunker";
    public const string House = "building_house";
    public const string Block = "building_block";
    public const string Fence = "fence";
    public const string Crate = "crate";
    public const string Barrel = "barrel";
    public const string ContainerRed = "container_red";
    public const string ContainerBlue = "container_blue";
    public const string Pier = "pier";
    public const string Crane = "crane";

    public static readonly string[] All =
    [
        PalmTall, PalmShort, TreeBroadleaf, TreeJungle, Reeds, Bush, GrassClump, GrassDry, RockSmall, RockLarge, Sandbags, Bunker, House, Block,
        Fence, Crate, Barrel, ContainerRed, ContainerBlue, Pier, Crane,
    ];

    private static readonly Dictionary<(string, Color), Material> Tinted = new();

    /// <summary>Stands prop <paramref name="name"/> under <paramref name="parent"/>, turned <paramref name="yaw"/> degrees and scaled.</summary>
    public static SceneObject Place(SceneObject parent, string name, Vector3 position, float yaw = 0f, float scale = 1f) =>
        Place(parent, name, position, yaw, new Vector3(scale));

    /// <summary>The same, scaled along each axis, its painted colours multiplied by <paramref name="tint"/> when given.</summary>
    public static SceneObject Place(SceneObject parent, string name, Vector3 position, float yaw, Vector3 scale, Color? tint = null)
    {
        var holder = parent.World.CreateObject(name, parent);
        holder.Transform.LocalPosition = position;
        holder.Transform.LocalRotation = EulerMath.FromEuler(0f, yaw, 0f);
        holder.Transform.LocalScale = scale;
        var model = GameModels.Get(name);
        var parts = model.Instantiate(holder);
        if (tint is not { } colour) return holder;
        var material = TintOf(model, colour);
        foreach (var part in parts)
            if (part.GetComponent<MeshRenderer>() is { } renderer) renderer.Material = material;
        return holder;
    }

    // one material per model and tint, so tinted copies still draw in one batch
    private static Material TintOf(ModelAsset model, Color tint)
    {
        lock (Tinted)
        {
            if (!Tinted.TryGetValue((model.Name, tint), out var material))
                Tinted[(model.Name, tint)] = material = new Material(model.Name + "_tinted", tint);
            return material;
        }
    }
}
