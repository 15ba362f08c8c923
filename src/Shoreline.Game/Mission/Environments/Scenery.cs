/*
 * Builds simple set dressing such as trees, rocks, walls, buildings and fuel drums by combining
 * primitive shapes under a parent object. Callers give a foot or centre point in the parent's
 * coordinates, and many pieces derive their angles from that point, so the same layout comes out
 * the same on each build. Pieces meant to block or shelter are marked with Solid or AsCover, while
 * trim such as fronds, bands and ribs is left unmarked. Shade supplies the lighter and darker
 * variants that tell neighbouring blocks apart.
 */
using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Art;
using Shoreline.Game.Enemies.Bird;
using Shoreline.Game.Enemies.Soldiers;
using Shoreline.Game.Enemies.Vehicles;
using Shoreline.Game.Enemies.Waves;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Mission.Environments;

/// <summary>Scenery pieces the harbour and the river outpost share, built from the primitive meshes.</summary>
public static class Scenery
{
    /// <summary>
    /// Scaling the whole colour would scale alpha too, so the original alpha is put back. Factors
    /// above 1 brighten and those below 1 darken.
    /// </summary>
    public static Color Shade(Color c, float f) => (c * f) with { A = c.A };

    /// <summary>A palm: a leaning trunk in three pieces and a crown of drooping fronds.</summary>
    public static void Palm(SceneObject parent, Vector3 foot, float height, Color leaves)
    {
        var palm = parent.World.CreateObject("palm", parent);
        palm.Transform.LocalPosition = foot;
        // The yaw comes from the position, so palms differ without a random source: a foot at X 2,
        // Z 1 gives 2 * 37 + 11 = 85 degrees.
        palm.Transform.LocalRotation = EulerMath.FromEuler(0f, foot.X * 37f + foot.Z * 11f, 0f);
        // The remainder keeps the sign of X, so Abs is needed to hold the lean between 6 and just
        // under 14 degrees. X = 2 gives 26 % 8 = 2, hence a lean of 8.
        var lean = 6f + MathF.Abs(foot.X * 13f % 8f);
        var top = Vector3.Zero;
        // Each piece starts where the last one ended and tilts further, so the trunk curves: a
        // lean of 8 gives 4, 8 and 12 degrees. After the loop, top is the point where the crown
        // joins.
        for (var i = 0; i < 3; i++)
        {
            var piece = Shapes.Box(palm, "trunk", top + new Vector3(0f, height / 6f, 0f), new Vector3(0.45f - i * 0.08f, height / 3f, 0.45f - i * 0.08f), Palette.Wood);
            piece.Transform.LocalRotation = EulerMath.FromEuler(lean * (i + 1) * 0.5f, 0f, 0f);
            top += Vector3.Transform(new Vector3(0f, height / 3f, 0f), piece.Transform.LocalRotation);
        }
        // the trunk stops shots and soldiers; the crown does not
        Shapes.Box(palm, "trunk_body", new Vector3(0f, height * 0.3f, 0f), new Vector3(0.5f, height * 0.6f, 0.5f), Palette.Wood).Solid().GetComponent<MeshRenderer>()!.Enabled = false;
        for (var k = 0; k < 6; k++)
        {
            var frond = Shapes.Box(palm, "frond", top, new Vector3(0.9f, 0.08f, height * 0.42f), k % 2 == 0 ? leaves : Shade(leaves, 0.82f));
            // Yaw steps of 60 degrees close the circle, while the droop cycles through 28, 36 and
            // 44 degrees. Opposite fronds share a droop but differ in shade.
            frond.Transform.LocalRotation = EulerMath.FromEuler(28f + k % 3 * 8f, k * 60f, 0f);
            // Needs the rotation set just before. The frond moves out along its own length by 0.18
            // of the height, less than its half length of 0.21, so its inner end still overlaps
            // the trunk top.
            frond.Transform.LocalPosition = top + Vector3.Transform(new Vector3(0f, 0f, height * 0.18f), frond.Transform.LocalRotation);
        }
    }

