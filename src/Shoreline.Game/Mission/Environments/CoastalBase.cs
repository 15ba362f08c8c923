/*
 * Assembles the coastal level in code when its Template is built. Build creates a root tagged as
 * the environment, adds terrain, water, scenery and cover beneath it, then lets the placement
 * classes add their own content. Last come the start and spawn markers, the walkable surface and
 * the EnvironmentLayout through which the mission finds them. Objects on the base stand at
 * CoastalTerrain.PlateauHeight, while those on the beach mostly sample HeightAt, so a change to
 * the terrain moves them along. +Z points out to sea throughout.
 */
using Shoreline.Game.Enemies.Waves;
using Shoreline.Game.Art;
using Shoreline.Game.Enemies.Bird;
using Shoreline.Game.Enemies.Soldiers;
using Shoreline.Game.Enemies.Vehicles;
using System.Numerics;
using Shoreline.Engine.Navigation;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Mission.Environments;

/// <summary>
/// The first environment: a coastal base looking out over a bay. The player holds a watchtower at the front of
/// the base; soldiers land on the beach and fight their way up between the cover and the buildings.
/// </summary>
public static class CoastalBase
{
    public const string Name = "coastal_base";

    /// <summary>Where the player stands: the top of the watchtower, facing the sea (+Z).</summary>
    public static readonly Vector3 FiringPosition = new(0f, 8.3f, 0f);

    public static readonly Template Template = new(Name, Build);

    private static SceneObject Build(World world)
    {
        var root = world.CreateObject(Name);
        // EnvironmentLayout.Of finds the level's description through this tag, so the layout has
        // to sit on this same object.
        root.Tag = GameTags.Env;
        CoastalTerrain.Build(root);
        BuildWater(root);
        BuildHorizon(root);
        BuildWatchtower(root);
        BuildBuildings(root);
        BuildCover(root);
        BuildBeach(root);
        BuildBarrels(root);
        SoldierPlacement.Place(root);
        VehicleRoutes.Place(root);
        BirdPlacement.Place(root);
        CompositePositions.Place(root);
        CompositePlacement.Place(world);
        var start = Shapes.Marker(root, "player_start_pos", FiringPosition);
        var spawns = BuildSpawnMarkers(root);
        // soldiers walk the land between the headlands, from the water's edge to the back of the base
        root.AddComponent<NavSurface>(n =>
        {
            // Centred on z = -2, the 116 depth covers z from -60 to 56, and the width x from -100
            // to 100. The spawn markers, at z = 50 and 53, lie just inside; moving them further
            // out means enlarging this too.
            n.CellSize = 1f;
            n.Size = new Vector2(200f, 116f);
            n.Center = new Vector3(0f, 0f, -2f);
        });
        root.AddComponent<EnvironmentLayout>(a =>
        {
            // Selects the first of the boat spawner's three lists.
            a.LevelId = 1;
            // EnvironmentLayout.Awake moves the player here and does nothing when it is null.
            a.PlayerStartPos = start;
            a.ArrayEnemyPos = spawns;
            // The yaw pair runs from low to high but the pitch pair below from high to low, as in
            // EnvironmentLayout's defaults; keep each order. The final 0 ends the opening sweep
            // facing the sea.
            a.RotXLimits = new Vector3(-75f, 75f, 0f);
            a.RotYLimits = new Vector3(30f, -20f, 0f);
        });
        return root;
    }

    private static void BuildWater(SceneObject root)
    {
        CoastalWater.Build(root);
    }

