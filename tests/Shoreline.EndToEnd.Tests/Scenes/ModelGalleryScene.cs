/*
 * Builds one of seven still views, chosen by a setting that is read once during Build, so a new
 * choice shows after the scene is loaded again. The shot number indexes Shots for the camera and
 * is also looked up in Rows. If Rows has it, Row lines up those models and Build stops there;
 * otherwise Build places one or more soldiers, each with a ClipPlayer. A new shot therefore needs
 * an entry in Shots, and one in Rows too if it shows models in place of soldiers.
 */
using Shoreline.Game.Models;
using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.EndToEnd.Scenes;

/// <summary>
/// Every model of the game on a sandy lot under the mission's daylight, for looking at them in the window:
/// the setting "gallery_shot" picks the group and framing, "gallery_clip" the clip the soldiers play (each its own
/// when unset). Registered in development builds only.
/// </summary>
public static class ModelGalleryScene
{
    public const string Name = "e2e_model_gallery";
    public const string ShotSetting = "gallery_shot";
    public const string ClipSetting = "gallery_clip";

    /// <summary>The rows of shots 2, 3 and 6, each model with the room it takes in the row.</summary>
    private static readonly Dictionary<int, (string Model, float Width)[]> Rows = new()
    {
        [2] = [("landing_craft", 5f), ("raider_boat", 3.5f), ("gunboat", 3.5f), ("interceptor_boat", 3.5f), ("humvee", 3.5f), ("helicopter", 6f), ("jet", 12f)],
        [3] = [("landing_craft_wreck", 5f), ("speed_boat_wreck", 3.5f), ("humvee_wreck", 3.5f), ("helicopter_wreck", 6f)],
        [6] = [("palm_tall", 2f), ("palm_short", 2f), ("tree_broadleaf", 2.5f), ("bush", 1f), ("grass_clump", 0.6f), ("grass_dry", 0.6f),
            ("rock_small", 1f), ("rock_large", 2f), ("sandbags", 1.8f), ("bunker", 2.6f), ("building_house", 4f), ("building_block", 5.5f),
            ("fence", 2.2f), ("crate", 0.8f), ("barrel", 0.6f), ("container_red", 1.6f), ("container_blue", 1.6f), ("pier", 1.5f), ("crane", 3f)],
    };

    /// <summary>
    /// The order is the order of the soldiers from negative to positive x, and the length decides
    /// how many stand in the full line.
    /// </summary>
    private static readonly string[] SoldierClips = ["stand", "walk", "run", "stand_fire", "crouch_hold", "crouch_walk", "hang", "death"];

    /// <summary>Camera position and the point it looks at, by shot.</summary>
    private static readonly (Vector3 Eye, Vector3 At, float Fov)[] Shots =
    [
        (new(0f, 1.6f, -7.5f), new(0f, 1f, 0f), 40f),
        (new(0.6f, 1.75f, -1.3f), new(0f, 1.45f, 0f), 40f),
        (new(0f, 6f, -30f), new(0f, 1.5f, 20f), 45f),
        (new(0f, 5f, -22f), new(0f, 1.5f, 12f), 45f),
        (new(0f, 1.2f, -1.6f), new(0f, 1f, 0f), 40f),
        (new(4f, 2.2f, -3.5f), new(0f, 1f, 0f), 40f),
        (new(0f, 9f, -26f), new(0f, 2f, 20f), 50f),
    ];

    public static void Register(World world) => world.Scenes.Register(Name, Build);

