/*
 * Tests what enemy projectiles do to their targets, and the health bar that shows the result.
 * Bullets are put together from a trigger collider, a kinematic body and a mover, and then flown
 * by stepping frames through box volumes. The targets carry an Inbox, which records the messages
 * it receives, so damage is read from the message and not from a real health component. The
 * explosive projectile is set off by messages instead of by contact.
 */
using Shoreline.Game.Enemies.Soldiers;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies;
using Shoreline.Game.Tests.Player;

namespace Shoreline.Game.Tests.Enemies;

public sealed class ProjectileTests
{
    /// <summary>
    /// Makes a bullet at one point and aims it at another before any frame runs. Vector3.Zero as
    /// the goal counts as no target, and the bullet then stays where it is.
    /// </summary>
    private static EnemyBulletMover Fire(World world, Vector3 from, Vector3 to, bool rocket = false)
    {
        EnemyBulletMover mover = null!;
        world.Build(() =>
        {
            var b = world.CreateObject("enemy_bullet");
            b.Transform.Position = from;
            // A trigger reports contact without blocking, so the bullet can pass through a volume.
            // The kinematic body without gravity leaves all movement to the mover.
            b.AddComponent<SphereCollider>(c => { c.Radius = 0.1f; c.IsTrigger = true; });
            b.AddComponent<Rigidbody>(r => { r.IsKinematic = true; r.UseGravity = false; });
            mover = b.AddComponent<EnemyBulletMover>(m => m.IsRocket = rocket);
        });
        mover.Target = to;
        return mover;
    }

    /// <summary>
    /// Places a trigger cube with sides of 2 around the given point: at z 10 it reaches from 9 to
    /// 11 on the bullet's line. The Inbox sits on the same object and so hears what is sent to the
    /// volume.
    /// </summary>
    private static Inbox Volume(World world, string tag, Vector3 at)
    {
        var v = world.CreateObject(tag + "_volume");
        v.Tag = tag;
        v.Transform.Position = at;
        v.AddComponent<BoxCollider>(c => { c.Size = new Vector3(2f, 2f, 2f); c.IsTrigger = true; });
        return v.AddComponent<Inbox>();
    }

    /// <summary>
    /// The samples show the damage rising with the level; they do not fix the level at which each
    /// step begins.
    /// </summary>
    [Theory]
    [InlineData(1, 2f)]
    [InlineData(7, 3f)]
    [InlineData(9, 4f)]
    [InlineData(13, 5f)]
    public void A_bullet_through_the_player_hurts_once_by_the_level_and_flies_on_to_its_target(int level, float damage)
    {
        using var world = TestWorld.Create();
        world.Session.Mission.LevelNo = level;
        var player = Volume(world, GameTags.Player, new Vector3(0f, 0f, 10f));
        var bullet = Fire(world, Vector3.Zero, new Vector3(0f, 0f, 30f));

        // The near face is 9 units away, so reaching it within six frames takes about 1.5 units a
        // frame.
        world.Steps(6);
        Assert.Equal([damage], player.Arguments<float>(Messages.MakeDamage));
        Assert.False(bullet.SceneObject.IsDestroyed);
        world.StepUntil(() => bullet.SceneObject.IsDestroyed, 60);
        // Checked after the whole flight, so a second message on the way out of the volume would
        // fail here.
        Assert.Single(player.Received);
    }

    [Fact]
    public void A_bullet_through_the_base_damages_the_base_of_the_player()
    {
        using var world = TestWorld.Create();
        // The player has no collider here. The bullet touches only the base volume, yet the
        // message must arrive at the object tagged as player.
        var player = world.CreateObject("player");
        player.Tag = GameTags.Player;
        var inbox = player.AddComponent<Inbox>();
        Volume(world, GameTags.Base, new Vector3(0f, 0f, 10f));
        Fire(world, Vector3.Zero, new Vector3(0f, 0f, 30f));
        world.Steps(20);
        Assert.Equal([2f], inbox.Arguments<float>(Messages.MakeBaseDamage));
    }

    [Fact]
    public void A_projectile_without_a_target_never_moves()
    {
        using var world = TestWorld.Create();
        var bullet = Fire(world, new Vector3(1f, 2f, 3f), Vector3.Zero);
        world.Steps(30);
        Assert.Equal(new Vector3(1f, 2f, 3f), bullet.Transform.Position);
    }

    /// <summary>
    /// The scale is health / 100 held between 0 and 1, and x is -1.5 * (1 - scale): 50 gives 0.5
    /// and -0.75, while -20 counts as 0 and gives -1.5.
    /// </summary>
    [Theory]
    [InlineData(100, 1f, 0f)]
    [InlineData(50, 0.5f, -0.75f)]
    [InlineData(-20, 0f, -1.5f)]
    [InlineData(130, 1f, 0f)]
    public void The_health_bar_shrinks_towards_its_left_end(int health, float scale, float x)
    {
        using var world = TestWorld.Create();
        var strip = world.CreateObject("fg");
        var bar = world.CreateObject("bar").AddComponent<HealthBar>(h => h.FgObject = strip);
        bar.ChangeHealth(health);
        Assert.Equal(new Vector3(scale, 1f, 1f), strip.Transform.LocalScale);
        Assert.Equal(x, strip.Transform.LocalPosition.X, 4);
    }

    [Fact]
    public void An_explosive_projectile_hurts_what_lies_within_its_radius_and_goes_and_its_explosion_lasts_3_seconds()
    {
        using var world = TestWorld.Create();
        Inbox Near(Vector3 at)
        {
            var o = world.CreateObject("soldier");
            o.Transform.Position = at;
            o.AddComponent<BoxCollider>();
            return o.AddComponent<Inbox>();
        }
        var close = Near(new Vector3(5f, 0f, 0f));
        var far = Near(new Vector3(30f, 0f, 0f));
        var rocket = world.CreateObject("rocket");
        // Counted inside the template, so an effect is included even if it has been destroyed
        // since.
        var effects = 0;
        rocket.AddComponent<Damage>(d =>
        {
            d.DamageValue = 90;
            d.Explosive = true;
            d.Effect = new Template("explosion", w => { effects++; return w.CreateObject("explosion"); });
        });
        world.Steps(1);

        rocket.SendMessage(Messages.ShowExplosion);
        rocket.SendMessage(Messages.Active);
        world.Steps(1);

        Assert.Equal([90f], close.Arguments<float>(Messages.DamageIs));
        // At 30 units the object gets no message at all, not a smaller damage.
        Assert.Empty(far.Received);
        Assert.True(rocket.IsDestroyed);
        Assert.Equal(1, effects);
        var explosion = world.Find("explosion")!;
        // 3 s are 180 frames. With the frame stepped above this makes 171, still short of the end,
        // and the 15 below make 186, just past it.
        world.Steps(170);
        Assert.False(explosion.IsDestroyed);
        world.Steps(15);
        Assert.True(explosion.IsDestroyed);
    }
}
