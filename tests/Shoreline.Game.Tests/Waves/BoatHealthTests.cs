using System.Numerics;
using Shoreline.Engine.Cameras;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Core;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Tests.Waves;

public sealed class BoatHealthTests
{
    private static readonly Vector3 BoatAt = new(5f, 0f, 80f);

    public BoatHealthTests() => GameStatics.Reset();

    private sealed class ShipAnnouncer : Component
    {
        public int Explosions { get; private set; }
        [Message(Messages.play_explosion_ship)]
        public void play_explosion_ship() => Explosions++;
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
            shake = cam.AddComponent<CameraShake>(c => c.Enabled = false);
            var a = world.CreateObject("announcer");
            a.Tag = GameTags.interactive_sound;
            announcer = a.AddComponent<ShipAnnouncer>();
            root = world.CreateObject("landing_boat");
            root.Transform.Position = BoatAt;
            var boat = world.CreateObject("boat", root);
            boat.Tag = GameTags.enemy_boat;
            soldier = world.CreateObject("soldier", boat);
            soldier.Tag = GameTags.enemy_soldier;
            health = boat.AddComponent<BoatHealth>(b =>
            {
                b.health = 40f;
                b.explosion = new Template("explosion", w => w.CreateObject("explosion"));
                b.destory_boat = new Template("wreck", w => w.CreateObject("wreck"));
            });
        });
        world.Step(TestWorld.Frame);
        return new Scene(world, root, soldier, health, shake, announcer);
    }

    [Theory]
    [InlineData(9f, 12)]
    [InlineData(5f, 20)]
    public void A_boat_sinks_after_12_to_20_shots_of_5_to_9(float damage, int shots)
    {
        using var world = TestWorld.Create();
        var s = Build(world);
        Assert.Equal(100f, s.Health.health);

        for (var i = 1; i < shots; i++) s.Health.recieve_damage(damage);
        Assert.Equal(0, GameManager.soldier_killed);
        s.Health.recieve_damage(damage);

        Assert.Equal(1, GameManager.soldier_killed);
        Assert.True(world.Log.Contains("health" + (100f - damage) + "demage" + damage));
    }

    [Fact]
    public void Sinking_counts_a_kill_leaves_explosion_and_wreck_shakes_the_camera_and_removes_the_whole_boat()
    {
        using var world = TestWorld.Create();
        var s = Build(world);
        s.Health.SendMessage(Messages.Do_Destroy);
        world.Step(TestWorld.Frame);

        Assert.Equal(1, GameManager.soldier_killed);
        Assert.Equal(1, s.Announcer.Explosions);
        Assert.True(s.Shake.Enabled);
        Assert.Equal(BoatAt, world.Find("explosion")!.Transform.Position);
        Assert.Equal(BoatAt, world.Find("wreck")!.Transform.Position);
        Assert.True(s.Root.IsDestroyed);
        Assert.True(s.Soldier.IsDestroyed);
        Assert.Empty(world.FindAllWithTag(GameTags.enemy_boat));
    }

    [Fact]
    public void A_shot_and_an_air_strike_in_the_same_frame_sink_the_boat_once()
    {
        using var world = TestWorld.Create();
        var s = Build(world);
        s.Health.health = 3f;
        s.Health.recieve_damage(7f);
        s.Health.SendMessage(Messages.Do_Destroy);
        world.Step(TestWorld.Frame);

        Assert.Equal(1, GameManager.soldier_killed);
        Assert.Equal(1, s.Announcer.Explosions);
        Assert.Single(world.Objects, o => o.Name == "wreck");
    }
}
