/*
 * Builds the river outpost for levels 41 to 60, which EnvironmentTable maps to the Template
 * declared here. Build creates the root, lays the shared CoastalTerrain under jungle and mud
 * colours, then passes root to the private builders for the lookout, camp, cover, jungle and far
 * bank. The shared placement calls follow, with a bird that the harbour does not have, and the
 * layout component comes last because it stores the markers made before it. As the terrain's shape
 * is the harbour's too, changing its heights moves objects in both scenes.
 */
using System.Numerics;
using Shoreline.Engine.Navigation;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Art;
using Shoreline.Game.Enemies.Bird;
using Shoreline.Game.Enemies.Soldiers;
using Shoreline.Game.Enemies.Vehicles;
using Shoreline.Game.Enemies.Waves;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Mission.Environments;

/// <summary>
/// The third campaign's environment: a jungle outpost on a wide river under a grey sky. The player holds a lookout
/// on stilts; soldiers come out of the river onto the mud bank and fight up between sandbags, log barriers and
/// huts, with jungle on both flanks and forested mountains across the water. A bird circles over the river.
/// </summary>
public static class RiverOutpost
{
    public const string Name = "river_outpost";

    /// <summary>
    /// X and Z place the lookout and Y is the top of its floor. The stilts and ladder take their
    /// length from Y, but the braces stay at a fixed height of 3.5 and would need adjusting if it
    /// changed much.
    /// </summary>
    public static readonly Vector3 FiringPosition = new(10f, 7.6f, -4f);

    public static readonly Template Template = new(Name, Build);

    /// <summary>The bird's circuit: over the river, a little lower than the coast's gull so it is seen among the trees.</summary>
    public static readonly Vector3[] BirdWaypoints =
    [
        new(-30f, 22f, 60f), new(0f, 28f, 92f), new(36f, 24f, 70f), new(28f, 19f, 40f), new(-4f, 21f, 34f),
    ];

    private static readonly Color Jungle = new(0.2f, 0.36f, 0.16f);
    private static readonly Color DarkJungle = new(0.13f, 0.26f, 0.12f);
    private static readonly Color Mud = new(0.4f, 0.32f, 0.22f);
    private static readonly Color RiverWater = new(0.22f, 0.3f, 0.22f, 0.88f);
    private static readonly Color Thatch = new(0.55f, 0.47f, 0.3f);

    private static SceneObject Build(World world)
    {
        // World coordinates are used as local ones throughout, so root must keep its starting
        // transform or objects would part from the heights computed for them.
        var root = world.CreateObject(Name);
        root.Tag = GameTags.Env;
        CoastalTerrain.Build(root, "river_ground", ColourOf);
        // The plane spans z 30 to 370: its near edge is hidden under the mud, and its far edge
        // lies behind the far bank, whose boxes are centred at z 300 to 328.
        Shapes.Plane(root, "water", new Vector3(0f, CoastalTerrain.WaterLevel, 200f), new Vector2(900f, 340f), RiverWater);
        BuildLookout(root);
        BuildCamp(root);
        BuildCover(root);
        BuildJungle(root);
        BuildFarBank(root);
        Scenery.Barrels(root, new[] { (-22f, 43f), (8f, 42f), (-6f, 31f), (30f, 30f), (-38f, 31f), (40f, 12f) }.Select(p => Ground(p.Item1, p.Item2)));
        SoldierPlacement.Place(root);
        VehicleRoutes.Place(root);
        BirdPlacement.Place(root, BirdWaypoints);
        CompositePositions.Place(root);
        CompositePlacement.Place(world);
        var start = Shapes.Marker(root, "player_start_pos", FiringPosition);
        // Even entries stand at z 53 and odd ones at z 50, the reverse of the harbour's stagger.
        // The slope is about -0.43 and -0.26 there, so the markers stay just below the water level
        // even with the 0.25 ripple.
        var spawns = Scenery.SpawnMarkers(root, new[] { -42f, -28f, -16f, -4f, 8f, 20f, 32f, 44f }.Select((x, i) => Ground(x, 50f + (i + 1) % 2 * 3f)));
        // Covers z -60 to 56, from the terrain's rear edge to the foot of the slope, so the spawn
        // line at z 50 to 53 falls inside.
        root.AddComponent<NavSurface>(n =>
        {
            n.CellSize = 1f;
            n.Size = new Vector2(200f, 116f);
            n.Center = new Vector3(0f, 0f, -2f);
        });
        root.AddComponent<EnvironmentLayout>(a =>
        {
            a.LevelId = 3;
            a.PlayerStartPos = start;
            a.ArrayEnemyPos = spawns;
            a.RotXLimits = new Vector3(-68f, 72f, -4f);
            a.RotYLimits = new Vector3(30f, -22f, 0f);
            // The bird's settings appear only here because the harbour's Build places no bird.
            a.SpeedOfBird = new Vector2(4f, 5.5f);
            a.SpeedOfChasing = 5f;
        });
        return root;
    }