    /// <summary>Islands fading into the haze give the open sea its depth.</summary>
    private static void BuildHorizon(SceneObject root)
    {
        var horizon = root.World.CreateObject("horizon", root);
        // Alpha is put back to 1 so that darkening the grass colour cannot leave the islands
        // see-through.
        var shore = (Palette.Grass * 0.7f) with { A = 1f };
        foreach (var (x, z, w, h) in new[] { (-160f, 380f, 120f, 12f), (-60f, 430f, 70f, 7f), (140f, 400f, 150f, 16f), (230f, 360f, 60f, 8f) })
        {
            // a low shoulder, a body and a peak off-centre, each turned a little: a hill, not a block
            Shapes.Box(horizon, "island", new Vector3(x, h * 0.15f, z), new Vector3(w, h * 0.5f, w * 0.4f), shore, x * 0.1f);
            // Heights overlap so no gap shows between the blocks: the shoulder reaches 0.4 h, the
            // body spans 0.1 h to 0.8 h and the peak 0.45 h to 1.15 h. An island of h = 12
            // therefore tops out at 13.8.
            Shapes.Box(horizon, "island", new Vector3(x - w * 0.1f, h * 0.45f, z + 4f), new Vector3(w * 0.6f, h * 0.7f, w * 0.3f), shore, x * 0.1f - 6f);
            Shapes.Box(horizon, "island_peak", new Vector3(x + w * 0.12f, h * 0.8f, z + 8f), new Vector3(w * 0.28f, h * 0.7f, w * 0.2f), Palette.Rock, x * 0.1f + 9f);
        }
    }

    /// <summary>
    /// Heights hang on FiringPosition.Y, so moving the player up or down reshapes the tower with
    /// it. The volume added last encloses the front sandbags in height and depth and must move with
    /// that row.
    /// </summary>
    private static void BuildWatchtower(SceneObject root)
    {
        var tower = root.World.CreateObject("watchtower", root);
        var top = FiringPosition.Y;
        // With top at 8.3 the legs are centred at 4.65 and 7.3 long, running from height 1 up to
        // the platform's surface.
        foreach (var (x, z) in new[] { (-1.8f, -1.8f), (1.8f, -1.8f), (-1.8f, 1.8f), (1.8f, 1.8f) })
            Shapes.Box(tower, "leg", new Vector3(x, top / 2f + 0.5f, z), new Vector3(0.45f, top - 1f, 0.45f), Palette.Wood).Solid();
        Shapes.Box(tower, "brace", new Vector3(0f, 4.5f, 1.8f), new Vector3(3.8f, 0.25f, 0.25f), Palette.Wood);
        Shapes.Box(tower, "brace", new Vector3(0f, 4.5f, -1.8f), new Vector3(3.8f, 0.25f, 0.25f), Palette.Wood);
        Shapes.Box(tower, "platform", new Vector3(0f, top - 0.15f, 0f), new Vector3(4.6f, 0.3f, 4.6f), Palette.Wood);
        // sandbags on the rim frame the view without hiding the beach
        for (var i = 0; i < 6; i++)
        {
            // alternate shades so the rim reads as a row of bags
            var shade = i % 2 == 0 ? Palette.Sandbag : (Palette.Sandbag * 0.88f) with { A = 1f };
            // Centres run from -1.95 to 1.95 in steps of 0.78; bags 0.8 wide overlap by 0.02, so
            // no slit shows between them.
            Shapes.Box(tower, "sandbags_front", new Vector3(-1.95f + i * 0.78f, top + 0.2f, 2.2f), new Vector3(0.8f, 0.4f, 0.5f), shade);
        }
        Shapes.Box(tower, "sandbags_left", new Vector3(-2.15f, top + 0.2f, 0.3f), new Vector3(0.5f, 0.4f, 3.4f), Palette.Sandbag);
        Shapes.Box(tower, "sandbags_right", new Vector3(2.15f, top + 0.2f, 0.3f), new Vector3(0.5f, 0.4f, 3.4f), Palette.Sandbag);
        // Posts stand at the back only, leaving the sea view open. They are 2.6 high and meet the
        // underside of the roof.
        foreach (var (x, z) in new[] { (-2.2f, -2.2f), (2.2f, -2.2f) })
            Shapes.Box(tower, "post", new Vector3(x, top + 1.3f, z), new Vector3(0.2f, 2.6f, 0.2f), Palette.Wood);
        Shapes.Box(tower, "roof", new Vector3(0f, top + 2.7f, -0.6f), new Vector3(5f, 0.2f, 3.6f), Palette.Olive);
        // the tower is the base the player defends: bullets that strike its sandbagged front damage it
        Cover.BaseVolume(tower, new Vector3(0f, top + 0.2f, 2.2f), new Vector3(4.6f, 0.6f, 0.8f));
    }

