using Shoreline.Game.Player.Golden;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Player;

namespace Shoreline.Game.Tests.Golden;

/// <summary>A stand-in soldier: the damage it takes and whether it was told to freeze.</summary>
public sealed class TargetProbe : Component
{
    public List<float> Damage { get; } = new();
    public int Frozen { get; private set; }

    [Message(Messages.DamageIs)]
    public void DamageIs(float amount) => Damage.Add(amount);
    [Message(Messages.GoldenShotStopNavMeshAgent)]
    public void GoldenShotStopNavMeshAgent() => Frozen++;
}

/// <summary>Stands in for the announcer.</summary>
public sealed class GoldenAnnouncer : Component
{
    public int GoldenShots { get; private set; }
    [Message(Messages.PlayGoldenShot)]
    public void PlayGoldenShot() => GoldenShots++;
}

/// <summary>The player at the origin, the HUD's zoom panel, an announcer and soldiers, and a way to fire a golden bullet.</summary>
public sealed class GoldenFixture
{
    public const float ClipLength = 8.7f;
    public static readonly Vector3 Muzzle = new(0f, 1.5f, 1f);

    private GoldenFixture(World world) => World = world;

    public World World { get; }
    public SceneObject Player { get; private set; } = null!;
    public SceneObject ZoomPanel { get; private set; } = null!;
    public GoldenAnnouncer Announcer { get; private set; } = null!;

    public static GoldenFixture Create(World world)
    {
        world.Session.Mission.IsGoldenBullet = false;
        var f = new GoldenFixture(world);
        world.Build(() =>
        {
            f.Player = world.CreateObject("Player");
            f.Player.Tag = GameTags.Player;
            f.ZoomPanel = world.CreateObject("zoom_panel");
            f.ZoomPanel.Tag = GameTags.ZoomPanel;
            var a = world.CreateObject("announcer");
            a.Tag = GameTags.InteractiveSound;
            f.Announcer = a.AddComponent<GoldenAnnouncer>();
        });
        return f;
    }

    public TargetProbe AddTarget(Vector3 at, string tag = GameTags.EnemySoldier)
    {
        TargetProbe probe = null!;
        World.Build(() =>
        {
            var o = World.CreateObject("soldier");
            o.Tag = tag;
            o.Transform.Position = at;
            probe = o.AddComponent<TargetProbe>();
        });
        return probe;
    }

    /// <summary>What the rifle does when a shot reaches the last soldier: the bullet at the muzzle, told its point and target.</summary>
    public SceneObject Fire(Vector3 hitPoint, SceneObject? target)
    {
        var bullet = World.Instantiate(Template, Muzzle, Quaternion.Identity);
        bullet.SendMessage(Messages.SetFinalTarget, hitPoint);
        bullet.SendMessage(Messages.SetFinalGb, target);
        return bullet;
    }

    public static SceneObject KillCamera(SceneObject bullet) => bullet.Transform.Find("kill_camera")!.SceneObject;

    /// <summary>A golden bullet without looks: flight, launch and the kill camera with a clip of <see cref="ClipLength"/>.</summary>
    public static readonly Template Template = new("golden_bullet", w =>
    {
        var root = w.CreateObject("golden_bullet");
        var cam = w.CreateObject("kill_camera", root);
        cam.Transform.LocalPosition = new Vector3(0f, 0.3f, -2f);
        cam.AddComponent<ClipPlayer>(p =>
        {
            p.PlayAutomatically = false;
            p.AddClip(new AnimationClip(GoldenBulletEffect.CamClip, ClipLength)
                .Key("", 0f, pos: new Vector3(0f, 0.3f, -2f))
                .Key("", ClipLength, pos: new Vector3(2f, 0.3f, 0f)));
        });
        cam.AddComponent<KillCameraReturn>();
        var muzzle = w.CreateObject("muzzle", root);
        muzzle.SetActive(false);
        var barrel = w.CreateObject("barrel", root);
        root.AddComponent<GoldenBulletEffect>(g => g.CamObject = cam);
        root.AddComponent<GoldenBulletStarter>(s =>
        {
            s.Muzzle = muzzle;
            s.BarrelObj = barrel;
        });
        return root;
    });
}
