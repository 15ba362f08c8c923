using Shoreline.Game.Player.Shots;
using Shoreline.Game.Art;
using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Player;

namespace Shoreline.Game.Player.Rifle;

/// <summary>What a shot leaves behind: the muzzle flash, the tracer of the bullet and the ejected case.</summary>
public static class GunEffects
{
    private const float FlashLife = 0.06f;
    private const float CaseMass = 0.02f;
    private const float BulletRadius = 0.2f;

    private static readonly Material FlashGlow = new("muzzle_flash", GunColors.Flash) { Additive = true, Unlit = true };
    private static readonly Material FlashCore = new("muzzle_flash_core", GunColors.FlashCore) { Additive = true, Unlit = true };
    private static readonly Material TracerGlow = new("tracer", GunColors.Tracer) { Additive = true, Unlit = true };

    /// <summary>A star of light at the muzzle for a few frames, <paramref name="size"/> across.</summary>
    public static Template MuzzleFlash(float size) => new("muzzle_flash", world =>
    {
        var root = world.CreateObject("muzzle_flash");
        root.Layer = ViewModel.GunLayer;
        Glow(root, PrimitiveType.Sphere, new Vector3(size * 0.5f), FlashCore, Vector3.Zero);
        Glow(root, PrimitiveType.Quad, new Vector3(size, size, 1f), FlashGlow, new Vector3(0f, 0f, 45f));
        Glow(root, PrimitiveType.Box, new Vector3(size * 0.35f, size * 0.35f, size * 1.6f), FlashGlow, Vector3.Zero).Transform.LocalPosition = new Vector3(0f, 0f, size * 0.6f);
        world.Destroy(root, FlashLife);
        return root;
    });

    /// <summary>The bullet of a shot: a thin streak that flies to where the shot went and hurts the vehicle it reaches.</summary>
    public static readonly Template Bullet = new("bullet", world =>
    {
        var root = world.CreateObject("bullet");
        // the next shots pass through the bullets still in flight
        root.Layer = Gun.ShotIgnoredLayer;
        root.AddComponent<PlayerBulletMover>();
        ProjectileBody.AddTo(root, BulletRadius);
        var streak = world.CreateObject("streak", root);
        // the streak runs a few metres ahead of the bullet, so it never flashes across the scope right at the eye
        streak.Transform.LocalPosition = new Vector3(0f, 0f, 14f);
        streak.Transform.LocalScale = new Vector3(0.025f, 0.025f, 5f);
        streak.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = Mesh.Primitive(PrimitiveType.Box);
            r.Material = TracerGlow;
        });
        return root;
    });

    /// <summary>An ejected case: a brass cylinder that tumbles away under gravity.</summary>
    public static readonly Template Case = new("case", world =>
    {
        var root = world.CreateObject("case");
        root.Layer = ViewModel.GunLayer;
        root.Transform.LocalScale = new Vector3(0.012f, 0.03f, 0.012f);
        root.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = Mesh.Primitive(PrimitiveType.Cylinder);
            r.Material = Shapes.Material(GunColors.Brass);
        });
        root.AddComponent<Rigidbody>(b => b.Mass = CaseMass);
        return root;
    });

    private static SceneObject Glow(SceneObject parent, PrimitiveType kind, Vector3 scale, Material material, Vector3 euler)
    {
        var obj = parent.World.CreateObject("glow", parent);
        obj.Layer = ViewModel.GunLayer;
        obj.Transform.LocalScale = scale;
        obj.Transform.LocalRotation = EulerMath.FromEuler(euler);
        obj.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = Mesh.Primitive(kind);
            r.Material = material;
        });
        return obj;
    }
}