    /// <summary>A broadleaf tree: a trunk and a crown of three offset blocks.</summary>
    public static void Tree(SceneObject parent, Vector3 foot, float height, Color leaves)
    {
        // Only the trunk is solid. It is 0.6 of the height long, while the lowest crown block
        // starts at 0.5 and the highest ends at the full height, so no gap shows between them.
        Shapes.Cylinder(parent, "trunk", foot, height * 0.09f, height * 0.6f, Palette.Wood).Solid();
        var w = height * 0.55f;
        Shapes.Box(parent, "crown", foot + new Vector3(0f, height * 0.7f, 0f), new Vector3(w, height * 0.32f, w), leaves, foot.X * 7f);
        Shapes.Box(parent, "crown", foot + new Vector3(w * 0.2f, height * 0.86f, -w * 0.1f), new Vector3(w * 0.7f, height * 0.28f, w * 0.7f), Shade(leaves, 1.12f), foot.Z * 5f);
        Shapes.Box(parent, "crown", foot + new Vector3(-w * 0.25f, height * 0.62f, w * 0.2f), new Vector3(w * 0.6f, height * 0.24f, w * 0.6f), Shade(leaves, 0.85f), foot.X * 3f + 20f);
    }

    /// <summary>A boulder: a tilted block topped by a smaller, darker one.</summary>
    public static void Rock(SceneObject parent, Vector3 foot, float size, Color colour, bool cover = false)
    {
        // The centre sits at 0.3 of the size but the half height is 0.35, which sinks the base
        // slightly into the ground and helps hide the edge lifted by the tilt.
        var rock = Shapes.Box(parent, "rock", foot + new Vector3(0f, size * 0.3f, 0f), new Vector3(size, size * 0.7f, size * 0.8f), colour);
        rock.Transform.LocalRotation = EulerMath.FromEuler(9f, foot.X * 5f, -7f);
        if (cover) rock.AsCover();
        Shapes.Box(parent, "rock_top", foot + new Vector3(size * 0.15f, size * 0.62f, -size * 0.1f), new Vector3(size * 0.6f, size * 0.45f, size * 0.55f), Shade(colour, 0.85f), foot.X * 5f + 30f);
    }

    /// <summary>A tuft of grass: three thin crossed blades, too low to hide a soldier.</summary>
    public static void Grass(SceneObject parent, Vector3 foot, Color colour)
    {
        for (var k = 0; k < 3; k++)
            Shapes.Box(parent, "grass", foot + new Vector3(0f, 0.25f, 0f), new Vector3(0.9f, 0.5f, 0.05f), k == 1 ? Shade(colour, 1.15f) : colour, foot.X * 17f + k * 60f);
    }

    /// <summary>A row of sandbags: alternating shades so it reads as bags, solid cover.</summary>
    public static void Sandbags(SceneObject parent, Vector3 centre, float length, float yaw)
    {
        var row = parent.World.CreateObject("sandbag_wall", parent);
        row.Transform.LocalPosition = centre;
        row.Transform.LocalRotation = EulerMath.FromEuler(0f, yaw, 0f);
        // This one box is the cover; the bags laid along its top are decoration.
        Shapes.Box(row, "sandbag_body", new Vector3(0f, 0.5f, 0f), new Vector3(length, 1f, 1.2f), Palette.Sandbag).AsCover();
        // The count rounds down and the bags stretch to fill the row: a length of 5 gives 5 bags
        // spaced 1 apart, the first at -2. A length under 0.9 gives no bags, and the loop is
        // skipped.
        var bags = (int)(length / 0.9f);
        for (var i = 0; i < bags; i++)
            Shapes.Box(row, "sandbag", new Vector3(-length / 2f + (i + 0.5f) * length / bags, 1.08f, 0f), new Vector3(length / bags * 0.96f, 0.18f, 1f), i % 2 == 0 ? Palette.Sandbag : Shade(Palette.Sandbag, 0.86f));
    }

    public static void Crate(SceneObject parent, Vector3 foot, float size, float yaw)
    {
        Shapes.Box(parent, "crate", foot + new Vector3(0f, size / 2f, 0f), new Vector3(size, size, size), Palette.Wood, yaw).AsCover();
        // The band is 2% wider than the crate, so its faces stand proud instead of sharing a plane
        // with the crate's sides.
        Shapes.Box(parent, "crate_band", foot + new Vector3(0f, size / 2f, 0f), new Vector3(size * 1.02f, size * 0.14f, size * 1.02f), Shade(Palette.Wood, 0.7f), yaw);
    }

