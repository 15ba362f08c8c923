/*
 * Plays one air strike in a real mission and checks who is hit, in what order and when. Recorder
 * objects carrying the enemy tags stand in for soldiers, boats and a vehicle, and note the
 * messages they receive. The mission's own enemies are removed first, then the aim point is worked
 * out and the recorders are placed around it. From there the test steps frame by frame from the
 * button press until the plane is gone.
 */
using Shoreline.Engine.Scenes;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Tests.Hud;

public sealed class AirStrikeTests
{

    /// <summary>
    /// The tag alone makes the object a target for the strike; the recorder only keeps what is sent
    /// to it.
    /// </summary>
    private static MessageRecorder Target(World world, string tag, System.Numerics.Vector3 at)
    {
        var obj = world.CreateObject(tag);
        obj.Tag = tag;
        obj.Transform.Position = at;
        return obj.AddComponent<MessageRecorder>();
    }

    [Fact]
    public void The_strike_kills_soldiers_then_sinks_boats_then_hits_every_enemy_at_its_aim_and_the_plane_leaves()
    {
        using var world = TestWorld.Create();
        // Stored before the boot, so the HUD starts with exactly one strike to spend.
        ProfileKeys.AirStrikeCount.Set(world.Settings, 1);
        GameEntry.Boot(world, 1);
        world.Step(TestWorld.Frame);
        world.Find("start_the_game")!.GetComponent<Engine.UI.Button>()!.Click();
        // the environment's own soldiers and the landing craft would take the first strikes; this test counts its own
        foreach (var placed in world.FindAllWithTag(GameTags.EnemySoldier).ToArray()) world.DestroyImmediate(placed);
        // ToArray copies the list first, so destroying objects cannot disturb the loop.
        foreach (var placed in world.FindAllWithTag(GameTags.EnemyBoat).ToArray()) world.DestroyImmediate(placed);
        // with nothing near the crosshair the strike goes to the ground ahead of the view
        var aim = AirStrikeAim.From(world)!.Value;
        // ToList creates the ten targets once; a lazy query would create new ones each time it was
        // read. They stand 0 to 9 units from the aim.
        var soldiers = Enumerable.Range(0, 10).Select(i => Target(world, GameTags.EnemySoldier, aim + new System.Numerics.Vector3(i, 0f, 0f))).ToList();
        var boats = Enumerable.Range(0, 2).Select(_ => Target(world, GameTags.EnemyBoat, aim)).ToList();
        var vehicle = Target(world, GameTags.Enemy, aim);
        // One unit past the reach, so it must be left alone.
        var beyond = Target(world, GameTags.EnemySoldier, aim + new System.Numerics.Vector3(AirStrikeAim.Reach + 1f, 0f, 0f));
        var gui = world.FindWithTag(GameTags.IngameGui)!.GetComponent<BattleHud>()!;

        gui.AirStrikePressed();
        Assert.Equal(0, gui.TotalAirStrikes);
        Assert.Equal("0", gui.AirStrikeCount!.Content);
        var plane = world.FindObjectOfType<AirStrikeRun>()!;
        world.StepUntil(() => plane.CallDestruction, 120);
        // Added once destruction has begun, to show that the targets are settled by then and a
        // newcomer is spared.
        var late = Target(world, GameTags.EnemySoldier, aim);
        world.Steps(66); // 1.1 s: ten soldiers and the first boat

        Assert.All(soldiers, s => Assert.Equal([Messages.DieWithAirStrike], s.Received));
        // Eleven hits in 66 frames is one every 6 frames, or 0.1 s. The sum is used because either
        // boat may go first.
        Assert.Equal(1, boats.Sum(b => b.Count(Messages.DoDestroy)));
        Assert.Empty(vehicle.Received);
        // Twelve more frames leave time for the second boat and then the vehicle.
        world.Steps(12);
        Assert.All(boats, b => Assert.Equal([Messages.DoDestroy], b.Received));
        Assert.Equal(["damage 1000"], vehicle.Received);
        Assert.Empty(late.Received);
        Assert.Empty(beyond.Received);

        world.StepUntil(() => plane.SceneObject.IsDestroyed, 8 * 60);
        // Read from the world's clock, so it includes the time before the button was pressed.
        Assert.InRange(world.Time.Time, 7.9f, 8.2f);
    }
}