    /// <summary>
    /// Takes the height from the terrain's own function, so planting follows the slope and the
    /// headlands. It also gives heights beyond the mesh's edges, where there is no ground to stand
    /// on.
    /// </summary>
    private static Vector3 Ground(float x, float z) => new(x, CoastalTerrain.HeightAt(x, z), z);

    /// <summary>
    /// Called for each terrain vertex, with the first match deciding: riverbed, then mud, then high
    /// ground, then the camp.
    /// </summary>
    private static Color ColourOf(float h, float x, float z)
    {
        if (h < -0.3f) return Scenery.Shade(Mud, 0.7f);
        // The && binds before the ||, so low ground is mud anywhere, while ground up to 3 is mud
        // only past z 30. The limit of 3 leaves the headlands out.
        if (h < 0.5f || z > 30f && h < 3f) return Mud;
        // The sine changes sign about every 15.7 metres of x, which gives broad bands of the two
        // greens.
        if (h > 4f) return MathF.Sin(x * 0.2f) > 0f ? DarkJungle : Jungle;
        // trodden paths through the camp's grass
        return MathF.Abs(x - 10f) < 2.5f || MathF.Abs(z - 16f) < 2f ? Scenery.Shade(Mud, 1.15f) : MathF.Sin(x * 0.13f + z * 0.07f) > 0.3f ? Palette.Grass : Scenery.Shade(Jungle, 1.3f);
    }

    /// <summary>The lookout: four log stilts, a plank floor, a sandbagged rim and a thatched roof.</summary>
    private static void BuildLookout(SceneObject root)
    {
        var tower = root.World.CreateObject("lookout", root);
        // The origin is at height 0, so local heights equal world heights. The stilts therefore
        // start about 1 below the plateau's surface and stay rooted despite its ripple.
        tower.Transform.LocalPosition = FiringPosition with { Y = 0f };
        var top = FiringPosition.Y;
        foreach (var (x, z) in new[] { (-1.9f, -1.9f), (1.9f, -1.9f), (-1.9f, 1.9f), (1.9f, 1.9f) })
            Shapes.Cylinder(tower, "stilt", new Vector3(x, 0f, z), 0.5f, top, Palette.Wood).Solid();
        // The shape call takes a yaw only, so the lean is set afterwards on the object it returns.
        // Front and back braces lean opposite ways; at 38 degrees a 5 metre brace spans about 3.1
        // sideways, inside the stilts' 3.8.
        Shapes.Box(tower, "brace", new Vector3(0f, 3.5f, 1.9f), new Vector3(0.2f, 5f, 0.2f), Palette.Wood, 0f).Transform.LocalRotation = EulerMath.FromEuler(0f, 0f, 38f);
        Shapes.Box(tower, "brace", new Vector3(0f, 3.5f, -1.9f), new Vector3(0.2f, 5f, 0.2f), Palette.Wood, 0f).Transform.LocalRotation = EulerMath.FromEuler(0f, 0f, -38f);
        Shapes.Box(tower, "floor", new Vector3(0f, top - 0.15f, 0f), new Vector3(4.8f, 0.3f, 4.8f), Scenery.Shade(Palette.Wood, 0.85f));
        // Six bags at steps of 0.8 run from x -2.41 to 2.41, just past the edges of the 4.8 wide
        // floor.
        for (var i = 0; i < 6; i++)
            Shapes.Box(tower, "sandbags_front", new Vector3(-2f + i * 0.8f, top + 0.2f, 2.3f), new Vector3(0.82f, 0.4f, 0.5f), i % 2 == 0 ? Palette.Sandbag : Scenery.Shade(Palette.Sandbag, 0.88f));
        Shapes.Box(tower, "rail_left", new Vector3(-2.3f, top + 0.3f, 0.2f), new Vector3(0.15f, 0.6f, 4.2f), Palette.Wood);
        Shapes.Box(tower, "rail_right", new Vector3(2.3f, top + 0.3f, 0.2f), new Vector3(0.15f, 0.6f, 4.2f), Palette.Wood);
        // Posts stand only at the back corners, which leaves the side facing the river open.
        foreach (var (x, z) in new[] { (-2.3f, -2.3f), (2.3f, -2.3f) })
            Shapes.Box(tower, "post", new Vector3(x, top + 1.3f, z), new Vector3(0.2f, 2.6f, 0.2f), Palette.Wood);
        Shapes.Box(tower, "thatch", new Vector3(0f, top + 2.75f, -0.6f), new Vector3(5.6f, 0.45f, 4.2f), Thatch).Transform.LocalRotation = EulerMath.FromEuler(-8f, 0f, 0f);
        Shapes.Box(tower, "ladder", new Vector3(0f, top / 2f, -2.5f), new Vector3(0.8f, top, 0.1f), Scenery.Shade(Palette.Wood, 0.7f));
        // Reaches from 2.6 below the floor's top to 0.6 above, so it takes in the front sandbags,
        // which end at 0.4.
        Cover.BaseVolume(tower, new Vector3(0f, top - 1f, 2.3f), new Vector3(4.8f, 3.2f, 0.8f));
    }