    private static void BuildBuildings(SceneObject root)
    {
        var ground = CoastalTerrain.PlateauHeight;
        var buildings = root.World.CreateObject("buildings", root);
        Building(buildings, "barracks_left", new Vector3(-26f, ground, 4f), new Vector3(14f, 4f, 7f), Palette.Concrete, 8f);
        Building(buildings, "barracks_right", new Vector3(27f, ground, 2f), new Vector3(12f, 4.5f, 8f), Palette.Concrete, -6f);
        Building(buildings, "command_post", new Vector3(-6f, ground, -18f), new Vector3(16f, 6f, 9f), Palette.DarkConcrete, 0f);
        Building(buildings, "warehouse", new Vector3(36f, ground, -22f), new Vector3(18f, 7f, 12f), Palette.Olive, 0f);
        Building(buildings, "bunker", new Vector3(30f, ground, 21f), new Vector3(7f, 2.4f, 5f), Palette.DarkConcrete, -10f);
        Building(buildings, "bunker", new Vector3(-30f, ground, 22f), new Vector3(6f, 2.4f, 5f), Palette.DarkConcrete, 12f);
        foreach (var (x, z) in new[] { (-44f, -6f), (-40f, -14f) })
            Shapes.Cylinder(buildings, "fuel_tank", new Vector3(x, ground, z), 6f, 5f, Palette.Concrete).Solid();
        // Stands on the command post: 6 is the height of that building's walls, and the mast's x
        // and z fall within its footprint.
        Shapes.Cylinder(buildings, "radio_mast", new Vector3(-10f, ground + 6f, -20f), 0.4f, 14f, Palette.Metal);
        Container(buildings, new Vector3(-36f, ground, 16f), Palette.Rust, 80f);
        Container(buildings, new Vector3(-33f, ground, 20f), Palette.Olive, 75f);
        Container(buildings, new Vector3(34f, ground, 18f), Palette.Metal, 10f);
        // Stacked on the container before it: 2.6 is one container's height, and the small shift
        // and extra 4 degrees keep the pile from looking exact.
        Container(buildings, new Vector3(36f, ground + 2.6f, 18.5f), Palette.Rust, 14f);
    }

    /// <summary>
    /// The foot is the middle of the base at ground level. Parts are placed in the building's own
    /// space, so the yaw set here turns walls, roof and windows together; only the walls are made
    /// solid.
    /// </summary>
    private static void Building(SceneObject parent, string name, Vector3 foot, Vector3 size, Engine.Rendering.Color wall, float yaw)
    {
        var b = parent.World.CreateObject(name, parent);
        b.Transform.LocalPosition = foot;
        b.Transform.LocalRotation = EulerMath.FromEuler(0f, yaw, 0f);
        Shapes.Box(b, "walls", new Vector3(0f, size.Y / 2f, 0f), size, wall).Solid();
        Shapes.Box(b, "roof", new Vector3(0f, size.Y + 0.15f, 0f), new Vector3(size.X + 0.6f, 0.3f, size.Z + 0.6f), Palette.Roof);
        // a row of dark windows on the sea side
        var windows = (int)(size.X / 3.5f);
        // One window for each full 3.5 of width: 14 gives 4, 12 gives 3 and 6 gives 1. Below 3.5
        // the count is 0 and the loop, with its division, is skipped.
        for (var i = 0; i < windows; i++)
        {
            // Centres each window in an equal slice of the wall: 14 wide with 4 windows gives
            // -5.25, -1.75, 1.75 and 5.25.
            var x = -size.X / 2f + (i + 0.5f) * size.X / windows;
            // Sunk 0.01 into the wall and standing out 0.07, so the pane never shares a plane with
            // the wall's face.
            Shapes.Box(b, "window", new Vector3(x, size.Y * 0.6f, size.Z / 2f + 0.03f), new Vector3(1.2f, 0.8f, 0.08f), Palette.Metal);
        }
    }

