/*
 * Gives the soldier tests a loaded mission and soldiers that can be hit, animated and made to
 * fire. Create sets the level before it loads the mission, and Add then builds one complete
 * soldier per call. The templates given to the soldiers report back to the rig, so BloodMade and
 * Bullets cover all soldiers of one rig together.
 */
using Shoreline.Game.Enemies.Soldiers;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies;
using Shoreline.Game.Tests.Player;

namespace Shoreline.Game.Tests.Enemies;

/// <summary>The mission fixture with single-component soldiers: clips "death", "shoot" (0.5 s), "blast" and "idle", a health-bar inbox, counted blood.</summary>
public sealed class SoldierRig : IDisposable
{
    /// <summary>
    /// Every soldier gets this same array. The names in slots 4 to 7 must match the clips that Add
    /// registers, or a lookup by name would not find them.
    /// </summary>
    public static readonly string[] Clips = ["", "", "", "", "death", "shoot", "blast", "idle"];

    private SoldierRig(World world) => World = world;

    public World World { get; }
    /// <summary>
    /// Null until Create has loaded the mission; the private constructor leaves Create as the only
    /// way to get a rig.
    /// </summary>
    public MissionFixture Mission { get; private set; } = null!;
    public int BloodMade { get; private set; }
    /// <summary>
    /// In the order of creation, so index 4 is the fifth shot.
    /// </summary>
    public List<EnemyBulletMover> Bullets { get; } = new();

    public static SoldierRig Create(int level = 2)
    {
        var rig = new SoldierRig(TestWorld.Create());
        // Must come before Load, which reads the level to pick the environment.
        rig.World.Session.Mission.LevelNo = level;
        rig.Mission = MissionFixture.Load(rig.World);
        return rig;
    }

    public (SoldierController Soldier, Inbox Bar) Add(Vector3 position, bool paratrooper = false)
    {
        Inbox bar = null!;
        SoldierController soldier = null!;
        World.Build(() =>
        {
            var root = World.CreateObject("soldier");
            root.Tag = GameTags.EnemySoldier;
            root.Transform.Position = position;
            var clips = root.AddComponent<ClipPlayer>();
            clips.AddClip(new AnimationClip("death", 1f));
            clips.AddClip(new AnimationClip("shoot", 0.5f));
            clips.AddClip(new AnimationClip("blast", 1f));
            clips.AddClip(new AnimationClip("idle", 1f, WrapMode.Loop));
            // Kinematic and without gravity, so a soldier stays where it is placed until a blast
            // death hands it to physics.
            root.AddComponent<Rigidbody>(b => { b.IsKinematic = true; b.UseGravity = false; });
            root.AddComponent<CapsuleCollider>();
            var barObj = World.CreateObject("health_bar", root);
            bar = barObj.AddComponent<Inbox>();
            var muzzle = World.CreateObject("muzzle", root);
            soldier = root.AddComponent<SoldierController>(c =>
            {
                c.Animations = Clips;
                c.Anim = clips;
                c.IsParatrooper = paratrooper;
                c.HealthDisContrl = barObj;
                c.BloodPrefab = new Template("blood", w => { BloodMade++; return w.CreateObject("blood"); });
                c.BloodInsPos = root.Transform;
                c.BulletFirePos = muzzle.Transform;
                c.BulletPrefab = new Template("enemy_bullet", w =>
                {
                    // Gets a mover but no collider, so it can fly through the scene while a test
                    // reads its target.
                    var b = w.CreateObject("enemy_bullet");
                    Bullets.Add(b.AddComponent<EnemyBulletMover>());
                    return b;
                });
            });
        });
        return (soldier, bar);
    }

    public void Dispose() => World.Dispose();
}
