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
using Shoreline.Game.Models;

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

    public static readonly Template Template = new(Name, world => Build(world, garrisoned: true));

    /// <summary>The coast behind the main menu: no garrison and no walking grid, which only a mission uses and which were half its build.</summary>
    public static readonly Template Backdrop = new(Name, world => Build(world, garrisoned: false));

    /// <summary>Mostly clear days over the bay, with evenings, a storm now and then and the odd night; a light sea haze.</summary>
    public static readonly LookPlan Looks = new(
    [
        Mission.Looks.Day, Mission.Looks.Day, Mission.Looks.Day, Mission.Looks.Day, Mission.Looks.Dusk,
        Mission.Looks.Day, Mission.Looks.Night, Mission.Looks.Day, Mission.Looks.Dawn, Mission.Looks.Day,
        Mission.Looks.Storm, Mission.Looks.Dusk, Mission.Looks.Day, Mission.Looks.Night, Mission.Looks.Day,
        Mission.Looks.Dawn, Mission.Looks.Storm, Mission.Looks.Dusk, Mission.Looks.Day, Mission.Looks.Night,
    ], 0.0045f, 0.0055f);

    private static SceneObject Build(World world, bool garrisoned)
    {
        var root = world.CreateObject(Name);
        root.Tag = GameTags.Env;
        var ground = CoastalTerrain.Ground;
        ground.Build(root);
        Water.Build(root);
        BuildHorizon(root);
        BuildWatchtower(root);
        BuildBuildings(root);
        BuildCover(root);
        BuildBeach(root);
        BuildVegetation(root);
        Scenery.Barrels(root, new[] { (-24f, 45f), (10f, 43f), (-5f, 30f), (31f, 30f), (-40f, 31f) }.Select(p => ground.Ground(p.Item1, p.Item2)));
        Scenery.Battle(root, ground, BirdPlacement.Waypoints, garrisoned);
        var start = Shapes.Marker(root, "player_start_pos", FiringPosition);
        var spawns = Scenery.SpawnMarkers(root, new[] { -44f, -30f, -20f, -8f, 4f, 16f, 28f, 40f }.Select((x, i) => ground.Ground(x, 50f + i % 2 * 3f)));
        // soldiers walk the land between the headlands, from the water's edge to the back of the base
        if (garrisoned)
            root.AddComponent<NavSurface>(n =>
            {
                n.CellSize = 1f;
                n.Size = new Vector2(200f, 116f);
                n.Center = new Vector3(0f, 0f, -2f);
            });
        root.AddComponent<EnvironmentLayout>(a =>
        {
            a.LevelId = 1;
            a.Ground = ground;
            a.Sea = Water.Material;
            a.PlayerStartPos = start;
            a.ArrayEnemyPos = spawns;
            a.RotXLimits = new Vector3(-75f, 75f, 0f);
            a.RotYLimits = new Vector3(30f, -20f, 0f);
        });
        return root;
    }

    /// <summary>The bay: clear blue-green over the sand, deepening to navy.</summary>
    public static readonly Sea Water = new("sea", CoastalTerrain.Ground, new Color(0.2f, 0.52f, 0.56f), new Color(0.04f, 0.2f, 0.32f), new Vector3(0f, 0f, 260f), new Vector2(900f, 460f));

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
        const float ground = Terrain.PlateauHeight;
        var buildings = root.World.CreateObject("buildings", root);
        Scenery.Building(buildings, "barracks_left", new Vector3(-26f, ground, 4f), new Vector3(14f, 4f, 7f), WhiteWash, 8f);
        Scenery.Building(buildings, "barracks_right", new Vector3(27f, ground, 2f), new Vector3(12f, 4.5f, 8f), WhiteWash, -6f);
        Scenery.Building(buildings, "command_post", new Vector3(-6f, ground, -18f), new Vector3(16f, 7f, 9f), new Color(0.82f, 0.84f, 0.8f), 0f);
        Scenery.Building(buildings, "warehouse", new Vector3(36f, ground, -22f), new Vector3(18f, 7f, 12f), new Color(0.72f, 0.8f, 0.62f), 0f);
        Scenery.Bunker(buildings, new Vector3(30f, ground, 21f), -10f);
        Scenery.Bunker(buildings, new Vector3(-30f, ground, 22f), 12f);
        foreach (var (x, z) in new[] { (-44f, -6f), (-40f, -14f) })
            Shapes.Cylinder(buildings, "fuel_tank", new Vector3(x, ground, z), 6f, 5f, Palette.Concrete).Solid();
        Shapes.Cylinder(buildings, "radio_mast", new Vector3(-10f, ground + 7f, -20f), 0.4f, 14f, Palette.Metal);
        Scenery.Container(buildings, new Vector3(-36f, ground, 16f), Color.White, 80f);
        Scenery.Container(buildings, new Vector3(-33f, ground, 20f), new Color(0.7f, 0.95f, 0.6f), 75f, blue: true);
        Scenery.Container(buildings, new Vector3(34f, ground, 18f), new Color(0.8f, 0.8f, 0.8f), 10f, blue: true);
        Scenery.Container(buildings, new Vector3(36f, ground + 2.6f, 18.5f), Color.White, 14f);
        Scenery.Fence(buildings, new Vector3(-60f, ground, -32f), new Vector3(60f, ground, -32f));
    }

    private static readonly Color WhiteWash = new(1f, 0.98f, 0.94f);

    private static void BuildCover(SceneObject root)
    {
        const float ground = Terrain.PlateauHeight;
        var cover = root.World.CreateObject("cover", root);
        // the sandbag line at the top of the beach, with gaps to run through
        foreach (var x in new[] { -48f, -32f, -16f, 8f, 24f, 40f })
            Scenery.Sandbags(cover, new Vector3(x, ground, 27f), 10f, 0f);
        foreach (var (x, z, yaw) in CompositePositions.Barriers)
            Shapes.Box(cover, "barrier", new Vector3(x, ground + 0.55f, z), new Vector3(3.2f, 1.1f, 0.7f), Palette.Concrete, yaw).AsCover();
        foreach (var (x, z) in new[] { (4f, 14f), (5.2f, 14.4f), (-27f, 12f), (22f, 12f), (23f, 13.4f) })
            Scenery.Crate(cover, new Vector3(x, ground, z), 1.2f, x * 7f);
    }

    private static void BuildBeach(SceneObject root)
    {
        var ground = CoastalTerrain.Ground;
        var beach = root.World.CreateObject("beach", root);
        // steel hedgehogs and rocks: cover for the landing soldiers
        foreach (var (x, z) in new[] { (-36f, 40f), (-18f, 44f), (-2f, 38f), (14f, 43f), (30f, 39f), (44f, 45f) })
        {
            var y = ground.HeightAt(x, z);
            Shapes.Box(beach, "hedgehog", new Vector3(x, y + 0.7f, z), new Vector3(2.4f, 0.25f, 0.25f), Palette.Metal, 45f).AsCover();
            Shapes.Box(beach, "hedgehog", new Vector3(x, y + 0.7f, z), new Vector3(2.4f, 0.25f, 0.25f), Palette.Metal, -45f);
        }
        foreach (var (x, z, s) in new[] { (-62f, 48f, 5f), (64f, 44f, 6f), (-26f, 52f, 2.2f), (22f, 50f, 2.6f), (70f, 70f, 9f), (-72f, 66f, 8f) })
            Scenery.Rock(beach, ground.Ground(x, z), s, cover: true);
        // the jetty where boats come alongside
        for (var z = 51f; z < 86f; z += 10f)
            Props.Place(beach, Props.Pier, new Vector3(-30f, -0.4f, z), 0f, new Vector3(1.6f, 1f, 1f));
    }

    /// <summary>Palms along the flanks and over the dunes, dune grass, scrub and boulders; placed the same every run.</summary>
    private static void BuildVegetation(SceneObject root)
    {
        var ground = CoastalTerrain.Ground;
        var green = root.World.CreateObject("vegetation", root);
        foreach (var (x, z) in new[] { (-54f, 10f), (50f, -2f), (-50f, -30f), (54f, 28f), (-58f, 26f) })
            Scenery.Palm(green, ground.Ground(x, z), 8f);
        var random = new Random(11);
        for (var i = 0; i < 36; i++)
        {
            var side = i % 2 == 0 ? -1f : 1f;
            var x = side * (56f + random.NextSingle() * 40f);
            var z = -40f + random.NextSingle() * 86f;
            var foot = ground.Ground(x, z);
            if (foot.Y < 0.5f) continue;
            Scenery.Palm(green, foot, 6f + random.NextSingle() * 4f);
        }
        for (var i = 0; i < 24; i++)
        {
            var x = -66f + i * 5.7f + random.NextSingle() * 3f;
            var z = -38f - random.NextSingle() * 14f;
            if (i % 3 == 0) Scenery.Tree(green, ground.Ground(x, z), 7f + random.NextSingle() * 3f);
            else Scenery.Bush(green, ground.Ground(x, z), 1.4f + random.NextSingle());
        }
        for (var i = 0; i < 70; i++)
        {
            var side = i % 2 == 0 ? -1f : 1f;
            var x = side * (50f + random.NextSingle() * 34f);
            var z = 8f + random.NextSingle() * 40f;
            var foot = ground.Ground(x, z);
            if (foot.Y > 0.6f) Scenery.Grass(green, foot, dry: true, 1.6f + random.NextSingle());
        }
        for (var i = 0; i < 40; i++)
        {
            var x = -60f + random.NextSingle() * 120f;
            var z = -30f + random.NextSingle() * 52f;
            // keep the soldiers' lanes and the buildings' floors clear
            if (MathF.Abs(x) < 50f && z > -26f && random.NextSingle() < 0.6f) continue;
            Scenery.Grass(green, ground.Ground(x, z), dry: i % 3 == 0);
        }
        foreach (var (x, z, s) in new[] { (-80f, 20f, 4f), (84f, 6f, 3f), (-90f, -10f, 5f), (78f, -30f, 3.5f) })
            Scenery.Rock(green, ground.Ground(x, z), s);
    }
}
