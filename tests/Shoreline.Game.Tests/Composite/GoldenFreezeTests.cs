/*
 * Checks that a golden bullet freezes its target's animation for as long as the bullet exists.
 * Passing the soldier to the bullet sets the animator's speed to 0 at once; destroying the bullet
 * sets it back to 1 by the next frame. The mission's golden bullet flag is cleared at the end
 * whatever happens.
 */
using Shoreline.Game.Enemies.Soldiers;
using Shoreline.Game.Player.Golden;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Game.Enemies;
using Shoreline.Game.Player;

namespace Shoreline.Game.Tests.Composite;

public sealed class GoldenFreezeTests
{
    [Fact]
    public void The_golden_bullets_target_freezes_in_its_pose_until_the_bullet_is_gone()
    {
        using var rig = CompositeRig.Create(CompositeRig.Row(3, 20f), CompositeRig.Covers(CompositeRig.Row(3, 30f)));
        var soldier = rig.Add(CompositeSoldiers.Assault, new Vector3(0f, 0f, 18f));
        rig.Mission.Begin();
        rig.World.Steps(2);
        var animator = soldier.GetComponent<Animator>()!;
        try
        {
            var bullet = rig.World.CreateObject("golden_bullet");
            bullet.AddComponent<GoldenBulletEffect>();
            bullet.SendMessage(Messages.SetFinalGb, soldier);
            Assert.Equal(0f, animator.Speed);
            rig.World.Destroy(bullet);
            rig.World.Steps(1);
            Assert.Equal(1f, animator.Speed);
        }
        finally
        {
            // Runs even when an assertion fails, and before the rig is disposed, so World.Current
            // is still there to be reset.
            World.Current!.Session.Mission.IsGoldenBullet = false;
        }
    }
}
