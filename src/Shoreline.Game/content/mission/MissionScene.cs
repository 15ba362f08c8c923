using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Audio;
using Shoreline.Game.Content.Audio;
using Shoreline.Game.Content.Boats;
using Shoreline.Game.Content.Environments;
using Shoreline.Game.Content.Frontend;
using Shoreline.Game.Content.Enemies;
using Shoreline.Game.Content.Player;
using Shoreline.Game.Content.Waves;
using Shoreline.Game.Core;
using Shoreline.Game.Hud;
using Shoreline.Game.Player;

namespace Shoreline.Game.Content.Mission;

/// <summary>
/// The mission scene "1", in which every level is played. The order matters: the player exists before
/// <c>game_starter</c> creates the environment that moves it, and the HUD wakes before <c>game_starter</c> freezes it.
/// </summary>
public static class MissionScene
{
    public static void Build(World world)
    {
        BuildLook(world);
        var player = BuildPlayer(world);
        var (announcer, music) = BuildAudio(world, player.Transform.Find("Main Camera")!.SceneObject);
        var hud = BuildHud(world);
        announcer.game_manager = hud.Object.GetComponent<GameManager>();
        PlayerRig.Build(world, player, player.Transform.Find("Main Camera")!.SceneObject, hud.InGamePanel, music);
        hud.Tutorial.mouse_look_script = player.GetComponentInChildren<look_controller>(includeInactive: true);
        world.CreateObject("golden_bullet_setter").AddComponent<golden_bullet_setter>();
        WaveSetup.Build(world, Soldiers.Standing);
        if (BoatSetup.Build(world, GameManager.level_no) != null) AudioRig.BoatRadio(world);
        BuildItems(world);
        EnemyHints.Build(world);
        BuildStarter(world, hud);
    }

    /// <summary>The sun, the fog and the component that picks the mission's sky.</summary>
    private static void BuildLook(World world)
    {
        var sun = world.CreateObject("Directional Light");
        sun.Transform.Rotation = EulerMath.FromEuler(48f, -35f, 0f);
        var light = sun.AddComponent<Light>(l =>
        {
            l.Color = new Color(1f, 0.95f, 0.86f);
            l.Intensity = 0.72f;
        });
        world.RenderSettings.Fog = true;
        world.CreateObject("env_start_meta").AddComponent<env_start_meta>(meta =>
        {
            Looks.Configure(meta);
            meta.dir_light = light;
        });
    }

    /// <summary>The player rig: "Player" with the main camera at eye height; the environment moves it to the firing position.</summary>
    private static SceneObject BuildPlayer(World world)
    {
        var player = world.CreateObject("Player");
        player.Tag = GameTags.Player;
        player.Transform.Position = CoastalBase.FiringPosition;
        var eye = world.CreateObject("Main Camera", player);
        eye.Tag = GameTags.MainCamera;
        eye.Transform.LocalPosition = new Vector3(0f, 1.6f, 0f);
        eye.AddComponent<Camera>(c =>
        {
            c.FieldOfView = 60f;
            c.FarClipPlane = 900f;
        });
        return player;
    }

    /// <summary>The announcer, the effects players on the main camera and the music.</summary>
    private static (interactive_sound_player Announcer, SceneObject Music) BuildAudio(World world, SceneObject eye)
    {
        AudioRig.SwitchLoader(world);
        AudioRig.MainCameraEffects(eye, mission: true);
        return (AudioRig.Announcer(world), AudioRig.Music(world));
    }

    private sealed record Hud(SceneObject Object, InGameGUI Gui, SceneObject Canvas, SceneObject InGamePanel, ingame_tutorial Tutorial);

    /// <summary>The "ingamegui" object (HUD and mission manager), the battle display and every panel over it.</summary>
    private static Hud BuildHud(World world)
    {
        var canvas = Ui.Canvas(world, "hud_canvas").SceneObject;
        var obj = world.CreateObject("ingamegui");
        obj.Tag = GameTags.ingamegui;
        var gui = obj.AddComponent<InGameGUI>(g => g.blue_health = Sprites.blue_health);
        obj.AddComponent<GameManager>();
        obj.AddComponent<desktop_hud_keys>();
        obj.AddComponent<pause_on_focus_loss>();

        var ingame = MissionHud.Build(canvas, obj, gui);
        gui.ingame_penel = ingame;
        // the hints belong to the battle display: they lie over it and go with it when a pause or a result screen opens
        var tutorial = MissionTutorial.Build(ingame);
        gui.pause_panel = MissionPanels.PausePanel(canvas, obj);
        gui.level_success_panel = MissionPanels.VictoryPanel(canvas, obj, gui);
        gui.level_fail_panel = MissionPanels.DefeatPanel(canvas, obj);
        gui.rate_us_panel = MissionPanels.RateUsPanel(canvas);
        gui.doubled_panel = MissionPanels.DoubledPanel(canvas, obj, gui);
        (gui.store_panel, gui.not_enough_coin_panel) = ShopScreens.ForMission(world, canvas);
        gui.loading_obj = LoadingPanel.Build(world, ingame, gui.pause_panel, gui.level_success_panel, gui.level_fail_panel);
        return new Hud(obj, gui, canvas, ingame, tutorial);
    }

    private static void BuildItems(World world)
    {
        var items = world.CreateObject("store_item_controller");
        items.Tag = GameTags.store_item_controller;
        items.AddComponent<store_item_controller>(c => c.jet = AirStrikeJet.Template);
    }

    /// <summary>The level's environment from the table, and the start panel over everything.</summary>
    private static void BuildStarter(World world, Hud hud)
    {
        var origin = world.CreateObject("env_pos").Transform;
        var obj = world.CreateObject("game_starter");
        var starter = obj.AddComponent<game_starter>(s =>
        {
            s.env_array = EnvironmentTable.Templates();
            s.env_array_pos = Enumerable.Repeat<Transform?>(origin, EnvironmentTable.Length).ToArray();
            s.start_objs = [hud.InGamePanel];
            s.tutorials = hud.Tutorial.SceneObject;
        });
        starter.start_panel = MissionPanels.StartPanel(hud.Canvas, obj, starter);
    }
}
