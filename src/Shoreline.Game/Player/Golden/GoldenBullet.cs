using Shoreline.Game.Player.Rifle;
using Shoreline.Game.Enemies.Waves;
using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Audio;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Audio;
using Shoreline.Game.Player;

namespace Shoreline.Game.Player.Golden;

/// <summary>
/// The golden bullet: a glowing gold round with a trail of light and sparks, the muzzle flash and the spinning gold
/// ring it leaves at the rifle, its sounds, and the kill camera that rides behind it on the clip "cam_anim1".
/// </summary>
public static class GoldenBullet
{
    /// <summary>Kill-camera clip length: the flight lasts a 14.5th of it, 0.7 scaled seconds, about 2.4 s of slow motion.</summary>
    public const float CamClipLength = 10.15f;

    public static readonly Color Gold = new(1f, 0.78f, 0.25f);
    private static readonly Color Flash = new(1f, 0.85f, 0.45f);

    private static readonly Material Body = new("golden_round", Gold) { Unlit = true, Emission = Gold };
    private static readonly Material Glow = new("golden_glow", new Color(1f, 0.7f, 0.2f, 0.4f)) { Additive = true, Unlit = true };
    private static readonly Material Spark = new("golden_spark", new Color(1f, 0.8f, 0.35f)) { Additive = true, Unlit = true };

    public static readonly Template Template = new("golden_bullet", Build);

