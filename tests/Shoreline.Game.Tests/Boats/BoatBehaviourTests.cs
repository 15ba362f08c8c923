/*
 * Runs boats, rockets and a floating hull in small simulated worlds and checks what shows from
 * outside: positions, parents, enabled flags, received messages and recorded hits. Build makes a
 * scene with one boat, and the tests that use it then switch sailing or firing on or off to
 * isolate the behaviour they look at; the collision and hull tests build their own objects
 * instead. Each test owns its world through a using declaration and moves it on frame by frame, so
 * nothing happens between two checks unless the test steps the world.
 */
using Shoreline.Game.Enemies.Soldiers;
using Shoreline.Game.Enemies.Boats;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Cameras;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies;
using Shoreline.Game.Player;

namespace Shoreline.Game.Tests.Boats;

public sealed class BoatBehaviourTests
{
    /// <summary>
    /// The eye and the player stand two units apart in height so that the two kinds of shot can be
    /// told apart. A shot near the eye has a Y of at least 10 - 1.5 = 8.5, which can't be mistaken
    /// for the player's 8.
    /// </summary>
    private static readonly Vector3 EyeAt = new(0f, 10f, 0f);
    private static readonly Vector3 PlayerAt = new(0f, 8f, 0f);

    /// <summary>
    /// Stands in for a soldier and notes messages in the order they arrive, so a test can check
    /// both which ones came and which came first.
    /// </summary>
    private sealed class Rider : Component
    {
        public List<string> Received { get; } = new();
        [Message(Messages.StartShooting)]
        public void StartShooting() => Received.Add(Messages.StartShooting);
        [Message(Messages.DisableCanfix)]
        public void DisableCanfix() => Received.Add(Messages.DisableCanfix);
    }

    private sealed record Scene(World World, SceneObject Boat, BoatMovement Movement, BoatAttack Attack, Transform Destination,
        List<SceneObject> Riders, CameraShake Shake);

    private static readonly Template Flash = new("flash", w => w.CreateObject("flash"));

    /// <summary>
    /// The rocket has a mover but no collider or body, so in the tests that use this template it
    /// can only end by arriving at its target, not by hitting something.
    /// </summary>
    private static readonly Template Rocket = new("rocket", w =>
    {
        var o = w.CreateObject("rocket");
        o.AddComponent<RocketMover>(m => m.IsRocket = true);
        return o;
    });

    /// <summary>
    /// Makes the boat scene with sailing on and firing off. The result is assigned inside the build
    /// callback, which has to have run before the return; the null only satisfies the compiler
    /// until then.
    /// </summary>
    private static Scene Build(World world, int riders = 3)
    {
        Scene s = null!;
        world.Build(() =>
        {
            var player = world.CreateObject("Player");
            player.Tag = GameTags.Player;
            player.Transform.Position = PlayerAt;
            var cam = world.CreateObject("Main Camera");
            cam.Tag = GameTags.MainCamera;
            cam.Transform.Position = EyeAt;
            cam.AddComponent<Camera>();
            // Starts disabled, so finding it enabled later proves that a rocket's arrival switched
            // it on.
            var shake = cam.AddComponent<CameraShake>(c => c.Enabled = false);
            var dest = world.CreateObject("dest").Transform;
            dest.Position = new Vector3(0f, 0.25f, 50f);
            var root = world.CreateObject("speed_boat");
            var boat = world.CreateObject("boat", root);
            boat.Tag = GameTags.EnemyBoat;
            // From here to the destination is (-20, 0, -30), about 36.06 units, so the boat has to
            // turn as well as sail and needs about 3.6 seconds at speed 10.
            boat.Transform.Position = new Vector3(20f, 0.25f, 80f);
            var list = new List<SceneObject>();
            for (var i = 0; i < riders; i++)
            {
                var r = world.CreateObject("rider_" + i, boat);
                r.Tag = GameTags.EnemySoldier;
                r.AddComponent<Rider>();
                list.Add(r);
            }
            // a composite soldier aboard, its attack off until it lands
            var composite = world.CreateObject("composite_rider", boat);
            composite.Tag = GameTags.EnemySoldier;
            composite.AddComponent<Rider>();
            // This rider differs from the plain ones by carrying a real attack component. It is
            // off so that the landing has something to switch on.
            composite.AddComponent<SoldierAttack>().Enabled = false;
            // a crew member who is no soldier stays aboard
            world.CreateObject("crew", boat);
            var mouth = world.CreateObject("mouth", boat).Transform;
            mouth.LocalPosition = new Vector3(0f, 1f, 1f);
            var movement = boat.AddComponent<BoatMovement>(m =>
            {
                m.Move = true;
                m.Destination = dest;
                m.Speed = 10f;
            });
            var attack = boat.AddComponent<BoatAttack>(a =>
            {
                a.BulletPrefab = Rocket;
                a.BulletFirePos = [mouth];
                a.Muzzle = Flash;
                a.MuzzleFlashOut = mouth;
            });
            // Off until the boat lands. Tests that skip the voyage must enable it themselves.
            attack.Enabled = false;
            s = new Scene(world, boat, movement, attack, dest, list, shake);
        });
        return s;
    }

