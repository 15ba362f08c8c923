/*
 * Boots a full world at levels 1, 21 and 41, presses the start button and waits for the battle
 * view to be ready. It then gathers the transforms of firing places, pillar destinations,
 * wandering places and landing places into one list. For each place it works out the yaw and pitch
 * from the main camera to a soldier's chest and compares them with the LookController's limits.
 * Places outside the limits are collected with name and position, so a failure names the ones to
 * move.
 */
using Shoreline.Game.Enemies.Soldiers;
using Shoreline.Game.Mission;
using Shoreline.Game.Session;
using Shoreline.Game.Player.Look;
using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Tests.Play;

/// <summary>Every place a soldier fights or lands at lies within the turn of the view from the tower.</summary>
public sealed class ReachTests
{
    // a soldier's chest, above the place it stands on
    private static readonly Vector3 Chest = new(0f, 1.1f, 0f);

    [Theory]
    [InlineData(1)]
    [InlineData(21)]
    [InlineData(41)]
    public void Every_firing_wander_and_landing_place_of_a_world_can_be_aimed_at(int level)
    {
        using var world = TestWorld.Create(seed: 7);
        GameEntry.Boot(world, level);
        world.Step(TestWorld.Frame);
        world.Find("start_the_game")!.GetComponent<Button>()!.Click();
        world.StepUntil(() => world.Session.Aim.IgnoreLookLimits, 600);
        var look = world.FindObjectOfType<LookController>()!;
        var pivot = Camera.Main(world)!.Transform;

        var places = new List<(string Name, Vector3 At)>();
        // OfType drops null entries, so an empty slot in a list, or a cover without a pillar
        // destination, adds nothing.
        void Add(IEnumerable<Transform?> list) => places.AddRange(list.OfType<Transform>().Select(t => (t.SceneObject.Name, t.Position)));
        var firing = world.FindWithTag(GameTags.DestPos)!.GetComponent<FiringPositions>()!.DestPos;
        Add(firing);
        Add(firing.OfType<Transform>().Select(t => t.SceneObject.GetComponent<CoverProperties>()?.PillarNewDestination));
        Add(world.FindWithTag(GameTags.DestWand)!.GetComponent<PositionDistributor>()!.WanderingPos);
        Add(EnvironmentLayout.Of(world)!.ArrayEnemyPos);
        Add(world.FindWithTag(GameTags.EnemyBoat)!.GetComponent<EnvironmentLayout>()!.ArrayEnemyPos);

        var unreachable = places.Where(p =>
        {
            // The direction is taken in the space of the camera's parent, so where the view
            // happens to point does not matter. Yaw 0 lies along +z: an offset of (10, 0, 10)
            // gives yaw 45 and pitch 0.
            var to = p.At + Chest - pivot.Position;
            if (pivot.Parent != null) to = pivot.Parent.InverseTransformDirection(to);
            var yaw = MathF.Atan2(to.X, to.Z) * 180f / MathF.PI;
            var pitch = MathF.Atan2(to.Y, new Vector2(to.X, to.Z).Length()) * 180f / MathF.PI;
            // Min and Max let a pair of limits be stored in either order.
            return yaw < Math.Min(look.XMinLimit, look.XMaxLimit) || yaw > Math.Max(look.XMinLimit, look.XMaxLimit)
                || pitch < Math.Min(look.YMinLimit, look.YMaxLimit) || pitch > Math.Max(look.YMinLimit, look.YMaxLimit);
        }).Select(p => $"{p.Name} {p.At}").ToList();
        Assert.Empty(unreachable);
    }
}