    /// <summary>The camp behind the bank: huts on stilts, a concrete bunker, a long house, a water tower and a mast.</summary>
    private static void BuildCamp(SceneObject root)
    {
        // The camp lies on the plateau behind z 28, so one constant height serves for it; the
        // ground there varies by at most 0.25.
        var ground = CoastalTerrain.PlateauHeight;
        var camp = root.World.CreateObject("camp", root);
        var bunker = Scenery.Building(camp, "bunker", new Vector3(30f, ground, 21f), new Vector3(7f, 2.4f, 5f), Palette.DarkConcrete, Scenery.Shade(Palette.Olive, 0.8f), -10f);
        // Made a child of the bunker so that it turns with its -10 degrees. The front wall is at
        // local z 2.5, so the slit stands out just enough to be seen.
        Shapes.Box(bunker, "firing_slit", new Vector3(0f, 1.7f, 2.54f), new Vector3(4f, 0.35f, 0.1f), new Color(0.05f, 0.05f, 0.05f));
        var longHouse = Scenery.Building(camp, "long_house", new Vector3(-26f, ground, 4f), new Vector3(14f, 3.6f, 7f), Palette.Wood, Thatch, 8f);
        Shapes.Box(longHouse, "thatch_ridge", new Vector3(0f, 4.3f, 0f), new Vector3(14.6f, 0.9f, 4f), Scenery.Shade(Thatch, 0.85f));
        foreach (var (x, z, yaw) in new[] { (-44f, -10f, 14f), (40f, -14f, -12f), (-8f, -22f, 0f), (26f, -30f, 6f) })
        {
            // Parts are placed in the hut's own space, so its yaw turns them together. The stilts
            // end at 1.6, which is where the building's base is set; change both together.
            var hut = root.World.CreateObject("stilt_hut", camp);
            hut.Transform.LocalPosition = new Vector3(x, ground, z);
            hut.Transform.LocalRotation = EulerMath.FromEuler(0f, yaw, 0f);
            foreach (var (sx, sz) in new[] { (-2.6f, -2f), (2.6f, -2f), (-2.6f, 2f), (2.6f, 2f) })
                Shapes.Box(hut, "hut_stilt", new Vector3(sx, 0.8f, sz), new Vector3(0.3f, 1.6f, 0.3f), Palette.Wood).Solid();
            Scenery.Building(hut, "hut", new Vector3(0f, 1.6f, 0f), new Vector3(6f, 2.8f, 5f), Scenery.Shade(Palette.Wood, 1.15f), Thatch, 0f);
            Shapes.Box(hut, "thatch_ridge", new Vector3(0f, 5f, 0f), new Vector3(6.6f, 0.8f, 3f), Scenery.Shade(Thatch, 0.85f));
        }
        // The tank's base is 7 above the ground, the same as the length of the legs below, which
        // stand 1.6 to each side of its centre at (-46, 10).
        Shapes.Cylinder(camp, "water_tank", new Vector3(-46f, ground + 7f, 10f), 4f, 3.5f, Palette.Olive);
        foreach (var (x, z) in new[] { (-47.6f, 8.4f), (-44.4f, 8.4f), (-47.6f, 11.6f), (-44.4f, 11.6f) })
            Shapes.Box(camp, "tank_leg", new Vector3(x, ground + 3.5f, z), new Vector3(0.3f, 7f, 0.3f), Palette.Metal).Solid();
        Shapes.Cylinder(camp, "radio_mast", new Vector3(-12f, ground, -18f), 0.35f, 18f, Palette.Metal);
        // The three fences close the rear and both sides, leaving the camp open towards the river.
        Scenery.Fence(camp, new Vector3(-60f, ground, -34f), new Vector3(60f, ground, -34f), Palette.Wood);
        Scenery.Fence(camp, new Vector3(-60f, ground, -34f), new Vector3(-60f, ground, 20f), Palette.Wood);
        Scenery.Fence(camp, new Vector3(60f, ground, -34f), new Vector3(60f, ground, 20f), Palette.Wood);
    }

