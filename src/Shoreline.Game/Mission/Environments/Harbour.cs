/*
 * Assembles the harbour scene under one root object when the delegate held by Template is run.
 * Build lays the ground and water first, then calls one helper for each group of scenery, and last
 * attaches the markers, navigation surface and layout that describe the place to the rest of the
 * game. The helpers share no changing state; they agree with each other through FiringPosition,
 * the constants of HarbourTerrain and the plateau height. Positions are literals or are worked out
 * from loop counters and coordinates, without random numbers. EnvironmentTable takes Template and
 * Looks from here for the second block of 20 levels.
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
using Shoreline.Game.Models;

namespace Shoreline.Game.Mission.Environments;

/// <summary>
/// The second campaign's environment: a container harbour at dusk. The player holds the roof of the harbour
/// control tower; soldiers come up the slipway between the quay's barriers, crates and container stacks, while
/// gantry cranes and piers frame the open sea.
/// </summary>
public static class Harbour
{
    public const string Name = "harbour";

    /// <summary>
    /// Both the player's start marker and the tower are placed from this, so changing it moves them
    /// together. Y is also the height of the roof's upper face, from which the tower's other parts
    /// are measured.
    /// </summary>
    public static readonly Vector3 FiringPosition = new(-8f, 11.3f, -6f);

    public static readonly Template Template = new(Name, Build);

    /// <summary>The harbour at dusk above all, then by night under its lamps, in storms off the sea and at dawn; a thicker, smoky haze.</summary>
    public static readonly LookPlan Looks = new(
    [
        Mission.Looks.Dusk, Mission.Looks.Dusk, Mission.Looks.Dusk, Mission.Looks.Day, Mission.Looks.Dusk,
        Mission.Looks.Night, Mission.Looks.Dusk, Mission.Looks.Storm, Mission.Looks.Dawn, Mission.Looks.Dusk,
        Mission.Looks.Night, Mission.Looks.Storm, Mission.Looks.Dusk, Mission.Looks.Day, Mission.Looks.Night,
        Mission.Looks.Dusk, Mission.Looks.Storm, Mission.Looks.Dawn, Mission.Looks.Night, Mission.Looks.Dusk,
    ], 0.006f, 0.0072f);

    /// <summary>
    /// Same values as the quay colour in HarbourTerrain, so the edging on the walls matches the
    /// ground beside it; change both together.
    /// </summary>
    private static readonly Color Quay = new(0.56f, 0.55f, 0.52f);
    private static readonly Color Hazard = new(0.9f, 0.75f, 0.1f);
    /// <summary>Tints over the containers' own red and blue paint.</summary>
    private static readonly (Color Tint, bool Blue)[] Boxes =
    [
        (Color.White, false), (Color.White, true), (new(0.45f, 1.3f, 0.7f), true), (new(1.3f, 1.25f, 1.2f), false), (new(1.4f, 1.05f, 0.5f), false),
    ];

    /// <summary>The harbour's water: grey-green over the slipway, dark where it is dredged.</summary>
    public static readonly Sea Water = new("harbour_sea", HarbourTerrain.Ground, new Color(0.16f, 0.38f, 0.4f), new Color(0.03f, 0.13f, 0.2f), new Vector3(0f, 0f, 260f), new Vector2(900f, 460f));

    /// <summary>
    /// The root must exist before the helpers run, since each one parents its group to it. The two
    /// marker results are kept in locals because the layout component below needs them.
    /// </summary>
    private static SceneObject Build(World world)
    {
        var root = world.CreateObject(Name);
        root.Tag = GameTags.Env;
        var ground = HarbourTerrain.Ground;
        ground.Build(root);
        Water.Build(root);
        BuildTower(root);
        BuildQuay(root);
        BuildQuayWalls(root);
        BuildContainers(root);
        BuildCranes(root);
        BuildPiers(root);
        BuildOffshore(root);
        // Only x and z are given; the terrain supplies the height. The barrel at z 39 is past the
        // quay's front at 34, so it stands on the slope, about 0.46 m below the quay (5 / 24 *
        // 2.2).
        Scenery.Barrels(root, new[] { (-24f, 41f), (10f, 39f), (-5f, 30f), (31f, 31f), (-42f, 33f) }.Select(p => ground.Ground(p.Item1, p.Item2)));
        Scenery.Battle(root, ground, birdCircuit: null);
        var start = Shapes.Marker(root, "player_start_pos", FiringPosition);
        // Even entries land at z 51 and odd ones at z 54, giving a staggered line: (-46, 51),
        // (-34, 54), (-22, 51) and so on. Every x is inside the slipway's half width of 66, so the
        // markers follow its slope.
        var spawns = Scenery.SpawnMarkers(root, new[] { -46f, -34f, -22f, -10f, 2f, 14f, 26f, 38f }.Select((x, i) => ground.Ground(x, 51f + i % 2 * 3f)));
        // the quay and the slipway, out to the moles where the humvees come in
        root.AddComponent<NavSurface>(n =>
        {
            n.CellSize = 1f;
            // Centred on z -2, this covers x from -117 to 117 and z from -60 to 56. The farther
            // row of spawn markers at z 54 is only 2 m inside that edge, so moving the spawns
            // seaward means enlarging this too.
            n.Size = new Vector2(2f * HarbourTerrain.MoleOuter, 116f);
            n.Center = new Vector3(0f, 0f, -2f);
        });
        root.AddComponent<EnvironmentLayout>(a =>
        {
            // The number of the environment, not of a level: the river outpost has 3, while
            // EnvironmentTable gives this one to levels 21 to 40.
            a.LevelId = 2;
            a.Ground = ground;
            a.Sea = Water.Material;
            a.PlayerStartPos = start;
            a.ArrayEnemyPos = spawns;
            a.RotXLimits = new Vector3(-70f, 80f, 8f);
            a.RotYLimits = new Vector3(28f, -22f, 0f);
        });
        return root;
    }

    /// <summary>The control tower: a concrete shaft, a glazed cab and the sandbagged roof the player fires from.</summary>
    private static void BuildTower(SceneObject root)
    {
        var tower = root.World.CreateObject("control_tower", root);
        // Y is dropped to 0 so that heights inside the tower equal world heights, which lets top
        // serve directly as a local coordinate.
        tower.Transform.LocalPosition = FiringPosition with { Y = 0f };
        var top = FiringPosition.Y;
        Shapes.Box(tower, "shaft", new Vector3(0f, top / 2f - 1.5f, -0.5f), new Vector3(4f, top - 3f, 4f), Palette.Concrete).Solid();
        Shapes.Box(tower, "cab", new Vector3(0f, top - 1.6f, 0f), new Vector3(6f, 2.6f, 6f), Palette.DarkConcrete);
        // A tenth of a metre wider than the cab, so the glass stands 0.05 m proud of each wall
        // instead of sharing its plane.
        Shapes.Box(tower, "cab_glass", new Vector3(0f, top - 1.5f, 0f), new Vector3(6.1f, 1.3f, 6.1f), new Color(0.25f, 0.32f, 0.38f));
        Shapes.Box(tower, "roof", new Vector3(0f, top - 0.15f, 0f), new Vector3(6.6f, 0.3f, 6.6f), Palette.Roof);
        // The shaft is set back by 0.5 and is 4 deep, which puts its front face at z 1.5; the
        // door's 0.1 m thickness starts exactly there.
        Shapes.Box(tower, "door", new Vector3(0f, 1.2f, 1.55f), new Vector3(1.3f, 2.4f, 0.1f), Palette.Metal);
        // Eight bags at 0.8 m steps run from x -2.8 to 2.8. Each is 0.82 wide, so neighbours
        // overlap slightly and leave no gap, and the alternating shade keeps them distinguishable.
        for (var i = 0; i < 8; i++)
        {
            var shade = i % 2 == 0 ? Palette.Sandbag : Scenery.Shade(Palette.Sandbag, 0.88f);
            Shapes.Box(tower, "sandbags_front", new Vector3(-2.8f + i * 0.8f, top + 0.2f, 3f), new Vector3(0.82f, 0.4f, 0.5f), shade);
        }
        Shapes.Box(tower, "sandbags_left", new Vector3(-3f, top + 0.2f, 0.4f), new Vector3(0.5f, 0.4f, 4.6f), Palette.Sandbag);
        Shapes.Box(tower, "sandbags_right", new Vector3(3f, top + 0.2f, 0.4f), new Vector3(0.5f, 0.4f, 4.6f), Palette.Sandbag);
        // A cylinder's position is its foot, whereas a box's is its centre. The 5 m antenna
        // therefore starts at top, and the beacon's centre goes at top + 5.1.
        Shapes.Cylinder(tower, "antenna", new Vector3(-2.6f, top, -2.6f), 0.15f, 5f, Palette.Metal);
        Shapes.Box(tower, "beacon", new Vector3(-2.6f, top + 5.1f, -2.6f), new Vector3(0.35f, 0.35f, 0.35f), Palette.Barrel);
        // Spans the roof's full 6.6 m width and heights 8.7 to 11.9, enclosing the front sandbags,
        // whose upper face is at 11.7.
        Cover.BaseVolume(tower, new Vector3(0f, top - 1f, 3f), new Vector3(6.6f, 3.2f, 0.8f));
    }

    /// <summary>The quay the soldiers cross: barriers on the edge, crates and offices, bollards and lamps.</summary>
    private static void BuildQuay(SceneObject root)
    {
        const float ground = Terrain.PlateauHeight;
        var terrain = HarbourTerrain.Ground;
        var quay = root.World.CreateObject("quay", root);
        // The barriers are 10 m long with centres mostly 16 m apart, which leaves 6 m gaps.
        // Between -16 and 8 the gap is 14 m, from x -11 to 3.
        foreach (var x in new[] { -48f, -32f, -16f, 8f, 24f, 40f })
        {
            Shapes.Box(quay, "jersey_barrier", new Vector3(x, ground + 0.5f, 27f), new Vector3(10f, 1f, 1.1f), Palette.Concrete).AsCover();
            // The barrier's seaward face is at z 27.55, so this thin strip shows 0.03 m in front
            // of it.
            Shapes.Box(quay, "barrier_stripe", new Vector3(x, ground + 0.85f, 27.56f), new Vector3(10f, 0.18f, 0.04f), Hazard);
        }
        // The river outpost reads the same list for its log barriers, so an edit there changes
        // both environments.
        foreach (var (x, z, yaw) in CompositePositions.Barriers)
            Shapes.Box(quay, "barrier", new Vector3(x, ground + 0.55f, z), new Vector3(3.2f, 1.1f, 0.7f), Palette.Concrete, yaw).AsCover();
        foreach (var (x, z) in new[] { (4f, 14f), (5.2f, 14.4f), (-27f, 12f), (22f, 12f), (23f, 13.4f) })
            Scenery.Crate(quay, new Vector3(x, ground, z), 1.2f, x * 7f);
        // concrete blocks on the slipway where the soldiers land
        foreach (var (x, z) in new[] { (-36f, 40f), (-18f, 44f), (-2f, 38f), (14f, 43f), (30f, 39f), (44f, 45f) })
            Shapes.Box(quay, "breakwater_block", terrain.Ground(x, z) + new Vector3(0f, 0.6f, 0f), new Vector3(1.8f, 1.4f, 1.8f), Palette.DarkConcrete, x * 9f).AsCover();
        Scenery.Building(quay, "harbour_office", new Vector3(30f, ground, 21f), new Vector3(7f, 3.9f, 5f), new Color(1f, 0.96f, 0.9f), -10f);
        Scenery.Building(quay, "customs_shed", new Vector3(-26f, ground, 4f), new Vector3(14f, 5f, 7f), new Color(0.78f, 0.86f, 0.95f), 8f);
        Scenery.Building(quay, "warehouse", new Vector3(18f, ground, -24f), new Vector3(26f, 9f, 12f), new Color(0.75f, 0.8f, 0.86f), 0f);
        Scenery.Building(quay, "warehouse", new Vector3(-32f, ground, -26f), new Vector3(22f, 8f, 12f), new Color(1.05f, 0.8f, 0.62f), 0f);
        // Lamp posts stand every 16 m at z 22 and bollards 4 m further along x at z 30, so the two
        // rows are offset. Each lamp is centred 0.4 m seaward of its post.
        foreach (var x in new[] { -60f, -44f, -28f, -12f, 4f, 20f, 36f, 52f })
        {
            Shapes.Cylinder(quay, "bollard", terrain.Ground(x + 4f, 30f), 0.45f, 0.6f, Palette.Metal);
            Shapes.Cylinder(quay, "lamp_post", new Vector3(x, ground, 22f), 0.2f, 7f, Palette.Metal);
            Shapes.Box(quay, "lamp", new Vector3(x, ground + 7f, 22.4f), new Vector3(0.5f, 0.25f, 1.1f), new Color(0.95f, 0.85f, 0.6f));
        }
        Scenery.Fence(quay, new Vector3(-66f, ground, -12f), new Vector3(-66f, ground, 24f));
        Scenery.Fence(quay, new Vector3(66f, ground, -12f), new Vector3(66f, ground, 24f));
        Scenery.Fence(quay, new Vector3(-60f, ground, -40f), new Vector3(60f, ground, -40f));
    }

    /// <summary>Concrete walls wherever the quay meets deep water, with a dark tide line, over the heightfield's slope.</summary>
    private static void BuildQuayWalls(SceneObject root)
    {
        var walls = root.World.CreateObject("quay_walls", root);
        const float top = Terrain.PlateauHeight;
        const float inner = HarbourTerrain.MoleInner;
        const float outer = HarbourTerrain.MoleOuter;
        const float end = HarbourTerrain.MoleEnd;
        const float front = HarbourTerrain.QuayFront;
        // Handles only walls that run along x or z: the size comes from the absolute spans and no
        // rotation is applied, so a diagonal would become a broad block. The added 1.2 is the
        // thickness, and it also carries each end 0.6 m past its point, which closes the corners.
        // From (81, 46) to (81, 114) the box is 1.2 by 69.2 m. The Y of both arguments is ignored.
        void Wall(Vector3 from, Vector3 to)
        {
            var mid = (from + to) / 2f;
            var along = to - from;
            var size = new Vector3(MathF.Abs(along.X) + 1.2f, 8f, MathF.Abs(along.Z) + 1.2f);
            Shapes.Box(walls, "quay_wall", mid with { Y = top - 4f }, size, Palette.DarkConcrete);
            Shapes.Box(walls, "quay_edge", mid with { Y = top + 0.1f }, size with { Y = 0.2f } + new Vector3(0.1f, 0f, 0.1f), Quay);
        }
        foreach (var side in new[] { -1f, 1f })
        {
            // Begins 12 m beyond the quay's front, where the slipway has already dropped 1.1 m (12
            // / 24 * 2.2).
            Wall(new Vector3(side * inner, 0f, 46f), new Vector3(side * inner, 0f, end));
            Wall(new Vector3(side * inner, 0f, end), new Vector3(side * outer, 0f, end));
            Wall(new Vector3(side * outer, 0f, front), new Vector3(side * outer, 0f, end));
            // The ground's grid ends at x 144 on either side, so running to 146 takes the wall
            // just past its edge.
            Wall(new Vector3(side * outer, 0f, front), new Vector3(side * 146f, 0f, front));
        }
    }

    /// <summary>Container stacks on both flanks and at the back, and rows along the moles: the harbour's skyline at eye height.</summary>
    private static void BuildContainers(SceneObject root)
    {
        const float ground = Terrain.PlateauHeight;
        var yard = root.World.CreateObject("container_yard", root);
        // Counts levels over all stacks, not within one. Paint and angle depend on it, so adding,
        // removing or reordering a stack changes the look of those built after it.
        var n = 0;
        // Each level is a pair of containers, at x and x + 2.5. To centre a pair on a line, pass x
        // less 1.25, as the mole rows do.
        void Stack(float x, float z, int high)
        {
            for (var level = 0; level < high; level++)
            {
                // Gives slightly uneven stacking that repeats every five levels: 88, 90, 92, 89,
                // 91 degrees.
                var yaw = 90f + (n * 7 % 5 - 2);
                // The pair takes entries n and n + 2, wrapped round the five, so the two
                // containers side by side never use the same entry.
                var (tint, blue) = Boxes[n % Boxes.Length];
                Scenery.Container(yard, new Vector3(x, ground + level * 2.6f, z), tint, yaw, blue);
                (tint, blue) = Boxes[(n + 2) % Boxes.Length];
                Scenery.Container(yard, new Vector3(x + 2.5f, ground + level * 2.6f, z), tint, yaw, blue);
                n++;
            }
        }
        foreach (var (x, z, high) in new[] { (-56f, 4f, 3), (-56f, 10f, 2), (-48f, -8f, 2), (52f, 2f, 3), (58f, 12f, 2), (50f, -12f, 1), (-4f, -30f, 2), (40f, -6f, 1), (-40f, 16f, 1) })
            Stack(x, z, high);
        // along the moles, clear of the humvees' lane in from the flanks
        foreach (var side in new[] { -1f, 1f })
            for (var z = 56f; z < 108f; z += 8f)
                Stack(side * 101f - 1.25f, z, 1 + (int)(z * 0.37f) % 3);
    }

    /// <summary>Tower cranes along both moles, their jibs out over the water.</summary>
    private static void BuildCranes(SceneObject root)
    {
        // Four stand 5 m in from the moles' inner walls; the fifth, at x -120 and z 26, is on the
        // quay itself. All use the plateau's height without asking the terrain, so a new position
        // must be on flat quay or mole.
        foreach (var (x, z, yaw) in new[] { (-86f, 62f, 70f), (86f, 66f, -70f), (-86f, 100f, 110f), (86f, 96f, -100f), (-120f, 26f, 10f) })
            Props.Place(root, Props.Crane, new Vector3(x, Terrain.PlateauHeight, z), yaw, 1.7f);
    }

    /// <summary>Two long timber piers out past the moles, with a moored coaster alongside one.</summary>
    private static void BuildPiers(SceneObject root)
    {
        var piers = root.World.CreateObject("piers", root);
        // Thirteen sections a side, from z 39 to 159, set 13 m outside the moles' outer walls.
        foreach (var x in new[] { -130f, 130f })
            for (var z = 39f; z < 160f; z += 10f)
                Props.Place(piers, Props.Pier, new Vector3(x, 0f, z), 0f, new Vector3(3f, 1f, 1f));
        Ship(piers, new Vector3(-142f, 0f, 110f), 8f, 60f, Palette.Rust, 0f);
    }

    /// <summary>
    /// The bow points along local +z before yaw is applied, and the hull reaches 0.5 m below the
    /// given position. The bow block adds 4.5 m beyond length, so allow for that when mooring a
    /// ship close to something.
    /// </summary>
    private static void Ship(SceneObject parent, Vector3 at, float beam, float length, Color hull, float yaw)
    {
        var ship = parent.World.CreateObject("ship", parent);
        ship.Transform.LocalPosition = at;
        ship.Transform.LocalRotation = EulerMath.FromEuler(0f, yaw, 0f);
        Shapes.Box(ship, "hull", new Vector3(0f, 2f, 0f), new Vector3(beam, 5f, length), hull);
        Shapes.Box(ship, "bow", new Vector3(0f, 2.4f, length / 2f + 2f), new Vector3(beam * 0.7f, 4.2f, 5f), hull, 0f);
        Shapes.Box(ship, "deck", new Vector3(0f, 4.6f, 0f), new Vector3(beam - 0.4f, 0.2f, length - 1f), Palette.DarkConcrete);
        Shapes.Box(ship, "bridge", new Vector3(0f, 8f, -length * 0.38f), new Vector3(beam - 1f, 6f, 6f), new Color(0.85f, 0.85f, 0.82f));
        Shapes.Box(ship, "funnel", new Vector3(0f, 12.5f, -length * 0.42f), new Vector3(1.6f, 3f, 1.6f), Palette.Barrel);
        // Containers rest on the deck's upper face at 4.7. Their 8 m spacing does not scale with
        // length: a 60 m ship has them at z -9, -1 and 7. Boxes needs at least four entries, since
        // 1 to 3 are read.
        for (var i = 0; i < 3; i++)
            Scenery.Container(ship, new Vector3(0f, 4.7f, -length * 0.15f + i * 8f), Boxes[i + 1].Tint, 90f, Boxes[i + 1].Blue);
    }

    /// <summary>The open sea: a breakwater with its light, a freighter at anchor and low islands in the haze.</summary>
    private static void BuildOffshore(SceneObject root)
    {
        var sea = root.World.CreateObject("offshore", root);
        Shapes.Box(sea, "breakwater", new Vector3(150f, 0.8f, 250f), new Vector3(120f, 2.4f, 8f), Palette.DarkConcrete, 12f);
        // Stands on the breakwater's end: turning that 120 m block by 12 degrees shifts its end
        // about 11 m in z, hence 262 rather than 250. Moving or turning the breakwater means
        // moving the light's three parts as well.
        Shapes.Cylinder(sea, "lighthouse", new Vector3(96f, 1.5f, 262f), 4f, 16f, new Color(0.9f, 0.9f, 0.88f));
        Shapes.Box(sea, "lighthouse_band", new Vector3(96f, 10f, 262f), new Vector3(4.2f, 2f, 4.2f), Palette.Barrel);
        Shapes.Box(sea, "lighthouse_lamp", new Vector3(96f, 18.2f, 262f), new Vector3(2.4f, 1.6f, 2.4f), new Color(1f, 0.92f, 0.6f));
        Ship(sea, new Vector3(-60f, 0f, 330f), 14f, 110f, new Color(0.2f, 0.24f, 0.3f), 70f);
        var shore = Scenery.Shade(Palette.Grass, 0.6f) with { A = 1f };
        // Heights scale with h so the two blocks always overlap. For h 14 the base spans -1.4 to 7
        // and the peak 4.2 to 15.4, which hides the peak's underside and sinks the base below y 0.
        foreach (var (x, z, w, h) in new[] { (-200f, 420f, 140f, 14f), (220f, 440f, 120f, 10f) })
        {
            Shapes.Box(sea, "island", new Vector3(x, h * 0.2f, z), new Vector3(w, h * 0.6f, w * 0.35f), shore, x * 0.05f);
            Shapes.Box(sea, "island_peak", new Vector3(x + w * 0.1f, h * 0.7f, z + 6f), new Vector3(w * 0.4f, h * 0.8f, w * 0.2f), Palette.Rock, x * 0.05f + 8f);
        }
    }
}
