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

    [Message(Messages.damage_is)]
    public void damage_is(float amount) => Damage.Add(amount);
    [Message(Messages.golden_shot_stop_navmesh_agent)]
    public void golden_shot_stop_navmesh_agent() => Frozen++;
}

/// <summary>Stands in for the announcer.</summary>
public sealed class GoldenAnnouncer : Component
{
    public int GoldenShots { get; private set; }
    [Message(Messages.play_golden_shot)]
    public void play_golden_shot() => GoldenShots++;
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
        golden_effect_controller.is_golden_bullet = false;
        var f = new GoldenFixture(world);
        world.Build(() =>
        {
            f.Player = world.CreateObject("Player");
            f.Player.Tag = GameTags.Player;
            f.ZoomPanel = world.CreateObject("zoom_panel");
            f.ZoomPanel.Tag = GameTags.zoom_panel;
            var a = world.CreateObject("announcer");
            a.Tag = GameTags.interactive_sound;
            f.Announcer = a.AddComponent<GoldenAnnouncer>();
        });
        return f;
    }

    public TargetProbe AddTarget(Vector3 at, string tag = GameTags.enemy_soldier)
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
        bullet.SendMessage(Messages.set_final_target, hitPoint);
        bullet.SendMessage(Messages.set_final_gb, target);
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
            p.AddClip(new AnimationClip(golden_effect_controller.cam_clip, ClipLength)
                .Key("", 0f, pos: new Vector3(0f, 0.3f, -2f))
                .Key("", ClipLength, pos: new Vector3(2f, 0.3f, 0f)));
        });
        cam.AddComponent<goBack_to_player>();
        var muzzle = w.CreateObject("muzzle", root);
        muzzle.SetActive(false);
        var barrel = w.CreateObject("barrel", root);
        root.AddComponent<golden_effect_controller>(g => g.cam_object = cam);
        root.AddComponent<golden_bullet_starter>(s =>
        {
            s.muzzle = muzzle;
            s.barrel_obj = barrel;
        });
        return root;
    });
}
