using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Art;
using Shoreline.Game.Enemies.Bird;
using Shoreline.Game.Enemies.Soldiers;
using Shoreline.Game.Enemies.Vehicles;
using Shoreline.Game.Enemies.Waves;
using Shoreline.Game.Hud;
using Shoreline.Game.Models;

namespace Shoreline.Game.Mission.Environments;

/// <summary>
/// The environments' scenery, stood from the prop models (many copies of one model draw as one instanced batch).
/// A model carries no collider, so each piece that stops shots or soldiers gets a plain box fitted to it.
/// </summary>
public static class Scenery
{
    /// <summary>
    /// Scaling the whole colour would scale alpha too, so the original alpha is put back. Factors
    /// above 1 brighten and those below 1 darken.
    /// </summary>
    public static Color Shade(Color c, float f) => (c * f) with { A = c.A };

    /// <summary>A box collider fitted to a piece (its local centre and size): shots stop on it, soldiers walk round it, and as cover they hide behind it.</summary>
    public static SceneObject Body(SceneObject piece, Vector3 centre, Vector3 size, bool cover = false)
    {
        var body = piece.World.CreateObject(cover ? "cover_body" : "body", piece);
        body.AddComponent<BoxCollider>(c =>
        {
            c.Center = centre;
            c.Size = size;
            c.IsNavigationObstacle = true;
        });
        if (cover) body.Tag = GameTags.Blocker;
        return body;
    }

    // the same yaw for the same spot every run, different from one spot to the next
    private static float YawAt(Vector3 foot) => foot.X * 37f + foot.Z * 11f;

    /// <summary>A palm of about <paramref name="height"/> metres; its trunk stops shots and soldiers, its crown does not.</summary>
    public static SceneObject Palm(SceneObject parent, Vector3 foot, float height)
    {
        var tall = height > 6.5f;
        var palm = Props.Place(parent, tall ? Props.PalmTall : Props.PalmShort, foot, YawAt(foot), height / (tall ? 7.9f : 5.4f));
        Body(palm, new Vector3(0f, 2f, 0f), new Vector3(0.5f, 4f, 0.5f));
        return palm;
    }

    /// <summary>A broadleaf tree of about <paramref name="height"/> metres, its leaves tinted.</summary>
    public static SceneObject Tree(SceneObject parent, Vector3 foot, float height, Color? leaves = null)
    {
        var tree = Props.Place(parent, Props.TreeBroadleaf, foot, YawAt(foot), new Vector3(height / 5.5f), leaves);
        Body(tree, new Vector3(0f, 1.5f, 0f), new Vector3(0.5f, 3f, 0.5f));
        return tree;
    }

    /// <summary>A rainforest giant of about <paramref name="height"/> metres, a tall trunk under a wide crown; the trunk stops shots and soldiers.</summary>
    public static SceneObject JungleTree(SceneObject parent, Vector3 foot, float height, Color? leaves = null)
    {
        var tree = Props.Place(parent, Props.TreeJungle, foot, YawAt(foot), new Vector3(height / 11f), leaves);
        Body(tree, new Vector3(0.15f, 3.5f, 0f), new Vector3(0.9f, 7f, 0.9f));
        return tree;
    }

    /// <summary>A stand of reeds at the water's edge, about <paramref name="size"/> times its two metres.</summary>
    public static void Reeds(SceneObject parent, Vector3 foot, float size) => Props.Place(parent, Props.Reeds, foot, YawAt(foot), size);

    public static void Bush(SceneObject parent, Vector3 foot, float size) => Props.Place(parent, Props.Bush, foot, YawAt(foot), size);

    /// <summary>A boulder about <paramref name="size"/> metres across, sunk a little so it sits in the ground; one that is cover stands taller.</summary>
    public static SceneObject Rock(SceneObject parent, Vector3 foot, float size, bool cover = false)
    {
        var large = size > 1.6f;
        // the models' extents: width, height above the ground, depth
        var model = large ? new Vector3(4.2f, 1.57f, 4f) : new Vector3(1.4f, 0.56f, 1.24f);
        var scale = size / model.X;
        var stretch = new Vector3(scale, cover ? scale * 1.8f : scale, scale);
        var rock = Props.Place(parent, large ? Props.RockLarge : Props.RockSmall, foot - new Vector3(0f, 0.1f * stretch.Y, 0f), YawAt(foot), stretch);
        if (large || cover) Body(rock, new Vector3(0f, model.Y * 0.45f, 0f), model * new Vector3(0.8f, 0.9f, 0.8f), cover);
        return rock;
    }

    /// <summary>A tuft of grass, too low to hide a soldier.</summary>
    public static void Grass(SceneObject parent, Vector3 foot, bool dry = false, float size = 1.4f) =>
        Props.Place(parent, dry ? Props.GrassDry : Props.GrassClump, foot, YawAt(foot), size);

    /// <summary>A sandbag wall about a metre high, <paramref name="length"/> long: solid cover.</summary>
    public static SceneObject Sandbags(SceneObject parent, Vector3 centre, float length, float yaw)
    {
        var row = parent.World.CreateObject("sandbag_wall", parent);
        row.Transform.LocalPosition = centre;
        row.Transform.LocalRotation = EulerMath.FromEuler(0f, yaw, 0f);
        var pieces = Math.Max(1, (int)MathF.Round(length / 4.6f));
        var scale = length / pieces / 2.75f;
        for (var i = 0; i < pieces; i++)
            Props.Place(row, Props.Sandbags, new Vector3(-length / 2f + (i + 0.5f) * length / pieces, 0f, 0f), i % 2 * 180f, new Vector3(scale, 1.75f, 1.75f));
        Body(row, new Vector3(0f, 0.5f, 0f), new Vector3(length, 1f, 0.7f), cover: true);
        return row;
    }