    /// <summary>
    /// Takes the foot, as Building does, and lifts the box by half its 2.6 height because boxes are
    /// placed by their centre.
    /// </summary>
    private static void Container(SceneObject parent, Vector3 foot, Engine.Rendering.Color colour, float yaw) =>
        Shapes.Box(parent, "container", foot + new Vector3(0f, 1.3f, 0f), new Vector3(6f, 2.6f, 2.4f), colour, yaw).Solid();

    /// <summary>
    /// The sandbag walls are 10 long with centres 16 apart, which leaves gaps of 6, and one of 14
    /// from x = -11 to 3 in front of the tower. Keep gaps when adding walls, as soldiers come up
    /// through this line.
    /// </summary>
    private static void BuildCover(SceneObject root)
    {
        var ground = CoastalTerrain.PlateauHeight;
        var cover = root.World.CreateObject("cover", root);
        // the sandbag line at the top of the beach, with gaps to run through
        foreach (var x in new[] { -48f, -32f, -16f, 8f, 24f, 40f })
            Shapes.Box(cover, "sandbag_wall", new Vector3(x, ground + 0.5f, 27f), new Vector3(10f, 1f, 1.2f), Palette.Sandbag).AsCover();
        foreach (var (x, z, yaw) in new[] { (-8f, 12f, 0f), (6f, 9f, 20f), (-20f, -4f, -10f), (18f, 6f, 0f), (44f, 8f, 30f) })
            Shapes.Box(cover, "barrier", new Vector3(x, ground + 0.55f, z), new Vector3(3.2f, 1.1f, 0.7f), Palette.Concrete, yaw).AsCover();
        // The turn comes from x, so crates look scattered yet are the same in each run: x = 4
        // gives 28 degrees and x = 5.2 gives 36.4.
        foreach (var (x, z) in new[] { (4f, 14f), (5.2f, 14.4f), (-27f, 12f), (22f, 12f), (23f, 13.4f) })
            Shapes.Box(cover, "crate", new Vector3(x, ground + 0.6f, z), new Vector3(1.2f, 1.2f, 1.2f), Palette.Wood, x * 7f).AsCover();
        // Trees sample the terrain instead of using the plateau height, so they can be placed off
        // the level ground.
        foreach (var (x, z) in new[] { (-54f, 10f), (50f, -2f), (-50f, -30f), (54f, 28f), (-58f, 26f) })
            Tree(cover, new Vector3(x, CoastalTerrain.HeightAt(x, z), z));
    }

    private static void Tree(SceneObject parent, Vector3 foot)
    {
        Shapes.Cylinder(parent, "trunk", foot, 0.6f, 6f, Palette.Wood).Solid();
        // The crown starts at 5.4, below the top of the 6-high trunk, so the two join; it is not
        // solid, unlike the trunk.
        Shapes.Box(parent, "crown", foot + new Vector3(0f, 6.5f, 0f), new Vector3(4f, 2.2f, 4f), Palette.Grass, foot.X * 3f);
    }

