/*
 * Builds a mission scene for tests and keeps hold of the objects they need to inspect. Load
 * registers Build as the scene's builder and loads the scene; Build creates the objects and fills
 * in the fixture's properties, which mustn't be used before it has run. Begin then carries the
 * scene from the start panel into battle. Message recorders take the place of the camera's sounds,
 * the announcer and the store, so tests can read what was sent to them.
 */
using Shoreline.Game.Mission;
using System.Numerics;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Tests;

/// <summary>
/// A small mission scene: the player with its camera, the HUD object with <c>InGameGUI</c> and <c>GameManager</c>,
/// the item controller, the panels and a <c>game_starter</c> whose environment number i stands the player at x = 10·i.
/// </summary>
public sealed class MissionFixture
{
    public const string SceneName = "1";

    private MissionFixture(World world) => World = world;

    public World World { get; }
    public SceneObject Player { get; private set; } = null!;
    public MessageRecorder Camera { get; private set; } = null!;
    /// <summary>
    /// Stays null when the fixture is loaded with announcer set to false; the other properties are
    /// set by each build.
    /// </summary>
    public MessageRecorder? Announcer { get; private set; }
    public MessageRecorder Store { get; private set; } = null!;
    public BattleHud Gui { get; private set; } = null!;
    public MissionOutcome Manager { get; private set; } = null!;
    public MissionStarter Starter { get; private set; } = null!;
    public MissionConsumables Items { get; private set; } = null!;
    public SceneObject StartObj { get; private set; } = null!;

    /// <summary>Registers the scene and loads it; the world has not stepped yet.</summary>
    public static MissionFixture Load(World world, int environments = 5, bool announcer = true, Action<MissionFixture>? extra = null)
    {
        // The builder captures this instance, so the fixture returned to the test is the one Build
        // fills. Were the scene built again, the properties would point at the newer objects.
        var f = new MissionFixture(world);
        world.Scenes.Register(SceneName, w => f.Build(w, environments, announcer, extra));
        world.Scenes.LoadScene(SceneName);
        return f;
    }

    /// <summary>
    /// Level 2, for example, gives (20, 1.5, 0). Each level has its own x, so a test can tell from
    /// the player's position which environment was used.
    /// </summary>
    public static Vector3 FiringPosition(int level) => new(10f * level, 1.5f, 0f);

    private void Build(World w, int environments, bool announcer, Action<MissionFixture>? extra)
    {
        Player = w.CreateObject("Player");
        Player.Tag = GameTags.Player;
        var cam = w.CreateObject("Main Camera", Player);
        cam.Tag = GameTags.MainCamera;
        Camera = cam.AddComponent<MessageRecorder>();
        if (announcer)
        {
            var a = w.CreateObject("announcer");
            a.Tag = GameTags.InteractiveSound;
            Announcer = a.AddComponent<MessageRecorder>();
        }

        var canvas = w.CreateObject("canvas");
        // Creates the panel under the canvas and sets its active state at once, so the HUD and the
        // starter receive panels already shown or hidden.
        SceneObject Panel(string name, bool active)
        {
            var p = w.CreateObject(name, canvas);
            p.SetActive(active);
            return p;
        }
        var hud = w.CreateObject("ingamegui");
        hud.Tag = GameTags.IngameGui;
        // Created ahead of the HUD because the same object is needed twice: it carries the Store
        // recorder and is handed to the HUD as its StorePanel.
        var store = Panel("store_panel", false);
        Store = store.AddComponent<MessageRecorder>();
        Gui = hud.AddComponent<BattleHud>(g =>
        {
            g.IngamePanel = Panel("ingame_penel", true);
            g.PausePanel = Panel("pause_panel", false);
            g.LevelSuccessPanel = Panel("level_success_panel", false);
            g.LevelFailPanel = Panel("level_fail_panel", false);
            g.RateUsPanel = Panel("rate_us_panel", false);
            g.DoubledPanel = Panel("doubled_panel", false);
            g.NotEnoughCoinPanel = Panel("not_enough_coin_panel", false);
            g.StorePanel = store;
            g.LoadingObj = Panel("loading_panel", false);
        });
        // Sits on the same object as BattleHud, so a lookup by the IngameGui tag leads to both
        // components.
        Manager = hud.AddComponent<MissionOutcome>();

        var items = w.CreateObject("store_item_controller");
        items.Tag = GameTags.StoreItemController;
        Items = items.AddComponent<MissionConsumables>();

        StartObj = w.CreateObject("rifle_controls");
        // Slot 0 stays null, so the array index equals the level number. The default of 5
        // therefore gives environments for levels 1 to 4.
        var envs = new Template?[environments];
        for (var i = 1; i < environments; i++) envs[i] = Environment(i);
        Starter = w.CreateObject("game_starter").AddComponent<MissionStarter>(s =>
        {
            s.EnvArray = envs;
            s.StartPanel = Panel("start_panel", true);
            s.Tutorials = Panel("tutorials", false);
            s.StartObjs = [StartObj, null];
        });
        // Runs last, when the properties are already filled, so a test can add to or change the
        // scene while it is still being built.
        extra?.Invoke(this);
    }

    /// <summary>
    /// The marker is a child of the environment root and gets a local position, so it matches
    /// FiringPosition in the world only while the root stands unmoved at the origin.
    /// </summary>
    private static Template Environment(int level) => new("env_" + level, w =>
    {
        var root = w.CreateObject("env_" + level);
        root.Tag = GameTags.Env;
        var marker = w.CreateObject("player_start_pos", root);
        marker.Transform.LocalPosition = FiringPosition(level);
        root.AddComponent<EnvironmentLayout>(a => a.PlayerStartPos = marker.Transform);
        return root;
    });

    /// <summary>Taps the start panel and runs one frame of battle.</summary>
    public void Begin()
    {
        // One frame passes before the tap and one after it, so the caller sees the scene with a
        // frame of battle already run.
        World.Step(TestWorld.Frame);
        Starter.StartTheGame();
        World.Step(TestWorld.Frame);
    }

    /// <summary>A stand-in for an enemy boat still afloat.</summary>
    public SceneObject AddBoat()
    {
        // The boat has a tag and no components, so nothing on it moves or sinks it; a test that
        // wants it gone must destroy it.
        var boat = World.CreateObject("boat");
        boat.Tag = GameTags.EnemyBoat;
        return boat;
    }
}
