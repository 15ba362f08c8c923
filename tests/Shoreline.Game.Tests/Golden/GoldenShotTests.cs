/*
 * Checks the golden bullet where it meets the rest of the game: the rifle that launches it and the
 * soldiers that must wait for it. The first test fires a rifle at a lone soldier and follows the
 * bullet to its impact. The second launches the bullet directly in a loaded mission and counts a
 * soldier's shots before, during and after the sequence. Shooter builds that soldier and reports
 * its shots through a callback.
 */
using Shoreline.Game.Player.Golden;
using Shoreline.Game.Enemies.Soldiers;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies;
using Shoreline.Game.Player;
using Shoreline.Game.Tests.Player;

namespace Shoreline.Game.Tests.Golden;

public sealed class GoldenShotTests
{
    [Fact]
    public void A_head_hit_on_the_last_soldier_counts_a_head_shot_and_still_starts_the_golden_bullet()
    {
        using var rig = RifleRig.Create(g => g.GoldenBulletObj = GoldenFixture.Template);
        var world = rig.World;
        var soldier = world.CreateObject("soldier");
        // This is the only soldier the test creates, which makes it the last one.
        soldier.Tag = GameTags.EnemySoldier;
        soldier.Transform.Position = rig.Eye + new Vector3(0f, 0f, 30f);
        var probe = soldier.AddComponent<TargetProbe>();
        var head = world.CreateObject("head", soldier);
        head.Tag = GameTags.Head;
        head.AddComponent<BoxCollider>(b => b.Size = new Vector3(2f, 2f, 1f));

        SceneObject? bullet = null;
        // The rifle may need several frames to fire, so the trigger is held one frame at a time
        // until the bullet appears, for at most 120 frames.
        for (var frame = 0; frame < 120 && bullet == null; frame++)
        {
            rig.Hold(1);
            bullet = world.Objects.FirstOrDefault(o => o.Name == "golden_bullet");
        }
        Assert.NotNull(bullet);

        Assert.Equal(1, world.Session.Mission.Headshots);
        Assert.True(world.Session.Mission.IsGoldenBullet);
        // The rifle's own hit deals no damage here; the 10000 arrives only with the golden bullet.
        Assert.Empty(probe.Damage);
        Assert.Equal(2, probe.Frozen); // once by the rifle, once by the bullet
        var flight = bullet.GetComponent<GoldenBulletEffect>()!;
        // The ray hits the head, but the bullet is given the soldier above it, the object that
        // carries the damage handler.
        Assert.Same(soldier, flight.FinalGb);
        // The head box is 1 deep and centred 30 in front of the eye, so its near face, where the
        // shot lands, is at 29.5.
        Assert.Equal(30f - 0.5f, flight.FinalTarget.Z - rig.Eye.Z, 3);

        world.StepUntil(() => bullet.IsDestroyed, 1000);
        Assert.Equal([10000f], probe.Damage);
        Assert.Equal(1, world.Session.Mission.Headshots);
    }

    [Fact]
    public void Soldiers_hold_their_fire_until_the_kill_camera_is_back_within_5_units()
    {
        using var world = TestWorld.Create();
        world.Session.Mission.LevelNo = 2;
        var bullets = 0;
        // Filled in by the extra callback while the mission loads, so it can be used only after
        // Load.
        SoldierController shooter = null!;
        var mission = MissionFixture.Load(world, extra: f => shooter = Shooter(f.World, () => bullets++));
        mission.Begin();
        shooter.StartShooting();
        world.Steps(60);
        // Shows that this soldier does fire within 60 frames, without which the silence below
        // would prove nothing.
        Assert.True(bullets > 0);

        var target = world.CreateObject("target");
        target.Tag = GameTags.EnemySoldier;
        var golden = world.Instantiate(GoldenFixture.Template, mission.Player.Transform.Position, Quaternion.Identity);
        golden.SendMessage(Messages.SetFinalTarget, new Vector3(10f, 1.5f, 120f));
        golden.SendMessage(Messages.SetFinalGb, target);
        var cam = GoldenFixture.KillCamera(golden);
        var during = bullets;
        var frames = 0;
        while (!cam.IsDestroyed)
        {
            world.Step(TestWorld.Frame);
            Assert.Equal(during, bullets);
            Assert.True(++frames < 2000, "the sequence never ended");
        }
        // The silence must outlast the 60 frames in which the soldier fired before, so it cannot
        // be a mere gap between shots.
        Assert.True(frames > 60);

        world.Steps(60);
        Assert.True(bullets > during);
    }

    // a single-component soldier whose short shooting clip fires a bullet each time it starts
    private static SoldierController Shooter(World w, Action fired)
    {
        var o = w.CreateObject("shooter");
        o.Tag = GameTags.EnemySoldier;
        o.Transform.Position = new Vector3(30f, 0f, 60f);
        // The controller gets the whole array, with die, shoot, blast and idle at indexes 4 to 7,
        // while the player gets a clip only for entries that have a name.
        string[] clips = ["", "", "", "", "die", "shoot", "blast", "idle"];
        var anim = o.AddComponent<ClipPlayer>(p =>
        {
            p.PlayAutomatically = false;
            foreach (var name in clips.Where(c => c.Length > 0)) p.AddClip(new AnimationClip(name, 0.25f));
        });
        return o.AddComponent<SoldierController>(e =>
        {
            e.Animations = clips;
            e.Anim = anim;
            e.BulletPrefab = new Template("enemy_bullet", tw =>
            {
                // The template's builder runs for each bullet made, so the shots are counted
                // without searching the world for them.
                fired();
                return tw.CreateObject("enemy_bullet");
            });
            e.BulletFirePos = o.Transform;
            e.BloodInsPos = o.Transform;
        });
    }
}
