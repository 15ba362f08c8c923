/*
 * Checks how an enemy boat takes damage and what happens when it sinks. Build sets up a camera
 * with a disabled shake, an announcer probe and a boat with a soldier aboard, then runs one frame
 * and hands all of them back in a Scene record. The tests sink the boat by shots, by a DoDestroy
 * message or by both, and read the outcome from the mission's kill counter, the probe and the
 * objects left in the world.
 */
using Shoreline.Game.Enemies.Boats;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Cameras;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Tests.Waves;

public sealed class BoatHealthTests
{
    private static readonly Vector3 BoatAt = new(5f, 0f, 80f);


    /// <summary>
    /// Takes the announcer's place under the InteractiveSound tag and counts requests for the ship
    /// explosion sound.
    /// </summary>
    private sealed class ShipAnnouncer : Component
    {
        public int Explosions { get; private set; }
        [Message(Messages.PlayExplosionShip)]
        public void PlayExplosionShip() => Explosions++;
    }

    private sealed record Scene(World World, SceneObject Root, SceneObject Soldier, BoatHealth Health, CameraShake Shake, ShipAnnouncer Announcer);

    private static Scene Build(World world)
    {
        SceneObject root = null!, soldier = null!;
        BoatHealth health = null!;
        CameraShake shake = null!;
        ShipAnnouncer announcer = null!;
        world.Build(() =>
        {
            var cam = world.CreateObject("Main Camera");
            cam.Tag = GameTags.MainCamera;
            // Starts switched off, so finding it enabled later proves that the sinking turned it
            // on.
            shake = cam.AddComponent<CameraShake>(c => c.Enabled = false);
            var a = world.CreateObject("announcer");
            a.Tag = GameTags.InteractiveSound;
            announcer = a.AddComponent<ShipAnnouncer>();
            root = world.CreateObject("landing_boat");
            root.Transform.Position = BoatAt;
            // The boat hangs under a separate root and carries the soldier, which lets a test
            // check that sinking removes the parent as well as the child.
            var boat = world.CreateObject("boat", root);
            boat.Tag = GameTags.EnemyBoat;
            soldier = world.CreateObject("soldier", boat);
            soldier.Tag = GameTags.EnemySoldier;
            health = boat.AddComponent<BoatHealth>(b =>
            {
                // This value doesn't last: after the step below, Health reads 100, as the first
                // test asserts. A test that wants another value must set it after Build.
                b.Health = 40f;
                b.Explosion = new Template("explosion", w => w.CreateObject("explosion"));
                b.DestroyBoat = new Template("wreck", w => w.CreateObject("wreck"));
            });
        });
        world.Step(TestWorld.Frame);
        return new Scene(world, root, soldier, health, shake, announcer);
    }

    /// <summary>
    /// With 9 per shot, 11 shots leave 1 and the 12th sinks the boat. With 5, 19 shots leave 5 and
    /// the 20th leaves exactly 0, so zero health already sinks it.
    /// </summary>
    [Theory]
    [InlineData(9f, 12)]
    [InlineData(5f, 20)]
    public void A_boat_sinks_after_12_to_20_shots_of_5_to_9(float damage, int shots)
    {
        using var world = TestWorld.Create();
        var s = Build(world);
        Assert.Equal(100f, s.Health.Health);

        // Starting at 1 fires one shot fewer than needed, so the kill can be pinned to the last
        // shot.
        for (var i = 1; i < shots; i++) s.Health.ReceiveDamage(damage);
        Assert.Equal(0, world.Session.Mission.SoldierKilled);
        s.Health.ReceiveDamage(damage);

        Assert.Equal(1, world.Session.Mission.SoldierKilled);
        // The log entry comes from the first shot: for 9 damage it reads "health91demage9". The
        // spelling has to match the logged text.
        Assert.True(world.Log.Contains("health" + (100f - damage) + "demage" + damage));
    }

    [Fact]
    public void Sinking_counts_a_kill_leaves_explosion_and_wreck_shakes_the_camera_and_removes_the_whole_boat()
    {
        using var world = TestWorld.Create();
        var s = Build(world);
        s.Health.SendMessage(Messages.DoDestroy);
        world.Step(TestWorld.Frame);

        Assert.Equal(1, world.Session.Mission.SoldierKilled);
        Assert.Equal(1, s.Announcer.Explosions);
        Assert.True(s.Shake.Enabled);
        Assert.Equal(BoatAt, world.Find("explosion")!.Transform.Position);
        Assert.Equal(BoatAt, world.Find("wreck")!.Transform.Position);
        // The root goes too, not just the object that holds the health component.
        Assert.True(s.Root.IsDestroyed);
        Assert.True(s.Soldier.IsDestroyed);
        Assert.Empty(world.FindAllWithTag(GameTags.EnemyBoat));
    }

    [Fact]
    public void A_shot_and_an_air_strike_in_the_same_frame_sink_the_boat_once()
    {
        using var world = TestWorld.Create();
        var s = Build(world);
        // Low enough for one shot to sink the boat: 3 - 7 = -4. The DoDestroy that follows in the
        // same frame must then have no further effect.
        s.Health.Health = 3f;
        s.Health.ReceiveDamage(7f);
        s.Health.SendMessage(Messages.DoDestroy);
        world.Step(TestWorld.Frame);

        Assert.Equal(1, world.Session.Mission.SoldierKilled);
        Assert.Equal(1, s.Announcer.Explosions);
        Assert.Single(world.Objects, o => o.Name == "wreck");
    }
}