    /// <summary>The line the soldiers fight through, at the same places as on the coast: sandbags, logs, crates and rocks.</summary>
    private static void BuildCover(SceneObject root)
    {
        var ground = CoastalTerrain.PlateauHeight;
        var cover = root.World.CreateObject("cover", root);
        // The same six places as the harbour's barriers, so both scenes have 6 metre gaps and a
        // wider one from x -11 to 3.
        foreach (var x in new[] { -48f, -32f, -16f, 8f, 24f, 40f })
            Scenery.Sandbags(cover, new Vector3(x, ground, 27f), 10f, 0f);
        foreach (var (x, z, yaw) in new[] { (-8f, 12f, 0f), (6f, 9f, 20f), (-20f, -4f, -10f), (18f, 6f, 0f), (44f, 8f, 30f) })
        {
            var log = Shapes.Box(cover, "log_barrier", new Vector3(x, ground + 0.55f, z), new Vector3(3.4f, 1.1f, 0.8f), Palette.Wood, yaw).AsCover();
            // As a child of the log, the seam is sized in proportion to it: slightly over 1 in
            // length and depth so that it shows on the surface, and 0.08 of the log's height.
            Shapes.Box(log, "log_seam", new Vector3(0f, 0f, 0f), new Vector3(1.01f, 0.08f, 1.02f), Scenery.Shade(Palette.Wood, 0.6f));
        }
        foreach (var (x, z) in new[] { (4f, 14f), (5.2f, 14.4f), (-27f, 12f), (22f, 12f), (23f, 13.4f) })
            Scenery.Crate(cover, new Vector3(x, ground, z), 1.2f, x * 7f);
        // The same spots as the harbour's breakwater blocks, drawn back 0.5 in z. They lie on the
        // slope, so each one looks up its height.
        foreach (var (x, z) in new[] { (-36f, 40f), (-18f, 44f), (-2f, 38f), (14f, 43f), (30f, 39f), (44f, 45f) })
            Scenery.Rock(cover, Ground(x, z - 0.5f), 1.6f, Scenery.Shade(Palette.Rock, 0.8f), cover: true);
        foreach (var (x, z) in new[] { (-62f, 48f), (64f, 44f), (-26f, 54f), (22f, 52f) })
            Scenery.Rock(cover, Ground(x, z), 3.5f, Scenery.Shade(Palette.Rock, 0.75f), cover: true);
    }