    public static SceneObject Crate(SceneObject parent, Vector3 foot, float size, float yaw)
    {
        var crate = Props.Place(parent, Props.Crate, foot, yaw, size);
        Body(crate, new Vector3(0f, 0.5f, 0f), Vector3.One, cover: true);
        return crate;
    }

    /// <summary>
    /// A building of <paramref name="size"/> with windows all round and its door on the side facing +Z (before its
    /// yaw), walls tinted: a house up to two storeys high, a block above; a long one is a row of them, so the windows
    /// keep their shape.
    /// </summary>
    public static SceneObject Building(SceneObject parent, string name, Vector3 foot, Vector3 size, Color wall, float yaw)
    {
        var block = size.Y > 5.5f;
        var model = block ? new Vector3(10.3f, 9.9f, 8.3f) : new Vector3(7.3f, 3.9f, 6.3f);
        var holder = parent.World.CreateObject(name, parent);
        holder.Transform.LocalPosition = foot;
        holder.Transform.LocalRotation = EulerMath.FromEuler(0f, yaw, 0f);
        var units = Math.Max(1, (int)MathF.Round(size.X / model.X));
        var unit = size with { X = size.X / units };
        for (var i = 0; i < units; i++)
            Props.Place(holder, block ? Props.Block : Props.House, new Vector3(-size.X / 2f + (i + 0.5f) * unit.X, 0f, 0f), 0f, unit / model, wall);
        Body(holder, new Vector3(0f, size.Y / 2f, 0f), size);
        return holder;
    }

    /// <summary>A concrete bunker with its firing slit toward +Z (before its yaw): solid, and its sandbags are cover.</summary>
    public static SceneObject Bunker(SceneObject parent, Vector3 foot, float yaw, float scale = 1.4f)
    {
        var bunker = Props.Place(parent, Props.Bunker, foot, yaw, scale);
        Body(bunker, new Vector3(0f, 1f, -0.2f), new Vector3(4.8f, 2.1f, 3.8f));
        return bunker;
    }

    /// <summary>A wire fence in panels from one point to another.</summary>
    public static void Fence(SceneObject parent, Vector3 from, Vector3 to)
    {
        var fence = parent.World.CreateObject("fence", parent);
        var span = to - from;
        var panels = Math.Max(1, (int)MathF.Round(span.Length() / 4.4f));
        var yaw = MathF.Atan2(span.X, span.Z) * 180f / MathF.PI + 90f;
        var stretch = span.Length() / panels / 4.38f;
        for (var i = 0; i < panels; i++)
            Props.Place(fence, Props.Fence, from + span * ((i + 0.5f) / panels), yaw, new Vector3(stretch, 1f, 1f));
    }

    /// <summary>A shipping container lying along x (before its yaw), its paint tinted.</summary>
    public static SceneObject Container(SceneObject parent, Vector3 foot, Color colour, float yaw, bool blue = false)
    {
        var container = Props.Place(parent, blue ? Props.ContainerBlue : Props.ContainerRed, foot, yaw + 90f, Vector3.One, colour);
        Body(container, new Vector3(0f, 1.3f, 0f), new Vector3(2.44f, 2.6f, 6.06f));
        return container;
    }

    /// <summary>Red fuel drums: a shot at one blows up those around it.</summary>
    public static void Barrels(SceneObject root, IEnumerable<Vector3> feet)
    {
        var barrels = root.World.CreateObject("barrels", root);
        foreach (var foot in feet)
        {
            var barrel = Props.Place(barrels, Props.Barrel, foot, YawAt(foot), new Vector3(1.5f, 1.48f, 1.5f));
            barrel.AddComponent<BoxCollider>(c =>
            {
                c.Center = new Vector3(0f, 0.44f, 0f);
                c.Size = new Vector3(0.6f, 0.88f, 0.6f);
                c.IsNavigationObstacle = true;
            });
            barrel.Tag = GameTags.ExplosionBarrel;
            barrel.AddComponent<BlobShadow>(b =>
            {
                b.Radius = 0.75f;
                b.Below = 0f;
            });
            barrel.AddComponent<ExplosiveBarrel>(b => b.DestroyPrefab = LandingBoat.Explosion);
        }
    }

    /// <summary>Soldier spawn points, facing the land.</summary>
    public static Transform?[] SpawnMarkers(SceneObject root, IEnumerable<Vector3> points)
    {
        var markers = root.World.CreateObject("array_enemy_pos", root);
        // Select is lazy, so ToArray is what creates the markers, once each. Array index, name
        // suffix and input order agree, and no points give an empty array.
        return points.Select((p, i) => (Transform?)Shapes.Marker(markers, "enemy_pos_" + i, p, 180f)).ToArray();
    }

    /// <summary>What every environment places on its ground: the soldiers standing and dropping (unless it is only scenery), the vehicles' routes, the position tables, and a bird on its circuit where it has one.</summary>
    public static void Battle(SceneObject root, Terrain ground, Vector3[]? birdCircuit, bool garrisoned = true)
    {
        if (garrisoned) SoldierPlacement.Place(root, ground);
        VehicleRoutes.Place(root, ground);
        if (birdCircuit != null) BirdPlacement.Place(root, birdCircuit);
        CompositePositions.Place(root, ground);
        CompositePlacement.Place(root.World, ground);
    }
}