    /// <summary>The strike: a flash and a spray of gold sparks that fall and fade.</summary>
    public static readonly Template Impact = new("golden_impact", w =>
    {
        var root = w.CreateObject("golden_impact");
        Shape(root, "flash", PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.7f), Glow);
        var flash = root.Transform.Find("flash")!.SceneObject;
        root.AddComponent<ParticleSystem>(p =>
        {
            p.Material = Spark;
            p.Looping = false;
            p.Duration = 0.2f;
            p.RateOverTime = 0f;
            p.BurstCount = 70;
            p.StartLifetime = 0.9f;
            p.StartSpeed = 4.5f;
            p.StartSize = 0.08f;
            p.EndSizeMultiplier = 0.2f;
            p.ShapeRadius = 0.1f;
            p.GravityModifier = 0.6f;
            p.StartColor = Flash;
            p.ColorOverLifetime = Gradient.Between(Color.White, new Color(1f, 0.45f, 0.1f, 0f));
        });
        w.Destroy(flash, 0.12f);
        root.AddComponent<TimedDestroy>(t => t.Life = 1.2f);
        return root;
    });

    private static SceneObject Build(World w)
    {
        var root = w.CreateObject("golden_bullet");
        Shape(root, "round", PrimitiveType.Capsule, Vector3.Zero, new Vector3(0.04f, 0.1f, 0.04f), Body, pitch: 90f);
        Shape(root, "glow", PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.11f, 0.11f, 0.2f), Glow);
        var trail = Shape(root, "trail", PrimitiveType.Box, new Vector3(0f, 0f, -2.15f), new Vector3(0.022f, 0.022f, 4.2f), TrailMaterial());
        Sparks(root);
        var muzzle = MuzzleFlash(root);
        var barrel = Ring(root);
        var soundObj = w.CreateObject("golden_sound", root);
        var sound = soundObj.AddComponent<AudioSource>();
        soundObj.AddComponent<MuteFollower>();
        var cam = KillCamera(root);

        root.AddComponent<GoldenBulletEffect>(g => g.CamObject = cam);
        root.AddComponent<GoldenBulletSounds>(s =>
        {
            s.BulletFireSound = GoldenSounds.Fire;
            s.BulletMovingSound = GoldenSounds.Moving;
            s.BulletHitSound = GoldenSounds.Hit;
            s.AudioPlayer = sound;
        });
        root.AddComponent<GlowFadeIn>(f => f.RenderToFade = trail.GetComponent<MeshRenderer>());
        root.AddComponent<GoldenImpactBurst>(b => b.Burst = Impact);
        root.AddComponent<GoldenBulletStarter>(s =>
        {
            s.Muzzle = muzzle;
            s.BarrelObj = barrel;
            s.End = new Vector3(0f, 0f, 1f);
        });
        return root;
    }

    // the light streak behind the round; its tint starts clear and the fade brings it in during the flight
    private static Material TrailMaterial()
    {
        var m = new Material("golden_trail", new Color(1f, 0.72f, 0.2f)) { Additive = true, Unlit = true };
        m.SetColor(Material.TintColorProperty, new Color(1f, 1f, 1f, 0f));
        return m;
    }

    private static void Sparks(SceneObject root)
    {
        root.World.CreateObject("sparks", root).AddComponent<ParticleSystem>(p =>
        {
            p.Material = Spark;
            p.RateOverTime = 160f;
            p.StartLifetime = 0.5f;
            p.StartSpeed = 0.35f;
            p.StartSize = 0.05f;
            p.EndSizeMultiplier = 0.1f;
            p.ShapeRadius = 0.04f;
            p.StartColor = Gold;
            p.ColorOverLifetime = Gradient.Between(Color.White, new Color(1f, 0.4f, 0.1f, 0f));
        });
    }

    private static SceneObject MuzzleFlash(SceneObject root)
    {
        var muzzle = root.World.CreateObject("muzzle", root);
        // the rifle's muzzle is close to the eye, so a small flash reads large
        Shape(muzzle, "flash", PrimitiveType.Sphere, new Vector3(0f, 0f, 0.08f), new Vector3(0.08f, 0.08f, 0.16f), Glow);
        muzzle.AddComponent<ParticleSystem>(p =>
        {
            p.Material = Spark;
            p.Looping = false;
            p.Duration = 0.2f;
            p.RateOverTime = 0f;
            p.BurstCount = 30;
            p.StartLifetime = 0.5f;
            p.StartSpeed = 1.2f;
            p.StartSize = 0.025f;
            p.ShapeRadius = 0.05f;
            p.StartColor = Flash;
            p.ColorOverLifetime = Gradient.Between(Color.White, new Color(1f, 0.5f, 0.1f, 0f));
        });
        muzzle.SetActive(false);
        return muzzle;
    }

    // a gold ring that spins at the muzzle as the round leaves
    private static SceneObject Ring(SceneObject root)
    {
        var ring = Shape(root, "barrel", PrimitiveType.Cylinder, new Vector3(0f, 0f, 0.03f), new Vector3(0.05f, 0.008f, 0.05f), Body, pitch: 90f);
        ring.AddComponent<BarrelSpinner>(s => s.Speed = 720f);
        return ring;
    }

    private static SceneObject KillCamera(SceneObject root)
    {
        var cam = root.World.CreateObject("kill_camera", root);
        var (pos, rot) = CamPose(0);
        cam.Transform.LocalPosition = pos;
        cam.Transform.LocalRotation = rot;
        cam.AddComponent<Camera>(c =>
        {
            c.FieldOfView = 50f;
            c.NearClipPlane = 0.03f;
            c.FarClipPlane = 900f;
            // above the player's view and gun view while it exists
            c.Depth = 50f;
        });
        cam.AddComponent<ClipPlayer>(p =>
        {
            p.PlayAutomatically = false;
            p.AddClip(CamClip());
        });
        cam.AddComponent<KillCameraReturn>();
        return cam;
    }

    // where the camera sits and what it looks at, in the bullet's own space (+Z is the flight)
    private static readonly (float Time, Vector3 Position, Vector3 LookAt)[] CamKeys =
    [
        (0f, new Vector3(0.08f, 0.14f, -1.3f), new Vector3(0f, 0.05f, 8f)),
        (0.6f, new Vector3(-0.75f, 0.12f, -0.35f), new Vector3(0f, 0f, 0.9f)),
        (1.2f, new Vector3(0.55f, 0.22f, -0.7f), new Vector3(0f, 0f, 3f)),
        (1.75f, new Vector3(0.12f, 0.12f, -1.4f), new Vector3(0f, 0.05f, 10f)),
    ];

    private static (Vector3 Position, Quaternion Rotation) CamPose(int key)
    {
        var (_, pos, look) = CamKeys[key];
        return (pos, EulerMath.LookRotation(look - pos, Vector3.UnitY));
    }

    /// <summary>The sweep around the round: behind it, out to its left, round to its right, and behind again as it reaches the target.</summary>
    private static AnimationClip CamClip()
    {
        var clip = new AnimationClip(GoldenBulletEffect.CamClip, CamClipLength);
        for (var i = 0; i < CamKeys.Length; i++)
        {
            var (pos, rot) = CamPose(i);
            clip.Key("", CamKeys[i].Time, pos, rot);
        }
        var (last, lastRot) = CamPose(CamKeys.Length - 1);
        return clip.Key("", CamClipLength, last, lastRot);
    }

    private static SceneObject Shape(SceneObject parent, string name, PrimitiveType kind, Vector3 at, Vector3 scale, Material material, float pitch = 0f)
    {
        var o = parent.World.CreateObject(name, parent);
        o.Transform.LocalPosition = at;
        o.Transform.LocalScale = scale;
        if (pitch != 0f) o.Transform.LocalRotation = EulerMath.FromEuler(pitch, 0f, 0f);
        o.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = Mesh.Primitive(kind);
            r.Material = material;
        });
        return o;
    }
}