    /// <summary>
    /// Leaves out destroyed objects, so a rocket that had already come and gone would not be
    /// counted. A test that means "none was ever fired" also has to look at BulletCount.
    /// </summary>
    private static int Count(World world, string name) => world.Objects.Count(o => o.Name == name && !o.IsDestroyed);

    [Fact]
    public void A_boat_sails_to_its_destination_turning_toward_it_then_puts_all_three_soldiers_ashore_and_opens_fire()
    {
        using var world = TestWorld.Create();
        var s = Build(world);
        world.Step(TestWorld.Frame);
        // Measured after the first frame, so that the distance covered by the check below is
        // exactly the next 60 frames at speed 10.
        var start = Vector3.Distance(s.Boat.Transform.Position, s.Destination.Position);
        world.Steps(60);
        // The distance can only shrink by the full speed times the time if the boat moves straight
        // at its destination, so this checks the course as well as the speed.
        Assert.Equal(start - 10f * 60 * TestWorld.Frame, Vector3.Distance(s.Boat.Transform.Position, s.Destination.Position), 2);
        Assert.True(s.Movement.Move);
        Assert.All(s.Riders, r => Assert.Same(s.Boat.Transform, r.Transform.Parent));
        Assert.False(s.Attack.Enabled);

        world.StepUntil(() => !s.Movement.Move, 300);
        Assert.True(Vector3.Distance(s.Boat.Transform.Position, s.Destination.Position) <= 1f);
        Assert.All(s.Riders, r =>
        {
            Assert.Null(r.Transform.Parent);
            // The order matters here: a plain rider is told DisableCanfix first and StartShooting
            // second. The composite rider below gets only the first message, and has its attack
            // component enabled in place of the second.
            Assert.Equal([Messages.DisableCanfix, Messages.StartShooting], r.GetComponent<Rider>()!.Received);
        });
        // The crew member has no soldier tag, which is what separates him from those put ashore.
        Assert.NotNull(s.Boat.Transform.Find("crew"));
        var composite = world.Find("composite_rider")!;
        Assert.Null(composite.Transform.Parent);
        Assert.True(composite.GetComponent<SoldierAttack>()!.Enabled);
        Assert.Equal([Messages.DisableCanfix], composite.GetComponent<Rider>()!.Received);
        Assert.True(s.Attack.Enabled);
        // the bow has come round toward the destination it steered for
        var toward = Vector3.Normalize(new Vector3(-20f, 0f, -30f));
        // A dot product of 0.8 allows about 37 degrees of error, so the bow must have come round
        // but need not point exactly along the line from the start.
        Assert.True(Vector3.Dot(s.Boat.Transform.Forward, toward) > 0.8f);
    }

    [Fact]
    public void An_armed_boat_fires_a_rocket_every_1_to_5_seconds_at_the_eye_and_every_fifth_straight_at_the_player()
    {
        using var world = TestWorld.Create(seed: 3);
        var s = Build(world, riders: 0);
        s.Movement.Move = false;
        s.Attack.Enabled = true;
        // A rocket stays in the world for many frames and the condition below looks at all of them
        // each time. The set lets each one be recorded once, with the target and time of its first
        // sighting.
        var seen = new HashSet<RocketMover>();
        var targets = new List<Vector3>();
        var times = new List<float>();
        // The condition doubles as the recorder. The boat has a single mouth and its shots are at
        // least a second apart, so the count rises one by one and can't jump past ten.
        world.StepUntil(() =>
        {
            foreach (var r in world.Objects.Where(o => o.Name == "rocket" && !o.IsDestroyed).Select(o => o.GetComponent<RocketMover>()!))
                if (seen.Add(r))
                {
                    targets.Add(r.Target);
                    times.Add(world.Time.Time);
                }
            return targets.Count == 10;
        }, 60 * 60);

        Assert.Equal(10, s.Attack.BulletCount);
        for (var i = 0; i < targets.Count; i++)
        {
            // Shots are counted from one, so indexes 4 and 9 are the fifth and tenth, and those
            // must hit the player's position exactly.
            if ((i + 1) % 5 == 0)
            {
                Assert.Equal(PlayerAt, targets[i]);
                continue;
            }
            var off = targets[i] - EyeAt;
            // The sideways offset comes in whole steps, -2, -1, 0 or 1, while the height may take
            // any value in its range and the depth is not scattered.
            Assert.Equal(off.X, MathF.Round(off.X));
            Assert.InRange(off.X, -2f, 1f);
            Assert.InRange(off.Y, -1.5f, 0.5f);
            Assert.Equal(0f, off.Z);
        }
        var gaps = times.Zip(times.Skip(1), (a, b) => b - a).ToList();
        // The times are those of the frames on which the rockets were first seen, so each gap may
        // be off by a frame or so; the 0.05 seconds allow for that.
        Assert.All(gaps, g => Assert.InRange(g, 1f - 0.05f, 5f + 0.05f));
    }

