/*
 * Builds a playable rifle on top of MissionFixture for the tests of aiming, firing and shots.
 * Create makes the world, sets level and clip size, and passes Build to the fixture's load so that
 * the parts are in place before the mission begins. Build wires camera, HUD controls, gun, holder
 * and look controller to one another and puts inboxes where messages are to be read. Tests then
 * add boxes with Target, fire with Hold or through the holder, and dispose the rig, which disposes
 * its world.
 */
using Shoreline.Game.Player.Controls;
using Shoreline.Game.Player.Look;
using Shoreline.Game.Player.Rifle;
using Shoreline.Game.Mission;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.App;
using Shoreline.Engine.Audio;
using Shoreline.Engine.Cameras;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Player;

namespace Shoreline.Game.Tests.Player;

/// <summary>
/// The mission fixture with the player's rifle: a camera with its first-person controller, one gun (weapon 1) with
/// clips "Shoot" 0.2 s, "Bolt" 0.6 s and "Reload" 1 s, a round panel, the zoom slider, and targets to shoot at.
/// The battle has begun when <see cref="Create"/> returns; the gun faces +z from the firing position.
/// </summary>
public sealed class RifleRig : IDisposable
{
    private RifleRig(World world) => World = world;

    public World World { get; }
    public MissionFixture Mission { get; private set; } = null!;
    public Gun Gun { get; private set; } = null!;
    public WeaponHolder Holder { get; private set; } = null!;
    public Camera Camera { get; private set; } = null!;
    public Slider ZoomSlider { get; private set; } = null!;
    public Inbox Rounds { get; private set; } = null!;
    public Inbox Announcer { get; private set; } = null!;
    public LookController Look { get; private set; } = null!;
    public Button FireButton { get; private set; } = null!;
    /// <summary>
    /// Counts how often the gun's bullet template was made, whether or not a shot did damage.
    /// </summary>
    public int BulletsMade { get; private set; }
    public int FlashesMade { get; private set; }
    /// <summary>
    /// Read from the camera on each use, so it follows the camera if that moves.
    /// </summary>
    public Vector3 Eye => Camera.Transform.Position;

    public static RifleRig Create(Action<Gun>? setup = null, int level = 2, int clipSize = 1, int seed = 1, RuntimePlatform? platform = null)
    {
        var world = new World(new WorldOptions { Seed = seed, StrictErrors = true, Platform = platform ?? RuntimePlatform.LinuxPlayer });
        world.Session.Mission.LevelNo = level;
        var rig = new RifleRig(world);
        // WeaponRecord.Instance is shared beyond this world, so the clip size is written on each
        // Create; otherwise a value from an earlier test would carry over.
        WeaponRecord.Instance.IstClipSize = clipSize;
        // Build runs within Load, and Begin comes only afterwards, so the components exist before
        // the battle starts.
        rig.Mission = MissionFixture.Load(world, extra: f => rig.Build(world, f, setup));
        rig.Mission.Begin();
        return rig;
    }

    private void Build(World w, MissionFixture f, Action<Gun>? setup)
    {
        Announcer = f.Announcer!.SceneObject.AddComponent<Inbox>();
        var camObj = f.Camera.SceneObject;
        Camera = camObj.AddComponent<Camera>();
        var gunCam = w.CreateObject("gun_camera", camObj).AddComponent<Camera>();
        camObj.AddComponent<FirstPersonCamera>(c => c.GunCamera = gunCam);
        var panel = w.CreateObject("clip_size_panel");
        Rounds = panel.AddComponent<Inbox>();
        var canvas = w.CreateObject("hud");
        canvas.AddComponent<Canvas>();
        ZoomSlider = Ui.Slider(canvas, "zoom_slider", UiPlace.At(Anchor.Left, 20f, 0f, 40f, 300f));
        FireButton = Ui.Button(canvas, "shoot_button", UiPlace.Centered(Anchor.BottomRight, -150f, -150f, 160f, 160f), "FIRE");
        // Makes the plain UI button a fire control; its rectangle also goes to the look controller
        // below.
        FireButton.SceneObject.AddComponent<FireButton>();
        var gunObj = w.CreateObject("gun", camObj);
        var clips = gunObj.AddComponent<ClipPlayer>();
        clips.AddClip(new AnimationClip("Shoot", 0.2f));
        clips.AddClip(new AnimationClip("Bolt", 0.6f));
        clips.AddClip(new AnimationClip("Reload", 1f));
        gunObj.AddComponent<AudioSource>();
        var muzzle = w.CreateObject("muzzle_point", gunObj);
        Gun = gunObj.AddComponent<Gun>(g =>
        {
            // The templates count their own use, which lets a test tell bullets and flashes that
            // are only shown from shots that hit.
            g.Bullets = new Template("bullet", tw => { BulletsMade++; return tw.CreateObject("bullet"); });
            g.Muzzle = new Template("flash", tw => { FlashesMade++; return tw.CreateObject("flash"); });
            g.MuzzleFlashOut = muzzle.Transform;
            g.ClipSizePanel = panel;
            g.ZoomSlider = ZoomSlider;
            // The only entry, 20, is the field of view at full zoom.
            g.ZoomFovLists = [20f];
            // 64 silent samples at 8000 a second last 8 ms, enough to give the gun a clip to play.
            g.SoundGunFire = AudioClip.Create("shot", new short[64], 1, 8000);
            // Runs last, so a test's own settings win over the defaults above.
            setup?.Invoke(g);
        });
        // Selects weapon 1, and must be written before the holder is added, which picks its gun
        // from this choice.
        w.Settings.SetInt(ProfileKeys.WeaponSel1.Name, 1);
        Holder = f.Player.AddComponent<WeaponHolder>(h =>
        {
            h.FPScamera = Camera;
            // Slot 0 stays empty so that the index matches the weapon number, 1.
            h.Guns = [null, Gun];
        });
        f.Player.AddComponent<WeaponInputRelay>();
        // Given the button's rectangle so that a finger starting there is left to firing and does
        // not turn the view.
        Look = f.Player.AddComponent<LookController>(l => l.ShootTex = FireButton.RectTransform);
    }

    /// <summary>A box target straight ahead of the view at <paramref name="distance"/>, carrying an inbox.</summary>
    public Inbox Target(string tag, float distance = 20f, Vector3? offset = null, float size = 4f)
    {
        // The box is centred at the distance and is 1 deep, so with the defaults its near face
        // stands 19.5 from the eye. The offset is added to that centre, and the tag decides how
        // the gun treats a hit.
        var obj = World.CreateObject("target_" + tag);
        obj.Tag = tag;
        obj.Transform.Position = Eye + new Vector3(0f, 0f, distance) + (offset ?? Vector3.Zero);
        obj.AddComponent<BoxCollider>(b => b.Size = new Vector3(size, size, 1f));
        return obj.AddComponent<Inbox>();
    }

    /// <summary>Holds the fire control for some frames (the fire button asks for a shot each frame it is held).</summary>
    public void Hold(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // The request comes before the step, so the frame that follows already sees the
            // trigger held.
            Holder.Shoot();
            World.Step(TestWorld.Frame);
        }
    }

    public void Dispose() => World.Dispose();
}
