/*
 * Flies a trigger projectile with a PlayerBulletMover into a tagged enemy and reads the damage
 * from the enemy's Inbox. A second mover that was given no target must be gone after one frame.
 */
using Shoreline.Game.Player.Look;
using Shoreline.Game.Player.Shots;
using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Game.Player;

namespace Shoreline.Game.Tests.Player;

public sealed class MoverTests
{
    [Fact]
    public void A_player_projectile_damages_the_enemy_it_touches_and_one_without_a_target_goes_at_once()
    {
        using var world = TestWorld.Create();
        var enemy = world.CreateObject("humvee");
        enemy.Tag = GameTags.Enemy;
        enemy.Transform.Position = new Vector3(0f, 0f, 10f);
        enemy.AddComponent<BoxCollider>(c => c.Size = new Vector3(2f, 2f, 2f));
        var hits = enemy.AddComponent<Inbox>();
        var shot = world.CreateObject("rocket");
        shot.AddComponent<SphereCollider>(c => { c.Radius = 0.2f; c.IsTrigger = true; });
        shot.AddComponent<Rigidbody>(b => { b.IsKinematic = true; b.UseGravity = false; });
        // The target lies at z 40, well behind the enemy, whose near face is at z 9, so it is the
        // contact that ends the flight.
        shot.AddComponent<PlayerBulletMover>(m => m.Target = new Vector3(0f, 0f, 40f));
        var blank = world.CreateObject("blank");
        blank.AddComponent<PlayerBulletMover>();

        world.Steps(1);
        Assert.True(blank.IsDestroyed);
        world.StepUntil(() => shot.IsDestroyed, 30);
        // The list must hold a single 2, so touching the enemy may send its damage only once.
        Assert.Equal([2], hits.Arguments<int>(Messages.Damage));
    }
}
