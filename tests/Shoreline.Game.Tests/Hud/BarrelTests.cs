/*
 * Sets off an ExplosiveBarrel by message and reads its effects from recorders placed around it.
 * Recorder creates a tagged object at a chosen distance, so each test compares exact message lists
 * instead of health or sound.
 */
using System.Numerics;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Tests.Hud;

public sealed class BarrelTests
{
    private static MessageRecorder Recorder(World world, string tag, Vector3 at = default)
    {
        var obj = world.CreateObject(tag);
        obj.Tag = tag;
        obj.Transform.Position = at;
        return obj.AddComponent<MessageRecorder>();
    }

    [Fact]
    public void A_blast_kills_within_6_hurts_within_15_and_alerts_everyone()
    {
        using var world = TestWorld.Create();
        var barrel = world.CreateObject("barrel");
        barrel.Tag = GameTags.ExplosionBarrel;
        barrel.AddComponent<ExplosiveBarrel>();
        // The positions sit on the band edges. At 5.9 the soldier dies, at exactly 6 he only takes
        // damage, and at exactly 15 he takes none but is still told to shoot, so both limits
        // exclude their own value.
        var near = Recorder(world, GameTags.EnemySoldier, new Vector3(5.9f, 0f, 0f));
        var atSix = Recorder(world, GameTags.EnemySoldier, new Vector3(0f, 0f, 6f));
        var atFifteen = Recorder(world, GameTags.EnemySoldier, new Vector3(-15f, 0f, 0f));
        var announcer = Recorder(world, GameTags.InteractiveSound);
        var music = Recorder(world, GameTags.IngameMusic);

        barrel.SendMessage(Messages.ExplodeBarrel);
        // The second message must change nothing: the exact lists below would show a repeated
        // blast as duplicate entries.
        barrel.SendMessage(Messages.ExplodeBarrel);
        world.Steps(2);

        Assert.Equal([Messages.DieWithBarrelExplosion, Messages.StartShooting], near.Received);
        Assert.Equal(["damage_is 50", Messages.StartShooting], atSix.Received);
        Assert.Equal([Messages.StartShooting], atFifteen.Received);
        Assert.Equal([Messages.BarrelShotSound], announcer.Received);
        Assert.Equal(["change_music 2"], music.Received);
        Assert.True(barrel.IsDestroyed);
    }

    [Fact]
    public void A_barrel_with_nobody_around_still_sounds_and_disappears()
    {
        using var world = TestWorld.Create();
        var barrel = world.CreateObject("barrel");
        barrel.AddComponent<ExplosiveBarrel>();
        // With no soldiers and no music object in the world, the blast must cope with finding no
        // receivers.
        var announcer = Recorder(world, GameTags.InteractiveSound);

        barrel.SendMessage(Messages.ExplodeBarrel);
        world.Steps(2);

        Assert.Equal([Messages.BarrelShotSound], announcer.Received);
        Assert.True(barrel.IsDestroyed);
    }
}