    /// <summary>Jungle on both flanks and behind the camp, grass over the camp ground; placed the same every run.</summary>
    private static void BuildJungle(SceneObject root)
    {
        var jungle = root.World.CreateObject("jungle", root);
        // The fixed seed makes the layout repeat, but all the loops below share this one sequence.
        // Adding, removing or reordering a draw moves everything planted after it.
        var random = new Random(41);
        for (var i = 0; i < 50; i++)
        {
            // Even entries go to the left flank and odd ones to the right, 62 to 132 metres from
            // the centre line.
            var side = i % 2 == 0 ? -1f : 1f;
            var x = side * (62f + random.NextSingle() * 70f);
            var z = -50f + random.NextSingle() * 130f;
            var foot = Ground(x, z);
            // the humvees' road in over the flanks stays clear
            if (foot.Y < 0.3f || z is > 8f and < 54f && MathF.Abs(x) < 100f) continue;
            // Drawn only for spots that were kept: a rejected spot uses two numbers and a kept one
            // three. A change in terrain height can thus shift all later plants as well.
            var height = 9f + random.NextSingle() * 8f;
            // Every third entry is a tree, 10.8 to 20.4 high after the factor of 1.2; the others
            // are palms of 9 to 17.
            if (i % 3 == 0) Scenery.Tree(jungle, foot, height * 1.2f, i % 2 == 0 ? Jungle : DarkJungle);
            else Scenery.Palm(jungle, foot, height, i % 4 == 1 ? Jungle : Scenery.Shade(Jungle, 1.2f));
        }
        for (var i = 0; i < 24; i++)
        {
            // Steps of 6 with up to 3 of jitter keep the trees in order from x -70 to about 71, a
            // row without large holes behind the rear fence.
            var x = -70f + i * 6f + random.NextSingle() * 3f;
            // Arguments are evaluated left to right, so the z offset is drawn before the height;
            // swapping them would alter the row.
            Scenery.Tree(jungle, Ground(x, -46f - random.NextSingle() * 8f), 12f + random.NextSingle() * 6f, i % 2 == 0 ? DarkJungle : Jungle);
        }
        foreach (var (x, z) in new[] { (-52f, 30f), (50f, 28f), (-54f, 14f), (54f, 2f) })
            Scenery.Palm(jungle, Ground(x, z), 10f, Jungle);
        for (var i = 0; i < 40; i++)
        {
            var x = -56f + random.NextSingle() * 112f;
            var z = -30f + random.NextSingle() * 70f;
            var foot = Ground(x, z);
            // Both coordinates are drawn before this test, so skipped tufts do not disturb the
            // sequence. The limit of 0.4 keeps grass off the lower bank, from about z 38.5 on
            // before the ripple.
            if (foot.Y > 0.4f) Scenery.Grass(jungle, foot, i % 2 == 0 ? Palette.Grass : Scenery.Shade(Jungle, 1.4f));
        }
    }

    /// <summary>Across the river: a low bank of jungle and, further off, forested mountains fading into the cloud.</summary>
    private static void BuildFarBank(SceneObject root)
    {
        var bank = root.World.CreateObject("far_bank", root);
        for (var i = 0; i < 9; i++)
        {
            var x = -320f + i * 80f;
            var z = 300f + (i % 3) * 14f;
            // Blocks 90 wide at steps of 80 overlap, and the varied depth and turn break up the
            // straight line. They reach from -1 to 7, so their feet are under water.
            Shapes.Box(bank, "far_bank", new Vector3(x, 3f, z), new Vector3(90f, 8f, 40f), i % 2 == 0 ? DarkJungle : Jungle, i * 7f - 20f);
            Shapes.Box(bank, "far_canopy", new Vector3(x + 10f, 9f, z + 6f), new Vector3(50f, 6f, 24f), Scenery.Shade(Jungle, 0.9f), i * 11f);
        }
        var mountain = new Color(0.17f, 0.26f, 0.19f);
        foreach (var (x, z, w, h) in new[] { (-280f, 480f, 200f, 46f), (-90f, 520f, 240f, 64f), (120f, 500f, 200f, 54f), (300f, 460f, 170f, 40f) })
        {
            // three stepped, turned tiers read as a forested slope rather than a block
            for (var tier = 0; tier < 3; tier++)
            {
                var f = 1f - tier * 0.3f;
                // Each tier is 0.36h tall and starts 0.3h above the last, so tiers overlap by
                // 0.06h. For h = 64 they span 0 to 23, 19 to 42 and 38 to 61, while the width
                // shrinks to 0.7 and then 0.4 of w.
                Shapes.Box(bank, "mountain", new Vector3(x + tier * w * 0.06f, h * (0.18f + tier * 0.3f), z + tier * 8f), new Vector3(w * f, h * 0.36f, w * 0.45f * f), Scenery.Shade(mountain, 1f - tier * 0.08f), x * 0.05f + tier * 17f);
            }
        }
    }
}