    private static void BuildBeach(SceneObject root)
    {
        var beach = root.World.CreateObject("beach", root);
        // steel hedgehogs and rocks: cover for the landing soldiers
        foreach (var (x, z) in new[] { (-36f, 40f), (-18f, 44f), (-2f, 38f), (14f, 43f), (30f, 39f), (44f, 45f) })
        {
            var y = CoastalTerrain.HeightAt(x, z);
            Shapes.Box(beach, "hedgehog", new Vector3(x, y + 0.7f, z), new Vector3(2.4f, 0.25f, 0.25f), Palette.Metal, 45f).AsCover();
            // Crosses the first beam at a right angle. Only that first one is marked as cover, so
            // a hedgehog registers once.
            Shapes.Box(beach, "hedgehog", new Vector3(x, y + 0.7f, z), new Vector3(2.4f, 0.25f, 0.25f), Palette.Metal, -45f);
        }
        foreach (var (x, z, s) in new[] { (-62f, 48f, 5f), (64f, 44f, 6f), (-26f, 52f, 2.2f), (22f, 50f, 2.6f), (70f, 70f, 9f), (-72f, 66f, 8f) })
        {
            // The block is 0.7 s high but its centre is only 0.3 s up, which sinks it by 0.05 s to
            // hide its lower edge on the slope: 0.3 deep for s = 6, before the tilt.
            var rock = Shapes.Box(beach, "rock", new Vector3(x, CoastalTerrain.HeightAt(x, z) + s * 0.3f, z), new Vector3(s, s * 0.7f, s * 0.8f), Palette.Rock).AsCover();
            // tilted and topped with a smaller, darker block so it reads as a boulder, not a crate
            rock.Transform.LocalRotation = EulerMath.FromEuler(9f, x * 5f, -7f);
            // Spans 0.395 s to 0.845 s above the ground, starting well inside the rock below,
            // whose untilted top is at 0.65 s.
            Shapes.Box(beach, "rock_top", new Vector3(x + s * 0.15f, CoastalTerrain.HeightAt(x, z) + s * 0.62f, z - s * 0.1f),
                new Vector3(s * 0.6f, s * 0.45f, s * 0.55f), (Palette.Rock * 0.85f) with { A = 1f }, x * 5f + 30f);
        }
        // the jetty where boats come alongside
        for (var z = 46f; z < 86f; z += 4f)
            Shapes.Box(beach, "jetty", new Vector3(-30f, 0.6f, z), new Vector3(4f, 0.25f, 3.8f), Palette.Wood);
        // Five pairs, from z = 48 to 80, under the two edges of the 4-wide deck. Their tops at 0.6
        // end inside the planks, which span 0.475 to 0.725, so none pokes through.
        for (var z = 48f; z < 86f; z += 8f)
        {
            Shapes.Box(beach, "pile", new Vector3(-32f, -0.5f, z), new Vector3(0.35f, 2.2f, 0.35f), Palette.Wood);
            Shapes.Box(beach, "pile", new Vector3(-28f, -0.5f, z), new Vector3(0.35f, 2.2f, 0.35f), Palette.Wood);
        }
    }

    /// <summary>Red fuel drums where the soldiers come up the beach: a shot at one blows up those around it.</summary>
    private static void BuildBarrels(SceneObject root)
    {
        var barrels = root.World.CreateObject("barrels", root);
        foreach (var (x, z) in new[] { (-24f, 45f), (10f, 43f), (-5f, 30f), (31f, 30f), (-40f, 31f) })
        {
            var barrel = Shapes.Cylinder(barrels, "explosion_barrel", new Vector3(x, CoastalTerrain.HeightAt(x, z), z), 0.9f, 1.3f, Palette.Barrel).Solid();
            barrel.Tag = GameTags.ExplosionBarrel;
            barrel.AddComponent<BlobShadow>(b =>
            {
                b.Radius = 0.75f;
                // Half the drum's 1.3 height, the distance from its middle down to the ground.
                b.Below = 0.65f;
            });
            // Drums blow up with the same explosion as the landing boat, so changing that one
            // changes both.
            barrel.AddComponent<ExplosiveBarrel>(b => b.DestroyPrefab = LandingBoat.Explosion);
        }
    }

    /// <summary>Soldier spawn points along the water's edge.</summary>
    private static Transform?[] BuildSpawnMarkers(SceneObject root)
    {
        var markers = root.World.CreateObject("array_enemy_pos", root);
        var points = new List<Transform?>();
        var i = 0;
        // Goes from left to right, and i both numbers the markers and picks their row.
        foreach (var x in new[] { -44f, -30f, -20f, -8f, 4f, 16f, 28f, 40f })
        {
            // Even markers stand at z = 50 and odd ones at 53, so neighbours are staggered instead
            // of forming one straight line.
            var z = 50f + (i % 2) * 3f;
            // The 180 degree turn faces the marker inland, towards the base.
            points.Add(Shapes.Marker(markers, "enemy_pos_" + i, new Vector3(x, CoastalTerrain.HeightAt(x, z), z), 180f));
            i++;
        }
        return points.ToArray();
    }
}