    [Fact]
    public void During_a_golden_bullet_the_muzzle_still_flashes_but_no_rocket_leaves()
    {
        using var world = TestWorld.Create(seed: 3);
        var s = Build(world, riders: 0);
        s.Movement.Move = false;
        s.Attack.Enabled = true;
        world.Session.Mission.IsGoldenBullet = true;
        var flashes = 0;
        // Waiting for three flashes proves that the attack went through its firing cycle. Without
        // it, the zero rockets below could just mean that the boat had not fired yet.
        world.StepUntil(() =>
        {
            flashes = world.Objects.Count(o => o.Name == "flash");
            return flashes >= 3;
        }, 60 * 20);
        Assert.Equal(0, Count(world, "rocket"));
        Assert.Equal(0, s.Attack.BulletCount);
    }

    [Fact]
    public void A_rocket_flies_at_150_a_second_and_on_arrival_shakes_the_view_and_goes()
    {
        using var world = TestWorld.Create();
        var s = Build(world, riders: 0);
        s.Movement.Move = false;
        // The boat neither sails nor fires here, so this is the only rocket. It starts about 31.62
        // units from the eye, roughly 0.21 seconds of flight at 150 a second.
        var rocket = world.Instantiate(Rocket, new Vector3(0f, 0f, 30f), Quaternion.Identity);
        rocket.GetComponent<RocketMover>()!.Target = EyeAt;
        world.Step(TestWorld.Frame);
        Assert.True(Vector3.Dot(rocket.Transform.Forward, Vector3.Normalize(EyeAt - new Vector3(0f, 0f, 30f))) > 0.99f);
        // After one frame the rocket has already turned and covered a full frame's distance, so
        // aiming must not cost it a frame.
        Assert.Equal(Vector3.Distance(new Vector3(0f, 0f, 30f), EyeAt) - 150f * TestWorld.Frame, Vector3.Distance(rocket.Transform.Position, EyeAt), 2);
        world.StepUntil(() => rocket.IsDestroyed, 30);
        Assert.True(s.Shake.Enabled);
    }

    [Fact]
    public void A_rocket_passes_through_the_player_dealing_its_damage_and_bursts_on_the_base()
    {
        using var world = TestWorld.Create();
        var hits = new List<float>();
        SceneObject rocket = null!;
        world.Build(() =>
        {
            var player = world.CreateObject("Player");
            player.Tag = GameTags.Player;
            player.Transform.Position = new Vector3(0f, 0f, 10f);
            player.AddComponent<SphereCollider>(c => c.Radius = 1f);
            player.AddComponent<DamageTaker>(d => d.Hits = hits);
            var wall = world.CreateObject("base");
            wall.Tag = GameTags.Base;
            wall.Transform.Position = new Vector3(0f, 0f, 4f);
            wall.AddComponent<BoxCollider>(c => c.Size = new Vector3(4f, 4f, 0.5f));
            rocket = world.CreateObject("rocket");
            rocket.Transform.Position = new Vector3(0f, 0f, 20f);
            rocket.AddComponent<SphereCollider>(c =>
            {
                c.Radius = 0.3f;
                c.IsTrigger = true;
            });
            rocket.AddComponent<Rigidbody>(b =>
            {
                b.IsKinematic = true;
                b.UseGravity = false;
            });
            rocket.AddComponent<RocketMover>(m =>
            {
                m.IsRocket = true;
                m.Damage = 3f;
                m.Target = new Vector3(0f, 0f, -5f);
            });
            rocket.AddComponent<Damage>();
        });
        world.StepUntil(() => rocket.IsDestroyed, 60);
        // One entry means the player was hit once, although the rocket went on through him.
        Assert.Equal([3f], hits);
        Assert.True(rocket.Transform.Position.Z > -3f, "it burst on the base before reaching its target");
    }

    private sealed class DamageTaker : Component
    {
        /// <summary>
        /// A settable field, so the test can hand in its own list and read the hits from there.
        /// </summary>
        public List<float> Hits = new();
        [Message(Messages.MakeDamage)]
        public void MakeDamage(float amount) => Hits.Add(amount);
    }

    [Fact]
    public void A_hull_on_the_water_settles_where_lift_and_its_extra_weight_balance()
    {
        using var world = TestWorld.Create();
        Buoyancy f = null!;
        world.Build(() =>
        {
            var hull = world.CreateObject("hull");
            hull.Transform.Position = new Vector3(0f, 3f, 0f);
            hull.AddComponent<Rigidbody>(b => b.Mass = 200f);
            f = hull.AddComponent<Buoyancy>(s =>
            {
                s.Waterlevel = 0f;
                s.DownForce = 2f;
            });
        });
        world.Steps(60 * 30);
        // The resting height lies below the water level of 0 by FloatLimit times 2 / 9.81, about a
        // fifth of FloatLimit. The mass of 200 doesn't appear, so a heavier hull is expected to
        // settle at the same height.
        var rest = -f.FloatLimit * f.DownForce / 9.81f;
        Assert.Equal(rest, f.Transform.Position.Y, 1);
        Assert.True(f.ForceFactor > 1f);
    }
}
