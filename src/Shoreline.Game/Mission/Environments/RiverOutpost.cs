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

    /// <summary>
    /// The river under low cloud or by night, with storms, misty dawns and now and then a break in the weather at
    /// evening; a light river mist that still shows the far bank.
    /// </summary>
    public static readonly LookPlan Looks = new(
    [
        Mission.Looks.Overcast, Mission.Looks.Overcast, Mission.Looks.Night, Mission.Looks.Storm, Mission.Looks.Dawn,
        Mission.Looks.Night, Mission.Looks.Overcast, Mission.Looks.Dusk, Mission.Looks.Night, Mission.Looks.Dawn,
        Mission.Looks.Overcast, Mission.Looks.Night, Mission.Looks.Storm, Mission.Looks.Dawn, Mission.Looks.Night,
        Mission.Looks.Overcast, Mission.Looks.Dusk, Mission.Looks.Night, Mission.Looks.Storm, Mission.Looks.Night,
    ], 0.0048f, 0.006f);

    /// <summary>The bird's circuit: over the river, a little lower than the coast's gull so it is seen among the trees.</summary>
    public static readonly Vector3[] BirdWaypoints =
    [
        new(-30f, 22f, 60f), new(0f, 28f, 92f), new(36f, 24f, 70f), new(28f, 19f, 40f), new(-4f, 21f, 34f),
    ];

    private static readonly Color Thatch = new(0.55f, 0.47f, 0.3f);
    /// <summary>Leaf tints over the trees' own green: the jungle reads darker and bluer than the coast's.</summary>
    private static readonly Color[] Canopy = [new(0.7f, 0.85f, 0.7f), new(0.55f, 0.7f, 0.6f), new(0.85f, 0.95f, 0.75f)];

    /// <summary>The river: brown with silt, never clear to its bed.</summary>
    public static readonly Sea Water = new("river_water", RiverTerrain.Ground, new Color(0.44f, 0.38f, 0.25f), new Color(0.25f, 0.23f, 0.14f), new Vector3(0f, 0f, 200f), new Vector2(900f, 340f));

    private static SceneObject Build(World world)
    {
        var root = world.CreateObject(Name);
        root.Tag = GameTags.Env;
        var ground = RiverTerrain.Ground;
        ground.Build(root);
        Water.Build(root);
        BuildLookout(root);
        BuildCamp(root);
        BuildCover(root);
        BuildJungle(root);
        BuildFarBank(root);
        Scenery.Barrels(root, new[] { (-22f, 43f), (8f, 42f), (-6f, 31f), (30f, 30f), (-38f, 31f), (40f, 12f) }.Select(p => ground.Ground(p.Item1, p.Item2)));
        Scenery.Battle(root, ground, BirdWaypoints);
        var start = Shapes.Marker(root, "player_start_pos", FiringPosition);
        var spawns = Scenery.SpawnMarkers(root, new[] { -42f, -28f, -16f, -4f, 8f, 20f, 32f, 44f }.Select((x, i) => ground.Ground(x, 50f + (i + 1) % 2 * 3f)));
        // the camp's terrace and the bank, up the flanks' lower slopes where the humvees come down
        root.AddComponent<NavSurface>(n =>
        {
            n.CellSize = 1f;
            n.Size = new Vector2(200f, 116f);
            n.Center = new Vector3(0f, 0f, -2f);
        });
        root.AddComponent<EnvironmentLayout>(a =>
        {
            a.LevelId = 3;
            a.Ground = ground;
            a.Sea = Water.Material;
            a.SeaRoughness = 0.35f;
            a.PlayerStartPos = start;
            a.ArrayEnemyPos = spawns;
            a.RotXLimits = new Vector3(-68f, 72f, -4f);
            a.RotYLimits = new Vector3(30f, -22f, 0f);
            a.SpeedOfBird = new Vector2(4f, 5.5f);
            a.SpeedOfChasing = 5f;
        });
        return root;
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
        const float ground = Terrain.PlateauHeight;
        var camp = root.World.CreateObject("camp", root);
        Scenery.Bunker(camp, new Vector3(30f, ground, 21f), -10f);
        var longHouse = Scenery.Building(camp, "long_house", new Vector3(-26f, ground, 4f), new Vector3(14f, 3.6f, 7f), new Color(0.8f, 0.62f, 0.45f), 8f);
        Thatched(longHouse, new Vector3(14f, 3.6f, 7f));
        foreach (var (x, z, yaw) in new[] { (-44f, -10f, 14f), (40f, -14f, -12f), (-8f, -22f, 0f), (26f, -30f, 6f) })
        {
            var hut = root.World.CreateObject("stilt_hut", camp);
            hut.Transform.LocalPosition = new Vector3(x, ground, z);
            hut.Transform.LocalRotation = EulerMath.FromEuler(0f, yaw, 0f);
            foreach (var (sx, sz) in new[] { (-2.6f, -2f), (2.6f, -2f), (-2.6f, 2f), (2.6f, 2f) })
                Shapes.Box(hut, "hut_stilt", new Vector3(sx, 0.8f, sz), new Vector3(0.3f, 1.6f, 0.3f), Palette.Wood).Solid();
            var body = Scenery.Building(hut, "hut", new Vector3(0f, 1.6f, 0f), new Vector3(6f, 2.8f, 5f), new Color(0.75f, 0.6f, 0.42f), 0f);
            Thatched(body, new Vector3(6f, 2.8f, 5f));
        }
        Shapes.Cylinder(camp, "water_tank", new Vector3(-46f, ground + 7f, 10f), 4f, 3.5f, Palette.Olive);
        foreach (var (x, z) in new[] { (-47.6f, 8.4f), (-44.4f, 8.4f), (-47.6f, 11.6f), (-44.4f, 11.6f) })
            Shapes.Box(camp, "tank_leg", new Vector3(x, ground + 3.5f, z), new Vector3(0.3f, 7f, 0.3f), Palette.Metal).Solid();
        Shapes.Cylinder(camp, "radio_mast", new Vector3(-12f, ground, -18f), 0.35f, 18f, Palette.Metal);
        Scenery.Fence(camp, new Vector3(-60f, ground, -34f), new Vector3(60f, ground, -34f));
        Scenery.Fence(camp, new Vector3(-60f, ground, -34f), new Vector3(-60f, ground, 20f));
        Scenery.Fence(camp, new Vector3(60f, ground, -34f), new Vector3(60f, ground, 20f));
    }

    /// <summary>A pitched thatch roof over a building's flat one.</summary>
    private static void Thatched(SceneObject building, Vector3 size)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var slope = Shapes.Box(building, "thatch", new Vector3(0f, size.Y + 0.7f, side * size.Z * 0.27f), new Vector3(size.X + 0.8f, 0.25f, size.Z * 0.62f), side < 0 ? Thatch : Scenery.Shade(Thatch, 0.85f));
            slope.Transform.LocalRotation = EulerMath.FromEuler(side * -24f, 0f, 0f);
        }
    }

    /// <summary>The line the soldiers fight through, at the same places as on the coast: sandbags, logs, crates and rocks.</summary>
    private static void BuildCover(SceneObject root)
    {
        const float ground = Terrain.PlateauHeight;
        var terrain = RiverTerrain.Ground;
        var cover = root.World.CreateObject("cover", root);
        foreach (var x in new[] { -48f, -32f, -16f, 8f, 24f, 40f })
            Scenery.Sandbags(cover, new Vector3(x, ground, 27f), 10f, 0f);
        foreach (var (x, z, yaw) in CompositePositions.Barriers)
        {
            var log = Shapes.Box(cover, "log_barrier", new Vector3(x, ground + 0.55f, z), new Vector3(3.4f, 1.1f, 0.8f), Palette.Wood, yaw).AsCover();
            Shapes.Box(log, "log_seam", new Vector3(0f, 0f, 0f), new Vector3(1.01f, 0.08f, 1.02f), Scenery.Shade(Palette.Wood, 0.6f));
        }
        foreach (var (x, z) in new[] { (4f, 14f), (5.2f, 14.4f), (-27f, 12f), (22f, 12f), (23f, 13.4f) })
            Scenery.Crate(cover, new Vector3(x, ground, z), 1.2f, x * 7f);
        foreach (var (x, z) in new[] { (-36f, 40f), (-18f, 44f), (-2f, 38f), (14f, 43f), (30f, 39f), (44f, 45f) })
            Scenery.Rock(cover, terrain.Ground(x, z - 0.5f), 1.6f, cover: true);
        foreach (var (x, z) in new[] { (-62f, 48f), (64f, 44f), (-26f, 54f), (22f, 52f) })
            Scenery.Rock(cover, terrain.Ground(x, z), 3.5f, cover: true);
    }

    /// <summary>
    /// Jungle on the flanks' hills, on the spurs the river bends round and behind the camp, reeds where the flanks
    /// meet the water, grass and scrub over the camp ground; placed the same every run.
    /// </summary>
    private static void BuildJungle(SceneObject root)
    {
        var terrain = RiverTerrain.Ground;
        var jungle = root.World.CreateObject("jungle", root);
        var random = new Random(41);
        for (var i = 0; i < 120; i++)
        {
            var side = i % 2 == 0 ? -1f : 1f;
            var x = side * (62f + random.NextSingle() * 210f);
            var z = -56f + random.NextSingle() * (MathF.Abs(x) > 170f ? 250f : 130f);
            var foot = terrain.Ground(x, z);
            // the humvees' road in over the flanks stays clear
            if (foot.Y < 0.6f || z is > 8f and < 54f && MathF.Abs(x) < 100f) continue;
            Forest(jungle, foot, 12f + random.NextSingle() * 10f, i);
        }
        for (var i = 0; i < 30; i++)
        {
            var x = -76f + i * 5.2f + random.NextSingle() * 3f;
            Forest(jungle, terrain.Ground(x, -40f - random.NextSingle() * 16f), 13f + random.NextSingle() * 6f, i);
        }
        foreach (var (x, z) in new[] { (-52f, 30f), (50f, 28f), (-54f, 14f), (54f, 2f) })
            Scenery.Palm(jungle, terrain.Ground(x, z), 9f);
        Waterline(jungle, random, new Vector2(70f, 180f), new Vector2(44f, 110f), 36, mirrored: true);
        for (var i = 0; i < 60; i++)
        {
            var x = -58f + random.NextSingle() * 116f;
            var z = -32f + random.NextSingle() * 74f;
            var foot = terrain.Ground(x, z);
            if (foot.Y < 0.4f) continue;
            if (i % 5 == 0 && MathF.Abs(x) > 46f) Scenery.Bush(jungle, foot, 1.2f + random.NextSingle());
            else Scenery.Grass(jungle, foot, dry: false, 1.5f + random.NextSingle() * 0.8f);
        }
    }

    /// <summary>Across the river: a close row of trees along the waterline with reeds at its foot, so the bank reads as one line across the view, and jungle over the hills behind.</summary>
    private static void BuildFarBank(SceneObject root)
    {
        var terrain = RiverTerrain.Ground;
        var bank = root.World.CreateObject("far_bank", root);
        var random = new Random(43);
        for (var (x, i) = (-276f, 0); x < 276f; x += 7f + random.NextSingle() * 5f, i++)
        {
            var foot = terrain.Ground(x, RiverTerrain.FarBank - 3f + random.NextSingle() * 8f);
            if (foot.Y > 0.5f) Forest(bank, foot, 13f + random.NextSingle() * 8f, i);
        }
        for (var i = 0; i < 90; i++)
        {
            var foot = terrain.Ground(-280f + random.NextSingle() * 560f, RiverTerrain.FarBank + 8f + random.NextSingle() * 90f);
            if (foot.Y > 0.5f) Forest(bank, foot, 15f + random.NextSingle() * 8f, i);
        }
        Waterline(bank, random, new Vector2(-276f, 276f), new Vector2(RiverTerrain.FarBank - 20f, RiverTerrain.FarBank), 40);
    }

    /// <summary>One tree of the jungle: mostly rainforest giants, with broadleaf trees and palms among them.</summary>
    private static void Forest(SceneObject parent, Vector3 foot, float height, int i)
    {
        var leaves = Canopy[i % Canopy.Length];
        if (i % 5 == 0) Scenery.Palm(parent, foot, height * 0.65f);
        else if (i % 5 == 1) Scenery.Tree(parent, foot, height * 0.7f, leaves);
        else Scenery.JungleTree(parent, foot, height, leaves);
    }

    /// <summary>Up to <paramref name="count"/> stands of reeds where the ground meets the water between x and z bounds, every other one mirrored to -x when asked.</summary>
    private static void Waterline(SceneObject parent, Random random, Vector2 xRange, Vector2 zRange, int count, bool mirrored = false)
    {
        var terrain = RiverTerrain.Ground;
        for (var tries = 0; tries < count * 12 && count > 0; tries++)
        {
            var x = xRange.X + random.NextSingle() * (xRange.Y - xRange.X);
            if (mirrored && tries % 2 == 1) x = -x;
            var foot = terrain.Ground(x, zRange.X + random.NextSingle() * (zRange.Y - zRange.X));
            if (foot.Y is < -0.25f or > 0.35f) continue;
            Scenery.Reeds(parent, foot, 0.8f + random.NextSingle() * 0.5f);
            count--;
        }
    }
}
