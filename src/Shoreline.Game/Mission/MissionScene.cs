using Shoreline.Game.Options;
using Shoreline.Game.Player.Look;
using Shoreline.Game.Art;
using Shoreline.Game.Enemies.Boats;
using Shoreline.Game.Enemies.Soldiers;
using Shoreline.Game.Enemies.Waves;
using Shoreline.Game.Menus;
using Shoreline.Game.Menus.Store;
using Shoreline.Game.Mission.Environments;
using Shoreline.Game.Player.Golden;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Audio;
using Shoreline.Game.Hud;
using Shoreline.Game.Player;

namespace Shoreline.Game.Mission;

/// <summary>
/// The mission scene "1", in which every level is played. The order matters: the player exists before
/// <c>MissionStarter</c> creates the environment that moves it, and the HUD wakes before <c>MissionStarter</c> freezes it.
/// </summary>
public static class MissionScene
{
    public static void Build(World world)
    {
        // every part of the scene reads the level as it is built, so a number past the tables falls back here first
        if (world.Session.Mission.LevelNo < 1 || world.Session.Mission.LevelNo > EnvironmentTable.Levels)
        {
            world.Log.Write("level number is greater than what we have made");
            world.Session.Mission.LevelNo = 1;
        }
        BuildLook(world);
        var player = BuildPlayer(world);
        var (announcer, music) = BuildAudio(world, player.Transform.Find("Main Camera")!.SceneObject);
        var hud = BuildHud(world);
        announcer.GameManager = hud.Object.GetComponent<MissionOutcome>();
        PlayerRig.Build(world, player, player.Transform.Find("Main Camera")!.SceneObject, hud.InGamePanel, music);
        hud.Tutorial.MouseLookScript = player.GetComponentInChildren<LookController>(includeInactive: true);
        world.CreateObject("golden_bullet_setter").AddComponent<GoldenBulletSetter>();
        WaveSetup.Build(world, SoldierTemplates.Standing);
        if (BoatSetup.Build(world, world.Session.Mission.LevelNo) != null) AudioRig.BoatRadio(world);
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
        world.CreateObject("env_start_meta").AddComponent<MissionLook>(meta =>
        {
            Looks.Configure(meta, world.Session.Mission.LevelNo);
            meta.DirLight = light;
        });
        world.CreateObject("look_lighting").AddComponent<LookLighting>(l => l.Sun = light);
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
    private static (Announcer Announcer, SceneObject Music) BuildAudio(World world, SceneObject eye)
    {
        AudioRig.SwitchLoader(world);
        AudioRig.MainCameraEffects(eye, mission: true);
        return (AudioRig.Announcer(world), AudioRig.Music(world));
    }

    private sealed record Hud(SceneObject Object, BattleHud Gui, SceneObject Canvas, SceneObject InGamePanel, BattleTutorial Tutorial);

    /// <summary>The "ingamegui" object (HUD and mission manager), the battle display and every panel over it.</summary>
    private static Hud BuildHud(World world)
    {
        var canvas = Ui.Canvas(world, "hud_canvas").SceneObject;
        var obj = world.CreateObject("ingamegui");
        obj.Tag = GameTags.IngameGui;
        var gui = obj.AddComponent<BattleHud>(g => g.BlueHealth = Sprites.BlueHealth);
        obj.AddComponent<MissionOutcome>();
        obj.AddComponent<HudKeys>();
        obj.AddComponent<PauseOnFocusLoss>();

        var ingame = MissionHud.Build(canvas, obj, gui);
        var wedge = Ui.Image(ingame, "damage_direction", UiPlace.Centered(Anchor.Center, 0f, -DamageIndicator.Radius, 96f, 48f), Palette.Stop, Sprites.Wedge, raycastTarget: false);
        wedge.SceneObject.SetActive(false);
        ingame.AddComponent<DamageIndicator>(d => d.Wedge = wedge);
        Ui.Rect(ingame, "vehicle_health_bars", UiPlace.Fill).SceneObject.AddComponent<VehicleHealthBars>();
        Ui.Rect(ingame, "threat_arrows", UiPlace.Fill).SceneObject.AddComponent<ThreatArrows>();
        obj.AddComponent<ColourBlindPalette>(p =>
        {
            p.Swaps = [.. ColourBlindPalette.Bar(gui.HealthImg!, Sprites.PlayerBar, ColourBlindPalette.SafePlayerBar, Sprites.BlueHealth),
                .. ColourBlindPalette.Bar(gui.BaseHealthImage!, Sprites.BaseBar, ColourBlindPalette.SafeBaseBar, Sprites.BlueHealth)];
            p.Tints = [new(wedge, Palette.Stop, ColourBlindPalette.SafeMarker)];
        });
        gui.IngamePanel = ingame;
        // the hints belong to the battle display: they lie over it and go with it when a pause or a result screen opens
        var tutorial = MissionTutorial.Build(ingame);
        SubtitlePanel.Build(canvas);
        gui.PausePanel = MissionPanels.PausePanel(canvas, obj);
        gui.LevelSuccessPanel = MissionPanels.VictoryPanel(canvas, obj, gui);
        gui.LevelFailPanel = MissionPanels.DefeatPanel(canvas, obj);
        gui.RateUsPanel = MissionPanels.RateUsPanel(canvas);
        gui.LevelSuccessPanel.AddComponent<RateChipGivesWay>(r =>
        {
            r.Chip = gui.LevelSuccessPanel.Transform.FindDeep(Messages.RateUsPressed)?.SceneObject;
            r.Strip = gui.RateUsPanel;
        });
        gui.DoubledPanel = MissionPanels.DoubledPanel(canvas, obj, gui);
        (gui.StorePanel, gui.NotEnoughCoinPanel) = ShopScreens.ForMission(world, canvas);
        OptionsPanel.Build(world);
        gui.LoadingObj = LoadingPanel.Build(world, ingame, gui.PausePanel, gui.LevelSuccessPanel, gui.LevelFailPanel);
        return new Hud(obj, gui, canvas, ingame, tutorial);
    }

    private static void BuildItems(World world)
    {
        var items = world.CreateObject("store_item_controller");
        items.Tag = GameTags.StoreItemController;
        items.AddComponent<MissionConsumables>(c => c.Jet = AirStrikeJet.Template);
    }

    /// <summary>The level's environment from the table, and the start panel over everything.</summary>
    private static void BuildStarter(World world, Hud hud)
    {
        var origin = world.CreateObject("env_pos").Transform;
        var obj = world.CreateObject("game_starter");
        var starter = obj.AddComponent<MissionStarter>(s =>
        {
            s.EnvArray = EnvironmentTable.Templates();
            s.EnvArrayPos = Enumerable.Repeat<Transform?>(origin, EnvironmentTable.Length).ToArray();
            s.StartObjs = [hud.InGamePanel];
            s.Tutorials = hud.Tutorial.SceneObject;
        });
        starter.StartPanel = MissionPanels.StartPanel(hud.Canvas, obj, starter);
    }
}