    private static void Build(World world)
    {
        var settings = world.RenderSettings;
        settings.SkyMaterial = SkyMaterial.Gradient("gallery", new Color(0.2f, 0.42f, 0.78f), new Color(0.6f, 0.68f, 0.76f), new Color(0.45f, 0.5f, 0.55f));
        settings.AmbientLight = new Color(0.54f, 0.6f, 0.68f);
        settings.Fog = true;
        settings.FogColor = new Color(0.54f, 0.6f, 0.68f);
        settings.FogDensity = 0.005f;
        // A number outside the table takes the nearest end, so 9 gives shot 6 and -1 gives shot 0.
        var shot = Math.Clamp(world.Settings.GetInt(ShotSetting), 0, Shots.Length - 1);
        var (eye, at, fov) = Shots[shot];
        var camera = world.CreateObject("Main Camera");
        camera.Tag = Camera.MainCameraTag;
        camera.Transform.Position = eye;
        camera.Transform.LookAt(at);
        camera.AddComponent<Camera>(c => c.FieldOfView = fov);
        var sun = world.CreateObject("sun");
        sun.Transform.Rotation = EulerMath.FromEuler(new Vector3(45f, -35f, 0f));
        sun.AddComponent<Light>(l => l.Color = new Color(1f, 0.95f, 0.85f));
        var ground = world.CreateObject("ground");
        ground.Transform.Position = new Vector3(0f, -0.05f, 20f);
        ground.Transform.LocalScale = new Vector3(12f, 0.1f, 12f);
        ground.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = Mesh.Primitive(PrimitiveType.Plane);
            r.Material = new Material("sand", new Color(0.76f, 0.68f, 0.5f));
        });
        // Shots 2, 3 and 6 end here, which leaves 0, 1, 4 and 5 for the soldiers below.
        if (Rows.TryGetValue(shot, out var row))
        {
            Row(world, row);
            return;
        }
        var clip = world.Settings.GetString(ClipSetting, "");
        string[] kits = [GameModels.Rifleman, GameModels.RocketSoldier, GameModels.Officer];
        // The close views show one soldier at the origin, where their cameras look; shot 0 shows
        // one for each clip.
        var count = shot is 1 or 4 or 5 ? 1 : SoldierClips.Length;
        for (var i = 0; i < count; i++)
        {
            // The kits repeat in threes, so eight soldiers make three riflemen, three rocket
            // soldiers and two officers.
            var kit = kits[i % kits.Length];
            var soldier = world.CreateObject($"soldier_{i}");
            // Centres the line on x = 0: with eight soldiers, index 0 stands at -3.5 * 1.1 = -3.85
            // and index 7 at 3.85.
            soldier.Transform.Position = count == 1 ? Vector3.Zero : new Vector3((i - (count - 1) / 2f) * 1.1f, 0f, 0f);
            // Half a turn points the soldier's forward axis down negative z, the side the cameras
            // are on.
            soldier.Transform.Rotation = EulerMath.FromEuler(0f, 180f, 0f);
            var model = GameModels.Get(kit);
            model.Instantiate(soldier);
            // A clip named in the setting goes to all soldiers; without one a lone soldier has
            // index 0 and plays "stand".
            var name = clip.Length > 0 ? clip : SoldierClips[i];
            soldier.AddComponent<ClipPlayer>(p => p.Clip = model.Clip(name));
        }
    }

    /// <summary>
    /// Places the models side by side along x, centred on 0 and 20 units down z.
    /// </summary>
    private static void Row(World world, (string Model, float Width)[] row)
    {
        // The width is added both before and after each model, so it acts as half the room taken
        // and the row spans twice the sum. Shot 3 sums to 18: x starts at -18, the models stand at
        // -13, -4.5, 2.5 and 12, and x ends at 18.
        var x = -row.Sum(r => r.Width);
        foreach (var (name, width) in row)
        {
            x += width;
            var holder = world.CreateObject(name);
            // Exact names are tried first, then parts of names: "speed_boat_wreck" is raised 0.6
            // through "boat", while "helicopter_wreck" matches nothing and stays on the ground.
            var lift = name switch { "helicopter" => 2.5f, "jet" => 4f, "pier" => 0f, _ when name.Contains("boat") || name.Contains("craft") => 0.6f, _ => 0f };
            holder.Transform.Position = new Vector3(x, lift, 20f);
            holder.Transform.Rotation = EulerMath.FromEuler(0f, 150f, 0f);
            GameModels.Get(name).Instantiate(holder);
            x += width;
        }
    }
}