    /// <summary>A building with a row of windows and a door on the side facing +Z (before its yaw).</summary>
    public static SceneObject Building(SceneObject parent, string name, Vector3 foot, Vector3 size, Color wall, Color roof, float yaw)
    {
        var b = parent.World.CreateObject(name, parent);
        b.Transform.LocalPosition = foot;
        b.Transform.LocalRotation = EulerMath.FromEuler(0f, yaw, 0f);
        Shapes.Box(b, "walls", new Vector3(0f, size.Y / 2f, 0f), size, wall).Solid();
        Shapes.Box(b, "roof", new Vector3(0f, size.Y + 0.15f, 0f), new Vector3(size.X + 0.6f, 0.3f, size.Z + 0.6f), roof);
        // One bay per 3.5 units of width, and at least one so that there is always a door. A width
        // of 12 gives 3 bays centred at -4, 0 and 4, with the door in the middle; an even count
        // puts it just right of centre on the +X side.
        var windows = Math.Max(1, (int)(size.X / 3.5f));
        for (var i = 0; i < windows; i++)
        {
            var x = -size.X / 2f + (i + 0.5f) * size.X / windows;
            if (i == windows / 2) Shapes.Box(b, "door", new Vector3(x, 1.1f, size.Z / 2f + 0.04f), new Vector3(1.3f, 2.2f, 0.1f), Shade(Palette.Wood, 0.6f));
            else Shapes.Box(b, "window", new Vector3(x, size.Y * 0.6f, size.Z / 2f + 0.03f), new Vector3(1.2f, 0.9f, 0.08f), Palette.Metal);
            // Walls above 6 units get an upper row, which also fills the bay over the door.
            if (size.Y > 6f) Shapes.Box(b, "window", new Vector3(x, size.Y * 0.82f, size.Z / 2f + 0.03f), new Vector3(1.2f, 0.9f, 0.08f), Palette.Metal);
        }
        return b;
    }

    /// <summary>A fence of posts and two rails from one point to another.</summary>
    public static void Fence(SceneObject parent, Vector3 from, Vector3 to, Color colour)
    {
        var fence = parent.World.CreateObject("fence", parent);
        var span = to - from;
        var length = span.Length();
        // Atan2 gives the bearing of the span from +Z, but the rails are long in X, so a quarter
        // turn is added. A fence running along +Z has bearing 0 and its rails turn by 90.
        var yaw = MathF.Atan2(span.X, span.Z) * 180f / MathF.PI + 90f;
        var mid = (from + to) / 2f;
        // Posts stand every 3 units from the start, and the far end gets one only when the length
        // is a multiple of 3: a length of 10 has posts at 0, 3, 6 and 9.
        for (var t = 0f; t <= length; t += 3f)
            Shapes.Box(fence, "fence_post", from + span * (t / length) + new Vector3(0f, 0.7f, 0f), new Vector3(0.15f, 1.4f, 0.15f), colour);
        Shapes.Box(fence, "fence_rail", mid + new Vector3(0f, 1.1f, 0f), new Vector3(length, 0.08f, 0.06f), colour, yaw);
        Shapes.Box(fence, "fence_rail", mid + new Vector3(0f, 0.55f, 0f), new Vector3(length, 0.08f, 0.06f), colour, yaw);
    }

    public static void Container(SceneObject parent, Vector3 foot, Color colour, float yaw)
    {
        Shapes.Box(parent, "container", foot + new Vector3(0f, 1.3f, 0f), new Vector3(6f, 2.6f, 2.4f), colour, yaw).Solid();
        // ribs along the sides break the flat box into corrugated steel
        var rotation = EulerMath.FromEuler(0f, yaw, 0f);
        // The ribs hang from the parent rather than the container, so their offsets are rotated by
        // hand to follow its yaw. At 2.5 deep against 2.4, each stands out 0.05 on both long
        // sides.
        for (var i = -2; i <= 2; i++)
            Shapes.Box(parent, "container_rib", foot + Vector3.Transform(new Vector3(i * 1.2f, 1.3f, 0f), rotation), new Vector3(0.12f, 2.5f, 2.5f), Shade(colour, 0.8f), yaw);
    }

    /// <summary>Red fuel drums: a shot at one blows up those around it.</summary>
    public static void Barrels(SceneObject root, IEnumerable<Vector3> feet)
    {
        var barrels = root.World.CreateObject("barrels", root);
        foreach (var foot in feet)
        {
            // The drum is solid, and its tag and ExplosiveBarrel component are set here for each
            // one, so a drum built elsewhere needs both as well.
            var barrel = Shapes.Cylinder(barrels, "explosion_barrel", foot, 0.9f, 1.3f, Palette.Barrel).Solid();
            barrel.Tag = GameTags.ExplosionBarrel;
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
}
